/*
 * Puts the kit's pieces together in one window, in a bare game without a farm, and shoots it at
 * the studio's usual size and at a larger one. The builders hand out the parts that need values,
 * and these are filled in once the whole window stands. SpritesOf lists a class's sprites by
 * reflection, so a new public static property of a sprite type turns up in the grid by itself,
 * while a field would not.
 */
using System.Reflection;
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>The UI kit's pieces and every script, small and large.</summary>
public static class KitShots
{
    /// <summary>
    /// Between them the lines cover Latin, Cyrillic, Japanese, Korean and Chinese letters, together
    /// with sprite, colour and size tags, so a missing glyph or a tag left unread shows up in the
    /// picture.
    /// </summary>
    private static readonly string[] Greetings =
    [
        "Fresh cabbage for <sprite name=\"Gold\">12.5K",
        "Свежая капуста, їжа за <color=#2BAC43>5</color> <sprite name=\"Gem\">",
        "新鮮なキャベツ <sprite name=\"Gold\"> 싱싱한 양배추 <size=50>新鲜卷心菜</size>",
    ];

    public static void Take(Studio studio)
    {
        using var game = TestGame.Bare(studio.Options);
        // Only parts that are changed later get a name from their out parameter; the discarded
        // ones keep the look they are built with.
        var window = Kit.Window(null,
            Kit.Card(Kit.Column(4, [.. Greetings.Select(text => Kit.Literal(text))])),
            Kit.Card(Kit.Row(
                Kit.Tile(out _, 140, Palette.Glass, Icons.Hammer).With(Kit.Mark(out var mark)),
                Kit.Column(6, Kit.Literal("Sharper hoes", TextSize.Large).Left(), Kit.Bar(out var bar, Palette.Blue)).Flexing(),
                Kit.PriceButton(out _, out var price, Icons.Coin).Wide(240))),
            Kit.Well(Kit.Grid(7, 100, 100, [.. SpritesOf(typeof(Icons)).Select(icon => Kit.Picture(icon.Sprite, 100))])),
            Kit.Row(
                Kit.Showcase(200, Kit.Picture(Icons.Gem, 120)),
                Kit.Switch(out var toggle),
                Kit.IconButton(out _, Icons.Shop, 150),
                Kit.RoundButton(out _, Icons.Info, Palette.Blue, 70),
                Kit.Pill(Palette.Violet, Kit.Amount(Icons.Clock, out var timer, TextSize.Small)).Outlined(Palette.Violet)),
            Kit.Row(
                Kit.Button(out _, Palette.Blue, Kit.Picture(Icons.Video, 64), Kit.Literal("x2", TextSize.Large)).Flexing(),
                Kit.PriceButton(out var dear, out var dearPrice, Icons.Gem).Flexing()));
        (window.Title.Text, price.Text, dearPrice.Text, timer.Text) = ("The kit", "1.5K", "250", "4m 59s");
        (bar.FillAmount, toggle.IsOn, dear.Interactable, dearPrice.Color) = (0.6f, true, false, Color.Red);
        mark.SetActive(true);
        game.App.Scenes.Active.Root.AddChild(window.Root).SetActive(true);
        // Lets one frame pass with the window in the scene before the first shot.
        game.Step();
        studio.Shoot(game, "kit");
        // The same window again, not rebuilt, so a difference between the two pictures comes from
        // the size alone.
        studio.Shoot(game, "kit-large", new Vector2(810, 1440));
    }

    /// <summary>A class's static sprites.</summary>
    public static IEnumerable<(string Name, Sprite Sprite)> SpritesOf(Type holder) => holder
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType.IsAssignableTo(typeof(Sprite)))
        .Select(property => (property.Name, (Sprite)property.GetValue(null)!));
}
