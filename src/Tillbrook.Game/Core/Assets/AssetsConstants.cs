namespace Tillbrook.Game.Core.Assets;

/// <summary>The keys of the templates that the live events load.</summary>
public static class AssetsConstants
{
    public const string STAND_POPUP = "StandPopup";
    public const string CHALLENGE_POPUP = "ChallengePopup";
    public const string LOADING_CURTAIN = "LoadingCurtain";
}
