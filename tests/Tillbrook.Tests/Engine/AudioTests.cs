/*
 * Drives the mixer by hand: each call to Mix pulls the next 500 samples, so time in these tests is
 * counted in blocks and not in seconds. Play puts a source into the active scene and starts it,
 * and the assertions read the mixed samples directly. Most clips are constant or a straight ramp,
 * so that a sample's value tells either the current gain or the position in the clip.
 */
namespace Tillbrook.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    /// <summary>Longer than the fade that hides a cut.</summary>
    private const int Block = 500;

    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_new_clip_cuts_off_the_last_without_a_click()
    {
        var source = Play(Clip(10 * Block, _ => 0.5f));
        Assert.Equal(0.5f, Mix()[^1]);

        source.Clip = Clip(10 * Block, _ => 0);
        source.Play();

        // The last sample of the block before goes in front, so the seam between two blocks is
        // checked too. A step of at most 0.01 means the fall from 0.5 to 0 takes at least 50
        // samples.
        float[] heard = [0.5f, .. Mix()];
        Assert.Equal(0, heard[^1]);
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    [Fact]
    public void A_paused_clip_is_silent_and_goes_on_where_it_was()
    {
        const float risePerBlock = 0.05f;
        var source = Play(Clip(10 * Block, i => risePerBlock * i / Block));
        Mix();

        source.Pause();
        // This block holds the fade-out, so only the one after it has to be silent throughout.
        Mix();
        Assert.All(Mix(), sample => Assert.Equal(0, sample));

        source.Play();
        // The ramp shows the position: 0.1 is sample 1000 and 0.125 is sample 1250. The fade-out
        // may use up to half a block of the clip, but had the clip run on through both paused
        // blocks, the value would be near 0.2.
        Assert.InRange(Mix()[^1], 2 * risePerBlock, 2.5f * risePerBlock);
    }

    [Fact]
    public void A_loop_fades_in_and_then_comes_round_without_a_gap()
    {
        var clip = Clip(Block / 2, i => 0.5f - i * 0.001f);
        Play(clip, loops: true);

        Assert.InRange(Mix()[0], 0, 0.01f);
        // The clip is 250 samples long, so the first block ends exactly on a loop boundary and
        // this one holds two full rounds.
        Assert.Equal([.. clip.Samples, .. clip.Samples], Mix());
    }

    [Fact]
    public void Minimising_fades_the_sound_out_and_restoring_fades_it_back_in()
    {
        Play(Clip(Block, _ => 0.5f), loops: true);
        Mix();

        _game.App.Pause();
        // Pausing only begins the fade; it moves on as blocks are mixed.
        Assert.False(_game.App.Audio.IsFadedOut);
        float[] fading = [0.5f, .. Mix(), .. Mix(), .. Mix()];
        Assert.True(_game.App.Audio.IsFadedOut);
        Assert.Equal(0, fading[^1]);
        Assert.All(fading.Zip(fading.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));

        _game.App.Resume();
        Assert.False(_game.App.Audio.IsFadedOut);
        float[] rising = [0, .. Mix(), .. Mix(), .. Mix()];
        Assert.Equal(0.5f, rising[^1]);
        Assert.All(rising.Zip(rising.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.01f));
    }

    [Fact]
    public void Loud_clips_together_do_not_clip()
    {
        Play(Clip(Block, _ => 0.6f));
        Play(Clip(Block, _ => 0.6f));

        // The plain sum is 1.2, which has to be squeezed below 1. The lower bound holds from the
        // first sample, so a clip that does not loop starts without a fade-in.
        Assert.All(Mix(), sample => Assert.InRange(sample, 0.9f, 0.999f));
    }

    [Fact]
    public void An_expected_clip_is_made_before_it_is_played()
    {
        using var made = new ManualResetEventSlim();
        _game.App.Audio.Expect([new AudioClip("Expected", 0, () =>
        {
            made.Set();
            return [];
        })]);

        Mix();

        // No source plays this clip, so its function can only run because it was expected.
        Assert.True(made.Wait(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void A_clip_made_in_order_is_heard_from_its_first_part_while_the_rest_is_still_being_made()
    {
        using var firstPartMade = new ManualResetEventSlim();
        using var restMayFollow = new ManualResetEventSlim();
        var clip = new AudioClip("In order", 3 * Block, (samples, madeUpTo) =>
        {
            samples.AsSpan(..Block).Fill(0.5f);
            // Samples up to this count may be played while the function is still at work.
            madeUpTo(Block);
            firstPartMade.Set();
            restMayFollow.Wait(TimeSpan.FromSeconds(30));
            samples.AsSpan(Block..).Fill(0.25f);
            madeUpTo(samples.Length);
        });
        Play(clip);
        Mix();

        Assert.True(firstPartMade.Wait(TimeSpan.FromSeconds(30)));
        Assert.All(Mix(), sample => Assert.Equal(0.5f, sample));
        // Having caught up with the maker, the mixer gives silence and keeps its place, so the
        // next block starts at sample 500.
        Assert.All(Mix(), sample => Assert.Equal(0, sample));

        restMayFollow.Set();
        _ = clip.Samples;
        Assert.All(Mix(), sample => Assert.Equal(0.25f, sample));
    }

    private static AudioClip Clip(int length, Func<int, float> sample)
    {
        var clip = new AudioClip("Test", (float)length / AudioClip.SampleRate, () => [.. Enumerable.Range(0, length).Select(sample)]);
        // Reading the samples makes the whole clip now, so that no test hears the silence of an
        // unfinished one.
        _ = clip.Samples;
        return clip;
    }

    private AudioSource Play(AudioClip clip, bool loops = false)
    {
        var source = _game.App.Scenes.Active.Add(new AudioSource { Clip = clip, Loops = loops });
        source.Play();
        return source;
    }

    private float[] Mix()
    {
        var output = new float[Block];
        _game.App.Audio.Mix(output);
        return output;
    }
}
