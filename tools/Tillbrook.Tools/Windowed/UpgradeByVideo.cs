using Newtonsoft.Json.Linq;
using Tillbrook.Desktop.Services;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Tools.Driving;
using static Tillbrook.Tools.Windowed.WindowCommand;

namespace Tillbrook.Tools.Windowed;

/// <summary>
/// The upgrades window's banner in the real window: a player on the second map who is short of gold is offered the next
/// upgrade for a video. Closed early, the video grants nothing; watched, it grants the upgrade.
/// </summary>
public static class UpgradeByVideo
{
    private const int Bought = 7;

    /// <summary>A dimmed backdrop or the end of the loading picture changes most of the picture.</summary>
    private const double MostOfThePicture = 0.5;

    /// <summary>The banner comes a moment after the window, and only then starts to slide in.</summary>
    private static readonly TimeSpan BannerArrives = TimeSpan.FromSeconds(2);

    private static readonly Save Player = Saves.OnMap(2).WithCheapestUpgrades(Bought).WithGold(0);

    public static void Play()
    {
        var targets = Targets.Rehearse();
        using var desk = new Desk(Player);
        using var game = new RealGame(desk.Folder);
        TimedFolder.ShowingLogOnFailure(desk.Folder, () => Play(game, targets));
    }

    private static void Play(RealGame game, Targets targets)
    {
        Step("the second map is built", () => game.HasLogged("MAX_"));
        var loading = game.Screenshot();
        Step("the loading picture has gone", () => game.Screenshot().DifferenceFrom(loading) > MostOfThePicture);
        AwaitStill(game, "the farm has faded in");
        var farm = game.Screenshot();

        // A doubled tap would land its second half on the backdrop of the window that the first opened, and close it
        // again; so each tap is one press and release, and the next waits until the first has had time to show.
        TapUntil(game, "the upgrades button opens the upgrades", targets.Upgrades, () => game.Screenshot().DifferenceFrom(farm) > MostOfThePicture);

        // The banner slides in a moment after the window: a tap before it would fall on what lies below.
        Thread.Sleep(BannerArrives);
        AwaitStill(game, "the upgrades window has come to rest");
        AwayCheck.CloseVideoEarly(game, targets.Banner, targets.CloseVideo);
        Expect("closing the banner's video early grants no upgrade", !game.HasLogged("Rewarded ad received reward") && Upgrades(game) == Bought);

        AwayCheck.TapVideo(game, targets.Banner);
        Step("watching it to its end grants the upgrade", () => game.HasLogged("Rewarded ad received reward") && Upgrades(game) == Bought + 1);

        game.Close();
        Expect("the game quits quietly after the upgrade", game.Ended() == (0, "") && !game.HasLogged(" fault: "));
    }

    private static int Upgrades(RealGame game) => JArray.Parse((string?)game.Store()[ProfileKeys.UPGRADES] ?? "[]").Count;

    /// <summary>Where to tap, learnt by playing the same moves without a window.</summary>
    private sealed record Targets(Vector2 Upgrades, Vector2 Banner, Vector2 CloseVideo)
    {
        public static Targets Rehearse()
        {
            using var game = TestGame.Start(Player);
            var upgrades = Tap(BottomPanel.Instance.UpgradeButton);
            game.Run(1);
            var banner = UpgradesController.Instance.Modal.Banner;
            if (!banner.Node.ActiveSelf || !banner.IsForVideo)
                throw new InvalidOperationException("The upgrades window offers no upgrade for a video.");

            game.RunUntil(() => ApplovinMaxController.IsAdReady(AdType.Rewarded), within: 10);
            var buy = Tap(banner.Row.BuyButton);
            game.RunUntil(() => game.Shows<Interlude>(), within: 2);
            return new Targets(upgrades, buy, Tap(game.Screen<Interlude>().CloseButton));

            Vector2 Tap(Component target)
            {
                game.Run(1);
                game.Tap(target);
                return Pointer.Current.Position;
            }
        }
    }
}
