using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.Stand;
using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Content.Events.Ui;

/// <summary>The pieces that the live events' windows share: the event list and its entries, counters, flying orbs.</summary>
public static class EventUi
{
    private const float FlightSide = 96;
    private const float CounterIcon = 54;

    /// <summary>The factory of flying orbs and of the market's rows.</summary>
    public static UIFactory Factory(IReadOnlyList<KeyedTemplate<ItemType, StandOfferView>> standOffers) => new(
        () => Kit.Screen("Flying event currency", Order.FlyingReward).Add(new UIRoot()),
        [new(CurrencyType.Orbs, Flight)],
        standOffers);

    /// <summary>The list of running events, on a screen of its own between the farm's main screen and its windows.</summary>
    public static EventListView List()
    {
        var container = Kit.Column(40).Wide(SideEntry.Side + 40);
        container.Pivot = Anchor.Top;
        var screen = Kit.Screen("Event list", Order.EventList, container);
        var canvas = screen.Get<Canvas>()!;
        canvas.Enabled = false;
        return screen.Add(new EventListView(Entry, container, canvas));
    }

    /// <summary>Keeps the event list's place at the end of a side column of the farm's main screen.</summary>
    public static void AddSlotTo(Widget column)
    {
        var slot = new Widget("Events").High(0);
        slot.Pivot = Anchor.Top;
        column.AddChild(slot.With(new EventListSlot()));
    }

    /// <summary>An orb counter: the icon and the amount on a dark pill.</summary>
    public static Widget Counter(out CurrencyView.Parts parts, float textSize = TextSize.Body)
    {
        var pill = Kit.Pill(Palette.Ink.WithAlpha(0.7f),
                Kit.Picture(out var icon, CounterIcon).As(out var iconWidget),
                Kit.Text(out var amount, textSize))
            .Padded(new Insets(10, 2, 18, 2));
        pill.Outlined();
        parts = new CurrencyView.Parts(iconWidget, icon, amount, Palette.Gold, Palette.Red);
        return pill;
    }

    private static CurrencyFlightGO Flight() =>
        Kit.Picture(Icons.Orb, FlightSide).Add(new CurrencyFlightGO(CurrencyType.Orbs));

    /// <summary>A round button with the event's icon, its time on a pill below, its counter above and a pin.</summary>
    private static EventView Entry()
    {
        var counter = Counter(out var counterParts, TextSize.Small);
        var entry = Kit.SideEntry(null, Palette.Teal);
        var timer = Kit.Pill(Palette.Paper, Kit.Text(out var time, TextSize.Small - 2))
            .Padded(new Insets(10, 0)).Sized(SideEntry.Side + 40, 42).On(Anchor.Bottom, 0, 4);
        time.Outline = Palette.Ink.WithAlpha(0);
        entry.Root.With(timer, counter.On(Anchor.TopLeft, -14, 6));
        var currency = counter.Add(new CurrencyView(counterParts));
        var root = Kit.Group(entry.Root).Sized(SideEntry.Side + 40, SideEntry.Side + 24);
        return root.Add(new EventView(new(entry.Icon, time, entry.Button, currency, entry.Mark)));
    }
}
