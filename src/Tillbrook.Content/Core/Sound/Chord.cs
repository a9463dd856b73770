namespace Tillbrook.Content.Core.Sound;

/// <summary>Two notes for the bass and three for the guitar, which lie so that the hand hardly moves from chord to chord.</summary>
internal sealed record Chord(string Root, string Fifth, string Low, string Middle, string High)
{
    public static Chord C { get; } = new("C3", "G2", "G3", "C4", "E4");
    public static Chord Dm { get; } = new("D3", "A2", "A3", "D4", "F4");
    public static Chord Em { get; } = new("E2", "B2", "G3", "B3", "E4");
    public static Chord F { get; } = new("F2", "C3", "A3", "C4", "F4");
    public static Chord G { get; } = new("G2", "D3", "G3", "B3", "D4");
    public static Chord Am { get; } = new("A2", "E2", "A3", "C4", "E4");
}
