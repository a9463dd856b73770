namespace Tillbrook.Engine.Input;

/// <summary>Typing, for the one text field that has the focus. Queued like the pointer.</summary>
public sealed class Keyboard
{
    private readonly Queue<Action<TextField>> _events = new();

    /// <summary>The field being edited; the window asks the system for text input while there is one.</summary>
    public TextField? Focus { get; internal set; }

    public void Type(string text) => _events.Enqueue(field => field.Insert(text));

    public void Backspace() => _events.Enqueue(field => field.DeleteLast());

    public void Enter() => _events.Enqueue(field => field.EndEdit());

    internal void Dispatch()
    {
        while (_events.TryDequeue(out var next))
        {
            if (Focus != null)
                next(Focus);
        }
    }
}
