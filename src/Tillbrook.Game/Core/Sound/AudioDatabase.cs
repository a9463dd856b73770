namespace Tillbrook.Game.Core.Sound;

public enum EAudio
{
    ButtonTap,
    ChestOpen,
    CoinsReceive,
    ObjectAppearance,
    OfflineIncomeReceive,
    OrderAppearance,
    UpgradeUpgrades,
    SimpleUpgrade,

    /// <summary>An orb has reached the market's counter.</summary>
    OrbLanded,

    /// <summary>Goods bought in the market.</summary>
    MarketPurchase,
}

public sealed record AudioData(EAudio type, AudioClip clip);

/// <param name="FastUpgradeSound">Stands in for <see cref="EAudio.SimpleUpgrade"/> while the upgrade button is held.</param>
public sealed record AudioDatabase(IReadOnlyList<AudioData> Sounds, AudioClip FastUpgradeSound);
