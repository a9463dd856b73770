/*
 * Assembles the window shown on first opening: a tilted postcard, a text and a pulsing button,
 * without a close control. Build passes the out values card and open to FirstOpenModal, which it
 * adds to the window's root.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Content.World.Maps;

public static class FirstOpenWindow
{
    public static FirstOpenModal Build()
    {
        var window = Kit.Window("first_open_title",
                Kit.Showcase(760, Postcard.Build(out var card, 540, TextSize.Title, tilt: -3)),
                Kit.Paragraph("first_open_text").Soft(),
                Kit.Button(out var open, Palette.Green, "first_open_button").Sized(560, 136).Pulsing(0.04f))
            .Colored(Palette.Orange).WithoutClose();
        return window.Root.Add(new FirstOpenModal(window.Frame, card.Picture, card.Name, open));
    }
}
