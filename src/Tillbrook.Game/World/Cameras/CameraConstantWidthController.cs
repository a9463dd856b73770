namespace Tillbrook.Game.World.Cameras;

/// <summary>Keeps the same stretch of the farm in view, whatever the shape of the window.</summary>
public sealed class CameraConstantWidthController(Camera camera) : Component
{
    private float _initialSize;
    private float _initialFov;

    /// <summary>The screen that the camera's own size and angle were chosen for.</summary>
    public Vector2 DefaultResolution { get; init; } = new(720, 1280);

    /// <summary>0 keeps the width, 1 keeps the height.</summary>
    public float WidthOrHeight { get; set; }

    public static float CalcVerticalFov(float hFovInDeg, float aspectRatio) =>
        float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(float.DegreesToRadians(hFovInDeg) / 2) / aspectRatio));

    protected override void Start() => (_initialSize, _initialFov) = (camera.OrthographicSize, camera.FieldOfView);

    protected override void Update()
    {
        float widening = App.Current.Screen.Aspect / (DefaultResolution.X / DefaultResolution.Y);
        if (camera.IsOrthographic)
            camera.OrthographicSize = Maths.Lerp(_initialSize / widening, _initialSize, WidthOrHeight);
        else
            camera.FieldOfView = Maths.Lerp(CalcVerticalFov(_initialFov, widening), _initialFov, WidthOrHeight);
    }
}
