namespace Tillbrook.Engine;

/// <summary>Something that can be listened to, for instance with <c>WhileEnabled</c>.</summary>
public interface ISignal
{
    void Add(Action listener);

    /// <summary>Removes one occurrence of the listener, if there is one.</summary>
    void Remove(Action listener);
}

/// <summary>Listeners that are called in the order they were added. Changes during a raise count from the next one.</summary>
public sealed class Signal : ISignal
{
    private Action? _listeners;

    public bool HasListeners => _listeners != null;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    /// <summary>An exception in a listener reaches the caller, and the later listeners are not called.</summary>
    public void Raise() => _listeners?.Invoke();

    /// <summary>An exception in a listener is logged, or handed to <paramref name="onFailure"/>, and the rest still run.</summary>
    public void RaiseGuarded(Action<Exception>? onFailure = null)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
        {
            try
            {
                listener();
            }
            catch (Exception failure)
            {
                (onFailure ?? Log.Exception)(failure);
            }
        }
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? _listeners;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Raise(T value) => _listeners?.Invoke(value);
}
