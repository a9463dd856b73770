/*
 * Plain records that Newtonsoft.Json fills and writes as parts of the event state.
 * UserAccountState holds the past events, EventSaveGame the race and leaderboard records, and
 * CurrentEvent the farm with its areas, stations and idle records. Property names serve as the
 * keys in the file, and a key without a matching property is skipped on reading, so a rename loses
 * what was stored under the old name.
 */
namespace Tillbrook.Game.Events.State;

// Records that the state file carries and the game does not fill yet. They are read and written back as they are.

public sealed class PastEventsSaveGame
{
    /// <summary>
    /// Starts empty, so a file that lacks the list, or holds null for it, still gives one that can
    /// be walked.
    /// </summary>
    public List<PastEvent> PastEvents { get; set; } = [];
}

public sealed class PastEvent
{
    public string? EventName { get; set; }
    public int EventDifficulty { get; set; }
    public DateTime StartDateUtc { get; set; }
    public DateTime EndDateUtc { get; set; }
    public List<string>? PurchasedEventOfferIapIds { get; set; }
    public int BadgeTier { get; set; }
    public int CollectedRewardCount { get; set; }
    public LeaderBoardSavegame? LeaderBoardSavegame { get; set; }
}

public sealed class FarmRaceSavegame
{
    public int RaceStarCount { get; set; }
}

/// <summary>
/// Without members it is written as an empty object.
/// </summary>
public sealed class LeaderBoardSavegame;

public sealed class FarmSavegame
{
    public int FarmId { get; set; }
    public bool EnteredFarm { get; set; }
    public bool OpenedFarm { get; set; }
    public float FarmPlayTime { get; set; }
    public double CashAmount { get; set; }
    public List<AreaSavegame>? AreaSavegames { get; set; }
    public List<StationSavegame>? StationSavegames { get; set; }
    public int BoughtUpgrades { get; set; }
    public bool UpgradesUnlocked { get; set; }
    public IdleCashSavegame? IdleCashSavegame { get; set; }
    public IdleSavegame? IdleSavegame { get; set; }
    public ActiveSkills? ActiveSkills { get; set; }
    /// <summary>
    /// This spelling is the key in the file; changing it would leave saved entries unread.
    /// </summary>
    public List<TableCrates>? TabelCrates { get; set; }
}

public sealed class AreaSavegame
{
    public int AreaId { get; set; }
    public int Level { get; set; }
    public bool Locked { get; set; }
    public int WorkerCrates { get; set; }
}

public sealed class StationSavegame
{
    public int StationIdx { get; set; }
    public int Level { get; set; }
}

public sealed class IdleCashSavegame
{
    public float StoredIdleCashDuration { get; set; }
}

public sealed class IdleSavegame
{
    public DateTime LastOpenDateUtc { get; set; }
}

public sealed class ActiveSkills
{
    public List<int>? Skills { get; set; }
    public bool IsTutorialComplete { get; set; }
}

public sealed class TableCrates;
