namespace Tillbrook.Game.Progression.Boosts;

/// <summary>Stored by number.</summary>
public enum EBoostProfit
{
    /// <summary>Earned with a video; watching again lengthens it.</summary>
    AdvertiseBoost = 0,
    GemBoostX2 = 1,
    GemBoostX5 = 2,

    /// <summary>Never a timer: the permanent x2 is a flag of its own.</summary>
    BoostX2Forever = 3,
}

/// <summary>One running boost.</summary>
public sealed class TimeBoostxData(EBoostProfit boostType, float time)
{
    public EBoostProfit BoostType { get; } = boostType;

    /// <summary>Seconds left.</summary>
    public float Time { get; set; } = time;
}
