namespace Tillbrook.Game.Core.Widgets;

/// <summary>Turns a label in the world the way the camera looks, so that it reads flat on the screen.</summary>
public sealed class UILookAt : Component
{
    private Camera? _camera;
    private Routine? _following;

    public void UpdateCameraVal() => _camera = Camera.Main;

    /// <summary>Turns once.</summary>
    public void LookAtCamera()
    {
        // A label may wake before the camera of its scene is enabled.
        if (_camera is not { IsActiveAndEnabled: true })
            UpdateCameraVal();
        if (_camera != null)
            Node.Rotation = _camera.Node.Rotation;
    }

    /// <summary>Turns now, and in every frame once whoever carries the label has moved.</summary>
    public void StartLookAtCamera()
    {
        _following?.Stop();
        _following = StartRoutine(Follow());
    }

    public void StopAllTimers() => StopAllRoutines();

    protected override void OnDisable() => StopAllTimers();

    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            LookAtCamera();
            yield return Wait.Late;
        }
    }
}
