namespace Tillbrook.Game.Events;

/// <summary>The one installer of a kind in a run. A copy from a second event scene gives way to it.</summary>
internal sealed class InstallerSlot<T> where T : Component
{
    public T? Instance { get; set; }

    public static InstallerSlot<T> Current => App.Current.State<InstallerSlot<T>>();

    /// <summary>Whether <paramref name="installer"/> is, or has now become, the one installer of its kind.</summary>
    public static bool Claim(T installer)
    {
        var slot = Current;
        if (slot.Instance is { IsDestroyed: false } held && held != installer)
            return false;

        slot.Instance = installer;
        return true;
    }

    /// <summary>The installer of its kind, looked for in the loaded scenes when none has claimed its place; null, and an error in the log, when there is none.</summary>
    public static T? Find()
    {
        var slot = Current;
        if (slot.Instance is { IsDestroyed: false } held)
            return held;

        slot.Instance = App.Current.Scenes.FindAll<T>().FirstOrDefault(installer => !installer.IsDestroyed);
        if (slot.Instance == null)
            Log.Error($"There is no {typeof(T).Name} in the loaded scenes.");
        return slot.Instance;
    }
}
