using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tillbrook.Engine.Graphics;

/// <summary>A corner of a triangle, laid out as the graphics card takes it.</summary>
/// <param name="Tinted">255 where the colour is multiplied by the tint of the <see cref="MeshView"/>, else 0.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, byte R, byte G, byte B, byte Tinted)
{
    public static Vertex Of(Vector3 position, Vector3 normal, Color color, bool tinted)
    {
        SKColor bytes = color;
        return new Vertex(position, normal, bytes.Red, bytes.Green, bytes.Blue, tinted ? byte.MaxValue : byte.MinValue);
    }
}

/// <summary>Triangles whose outside is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed record Geometry(Vertex[] Vertices, int[] Indices)
{
    public Box Bounds { get; } = Box.Around(Vertices.Select(vertex => vertex.Position));
}

/// <summary>
/// A shape that never changes. It is built when first drawn, so a run without a window never pays for it; or ahead, on
/// another thread, while the window opens.
/// </summary>
public sealed class Mesh(Func<Geometry> build)
{
    /// <summary>A landscape is only needed while it goes to the graphics card, and twenty of them would fill the memory.</summary>
    private const int MostVerticesKept = 5000;

    private readonly WeakReference<Geometry?> _large = new(null);
    private readonly Lock _building = new();
    private Geometry? _small;

    public Geometry Geometry
    {
        get
        {
            lock (_building)
            {
                if (_small != null)
                    return _small;
                if (_large.TryGetTarget(out var geometry))
                    return geometry;

                geometry = build();
                if (geometry.Vertices.Length <= MostVerticesKept)
                    _small = geometry;
                else
                    _large.SetTarget(geometry);
                return geometry;
            }
        }
    }
}

/// <summary>Draws a mesh where its node is.</summary>
public sealed class MeshView(Mesh mesh) : Listed<MeshView>
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Colours the parts of the mesh that were built to be tinted.</summary>
    public Color Tint { get; set; } = Color.White;
}

/// <summary>Lays the soft shadow of a mesh on the ground. Moving things use a simple stand-in for their real shape.</summary>
public sealed class ShadowCaster(Mesh mesh) : Listed<ShadowCaster>
{
    /// <summary>Shadows lie at this height; whatever is painted on the ground stays below it.</summary>
    public const float GroundHeight = 0.06f;

    public Mesh Mesh => mesh;
}
