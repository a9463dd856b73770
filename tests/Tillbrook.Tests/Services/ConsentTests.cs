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

    [Fact]
    public void Both_answers_in_one_frame_start_the_game_once()
    {
        using var game = TestGame.Start(options: new() { Device = new Device { IsInternetReachable = true }, WaitsForFarm = false });
        game.Run(3);
        var dialog = game.Screen<ConsentDialog>();
        var (accept, decline) = (game.PointOn(dialog.AcceptButton)!.Value, game.PointOn(dialog.DeclineButton)!.Value);

        foreach (var answer in new[] { accept, decline })
        {
            game.App.Pointer.Press(answer);
            game.App.Pointer.Release(answer);
        }

        game.Step();
        game.RunUntil(() => game.Log.Has("START GAME"));
        game.Run(1);

        Assert.Equal(1, game.Log.Count("USER_InitUserDB") + game.Log.Count("Cloth NewUser"));
        Assert.Single(game.Sent("game_scene_start_load"));
        Assert.True(game.Log.Has("SetHasUserConsent True"));
    }
}
