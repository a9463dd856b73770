/*
 * Feeds presses, drags and wheel turns to the pointer and checks who receives them: UI elements
 * first, then things in the world under the camera. Buttons and crates made by the helpers write
 * their name into one shared list when tapped, so the list shows both who was hit and in which
 * order. Pointer events raised directly take effect at the next step of the game, which is why
 * they are followed by one.
 */
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Engine.Input;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly TestGame _game = TestGame.Bare();
    private readonly List<string> _taps = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_instant_click_of_a_frame_counts()
    {
        Button("ok", _game.NewCanvas().Box(200, 200));
        // Both clicks come and go before the frame is stepped, so looking only at the pointer's
        // state in that frame would miss them.
        for (int click = 0; click < 2; click++)
        {
            Pointer.Current.Press(Middle);
            Pointer.Current.Release(Middle);
        }

        _game.Step();

        Assert.Equal(["ok", "ok"], _taps);
    }

    [Fact]
    public void The_topmost_element_takes_the_tap_and_a_dead_one_still_covers()
    {
        var top = Button("top", _game.NewCanvas(order: 5).Box(200, 200));
        var lower = _game.NewCanvas();
        Button("first", lower.Box(200, 200));
        // Added after its sibling at the same place, so it lies above it.
        Button("second", lower.Box(200, 200));

        _game.Tap(Middle);
        // A button that is switched off still covers what lies below, so the next tap reaches
        // nobody.
        top.Interactable = false;
        _game.Tap(Middle);
        (top.Interactable, ((Widget)top.Node.Parent!).Interactable) = (true, false);
        // The button is on again but its parent is off, which counts the same: it covers and does
        // not click.
        _game.Tap(Middle);
        // Only now does the tap fall through to the lower canvas, where the later sibling takes
        // it.
        top.Widget.IgnoresPointer = true;
        _game.Tap(Middle);

        Assert.Equal(["top", "second"], _taps);
    }

    [Fact]
    public void A_press_that_ends_elsewhere_or_in_a_pause_is_released_but_is_no_tap()
    {
        _game.Put(new RayCastController());
        var button = Button("ok", _game.NewCanvas().Box(200, 200));
        // The view turns the world's ray casts off while its button is held, which makes the
        // release visible to this test even though no click follows.
        button.Node.Add(new ButtonView(button, button.Widget.Box(), Vector2.UnitY));

        _game.Drag(Middle, Vector2.Zero);
        Assert.True(RayCastController.IsEnabled);
        Pointer.Current.Press(Middle);
        _game.Step();
        Assert.False(RayCastController.IsEnabled);
        // The pause ends the press, so letting go afterwards on the same button is no tap.
        _game.PauseFor(TimeSpan.FromSeconds(1));
        Pointer.Current.Release(Middle);
        _game.Step();

        Assert.True(RayCastController.IsEnabled);
        Assert.Empty(_taps);
    }

    [Fact]
    public void Dragging_a_row_scrolls_the_list_which_glides_on_and_clicks_nothing()
    {
        var list = _game.NewCanvas().NewList(rows: 30);
        foreach (var row in list.Content.Children)
            Button("row", (Widget)row);

        // The drag starts on a row's button, so the press has to turn into scrolling and lose its
        // click.
        _game.Drag(Middle, Middle - new Vector2(0, 90));
        float released = list.Offset;
        _game.Run(2);
        float rested = list.Offset;
        _game.Run(1);

        Assert.InRange(released, 150, 220);
        // The list must glide more than 50 units further after it is let go, and be at rest within
        // two seconds.
        Assert.True(rested > released + 50);
        Assert.Equal(rested, list.Offset);
        Assert.Empty(_taps);
    }

    [Fact]
    public void The_wheel_brings_a_clipped_row_within_reach_and_stops_at_the_end()
    {
        var list = _game.NewCanvas().NewList(rows: 8);
        var last = Button("last", (Widget)list.Content.Children[^1]);
        // The row's centre lies outside the visible part of the list, where it cannot be tapped.
        _game.Tap(last.Widget.ScreenRect.Center);
        Assert.Empty(_taps);

        // Far more than the list can scroll, so the offset has to stop at its end, which is 400
        // for these eight rows.
        Pointer.Current.Wheel(Middle, -100);
        _game.Step();
        _game.Tap(last.Widget.ScreenRect.Center);
        Assert.Equal(["last"], _taps);
        Assert.Equal(400, list.Offset);

        // With one row left there is nothing to scroll, so the old offset of 400 has to fall back
        // to 0.
        list.Content.DisableChildsExcept(0);
        _game.Step();
        Assert.Equal(0, list.Offset);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Where_no_UI_is_a_tap_reaches_the_nearest_thing_in_the_world_and_a_drag_does_not(bool isOrthographic)
    {
        var camera = _game.Put(new Camera { IsOrthographic = isOrthographic }, new Vector3(0, 20, -20));
        camera.Node.EulerAngles = new Vector3(45, 0, 0);
        var near = new Vector3(1, 2, -1);
        var point = camera.WorldToScreen(near);
        var ray = camera.ScreenPointToRay(point);
        // Four units further along the same ray, so both crates lie under the same screen point in
        // either projection and only distance decides.
        Crate("far", near + ray.Direction * 4);
        var nearCrate = Crate("near", near);
        // The box covers the point all along, but lets taps through until it is told to block
        // them.
        var cover = _game.NewCanvas().Box(2000, 2000);

        _game.Tap(point);
        _game.Drag(point, point + new Vector2(20, 0));
        nearCrate.SetActive(false);
        _game.Tap(point);
        cover.BlocksPointer = true;
        _game.Tap(point);

        Assert.Equal(["near", "far"], _taps);
    }

    [Fact]
    public void A_button_in_the_world_is_hit_where_the_camera_shows_it()
    {
        var camera = _game.Put(new Camera(), new Vector3(0, 20, -20));
        camera.Node.EulerAngles = new Vector3(45, 0, 0);
        var sign = _game.Root().AddChild(new Widget("Sign") { Width = 100, Height = 100, LocalPosition = new Vector3(2, 1, 0) });
        sign.Add(Canvas.InWorld(0.01f));
        sign.Add(new UILookAt()).LookAtCamera();
        Button("sign", sign);

        // The sign is 100 units at 0.01, so 1 high in the world and 0.5 from centre to edge. It
        // faces the camera, so going up by 0.45 still hits it and 0.55 misses.
        _game.Tap(camera.WorldToScreen(sign.Position + camera.Node.Up * 0.45f));
        _game.Tap(camera.WorldToScreen(sign.Position + camera.Node.Up * 0.55f));

        Assert.Equal(["sign"], _taps);
    }

    private Button Button(string name, Widget widget)
    {
        var button = widget.Add(new Button());
        button.Clicked.Add(() => _taps.Add(name));
        return button;
    }

    private Node Crate(string name, Vector3 at)
    {
        var crate = _game.Put(new Tappable(() => _taps.Add(name)), at).Node;
        // The collider sits on a child, so a hit has to be passed up to the parent that can be
        // tapped.
        crate.AddChild(new Node("Shape")).Add(new Collider(Vector3.One, Vector3.Zero));
        return crate;
    }

    private sealed class Tappable(Action onTap) : Component, ITappable
    {
        public void OnTap() => onTap();
    }
}
