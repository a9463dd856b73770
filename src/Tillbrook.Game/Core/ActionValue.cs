namespace Tillbrook.Game.Core;

/// <summary>A value that tells its listeners of every write, also of one that changes nothing. Stored as {"Value": ...}.</summary>
public sealed class ActionValue<T>(T value) : ISignal
{
    private readonly Signal _onValueChange = new();

    public ActionValue() : this(default!)
    {
    }

    public T Value
    {
        get;
        set
        {
            field = value;
            _onValueChange.Raise();
        }
    } = value;

    public void OnAddValueChangeAction(Action action) => _onValueChange.Add(action);

    public void OnDelValueChangeAction(Action action) => _onValueChange.Remove(action);

    void ISignal.Add(Action listener) => OnAddValueChangeAction(listener);

    void ISignal.Remove(Action listener) => OnDelValueChangeAction(listener);
}
