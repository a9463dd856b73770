using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Loading;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>The live events' curtain: the one the farm never sees, and the two that cover it.</summary>
public static class EventShots
{
    public static void Take(Studio studio)
    {
        using var game = TestGame.Start(Saves.OnMap(2), studio.Options);
        game.RunUntil(() => game.Shows<LoadingCurtain>() && game.Screen<LoadingCurtain>().Look == LoadingCurtainType.Transparent);
        studio.Shoot(game, "events-curtain-transparent");
        game.RunUntil(() => SceneContext.I != null, within: 15);

        foreach (var look in new[] { LoadingCurtainType.Simple, LoadingCurtainType.DarkFade })
        {
            var step = new Held("Event loading...");
            var run = ProjectContext.I.LoadingCurtainProvider.LoadAndDestroy(new Queue<ILoadingOperation>([step]), look);
            game.Run(1.3);
            studio.Shoot(game, $"events-curtain-{look.ToString().ToLowerInvariant()}");
            step.Release();
            game.RunUntil(() => run.IsCompleted, within: 5);
        }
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
        foreach (var challenge in challenges.Skip(1))
        {
            for (int i = 0; i < Math.Max(1, challenge.TargetCount * (challenge.Id % 3) / 2); i++)
                challenge.IncreaseProgress();
        }

        game.Run(1);
        studio.Shoot(game, "events-challenge-entry");

        var popup = game.OpenChallenges();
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
        private readonly TaskCompletionSource _done = new();

        public string Description => description;

        public Task Load(Action<float>? onProgress) => _done.Task;

        public void Release() => _done.SetResult();
    }
}
