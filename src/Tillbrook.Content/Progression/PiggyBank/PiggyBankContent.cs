/*
 * Builds the piggy bank's views and joins them in one PiggyBankController: a strip in the upgrades
 * screen, an entry in the left column and a purchase window, which is given an about window of its
 * own. Strip and Purchase lay out their widgets, then pass the changing ones to the game's
 * components. Each pig gets its own clip player from Animations, since the clips move the very
 * widget they were made for.
 */
using Tillbrook.Content.Progression.Upgrades;
using Tillbrook.Content.Screens.Main;
using Tillbrook.Game.Progression.PiggyBank;

namespace Tillbrook.Content.Progression.PiggyBank;

/// <summary>The piggy bank's strip over the upgrades, its entry in the side column and its two windows.</summary>
public static class PiggyBankContent
{
    private const float StripPig = 150;
    private const float WindowPig = 300;

    public static void AddTo(Scene scene, MainScreenColumns columns, UpgradesScreen upgrades)
    {
        // A separate screen with its own order, so that flying gems are not confined to the
        // strip's card.
        var flights = Kit.Screen("Piggy gems", Order.FlyingReward);
        scene.Root.AddChild(flights);
        upgrades.AddStrip(Strip(flights, out var strip));

        var entry = Kit.SideEntry(PiggyIcons.Piggy, Palette.Pink).Labelled(out var timer);
        columns.Left.AddChild(entry.Root);
        var button = entry.Root.Add(new PiggyBankSmallButton(entry.Button, timer));

        scene.Add(new PiggyBankController(strip, button, Purchase(scene)));
    }

    private static Widget Strip(Widget flights, out PiggyBankUpgradeView view)
    {
        var pig = Kit.Picture(PiggyIcons.Piggy, StripPig);
        var animator = pig.Add(Animations(pig));
        var open = Kit.Button(out var openButton, Palette.Green, "piggy_open").Wide(220);
        var fillMore = Kit.Paragraph("piggy_fill", TextSize.Small).Soft().Wide(220);
        // The pig has a group of its own, so a hop shifts it within the group and leaves the row
        // alone. The open button and the hint share one place of 220 by 116, and the view gets
        // both, so it can show one instead of the other.
        var strip = Kit.Card(
                Kit.Row(18,
                    Kit.Group(pig).Sized(StripPig),
                    Kit.Column(8,
                        Kit.Phrase("piggy_bank", TextSize.Large).Left(),
                        Kit.Bar(out var fill, Palette.Violet, 52).With(Kit.Text(out var count, TextSize.Body).Outlined(Palette.Violet).Filling()))
                        .Flexing(),
                    Kit.Group(open, fillMore).Sized(220, 116)),
                Palette.Pink.Lighter(0.7f))
            .Padded(new Insets(16, 10, 20, 18)).Hidden();
        // The last argument is a factory: each call makes a new gem picture.
        view = strip.Add(new PiggyBankUpgradeView(new(
            strip, animator, pig, count, fill, fillMore, openButton, flights, () => Kit.Picture(Icons.Gem, 70))));
        return strip;
    }

    private static PiggyBankPurchaseWindow Purchase(Scene scene)
    {
        // Installed first, because the purchase window's constructor takes it. Over(2), against
        // that window's plain Over(), lets it lie above.
        var about = Kit.Window("piggy_bank",
                Kit.Point(MainScreenIcons.Upgrade, Palette.Green, "piggy_about_fill"),
                Kit.Point(PiggyIcons.Piggy, Palette.Pink, "piggy_about_open"),
                Kit.Point(Icons.Clock, Palette.Orange, "piggy_about_time"),
                Kit.GotItButton(out var ok))
            .Colored(Palette.Pink).Over(2);
        var aboutWindow = about.Install(scene, new PiggyBankAboutWindow(about.Frame, ok));

        var pig = Kit.Picture(PiggyIcons.Piggy, WindowPig * 0.8f);
        // This pig idles at once; the strip's player is handed to its view without a clip being
        // started.
        pig.Add(Animations(pig)).Play(PiggyBankUpgradeView.PIGGY_IDLE);
        var cloud = Kit.Bubble(Kit.Row(Kit.Text(out var cloudText, TextSize.Large))).On(Anchor.TopRight, -30, 20);
        var window = Kit.Window("piggy_bank",
                Kit.Group(Kit.Showcase(WindowPig, pig, Palette.Pink), cloud).Sized(WindowPig + 120, WindowPig),
                Kit.Row(Kit.Pill(Palette.Orange, Kit.Text(out var percent, TextSize.Large)).Outlined(Palette.Orange)),
                Kit.Phrase("piggy_full", TextSize.Large),
                Kit.Bar(out var fill, Palette.Violet, 56).With(Kit.Text(out var gems, TextSize.Body).Outlined(Palette.Violet).Filling()),
                Kit.Row(Kit.Pill(Palette.Ink.Lighter(0.2f), Kit.Picture(Icons.Clock, 48), Kit.Text(out var timer, TextSize.Body)).Outlined(Palette.Ink)),
                Kit.Button(out var purchase, Palette.Green, Kit.Picture(Icons.Gem, 60), Kit.Text(out var purchaseText, TextSize.Large)).Wide(520))
            .Colored(Palette.Pink).Over();
        // Added to the panel itself, so the info button sits at the corner and takes no room among
        // the window's rows.
        window.Panel.AddChild(Kit.RoundButton(out var info, Icons.Info, Palette.Blue, 96).On(Anchor.TopLeft, 74, 24));

        var parts = new PiggyBankPurchaseWindow.Parts(info, purchase, purchaseText, percent, cloudText, gems, fill, timer);
        return window.Install(scene, new PiggyBankPurchaseWindow(window.Frame, parts, aboutWindow));
    }

    /// <summary>The pig breathes, and hops when a gem drops in.</summary>
    private static ClipPlayer Animations(Widget pig) => new(
        new Clip(PiggyBankUpgradeView.PIGGY_IDLE, 2, t => (pig.LocalRotation, pig.AnchoredPosition) = (Maths.Euler(0, 0, 3 * Maths.Sin(360 * t)), default))
        {
            // The idle clip also writes a zero position, which clears any offset left by a hop;
            // its tilt swings between -3 and 3 degrees and is 3 at t = 0.25. The hop writes only
            // the position, so the pig keeps the tilt it had.
            Loops = true,
        },
        new Clip(PiggyBankUpgradeView.TAKE_GEM, 0.5f, t => pig.AnchoredPosition = new Vector2(0, -40 * Ease.Arc(t))));
}
