namespace Tillbrook.Content.Kits.Ui;

/// <summary>
/// The UI kit. Every piece is a widget, sized in the units of a 1080 by 1920 screen, and hands out what behaviour needs
/// of it. A piece without a size is as large as its content.
/// </summary>
public static partial class Kit
{
    public const float Gap = 20;

    /// <summary>What is left for a window's content.</summary>
    public const float BodyWidth = Ui.Window.StandardWidth - 2 * Ui.Window.Padding;

    /// <summary>Holds children that hang on anchors.</summary>
    public static Widget Group(params Widget[] children) => new Widget("Group").With(children);

    public static Widget Row(params Widget[] children) => Row(Gap, children);

    public static Widget Row(float gap, params Widget[] children) => new Widget("Row") { Layout = new RowLayout(gap) }.With(children);

    /// <summary>Children without a width fill it; the others are centred.</summary>
    public static Widget Column(params Widget[] children) => Column(Gap, children);

    public static Widget Column(float gap, params Widget[] children) => new Widget("Column") { Layout = new ColumnLayout(gap) }.With(children);

    public static Widget Grid(int columns, float cellWidth, float cellHeight, params Widget[] children) =>
        new Widget("Grid") { Layout = new GridLayout(columns, new Vector2(cellWidth, cellHeight), new Vector2(Gap)) }.With(children);

    /// <summary>Pushes its neighbours apart.</summary>
    public static Widget Spring() => new Widget("Spring").Flexing();

    /// <summary>A row or column on a card.</summary>
    public static Widget Card(Widget content, Color? color = null) =>
        content.Backed(Surfaces.Card(color ?? Palette.Paper)).Padded(new Insets(24, 20, 24, 26));

    /// <summary>A row or column in a sunken, darker field.</summary>
    public static Widget Well(Widget content) => content.Backed(Surfaces.Plate(32), Palette.Biscuit).Padded(Gap);

    /// <summary>A short row on a pill of colour: a counter, a timer, a level.</summary>
    public static Widget Pill(Color color, params Widget[] children) =>
        Row(8, children).Backed(Surfaces.Plate(Surfaces.Round), color).Padded(new Insets(20, 6));

    /// <summary>A window on a row, column or grid that can be longer than it. Give it a height, or let it flex.</summary>
    public static Widget Scroll(out ScrollView scroll, Widget content) => new Widget("Scroll").With(scroll = new ScrollView(content));

    public static Widget Picture(Sprite? sprite, float side) => Picture(out _, side, sprite);

    public static Widget Picture(out Image image, float side, Sprite? sprite = null) => new Widget("Picture").Sized(side).With(image = new Image(sprite));

    /// <summary>A picture on a rounded tile of colour, as a list's rows begin with.</summary>
    public static Widget Tile(out Image image, float side, Color color, Sprite? sprite = null) =>
        new Widget("Tile").Sized(side).Backed(Surfaces.Plate(26), color).With(Picture(out image, side * 0.82f, sprite));

    /// <summary>One point of a window that explains a feature: its picture on a tinted tile, beside a sentence.</summary>
    public static Widget Point(Sprite icon, Color tint, string key) =>
        Card(Row(20, Tile(out _, 112, tint.Lighter(0.55f), icon), Paragraph(key).Left().Flexing()));

    /// <summary>Something on show in front of slowly turning sunbeams.</summary>
    public static Widget Showcase(float side, Widget prize, Color? rays = null)
    {
        const float SecondsPerTurn = 24;
        var beams = Picture(Surfaces.Rays, side * 1.2f).Colored(rays ?? Palette.Gold);
        beams.Add(ClipPlayer.Looping(SecondsPerTurn, t => beams.LocalRotation = Maths.Euler(0, 0, 360 * t)));
        return Group(beams, prize).Sized(side);
    }

    /// <summary>A bar that fills from the left; the fill's colour is its image's. Texts can be put on it with <c>With</c>.</summary>
    public static Widget Bar(out Image fill, Color color, float height = 40) => new Widget("Bar").High(height)
        .Backed(Surfaces.Plate(Surfaces.Round), Palette.Ink.Lighter(0.15f))
        .With(new Widget("Fill").Filling(5).With(fill = new Image(Surfaces.Plate(Surfaces.Round)) { Fill = FillMethod.Horizontal, Color = color }));

    /// <summary>A white speech bubble round a row or column, with its point at the bottom.</summary>
    public static Widget Bubble(Widget content) =>
        content.Backed(Surfaces.Bubble).Padded(new Insets(12, 8)).With(Picture(Surfaces.Tail, 36).On(Anchor.Bottom, 0, 4));

    /// <summary>The pulsing badge that says "look here", on the top right corner of whatever it is put on. It starts hidden.</summary>
    public static Widget Mark(out Widget mark, Sprite? sign = null, Color? color = null, float side = 56) => Group(
            Picture(Surfaces.Disc, side).Colored(Color.White),
            Picture(Surfaces.Disc, side * 0.84f).Colored(color ?? Palette.Red),
            Picture(sign ?? Icons.Exclamation, side * 0.52f))
        .Sized(side).On(Anchor.TopRight, -side / 4, side / 4).Pulsing().Hidden().As(out mark);

    public static Widget Pulsing(this Widget widget, float amount = 0.16f) =>
        widget.With(ClipPlayer.Looping(0.9f, t => widget.SetScale(1 + amount * Ease.Arc(t))));

    /// <summary>The root of a piece of UI over the whole screen.</summary>
    public static Widget Screen(string name, int order, params Widget[] children) => new Widget(name).With(Canvas.OnScreen(order)).With(children);

    /// <summary>
    /// Stands a widget in the world, facing the farm's camera, with its pivot at a place under its parent. Its units come
    /// out as large as a screen's. Under something that turns it needs a <c>UILookAt</c>.
    /// </summary>
    public static Widget InWorld(this Widget widget, int order, Vector3 at = default)
    {
        widget.LocalPosition = at;
        widget.LocalRotation = Maths.Euler(FarmView.Tilt, 0, 0);
        return widget.With(Canvas.InWorld(FarmView.UnitsPerCanvasUnit, order));
    }
}
