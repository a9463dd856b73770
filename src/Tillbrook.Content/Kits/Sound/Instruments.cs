/*
 * Holds the instruments as fixed recipes of sine waves, noise and timing. The static initialisers
 * build each one once, and every player shares it; its settings can only be given at construction.
 * A Score passes an instrument along with each phrase and has it render the notes. Fades run from
 * the start of a note, whereas Release adds time after its written length, so a short fade can
 * silence a note long before its release is over.
 */
namespace Tillbrook.Content.Kits.Sound;

/// <summary>The farm's little band.</summary>
public static class Instruments
{
    /// <summary>A wooden bar, with its overtone tuned two octaves up.</summary>
    public static Instrument Marimba { get; } = new(
        new(Ratio: 1, Level: 1, Fade: 0.32f),
        new(Ratio: 2, Level: 0.06f, Fade: 0.2f),
        new(Ratio: 4, Level: 0.2f, Fade: 0.05f),
        new(Ratio: 9.2f, Level: 0.03f, Fade: 0.012f));

    /// <summary>The marimba with a hand on the bar, for what is heard many times a second.</summary>
    public static Instrument MutedMarimba { get; } = new(
        new(Ratio: 1, Level: 1, Fade: 0.045f),
        new(Ratio: 4, Level: 0.14f, Fade: 0.015f))
    { Release = 0.06f };

    /// <summary>Two tines a hair apart make it shimmer.</summary>
    public static Instrument MusicBox { get; } = new(
        new(Ratio: 1, Level: 0.8f, Fade: 0.4f),
        new(Ratio: 1.003f, Level: 0.2f, Fade: 0.5f),
        new(Ratio: 2, Level: 0.16f, Fade: 0.2f),
        new(Ratio: 5.4f, Level: 0.04f, Fade: 0.03f))
    { Release = 0.45f };

    /// <summary>
    /// The ratio of 2.76 is no whole multiple of the note, which gives a metallic edge; with a fade
    /// of 0.025 it is nearly gone after a tenth of a second.
    /// </summary>
    public static Instrument Coin { get; } = new(
        new(Ratio: 1, Level: 1, Fade: 0.085f),
        new(Ratio: 2, Level: 0.12f, Fade: 0.06f),
        new(Ratio: 2.76f, Level: 0.1f, Fade: 0.025f))
    { Attack = 0.002f, Release = 0.16f };

    /// <summary>
    /// Fades of one to three seconds let the tone hold like a blown one. It starts half a semitone
    /// flat, but the slide is all but over when the attack ends at 0.07 seconds.
    /// </summary>
    public static Instrument Ocarina { get; } = new(
        new(Ratio: 1, Level: 1, Fade: 3),
        new(Ratio: 2, Level: 0.1f, Fade: 2),
        new(Ratio: 3, Level: 0.04f, Fade: 1))
    { Attack = 0.07f, Release = 0.12f, Scoop = -0.5f, Vibrato = 0.14f, Noise = new(Level: 0.2f, Fade: 0.15f) };

    /// <summary>Nylon strings, plucked with the fingertip.</summary>
    public static Instrument Guitar { get; } = new(
        new(Ratio: 1, Level: 1, Fade: 0.6f),
        new(Ratio: 2, Level: 0.45f, Fade: 0.35f),
        new(Ratio: 3, Level: 0.22f, Fade: 0.2f),
        new(Ratio: 4, Level: 0.08f, Fade: 0.12f),
        new(Ratio: 6, Level: 0.04f, Fade: 0.06f))
    { Attack = 0.005f, Release = 0.4f };

    /// <summary>
    /// The first two waves lie 0.003 of the note apart, so they beat: at 440 hertz about 1.3 times
    /// a second. In a note written shorter than half a second, attack and release overlap and
    /// multiply, so it never reaches full level.
    /// </summary>
    public static Instrument Harmonium { get; } = new(
        new(Ratio: 0.998f, Level: 0.3f, Fade: 6),
        new(Ratio: 1.001f, Level: 0.7f, Fade: 6),
        new(Ratio: 2, Level: 0.25f, Fade: 4),
        new(Ratio: 3, Level: 0.08f, Fade: 3))
    { Attack = 0.5f, Release = 0.5f };

    /// <summary>Its overtones carry it through speakers too small for the note itself.</summary>
    public static Instrument UprightBass { get; } = new(
        new(Ratio: 1, Level: 1, Fade: 0.7f),
        new(Ratio: 2, Level: 0.55f, Fade: 0.45f),
        new(Ratio: 3, Level: 0.22f, Fade: 0.25f),
        new(Ratio: 4, Level: 0.08f, Fade: 0.12f))
    { Attack = 0.012f, Release = 0.1f };

    /// <summary>
    /// The attack has to be this short, since the noise falls to a third within 0.004 seconds and a
    /// slower one would swallow the knock.
    /// </summary>
    public static Instrument WoodBlock { get; } = new(
        new(Ratio: 1, Level: 1, Fade: 0.014f),
        new(Ratio: 2.4f, Level: 0.3f, Fade: 0.006f))
    { Attack = 0.001f, Release = 0.04f, Noise = new(Level: 1, Fade: 0.004f) };

    /// <summary>A knock on a hollow box.</summary>
    public static Instrument Crate { get; } = new(
        new(Ratio: 1, Level: 1, Fade: 0.04f),
        new(Ratio: 2.3f, Level: 0.5f, Fade: 0.02f),
        new(Ratio: 3.9f, Level: 0.25f, Fade: 0.012f))
    { Attack = 0.002f, Release = 0.1f, Scoop = 4 };

    /// <summary>
    /// Seven semitones below is about two thirds of the frequency, from which the pitch shoots up.
    /// </summary>
    public static Instrument Bubble { get; } = new(
        new(Ratio: 1, Level: 1, Fade: 0.04f),
        new(Ratio: 2, Level: 0.08f, Fade: 0.02f))
    { Attack = 0.008f, Release = 0.07f, Scoop = -7 };

    /// <summary>
    /// Without overtones only the noise sounds. The pitch still matters, as it sets the band and
    /// seeds the dice.
    /// </summary>
    public static Instrument Shaker { get; } = new() { Attack = 0.015f, Release = 0.05f, Noise = new(Level: 2, Fade: 0.03f) };

    /// <summary>
    /// Noise alone, fading half as fast as the shaker's.
    /// </summary>
    public static Instrument Straw { get; } = new() { Attack = 0.01f, Release = 0.15f, Noise = new(Level: 2, Fade: 0.06f) };
}
