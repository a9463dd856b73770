namespace Tillbrook.Content.Kits.Shapes;

/// <summary>
/// The shape kit. Each call adds a shape at the origin and returns it, to be scaled, turned and moved in the order of
/// the calls: <c>m.Ball(0.3f, red).Scale(1, 0.8f, 1).At(0, 0.25f, 0)</c>. Y is up, and a model's face looks along +Z.
/// </summary>
public sealed partial class Model
{
    internal List<Vertex> Vertices { get; } = [];
    internal List<int> Indices { get; } = [];

    /// <summary>For scattering things. It always begins alike, so a model is the same every time it is built.</summary>
    public Dice Dice { get; } = new(7);

    public static Mesh Of(Action<Model> build) => new(() =>
    {
        var model = new Model();
        build(model);
        return new Geometry([.. model.Vertices], [.. model.Indices]);
    });

    /// <summary>Everything that <paramref name="build"/> adds, as one piece.</summary>
    public Piece Group(Action build)
    {
        var (firstVertex, firstIndex) = (Vertices.Count, Indices.Count);
        build();
        return new Piece(this, firstVertex, Vertices.Count, firstIndex, Indices.Count);
    }

    /// <summary>A copy of a finished mesh.</summary>
    public Piece Add(Mesh mesh) => Group(() =>
    {
        var (first, geometry) = (Vertices.Count, mesh.Geometry);
        Vertices.AddRange(geometry.Vertices);
        foreach (int index in geometry.Indices)
            Indices.Add(first + index);
    });

    /// <summary>Pieces turned evenly round the Y axis, as petals are.</summary>
    public Piece Around(int count, Func<int, Piece> piece) => Repeat(count, i => piece(i).Yaw(360f * i / count));

    /// <summary>Pieces a step apart, centred on the origin, as planks are.</summary>
    public Piece Row(int count, Vector3 step, Func<int, Piece> piece) => Repeat(count, i => piece(i).At(step * (i - (count - 1) / 2f)));

    public Piece Repeat(int count, Func<int, Piece> piece) => Group(() =>
    {
        for (int i = 0; i < count; i++)
            piece(i);
    });

    private int Corner(Vector3 position, Vector3 normal, Color color)
    {
        Vertices.Add(Vertex.Of(position, normal, color, tinted: false));
        return Vertices.Count - 1;
    }

    /// <summary>Wound to face the way its corners' normals point. One without an area is left out.</summary>
    private void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
        if (facing.LengthSquared() < 1e-14f)
            return;

        bool isRightWay = Vector3.Dot(facing, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) >= 0;
        Indices.AddRange(a, isRightWay ? b : c, isRightWay ? c : b);
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins two rows of corners that were added one after the other.</summary>
    private void Band(int firstRow, int secondRow, int length, bool closed)
    {
        for (int i = 0; i < (closed ? length : length - 1); i++)
            Quad(firstRow + i, firstRow + (i + 1) % length, secondRow + (i + 1) % length, secondRow + i);
    }
}
