using Newtonsoft.Json;

namespace Tillbrook.Game.Progression.PiggyBank;

/// <summary>One cycle of the piggy bank as it is saved: its live phase, then its cooldown.</summary>
/// <param name="id">Which row of the configuration the cycle uses: 0 at first, 1 after a purchase.</param>
public sealed class PiggyBankSave(int id)
{
    public int Id { get; set; } = id;
    public int GemsCount { get; set; }

    /// <summary>The cycle runs, in its live phase or in its cooldown.</summary>
    public bool IsEventActive { get; set; }

    public bool IsLastChanceActive { get; set; }
    public string? TimeEventStart { get; set; }
    public string? TimeEventEnd { get; set; }

    /// <summary>The cycle ended by a purchase.</summary>
    public bool IsPurchased { get; set; }

    /// <summary>The bank is full and can be taken.</summary>
    public bool IsCanPurchase { get; set; }

    [JsonIgnore] public DateTime DateTimeEventStart => IdleUtils.ConvertStrToDataTime(TimeEventStart);
    [JsonIgnore] public DateTime DateTimeEventEnd => IdleUtils.ConvertStrToDataTime(TimeEventEnd);
    [JsonIgnore] public bool IsLive => IsEventActive && !string.IsNullOrEmpty(TimeEventStart);
}
