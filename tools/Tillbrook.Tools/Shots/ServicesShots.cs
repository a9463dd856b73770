/*
 * Follows one game from its first start through the consent dialog, a rewarded ad's interlude and
 * a notice. Where the moment isn't known beforehand it waits for a condition, and otherwise it
 * runs for fixed times.
 */
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Services.Consent;
using Tillbrook.Game.Services.Links;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>The consent dialog, three moments of the interlude, and a notice.</summary>
public static class ServicesShots
{
    public static void Take(Studio studio)
    {
        // The consent dialog comes before the farm, so the start mustn't wait for the farm;
        // WaitForFarm makes up for that later.
        var options = studio.Options with { WaitsForFarm = false };
        options.Device.IsInternetReachable = true;
        using var game = TestGame.Start(options: options);
        game.RunUntil(game.Shows<ConsentDialog>);
        game.Run(0.5);
        studio.Shoot(game, "consent");
        game.WaitForFarm();

        ApplovinMaxController.Instance.ShowRewardedAd(AdPlacement.Boost, () => { });
        // The times add up, since the game runs on between pictures: they are taken 0.5, 2.2 and
        // 4.5 seconds in.
        foreach (var (name, seconds) in new[] { ("start", 0.5), ("middle", 1.7), ("end", 2.3) })
        {
            game.Run(seconds);
            studio.Shoot(game, $"interlude-{name}");
        }

        game.RunUntil(() => !game.Shows<Interlude>());
        OpenEmailAppUtill.OpenEmailApp("", "", "");
        game.Run(0.5);
        studio.Shoot(game, "notice");
    }
}
