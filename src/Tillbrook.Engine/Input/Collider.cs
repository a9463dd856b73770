namespace Tillbrook.Engine.Input;

/// <summary>A box that taps and ray casts can hit. It turns and scales with its node.</summary>
public sealed class Collider(Vector3 size, Vector3 center) : Listed<Collider>
{
    /// <summary>A box that stands on its node.</summary>
    public Collider(float width, float height, float depth) : this(new Vector3(width, height, depth), new Vector3(0, height / 2, 0))
    {
    }

    /// <summary>The middle of the box, in the world.</summary>
    public Vector3 Center => Node.ToWorld(center);

    /// <summary>The middle of the box's top, in the world.</summary>
    public Vector3 Top => Node.ToWorld(center + new Vector3(0, size.Y / 2, 0));

    /// <summary>The nearest collider along a ray. One that the ray starts inside is not hit.</summary>
    public static Collider? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = ~0)
    {
        Collider? nearest = null;
        foreach (var collider in Roster<Collider>.All)
        {
            if ((layerMask >> collider.Node.Layer & 1) != 0 && collider.Entry(ray) is { } distance
                && distance <= maxDistance && !collider.IsDestroyed)
            {
                (nearest, maxDistance) = (collider, distance);
            }
        }

        return nearest;
    }

    private float? Entry(Ray ray)
    {
        var origin = Node.ToLocal(ray.Origin);
        var direction = Vector3.Transform(ray.Direction, Quaternion.Conjugate(Node.Rotation)) / WorldScale(Node);
        return new Box(center - size / 2, center + size / 2).Entry(new Ray(origin, direction));
    }

    private static Vector3 WorldScale(Node? node) => node == null ? Vector3.One : node.LocalScale * WorldScale(node.Parent);
}
