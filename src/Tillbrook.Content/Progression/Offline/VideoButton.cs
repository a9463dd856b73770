using Tillbrook.Content.Screens.Main;
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Content.Progression.Offline;

/// <summary>The blue button that pays for a video. It is covered, and waits, while no video is loaded.</summary>
internal static class VideoButton
{
    public static Widget Build(out Button button, params Widget[] content)
    {
        var root = Kit.Button(out button, Palette.Blue, [Kit.Picture(Icons.Video, 64), .. content]);
        var spinner = Kit.Picture(MainScreenIcons.Waiting, 70);
        spinner.Add(ClipPlayer.Looping(1.2f, t => spinner.LocalRotation = Maths.Euler(0, 0, 360 * t)));
        var cover = Kit.Group(spinner).Filling().Backed(Surfaces.Plate(32), Palette.Ink.WithAlpha(0.45f)).Hidden();
        return root.With(cover).With(new AdsCheckButton(button, cover));
    }
}
