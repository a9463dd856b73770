namespace Tillbrook.Game.Clothes.Chests;

/// <summary>What the next tap on the chest window does. Each tap does one thing: it takes one cloth, skips, shows or closes.</summary>
public enum ChestsViewState
{
    /// <summary>The chest stands ready: a tap takes the next cloth out.</summary>
    Ready,

    /// <summary>The chest bursts open round the cloth just taken: a tap skips to the open chest, as the end of the opening does.</summary>
    Opening,

    /// <summary>The same, round the last cloth of a chest while others are left: the skip or the end leads to <see cref="Emptied"/>.</summary>
    OpeningEmptied,

    /// <summary>A chest has just been emptied and others are left: a tap lays out what it held.</summary>
    Emptied,

    /// <summary>The emptied chest's clothes come out one by one: a tap shows them all, and the next chest stands ready.</summary>
    Revealing,

    /// <summary>No chest is left: a tap lays out what the last one held, with the close button after it.</summary>
    AllTaken,

    /// <summary>The last chest's clothes are laid out: a tap closes the window, as its close button does.</summary>
    Finished,
}
