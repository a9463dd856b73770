namespace Tillbrook.Game.Core.Widgets;

/// <summary>As a grid scrolls, switches off as many of its last items as have left the view at the top.</summary>
public sealed class OptimizedGridScrollView(ScrollView scrollRect, GridLayout grid) : Component
{
    private const int RowsInView = 5;

    private List<Node> _activeItems = [];

    public void SetActiveItems(List<Node> items) => _activeItems = items;

    public void AddActiveItems(Node item) => _activeItems.Add(item);

    public void ClearItems() => _activeItems.Clear();

    protected override void OnEnable() => WhileEnabled(scrollRect.Scrolled, UpdateVisibleItems);

    private void UpdateVisibleItems()
    {
        int count = _activeItems.Count;
        int firstRow = (int)MathF.Floor((1 - scrollRect.NormalizedPosition) * ((float)count / grid.Columns - RowsInView));
        int start = Math.Max(0, firstRow * grid.Columns);
        for (int i = 0; i < count; i++)
            _activeItems[i].SetActive(start + i < count);
    }
}
