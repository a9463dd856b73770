namespace Tillbrook.Engine.Graphics;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}

/// <summary>A box along the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Box Around(IEnumerable<Vector3> points)
    {
        Box? box = null;
        foreach (var point in points)
            box = new Box(Vector3.Min(box?.Min ?? point, point), Vector3.Max(box?.Max ?? point, point));
        return box ?? default;
    }

    /// <summary>The box round this one's corners once they are transformed; it makes no garbage, for what runs every frame.</summary>
    public Box Transformed(Matrix4x4 transform)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = Vector3.Transform(Corner(corner), transform);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Box(min, max);
    }

    /// <summary>One of the eight corners, by a number from 0 to 7.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>How far along the ray it enters the box; null when it misses or starts inside.</summary>
    public float? Entry(Ray ray)
    {
        var toMin = (Min - ray.Origin) / ray.Direction;
        var toMax = (Max - ray.Origin) / ray.Direction;
        var near = Vector3.MinNumber(toMin, toMax);
        var far = Vector3.MaxNumber(toMin, toMax);
        float entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry >= 0 && entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : null;
    }
}
