/*
 * Builds a screen with two particle systems that mirror each other. Build calls Cannon once for
 * each lower corner, and each call copies the shared Salvo style and adds only its own velocity.
 * The shapes must be declared above Salvo, which reads them when it is initialised.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;

namespace Tillbrook.Content.World.Maps;

/// <summary>Two salvoes from the lower corners of the screen, for the opening of a map.</summary>
public static class Confetti
{
    private static readonly VectorSprite Strip = Pen.Picture(100, 100, pen => pen.Box(24, 4, 52, 92, 8, Color.White));
    private static readonly VectorSprite Curl = Pen.Picture(100, 100, pen => pen.Line("M30 10 C95 25 5 70 70 90", Color.White, 19));
    private static readonly VectorSprite Dot = Pen.Picture(100, 100, pen => pen.Circle(50, 50, 30, Color.White));

    private static readonly ParticleStyle Salvo = new(Strip, Strip, Curl, Dot)
    {
        Count = 70,
        Lifetime = 1.8f,
        Size = 44,
        Spread = new(1500, 2300, 0),
        Gravity = 1500,
        Drag = 2.6f,
        Spin = 500,
        Flips = 1.6f,
        Colors = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Pink, Palette.Violet, Palette.Orange, Palette.Paper],
    };

    public static Node Build() =>
        Kit.Screen("Confetti", Order.Celebration, Cannon(Anchor.BottomLeft, 1), Cannon(Anchor.BottomRight, -1));

    /// <summary>
    /// The inwards sign turns the sideways speed towards the middle: 1 gives 1200 from the left, -1
    /// gives -1200 from the right.
    /// </summary>
    private static Widget Cannon(Vector2 corner, float inwards) => Kit.Group().On(corner, 0, -300).With(
        new ParticleSystem(Salvo with { Velocity = new(1200 * inwards, 3300, 0) }) { Duration = 0.15f, PlaysWhenEnabled = true });
}
