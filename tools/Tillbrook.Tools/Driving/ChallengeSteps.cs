using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Challenges;

namespace Tillbrook.Tools.Driving;

/// <summary>The challenge event, as a player reaches it.</summary>
public static class ChallengeSteps
{
    private const double PopInSeconds = 0.4;

    extension(TestGame game)
    {
        /// <summary>The running challenge event's strategy, or null.</summary>
        public ChallengeEventStrategy? Challenges =>
            game.App.Scenes.FindAll<SystemsInstaller>().SingleOrDefault()?.EventScheduler?.RunningStrategy as ChallengeEventStrategy;

        /// <summary>Waits until a challenge event has its entry in the list.</summary>
        public ChallengeEventPresenter ChallengeEntry(double within = 15)
        {
            game.RunUntil(() => game.Challenges?.Presenter != null, within);
            return game.Challenges!.Presenter!;
        }

        /// <summary>Taps the challenge event's entry and waits for its window.</summary>
        public ChallengePopup OpenChallenges()
        {
            var entry = game.ChallengeEntry();
            game.Tap(entry.View.Button);
            game.RunUntil(() => entry.Popup is { IsShown: true }, within: 5);
            game.Run(PopInSeconds);
            return entry.Popup!;
        }

        /// <summary>Taps the window's close button and waits until it has faded out and is gone.</summary>
        public void CloseChallenges(ChallengePopup popup)
        {
            game.Tap(popup.CloseButton);
            game.RunUntil(() => popup.IsDestroyed || !popup.Node.ActiveInHierarchy, within: 3);
        }
    }
}
