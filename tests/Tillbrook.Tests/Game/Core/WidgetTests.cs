/*
 * Exercises small screen and scene components, from fill rings and moving things to panels, grids,
 * lists and buttons. A test puts components on nodes of a bare game, steps or runs it, and reads
 * the result back from the nodes. In the ring tests the callback that must not run adds 10 to
 * _calls and the wanted one adds 1, so the sum tells which of them ran.
 */
using Tillbrook.Game.Core.Debugging;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Game.Core;

public sealed class WidgetTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private int _calls;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ring_fills_then_acts_hides_and_cancels_any_other_fill()
    {
        var bar = Ring();
        bar.ShowCircleBar();
        bar.StartLerpCircle(1, () => _calls++);
        bar.StartLerpCircle(2, () => _calls += 10);

        _game.Run(0.9);
        Assert.Equal(0, _calls);
        // Both fills run side by side and the later one's value shows: 0.9 of 2 s is 0.45. The
        // first ends at 1 s, adds its 1 and hides the ring, which drops the second before it can
        // add 10.
        Assert.Equal(0.45f, bar.Value, 0.02f);
        _game.Run(2);

        Assert.Equal((1, false), (_calls, bar.Node.ActiveSelf));
    }

    [Fact]
    public void A_hidden_ring_forgets_its_fill_and_one_of_no_time_acts_at_once()
    {
        var bar = Ring();
        bar.ShowCircleBar();
        bar.StartLerpCircle(1, () => _calls += 10);
        // Hiding drops the fill for good: if showing the ring again revived it, 10 would be added
        // within the next 2 s.
        bar.DisableCircleBar();
        bar.ShowCircleBar();
        _game.Run(2);

        // No frame runs after this call, so a fill of 0 s has to call back and hide the ring
        // before it returns.
        bar.StartLerpCircle(0, () => _calls++);

        Assert.Equal((1, false), (_calls, bar.Node.ActiveSelf));
    }

    [Fact]
    public void A_shown_ring_faces_the_camera_in_the_frame_in_which_its_carrier_turns()
    {
        var bar = Ring();
        var carrier = _game.Put(new Probe());
        bar.Node.SetParent(carrier.Node);
        // The ring is a child of the carrier and turns with it. It can match the camera at the end
        // of the step only if it is aimed after the carrier has turned in that frame.
        carrier.On = _ => carrier.Node.Yaw += 10;
        var camera = _game.Put(new Camera());
        camera.Node.EulerAngles = new Vector3(45, 30, 0);

        bar.ShowCircleBar();
        _game.Step(3);

        Assert.True(Vector3.Distance(camera.Node.Forward, bar.Node.Forward) < 1e-4f);
    }

    [Fact]
    public void Things_bob_spin_and_pulse_and_the_last_two_stop_for_good()
    {
        var bobbing = _game.Put(new Floating(2, MathF.PI / 2, new Vector3(0, 5, 0)), Vector3.UnitX).Node;
        var still = _game.Put(new Floating(direction: Vector3.Zero), Vector3.UnitX).Node;
        var star = _game.Put(new SmoothRotate(90)).Node;
        star.Add(new InfiniteZoom(1, 2, zoomSpeed: 10));
        var scales = new List<float>();
        for (int frame = 0; frame < 30; frame++)
        {
            _game.Step();
            scales.Add(star.LocalScale.X);
        }

        // Switching the node off and on ends both movements: after another second the angle is
        // still 90 and the scale still the last one recorded.
        star.SetActive(false);
        star.SetActive(true);
        // The 30 frames make one second, in which the bob reaches the sine of pi/2, its full
        // height of 2. The direction's length of 5 does not enlarge it.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 0), bobbing.Position) < 0.01f);
        // Normalising a zero vector gives NaN, so a direction of zero must leave the position
        // untouched.
        Assert.Equal(Vector3.UnitX, still.Position);
        _game.Run(1);

        Assert.Equal(90, star.EulerAngles.Z, 0.1f);
        // The low end is looked for from the sixteenth frame on, so that a small scale at the
        // start does not pass for a return from the peak.
        Assert.True(scales.Max() > 1.98f && scales[15..].Min() < 1.02f);
        Assert.Equal(scales[^1], star.LocalScale.X);
    }

    [Fact]
    public void Panels_keep_clear_of_a_notch()
    {
        var canvas = _game.NewCanvas();
        var panel = canvas.Box();
        canvas.Add(new UISafeAreaController(panel));
        _game.Step();
        Assert.Equal(new Rect(0, 0, 1080, 1920), panel.Place());

        _game.App.Screen.Covered = new Insets(0, 40, 0, 10);
        _game.Step();

        // The insets are given in screen units, each worth two canvas units here: 40 becomes 80
        // and 10 becomes 20, which leaves a height of 1920 - 80 - 20 = 1820.
        Assert.Equal(new Rect(0, 80, 1080, 1820), panel.Place());
    }

    [Fact]
    public void A_grid_is_fitted_to_its_container()
    {
        var grid = _game.NewCanvas().Box(width: 660);
        grid.Layout = new GridLayout(3, new Vector2(100), Vector2.Zero);
        var fitter = grid.Add(new DynamicGridLayout(grid, grid));

        fitter.AdjustSpacing();
        // Three cells of 100 leave 360 of the 660, and two gaps share them at 180 each. The same
        // value is used for both directions.
        Assert.Equal(new GridLayout(3, new Vector2(100), new Vector2(180)), grid.Layout);
        fitter.AdjustCellSize();
        fitter.AdjustViewport(7);
        // Seven items in three columns need three rows, and each row counts as a cell height of
        // 250 plus a spacing of 30, the last one included.
        Assert.Equal(3 * (250 + 30), grid.Size.Y, 0.01f);
    }

    [Fact]
    public void Rows_out_of_view_are_hidden()
    {
        var list = _game.NewCanvas().NewList(rows: 8);
        list.Node.Add(new ScrollHiderExtension(list)).SetData();

        // No frame runs before the check, so setting the offset must itself update the rows.
        // Hidden rows stay among the children and only have their alpha set to 0.
        list.Offset = 150;

        Assert.Equal([0, 1, 1, 1, 1, 0, 0, 0], list.Content.Children.Cast<Widget>().Select(row => row.Alpha));
    }

    [Fact]
    public void A_hold_button_clicks_on_the_press_and_a_scene_button_loads_its_scene()
    {
        _game.App.Scenes.Register("Trial", _ => { });
        var button = _game.NewCanvas().Box(100, 100).Add(new Button());
        button.Node.Add(new ButtonHoldCheck(button));
        button.Node.Add(new TestLoadSceneButton(button, _game.App.Scenes.Names.Count - 1));

        // The pointer is never released, so the scene loads only if the press itself counts as the
        // click.
        Pointer.Current.Press(button.Widget.ScreenRect.Center);
        _game.Step(2);

        Assert.Equal("Trial", _game.App.Scenes.Active.Name);
    }

    [Fact]
    public void One_helper_outlives_its_scene_and_the_next_gives_way()
    {
        _game.App.Scenes.Register("Next", scene => scene.Add(new Helper()));
        var first = _game.Put(new Helper());

        _game.App.Scenes.Load("Next");
        _game.Step();

        // The survivor is the helper of the old scene; the one that the new scene brought along
        // has to be gone after one step.
        Assert.Equal([first], _game.Active<Helper>());
    }

    private CircleBar Ring()
    {
        var ring = new Widget("Ring");
        var bar = _game.Root().Spawn(() => ring.Add(new CircleBar(ring.Add(new UILookAt()), ring.Add(new Image()))));
        bar.DisableCircleBar();
        return bar;
    }
}
