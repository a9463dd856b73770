/*
 * Photographs the main screen and the upgrades window in games at different stages of progress.
 * Take hands Play a save and a callback; Play starts a game from the save, runs it for a moment
 * and then lets the callback open windows and shoot. The scenes share only the studio, so each
 * picture depends on its own save and not on the scenes before it.
 */
using Tillbrook.Content.Progression.Upgrades;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>The main screen and the upgrades window.</summary>
public static class MainScreenShots
{
    public static void Take(Studio studio)
    {
        studio.Sheet("upgrade-icons", 5, 200, KitShots.SpritesOf(typeof(UpgradeIcons)));
        Play(studio, Saves.ArrivedAt(3).WithFields(count: 2, lvl: 12).WithGold(450), game =>
        {
            studio.Shoot(game, "main-screen");
            game.OpenUpgrades();
            studio.Shoot(game, "upgrades");
        });
        Play(studio, Saves.OnMap(3).WithCheapestUpgrades(8), game =>
        {
            game.OpenUpgrades();
            studio.Shoot(game, "upgrades-video");
        });
        Play(studio, Saves.OnMap(3).WithCheapestUpgrades(16), game =>
        {
            game.OpenUpgrades();
            studio.Shoot(game, "upgrades-gems");
        });
        Play(studio, Saves.Maxed(3).WithGold(123.4e9).WithGems(1250).WithKey(EconomyController.ALL_PROFIT_X2_FOREVER, "true"), game =>
        {
            // Has to run inside the callback, when the game is up, since it reaches the
            // controllers through their static instances.
            ShowRunningTimers();
            studio.Shoot(game, "main-screen-busy");
            game.OpenUpgrades();
            studio.Shoot(game, "upgrades-done");
        });
    }

    private static void ShowRunningTimers()
    {
        BoostXController.Instance.SetBoostProfitReward();
        // The callback returns 120 at each call, so the timer stands still and the picture doesn't
        // depend on how long the game has run.
        UpperPanel.Instance.StartTimerFillSkill(EconomyController.GetSpriteItem(EItemType.Corn), secondsLeft: () => 120);
    }

    private static void Play(Studio studio, Save save, Action<TestGame> scenes)
    {
        // Lives until the callback has returned, so scenes must do all their shooting before they
        // end.
        using var game = TestGame.Start(save, studio.Options);
        game.Run(3);
        scenes(game);
    }
}
