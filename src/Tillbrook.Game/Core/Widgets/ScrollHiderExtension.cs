namespace Tillbrook.Game.Core.Widgets;

/// <summary>Fades out the rows of a list whose pivot has left its view, and lets the pointer through them.</summary>
public sealed class ScrollHiderExtension(ScrollView givenScroll) : Component
{
    private readonly HashSet<Widget> _rows = [];

    public void AddData(Widget row) => _rows.Add(row);

    /// <summary>Watches every row that the list has now.</summary>
    public void SetData() => _rows.UnionWith(givenScroll.Content.Children.OfType<Widget>());

    public void ClearItems() => _rows.Clear();

    protected override void OnEnable() => WhileEnabled(givenScroll.Scrolled, UpdateVisibility);

    private void UpdateVisibility()
    {
        Log.Info($"COUNT_{_rows.Count}");
        var viewport = givenScroll.Widget;
        foreach (var row in _rows)
        {
            float depth = viewport.FromScreen(row.ScreenPosition).Y;
            bool isVisible = depth >= 0 && depth < viewport.Size.Y;
            (row.Alpha, row.IgnoresPointer) = (isVisible ? 1 : 0, !isVisible);
        }
    }
}
