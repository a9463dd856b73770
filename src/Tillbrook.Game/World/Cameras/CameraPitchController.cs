using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Cameras;

/// <summary>Scrolls the camera rig forward and back with a drag, and lets it glide to a stop.</summary>
/// <param name="speedPitch">The speed, in world units a second, that a drag of one canvas unit in a step asks for.</param>
/// <param name="smoothness">The rate at which both speed and position follow.</param>
public sealed class CameraPitchController(Vector3 startPos, float speedPitch = 1.5f, float smoothness = 2)
    : SingleComponent<CameraPitchController>
{
    private ScrollCameraLimitData _limits;
    private float _zMoveValue;
    private float _dragged;
    private float _step;
    private float _stepLeft;

    public bool CanMove { get; set; }

    public void OnSetLimitCamera() => _limits = LocationController.Instance.GetCameraLimits();

    public void SetCameraStartPos() => (Node.Position, _step, _stepLeft) = (startPos, 0, 0);

    protected override void Awake() => SetCameraStartPos();

    protected override void OnEnable()
    {
        WhileEnabled(LocationController.Instance.OnChangeLocationData, SetCameraStartPos);
        WhileEnabled(LocationController.Instance.OnChangeLocationData, OnSetLimitCamera);
    }

    protected override void FixedUpdate()
    {
        Travel(leaving: 0);
        _step = _stepLeft = CanMove && RayCastController.IsEnabled ? NextStep() : 0;
        _dragged = 0;
    }

    /// <summary>Frames and steps do not line up: drags are gathered for a step, and a step is spread over frames.</summary>
    protected override void Update()
    {
        _dragged += Pointer.Current.Movement.Y / App.Current.Screen.Scale;
        Travel(leaving: _step * (1 - Time.FixedFraction));
    }

    private float NextStep()
    {
        float follow = Maths.Clamp01(Time.FixedDelta * smoothness);
        _zMoveValue = Pointer.Current.IsHeld || _dragged != 0
            ? Maths.Lerp(_zMoveValue, speedPitch * _dragged, follow)
            : Maths.Lerp(_zMoveValue, 0, 2 * follow);

        float z = Node.Position.Z;
        return follow * (Math.Clamp(z + _zMoveValue * Time.FixedDelta, _limits.bottomLimit, _limits.upperLimit) - z);
    }

    private void Travel(float leaving)
    {
        Node.Position += Vector3.UnitZ * (_stepLeft - leaving);
        _stepLeft = leaving;
    }
}
