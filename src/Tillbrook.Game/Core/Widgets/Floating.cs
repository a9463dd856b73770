namespace Tillbrook.Game.Core.Widgets;

/// <summary>Bobs a thing in the world about the place where it woke.</summary>
/// <param name="length">How far to either side, in world units.</param>
/// <param name="speed">Radians a second.</param>
/// <param name="direction">Up when not given.</param>
public sealed class Floating(float length = 0.05f, float speed = 1, Vector3? direction = null) : Component
{
    private const float ShortestDirection = 1e-5f;

    private Vector3 _startPos;
    private Vector3 _reach;
    private float _currentAngle;

    protected override void Awake()
    {
        var along = direction ?? Vector3.UnitY;
        _startPos = Node.Position;
        _reach = along.Length() > ShortestDirection ? Vector3.Normalize(along) * length : Vector3.Zero;
    }

    protected override void Update()
    {
        _currentAngle = (_currentAngle + Time.Delta * speed) % MathF.Tau;
        Node.Position = _startPos + _reach * MathF.Sin(_currentAngle);
    }
}
