using Tillbrook.Game.World.Cameras;

namespace Tillbrook.Content.World.Cameras;

/// <summary>The farm's camera. The rig stands on the point of the ground that is in the middle of the screen.</summary>
public static class CameraRig
{
    private const float Distance = 60;

    /// <summary>Higher follows the pointer more tightly, lower glides further.</summary>
    private const float Smoothness = 7;

    /// <summary>The speed at which the ground keeps pace with the pointer: each step covers only a share of the way.</summary>
    private static float SpeedPitch =>
        FarmView.UnitsPerCanvasUnit / Maths.Sin(FarmView.Tilt) / (Smoothness * Time.FixedDelta * Time.FixedDelta);

    public static Node Build()
    {
        var rig = new Node("CameraRig");
        var eye = rig.Child("Camera");
        eye.LocalRotation = Maths.Euler(FarmView.Tilt, 0, 0);
        eye.LocalPosition = -eye.Forward * Distance;

        var camera = eye.Add(new Camera
        {
            OrthographicSize = Screen.DesignSize.Y / 2 * FarmView.UnitsPerCanvasUnit,
            Background = Palette.Leaf,
        });
        eye.Add(new CameraConstantWidthController(camera));
        eye.Add(new MainCameraHandler(camera));
        rig.Add(new CameraPitchController(Vector3.Zero, SpeedPitch, Smoothness));
        return rig;
    }
}
