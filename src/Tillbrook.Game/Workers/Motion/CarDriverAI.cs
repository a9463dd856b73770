/*
 * Works out a full pedal and a full wheel each frame from the offset to the target. A target node
 * overwrites whatever SetTargetPosition stored.
 */
namespace Tillbrook.Game.Workers.Motion;

/// <summary>Steers a <see cref="CarDriver"/> to a place, or after a node.</summary>
public sealed class CarDriverAI(CarDriver carDriver, Node? target = null) : Component
{
    private const float ReachedDistance = 15;
    private const float RollingSpeed = 15;
    private const float BrakingDistance = 30;
    private const float BrakingSpeed = 40;
    private const float LongestReverse = 25;

    private Vector3 _targetPosition;

    public void SetTargetPosition(Vector3 position) => _targetPosition = position;

    protected override void Update()
    {
        _targetPosition = target?.Position ?? _targetPosition;
        var way = _targetPosition - Node.Position;
        float distance = way.Length();
        if (distance <= ReachedDistance)
        {
            carDriver.SetInputs(carDriver.Speed > RollingSpeed ? -1 : 0, 0);
            return;
        }

        // A place ahead calls for the brake only within 30 and above speed 40. One behind is
        // reached in reverse up to 25 away; farther off, the car drives forward and turns round.
        bool holdsBack = Vector3.Dot(way, Node.Forward) > 0
            ? distance < BrakingDistance && carDriver.Speed > BrakingSpeed
            : distance <= LongestReverse;
        carDriver.SetInputs(holdsBack ? -1 : 1, Maths.DeltaAngle(Node.Yaw, Maths.YawOf(way)) > 0 ? 1 : -1);
    }
}
