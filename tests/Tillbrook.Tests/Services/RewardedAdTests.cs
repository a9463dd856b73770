/*
 * Runs rewarded videos from the request to the close and checks the payment, the reports to the
 * analytics services and the loading of the next video. Watch asks for a video and counts payments
 * in _rewards; Stages lists the reported steps in order. Some tests raise the ad service's events
 * themselves to bring about a load or a revenue report that the simulated videos wouldn't give.
 */
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Tests.Services;

public class RewardedAdTests
{
    /// <summary>
    /// With an unknown unit the loads fail, which the test of the waiting times needs.
    /// </summary>
    private static readonly TestOptions NoVideos = new() { Settings = settings => settings with { RewardedAdUnitId = "no such unit" } };

    /// <summary>
    /// Raised by the callback in Watch. xUnit creates a new instance for each test, so it starts at
    /// 0 every time.
    /// </summary>
    private int _rewards;

    [Fact]
    public void A_video_watched_to_its_end_pays_once_and_is_reported_to_every_service()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        Watch();
        // A second request while the first video is showing must bring neither a second payment
        // nor another set of reports.
        Watch();
        game.Run(1);
        game.Tap(game.Screen<Interlude>().Picture);
        // After 1 + 3.5 = 4.5 seconds nothing is paid yet; one second more takes the video past
        // its end.
        game.Run(3.5);
        Assert.Equal(0, _rewards);

        game.Run(1);

        Assert.Equal(1, _rewards);
        Assert.False(game.Shows<Interlude>());
        Assert.True(ApplovinMaxController.IsAdReady(AdType.Rewarded));
        Assert.Equal(["Show", "Click", "Complete", "Close"], Stages(game));
        var report = game.Sent("adImpression_status")[0];
        Assert.Equal(("Collect", "0.00", "1", "Reward"), (report["location"], report["revenue"], report["adCount"], report["type"]));
        Assert.Single(game.Sent("ad_event"));
        Assert.Single(game.Sent("ad_impression", game.Analytics.Milestones));
        Assert.Single(game.Sent("ad_revenue", game.Analytics.Attribution));
        Assert.Single(game.Sent("impression", game.Analytics.Impressions));
    }

    [Fact]
    public void Closing_early_pays_nothing_and_time_spent_minimised_is_not_watching()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        int announced = 0;
        GlobalEvents.AdWatched.Add(() => announced++);
        Watch();
        game.Run(1);
        // If the minute away counted as watching, the video would be over and the reward paid; it
        // must still be open to be closed early.
        game.PauseFor(TimeSpan.FromMinutes(1));

        game.Tap(game.Screen<Interlude>().CloseButton);
        game.Run(6);

        // No reward, but the closed video is still announced and counted as one ad.
        Assert.Equal((0, 1, "1"), (_rewards, announced, game.UserAttribute("ads_count")));
        Assert.Equal(["Show", "Close"], Stages(game));
        Assert.True(ApplovinMaxController.IsAdReady(AdType.Rewarded));
    }

    [Fact]
    public void Failed_loads_wait_twice_as_long_each_time_up_to_a_limit_and_a_success_starts_over()
    {
        using var game = TestGame.Start(Saves.OnMap(2), NoVideos with { WaitsForFarm = false, FrameSeconds = 0.1 });
        var events = game.App.Service<IAdService>().Rewarded.Events;
        List<double> failedAt = [];
        events.LoadFailed.Add(_ => failedAt.Add(game.Time.Seconds));

        game.RunUntil(() => failedAt.Count == 8, within: 200);
        // The eighth failure has already set its wait of 64 seconds, so this success only shortens
        // the wait after the ninth.
        events.Loaded.Raise();
        game.RunUntil(() => failedAt.Count == 10, within: 80);

        // Ten failures give nine gaps. The first seven add up to 190 seconds, within the limit of
        // 200; then come the 64 already running and the 2 of the fresh start. The cast drops the
        // fraction that frames of 0.1 seconds add.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64, 2], failedAt.Zip(failedAt.Skip(1), (earlier, later) => (int)(later - earlier)));
    }

    [Fact]
    public void A_video_button_is_covered_until_the_next_video_is_loaded()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        var (widget, cover, mark) = (new Widget("Boost"), new Node("Cover"), new Node("Mark"));
        var button = widget.Add(new Button());
        var check = widget.Add(new AdsCheckButton(button, cover, mark));
        game.App.Scenes.Active.Root.AddChild(widget);
        Assert.Equal((true, false, true), (button.Interactable, cover.ActiveSelf, mark.ActiveSelf));

        Watch();
        // The button must be covered as soon as the video is requested, before any frame has run.
        Assert.False(check.CheckMarkPin());
        Assert.Equal((false, true, false), (button.Interactable, cover.ActiveSelf, mark.ActiveSelf));

        // One second beyond the video's length leaves time for the next one to load, which
        // uncovers the button.
        game.Run(Interlude.Seconds + 1);
        Assert.Equal((true, false, true), (button.Interactable, cover.ActiveSelf, mark.ActiveSelf));
    }

    [Fact]
    public void Debug_mode_sends_no_game_events_but_still_passes_revenue_on()
    {
        using var game = TestGame.Start(options: new() { Settings = settings => settings with { IsDebug = true } });
        game.App.Device.IsInternetReachable = true;

        FirebaseEventsManager.SendFirebaseEvent("map_1_maxed");
        AppsFlyerEventsManager.SendLevelCompleteEventToAppsFlyer(1, TimeSpan.FromMinutes(5));
        // A revenue of -1 must be passed on as 0, as the first ad_impression below shows. With the
        // video watched next, this makes two ad_revenue reports.
        game.App.Service<IAdService>().Rewarded.Events.RevenuePaid.Raise(new AdInfo("unit", "network", "REWARDED", Revenue: -1));
        Watch();
        game.Run(6);

        Assert.Equal(1, _rewards);
        Assert.False(File.Exists(game.Analytics.GameEvents.Path));
        Assert.Empty(game.Sent("map_1_maxed", game.Analytics.Milestones));
        Assert.Empty(game.Sent("pl_level_1", game.Analytics.Attribution));
        Assert.Equal("0", game.Sent("ad_impression", game.Analytics.Milestones)[0]["value"]);
        Assert.Equal(2, game.Sent("ad_revenue", game.Analytics.Attribution).Count);
    }

    private static IEnumerable<string> Stages(TestGame game) => game.Sent("adImpression_status").Select(report => report["status"]);

    private void Watch() => ApplovinMaxController.Instance.ShowRewardedAd(AdPlacement.Collect, () => _rewards++);
}
