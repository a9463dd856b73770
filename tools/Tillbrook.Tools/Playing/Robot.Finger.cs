using Tillbrook.Game.World.Cameras;

namespace Tillbrook.Tools.Playing;

public sealed partial class Robot
{
    /// <summary>From one tap to the next: long enough for a window to pop in.</summary>
    public const double ReactionSeconds = 0.35;

    private const int MostDrags = 4;
    private const double GlideSeconds = 0.4;

    /// <summary>As a share of the screen's height.</summary>
    private const float LongestDrag = 0.4f;

    /// <summary>The very edge of the screen, where neither the main screen nor the farm has a button.</summary>
    private Vector2 FreeSpot => game.App.Screen.Size * new Vector2(0.005f, 0.5f);

    /// <summary>Taps the target, after scrolling to it if it stands on the farm. False when it is hidden, covered or greyed out.</summary>
    public bool Tap(Component target, double pause = ReactionSeconds)
    {
        if (target is Button { Interactable: false } || (game.PointOn(target) ?? ScrollTo(target)) is not { } point)
            return false;

        game.Tap(point);
        game.Run(pause);
        return true;
    }

    /// <summary>Taps beside everything, as one does to close a panel.</summary>
    public void TapBeside()
    {
        game.Tap(FreeSpot);
        game.Run(ReactionSeconds);
    }

    private static bool CanScrollTo(Component target) =>
        target is { IsDestroyed: false, Node: { ActiveInHierarchy: true } and not Widget { Canvas.IsInWorld: false } }
        && RayCastController.IsEnabled && CameraPitchController.Instance.CanMove;

    /// <summary>Drags the farm until the target is in reach, is in the middle of the screen, or the map ends.</summary>
    private Vector2? ScrollTo(Component target)
    {
        float longest = game.App.Screen.Size.Y * LongestDrag;
        float least = longest / 10;
        for (int drags = 0; drags < MostDrags && CanScrollTo(target); drags++)
        {
            float before = OffMiddle();
            if (MathF.Abs(before) < least)
                break;

            game.Drag(FreeSpot, FreeSpot - Vector2.UnitY * Math.Clamp(before, -longest, longest));
            game.Run(GlideSeconds);
            if (game.PointOn(target) is { } point)
                return point;
            if (MathF.Abs(OffMiddle() - before) < least)
                break;
        }

        return null;

        float OffMiddle() =>
            (target.Node is Widget widget ? widget.ScreenRect.Center : Camera.Main!.WorldToScreen(target.Node.Position)).Y - FreeSpot.Y;
    }
}
