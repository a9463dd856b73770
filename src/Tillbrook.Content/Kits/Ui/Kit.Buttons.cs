using Tillbrook.Game.World;

namespace Tillbrook.Content.Kits.Ui;

public static partial class Kit
{
    private const float ButtonHeight = 116;
    private const float ButtonRadius = 32;

    /// <summary>A thick button with a row of texts and pictures on it. It sinks when pressed and is grey while it is not interactable.</summary>
    public static Widget Button(out Button button, Color color, params Widget[] content) =>
        Thick(out button, color, ButtonRadius, Row(10, content).Padded(new Insets(22, 4))).High(ButtonHeight);

    /// <summary>A button with a word on it.</summary>
    public static Widget Button(out Button button, Color color, string key) => Button(out button, color, Phrase(key, TextSize.Large));

    /// <summary>Closes a window that explains a feature, alike in every such window.</summary>
    public static Widget GotItButton(out Button button) =>
        Button(out button, Palette.Blue, Picture(Icons.Check, 52), Phrase("info_got_it", TextSize.Large)).Wide(380);

    /// <summary>The green button that buys, with a currency's icon and a price.</summary>
    public static Widget PriceButton(out Button button, out Label price, Sprite currency) => Button(out button, Palette.Green, Amount(currency, out price));

    /// <summary>The green button of a gold price that behaviour can swap for a word.</summary>
    public static Widget GoldButton(out PriceButton priceButton)
    {
        var widget = Button(out var button, Palette.Green, Picture(Icons.Coin, 58).As(out var coin), Text(out var price, TextSize.Large));
        priceButton = new PriceButton(button, price, coin);
        return widget;
    }

    /// <summary>A square button with an icon, as on the main screen.</summary>
    public static Widget IconButton(out Button button, Sprite icon, float side, Color? color = null) =>
        IconButton(out button, out var image, side, color).Doing(_ => image.Sprite = icon);

    /// <summary>The same, for an icon that behaviour fills in.</summary>
    public static Widget IconButton(out Button button, out Image icon, float side, Color? color = null) =>
        Thick(out button, color ?? Palette.Cream, side / 4, Row(Picture(out icon, side * 0.68f))).Sized(side);

    /// <summary>A round button with a white sign: close, information, plus.</summary>
    public static Widget RoundButton(out Button button, Sprite sign, Color color, float side) =>
        Thick(out button, color, side / 2, Row(Picture(sign, side * 0.5f))).Sized(side, side * 1.08f);

    /// <summary>The red close button of a window, which the Escape key taps too.</summary>
    public static Widget CloseButton(out Button button, float side) =>
        RoundButton(out button, Icons.Close, Palette.Red, side).With(new EscapeButton());

    /// <summary>Makes anything a button, such as a card or a tile. It dips when pressed.</summary>
    public static Widget Tappable(this Widget widget, out Button button) => widget.With(button = new Button()).With(new PressDip());

    public static Widget Switch(out Toggle toggle)
    {
        const string On = "Toggle_On", Off = "Toggle_Off";
        const float Travel = 34, Seconds = 0.14f;
        var track = new Image(Surfaces.Plate(Surfaces.Round));
        var knob = Picture(Surfaces.Disc, 64);
        var clips = new ClipPlayer(new Clip(On, Seconds, Slide), new Clip(Off, Seconds, t => Slide(1 - t)));
        toggle = new Toggle();
        toggle.Changed.Add(isOn => clips.Play(isOn ? On : Off));
        Slide(0);
        return Group(knob).Sized(148, 80).With(track).With(toggle).With(clips);

        void Slide(float on) =>
            (track.Color, knob.AnchoredPosition) = (Color.Lerp(Palette.Grey, Palette.Green, on), new Vector2(Maths.Lerp(-Travel, Travel, on), 0));
    }

    /// <summary>A card with an icon, a name and a switch.</summary>
    public static Widget SwitchRow(Sprite icon, string key, out Toggle toggle) => NamedRow(icon, key, Switch(out toggle));

    /// <summary>A card with an icon and a name that leads somewhere.</summary>
    public static Widget ButtonRow(Sprite icon, string key, out Button button) =>
        NamedRow(icon, key, Picture(Icons.Next, 52).Colored(Palette.Blue)).Tappable(out button);

    private static Widget NamedRow(Sprite icon, string key, Widget end) => Card(Row(Picture(icon, 84), Phrase(key, TextSize.Large).Left().Flexing(), end));

    /// <summary>A face with the content on it, over a darker base whose lower edge shows.</summary>
    private static Widget Thick(out Button button, Color color, float radius, Widget face)
    {
        const float Rim = 3, Lip = 12;
        var root = new Widget("Button") { Layout = new ColumnLayout { Padding = new Insets(Rim, Rim, Rim, Lip) } };
        var look = new ButtonLook(button = root.Add(new Button()), root.Add(new Image(Surfaces.Plate(radius))), face.Add(new Image()), radius - Rim);
        look.Color = color;
        return root.With(face.Flexing().Outlined(color)).With(look).With(new ButtonView(button, face, new Vector2(0, Lip - Rim)));
    }
}
