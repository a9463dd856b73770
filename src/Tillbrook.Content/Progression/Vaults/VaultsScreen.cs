/*
 * Builds the window that lists the vaults and the window that shows one of them, and joins the two
 * in a controller. The list's modal gets the grid and a factory for tiles, so the tiles aren't
 * made here. The second window is built after the first is installed, and is marked to open over
 * it.
 */
using Tillbrook.Game.Progression.Vaults;

namespace Tillbrook.Content.Progression.Vaults;

/// <summary>The shelf of vaults, three to a row, with the next one to unlock under it; and the window of one vault over it.</summary>
public static class VaultsScreen
{
    /// <summary>
    /// Width and height set both the grid's cells and the tile itself, so the two always agree; a
    /// row of three takes 756 before any spacing.
    /// </summary>
    private const float TileWidth = 252;
    private const float TileHeight = 330;
    private const float IconSide = 150;

    public static void AddTo(Scene scene)
    {
        var unlock = Kit.Card(Kit.Row(16,
                Kit.Picture(Icons.Lock, 84),
                Kit.Paragraph("vault_unlock_next").Left().Flexing(),
                Kit.Button(out var unlockButton, Palette.Green, Kit.Text(out var price, TextSize.Large)).Wide(260)),
            Palette.Gold.Lighter(0.72f));
        // The unlock card is a sibling of the well, not part of the scrolled grid, so it stays in
        // sight while the tiles move.
        var list = Kit.Window("main_vaults",
                Kit.Well(Kit.Column(Kit.Scroll(out _, Kit.Grid(3, TileWidth, TileHeight).As(out var tiles)).Flexing())).Flexing(),
                unlock)
            .Colored(Palette.Teal).High(1500);
        var modal = list.Install(scene, new VaultModal(list.Frame, new(tiles, Tile, unlock, unlockButton, price)));
        scene.Add(new VaultsController(modal, Upgrade(scene)));
    }

    /// <summary>
    /// Each call builds a new tile with widgets of its own. The name has a fixed height of 76, so a
    /// short name and a wrapped one leave the level at the same place.
    /// </summary>
    private static VaultItem Tile()
    {
        // Unlike most covers this one isn't hidden at first, so a tile looks locked until its item
        // says otherwise. The padlock is raised by 46, nearer the icon than the name.
        var locked = Kit.Group(Kit.Picture(Icons.Lock, 100).On(Anchor.Center, 0, -46))
            .Filling().Backed(Surfaces.Plate(32), Palette.Coal.WithAlpha(0.55f));
        return Kit.Card(Kit.Column(2,
                    Kit.Picture(out var icon, IconSide),
                    Kit.Text(out var name, TextSize.Small).Wrapping().High(76),
                    Kit.Pill(Palette.Teal, Kit.Text(out var level, TextSize.Small)).Outlined(Palette.Teal).As(out var tag)),
                Palette.Paper)
            .Padded(new Insets(10, 12, 10, 14)).Sized(TileWidth, TileHeight)
            .With(locked)
            .Tappable(out var button)
            .Add(new VaultItem(new(button, icon, name, level, tag, locked)));
    }

    private static VaultUpgradeModal Upgrade(Scene scene)
    {
        var upgradePanel = Kit.Button(out var upgrade, Palette.Green,
                Kit.Picture(Icons.ArrowUp, 70), Kit.Phrase("vault_upgrade", TextSize.Large), Kit.Text(out var cost, TextSize.Large))
            .Wide(560);
        // No title key is given, because the heading depends on the vault; the title label goes to
        // the modal with the other parts instead.
        var window = Kit.Window(null,
                Kit.Showcase(330, Kit.Picture(out var icon, 230), Palette.Teal.Lighter(0.4f))
                    .With(Kit.Pill(Palette.Teal, Kit.Text(out var level, TextSize.Body)).Outlined(Palette.Teal).At(Anchor.Bottom)),
                Kit.Card(Kit.Column(6,
                    Kit.Text(out var chance, TextSize.Body).Soft(),
                    Kit.Text(out var value, TextSize.Title))),
                Kit.Text(out var about, TextSize.Body).Wrapping(),
                upgradePanel)
            .Colored(Palette.Teal).Over();
        // Level, chance, value and about are all labels, so the compiler won't notice if two of
        // them change places. The button is passed twice, as a widget and as the thing to press.
        return window.Install(scene, new VaultUpgradeModal(window.Frame, new(
            icon, window.Title, level, chance, value, about, upgradePanel, upgrade, cost)));
    }
}
