namespace Tillbrook.Engine.Ui;

/// <summary>Makes its widget's rectangle clickable. How it looks is up to whoever builds it.</summary>
public class Button : Component, ITappable
{
    public Signal Clicked { get; } = new();
    public bool Interactable { get; set; } = true;

    public virtual void OnTap()
    {
        if (Interactable)
            Clicked.Raise();
    }

    protected override void OnAttached() => Widget.BlocksPointer = true;
}

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised for every change, by a tap or by code; <see cref="Button.Clicked"/> follows only a tap.</summary>
    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed.Raise(value);
        }
    }

    public override void OnTap()
    {
        if (Interactable)
            IsOn = !IsOn;
        base.OnTap();
    }
}
