using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Consent;

namespace Tillbrook.Tests.Services;

public class ConsentTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_waits_for_an_answer_and_keeps_to_it_on_later_launches(bool accepts)
    {
        var device = new Device { IsInternetReachable = true, Language = SystemLanguage.German };
        using var game = TestGame.Start(options: new() { Device = device, WaitsForFarm = false });
        game.Run(1.9);
        Assert.False(game.Shows<ConsentDialog>());
        game.Run(5);
        game.Tap(new Vector2(5, 5));
        Assert.False(GameStorage.HasUser);
        Assert.Contains(game.Active<Label>(), label => label.Text == "Erlauben");

        var dialog = game.Screen<ConsentDialog>();
        game.Tap(accepts ? dialog.AcceptButton : dialog.DeclineButton);
        game.RunUntil(() => game.Log.Has("START GAME"));
        foreach (bool isOnline in new[] { false, true })
        {
            device.IsInternetReachable = isOnline;
            game.Restart();
            game.RunUntil(() => game.Log.Has("START GAME"));
        }

        Assert.True(game.Log.Has($"SetHasUserConsent {accepts}"));
        Assert.Equal(accepts ? 3 : 0, game.Sent("game_scene_start_load").Count);
        Assert.Equal(accepts ? 2 : 0, game.Sent("game_scene_start_load", game.Analytics.Milestones).Count);
        Assert.Equal(accepts, Directory.Exists(Path.Combine(game.Folder, "analytics")));
    }
}
