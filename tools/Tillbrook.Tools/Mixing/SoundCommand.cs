using System.Globalization;

namespace Tillbrook.Tools.Mixing;

/// <summary>
/// <c>sound [--out DIR]</c>: renders the music and the effects through the game's mixer, measures them, and writes them as
/// <c>music.wav</c> and <c>effects.wav</c>. It fails on a clip, a click at the loop's seam, or music too far under the effects.
/// </summary>
public static class SoundCommand
{
    /// <summary>The music's typical loudness may lie this far under the effects', and no further.</summary>
    public const double MostBalance = 8;

    /// <summary>A seam may bend the wave twice as sharply as the music just before it does, and no more.</summary>
    public const double MostSeamBend = 2;

    /// <summary>Over this the mixer bends the sum, to keep it from clipping.</summary>
    public static double MostPeak => Loudness.Decibels(AudioMixer.Knee);

    public static bool Run(Arguments arguments)
    {
        string? folder = arguments.Text("--out");
        arguments.Done();

        using var recording = new MixRecording();
        var mix = MixFigures.Measure(recording, out float[] music);
        Console.WriteLine(Line("music", mix.Music));
        foreach (var (type, loudness) in mix.Effects)
            Console.WriteLine(Line(type.ToString(), loudness));

        bool isBalanced = mix.Balance is >= 0 and <= MostBalance;
        bool isUnclipped = mix.BusiestPeak < MostPeak;
        bool isSeamless = mix.SeamBend <= MostSeamBend;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"""
            {Mark(isBalanced)} the music lies {mix.Balance:0.0} dB under the effects' typical loudest moment of {mix.EffectsLoudness:0.0} dB (0 to {MostBalance})
            {Mark(isUnclipped)} the busiest mix peaks at {mix.BusiestPeak:0.0} dB (under {MostPeak:0.0})
            {Mark(isSeamless)} the seam bends the wave {mix.SeamBend:0.00} times as sharply as the music before it (at most {MostSeamBend})
            """));

        if (folder != null)
            Write(folder, recording, music);

        bool hasPassed = isBalanced && isUnclipped && isSeamless;
        Console.WriteLine($"sound: {(hasPassed ? "balanced, unclipped and seamless" : "FAILED")}{(folder == null ? "" : $", written to {folder}")}");
        return hasPassed;
    }

    /// <summary>The effects follow one another, half a second apart.</summary>
    private static void Write(string folder, MixRecording recording, float[] music)
    {
        var gap = new float[MixRecording.Samples(0.5)];
        Directory.CreateDirectory(folder);
        WaveFile.Write(Path.Combine(folder, "music.wav"), music);
        WaveFile.Write(Path.Combine(folder, "effects.wav"), [.. MixRecording.Effects.SelectMany(type => recording.RecordEffect(type).Concat(gap))]);
    }

    private static string Mark(bool isMet) => isMet ? "ok  " : "MISS";

    private static string Line(string name, Loudness loudness) => string.Create(CultureInfo.InvariantCulture,
        $"{name,-22} peak {loudness.Peak,6:0.0} dB  average {loudness.Average,6:0.0} dB  loudest moment {loudness.Loudest,6:0.0} dB");
}
