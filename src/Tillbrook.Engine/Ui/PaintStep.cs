using SkiaSharp;

namespace Tillbrook.Engine.Ui;

internal enum PaintKind
{
    Save,
    Restore,
    ClipRect,

    /// <summary>Cuts a hole with rounded corners out of what may be drawn.</summary>
    ClipOut,
    Cover,
    Image,
    Slice,
}

/// <summary>
/// One thing that the painter did to the canvas, all in plain numbers, so that a frame's steps compare with the last
/// frame's byte by byte. An image is named by its identity: the pixels behind one never change, but for a live camera's.
/// </summary>
/// <param name="Area">Where it was drawn, or the rectangle of a clip.</param>
/// <param name="Middle">The part of a sliced image that stretches.</param>
/// <param name="Paint">The colour of a cover, or the alpha with which an image was drawn.</param>
/// <param name="Tint">What an image's colours were multiplied with.</param>
/// <param name="Clip">The bounds, in pixels, within which it could draw.</param>
internal readonly record struct PaintStep(
    PaintKind Kind, uint Image, SKRect Area, SKRect Middle, float Radius, SKColor Paint, SKColor Tint, SKMatrix Matrix, SKRectI Clip);
