/*
 * Builds the window that offers a renovation: postcards of before and after, the reward, a
 * condition and the buttons. The widgets that change are caught as out variables while the layout
 * is written, then passed to RenovateModal, which also receives the maps window and the progress
 * screen.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Content.World.Maps;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Content.World.Renovation;

public static class RenovateWindow
{
    private const float PhotoSide = 360;

    public static RenovateModal Install(Scene scene)
    {
        // The green disc is 16 smaller than the one behind it, which leaves a rim of 8 all round.
        var arrow = Kit.Picture(Surfaces.Disc, 112)
            .With(Kit.Picture(Surfaces.Disc, 96).Colored(Palette.Green), Kit.Picture(Icons.Next, 58));
        var window = Kit.Window("renovate_title",
                Kit.Row(56,
                    Postcard.Build(out var before, PhotoSide, tilt: -2.5f),
                    Postcard.Build(out var after, PhotoSide, tilt: 2.5f),
                    arrow.On(Anchor.Center, 0, -40).Pulsing(0.08f)).Padded(new Insets(0, 14)),
                Kit.Paragraph("renovate_text").Soft(),
                Kit.Well(Kit.Row(
                    Kit.Phrase("renovate_reward", TextSize.Large),
                    Kit.Picture(Clothes.ChestModels.SmallIcon, 130),
                    Kit.Text(out var chestCount, TextSize.Title))).As(out var reward),
                Kit.Text(out var condition, TextSize.Large).Wrapping().Colored(Palette.Red.Darker(0.12f)),
                Kit.Row(
                    Kit.IconButton(out var locations, Icons.Map, 136, Palette.Blue),
                    Kit.GoldButton(out var upgrade).High(136).Flexing()))
            .Colored(Palette.Orange);

        // Arguments are evaluated before the call, so the maps window is installed in the scene
        // ahead of this one. The progress screen is spawned under this window's root instead.
        return window.Install(scene, new RenovateModal(window.Frame, new(
            window.Panel, before, after, Icons.Lock, condition, reward, chestCount, upgrade, locations,
            MapsWindow.Install(scene), window.Root.Spawn(RenovatingScreen.Build))));
    }
}
