namespace Tillbrook.Engine.Animation;

/// <summary>
/// Eased changes that run one after another in game time, each from wherever the last one left things:
/// <c>Tween.On(text).Scale(1.1f, 0.2f).Scale(1, 0.4f)</c>. Changes that run together are tweens of their own.
/// A tween dies with its node.
/// </summary>
public sealed class Tween
{
    private readonly Node _node;
    private readonly Queue<(float Seconds, Func<float, float> Ease, Func<Action<float>> Begin)> _changes = new();
    private TaskCompletionSource? _completion;
    private Action<float>? _apply;
    private float _elapsed;

    private Tween(Node node) => _node = node;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends with the last change, and is cancelled when the tween is killed. Ask for it while the tween runs.</summary>
    public Task Completion => IsRunning ? (_completion ??= new()).Task : Task.CompletedTask;

    public static Tween On(Node node) => App.Current.Tweens.Add(new Tween(node));

    /// <summary>Calls <paramref name="apply"/> with the eased fraction, last of all with that of 1.</summary>
    public Tween Step(float seconds, Action<float> apply, Func<float, float>? ease = null) => Then(seconds, ease, () => apply);

    public Tween Scale(float to, float seconds, Func<float, float>? ease = null) => Then(seconds, ease, () =>
    {
        var from = _node.LocalScale;
        return t => _node.LocalScale = Vector3.Lerp(from, new Vector3(to), t);
    });

    /// <summary>Moves a UI element to a point on the screen.</summary>
    public Tween MoveOnScreen(Vector2 to, float seconds, Func<float, float>? ease = null) => Then(seconds, ease, () =>
    {
        var widget = (Widget)_node;
        var from = widget.ScreenPosition;
        return t => widget.ScreenPosition = Vector2.Lerp(from, to, t);
    });

    /// <summary>Fades a UI element and everything in it.</summary>
    public Tween Fade(float to, float seconds, Func<float, float>? ease = null) => Then(seconds, ease, () =>
    {
        var widget = (Widget)_node;
        float from = widget.Alpha;
        return t => widget.Alpha = Maths.Lerp(from, to, t);
    });

    public Tween Tint(Graphic graphic, Color to, float seconds, Func<float, float>? ease = null) => Then(seconds, ease, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = Color.Lerp(from, to, t);
    });

    public Tween Hold(float seconds) => Step(seconds, _ => { });

    public Tween Call(Action action) => Step(0, _ => action());

    public void Kill()
    {
        IsRunning = false;
        _completion?.TrySetCanceled();
    }

    internal void Advance(float seconds)
    {
        if (_node.IsDestroyed)
            Kill();

        _elapsed += seconds;
        while (IsRunning && _changes.TryPeek(out var change))
        {
            _apply ??= change.Begin();
            bool isOver = _elapsed >= change.Seconds;
            _apply(change.Ease(isOver ? 1 : _elapsed / change.Seconds));
            if (!isOver)
                return;

            _elapsed -= change.Seconds;
            _changes.Dequeue();
            _apply = null;
        }

        IsRunning = false;
        _completion?.TrySetResult();
    }

    private Tween Then(float seconds, Func<float, float>? ease, Func<Action<float>> begin)
    {
        _changes.Enqueue((seconds, ease ?? Ease.OutQuad, begin));
        return this;
    }
}

internal sealed class Tweens
{
    private readonly List<Tween> _running = [];

    public Tween Add(Tween tween)
    {
        _running.Add(tween);
        return tween;
    }

    public void Step()
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            try
            {
                _running[i].Advance(Time.Delta);
            }
            catch (Exception fault)
            {
                _running[i].Kill();
                Log.Exception(fault);
            }
        }

        _running.RemoveAll(tween => !tween.IsRunning);
    }
}
