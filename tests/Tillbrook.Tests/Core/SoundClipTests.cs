/*
 * Checks synthesised sound by its raw samples: loudness, silent ends, the join of a loop and the
 * pitch of a written note.
 */
using Tillbrook.Content.Core.Sound;
using Tillbrook.Content.Kits.Sound;

namespace Tillbrook.Tests.Core;

public class SoundClipTests
{
    [Fact]
    public void Effects_begin_and_end_in_silence_and_two_of_them_over_the_music_do_not_clip()
    {
        float music = FarmMusic.Clip.Samples.Max(MathF.Abs);
        var effects = SoundEffects.Database;

        Assert.All(effects.Sounds.Select(sound => sound.clip).Append(effects.FastUpgradeSound), clip =>
        {
            // The music and two effects, all at their peaks, may add up to 1: with music at 0.4,
            // each effect may reach 0.3. The lower bound catches a silent clip.
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.01f, (1 - music) / 2 + 0.001f);
            Assert.Equal(0, clip.Samples[0], tolerance: 0.0001f);
            Assert.Equal(0, clip.Samples[^1], tolerance: 0.0001f);
        });
    }

    [Fact]
    public void A_loop_rings_on_smoothly_over_its_seam()
    {
        // The one note falls on the last of ten steps, so its ring has to carry over into the
        // start of the loop.
        var lastNote = new Score(stepSeconds: 0.5f).Play(Instruments.Guitar, ". . . . . . . . . G3");

        AssertSeamless(lastNote.ToLoop("Last note", steps: 10, gain: 1, reverb: 0.5f).Samples);
        AssertSeamless(FarmMusic.Clip.Samples);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("B2", 123)]
    [InlineData("F6", 1397)]
    public void A_written_note_sounds_at_its_pitch(string note, int hertz)
    {
        var tuningFork = new Instrument(new Overtone(Ratio: 1, Level: 1, Fade: 5));
        float[] second = new Score(stepSeconds: 0.5f).Play(tuningFork, $"{note} -").ToEffect(note, 1).Samples[..AudioClip.SampleRate];

        // A single overtone rises through zero once a cycle, so one second of samples holds as
        // many rises as hertz, give or take one at the ends.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), hertz - 1, hertz + 1);
    }

    /// <summary>A click is a sudden bend in the wave.</summary>
    private static void AssertSeamless(float[] loop)
    {
        // With 200 samples before the seam and two after it, the last two of the 200 bends span
        // the seam and the others set the norm.
        float[] seam = [.. loop[^200..], .. loop[..2]];
        float[] bends = [.. seam.Skip(2).Select((sample, i) => MathF.Abs(sample - 2 * seam[i + 1] + seam[i]))];
        Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
    }
}
