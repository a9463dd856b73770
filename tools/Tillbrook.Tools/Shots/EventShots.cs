/*
 * Shoots the loading curtain in its looks and the windows of two live events. Take catches the
 * transparent curtain during the start, waits for the event scene, then raises the two covering
 * curtains itself and ends with Market. Challenge is an entry of its own that Take does not call.
 * Held is the loading step that keeps a raised curtain in place until its shot is taken.
 */
using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Loading;
using Tillbrook.Game.World.Fields;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>The live events' curtain: the one the farm never sees, and the two that cover it.</summary>
public static class EventShots
{
    public static void Take(Studio studio)
    {
        using var game = TestGame.Start(Saves.OnMap(2), studio.Options);
        // Shows is asked first, so that the screen is fetched only once it is there.
        game.RunUntil(() => game.Shows<LoadingCurtain>() && game.Screen<LoadingCurtain>().Look == LoadingCurtainType.Transparent);
        studio.Shoot(game, "events-curtain-transparent");
        game.RunUntil(() => SceneContext.I != null, within: 15);

        foreach (var look in new[] { LoadingCurtainType.Simple, LoadingCurtainType.DarkFade })
        {
            // A new step for each look, as its task can be completed only once.
            var step = new Held("Event loading...");
            // The task is kept and not awaited: the frames that move the curtain come from the
            // calls to game.Run below, which an await here would hold back.
            var run = ProjectContext.I.LoadingCurtainProvider.LoadAndDestroy(new Queue<ILoadingOperation>([step]), look);
            game.Run(1.3);
            // The look's name becomes the end of the picture's name: DarkFade gives
            // events-curtain-darkfade.
            studio.Shoot(game, $"events-curtain-{look.ToString().ToLowerInvariant()}");
            step.Release();
            // The next look starts only after this curtain has finished, so the two never overlap.
            game.RunUntil(() => run.IsCompleted, within: 5);
        }

        Market(studio);
    }

    /// <summary>The market's entry beside the farm, the orb on a field's panel, and the market's window with its explanation.</summary>
    private static void Market(Studio studio)
    {
        using var game = TestGame.Start(Saves.ArrivedAt(3).WithFields(count: 2, lvl: 9).WithGold(1e9), studio.Options.WithEvents(orbs: 23));
        game.MarketEntry();
        game.Run(2);
        studio.Shoot(game, "events-market-entry");

        game.OpenField();
        studio.Shoot(game, "events-field-orb");
        game.Tap(FieldsController.Instance.FieldButtons[0].Panel.UpgradeButton);
        game.Run(0.5);
        studio.Shoot(game, "events-orb-flying");
        game.Tap(FieldsController.Instance.FieldButtons[0].CloseButton);
        game.Run(1.5);

        var popup = game.OpenMarket();
        studio.Shoot(game, "events-market");
        game.Tap(popup.CurrencyView.Button);
        game.Run(0.4);
        studio.Shoot(game, "events-market-info");

        game.Tap(popup.InfoPanel.ExitButtons[1]);
        game.Run(0.3);
        // Tops up the orbs for the loop below, which goes on until no row is left. It relies on
        // each purchase being affordable and taking its row off the list.
        EventSteps.Orbs.Add(80);
        while (popup.Rows() is [var row, ..])
            game.Tap(row.Button);
        game.Run(1);
        studio.Shoot(game, "events-market-sold-out");
    }

    /// <summary>The farm with a challenge event's entry, and its window with tasks under way, ready and claimed, and its info.</summary>
    public static void Challenge(Studio studio)
    {
        // The packaged schedule has a challenge in this week.
        var options = studio.Options with
        {
            Start = new DateTime(2027, 3, 4, 12, 0, 0, DateTimeKind.Utc),
            Settings = settings => settings with { IsDeviceReachable = true },
        };
        using var game = TestGame.Start(Saves.OnMap(3), options);
        game.ChallengeEntry();
        game.Run(60);
        var challenges = game.Challenges!.Event!.Challenges;
        // The first challenge is left without added progress, so the window also has a task that
        // is hardly begun.
        foreach (var challenge in challenges.Skip(1))
        {
            // The remainder of the Id spreads the progress: 0 gives a single step, 1 half the
            // target and 2 all of it. With a target of 10 that is 1, 5 and 10 steps.
            for (int i = 0; i < Math.Max(1, challenge.TargetCount * (challenge.Id % 3) / 2); i++)
                challenge.IncreaseProgress();
        }

        game.Run(1);
        studio.Shoot(game, "events-challenge-entry");

        var popup = game.OpenChallenges();
        // Throws if no task can be claimed, so the progress given above must complete at least
        // one.
        var ready = popup.Rows.First(row => row.ClaimButton.Interactable);
        game.Tap(ready.ClaimButton);
        game.Run(0.5);
        studio.Shoot(game, "events-challenge-window");

        game.Tap(popup.InfoButton);
        game.Run(0.5);
        studio.Shoot(game, "events-challenge-info");
    }

    /// <summary>A step that lasts until it is let go.</summary>
    private sealed class Held(string description) : ILoadingOperation
    {
        /// <summary>
        /// Completed by Release alone; Load hands out its task, so whoever awaits the step waits
        /// until then.
        /// </summary>
        private readonly TaskCompletionSource _done = new();

        public string Description => description;

        public Task Load(Action<float>? onProgress) => _done.Task;

        public void Release() => _done.SetResult();
    }
}
