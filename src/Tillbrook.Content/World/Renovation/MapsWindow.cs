/*
 * Builds the window in which a state's seven maps are shown as postcards, each with a button and a
 * padlock laid over it. Install arranges the tiles and hands them to the modal, together with a
 * card made of the tilted emblem and the window's title. The window is created without a title
 * text of its own.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Content.World.Maps;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Content.World.Renovation;

/// <summary>A state's maps in rows of two, three and two.</summary>
public static class MapsWindow
{
    private const float PhotoSide = 228;
    /// <summary>
    /// Tied to the row ranges in Install, which end at 7: fewer tiles would make the slicing throw,
    /// and further ones would appear in no row.
    /// </summary>
    private const int TileCount = 7;

    public static MapRenovateModal Install(Scene scene)
    {
        // Made into an array so that the rows and the modal get the same tiles; a lazy sequence
        // would build new ones each time it is read.
        var tiles = Enumerable.Range(0, TileCount).Select(_ => Tile()).ToArray();
        var window = Kit.Window(null, Kit.Well(Kit.Column(Row(0..2), Row(2..5), Row(5..7)))).Colored(Palette.Teal);
        var stamp = Kit.Row(Kit.Picture(out var emblem, 140)).Padded(10).Backed(Surfaces.Plate(22), Palette.Paper);
        stamp.LocalRotation = Maths.Euler(0, 0, -6);
        window.Panel.With(stamp.On(Anchor.TopLeft, 100, 48));
        return window.Install(scene, new MapRenovateModal(window.Frame, new PlaceCard(emblem, window.Title), tiles));

        Widget Row(Range range) => Kit.Row([.. tiles[range].Select(tile => tile.Widget)]);
    }

    private static RenovateMapItem Tile()
    {
        // Shaded like a locked vault, so that a map not yet reached reads as one at a glance.
        var padlock = Kit.Group(Kit.Picture(Icons.Lock, 170).On(Anchor.Center))
            .Filling().Backed(Surfaces.Plate(32), Palette.Coal.WithAlpha(0.55f));
        // The button goes on the postcard itself, beside the padlock that covers it, and the item
        // holds all three.
        var tile = Postcard.Build(out var card, PhotoSide, TextSize.Small).With(padlock);
        return tile.Add(new RenovateMapItem(card, padlock, tile.Add(new Button())));
    }
}
