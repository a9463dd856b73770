using Tillbrook.Game.World.Customers;

namespace Tillbrook.Content.World.Customers;

/// <summary>The speech bubble in which a customer shows what it wants.</summary>
public static class OrderBubble
{
    private const float Width = 98;
    private const float Height = 88;

    /// <summary>From one bubble to the next beside or above it, in the world.</summary>
    public static Vector2 Step => new Vector2(Width + 6, Height + 16) * FarmView.UnitsPerCanvasUnit;

    /// <param name="offset">To the right and up, as the camera sees it.</param>
    public static ClientUI Over(Node customer, float height, Vector2 offset = default)
    {
        var bubble = Kit.Bubble(Kit.Row(Kit.Picture(out var icon, 72)))
            .With(Kit.Text(out var count, TextSize.Body).Outlined().On(Anchor.BottomRight, -20, -24))
            .Sized(Width, Height).At(Anchor.Bottom).With(new PopsIn());
        var root = Kit.Group(bubble).Sized(Width, Height).InWorld(Order.WorldLabel, new Vector3(offset, 0));
        (root.Pivot, root.IgnoresPointer, root.LocalRotation) = (Anchor.Bottom, true, Quaternion.Identity);

        var mount = customer.Child("Order", Vector3.UnitY * height);
        mount.AddChild(root);
        return mount.Add(new ClientUI(root.Get<Canvas>()!, mount.Add(new UILookAt()), bubble, icon, count));
    }
}
