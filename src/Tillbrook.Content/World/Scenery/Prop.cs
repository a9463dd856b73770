namespace Tillbrook.Content.World.Scenery;

/// <summary>A piece of scenery, built facing +Z.</summary>
/// <param name="Radius">The ground it takes up; nothing is scattered there and nobody walks there.</param>
public sealed record Prop(float Radius, Mesh Mesh)
{
    public Prop(float radius, Action<Model> build) : this(radius, Model.Of(build))
    {
    }

    /// <summary>A part that moves, and is therefore kept out of the merged landscape.</summary>
    public Motion? Motion { get; init; }

    /// <summary>Stands the prop on a map, facing the camera but for <paramref name="turn"/> degrees.</summary>
    public Placed At(float x, float z, float turn = 0, float scale = 1) => new(this, new Vector3(x, 0, z), 180 + turn, scale);
}

/// <param name="Pose">Sets the part's node for a fraction of the cycle; the node rests at its origin.</param>
public sealed record Motion(Mesh Mesh, Vector3 At, float Seconds, Action<Node, float> Pose)
{
    /// <summary>Sails or a wheel, turning about Z.</summary>
    public static Motion Spinning(Vector3 at, float secondsPerTurn, Action<Model> build) =>
        new(Model.Of(build), at, secondsPerTurn, (node, t) => node.LocalRotation = Maths.Euler(0, 0, 360 * t));

    /// <summary>A puff that rises from a chimney, swells and is gone.</summary>
    public static Motion Steaming(Vector3 at) => new(Model.Of(m => m.Around(3, i => m.Ball(0.3f + 0.05f * i, Color.White, 7).At(0, 0.12f * i, 0.2f))), at, 2.6f,
        (node, t) => (node.LocalPosition, node.LocalScale) = (new Vector3(-0.5f * t, 1.4f * t, 0), new Vector3(0.01f + Ease.Arc(t))));

    /// <summary>Something afloat.</summary>
    public static Motion Bobbing(Vector3 at, Action<Model> build) => new(Model.Of(build), at, 4, (node, t) =>
        (node.LocalPosition, node.LocalRotation) = (Vector3.UnitX * 0.15f * Maths.Sin(360 * t), Maths.Euler(0, 10 * Maths.Cos(360 * t), 3 * Maths.Sin(720 * t))));
}

public sealed record Placed(Prop Prop, Vector3 Position, float Yaw, float Scale)
{
    public Rect Footprint => Rect.Around(Position.Flat(), new Vector2(2 * Prop.Radius * Scale));

    public Piece Stand(Piece piece) => piece.Scale(Scale).Yaw(Yaw).At(Position);
}
