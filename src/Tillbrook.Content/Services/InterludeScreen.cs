/*
 * Joins a DeliveryFilm to the controls laid over it and passes them to an Interlude as one view.
 * The film comes first among the children, so the caption, countdown and close button are painted
 * above it. A tap on the film startles the hen and has no other effect here. Interlude receives
 * Pose as a callback, through which a time in seconds drives the picture.
 */
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Content.Services;

/// <summary>The film over the whole screen, under its caption, its countdown and the way out.</summary>
public static class InterludeScreen
{
    private const float FadeInSeconds = 0.2f;

    public static Interlude Build()
    {
        var film = new DeliveryFilm();
        var picture = film.Root.Add(new Button());
        picture.Clicked.Add(AudioController.WithTap(film.StartleHen));

        var root = Kit.Screen("Interlude", Order.Video,
            film.Root,
            Kit.Column(8,
                    Kit.Phrase("interlude_caption", TextSize.Huge).Outlined(Palette.Blue),
                    Kit.Phrase("interlude_hint", TextSize.Large).Outlined(Palette.Blue))
                .Wide(Window.StandardWidth).On(Anchor.Center, 0, -680),
            Kit.Group(
                    Kit.Picture(Surfaces.Disc, 136).Colored(Palette.Paper),
                    Kit.Picture(Surfaces.Ring, 120).Colored(Palette.Biscuit),
                    new Widget("Ring").Sized(120).With(new Image(Surfaces.Ring) { Fill = FillMethod.Radial, Color = Palette.Green }).As(out var ring),
                    Kit.Text(out var countdown, TextSize.Title))
                .Sized(136).At(Anchor.TopLeft, 36, 36),
            Kit.CloseButton(out var close, 96).At(Anchor.TopRight, -44, 50));
        return root.Add(new Interlude(new InterludeView(close, picture, countdown, ring.Get<Image>()!, Pose)));

        // Fades the screen in around second 0, from -0.2 to 0.2, so it is half visible at 0, and
        // poses the film for the same moment.
        void Pose(float seconds)
        {
            root.Alpha = Ease.Within(seconds, -FadeInSeconds, FadeInSeconds);
            film.Pose(seconds);
        }
    }
}
