using Silk.NET.OpenGL;

namespace Tillbrook.Desktop.Rendering;

/// <summary>
/// The meshes that have stood still for a while, and their shadows, drawn once into a picture that each frame is begun
/// from, so that a frame draws only what moves: the people, the cars and the growing produce. The landscape, the shop and
/// the scenery, and the landscape's shadow, cover nearly every pixel, and a software renderer pays for each of them.
/// Whatever in the picture moves, changes or goes, and any move of the camera, has it drawn again.
/// </summary>
internal sealed class StillLayer(GL gl, ModelRenderer models) : IDisposable
{
    /// <summary>Half a second at sixty frames a second: what has stood still as long is likely to stay.</summary>
    private const int FramesToSettle = 30;

    /// <summary>Things that have come to rest since the picture was drawn join it this often, at the most.</summary>
    private const int FramesBetweenRedraws = 120;

    /// <summary>The stencil of a pixel drawn over the picture.</summary>
    private const int Drawn = 1;

    private readonly Dictionary<Component, Track> _tracks = [];
    private readonly List<Track> _meshes = [];
    private readonly List<Track> _shadows = [];
    private readonly LowAreas _low = new();
    private readonly List<(Track Track, PixelArea Area)> _shadowAreas = [];

    /// <summary>Where the frame was drawn over the picture, last frame and then this one.</summary>
    private readonly TouchedTiles _touched = new();
    private FrameBuffer? _picture;

    /// <summary>The frame that was drawn into last, as it was left, and which drawing of the picture it was begun from.</summary>
    private (FrameBuffer Frame, int Generation, int Picture)? _left;
    private int _pictureDrawings;
    private Matrix4x4 _viewProjection;
    private Color _background;
    private bool _isCurrent;
    private int _framesSinceRedraw;
    private long _frame;

    /// <summary>Begins the frame with the camera's view.</summary>
    public void Draw(Camera camera, FrameBuffer frame, Color background)
    {
        _frame++;
        _framesSinceRedraw++;
        var viewProjection = camera.ViewProjection;
        bool cameraMoved = viewProjection != _viewProjection || background != _background;
        (_viewProjection, _background) = (viewProjection, background);
        if (cameraMoved || _picture?.Width != frame.Width || _picture?.Height != frame.Height)
            _isCurrent = false;

        bool restingOutside = Observe(camera);
        Changed = null;
        if (cameraMoved)
        {
            // While the camera moves the picture would be stale at once: every frame is drawn whole.
            frame.Begin(background);
            DrawAll(camera, Part.Whole);
            return;
        }

        if (!_isCurrent || (restingOutside && _framesSinceRedraw >= FramesBetweenRedraws))
            Redraw(camera, frame);

        // A frame that holds the same picture need only have it back where something was drawn over it.
        bool holdsPicture = _left == (frame, frame.Generation, _pictureDrawings);
        if (holdsPicture)
            frame.Begin(_picture!, _touched.Rectangles());
        else
            frame.Begin(_picture!);
        _touched.Begin(frame.Width, frame.Height);
        DrawAll(camera, Part.Moving);
        _left = (frame, frame.Generation, _pictureDrawings);
        if (holdsPicture)
            Changed = _touched.WithThoseBefore();
    }

    /// <summary>
    /// Where the last frame drawn may differ from the one before it, when that was drawn into the same buffer from the same
    /// picture; null when it was drawn whole.
    /// </summary>
    public IReadOnlyList<PixelArea>? Changed { get; private set; }

    public void Dispose() => _picture?.Dispose();

    /// <summary>Notes what each visible mesh and shadow is doing. Returns whether one at rest is not in the picture yet.</summary>
    private bool Observe(Camera camera)
    {
        _meshes.Clear();
        _shadows.Clear();
        bool restingOutside = false;
        foreach (var view in Roster<MeshView>.All)
        {
            if (camera.Sees(view.Node))
                restingOutside |= Follow(view, view.Mesh, view.Tint, _meshes);
        }

        foreach (var caster in Roster<ShadowCaster>.All)
        {
            if (camera.Sees(caster.Node))
                restingOutside |= Follow(caster, caster.Mesh, Color.White, _shadows);
        }

        // Whatever was in the picture and is no longer seen leaves a hole in it.
        foreach (var (view, track) in _tracks)
        {
            if (track.SeenIn == _frame)
                continue;

            _isCurrent &= !track.InPicture;
            _tracks.Remove(view);
        }

        return restingOutside;
    }

