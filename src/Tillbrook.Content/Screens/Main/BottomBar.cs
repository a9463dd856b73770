/*
 * Builds the row of main screen buttons and gathers their parts into a BottomPanel, which is
 * attached to the row itself. Four buttons are alike and come from Entry; the wide one in the
 * middle comes from Boost, with a timer, a mark and a waiting cover. Place wraps them all in
 * holders of fixed size, which is what keeps the layout still.
 */
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Content.Screens.Main;

/// <summary>Five buttons, each in a place of its own, so that none moves when another appears.</summary>
internal static class BottomBar
{
    private const float Side = 160;
    /// <summary>
    /// The whole row is 4 * 160 + 304 + 4 * 22 = 1032 wide; check that it still fits the screen
    /// when changing any of these.
    /// </summary>
    private const float BoostWidth = 304;

    /// <summary>Wide enough that the labels, which hang a little past their buttons, keep clear of each other.</summary>
    private const float Gap = 22;

    public static Widget Build(out BottomPanel panel)
    {
        var bar = Kit.Row(Gap,
            Place(Entry(out var renovate, Icons.Hammer, Palette.Orange, "main_renovate").With(Kit.Mark(out var markRenovate))),
            Place(Entry(out var vault, Icons.Vault, Palette.Teal, "main_vaults")),
            Place(Boost(out var boost)),
            Place(Entry(out var closet, Icons.Shirt, Palette.Gold, "main_wardrobe")),
            Place(Entry(out var upgrade, MainScreenIcons.Upgrade, Palette.Green, "upgrades").With(Kit.Mark(out var markUpgrades))));
        panel = new BottomPanel(new(renovate, markRenovate, vault, closet, upgrade, markUpgrades), boost);
        return bar.With(panel);
    }

    /// <summary>
    /// Takes the width from the button, which must have one set: without it, reading Value throws.
    /// </summary>
    private static Widget Place(Widget button) => Kit.Group(button).Sized(button.Width!.Value, Side);

    /// <summary>
    /// The label is 8 wider than the button, so it hangs over by 4 on each side and leaves 22 - 8 =
    /// 14 between neighbours.
    /// </summary>
    private static Widget Entry(out Button button, Sprite icon, Color color, string key) => Kit.IconButton(out button, icon, Side, color)
        .With(Kit.Phrase(key, TextSize.Small).Wide(Side + 8).On(Anchor.Bottom, 0, -8).Outlined());

    private static Widget Boost(out BottomPanel.BoostParts parts)
    {
        var root = Kit.Button(out var button, Palette.Blue, Kit.Picture(Icons.Video, 72), Kit.Text(out var text, 38)).Sized(BoostWidth, Side);
        var spinner = Kit.Picture(MainScreenIcons.Waiting, 84);
        // One full turn in 1.2 seconds. The end, 360 degrees, looks the same as the start, so the
        // loop shows no jump.
        spinner.Add(ClipPlayer.Looping(1.2f, t => spinner.LocalRotation = Maths.Euler(0, 0, 360 * t)));
        root.With(
            Kit.Group(spinner).Filling().Backed(Surfaces.Plate(32), Palette.Ink.WithAlpha(0.45f)).Hidden().As(out var cover),
            Kit.Pill(Surfaces.EdgeOf(Palette.Blue), Kit.Amount(Icons.Bolt, out var time, TextSize.Body))
                .Outlined(Palette.Blue).On(Anchor.Top, 0, -24).Hidden().As(out var timer),
            Kit.Mark(out var mark));
        // The mark is shared: the ad check and the panel's parts both hold it, so a change to how
        // one uses it can affect the other.
        parts = new(button, text, root.Add(new AdsCheckButton(button, cover, mark)), mark, timer, time);
        return root;
    }
}
