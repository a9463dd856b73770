/*
 * Runs two bare games in one process and steps them in turn, to check that the static entry points
 * answer for only one app at a time.
 */
namespace Tillbrook.Tests.Engine;

public class AppTests
{
    [Fact]
    public void Two_apps_in_one_process_share_nothing()
    {
        using var first = TestGame.Bare();
        var firstGate = first.App.Scenes.Active.Add(new RayCastController());
        Preferences.Store.SetInt("level", 3);
        AudioController.OnPlaySound.Add(_ => Assert.Fail("The other app's listener was called."));
        first.Run(2);

        using var second = TestGame.Bare();
        AudioController.OnPlaySound.Raise(EAudio.ButtonTap);

        Assert.Null(RayCastController.Existing);
        Assert.False(Preferences.Store.HasKey("level"));
        Assert.Equal(0, Time.Now);
        // Stepping the first game makes its app the one behind the statics again.
        first.Step();
        Assert.Same(firstGate, RayCastController.Instance);
        Assert.Equal(3, Preferences.Store.GetInt("level"));
    }
}
