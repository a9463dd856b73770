/*
 * Plays the consent dialog from the first launch through later restarts and checks what lies in
 * the analytics folder. Nothing may be written before an answer; a yes releases what was held
 * back, and a no leaves no folder at all. The "START GAME" log line marks the moment a launch has
 * got past the dialog, so the tests wait for it before they restart or count.
 */
using Tillbrook.Desktop.Services;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Consent;

namespace Tillbrook.Tests.Services;

public class ConsentTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_first_launch_asks_with_or_without_a_network_records_nothing_before_the_answer_and_keeps_to_it(bool isOnline, bool accepts)
    {
        // The German device language is what the later check for a label reading "Erlauben" relies
        // on.
        var device = new Device { IsInternetReachable = isOnline, Language = SystemLanguage.German };
        using var game = TestGame.Start(options: new() { Device = device, WaitsForFarm = false });
        string analytics = Path.Combine(game.Folder, "analytics");
        game.Run(1.9);
        Assert.False(game.Shows<ConsentDialog>());
        game.Run(5);
        // A tap in the corner, away from both buttons, must not count as an answer; the dialog is
        // still used further down.
        game.Tap(new Vector2(5, 5));
        // A fault before the answer: it may not reach the disk yet, but after a yes it has to
        // appear as one crash report. ThrowFaults is expected to throw because of it.
        Log.Exception(new InvalidDataException("The hen is loose."));
        Assert.Throws<InvalidOperationException>(game.App.Logger.ThrowFaults);
        game.Run(3);
        Assert.False(GameStorage.HasUser);
        Assert.Contains(game.Active<Label>(), label => label.Text == "Erlauben");
        Assert.False(Directory.Exists(analytics));

        var dialog = game.Screen<ConsentDialog>();
        game.Tap(accepts ? dialog.AcceptButton : dialog.DeclineButton);
        game.RunUntil(() => game.Log.Has("START GAME"));
        // Two more launches, the first offline and the second online, so with the opening launch
        // there are three in all.
        foreach (bool isOnlineLater in new[] { false, true })
        {
            device.IsInternetReachable = isOnlineLater;
            game.Restart();
            game.RunUntil(() => game.Log.Has("START GAME"));
        }

        Assert.True(game.Log.Has($"SetHasUserConsent {accepts}"));
        Assert.Equal(accepts ? 3 : 0, game.Sent("game_scene_start_load").Count);
        // Milestones depend on the network, game events don't. After a yes, an online first launch
        // gives two milestones (first and third launch), an offline one gives only the third
        // launch's, while game events count three either way.
        Assert.Equal(accepts ? (isOnline ? 2 : 1) : 0, game.Sent("game_scene_start_load", game.Analytics.Milestones).Count);
        Assert.Equal(accepts ? 1 : 0, game.Sent(nameof(InvalidDataException), game.Analytics.Crashes).Count);
        Assert.Equal(accepts, Directory.Exists(analytics));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_no_leaves_nothing_of_what_earlier_launches_recorded(bool hasDeclinedBefore)
    {
        var save = hasDeclinedBefore ? Saves.Blank.WithKey(ConsentPrompt.AnswerKey, ConsentPrompt.Declined) : Saves.Blank;
        using var game = TestGame.Start(save, new()
        {
            Device = new Device { IsInternetReachable = true },
            WaitsForFarm = false,
            PrepareFolder = folder =>
            {
                // Lays down five files as if earlier launches had recorded events, before the game
                // starts, so there is something for the no to remove.
                var earlier = Directory.CreateDirectory(Path.Combine(folder, "analytics"));
                foreach (string service in new[] { "game-events", "milestones", "attribution", "impressions", "crashes" })
                    File.WriteAllText(Path.Combine(earlier.FullName, service + ".jsonl"), """{"event":"game_scene_start_load"}""" + "\n");
            },
        });

        // With a stored no there is no dialog to tap, and the old files have to go all the same.
        if (!hasDeclinedBefore)
        {
            game.RunUntil(() => game.Shows<ConsentDialog>());
            game.Tap(game.Screen<ConsentDialog>().DeclineButton);
        }

        game.RunUntil(() => game.Log.Has("START GAME"));
        // Extra running time and a restart give any late write the chance to bring the folder back
        // before the final check.
        game.Run(3);
        game.Restart();
        game.RunUntil(() => game.Log.Has("START GAME"));

        Assert.False(Directory.Exists(Path.Combine(game.Folder, "analytics")));
    }

    [Fact]
    public void Both_answers_in_one_frame_start_the_game_once()
    {
        using var game = TestGame.Start(options: new() { Device = new Device { IsInternetReachable = true }, WaitsForFarm = false });
        game.Run(3);
        var dialog = game.Screen<ConsentDialog>();
        // Both points are looked up before any input, since the first answer could take the dialog
        // and its buttons away.
        var (accept, decline) = (game.PointOn(dialog.AcceptButton)!.Value, game.PointOn(dialog.DeclineButton)!.Value);

        // No step runs between the two taps, so both wait in the same frame. Accept comes first
        // and is the answer expected to hold.
        foreach (var answer in new[] { accept, decline })
        {
            game.App.Pointer.Press(answer);
            game.App.Pointer.Release(answer);
        }

        game.Step();
        game.RunUntil(() => game.Log.Has("START GAME"));
        game.Run(1);

        // Either log line can mark the creation of a user, so their sum must be one; two would
        // mean the game was started twice.
        Assert.Equal(1, game.Log.Count("USER_InitUserDB") + game.Log.Count("Cloth NewUser"));
        Assert.Single(game.Sent("game_scene_start_load"));
        Assert.True(game.Log.Has("SetHasUserConsent True"));
    }
}
