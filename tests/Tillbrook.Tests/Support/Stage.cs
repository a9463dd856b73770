namespace Tillbrook.Tests.Support;

/// <summary>Puts things into the empty scene of a bare game.</summary>
public static class Stage
{
    public static Node Root(this TestGame game) => game.App.Scenes.Active.Root;

    public static T Put<T>(this TestGame game, T component, Vector3 at = default) where T : Component =>
        game.Root().Spawn(() => new Node(typeof(T).Name) { LocalPosition = at }.Add(component));

    /// <summary>The root of a canvas over the screen: 1080 by 1920 units, two to a pixel.</summary>
    public static Widget NewCanvas(this TestGame game, int order = 0)
    {
        var root = new Widget("Canvas");
        root.Add(Canvas.OnScreen(order));
        return game.Root().AddChild(root);
    }

    public static Widget Box(this Widget parent, float? width = null, float? height = null) =>
        parent.AddChild(new Widget("Box") { Width = width, Height = height });

    /// <summary>A list 400 units high in the middle of the parent, of rows 100 high.</summary>
    public static ScrollView NewList(this Widget parent, int rows)
    {
        var content = new Widget("Rows") { Layout = new ColumnLayout() };
        for (int row = 0; row < rows; row++)
            content.Box(height: 100);
        return parent.Box(400, 400).Add(new ScrollView(content));
    }

    /// <summary>Where a widget lies in its parent, in canvas units.</summary>
    public static Rect Place(this Widget widget) =>
        new(Vector2.Round(((Widget)widget.Parent!).FromScreen(widget.ScreenRect.Min)), Vector2.Round(widget.Size));
}
