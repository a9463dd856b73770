namespace Tillbrook.Content.World.Fields;

/// <summary>Keeps a bubble over its place in the world, but on the screen and clear of the counters and the bottom bar.</summary>
/// <param name="pin">The point on the canvas from which the bubble hangs.</param>
public sealed class BubblePin(Node target, Widget pin, Widget bubble, Widget tail) : Component
{
    /// <summary>The tail stays off the bubble's round corners.</summary>
    private const float TailInset = 70;

    private static readonly Insets Margin = new(20, 270, 20, 290);

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var place = camera.WorldToScreen(target.Position) / App.Current.Screen.Scale;
        var room = Margin.Shrink(new Rect(Vector2.Zero, Widget.Size));
        var corner = place + bubble.AnchoredPosition - bubble.Size * bubble.Pivot;
        var shift = Vector2.Max(room.Min, Vector2.Min(corner, room.Max - bubble.Size)) - corner;
        pin.AnchoredPosition = place + shift;

        float reach = bubble.Size.X / 2 - TailInset;
        tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-bubble.AnchoredPosition.X - shift.X, -reach, reach) };
        tail.Alpha = shift.Y > TailInset ? 0 : 1;
    }
}
