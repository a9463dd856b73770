using Tillbrook.Content.Startup;
using Tillbrook.Game.Events.Loading;

namespace Tillbrook.Content.Events;

/// <summary>The curtain of the live events' loading: the logo on cream with the step below it, or nothing at all, or black.</summary>
public static class CurtainTemplate
{
    public static Node Build()
    {
        var splash = new Veil();
        var curtain = Kit.Screen("Event curtain", Order.Curtain,
            new Widget("Splash").Filling().With(splash),
            Kit.Picture(out var logo, 0, Logo.Sprite).Sized(900, 396).On(Anchor.Center, 0, -120),
            Kit.Text(out var info, TextSize.Large).Spanning(Anchor.Bottom, 60, -140));
        info.Color = Palette.Ink;
        var canvas = curtain.Get<Canvas>()!;
        canvas.Enabled = false;
        return curtain.With(new LoadingCurtain(curtain, canvas, splash, info, [logo]));
    }
}
