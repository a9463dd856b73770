namespace Tillbrook.Engine.Animation;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Up to 1 half-way and back to 0: a hop or a pulse.</summary>
    public static float Arc(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>How far <paramref name="t"/> is through the stretch from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static float Within(float t, float start, float end) => Maths.Clamp01((t - start) / (end - start));
}
