using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.World.Maps;
using Tillbrook.Tools.Driving;
using Tillbrook.Tools.Playing.Habits;

namespace Tillbrook.Tools.Playing;

/// <summary>A keen player at a human pace. Each turn goes to the first of its habits that finds something to do.</summary>
public sealed partial class Robot(TestGame game)
{
    private const double IdleSeconds = 0.5;
    private const double ListSeconds = 5;

    /// <summary>The most urgent first. A habit that answers a window stands before <see cref="CloseWindows"/>.</summary>
    private readonly IHabit[] _habits =
    [
        new FollowTutorial(),
        new OpenNewMap(),
        new OpenChests(),
        new CloseWindows(),
        new CloseFieldPanels(),
        new OpenCrates(),
        new CollectTips(),
        new Renovate(),
        new InviteHelpers(),
        new WatchBoostVideo(),
        new WearBestClothes(),
        new LevelWornClothes(),
        new BuyVaults(),
        new BuyFields(),
        new BuyUpgrades(),
        new LevelBestField(),
    ];

    private readonly List<Component> _seen = [];
    private double _seenAt = double.NaN;

    public TestGame Game => game;
    public double Gold => GameStorage.user.Money.USD.Value;

    /// <summary>While a tutorial leads, the robot does only what it points at and what keeps the farm going.</summary>
    public static bool IsLed => TutorialsController.Existing?.Running != null;

    /// <summary>Waits for a wardrobe list, which lays a tile a frame: long enough for every cloth that the player owns.</summary>
    public void AwaitList(Func<bool> isListed) =>
        game.RunUntil(isListed, within: ListSeconds + GameStorage.user.Clothes.Count * game.FrameSeconds, "the list to be filled");

    public void TakeTurn()
    {
        game.App.MakeCurrent();
        if (LocationController.Existing is not { IsBuilt: true } || !Array.Exists(_habits, habit => habit.Act(this)))
            game.Run(IdleSeconds);
    }

    public void PlayUntil(Func<bool> condition, double within)
    {
        for (double end = game.Time.Seconds + within; !condition(); TakeTurn())
        {
            if (game.Time.Seconds >= end)
                throw new TimeoutException($"The robot did not get there within {within} s.");
        }
    }

    /// <summary>The active components of a kind. All habits share one walk through the scenes for as long as no frame passes.</summary>
    public List<T> Sees<T>() where T : Component
    {
        if (_seenAt != game.Time.Seconds)
        {
            _seenAt = game.Time.Seconds;
            _seen.Clear();
            foreach (var scene in game.App.Scenes.Loaded.Prepend(game.App.Scenes.Persistent))
                Gather(scene.Root);
        }

        return [.. _seen.OfType<T>()];
    }

    private void Gather(Node node)
    {
        if (!node.ActiveInHierarchy || node.IsDestroyed)
            return;

        _seen.AddRange(node.Components);
        for (int i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
    }
}
