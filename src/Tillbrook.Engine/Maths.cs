namespace Tillbrook.Engine;

/// <summary>Angles are degrees. Y is up, and a yaw of 0 faces +Z, one of 90 faces +X.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The point at fraction <paramref name="t"/>, kept between the two ends.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float WrapAngle(float angle) => (angle % 360 + 360) % 360;

    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = WrapAngle(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static Vector3 DirectionOf(float yaw) => new(Sin(yaw), 0, Cos(yaw));

    /// <summary>Roll about Z, then pitch about X (positive looks down), then yaw about Y.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 AnglesOf(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        bool looksAlongY = MathF.Abs(m.M32) > 0.99999f;
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        float yaw = looksAlongY ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = looksAlongY ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => WrapAngle(float.RadiansToDegrees(radians));
    }

    /// <summary>The point on the ground plane: X and Z.</summary>
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 OnGround(this Vector2 point, float y = 0) => new(point.X, y, point.Y);
}
