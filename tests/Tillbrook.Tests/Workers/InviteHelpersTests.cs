/*
 * Follows an invited helper through its 300 seconds of work and the 1800 seconds of cooldown after
 * it, across kills, restarts, pauses and moves to another map. The controller keeps one saved
 * state with the time left of both phases, and time away is taken from the work first and from the
 * cooldown with what remains. Tests either invite a helper through the game or put a stored state
 * into the save, then compare the state, the worker in the scene and the button that opens the
 * list. Expected times are ranges, because the clock runs on while a map loads.
 */
using Newtonsoft.Json.Linq;
using System.Globalization;
using Tillbrook.Game.Core.Widgets;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Game.Workers.Helpers;
using Tillbrook.Game.World.Renovation;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Soaking;

namespace Tillbrook.Tests.Workers;

public class InviteHelpersTests
{
    /// <summary>The first map from which helpers can be invited.</summary>
    private const int FirstMap = 5;

    private const string Key = InviteHelpersController.PP_TIMER_INVITE_HELPER_DATA;
    /// <summary>
    /// The most that loading a map may take off a running timer; it widens the lower end of the
    /// ranges.
    /// </summary>
    private const float LoadingSeconds = 5;

    /// <summary>
    /// This and the two below are looked up at every use, since a restart replaces the game they
    /// belong to.
    /// </summary>
    private static InviteHelpersController Helpers => InviteHelpersController.Instance;
    private static SellerAIBase? Helper => SellersController.Instance.SellerAIInvited;
    private static TimerInviteHelperData? State => Helpers.TimerState;

    [Fact]
    public void An_invited_helper_works_and_outlives_a_kill_and_restarts_during_its_work_and_its_cooldown()
    {
        using var game = TestGame.Start(Saves.OnMap(FirstMap));
        string name = game.InviteHelper(index: 2);

        var helper = Helper!;
        Assert.DoesNotContain(helper, SellersController.Instance.Workers);
        Assert.True(Helpers.OpenButton.ShowsPortrait);
        Assert.Single(game.Sent("invite_helper"));
        game.RunUntil(() => helper.SellerState == ESellerState.TakeProduct, within: 120);
        // Seconds of work used up before the kill; the later ranges are built on it.
        double worked = 300 - State!.Time;

        game.Kill(after: TimeSpan.FromSeconds(50));
        game.RunUntil(() => Helper != null, within: 2);
        Assert.Equal((name, 2), (State!.Name, State.Index));
        Assert.Equal(name, Helpers.Candidates[2].Name);
        // After 20 seconds of work and 50 away, for example, 300 - 20 - 50 = 230 are left, less up
        // to 5 for loading.
        Assert.InRange(State.Time, 300 - worked - 50 - LoadingSeconds, 300 - worked - 50);
        // Bringing a saved helper back must not be reported as another invitation.
        Assert.Single(game.Sent("invite_helper"));

        game.Restart(after: TimeSpan.FromSeconds(400));
        game.Run(1);
        Assert.Null(Helper);
        Assert.True(State!.IsCoolingDown);
        float cooldown = State.CountDown;
        // Going on from 230 seconds of work left, 400 away use those up and take the other 170 off
        // the cooldown: 1800 - 170 = 1630. Two loads have passed by now, hence twice the
        // allowance.
        Assert.InRange(cooldown, 1800 - 400 + 300 - worked - 50 - 2 * LoadingSeconds, 1800 - 400 + 300 - worked - 50);
        Assert.True(Helpers.OpenButton.ShowsTimer && !Helpers.OpenButton.ShowsPortrait);
        game.CollectOfflineEarnings();
        game.OpenHelpers();
        Assert.False(Helpers.ListModal.ShowsList);
        Assert.StartsWith("Invite a helper is on cooldown.\nCome back in ", Helpers.ListModal.CountDownText, StringComparison.Ordinal);
        Assert.EndsWith(Helpers.OpenButton.TimerText, Helpers.ListModal.CountDownText, StringComparison.Ordinal);

        // Read again, because the timer went on while the windows were being opened.
        cooldown = State.CountDown;
        game.Restart(after: TimeSpan.FromMinutes(10));
        game.Run(1);
        Assert.InRange(State!.CountDown, cooldown - 600 - LoadingSeconds, cooldown - 600);

        game.Restart(after: TimeSpan.FromHours(1));
        game.Run(1);
        // Holds for no state at all as well as for one in which both phases are over.
        Assert.False(State is { IsWorking: true } or { IsCoolingDown: true });
        game.CollectOfflineEarnings();
        game.OpenHelpers();
        Assert.Equal(4, Helpers.ListModal.Items.Count);
    }

