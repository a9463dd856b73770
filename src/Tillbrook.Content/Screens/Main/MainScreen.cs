using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Content.Screens.Main;

/// <summary>Where other features hang their entries on the main screen, each under the last.</summary>
/// <param name="Left">For offers and the piggy bank.</param>
/// <param name="Right">For the skill, the investor, visitors and events.</param>
/// <param name="Root">The whole screen, for a button that stands in a place of its own.</param>
public sealed record MainScreenColumns(Widget Left, Widget Right, MainScreenView View, Widget Root);

/// <summary>Counters at the top, buttons at the bottom and a narrow column on each side; the farm has the rest.</summary>
public static class MainScreen
{
    private const float Margin = 24;
    private const float CornerButton = 104;
    private const float ColumnsTop = 180;

    public static MainScreenColumns AddTo(Scene scene)
    {
        var root = Kit.Screen("Main screen", Order.MainScreen,
            CurrencyBar.Build(out var currency).At(Anchor.Top, 0, Margin + 8),
            Kit.IconButton(out var shop, Icons.Shop, CornerButton).At(Anchor.TopLeft, Margin, Margin),
            Kit.IconButton(out var settings, Icons.Gear, CornerButton).At(Anchor.TopRight, -Margin, Margin),
            SideColumn().At(Anchor.TopLeft, Margin, ColumnsTop).As(out var left),
            SideColumn(SkillEntry(out var upper)).With(upper).At(Anchor.TopRight, -Margin, ColumnsTop).As(out var right),
            Kit.IconButton(out var debugMenu, MainScreenIcons.Ladybird, CornerButton).At(Anchor.BottomLeft, Margin, -260).Hidden(),
            BottomBar.Build(out var bottom).At(Anchor.Bottom, 0, -Margin - 10));

        var view = root.Add(new MainScreenView(new(currency, bottom, upper, settings, shop, debugMenu)));
        scene.Root.AddChild(root.With(new MainScreenController(view)));
        return new MainScreenColumns(left, right, view, root);
    }

    private static Widget SideColumn(params Widget[] entries) => Kit.Column(40, entries).Wide(SideEntry.Side);

    /// <summary>The panel belongs on the column, which stays active when the button is hidden.</summary>
    private static Widget SkillEntry(out UpperPanel panel)
    {
        var entry = Kit.SideEntry(MainScreenIcons.PopularDish, Palette.Straw);
        var ring = new Image(Surfaces.Ring) { Fill = FillMethod.Radial };
        entry.Icon.Widget.Sized(SideEntry.Side * 0.66f);
        entry.Root.With(
            new Widget("Ring").Sized(SideEntry.Side - 10).With(ring).Hidden(),
            // On the button's outer side, and within its height, clear of the entry below, which has a badge of its own.
            Kit.Picture(out var dish, SideEntry.Side * 0.6f).On(Anchor.Left, -8, 24).Hidden());
        panel = new UpperPanel(new(entry.Button, ring, dish, Palette.DarkLeaf, Palette.Iron.Lighter(0.25f)));
        return entry.Root;
    }
}
