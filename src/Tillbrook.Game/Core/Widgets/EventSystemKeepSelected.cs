namespace Tillbrook.Game.Core.Widgets;

/// <summary>Gives the keyboard back to the text field that last had it, whenever no field has.</summary>
public sealed class EventSystemKeepSelected : Component
{
    private TextField? _lastSelected;

    protected override void Update()
    {
        if (App.Current.Keyboard.Focus is { } selected)
            _lastSelected = selected;
        else if (_lastSelected is { IsActiveAndEnabled: true })
            _lastSelected.OnTap();
    }
}
