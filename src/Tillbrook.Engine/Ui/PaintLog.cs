using System.Runtime.InteropServices;

namespace Tillbrook.Engine.Ui;

/// <summary>What the painter did to the canvas in this frame and in the one before, to tell whether a frame drew anything new.</summary>
internal sealed class PaintLog
{
    private List<PaintStep> _steps = [];
    private List<PaintStep> _last = [];

    /// <summary>A live camera filmed a picture for this frame, which no step can tell from the last.</summary>
    public bool HasFilmed { get; set; }

    /// <summary>This frame did exactly what the last one did, so the picture that the last one left is this frame's too.</summary>
    public bool IsLikeLast => !HasFilmed && MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_steps)).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_last)));

    public int Count => _steps.Count;

    public void Begin()
    {
        (_steps, _last) = (_last, _steps);
        _steps.Clear();
        HasFilmed = false;
    }

    public void Add(in PaintStep step) => _steps.Add(step);
}
