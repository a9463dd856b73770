namespace Tillbrook.Game.Core.Widgets;

/// <summary>Keeps panels that fill a screen canvas clear of notches and system bars.</summary>
public sealed class UISafeAreaController(params Widget[] rectsToChange) : Component
{
    /// <summary>Anchors that have not changed cost no layout, so they are simply set in every frame.</summary>
    protected override void Update()
    {
        var screen = App.Current.Screen;
        foreach (var rect in rectsToChange)
            (rect.AnchorMin, rect.AnchorMax) = (screen.SafeArea.Min / screen.Size, screen.SafeArea.Max / screen.Size);
    }

    protected override void Start() => Update();
}
