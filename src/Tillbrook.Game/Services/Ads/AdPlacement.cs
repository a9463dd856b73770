namespace Tillbrook.Game.Services.Ads;

/// <summary>Where a rewarded video is offered. Sent to analytics by name.</summary>
public enum AdPlacement
{
    Investor,
    Boost,
    Upgrade,
    Collect,
    OfflineGems,
}

public enum AdType
{
    Rewarded,
    Interstitial,
}

/// <summary>How far a rewarded video has got. Sent to analytics by name.</summary>
public enum AdStatus
{
    Load,
    Show,
    Click,
    Close,
    Complete,
}
