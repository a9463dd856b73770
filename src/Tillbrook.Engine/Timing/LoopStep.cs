namespace Tillbrook.Engine.Timing;

/// <summary>A step of the frame, named by a type. It runs its own action and then its sub-steps, in order.</summary>
public sealed class LoopStep(Type kind, Action? run, params LoopStep[] steps)
{
    public Type Kind => kind;
    public Action? Run => run;
    public List<LoopStep> Steps { get; } = [.. steps];

    internal void Execute()
    {
        try
        {
            run?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }

        for (int i = 0; i < Steps.Count; i++)
            Steps[i].Execute();
    }
}

/// <summary>Names for the steps of the frame that no one class stands for.</summary>
public static class Phase
{
    public sealed class Start;

    public sealed class Input;

    public sealed class FixedUpdate;

    public sealed class Update;

    public sealed class LateUpdate;

    public sealed class Destroy;

    public sealed class Save;
}
