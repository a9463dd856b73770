namespace Tillbrook.Game.Core.Helpers;

/// <summary>Eased steps between two points.</summary>
public static class Vector
{
    public const float ENDUP_FAULT = 0.05f;

    public static Vector3 SmoothStep(Vector3 from, Vector3 to, float t)
    {
        t = Maths.Clamp01(t);
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t));
    }

    /// <summary>Snaps to the end from within <see cref="ENDUP_FAULT"/> of it.</summary>
    public static Vector3 SmoothStepEndup(Vector3 from, Vector3 to, float t)
    {
        var point = SmoothStep(from, to, t);
        return Vector3.Distance(point, to) < ENDUP_FAULT ? to : point;
    }
}
