/*
 * Builds the window for offline earnings, with the gold earned, a bar for the time away, two vault
 * badges and two buttons. AddTo lays it out, gives the changing parts to an OfflineEarnModal, and
 * joins that modal to the visitors' controller in an OfflineEarnController.
 */
using Tillbrook.Content.Progression.Vaults;
using Tillbrook.Game.Progression.Offline;
using Tillbrook.Game.Progression.Visitors;

namespace Tillbrook.Content.Progression.Offline;

/// <summary>The welcome back: a heap of gold, the hours away against the cap, and the two ways to take it.</summary>
public static class OfflineEarnWindow
{
    public static void AddTo(Scene scene, OfflineEarnGemsController visitors)
    {
        // Both badges start hidden and come out as a panel and a label each, so the modal can show
        // one without the other.
        var window = Kit.Window("offline_title",
                Kit.Paragraph("offline_text").Soft(),
                Kit.Showcase(300, Kit.Picture(Icons.Coin, 200)),
                Kit.Amount(Icons.Coin, out var reward, TextSize.Huge).Aligned(Align.Center, Align.Center),
                Kit.Row(12, Kit.Picture(Icons.Clock, 64), Kit.Bar(out var fill, Palette.Gold, 56).Flexing()
                    .With(Kit.Text(out var time, TextSize.Body).Outlined().Filling())),
                Kit.Row(24,
                    Badge(VaultIcons.Lantern, out var timePanel, out var timeText),
                    Badge(VaultIcons.Pillow, out var moneyPanel, out var moneyText)).Aligned(Align.Center, Align.Center),
                Kit.Row(24,
                    Kit.Button(out var collect, Palette.Green, "offline_collect").Flexing(),
                    VideoButton.Build(out var doubled, Kit.Literal("x2", TextSize.Title)).Flexing()))
            .Colored(Palette.Gold);
        // The arguments are positional: doubled comes before collect, the reverse of their order
        // on screen. Both are Buttons, so a swap would compile and exchange what they do.
        var modal = window.Install(scene, new OfflineEarnModal(window.Frame, new(
            reward, time, fill, doubled, collect, timePanel, timeText, moneyPanel, moneyText)));
        scene.Add(new OfflineEarnController(modal, visitors));
    }

    /// <summary>A vault's share of the earnings; it shows only when the vault is owned.</summary>
    private static Widget Badge(Sprite icon, out Widget panel, out Label text) =>
        Kit.Pill(Palette.Teal, Kit.Picture(icon, 60), Kit.Text(out text, TextSize.Large)).Outlined(Palette.Teal).Hidden().As(out panel);
}
