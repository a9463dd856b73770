namespace Tillbrook.Engine.Input;

/// <summary>Typing, for the one text field that has the focus, and the Escape key. Queued like the pointer.</summary>
public sealed class Keyboard
{
    private readonly Queue<Action> _events = new();

    /// <summary>The field being edited; the window asks the system for text input while there is one.</summary>
    public TextField? Focus { get; internal set; }

    public void Type(string text) => ToFocus(field => field.Insert(text));

    public void Backspace() => ToFocus(field => field.DeleteLast());

    public void Enter() => ToFocus(field => field.EndEdit());

    /// <summary>Taps the close button of the topmost window, if a finger could tap it now.</summary>
    public void Escape() => _events.Enqueue(EscapeButton.TapTopmost);

    internal void Dispatch()
    {
        while (_events.TryDequeue(out var next))
            next();
    }

    private void ToFocus(Action<TextField> edit) => _events.Enqueue(() =>
    {
        if (Focus != null)
            edit(Focus);
    });
}
