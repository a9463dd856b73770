/*
 * Builds the hidden screen shown during a renovation, with a hammer striking a barn above a
 * progress bar. One looping clip moves both hammer and barn, and a looping burst of sparks has the
 * same period. The panel receives the bar and a player with two clips, named by BaseModal's
 * constants, that fade the screen in and out.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Content.World.Renovation;

/// <summary>A hammer at work over a progress bar, while one farm gives way to the next.</summary>
public static class RenovatingScreen
{
    private const float FadeSeconds = 0.3f;
    /// <summary>
    /// Sets the period of both the hammer and the sparks, which keeps them in step. Sparks live
    /// 0.45 s, so a burst is gone before the next blow.
    /// </summary>
    private const float BlowSeconds = 0.5f;

    private static readonly VectorSprite Barn = Pen.Icon(pen => pen
        .Shape("M16 90 V46 L28 24 L50 12 L72 24 L84 46 V90 Z", Palette.BarnRed)
        .Line("M11 50 L26 22 L50 9 L74 22 L89 50", Palette.Paper, 6).Circle(50, 35, 7, Palette.Paper).Circle(50, 35, 4, Palette.Ink)
        .Box(32, 54, 36, 35, 1, Palette.BarnRed.Darker(0.2f)).Line("M32 54 H68 V88 H32 Z L68 88 M68 54 L32 88", Palette.Paper, 3.5f));

    private static readonly ParticleStyle Sparks = new(Icons.Sparkle)
    {
        Count = 7,
        Lifetime = 0.45f,
        Size = 70,
        Velocity = new(0, 300, 0),
        Spread = new(900, 700, 0),
        Drag = 3,
        Colors = [Color.White, Palette.Gold],
    };

    public static RenovatingPanel Build()
    {
        var hammer = Kit.Picture(Icons.Hammer, 280).At(Anchor.Center, 330, -10);
        // Puts the turning point near the lower left corner of the picture, so the hammer swings
        // about it and not about its middle.
        hammer.Pivot = new Vector2(0.18f, 0.88f);
        var barn = Kit.Picture(Barn, 440).With(
            Kit.Group().On(Anchor.Center, 130, -140)
                .With(new ParticleSystem(Sparks) { Duration = BlowSeconds, Loops = true, PlaysWhenEnabled = true }));
        barn.Add(ClipPlayer.Looping(BlowSeconds, t =>
        {
            // Lifts for 0.375 s, slowing towards the top, then drops ever faster in 0.125 s. Both
            // branches give 1 at t = 0.75, and the drop ends at 0, where the next lift begins, so
            // nothing jumps.
            float lift = t < 0.75f ? Ease.OutQuad(t / 0.75f) : 1 - Ease.InQuad(Ease.Within(t, 0.75f, 1));
            hammer.LocalRotation = Maths.Euler(0, 0, -85 + 60 * lift);
            // The blow lands as the loop ends, so the barn is squashed by up to 5 percent in the
            // first 0.15 s of the next round.
            barn.LocalScale = new Vector3(1, 1 - 0.05f * Ease.Arc(Ease.Within(t, 0, 0.3f)), 1);
        }));

        var screen = Kit.Group(Kit.Column(40,
                Kit.Showcase(900, Kit.Group(barn, hammer), rays: Palette.Cream),
                Kit.Phrase("renovating", TextSize.Huge).Outlined(),
                Kit.Bar(out var bar, Palette.Green, 64).Wide(720)).Wide(980).At(Anchor.Center, 0, -80))
            .Filling().With(new Veil { Color = Palette.Orange.Lighter(0.2f) }).Hidden();
        var animation = screen.Add(new ClipPlayer(
            new Clip(BaseModal.SHOW_PANEL_CANVAS, FadeSeconds, t => screen.Alpha = t),
            new Clip(BaseModal.HIDE_PANEL_CANVAS, FadeSeconds, t => screen.Alpha = 1 - t)));
        return screen.Add(new RenovatingPanel(animation, bar));
    }
}
