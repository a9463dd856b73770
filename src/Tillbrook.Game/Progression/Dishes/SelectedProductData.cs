using Newtonsoft.Json;
using Tillbrook.Game.Economy;

namespace Tillbrook.Game.Progression.Dishes;

/// <summary>The popular dish as it is saved: a running skill, or the cooldown after one.</summary>
public sealed class SelectedProductData
{
    /// <summary>None while no skill runs.</summary>
    public EItemType Vegetable { get; set; } = EItemType.None;

    /// <summary>Seconds of the skill left.</summary>
    public float Time { get; set; }

    /// <summary>Seconds of the cooldown left.</summary>
    public float Delay { get; set; }

    [JsonIgnore] public bool IsActive => Vegetable != EItemType.None;

    public void InitVeget(EItemType vegetable, float time) => (Vegetable, Time) = (vegetable, time);

    public void InitDelay(float delay) => (Vegetable, Time, Delay) = (EItemType.None, 0, delay);
}