    [Fact]
    public void The_working_helpers_studio_films_for_two_seconds_and_the_button_keeps_the_picture()
    {
        using var game = TestGame.Start(Saves.OnMap(FirstMap));
        game.InviteHelper(index: 1);
        // A function and not a list, so each call looks at the cameras as they are at that moment.
        // A portrait is being filmed while its camera is active.
        var filming = () => Helpers.Portraits.Where(portrait => portrait.RenderTexture.Camera!.IsActiveAndEnabled).ToList();
        Assert.Equal([Helpers.Portraits[1]], filming());

        game.Run(2);
        Assert.Empty(filming());
        Assert.True(Helpers.OpenButton.ShowsPortrait);

        // The working helper's window films it whole; the button takes its own picture again once it closes.
        game.OpenHelpers();
        Assert.Contains(Helpers.Portraits[1], filming());
        game.Close(Helpers.DetailModal);
        game.Run(2);
        Assert.Empty(filming());
        Assert.True(Helpers.OpenButton.ShowsPortrait);
    }

    [Fact]
    public void The_work_ends_in_a_saved_cooldown_that_a_minimised_game_runs_down()
    {
        using var game = TestGame.Start(Saves.OnMap(FirstMap));
        game.InviteHelper();
        var helper = Helper!;

        game.Run(InviteHelpersController.WorkSeconds + 2);
        // The helper does not vanish when its time is up; it gets up to a minute to finish and
        // leave.
        game.RunUntil(() => helper.IsDestroyed, within: 60);
        Assert.Null(Helper);
        Assert.Equal(0, State!.Time);
        Assert.True(State.IsCoolingDown);
        // Killed without a chance to save on the way out, so the cooldown must already be stored.
        game.Kill();
        game.Run(1);
        Assert.True(State!.IsCoolingDown);

        // Takes 29 of the 30 minutes at once; less than a minute is left to run down frame by
        // frame.
        game.PauseFor(TimeSpan.FromMinutes(29));
        game.RunUntil(() => State == null, within: 90);
        Assert.True(Helpers.OpenButton.ShowsPin);
        game.CollectOfflineEarnings();
        game.OpenHelpers();
        Assert.True(Helpers.ListModal.ShowsList);
    }

    [Fact]
    public void A_game_minimised_for_longer_than_the_work_sends_the_helper_home_into_a_shorter_cooldown()
    {
        using var game = TestGame.Start(Saves.OnMap(FirstMap));
        game.InviteHelper();
        var helper = Helper!;
        float left = State!.Time;

        game.PauseFor(TimeSpan.FromMinutes(10));
        game.RunUntil(() => helper.IsDestroyed, within: 60);

        Assert.True(State!.IsCoolingDown);
        // What the ten minutes exceed the work by comes off the cooldown: with 300 seconds left,
        // 600 - 300 = 300 go and 1500 remain. The further 60 allow for the wait until the helper
        // has gone.
        Assert.InRange(State.CountDown, 1800 - (600 - left) - 60, 1800 - (600 - left));
        Assert.True(Helpers.OpenButton.ShowsTimer && !Helpers.OpenButton.ShowsPortrait);
    }

    [Theory]
    [InlineData(5, ESeller.GardenerCar)]
    [InlineData(6, ESeller.Gardener)]
    [InlineData(7, ESeller.GardenerCarAndClient)]
    public void A_helper_works_beside_the_team_and_leaves_nothing_behind(int map, ESeller kind)
    {
        // The 200 seconds of work left end well within the five minutes played below, so the
        // helper's departure is part of the run.
        var save = Saves.Maxed(map).WithKey(Key, Stored(time: 200, countDown: 0));
        using var game = TestGame.Start(save, new TestOptions { WaitsForFarm = false });
        game.RunUntil(() => SellersController.Existing?.SellerAIInvited != null);
        var helper = Helper!;

        var result = Soak.Run(game, minutes: 5);

        Assert.Equal(kind, helper.SellerType);
        Assert.True(helper.IsDestroyed);
        Assert.True(result.Items > 0);
    }

