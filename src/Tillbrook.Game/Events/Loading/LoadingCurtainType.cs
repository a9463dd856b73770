namespace Tillbrook.Game.Events.Loading;

public enum LoadingCurtainType
{
    /// <summary>The splash with the step's description; it fades out at the end.</summary>
    Simple = 0,

    /// <summary>Nothing to see, and every tap goes through to the game.</summary>
    Transparent = 1,

    /// <summary>Fades to black, and back at the end.</summary>
    DarkFade = 2,
}