    private bool Follow(Component seen, Mesh mesh, Color tint, List<Track> kind)
    {
        var toWorld = seen.Node.WorldMatrix;
        if (!_tracks.TryGetValue(seen, out var track))
            _tracks[seen] = track = new Track();
        else if (track.Mesh == mesh && track.ToWorld == toWorld && track.Tint == tint)
            track.StillFrames++;
        else
            (track.HasMoved, track.StillFrames) = (true, 0);

        if (track.HasMoved && track.InPicture)
            (_isCurrent, track.InPicture) = (false, false);

        (track.Mesh, track.ToWorld, track.Tint, track.SeenIn) = (mesh, toWorld, tint, _frame);
        kind.Add(track);
        return !track.InPicture && track.IsSettled;
    }

    private void Redraw(Camera camera, FrameBuffer frame)
    {
        if (_picture == null || _picture.Width != frame.Width || _picture.Height != frame.Height)
        {
            _picture?.Dispose();
            _picture = new FrameBuffer(gl, frame.Width, frame.Height, canResolve: false);
        }

        foreach (var track in _tracks.Values)
            track.InPicture = track.IsSettled;

        _picture.Begin(_background);
        DrawAll(camera, Part.Still);
        (_isCurrent, _framesSinceRedraw) = (true, 0);
        _pictureDrawings++;
    }

    private void DrawAll(Camera camera, Part part)
    {
        models.BeginMeshes(_viewProjection, camera.Node.Yaw);
        _low.Begin(_viewProjection, new Vector2(_picture?.Width ?? 0, _picture?.Height ?? 0));
        if (part == Part.Moving)
        {
            // What is drawn over the picture marks its pixels.
            gl.Enable(EnableCap.StencilTest);
            gl.StencilFunc(StencilFunction.Always, Drawn, Drawn);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        }

        foreach (var track in _meshes)
        {
            if (!IsDrawn(track, part))
            {
                models.Keep(track.Mesh!);
                continue;
            }

            models.DrawMesh(track.Mesh!, track.ToWorld, track.Tint);
            if (part == Part.Moving)
            {
                _low.Add(track.Mesh!.Geometry.Bounds, track.ToWorld);
                Touch(track.Mesh.Geometry.Bounds.Transformed(track.ToWorld));
            }
        }

        // A shadow darkens what has been drawn where it falls, and is hidden by whatever stands in it.
        models.BeginShadows();
        if (part == Part.Moving)
            LayPictureShadowsOnLowParts();
        foreach (var track in _shadows)
        {
            if (!IsDrawn(track, part))
            {
                models.KeepShadow(track.Mesh!, track.ToWorld);
                continue;
            }

            models.DrawShadow(track.Mesh!, track.ToWorld);
            if (part == Part.Moving)
                Touch(models.ShadowBounds(track.Mesh!, track.ToWorld));
        }
    }

    private void Touch(Box box)
    {
        if (_low.OnFrame(box) is { } area)
            _touched.Mark(area);
    }

    /// <summary>
    /// What moves stands above the picture's shadows and covers them, as it would have hidden shadows laid after it, but
    /// for its lowest parts, such as the soles of feet: there, and only on what was drawn over the picture, they are laid
    /// again.
    /// </summary>
    private void LayPictureShadowsOnLowParts()
    {
        gl.StencilFunc(StencilFunction.Equal, Drawn, Drawn);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.Enable(EnableCap.ScissorTest);
        _shadowAreas.Clear();
        foreach (var track in _shadows)
        {
            if (track.InPicture && _low.OnFrame(models.ShadowBounds(track.Mesh!, track.ToWorld)) is { } area)
                _shadowAreas.Add((track, area));
        }

        foreach (var low in _low.All)
        {
            gl.Scissor(low.Left, low.Bottom, (uint)(low.Right - low.Left), (uint)(low.Top - low.Bottom));
            foreach (var (track, area) in _shadowAreas)
            {
                if (area.Overlaps(low))
                    models.DrawShadow(track.Mesh!, track.ToWorld);
            }
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
    }

    private static bool IsDrawn(Track track, Part part) => part == Part.Whole || track.InPicture == (part == Part.Still);

    private enum Part
    {
        Whole,

        /// <summary>What the picture holds.</summary>
        Still,

        /// <summary>What is drawn over the picture.</summary>
        Moving,
    }

    /// <summary>How one mesh stood when it was last seen.</summary>
    private sealed class Track
    {
        /// <summary>
        /// What has moved once, such as a customer waiting in the queue, is likely to move again, and would have the
        /// picture drawn again each time: it stays out of it.
        /// </summary>
        public bool HasMoved { get; set; }

        public bool IsSettled => !HasMoved && StillFrames >= FramesToSettle;
        public Mesh? Mesh { get; set; }
        public Matrix4x4 ToWorld { get; set; }
        public Color Tint { get; set; }
        public int StillFrames { get; set; }
        public bool InPicture { get; set; }
        public long SeenIn { get; set; }
    }
}
