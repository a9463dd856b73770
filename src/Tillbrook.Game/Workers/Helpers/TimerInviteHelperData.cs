using Newtonsoft.Json;

namespace Tillbrook.Game.Workers.Helpers;

/// <summary>The saved invitation: a helper at work, or the cooldown after one. Stored as JSON, its members in this order.</summary>
public sealed class TimerInviteHelperData
{
    /// <summary>The hashes of the helper's hat, body and tool; "0" is the slot's default item.</summary>
    public List<string> Hashes { get; set; } = [];

    /// <summary>Seconds of work left; above 0 while a helper works.</summary>
    public float Time { get; set; }

    /// <summary>Seconds of cooldown left.</summary>
    public float CountDown { get; set; }

    public string Name { get; set; } = "";

    /// <summary>Which of the candidates was invited.</summary>
    public int Index { get; set; }

    [JsonIgnore]
    public bool IsWorking => Time > 0;

    [JsonIgnore]
    public bool IsCoolingDown => !IsWorking && CountDown > 0;

    /// <summary>Whether the game could have written it: anything else came from a damaged or edited store.</summary>
    public bool IsSound(int candidates, float workSeconds, float cooldownSeconds) =>
        Hashes is not null && Hashes.TrueForAll(hash => hash is not null)
        && Index >= 0 && Index < candidates
        && Time >= 0 && Time <= workSeconds
        && CountDown >= 0 && CountDown <= cooldownSeconds
        && !string.IsNullOrWhiteSpace(Name);
}
