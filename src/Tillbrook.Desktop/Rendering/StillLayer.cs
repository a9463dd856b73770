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

    /// <summary>
    /// The picture is brought back in squares large enough that a frame takes a few dozen copies, small enough that they
    /// hug what they hold.
    /// </summary>
    private const int BroughtBackSquare = 16;

    /// <summary>The stencil of a pixel drawn over the picture.</summary>
    private const int Drawn = 1;

    private readonly Dictionary<Component, Track> _tracks = [];
    private readonly List<Track> _meshes = [];
    private readonly List<Track> _shadows = [];
    private readonly LowAreas _low = new();
    private readonly List<(Track Track, PixelArea Area)> _shadowAreas = [];

    /// <summary>What each frame buffer holds of the picture, as a frame left it.</summary>
    private readonly Dictionary<FrameBuffer, Left> _left = [];
    private FrameBuffer? _picture;

    /// <summary>What the frame drawn last left in its buffer.</summary>
    private Left? _last;

    /// <summary>Where the frame differs from the one before: where what it drew over the picture moved, came or went.</summary>
    private readonly TouchedTiles _changes = new(Renderer.ShownSquare);

    /// <summary>Where what was drawn over the picture last frame stood, of what is no longer seen.</summary>
    private readonly List<PixelArea> _gone = [];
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

        // The frame before, in the other buffer, was drawn over the same picture: the two differ only where something
        // drawn over it moved, came or went.
        var before = _last is { Picture: var picture } last && picture == _pictureDrawings && last.IsHeld && last.Frame != frame ? last : null;
        var left = Begin(frame);
        left.Clear();
        _changes.Clear(frame.Width, frame.Height);
        foreach (var area in _gone)
            _changes.Mark(area);
        DrawAll(camera, left, Part.Moving);
        (left.Generation, _last) = (frame.Generation, left);
        if (before != null)
            Changed = _changes.Rectangles();
    }

    /// <summary>
    /// Gets a buffer that the next frame will be drawn into ready while the driver is still busy with this one: the
    /// picture is brought back where a frame drew over it. Should the picture change meanwhile, the frame is begun afresh.
    /// </summary>
    public void Ready(FrameBuffer next)
    {
        if (_last == null || next == _last.Frame || !_isCurrent || _last.Picture != _pictureDrawings)
            return;

        var left = Begin(next);
        left.Clear();
        left.Generation = next.Generation;
    }

    /// <summary>
    /// Where the last frame drawn may differ from the one before it, when both were drawn over the same picture; null when
    /// it was drawn whole.
    /// </summary>
    public IReadOnlyList<PixelArea>? Changed { get; private set; }

    public void Dispose() => _picture?.Dispose();

    /// <summary>Notes what each visible mesh and shadow is doing. Returns whether one at rest is not in the picture yet.</summary>
    private bool Observe(Camera camera)
    {
        _meshes.Clear();
        _shadows.Clear();
        _gone.Clear();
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
            if (track.DrawnOver is { } area)
                _gone.Add(area);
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

    /// <summary>Begins a frame from the picture: only where it was drawn over, when the buffer holds the same picture.</summary>
    private Left Begin(FrameBuffer frame)
    {
        if (_left.TryGetValue(frame, out var left) && left.IsHeld && left.Picture == _pictureDrawings)
            frame.Begin(_picture!, left.Over.Rectangles());
        else
            frame.Begin(_picture!);
        if (left == null)
            _left[frame] = left = new Left(frame);
        left.Picture = _pictureDrawings;
        return left;
    }

    private void Redraw(Camera camera, FrameBuffer frame)
    {
        if (_picture == null || _picture.Width != frame.Width || _picture.Height != frame.Height)
        {
            _picture?.Dispose();
            _picture = new FrameBuffer(gl, frame.Width, frame.Height);

            // The buffers of another size are gone.
            _last = null;
            _left.Clear();
        }

        foreach (var track in _tracks.Values)
            track.InPicture = track.IsSettled;

        _picture.Begin(_background);
        DrawAll(camera, Part.Still);
        (_isCurrent, _framesSinceRedraw) = (true, 0);
        _pictureDrawings++;
    }

    private void DrawAll(Camera camera, Part part) => DrawAll(camera, null, part);

    private void DrawAll(Camera camera, Left? over, Part part)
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
                Untouch(track, part);
                continue;
            }

            models.DrawMesh(track.Mesh!, track.ToWorld, track.Tint);
            if (part == Part.Moving)
            {
                _low.Add(track.Mesh!.Geometry.Bounds, track.ToWorld);
                Touch(over!, track, _low.OnFrame(track.Mesh.Geometry.Bounds, track.ToWorld));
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
                Untouch(track, part);
                continue;
            }

            models.DrawShadow(track.Mesh!, track.ToWorld);
            if (part == Part.Moving)
                Touch(over!, track, _low.OnFrame(models.ShadowBounds(track.Mesh!, track.ToWorld)));
        }
    }

    /// <summary>Notes that what the picture holds is not drawn over it.</summary>
    private static void Untouch(Track track, Part part)
    {
        if (part == Part.Moving)
            track.DrawnOver = null;
    }

    /// <summary>Notes where something was drawn over the picture, and where it made this frame differ from the one before.</summary>
    private void Touch(Left over, Track track, PixelArea? area)
    {
        if (area is { } drawn)
            over.Over.Mark(drawn);
        if (track.StillFrames == 0 || track.DrawnOver == null)
        {
            foreach (var changed in (ReadOnlySpan<PixelArea?>)[area, track.DrawnOver])
            {
                if (changed is { } seen)
                    _changes.Mark(seen);
            }
        }

        track.DrawnOver = area;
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

    /// <summary>What a frame buffer holds: the picture as it was drawn for some time, and the squares drawn over it since.</summary>
    private sealed class Left(FrameBuffer frame)
    {
        public FrameBuffer Frame { get; } = frame;

        /// <summary>The buffer's <see cref="FrameBuffer.Generation"/> when it was left; another means that it has been begun since.</summary>
        public int Generation { get; set; } = -1;
        public int Picture { get; set; }
        /// <summary>Where a frame drew over the picture.</summary>
        public TouchedTiles Over { get; } = new(BroughtBackSquare);
        public bool IsHeld => Frame.Generation == Generation;

        /// <summary>Forgets what was drawn over the picture, once it has been brought back.</summary>
        public void Clear() => Over.Clear(Frame.Width, Frame.Height);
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

        /// <summary>Where it was drawn over the picture last, or null when the picture holds it or it was out of sight.</summary>
        public PixelArea? DrawnOver { get; set; }
    }
}
