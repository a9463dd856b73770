namespace Tillbrook.Engine.Scenes;

/// <summary>
/// A component of which one copy lives in an app. The first to become active is the instance, before anything around
/// it wakes; a later copy destroys its node without waking.
/// </summary>
public abstract class SingleComponent<T> : Component where T : SingleComponent<T>
{
    /// <summary>The live copy, for callers that cannot do without it. It stays reachable while its scene is torn down.</summary>
    public static T Instance => Slot.Copy ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The live copy; null when there is none or it has been destroyed.</summary>
    public static T? Existing => Slot.Copy is { IsDestroyed: false } copy ? copy : null;

    private static InstanceSlot Slot => App.Current.State<InstanceSlot>();

    internal sealed override void Claim()
    {
        if (Existing == null || Existing == this)
        {
            Slot.Copy = (T)this;
            return;
        }

        IsRefused = true;
        Node.Destroy();
    }

    internal sealed override void Released()
    {
        if (Slot.Copy == this)
            Slot.Copy = null;
    }

    private sealed class InstanceSlot
    {
        public T? Copy { get; set; }
    }
}
