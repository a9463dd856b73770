/*
 * Uploads a geometry once, in the constructor, and draws it from the card until Dispose deletes
 * the buffers. On the way up, CutIntoStrips reorders the triangles by their Z, so that each strip
 * is one unbroken run of indices with bounds of its own. IsInView and Draw then test those bounds
 * against the matrix they are given. Everything but the view test needs the GL context to be
 * current.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tillbrook.Desktop.Rendering;

/// <summary>A mesh on the graphics card. A whole landscape is one mesh, so it is cut into strips and only those in view are drawn.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const float StripDepth = 4;
    private const int FewestTrianglesToCut = 4000;

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// First and Count are in indices, not triangles; Draw turns First into a byte offset.
    /// </summary>
    private readonly List<(int First, int Count, Box Bounds)> _strips = [];

    public GpuMesh(GL gl, Geometry geometry)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        // Bound before the uploads, because the vertex array records the index buffer that is
        // bound while it is current.
        gl.BindVertexArray(_array);
        _vertices = Upload<Vertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices);
        _indices = Upload<int>(BufferTargetARB.ElementArrayBuffer, CutIntoStrips(geometry));
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 24);
    }

    public bool IsInView(Matrix4x4 toClip)
    {
        foreach (var strip in _strips)
        {
            if (IsInView(strip.Bounds, toClip))
                return true;
        }

        return false;
    }

    public unsafe void Draw(Matrix4x4 toClip)
    {
        _gl.BindVertexArray(_array);
        foreach (var (first, count, bounds) in _strips)
        {
            // A single strip is drawn untested; IsInView can answer for it beforehand.
            if (_strips.Count == 1 || IsInView(bounds, toClip))
                _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private static bool IsInView(Box box, Matrix4x4 toClip)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Corner(corner), toClip);
            // A corner level with or behind the eye cannot be divided by W meaningfully, so the
            // box counts as visible.
            if (clip.W <= 0)
                return true;

            var point = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        // Compares the rectangle around all eight corners with the screen's -1 to 1. It may keep a
        // box that is just out of view, and it ignores depth.
        return min.X <= 1 && min.Y <= 1 && max.X >= -1 && max.Y >= -1;
    }

    private int[] CutIntoStrips(Geometry geometry)
    {
        var (vertices, indices) = geometry;
        if (indices.Length / 3 < FewestTrianglesToCut)
        {
            _strips.Add((0, indices.Length, geometry.Bounds));
            return indices;
        }

        var ordered = new List<int>(indices.Length);
        foreach (var strip in Enumerable.Range(0, indices.Length / 3).GroupBy(StripOf).OrderBy(strip => strip.Key))
        {
            int first = ordered.Count;
            foreach (int triangle in strip)
                ordered.AddRange(indices.AsSpan(3 * triangle, 3));
            // The bounds come from the triangles' own corners, so they also cover what hangs over
            // the strip's edge.
            _strips.Add((first, ordered.Count - first, Box.Around(ordered.Skip(first).Select(index => vertices[index].Position))));
        }

        return [.. ordered];

        // Triangles that span several strips, such as the ground's, go together and last.
        int StripOf(int triangle)
        {
            var (a, b, c) = (Z(3 * triangle), Z(3 * triangle + 1), Z(3 * triangle + 2));
            float near = MathF.Min(a, MathF.Min(b, c));
            // The nearest corner decides: a triangle from Z 7.5 to 9 goes to strip 1. Floor keeps
            // negative Z apart, as -1 gives strip -1 where a plain cast would give 0.
            return MathF.Max(a, MathF.Max(b, c)) - near > StripDepth ? int.MaxValue : (int)MathF.Floor(near / StripDepth);
        }

        float Z(int corner) => vertices[indices[corner]].Position.Z;
    }

    private uint Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        uint buffer = _gl.GenBuffer();
        _gl.BindBuffer(target, buffer);
        _gl.BufferData(target, data, BufferUsageARB.StaticDraw);
        return buffer;
    }

    private void Describe(uint attribute, int size, VertexAttribPointerType type, nint offset)
    {
        _gl.EnableVertexAttribArray(attribute);
        // Reads from the buffer last bound as ArrayBuffer. Bytes are normalised, so 255 reaches
        // the shader as 1.
        _gl.VertexAttribPointer(attribute, size, type, type != VertexAttribPointerType.Float, (uint)Unsafe.SizeOf<Vertex>(), offset);
    }
}
