/*
 * Moves its node like a simple car: each Update turns the pedal into Speed and the wheel into
 * TurnSpeed, then shifts the node along its forward axis and turns it about Y. Speed is settled
 * first, because the steering, the wall check and the yaw all read it. SetInputs only stores its
 * amounts, and they stay in force until the next call.
 */
namespace Tillbrook.Game.Workers.Motion;

/// <summary>An arcade car that drives its node freely over the ground, by a pedal and a wheel that each go from -1 to 1.</summary>
public sealed class CarDriver : Component
{
    private const float SpeedMin = -50;
    private const float Acceleration = 30;
    private const float BrakeSpeed = 100;
    private const float ReverseSpeed = 30;
    private const float IdleSlowdown = 10;
    private const float TurnIdleSlowdown = 500;
    private const float CounterSteerSpeed = 20;
    private const float LeastTurnShare = 0.75f;
    private const float MostTilt = 2;
    private const int WallLayer = 4;
    private const float SpeedAfterCrash = 20;

    private float _forwardAmount;
    private float _turnAmount;

    public float Speed { get; private set; }
    public float SpeedMax { get; set; } = 70;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; private set; }

    public float TurnSpeedMax { get; set; } = 300;
    public float TurnSpeedAcceleration { get; set; } = 300;

    public void SetInputs(float forwardAmount, float turnAmount) => (_forwardAmount, _turnAmount) = (forwardAmount, turnAmount);

    public void ClearTurnSpeed() => TurnSpeed = 0;

    /// <summary>
    /// The stored inputs remain, so a pedal still held moves the car again on the next Update.
    /// </summary>
    public void StopCompletely() => (Speed, TurnSpeed) = (0, 0);

    protected override void Update()
    {
        float seconds = Time.Delta;
        Accelerate(seconds);
        // In reverse the wheel is mirrored, so the nose swings the other way.
        Steer(Speed < 0 ? -_turnAmount : _turnAmount, seconds);

        var way = new Ray(Node.Position, Speed < 0 ? -Node.Forward : Node.Forward);
        // Looks only as far as this frame's step. On a hit the node stays put and the speed is
        // clamped: 60 becomes 20, and -30 becomes 0.
        if (Collider.Raycast(way, MathF.Abs(Speed) * seconds, 1 << WallLayer) == null)
            Node.Position += Node.Forward * Speed * seconds;
        else
            Speed = Math.Clamp(Speed, 0, SpeedAfterCrash);

        var angles = Node.EulerAngles;
        // Turning weakens with speed, down to three quarters: with SpeedMax at 70, a speed of 7
        // gives 0.9, 35 gives 0.75 and reverse gives 1.
        float yaw = angles.Y + TurnSpeed * Math.Clamp(1 - Speed / SpeedMax, LeastTurnShare, 1) * seconds;
        Node.EulerAngles = IsTilted(angles.X) || IsTilted(angles.Z) ? new Vector3(0, yaw, 0) : angles with { Y = yaw };
    }

    private static bool IsTilted(float angle) => MathF.Abs(Maths.DeltaAngle(0, angle)) > MostTilt;

    private void Accelerate(float seconds)
    {
        // A pedal of -1 brakes at 100 while the car rolls forward, then backs it up at 30 once the
        // speed is zero or less.
        float rate = _forwardAmount > 0 ? Acceleration : Speed > 0 ? BrakeSpeed : ReverseSpeed;
        Speed = _forwardAmount == 0 ? Maths.MoveTowards(Speed, 0, IdleSlowdown * seconds) : Speed + _forwardAmount * rate * seconds;
        Speed = Math.Clamp(Speed, SpeedMin, SpeedMax);
    }

    private void Steer(float amount, float seconds)
    {
        if (amount == 0)
        {
            TurnSpeed = Maths.MoveTowards(TurnSpeed, 0, TurnIdleSlowdown * seconds);
            if (MathF.Abs(TurnSpeed) < 1)
                TurnSpeed = 0;
            return;
        }

        // Steering against the spin drops it at once: 200 with an amount of -1 becomes -20 before
        // this frame's acceleration is added.
        if (TurnSpeed * amount < 0)
            TurnSpeed = amount * CounterSteerSpeed;
        TurnSpeed = Math.Clamp(TurnSpeed + amount * TurnSpeedAcceleration * seconds, -TurnSpeedMax, TurnSpeedMax);
    }
}