    [Fact]
    public void A_helper_at_work_comes_along_to_the_next_map()
    {
        using var game = TestGame.Start(Saves.Maxed(FirstMap).WithGold(1e30));
        string name = game.InviteHelper();
        var helper = Helper!;
        game.Run(3);
        float left = State!.Time;

        game.Renovate();
        game.RunUntil(() => Helper != null, within: 5);

        // The next map gets a new worker object; the name and the remaining time are what carry
        // over.
        Assert.True(helper.IsDestroyed);
        Assert.Equal(name, State!.Name);
        Assert.InRange(State.Time, left - LoadingSeconds, left);
    }

    [Fact]
    public void A_renovation_stops_the_helper_in_the_middle_of_a_pick_as_it_stops_the_workers()
    {
        using var game = TestGame.Start(Saves.Maxed(FirstMap).WithGold(1e30));
        game.InviteHelper();
        var helper = Helper!;
        // Opened before the pick begins, so that the button is ready to be tapped in the exact
        // frame.
        game.OpenRenovation();
        game.RunUntil(() => helper.SellerState == ESellerState.TakeProduct, within: 120);

        // The move is tapped in the very frame in which the pick would end.
        var bar = helper.Node.GetAllInChildren<CircleBar>().Single();
        game.Step();
        // Steps until one more gain like the last would fill the bar. At 0.02 a frame it stops at
        // 0.98, with the pick due to end in the next frame.
        for (float last = bar.Value; bar.Value + (bar.Value - last) < 1; game.Step())
            last = bar.Value;
        game.Tap(RenovateController.Instance.Modal.UpgradeButton);
        // The old helper may still be there for a while, so it waits for a different one.
        game.RunUntil(() => Helper != null && Helper != helper, within: 10);

        Assert.Equal(FirstMap + 1, GameStorage.user.MapId);
    }

    /// <summary>
    /// In the second case 500 seconds away use up the 120 of work, and the other 380 leave 1800 -
    /// 380 = 1420 of cooldown. In the last the clock has gone back an hour, which must neither
    /// lengthen nor shorten the cooldown.
    /// </summary>
    [Theory]
    [InlineData(120, 0, 50, 70, 0)]
    [InlineData(120, 0, 500, 0, 1420)]
    [InlineData(0, 600, 700, 0, 0)]
    [InlineData(0, 600, -3600, 0, 600)]
    public void The_time_away_comes_off_the_work_and_then_off_the_cooldown(
        float time, float countDown, int secondsAway, float timeLeft, float countDownLeft)
    {
        var save = Saves.OnMap(FirstMap).WithKey(Key, Stored(time, countDown)).AwayFor(TimeSpan.FromSeconds(secondsAway));
        using var game = TestGame.Start(save);
        game.Run(0.5);

        // The map takes a few seconds to load, in which the clock goes on.
        Assert.InRange(State!.Time, Math.Max(0, timeLeft - LoadingSeconds), timeLeft);
        Assert.InRange(State.CountDown, Math.Max(0, countDownLeft - LoadingSeconds), countDownLeft);
        Assert.Equal(timeLeft > 0, Helper != null);
        Assert.Equal(timeLeft > 0, Helpers.OpenButton.ShowsPortrait);
        // The pin stands for being able to invite, so it needs both timers at zero.
        Assert.Equal(timeLeft == 0 && countDownLeft == 0, Helpers.OpenButton.ShowsPin);
    }

