/*
 * Stacks sky, clouds, farm and logo in one overlay, and puts a separate canvas with hopping coins
 * inside it. Build returns that canvas, still disabled, and the fade, so that the scenes
 * controller can work both. The idle motion comes from looping clips on the widgets themselves,
 * and the end of the fade destroys the overlay with everything in it.
 */
using Tillbrook.Game.Localization;
using Tillbrook.Game.Startup;

namespace Tillbrook.Content.Startup;

/// <summary>The logo over a little farm in the sky. It covers everything from the first frame until the first map is built.</summary>
public static class LoadingScreen
{
    private const float FadeSeconds = 0.5f;

    private static readonly Color Zenith = Color.Hex(0x4DB8F5);
    private static readonly Color Horizon = Color.Hex(0xD9F4FF);

    private static readonly VectorSprite Sky = Pen.Picture(16, 512, pen => pen.Box(0, 0, 16, 512, 0, Zenith, Horizon), border: 0);

    private static readonly VectorSprite Cloud = Pen.Picture(300, 150, pen => pen
        .Box(0, 76, 300, 74, 37, Color.White).Circle(100, 80, 56, Color.White).Circle(182, 68, 66, Color.White));

    /// <returns>The canvas that shows the farm is on its way, and the overlay that holds it all.</returns>
    public static (Canvas Progress, LoadingFade Fade) Build(Scene scene)
    {
        var progress = Progress();
        var overlay = Kit.Screen("Loading", Order.Curtain,
            new Widget("Sky").Filling().Backed(Sky),
            Kit.Showcase(1500, Kit.Group(), Color.White.WithAlpha(0.55f)).On(Anchor.Center, 0, 60),
            Drifting(280, -360, -830), Drifting(220, 400, -720), Drifting(260, 410, -190), Drifting(180, -440, -120),
            Drifting(380, -420, 600), Drifting(420, 420, 540),
            Kit.Picture(LoadingFarm.Picture, 1080).On(Anchor.Center, 0, 150).Swaying(new Vector2(0, 12), seconds: 4),
            Drifting(340, 30, 640),
            Kit.Picture(Logo.Sprite, 0).Sized(1000, 440).On(Anchor.Center, 0, -510).As(out var logo),
            progress.Widget);
        overlay.BlocksPointer = true;

        // As t runs from 0 to 1 in half a second, the overlay goes from opaque to clear while the
        // logo swells from 1 to 1.12 times its size.
        var clip = new Clip(LoadingFade.FADE_DESTROY_PANEL, FadeSeconds, t =>
        {
            overlay.Alpha = 1 - Ease.InOutSine(t);
            logo.SetScale(1 + 0.12f * Ease.InQuad(t));
        });
        var fade = overlay.Add(new LoadingFade(overlay.Add(new ClipPlayer(clip with { OnEnd = overlay.Destroy }))));
        scene.Root.AddChild(overlay);
        return (progress, fade);
    }

    /// <summary>
    /// Reach and period both grow with the width, so wide and narrow clouds drift equally fast: 300
    /// wide sways 30 to either side in 12 seconds, 180 wide sways 18 in 7.2.
    /// </summary>
    private static Widget Drifting(float width, float x, float y) =>
        Kit.Picture(Cloud, width).On(Anchor.Center, x, y).Swaying(new Vector2(width / 10, 0), seconds: width / 25);

    private static Widget Swaying(this Widget widget, Vector2 reach, float seconds)
    {
        // Home is read once, so the widget must be placed before it is set swaying; a position
        // given later is overwritten by the loop.
        var home = widget.AnchoredPosition;
        return widget.With(ClipPlayer.Looping(seconds, t => widget.AnchoredPosition = home + reach * Maths.Sin(360 * t)));
    }

    /// <summary>Three coins hop in turn. It is switched on in the frame in which the player's language is chosen.</summary>
    private static Canvas Progress()
    {
        const float HopHeight = 34;
        Widget[] coins = [.. Enumerable.Range(0, 3).Select(_ => Kit.Picture(Icons.Coin, 72))];
        var root = Kit.Screen("Progress", Order.Curtain + 1,
            Kit.Column(14, Kit.Row(16, coins), Kit.Text(out var caption, TextSize.Large)).Spanning(Anchor.Bottom, 60, -50));
        var canvas = root.Get<Canvas>()!;
        canvas.Enabled = false;
        // The progress screen copies its parent's alpha to fade along with it, which relies on
        // Build putting it directly under the overlay. The coins hop from 0 to 0.45, 0.16 to 0.61
        // and 0.32 to 0.77 of each second, then all rest until the loop restarts.
        root.Add(ClipPlayer.Looping(1, t =>
        {
            caption.Text = LocalizationController.TranslateEarly("loading_farm");
            root.Alpha = ((Widget)root.Parent!).Alpha;
            for (int i = 0; i < coins.Length; i++)
                coins[i].AnchoredPosition = new Vector2(0, -HopHeight * Ease.Arc(Ease.Within(t, 0.16f * i, 0.16f * i + 0.45f)));
        }));
        return canvas;
    }
}
