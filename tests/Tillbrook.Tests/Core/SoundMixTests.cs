/*
 * Measures one recording made through the mixer and holds its balance, busiest peak and seam bend
 * to the limits that SoundCommand declares.
 */
using Tillbrook.Tools.Mixing;

namespace Tillbrook.Tests.Core;

public class SoundMixTests
{
    [Fact]
    public void Through_the_mixer_the_music_sits_a_little_under_the_effects_and_neither_clips_nor_clicks_at_its_seam()
    {
        using var recording = new MixRecording();

        var mix = MixFigures.Measure(recording, out _);

        Assert.InRange(mix.Balance, 0, SoundCommand.MostBalance);
        Assert.InRange(mix.BusiestPeak, double.MinValue, SoundCommand.MostPeak);
        Assert.InRange(mix.SeamBend, 0, SoundCommand.MostSeamBend);
    }
}
