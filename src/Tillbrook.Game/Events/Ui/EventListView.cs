namespace Tillbrook.Game.Events.Ui;

/// <summary>
/// The entries of the running events. The list outlives the farm's scenes, and shows only where the farm keeps its place
/// for it, over the farm and under the farm's windows.
/// </summary>
/// <param name="canvas">Draws the list, and takes its taps.</param>
public sealed class EventListView(Func<EventView> template, Widget container, Canvas canvas) : ListView<EventView>(template, container)
{
    public bool IsShown => canvas.Enabled;

    protected override void LateUpdate()
    {
        var slot = EventListSlot.Existing;
        bool isShown = slot != null && slot.Widget.IsVisible;
        canvas.Enabled = isShown;
        if (!isShown)
            return;

        slot!.Widget.Height = Items.Count > 0 ? Container.Size.Y : 0;
        Container.ScreenPosition = slot.Widget.ScreenPosition;
    }
}
