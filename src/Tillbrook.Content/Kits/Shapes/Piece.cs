using System.Runtime.InteropServices;

namespace Tillbrook.Content.Kits.Shapes;

/// <summary>Some of a <see cref="Model"/>'s shapes. Every change acts at once, about the origin.</summary>
public sealed class Piece(Model model, int firstVertex, int endVertex, int firstIndex, int endIndex)
{
    private Span<Vertex> Vertices => CollectionsMarshal.AsSpan(model.Vertices)[firstVertex..endVertex];
    private Span<int> Indices => CollectionsMarshal.AsSpan(model.Indices)[firstIndex..endIndex];

    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Piece At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Piece Up(float y) => At(0, y, 0);

    public Piece Scale(float factor) => Scale(factor, factor, factor);

    public Piece Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>About Y: 90 turns the front towards +X.</summary>
    public Piece Yaw(float degrees) => Turn(Maths.Euler(0, degrees, 0));

    /// <summary>About X: 90 tips the top forwards, onto +Z, and the front down.</summary>
    public Piece Pitch(float degrees) => Turn(Maths.Euler(degrees, 0, 0));

    /// <summary>About Z: 90 tips the top towards -X.</summary>
    public Piece Roll(float degrees) => Turn(Maths.Euler(0, 0, degrees));

    /// <summary>Points the top along a direction.</summary>
    public Piece Along(Vector3 direction) =>
        Pitch(float.RadiansToDegrees(MathF.Atan2(direction.Flat().Length(), direction.Y))).Yaw(Maths.YawOf(direction));

    /// <summary>Adds the mirror image across X = 0, and returns the pair. Only for the piece that was added last.</summary>
    public Piece Mirrored()
    {
        var twin = new Geometry(Vertices.ToArray(), [.. Indices.ToArray().Select(index => index - firstVertex)]);
        model.Add(new Mesh(() => twin)).Scale(-1, 1, 1);
        return new Piece(model, firstVertex, model.Vertices.Count, firstIndex, model.Indices.Count);
    }

    /// <summary>Lets <see cref="MeshView.Tint"/> colour the piece; build it white or grey.</summary>
    public Piece Tinted() => Change(vertex => vertex with { Tinted = byte.MaxValue });

    /// <summary>Gives the tinted parts their colour for good.</summary>
    public Piece Dye(Color tint) =>
        Change(vertex => vertex.Tinted > 0 ? Vertex.Of(vertex.Position, vertex.Normal, ColorOf(vertex) * tint, tinted: false) : vertex);

    /// <summary>Colours each corner by where it is and the colour it has: stripes, patches, a blush.</summary>
    public Piece Paint(Func<Vector3, Color, Color> paint) =>
        Change(vertex => Vertex.Of(vertex.Position, vertex.Normal, paint(vertex.Position, ColorOf(vertex)), vertex.Tinted > 0));

    /// <summary>Fades to a colour towards the bottom, which gives round things weight.</summary>
    public Piece Shade(Color bottom)
    {
        var bounds = Box.Around(Vertices.ToArray().Select(vertex => vertex.Position));
        return Paint((point, color) => Color.Lerp(bottom, color, (point.Y - bounds.Min.Y) / MathF.Max(bounds.Size.Y, 1e-4f)));
    }

    /// <summary>Moves each corner to where a function puts it, to taper, bend or rib a shape. The lighting stays as it was.</summary>
    public Piece Warp(Func<Vector3, Vector3> move) => Change(vertex => vertex with { Position = move(vertex.Position) });

    /// <summary>Dents the shape by up to so much. Corners that coincide move together, so it stays closed.</summary>
    public Piece Rough(float amount)
    {
        var phase = model.Dice.InsideUnitSphere() * 100;
        return Warp(p => p + amount * Vector3.Sin(phase + new Vector3(p.Y * 9 + p.Z * 7, p.Z * 11 + p.X * 6, p.X * 8 + p.Y * 13)));
    }

    /// <summary>Lights every triangle flat, for rocks and gems. Only for the piece that was added last.</summary>
    public Piece Faceted()
    {
        var corners = Indices.ToArray().Select(index => model.Vertices[index]).ToArray();
        model.Vertices.RemoveRange(firstVertex, endVertex - firstVertex);
        for (int i = 0; i < corners.Length; i++)
        {
            var triangle = corners.AsSpan(i - i % 3, 3);
            var normal = Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            model.Vertices.Add(corners[i] with { Normal = Vector3.Normalize(normal) });
            Indices[i] = firstVertex + i;
        }

        return new Piece(model, firstVertex, model.Vertices.Count, firstIndex, endIndex);
    }

    public Piece Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Vertices)
        {
            vertex = vertex with
            {
                Position = Vector3.Transform(vertex.Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
            };
        }

        // A mirror turns every triangle inside out.
        if (matrix.GetDeterminant() < 0)
            Indices.Reverse();
        return this;
    }

    private static Color ColorOf(Vertex vertex) => new(vertex.R / 255f, vertex.G / 255f, vertex.B / 255f);

    private Piece Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    private Piece Change(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in Vertices)
            vertex = change(vertex);
        return this;
    }
}
