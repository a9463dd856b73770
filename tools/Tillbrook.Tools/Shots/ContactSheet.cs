using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

public static class ContactSheet
{
    private const float PixelsPerUnit = 0.5f;
    private const float CaptionHeight = 40;

    /// <summary>One picture of many named sprites, each <paramref name="cellPixels"/> wide.</summary>
    public static void Sheet(this Studio studio, string name, int columns, int cellPixels, IEnumerable<(string Name, Sprite Sprite)> sprites)
    {
        using var game = TestGame.Bare(studio.Options);
        float side = cellPixels / PixelsPerUnit;
        var grid = Kit.Grid(columns, side, side + CaptionHeight,
            [.. sprites.Select(item => Kit.Column(0, Kit.Picture(item.Sprite, side), Kit.Literal(item.Name, TextSize.Small)))]).Padded(Kit.Gap);
        game.App.Scenes.Active.Root.AddChild(Kit.Screen(name, 0, grid).With(new Veil { Color = Palette.Cream }));

        // A canvas is scaled to the design size, so the grid is scaled back to the pixels that were asked for.
        var pixels = Vector2.Round(grid.Size * PixelsPerUnit);
        game.App.Screen.Size = pixels;
        float resize = PixelsPerUnit / game.App.Screen.Scale;
        foreach (var cell in grid.Children.Cast<Widget>())
        {
            ((Widget)cell.Children[0]).Sized(side * resize);
            cell.Children[1].Get<Label>()!.FontSize *= resize;
        }

        grid.Layout = new GridLayout(columns, new Vector2(side, side + CaptionHeight) * resize, new Vector2(Kit.Gap * resize));
        studio.Shoot(game, name, pixels);
    }
}
