/*
 * Builds the hidden screen on which a plane flies between two postcards, and the modal that plays
 * it. Install creates the pictures once; after that the single clip moves them through Pose, which
 * works out the whole picture from the clip's time t, running from 0 to 1, and keeps nothing
 * between frames. Route gives the position for a share of the way, and the plane, its heading and
 * the dotted trail all follow it.
 */
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Content.World.Maps;
using Tillbrook.Game.World.Renovation;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.World.Renovation;

/// <summary>A plane crosses the sky from one state's postcard to the other's.</summary>
public static class FlightScreen
{
    private const float Seconds = 5;
    /// <summary>
    /// Shares of the clip, not seconds: with a length of 5, the plane leaves at 0.5 s and arrives
    /// at 4.1 s.
    /// </summary>
    private const float Fade = 0.07f, TakeOff = 0.1f, Landing = 0.82f;
    private const int TrailDots = 22;

    /// <summary>
    /// Centres of the two postcards and ends of the route. The sideways swing of 330 is zero at
    /// both ends, so the plane starts and stops right on the cards.
    /// </summary>
    private static readonly Vector2 From = new(-240, 520), To = new(240, -400);

    private static readonly (float X, float Y, float Side)[] Clouds =
        [(-340, -560, 420), (420, 180, 380), (-430, 40, 300), (330, 760, 460), (470, -850, 280), (-420, 900, 320)];

    private static readonly VectorSprite Cloud = Pen.Picture(100, 60, pen => pen
        .Circle(34, 32, 18, Snow).Circle(58, 25, 23, Snow).Box(4, 30, 92, 28, 14, Snow, Color.Hex(0xDDF1FF)));

    /// <summary>Seen from above, with its nose up.</summary>
    internal static readonly VectorSprite Plane = Pen.Icon(pen => pen
        .Line("M35 86 H65", Red, 10).Box(6, 30, 88, 21, 10, Paper).Box(14, 30, 8, 21, 0.1f, Red).Box(78, 30, 8, 21, 0.1f, Red)
        .Line("M36 9 H64", Steel, 4).Shape("M50 10 C66 10 62 50 54 92 H46 C38 50 34 10 50 10 Z", Red.Lighter(0.15f), Red)
        .Oval(50, 35, 6, 10, Glass, Water).Circle(50, 10, 4.5f, Gold).Line("M50 78 V92", Paper, 3));

    public static FlyToAnotherStateModal Install(Scene scene)
    {
        var clouds = Clouds.Select(cloud => Kit.Picture(Cloud, cloud.Side)).ToArray();
        // Dots are placed once, at even shares of the route; later only their alpha changes.
        var trail = Enumerable.Range(0, TrailDots)
            .Select(i => Kit.Picture(Surfaces.Disc, 22).Doing(dot => dot.AnchoredPosition = Route(i / (float)TrailDots))).ToArray();
        var plane = Kit.Picture(Plane, 260);
        var screen = Kit.Screen("Flight", Order.Curtain, [.. clouds, .. trail]).With(new Veil { Color = Color.Hex(0x6CC6F7) }).With(
            Postcard.Build(out var now, 380, TextSize.Large, tilt: -5).On(Anchor.Center, From.X, From.Y),
            Postcard.Build(out var next, 380, TextSize.Large, tilt: 5).On(Anchor.Center, To.X, To.Y).As(out var destination),
            plane,
            Kit.Phrase("flight_title", TextSize.Huge).Outlined(Blue).Spanning(Anchor.Center, 60, -790));
        screen.BlocksPointer = true;

        // Comes after the pictures are assigned, since Pose captures them. The modal finds the
        // clip by this name.
        var animation = screen.Add(new ClipPlayer(new Clip(FlyToAnotherStateModal.FLY_ANIM, Seconds, Pose)));
        return scene.Root.AddChild(screen.Hidden()).Add(new FlyToAnotherStateModal(animation, now, next));

        void Pose(float t)
        {
            float way = Ease.InOutSine(Ease.Within(t, TakeOff, Landing));
            // A point slightly further on gives the direction of flight, which turns with the
            // bends of the S.
            var heading = Route(way + 0.01f) - Route(way);
            // Rises over the first 0.35 s, stays at 1, and falls over the last 0.35 s.
            screen.Alpha = Ease.Within(t, 0, Fade) - Ease.Within(t, 1 - Fade, 1);
            plane.AnchoredPosition = Route(way);
            // Upward on the screen is negative Y, so Y is negated to make a climb straight up yaw
            // 0, the way the plane is drawn.
            plane.LocalRotation = Maths.Euler(0, 0, Maths.YawOf(new Vector3(heading.X, 0, -heading.Y)));
            plane.SetScale(0.5f + 0.7f * Ease.Arc(way));
            destination.SetScale(1 + 0.1f * Ease.Arc(Ease.Within(t, Landing - 0.04f, Landing + 0.06f)));
            // Lights the dots already passed: none at the start, the first 11 halfway, and all 22
            // on arrival.
            for (int i = 0; i < trail.Length; i++)
                trail[i].Alpha = i < way * TrailDots ? 1 : 0.3f;
            for (int i = 0; i < clouds.Length; i++)
                clouds[i].AnchoredPosition = new Vector2(Clouds[i].X + Clouds[i].Side * (0.5f - t) / 2, Clouds[i].Y);
        }
    }

    /// <summary>An S between the two postcards.</summary>
    private static Vector2 Route(float way) => Vector2.Lerp(From, To, way) + new Vector2(330 * Maths.Sin(360 * way), 0);
}
