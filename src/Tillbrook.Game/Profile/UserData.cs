using Tillbrook.Game.Economy;
using Tillbrook.Game.Progression.Upgrades;

namespace Tillbrook.Game.Profile;

/// <summary>The player's profile. Features change it in place and then call <see cref="GameStorage.SaveUser"/>.</summary>
public sealed class UserData
{
    public string UserId { get; } = App.Current.Device.UniqueId;
    public GameCurrency Money { get; set; } = new();

    /// <summary>The fields of the current map, in the order they were bought.</summary>
    public List<FieldData> Fields { get; set; } = [];

    /// <summary>The upgrades of the current map, one entry for each purchase.</summary>
    public List<UpgradeData> Upgrades { get; set; } = [];

    public SettingsData Settings { get; set; } = new();

    /// <summary>Empty for a new player. To learn how long the player was away, ask <see cref="Absence"/>.</summary>
    public string LastTimeOnline { get; set; } = "";

    /// <summary>How many maps have been completed on the whole journey.</summary>
    public int MapsLevel { get; set; }

    /// <summary>The current map within its state, from 0.</summary>
    public int Map { get; set; }

    /// <summary>The current state, from 0.</summary>
    public int LocState { get; set; }

    /// <summary>The current city in the endless row of cities, from 1.</summary>
    public int LocStateLoop { get; set; } = 1;

    public string PlayerName { get; set; } = FormattableString.Invariant($"Player{Dice.Game.Range(1000, 10_000)}");
    public List<VaultData> Vaults { get; set; } = [];
    public List<ClothData> Clothes { get; set; } = [];
    public List<ChestData> Chests { get; set; } = [];
    public SystemLanguage Language { get; set; } = IdleUtils.GetDeviceLanguage();

    /// <summary>The version of the game that first saved this profile.</summary>
    public string Version { get; set; } = App.Version;

    public int MapId => MapsLevel + 1;
    public int MapNumber => Map + 1;
    public int LocationStatePlusOne => LocState + 1;

    /// <summary>Whoever listened to the old wallet does not hear the new one.</summary>
    public void ClearMoney() => Money = new GameCurrency();

    /// <summary>Keeps a bought offer. Two purchases of the same offer are two records.</summary>
    /// <returns>The stored record, whose count is at least one.</returns>
    public UpgradeData UpgradeItem(Upgrades upgrade) => UpgradeItem(upgrade.Type, upgrade.Item, upgrade.Lvl, upgrade.Count);

    /// <returns>The stored record, whose count is at least one.</returns>
    public UpgradeData UpgradeItem(EUpgradeType type, string? item, int lvl, int count)
    {
        var bought = new UpgradeData(type, item, lvl, count);
        Upgrades.Add(bought);
        return bought;
    }

    public IEnumerable<UpgradeData> UpgradesOf(EUpgradeType type) => Upgrades.Where(upgrade => upgrade.Type == type);

    /// <summary>The experience a cloth comes with; only an upgrade adds to it.</summary>
    public const int NEW_CLOTH_XP = 1;

    public ClothData NewCloth(string clothHash, ECloth clothType)
    {
        int id = Clothes.Count == 0 ? 0 : Clothes.Max(owned => owned.ID) + 1;
        var cloth = new ClothData(id, clothHash, clothType, isEquiped: false, lvl: 1, xp: NEW_CLOTH_XP);
        Clothes.Add(cloth);
        return cloth;
    }

    public void UpgradeCloth(int id, int newLvl, int xp)
    {
        if (Clothes.Find(owned => owned.ID == id) is { } cloth)
            (cloth.Lvl, cloth.XP) = (newLvl, xp);
    }
}
