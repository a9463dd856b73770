namespace Tillbrook.Game.Core.Assets;

/// <summary>A value with the action that gives it back. The action runs once, even if it leads back here.</summary>
public sealed class Disposable<T> : IDisposable
{
    private Action<T>? _dispose;

    private Disposable(T value, Action<T>? dispose) => (Value, _dispose) = (value, dispose);

    public T Value { get; }

    public static Disposable<T> Borrow(T value, Action<T> dispose) => new(value, dispose);

    /// <summary>For a value that needs no giving back.</summary>
    public static Disposable<T> FakeBorrow(T value) => new(value, null);

    public void Dispose()
    {
        var dispose = _dispose;
        _dispose = null;
        dispose?.Invoke(Value);
    }
}
