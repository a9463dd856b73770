/*
 * Builds the market window and the info window that lies over it, then connects both to
 * StandPopup. The widgets come first, because the views are made from the parts that those calls
 * hand out. StandPopup is added last, as it takes the currency view, the offer container and the
 * info panel.
 */
using Tillbrook.Content.Events.Ui;
using Tillbrook.Game.Events.Stand;
using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Content.Events.Stand;

/// <summary>The market's window, made when the player opens the market: orbs and time at the top, the offers below, and what it is about over it.</summary>
public static class StandPopupWindow
{
    /// <summary>Room for four rows, as many as a market has.</summary>
    private const float ListHeight = 880;

    public static Node Build()
    {
        // The info badge ignores the pointer and its own button is discarded, so a tap on it
        // reaches the counter beneath, whose button is the one in use.
        var counter = EventUi.Counter(out var counterParts, TextSize.Large).Tappable(out var counterButton)
            .With(Kit.RoundButton(out _, Icons.Info, Palette.Blue, 50).On(Anchor.TopRight, -4, 6).Doing(info => info.IgnoresPointer = true));
        // The offers and the sold-out message share one group, and the message starts hidden. The
        // group's fixed height of 880 leaves 220 for each of four rows, gaps included, and keeps
        // the window's size the same whichever is shown.
        var window = Kit.Window("market_title",
                Kit.Row(Kit.Group(counter).Sized(280, 90), Kit.Spring(), Kit.Text(out var timer, TextSize.Body)),
                Kit.Group(
                    Kit.Scroll(out _, Kit.Column().As(out var rows)).Filling(),
                    Kit.Column(12, Kit.Picture(MarketIcons.Stall, 200), Kit.Paragraph("market_sold_out", TextSize.Large).Soft())
                        .Wide(Kit.BodyWidth - 80).On(Anchor.Center).Hidden().As(out var soldOut)).High(ListHeight),
                Kit.Card(Kit.Row(20, Kit.Picture(Icons.Orb, 84), Kit.Paragraph("market_hint", TextSize.Body).Left().Flexing()), Palette.Biscuit))
            .Colored(Palette.Teal);

        var info = Info();
        window.Root.AddChild(info.Widget);
        var currency = counter.Add(new InteractableCurrencyView(counterParts, counterButton));
        var container = rows.Add(new StandViewContainer(rows));
        return window.Root.With(new StandPopup(window.Frame, new([window.Frame.CloseButton], info, currency, container, timer, soldOut)));
    }

    private static MarketInfoPanel Info()
    {
        var window = Kit.Window("market_info_title",
                Kit.Point(Icons.Orb, Palette.Teal, "market_info_orbs"),
                Kit.Point(MarketIcons.Stall, Palette.Gold, "market_info_buy"),
                Kit.Point(Icons.Clock, Palette.Orange, "market_info_keep"),
                Kit.GotItButton(out var done))
            .Colored(Palette.Teal).Over();
        // The close button, the confirming button and the backdrop go in as one list, whereas the
        // market's own list holds only its close button.
        return window.Root.Add(new MarketInfoPanel(window.Frame, [window.Frame.CloseButton, done, window.Frame.Backdrop]));
    }
}
