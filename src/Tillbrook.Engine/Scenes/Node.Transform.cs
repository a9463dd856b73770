/*
 * Stores a node's place relative to its parent and works out world values by walking up the
 * parents on each read, so moving a parent carries its children along with nothing to update.
 * World setters convert back to local values.
 */
namespace Tillbrook.Engine.Scenes;

public partial class Node
{
    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate undoes the parent's turn only if its rotation has unit length.
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>Pitch, yaw and roll in the world, in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Maths.AnglesOf(Rotation);
        set => Rotation = Maths.Euler(value.X, value.Y, value.Z);
    }

    /// <summary>The heading in the world, in degrees. Setting it keeps pitch and roll.</summary>
    public float Yaw
    {
        get => EulerAngles.Y;
        set => EulerAngles = EulerAngles with { Y = value };
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            // Row vectors apply the leftmost matrix first: scale, rotation, translation, then the
            // parent's matrix. This matches ToWorld.
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Parent == null ? local : local * Parent.WorldMatrix;
        }
    }

    /// <summary>Sets the same scale on all three axes.</summary>
    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    public Vector3 ToWorld(Vector3 local)
    {
        var inParent = LocalPosition + Vector3.Transform(local * LocalScale, LocalRotation);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>
    /// Undoes ToWorld in reverse order, from the topmost parent down. With a position of (10, 0,
    /// 0), a scale of 2 and no turn, (12, 0, 0) becomes (1, 0, 0). Each scale on the way must be
    /// non-zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 world) =>
        Vector3.Transform((Parent?.ToLocal(world) ?? world) - LocalPosition, Quaternion.Conjugate(LocalRotation)) / LocalScale;
}
