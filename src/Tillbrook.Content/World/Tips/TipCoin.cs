using Tillbrook.Game.World.Tips;

namespace Tillbrook.Content.World.Tips;

/// <summary>A fat gold coin that turns and bobs over the counter, with its worth at its foot, clear of the customer's face.</summary>
public static class TipCoin
{
    private const float Radius = 0.44f;
    private const float Hover = Radius + 0.24f;
    private const float WorthSize = 26;

    private static readonly Mesh Coin = Model.Of(m =>
    {
        m.Group(() =>
        {
            m.Cylinder(Radius - 0.04f, 0.1f, Palette.Gold.Darker(0.1f), 16).Up(-0.05f);
            m.Torus(Radius - 0.06f, 0.08f, Palette.Gold, 16);
        }).Pitch(90);
        m.Star(0.25f, 0.17f, Palette.Gold.Lighter(0.55f));
    });

    public static TipItem Build()
    {
        var node = new Node("Tip");
        var coin = node.Part("Coin", Coin).Node;
        var animator = node.Add(new ClipPlayer(new Clip(TipItem.CoinClip, 2, Pose) { Loops = true }));
        node.Add(new Collider(1.4f, 1.4f, 1.4f));
        node.Add(new PopsIn());

        var worth = node.AddChild(Kit.Text(out var label, WorthSize).Outlined().InWorld(Order.WorldLabel));
        return node.Add(new TipItem(animator, worth.Add(new UILookAt()), label));

        void Pose(float t)
        {
            coin.LocalPosition = Vector3.UnitY * (Hover + 0.08f * Maths.Sin(720 * t));

            // It leans back to face the camera, and lingers each time it does.
            coin.LocalRotation = Maths.Euler(FarmView.Tilt / 2, 0, 0) * Maths.Euler(0, 360 * t - 24 * Maths.Sin(720 * t), 0);
        }
    }
}
