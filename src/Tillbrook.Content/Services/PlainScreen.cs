/*
 * Makes bare screens straight from widgets: a caller takes a Root, then appends rows with Text and
 * Button, which the column stacks in the order of the calls. A button is a text row made
 * clickable.
 */
namespace Tillbrook.Content.Services;

/// <summary>A column of texts and buttons over everything else.</summary>
internal static class PlainScreen
{
    public static Widget Root(string name)
    {
        var root = new Widget(name) { BlocksPointer = true, Layout = new ColumnLayout(40, Align.Center) };
        root.Add(Canvas.OnScreen(900));
        root.Add(new Veil { Color = Color.Hex(0x5A3820) });
        return root;
    }

    public static Label Text(Widget root, string text) => root.AddChild(new Widget("Text") { Width = 900 }).Add(new Label(text) { Wraps = true });

    public static Button Button(Widget root, string text) => Text(root, text).Node.Add(new Button());
}
