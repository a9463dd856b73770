/*
 * Plays challenge events in a running test game, from counting and claiming to the change to the
 * next event, through restarts, kills, clock differences and restored saves. Start writes a
 * configuration from ChallengeDocuments, and in some tests a saved event state, into the game's
 * folder before the game reads it. The tests then act through taps and simulated time and read the
 * outcome from the live state by way of Current and Of. Each challenge pays as many gems as the
 * number of its type, so the gem balance shows which claims were paid, and how often.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Tillbrook.Content.World.Maps;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Challenges;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Renovation;
using Tillbrook.Game.World.Tips;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Events;

public sealed class ChallengeEventTests
{
    private const double Fortune = 1e30;
    /// <summary>
    /// Ids of the two events that follow one another; they also go into the ids of their
    /// challenges.
    /// </summary>
    private const int First = 7, Next = 8;

    /// <summary>
    /// The schedules are laid around the moment at which the test game's clock starts, so the real
    /// date plays no part.
    /// </summary>
    private static readonly DateTime Now = new TestOptions().Start;

    private static UserData User => GameStorage.user;

    /// <summary>
    /// Looked up anew on each use, since a restart or a change of event puts another object in its
    /// place.
    /// </summary>
    private static CurrentEvent? Current => ProjectContext.I.UserContainer.State!.EventSaveGame.CurrentEvent;

    /// <summary>
    /// Fails if the running event has no such challenge, or has it twice. After a restart it has to
    /// be called again, as a challenge found earlier belongs to the state before.
    /// </summary>
    private static Challenge Of(ChallengeType type) =>
        Current!.ChallengesSavegame!.Challenges.Single(challenge => challenge.ChallengeName == type.ToString());

    /// <summary>Three customers and three sales; one of everything else.</summary>
    private static int Target(ChallengeType type) => type is ChallengeType.ServeCustomers or ChallengeType.SellFood ? 3 : 1;

    [Fact]
    public void A_whole_event_is_played_through_a_restart_a_renovation_and_the_change_to_the_next()
    {
        // The last map of the first state, so that one renovation also leads to the next state and
        // meets both remaining challenges.
        int lastOfState = Atlas.Plans[0].Maps.Count;
        // The save holds what the challenges use up: tables and cashiers are taken away so that
        // they can be bought again, and there are two hats so that one can be fed to the other.
        var save = Saves.Maxed(lastOfState).WithGold(Fortune).WithVault(EVault.Tip, 10).WithChests(EChest.Small).With(user =>
        {
            user.Upgrades.RemoveAll(bought => bought.Type is EUpgradeType.NewTable or EUpgradeType.NewCashier);
            user.NewCloth("0x0002", ECloth.Hats);
            user.NewCloth("0x0021", ECloth.Hats).Lvl = 10;
        });
        // The first event ends 40 minutes in, so its end can be reached in play; the next starts a
        // second later.
        using var game = Start(save, ChallengeDocuments.Week(Now.AddDays(-1), Target, (First, Now.AddMinutes(40)), (Next, Now.AddDays(7))));
        game.ChallengeEntry();
        // Later checks are differences from this balance.
        double gems = User.Money.GEMS.Value;

        // Everything but the renovation, on the farm as it runs.
        game.RunUntil(() => Of(ChallengeType.ServeCustomers).IsReady() && Of(ChallengeType.SellFood).IsReady(), within: 180);
        game.RunUntil(() => game.Active<TipItem>().Any(), within: 600);
        game.Tap(game.Active<TipItem>().First());
        game.WatchVideo(BottomPanel.Instance.BoostButton);
        game.OpenAllChests();
        CloseWindows(game);
        UpgradeCloth(game);
        Buy(game, EUpgradeType.NewTable);
        Buy(game, EUpgradeType.NewCashier);
        game.Tap(game.Screen<UnlockField>());
        // These two need the renovation, which comes last because it moves the game to another
        // map.
        var done = ChallengeDocuments.Types.Except([ChallengeType.Renovate, ChallengeType.FlyToCities]).ToList();
        Assert.All(done, type => Assert.True(Of(type).IsReady(), $"{type} is at {Of(type).CurrentCount}"));
        // The entry is pinned while a reward waits to be claimed; once everything is claimed, it
        // no longer is.
        Assert.True(game.ChallengeEntry().View.IsPinned);

        // A claim pays once, even when tapped again as the window fades.
        var popup = game.OpenChallenges();
        string time = popup.TimerText;
        game.Run(1.5);
        Assert.StartsWith("Ends in", time, StringComparison.Ordinal);
        // The text taken before the pause differs from the one now, so the countdown runs while
        // the window is open.
        Assert.NotEqual(time, popup.TimerText);
        Claim(game, popup, ChallengeType.ServeCustomers);
        // The row is found while the window is still open. Its challenge is ready and unclaimed,
        // so a tap that got through during the fade would pay three more gems.
        var sold = Row(popup, ChallengeType.SellFood);
        game.Tap(popup.CloseButton);
        // Aims at the place on the screen instead of the button, as a player tapping once more
        // would.
        game.Tap(sold.View.ClaimButton.Widget.ScreenRect.Center);
        game.RunUntil(() => game.ChallengeEntry().Popup == null, within: 2);
        Assert.Equal((true, false), (Of(ChallengeType.ServeCustomers).IsClaimed, Of(ChallengeType.SellFood).IsClaimed));
        Assert.Equal(gems + 1, User.Money.GEMS.Value);

        // Counts and claims outlive a restart; claimed rows come last; a kill just after a claim keeps it paid.
        game.Restart();
        popup = game.OpenChallenges();
        Assert.Equal(ChallengeType.ServeCustomers.ToString(), popup.Presenter!.Rows.Last().Model.ChallengeName);
        Assert.True(Row(popup, ChallengeType.ServeCustomers).View.IsCheckMarked);
        Claim(game, popup, ChallengeType.SellFood);
        game.Kill();
        // One gem for serving and three for selling, each paid once although the game was killed
        // straight after the second claim.
        Assert.Equal(gems + 4, User.Money.GEMS.Value);
        popup = game.OpenChallenges();
        Assert.True(Row(popup, ChallengeType.SellFood).View.IsCheckMarked);
        foreach (var type in done.Except([ChallengeType.ServeCustomers, ChallengeType.SellFood]))
            Claim(game, popup, type);
        game.CloseChallenges(popup);

        // The move to the next state counts twice, and the entry comes along.
        game.Renovate();
        // Both targets are 1, so a single renovation to another state completes the two.
        Assert.True(Of(ChallengeType.Renovate).IsReady() && Of(ChallengeType.FlyToCities).IsReady());
        game.RunUntil(() => !game.Shows<FlyToAnotherStateModal>(), within: 5);
        // This window doesn't have to appear, and if it does it would cover the way to the
        // challenges.
        if (game.Shows<FirstOpenModal>())
            game.Tap(game.Screen<FirstOpenModal>().OpenButton);
        popup = game.OpenChallenges();
        Claim(game, popup, ChallengeType.Renovate);
        Claim(game, popup, ChallengeType.FlyToCities);
        Assert.All(ChallengeDocuments.Types, type => Assert.True(Of(type).IsClaimed));
        Assert.Equal(gems + ChallengeDocuments.Types.Sum(type => (int)type), User.Money.GEMS.Value);
        Assert.False(game.ChallengeEntry().View.IsPinned);
        // One message for each challenge over the whole test, so neither the restart nor the kill
        // sent any twice.
        Assert.Equal(11, game.Sent("challenge_task_completed").Count);
        Assert.Single(game.Sent("all_challenge_tasks_completed"));

        // The event ends with its window open: the window goes, the farm takes taps again, and the next event has its own entry.
        game.RunUntil(() => Current?.Id == Next && game.Challenges?.Presenter != null, within: TimeSpan.FromMinutes(45).TotalSeconds);
        Assert.True(popup.IsDestroyed);
        // The window was closed by the end of the event and not by a tap, so this checks that it
        // gave the farm its input back.
        Assert.True(RayCastController.IsEnabled);
        Assert.Single(SceneContext.I!.UIInstaller.EventListView.Items);
        Assert.Equal((2, 1), (game.Sent("challenge_event_started").Count, game.Sent("challenge_event_finished").Count));
        Assert.All(game.Challenges!.Event!.Challenges, challenge => Assert.Equal((0, false), (challenge.CurrentCount, challenge.IsClaimed)));
        // The change of event itself pays nothing.
        Assert.Equal(gems + ChallengeDocuments.Types.Sum(type => (int)type), User.Money.GEMS.Value);
    }

    /// <summary>
    /// The device runs an hour ahead of the network and the event ends at minute 10. On the device
    /// it is over at minute 10, on the network not before the device shows minute 70. In between
    /// the entry is gone but the run is kept, since starting it again would reset its claims and
    /// let them pay a second time.
    /// </summary>
    [Fact]
    public void A_device_clock_ahead_of_the_network_ends_a_run_early_and_never_starts_it_again_to_pay_twice()
    {
        var behind = TimeSpan.FromHours(1);
        // Declared before the server, whose reply reads the game's clock; until the game exists,
        // the reply is built from the start time.
        TestGame? game = null;
        using var server = new LoopbackServer(_ =>
            new Reply(Date: (game?.Time.UtcNow ?? Now).Subtract(behind).ToString("R", CultureInfo.InvariantCulture)));
        var document = ChallengeDocuments.Week(Now.AddDays(-1), _ => 1, (First, Now.AddMinutes(10)), (Next, Now.AddDays(7)));
        game = Start(Saves.OnMap(2), document, server.Host);
        var popup = game.OpenChallenges();
        game.RunUntil(() => Of(ChallengeType.ServeCustomers).IsReady(), within: 120);
        double gems = User.Money.GEMS.Value;
        Claim(game, popup, ChallengeType.ServeCustomers);
        var run = Current;

        game.Run(TimeSpan.FromMinutes(30).TotalSeconds);
        // The very same object, so the run was neither replaced nor begun again although the
        // device takes it for finished.
        Assert.Same(run, Current);
        Assert.Null(game.Challenges);
        Assert.Empty(SceneContext.I!.UIInstaller.EventListView.Items);

        // 30 minutes have passed and up to 45 more follow, which reaches past minute 70, where the
        // network too sees the end.
        game.RunUntil(() => Current?.Id == Next && game.Challenges?.Presenter != null, within: TimeSpan.FromMinutes(45).TotalSeconds);
        // The first run keeps its claim in its own record while the next event starts with the
        // same challenge unclaimed.
        Assert.True(run!.ChallengesSavegame!.Challenges.Single(challenge => challenge.ChallengeName == "ServeCustomers").IsClaimed);
        Assert.False(Of(ChallengeType.ServeCustomers).IsClaimed);
        Assert.Equal(gems + 1, User.Money.GEMS.Value);
        game.Dispose();
    }

    /// <summary>
    /// Three saved challenges meet a configuration that has changed since: one whose target is now
    /// lower, one whose type is no longer known, and one whose icon can't be found.
    /// </summary>
    [Fact]
    public void A_restored_event_takes_its_targets_from_the_configuration_and_keeps_what_it_cannot_run()
    {
        var document = ChallengeDocuments.Week(Now.AddDays(-1), _ => 5, (First, Now.AddDays(6)));
        var configs = (JArray)document["ChallengeConfigs"]!;
        configs.Single(config => (int)config["Id"]! == ChallengeDocuments.Id(First, ChallengeType.HireWorkers))["ChallengeType"] = "Unknown";
        configs.Single(config => (int)config["Id"]! == ChallengeDocuments.Id(First, ChallengeType.SellFood))["IconKey"] = "UI[Nothing]";
        var challenges = new JArray(
            Saved(ChallengeType.ServeCustomers, count: 9, target: 10),
            Saved(ChallengeType.HireWorkers, count: 1, target: 1),
            Saved(ChallengeType.SellFood, count: 0, target: 10));
        var state = new JObject
        {
            ["Version"] = "3.0.0",
            ["Id"] = 5,
            ["EventSaveGame"] = new JObject
            {
                ["CurrentEvent"] = new JObject
                {
                    ["Id"] = First,
                    ["StartDateUtc"] = Now.AddDays(-1),
                    ["EndDateUtc"] = Now.AddDays(6),
                    ["ChallengesSavegame"] = new JObject { ["Challenges"] = challenges },
                },
            },
        };
        using var game = Start(Saves.OnMap(2), document, state: state.ToString());
        var entry = game.ChallengeEntry();
        var (served, hired, sold) = (Of(ChallengeType.ServeCustomers), Of(ChallengeType.HireWorkers), Of(ChallengeType.SellFood));

        // The saved 9 of 10 is cut to the new target of 5, which makes the challenge ready.
        Assert.Equal((5, 5, true), (served.CurrentCount, served.TargetCount, served.IsReady()));
        Assert.True(entry.View.IsPinned);
        // With an unknown type nothing is taken from the configuration: count, target and reward
        // stay as saved, and there is no goal text to show.
        Assert.Equal((1, 1, 7, ""), (hired.CurrentCount, hired.TargetCount, hired.GetRewardAmount, hired.GetGoalText()));
        // Target and reward come from the configuration, 5 and 3 in place of the saved 10 and 7. A
        // missing icon leaves the rest of the challenge working.
        Assert.Equal((5, 3, "Sell 5 products"), (sold.TargetCount, sold.GetRewardAmount, sold.GetGoalText()));
        Assert.Null(sold.Icon);
        Assert.NotNull(served.Icon);

        // The saved reward of 7 differs from the 3 configured for selling, so the checks can tell
        // which source was used.
        static JObject Saved(ChallengeType type, int count, int target) => new()
        {
            ["Id"] = ChallengeDocuments.Id(First, type),
            ["ChallengeName"] = type.ToString(),
            ["CurrentCount"] = count,
            ["TargetCount"] = target,
            ["GetRewardAmount"] = 7,
            ["IsClaimed"] = false,
        };
    }

    [Fact]
    public void The_unscheduled_event_starts_anew_with_fresh_claims_once_its_day_is_over_in_play_and_across_a_restart()
    {
        const int Unscheduled = EventScheduleConfig.UNSCHEDULED_EVENT_ID;
        var document = ChallengeDocuments.Week(Now, _ => 1, (Unscheduled, Now.AddDays(1)));
        // With an empty schedule the unscheduled event is the one left to run.
        document["ScheduledEvents"] = new JArray();
        var served = new JObject
        {
            ["Id"] = ChallengeDocuments.Id(Unscheduled, ChallengeType.ServeCustomers),
            ["ChallengeName"] = nameof(ChallengeType.ServeCustomers),
            ["CurrentCount"] = 1,
            ["TargetCount"] = 1,
            ["GetRewardAmount"] = 1,
            ["IsClaimed"] = true,
        };
        var state = new JObject
        {
            ["Version"] = "3.0.0",
            ["Id"] = 5,
            ["EventSaveGame"] = new JObject
            {
                ["CurrentEvent"] = new JObject
                {
                    ["Id"] = Unscheduled,
                    ["StartDateUtc"] = Now.AddHours(-1),
                    ["EndDateUtc"] = Now.AddHours(23),
                    ["ChallengesSavegame"] = new JObject { ["Challenges"] = new JArray(served) },
                },
            },
        };
        using var game = Start(Saves.OnMap(2), document, state: state.ToString());
        game.ChallengeEntry();
        Assert.True(Of(ChallengeType.ServeCustomers).IsClaimed);
        // The restored run keeps its claim and its own end, 23 hours from now, instead of getting
        // a new day from the configuration.
        Assert.Equal(Now.AddHours(23), Current!.EndDateUtc);

        // A day's pause goes past the end that was 23 hours away, so a new run starts as play
        // resumes.
        game.PauseFor(TimeSpan.FromDays(1));
        game.RunUntil(() => Current!.StartDateUtc > Now.AddDays(1) && game.Challenges?.Presenter != null, within: 10);

        Assert.Equal(Current!.StartDateUtc.AddDays(1), Current.EndDateUtc);
        Assert.All(Current.ChallengesSavegame!.Challenges, challenge => Assert.Equal((0, false), (challenge.CurrentCount, challenge.IsClaimed)));
        // The saved run held a single challenge; the new one has one of every type.
        Assert.Equal(ChallengeDocuments.Types.Count(), Current.ChallengesSavegame.Challenges.Count);

        game.Restart(after: TimeSpan.FromDays(2));
        game.RunUntil(() => Current!.StartDateUtc > Now.AddDays(3) && game.Challenges?.Presenter != null, within: 10);
        // One start after the pause and one after the restart; the run restored from the save is
        // not counted as started.
        Assert.Equal(2, game.Sent("challenge_event_started").Count);
    }

    /// <summary>
    /// Targets of 1 and 2 call for different word forms, such as employé and employés; the noun's
    /// case also has to suit the verb, as in the Russian goals.
    /// </summary>
    [Theory]
    [InlineData(ChallengeType.HireWorkers, SystemLanguage.English, 1, "Hire 1 worker")]
    [InlineData(ChallengeType.HireWorkers, SystemLanguage.English, 2, "Hire 2 workers")]
    [InlineData(ChallengeType.HireWorkers, SystemLanguage.French, 1, "Embauchez 1 employé")]
    [InlineData(ChallengeType.HireWorkers, SystemLanguage.French, 2, "Embauchez 2 employés")]
    [InlineData(ChallengeType.HireWorkers, SystemLanguage.Russian, 1, "Наймите 1 работника")]
    [InlineData(ChallengeType.BuyTables, SystemLanguage.German, 1, "Kaufe 1 Tisch")]
    [InlineData(ChallengeType.OpenChests, SystemLanguage.English, 1, "Open 1 chest")]
    [InlineData(ChallengeType.OpenChests, SystemLanguage.Russian, 1, "Откройте 1 сундук")]
    [InlineData(ChallengeType.Renovate, SystemLanguage.English, 1, "Renovate 1 time")]
    public void A_goal_agrees_with_its_target_in_the_players_language(ChallengeType type, SystemLanguage language, int target, string text)
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        LocalizationController.ChangeLanguage(language);
        var config = ChallengeConfig.Create(type);
        config.TargetCount = target;
        var challenge = new Challenge();

        challenge.Initialize(config);

        Assert.Equal(text, challenge.GetGoalText());
    }

    /// <summary>
    /// The gems lie in the profile and the claim in the event state, which are saved separately. If
    /// just the profile survives a kill, the claim must still be known, or the same reward could be
    /// taken twice.
    /// </summary>
    [Fact]
    public void A_kill_that_leaves_the_event_state_behind_the_profile_keeps_the_claim_paid_once()
    {
        var document = ChallengeDocuments.Week(Now.AddDays(-1), _ => 1, (First, Now.AddDays(6)));
        // The farm is not awaited by the game itself, so that after the kill the state file can be
        // exchanged before loading goes on.
        using var game = Start(Saves.OnMap(2), document, waitsForFarm: false);
        game.WaitForFarm();
        var popup = game.OpenChallenges();
        game.RunUntil(() => Of(ChallengeType.ServeCustomers).IsReady(), within: 120);
        double gems = User.Money.GEMS.Value;
        Claim(game, popup, ChallengeType.ServeCustomers);
        // Time for the saves to be written.
        game.Run(3);

        // The claim's state file never arrived: the one before it is all there is.
        game.Kill();
        string state = LocalUserStateCommunicator.Path;
        // Puts the previous state over the current one, as if the last write had been lost.
        File.Copy(state + ".bak", state, overwrite: true);
        Assert.Contains("\"IsClaimed\":false", File.ReadAllText(state), StringComparison.Ordinal);
        game.WaitForFarm();
        popup = game.OpenChallenges();

        // The gem is still there once, the challenge counts as claimed although the file said
        // otherwise, and its button takes no tap.
        Assert.Equal(gems + 1, User.Money.GEMS.Value);
        Assert.True(Of(ChallengeType.ServeCustomers).IsClaimed);
        Assert.False(game.CanTap(Row(popup, ChallengeType.ServeCustomers).View.ClaimButton));
    }

    /// <summary>
    /// Needs an open window, since the rows belong to its presenter; rows are matched by name
    /// because their order changes with claims.
    /// </summary>
    private static ChallengePresenter Row(ChallengePopup popup, ChallengeType type) =>
        popup.Presenter!.Rows.Single(row => row.Model.ChallengeName == type.ToString());

    private static void Claim(TestGame game, ChallengePopup popup, ChallengeType type)
    {
        game.Tap(Row(popup, type).View.ClaimButton);
        // One step lets the tap take effect before the caller reads the balance or kills the game.
        game.Step();
    }

    private static void Buy(TestGame game, EUpgradeType kind)
    {
        var window = game.OpenUpgrades();
        game.Tap(window.Rows.First(row => row.Upgrade.Type == kind).BuyButton);
        game.Tap(window.CloseButton);
        game.Run(0.5);
    }

    /// <summary>Feeds the level-10 hat to the other.</summary>
    private static void UpgradeCloth(TestGame game)
    {
        var closet = game.OpenWardrobe();
        // Tiles are tapped by position, so the hat is first looked up in the list as the wardrobe
        // shows it.
        game.TapTile(closet.Listed(ECloth.Hats).FindIndex(row => row.Hash == "0x0002"));
        game.Tap(closet.WearModal.UpgradeButton);
        // The tiles to feed are filled in after the window opens; searching earlier could find
        // none.
        game.RunUntil(() => closet.UpgradeModal.IsListed);
        // The two hats differ in level, so the text 10 picks the one to be used up.
        game.Tap(closet.UpgradeModal.Tiles.First(tile => tile.LevelText == "10").Button);
        game.Tap(closet.UpgradeModal.UpgradeButton);
        game.Run(1);
        CloseWindows(game);
    }

    private static void CloseWindows(TestGame game)
    {
        game.Run(0.5);
        // A window counts only if its close button can be tapped, so a covered one is left for a
        // later round, after the one above it has gone. The half second lets each window finish
        // closing before the next search.
        while (game.Active<BaseModal>().FirstOrDefault(modal => modal.IsShown && game.CanTap(modal.CloseButton)) is { } open)
        {
            game.Tap(open.CloseButton);
            game.Run(0.5);
        }
    }

    private static TestGame Start(Save save, JObject document, string timeHost = "", string? state = null, bool waitsForFarm = true)
    {
        // A frame lasts a quarter of a second, which keeps long stretches of play short to run.
        // The device has internet just when a host for the time is given, so tests without one run
        // on the device clock alone.
        var game = TestGame.Start(save, new TestOptions
        {
            FrameSeconds = 0.25,
            WaitsForFarm = waitsForFarm,
            Device = new() { IsInternetReachable = timeHost != "" },
            Settings = settings => settings with { IsDeviceReachable = true, TimeHeaderHost = timeHost },
            PrepareFolder = folder =>
            {
                // The files have to be in place before the game starts, as it reads them while
                // loading.
                Directory.CreateDirectory(Path.Combine(folder, LocalConfigSaver.CONFIG_FOLDER));
                File.WriteAllText(Path.Combine(folder, LocalConfigSaver.CONFIG_FOLDER, LocalConfigSaver.CONFIG_FILE), document.ToString());
                // Without a state the game begins with no saved event and starts the one that is
                // due.
                if (state == null)
                    return;
                Directory.CreateDirectory(Path.Combine(folder, LocalUserStateCommunicator.SAVE_FOLDER));
                File.WriteAllText(Path.Combine(folder, LocalUserStateCommunicator.SAVE_FOLDER, LocalUserStateCommunicator.FILE_NAME), state);
            },
        });
        // A caller that doesn't wait for the farm has to do so itself before it uses the scene.
        if (waitsForFarm)
            game.RunUntil(() => SceneContext.I != null, within: 15);
        return game;
    }
}
