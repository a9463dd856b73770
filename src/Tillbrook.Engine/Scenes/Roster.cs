namespace Tillbrook.Engine.Scenes;

/// <summary>The enabled components of one kind in the running app, in the order in which they were enabled.</summary>
public static class Roster<T> where T : Component
{
    public static List<T> All => App.Current.State<Members>();

    private sealed class Members : List<T>;
}

/// <summary>A component that stands in its kind's <see cref="Roster{T}"/> while it is enabled.</summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    protected override void OnEnable() => Roster<T>.All.Add((T)this);

    protected override void OnDisable() => Roster<T>.All.Remove((T)this);
}
