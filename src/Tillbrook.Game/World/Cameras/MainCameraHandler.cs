namespace Tillbrook.Game.World.Cameras;

/// <summary>Publishes the camera that looks at the farm.</summary>
public sealed class MainCameraHandler(Camera camera) : SingleComponent<MainCameraHandler>
{
    private readonly Camera _camera = camera;

    public static Camera Camera => Instance._camera;
}
