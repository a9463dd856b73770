namespace Tillbrook.Engine.Ui;

/// <summary>Marks the close button of a window: the Escape key taps the topmost one, as a finger would.</summary>
public sealed class EscapeButton : Listed<EscapeButton>
{
    /// <summary>
    /// Only a button that a tap at its middle would reach counts, so one under another window's backdrop, behind a
    /// lesson's veil or on a window on its way out is passed over, as it would be by a finger.
    /// </summary>
    internal static void TapTopmost()
    {
        var reachable = Roster<EscapeButton>.All
            .Select(marker => marker.Node)
            .OfType<Widget>()
            .Where(button => button.IsVisible && Pointer.TapTarget(button.ScreenRect.Center) == button)
            .ToList();
        if (Canvas.Topmost(reachable) is { } topmost)
            Pointer.Current.TapNow(topmost);
    }
}
