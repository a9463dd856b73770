/*
 * Checks the gate that decides whether the farm takes input, which windows and held buttons shut
 * and open. RayCastController exposes its state through static members, so the constructor puts a
 * controller into each test's new game first, and Gate reads the open mark and the enabled flag
 * together. Window builds a hidden modal for the tests to open and close.
 */
using Tillbrook.Game.Core.Windows;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Game.Core;

public sealed class WindowGateTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public WindowGateTests() => _game.Put(new RayCastController());

    public void Dispose() => _game.Dispose();

    private static (bool Open, bool Enabled) Gate => (RayCastController.IsOpenedPanel, RayCastController.IsEnabled);

    [Fact]
    public void The_open_panel_is_one_mark_so_closing_either_window_frees_the_farm()
    {
        var (first, second) = (Window(), Window());

        first.SetPanelState(true);
        second.SetCanvasState(true);
        Assert.Equal((true, false), Gate);
        // While a panel is marked as open this call has no effect, so the farm stays shut.
        RayCastController.EnableRayCast();
        Assert.Equal((true, false), Gate);

        // The mark is no count: two windows were opened, yet closing one clears it and enables the
        // farm, with the second window still on show.
        first.SetPanelState(false);

        Assert.Equal((false, true), Gate);
        Assert.Equal(BaseModal.HIDE_PANEL_CONTENT, first.Clips.Playing);
        Assert.True(second.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_window_over_another_leaves_the_gate_as_it_was()
    {
        var (under, over) = (Window(), Window());
        under.SetPanelState(true);

        // This variant shows and hides the window without touching the gate, so the state set by
        // the window underneath holds throughout.
        over.SetPanelStateNoRecast(true);
        Assert.Equal((true, false), Gate);
        Assert.True(over.Node.ActiveInHierarchy);
        over.SetPanelStateNoRecast(false);
        Assert.Equal((true, false), Gate);

        // Clears the mark alone. The farm stays disabled until EnableRayCast, which is no longer
        // held back by an open panel.
        RayCastController.MakeClosedPanel();
        Assert.Equal((false, false), Gate);
        RayCastController.EnableRayCast();
        Assert.Equal((false, true), Gate);
    }

    [Fact]
    public void A_held_button_that_goes_away_gives_the_farm_back_and_a_dead_one_does_not_sink()
    {
        var button = _game.NewCanvas().Box(200, 200).Add(new Button());
        var face = button.Widget.Box();
        button.Node.Add(new ButtonView(button, face, Vector2.UnitY));
        _game.Step();
        var centre = button.Widget.ScreenRect.Center;

        Pointer.Current.Press(centre);
        _game.Step();
        Assert.Equal((Vector2.UnitY, false), (face.AnchoredPosition, RayCastController.IsEnabled));
        // The pointer is still down and no release has come, so going inactive must itself lift
        // the face and enable the farm again.
        button.Node.SetActive(false);
        Assert.Equal((Vector2.Zero, true), (face.AnchoredPosition, RayCastController.IsEnabled));

        button.Node.SetActive(true);
        // A button that is not interactable keeps its face in place when pressed, but still shuts
        // the farm until the pointer is released.
        button.Interactable = false;
        Pointer.Current.Press(centre);
        _game.Step();
        Assert.Equal((Vector2.Zero, false), (face.AnchoredPosition, RayCastController.IsEnabled));
        Pointer.Current.Release(centre);
        _game.Step();
        Assert.True(RayCastController.IsEnabled);
    }

    private TestWindow Window()
    {
        string[] names =
        [
            BaseModal.SHOW_PANEL_CONTENT, BaseModal.HIDE_PANEL_CONTENT, BaseModal.SHOW_PANEL_CANVAS, BaseModal.HIDE_PANEL_CANVAS,
        ];
        var widget = _game.NewCanvas().Box(400, 400);
        // The clips carry the names from BaseModal's constants, last 1 s and do nothing, so a test
        // can see which one is playing without any visible effect.
        var clips = widget.Add(new ClipPlayer([.. names.Select(name => new Clip(name, 1, _ => { }))]));
        var frame = new ModalFrame(clips, widget.Box().Add(new Button()), widget.Box().Add(new Button()));
        var window = widget.Add(new TestWindow(frame));
        widget.SetActive(false);
        return window;
    }

    private sealed class TestWindow(ModalFrame frame) : BaseModal(frame)
    {
        /// <summary>
        /// Makes the inherited clip player readable, so that a test can ask which clip a window
        /// plays.
        /// </summary>
        public ClipPlayer Clips => _animation;
    }
}
