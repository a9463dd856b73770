/*
 * Tests tweens and clips by running a bare game for set times and reading the pose between the
 * runs.
 */
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Engine.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_change_of_a_tween_goes_on_from_the_last()
    {
        var node = _game.Put(new Probe()).Node;
        int calls = 0;
        // From scale 1, the first second leads to 3 and the next back to 2: 2 at 0.5 seconds, 2.5
        // at 1.5, and done by 2.1.
        var done = Tween.On(node).Scale(3, 1, Ease.Linear).Call(() => calls++).Scale(2, 1, Ease.Linear).Completion;

        _game.Run(0.5);
        Assert.Equal(2, node.LocalScale.X, 0.01f);
        _game.Run(1);
        Assert.Equal(2.5f, node.LocalScale.X, 0.01f);
        _game.Run(0.6);

        Assert.Equal((2f, 1, true), (node.LocalScale.X, calls, done.IsCompletedSuccessfully));
    }

    [Fact]
    public void A_tween_dies_with_its_node()
    {
        var node = _game.Put(new Probe()).Node;
        // The call is due after one second and fails the test if the tween outlives its node.
        var done = Tween.On(node).Hold(1).Call(() => Assert.Fail("It ran on.")).Completion;

        node.Destroy();
        _game.Run(2);

        Assert.True(done.IsCanceled);
    }

    [Fact]
    public void A_clip_ends_once_on_its_last_pose_unless_another_cuts_it_off()
    {
        // No clip sets a pose of -1, so the 0 read after Play proves that the first pose is set at
        // once.
        var (pose, ends) = (-1f, 0);
        var player = _game.Put(new ClipPlayer(
            new Clip("Hide", 1, t => pose = t) { OnEnd = () => ends++ },
            new Clip("Idle", 1, t => pose = t) { Loops = true }));
        player.Play("Hide");
        Assert.Equal(0, pose);
        _game.Run(0.5);

        player.Play("Idle");
        _game.Run(2.5);
        // Keep must not restart a clip that is already playing, or the pose would fall from 0.5 to
        // 0.
        player.Keep("Idle");
        Assert.Equal(0.5f, pose, 0.01f);
        Assert.Equal(0, ends);

        player.Play("Hide");
        // Three seconds are enough for a one-second clip to end three times if it failed to stop.
        _game.Run(3);
        Assert.Equal((1f, 1, null), (pose, ends, player.Playing));
    }
}
