using Tillbrook.Content.Kits;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tests.World;

public class CameraTests
{
    private static readonly Vector2 Grip = new(150, 480);

    private static float Z => CameraPitchController.Instance.Node.Position.Z;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_ground_keeps_pace_with_a_drag_at_any_frame_rate(int framesPerSecond)
    {
        const float Pixels = 40;
        using var game = TestGame.Start(Saves.OnMap(3), new TestOptions { FrameSeconds = 1.0 / framesPerSecond });
        float before = MainCameraHandler.Camera.WorldToScreen(Vector3.Zero).Y;

        game.Drag(Grip, Grip - new Vector2(0, Pixels), seconds: 0.6);
        game.Run(1);

        Assert.InRange(before - MainCameraHandler.Camera.WorldToScreen(Vector3.Zero).Y, 0.8f * Pixels, 1.1f * Pixels);
    }

    [Fact]
    public void The_camera_stops_at_the_limits_and_stands_still_under_a_window()
    {
        using var game = TestGame.Start(Saves.OnMap(3));
        var limits = LocationController.Instance.GetCameraLimits();

        game.Drag(Grip, Grip + new Vector2(0, 5000), seconds: 2);
        Assert.Equal(limits.upperLimit, Z, 0.01f);
        game.Drag(Grip, Grip - new Vector2(0, 5000), seconds: 2);
        Assert.Equal(limits.bottomLimit, Z, 0.01f);

        game.OpenRenovation();
        game.Drag(game.App.Screen.Size / 2, game.App.Screen.Size / 2 + new Vector2(0, 100));
        Assert.Equal(limits.bottomLimit, Z, 0.01f);
    }

    [Fact]
    public void A_taller_window_shows_the_same_width()
    {
        using var game = TestGame.Start(Saves.OnMap(1));

        game.App.Screen.Size = new Vector2(1080, 2400);
        game.Step();

        Assert.Equal(1080, MainCameraHandler.Camera.WorldToScreen(new Vector3(FarmView.Width / 2, 0, 0)).X, 0.5f);
    }
}
