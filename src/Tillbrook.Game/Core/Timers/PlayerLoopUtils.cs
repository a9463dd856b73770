namespace Tillbrook.Game.Core.Timers;

/// <summary>Edits and prints the steps of the frame.</summary>
public static class PlayerLoopUtils
{
    /// <summary>Inserts under the first step named by <typeparamref name="T"/>; false when there is none.</summary>
    public static bool InsertSystem<T>(LoopStep loop, LoopStep system, int index)
    {
        if (loop.Kind != typeof(T))
            return loop.Steps.Any(step => InsertSystem<T>(step, system, index));

        loop.Steps.Insert(index, system);
        return true;
    }

    /// <summary>Removes every step of the same name and action, at any depth.</summary>
    public static void RemoveSystem(LoopStep loop, LoopStep system)
    {
        loop.Steps.RemoveAll(step => step.Kind == system.Kind && step.Run == system.Run);
        loop.Steps.ForEach(step => RemoveSystem(step, system));
    }

    public static void PrintPlayerLoop(LoopStep loop) => Log.Info(string.Join('\n', Lines(loop).Prepend("The steps of a frame:")));

    private static IEnumerable<string> Lines(LoopStep loop) =>
        loop.Steps.SelectMany(step => Lines(step).Select(line => "  " + line).Prepend(step.Kind.Name));
}