    /// <summary>
    /// In order: text cut short, an array instead of an object, an index beyond the four
    /// candidates, a negative time, a time that is no number, a cooldown far above 1800 and an
    /// empty name.
    /// </summary>
    [Theory]
    [InlineData("{\"Hashes\":[\"0\",\"0\",\"0\"],\"Time\":120.0")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"Hashes\":[\"0\",\"0\",\"0\"],\"Time\":120.0,\"CountDown\":0.0,\"Name\":\"Bako\",\"Index\":7}")]
    [InlineData("{\"Hashes\":[\"0\",\"0\",\"0\"],\"Time\":-5.0,\"CountDown\":0.0,\"Name\":\"Bako\",\"Index\":1}")]
    [InlineData("{\"Hashes\":[\"0\",\"0\",\"0\"],\"Time\":NaN,\"CountDown\":0.0,\"Name\":\"Bako\",\"Index\":1}")]
    [InlineData("{\"Hashes\":[\"0\",\"0\",\"0\"],\"Time\":0.0,\"CountDown\":1e9,\"Name\":\"Bako\",\"Index\":1}")]
    [InlineData("{\"Hashes\":[\"0\",\"0\",\"0\"],\"Time\":120.0,\"CountDown\":0.0,\"Name\":\"\",\"Index\":1}")]
    public void A_malformed_saved_helper_is_kept_aside_and_skipped(string stored)
    {
        using var game = TestGame.Start(Saves.OnMap(FirstMap).WithKey(Key, stored));
        game.Run(1);

        Assert.Null(State);
        Assert.Null(Helper);
        // The rejected text must be found unchanged, under its key, in the one file of damaged
        // data.
        Assert.Equal(stored, (string?)JObject.Parse(File.ReadAllText(Assert.Single(game.DamagedFiles())))[Key]);
        // A bad state must not block the feature: a new invitation starts with the full time.
        game.InviteHelper();
        Assert.Equal(InviteHelpersController.WorkSeconds, State!.Time, tolerance: 2);
    }

    [Fact]
    public void The_state_is_stored_in_its_own_form()
    {
        using var game = TestGame.Start(Saves.OnMap(FirstMap));
        game.InviteHelper(index: 3);
        game.Step();

        string stored = Preferences.Store.GetString(Key);
        string hashes = string.Join(",", Helpers.Candidates[3].Clothes.Select(cloth => $"\"{cloth.Hash}\""));
        Assert.Matches($$"""^\{"Hashes":\[{{hashes}}\],"Time":300\.0,"CountDown":0\.0,"Name":"[A-Za-z0-9]+","Index":3\}$""", stored);
    }

    [Theory]
    [InlineData(FirstMap - 1, false)]
    [InlineData(FirstMap, true)]
    public void The_button_shows_from_the_fifth_map_on(int map, bool shown)
    {
        using var game = TestGame.Start(Saves.OnMap(map));

        Assert.Equal(shown, game.CanTap(Helpers.OpenButton.Button));
    }

    [Fact]
    public void A_helper_sent_home_in_the_middle_of_an_order_finishes_it_first()
    {
        using var game = TestGame.Start(Saves.OnMap(FirstMap));
        game.InviteHelper();
        var helper = Helper!;
        game.RunUntil(() => helper.SellerState == ESellerState.TakeProduct, within: 120);

        // Sent home while picking, the helper is still there two frames later and goes only once
        // the order is done.
        SellersController.Instance.DestroyInvitedSeller();
        game.Step(2);

        Assert.False(helper.IsDestroyed);
        game.RunUntil(() => helper.IsDestroyed, within: 60);
        Assert.Null(Helper);
    }

    [Fact]
    public void Names_are_syllables_with_a_capital_and_at_times_a_number()
    {
        using var game = TestGame.Start(Saves.OnMap(FirstMap));
        // Asks in turn for 2, 3 and 4 syllables, which the pattern allows 4 to 12 letters in all.
        // A number, where there is one, has up to four digits and no leading zero.
        var names = Enumerable.Range(0, 300).Select(i => InviteHelpersController.GenerateRandomName(2 + i % 3)).ToList();

        Assert.All(names, name => Assert.Matches("^[A-Z][a-z]{3,11}([1-9][0-9]{0,3})?$", name));
        // Both forms must turn up among the 300, so the number is neither constant nor missing.
        Assert.Contains(names, name => char.IsDigit(name[^1]));
        Assert.Contains(names, name => !char.IsDigit(name[^1]));
        Assert.All(Helpers.Candidates, candidate => Assert.Matches("^[A-Z]", candidate.Name));
    }

    /// <summary>
    /// The invariant culture keeps the decimal point a point; a comma from the machine's own
    /// culture would break the JSON.
    /// </summary>
    private static string Stored(float time, float countDown) => string.Create(CultureInfo.InvariantCulture,
        $$"""{"Hashes":["0","0","0"],"Time":{{time:0.0}},"CountDown":{{countDown:0.0}},"Name":"Tobal","Index":1}""");
}
