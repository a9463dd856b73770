/*
 * Pins down the order in which components get their callbacks as nodes are added, hidden, shown
 * and destroyed. Probes write their name and the callback into one shared list, and can run an
 * action on each callback to interfere at that moment. AssertCalls compares the list and then
 * empties it, so each check covers only what happened since the last one. Some callbacks run
 * inside the call that causes them and others in the next step, so where a step stands in a test
 * matters.
 */
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Engine.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tree_wakes_whole_before_any_of_it_is_enabled_and_starts_before_it_updates()
    {
        var tree = new Node("Tree");
        tree.Add(new Probe("a", _calls));
        tree.AddChild(new Node("Child")).Add(new Probe("b", _calls));
        // Nothing runs while the tree hangs in no scene.
        AssertCalls("");

        _game.Root().AddChild(tree);
        // Both nodes wake before either is enabled, so a component may rely in OnEnable on what
        // others in its tree did in Awake.
        AssertCalls("a.Awake b.Awake a.OnEnable b.OnEnable");
        _game.Step();
        AssertCalls("a.Start b.Start a.Update b.Update a.LateUpdate b.LateUpdate");

        tree.SetActive(false);
        _game.Step();
        tree.SetActive(true);
        _game.Step();
        // Showing the tree again enables it, but Awake and Start do not come a second time.
        AssertCalls("a.OnDisable b.OnDisable a.OnEnable b.OnEnable a.Update b.Update a.LateUpdate b.LateUpdate");
    }

    [Fact]
    public void A_component_switched_off_and_on_within_a_frame_still_updates_once()
    {
        var probe = _game.Put(new Probe("a", _calls));
        _game.Step();
        probe.Enabled = false;
        probe.Enabled = true;
        // Drops the callbacks of switching off and on; what counts is that the component is not
        // listed twice for the frame.
        _calls.Clear();

        _game.Step();

        AssertCalls("a.Update a.LateUpdate");
    }

    [Fact]
    public void A_node_that_hides_itself_on_waking_is_enabled_only_when_it_is_shown()
    {
        var probe = new Probe("a", _calls);
        // Hides the node during Awake; in later callbacks the node is already active, so the call
        // changes nothing.
        probe.On = callback => probe.Node.SetActive(callback != "Awake");
        _game.Put(probe);
        _game.Step();
        AssertCalls("a.Awake");

        probe.Node.SetActive(true);
        AssertCalls("a.OnEnable");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_cancels_the_lifetime()
    {
        var probe = _game.Put(new Probe("a", _calls));
        var wait = Delay.Seconds(5, probe.Lifetime);
        _game.Step();
        _calls.Clear();

        probe.Node.Destroy();
        // The flag is set at once, while the callbacks wait for the end of the frame.
        Assert.True(probe.IsDestroyed);
        AssertCalls("");
        _game.Step(2);

        // The destroyed component still gets this frame's updates before it goes, and nothing in
        // the second step.
        AssertCalls("a.Update a.LateUpdate a.OnDisable a.OnDestroy");
        Assert.Empty(_game.Root().Children);
        Assert.True(wait.IsCanceled);
    }

    [Fact]
    public void A_fault_in_one_component_is_reported_and_the_frame_goes_on()
    {
        // The throw is written as an expression because the action is a single one; the discarded
        // 0 is only there to complete it.
        _game.Put(new Probe()).On = callback => _ = callback == "Update" ? throw new FormatException("broken") : 0;
        _game.Put(new Probe("b", _calls));
        _calls.Clear();

        // The step throws only after the frame is done, as the calls of the second probe show.
        var fault = Assert.Throws<InvalidOperationException>(() => _game.Step());

        Assert.IsType<FormatException>(fault.InnerException);
        AssertCalls("b.Start b.Update b.LateUpdate");
    }

    [Fact]
    public void Listening_while_enabled_ends_with_the_enabling()
    {
        var (signal, probe, heard) = (new Signal(), _game.Put(new Probe()), 0);
        probe.Listen(signal, () => heard++);
        signal.Raise();
        probe.Node.SetActive(false);
        // No one hears this one, though the listener was never removed by hand.
        signal.Raise();

        Assert.Equal(1, heard);
    }

    [Fact]
    public void Fixed_steps_follow_game_time()
    {
        int steps = 0;
        _game.Put(new Probe()).On = callback => steps += callback == "FixedUpdate" ? 1 : 0;
        _game.App.Clock.Scale = 2;

        _game.Run(1);

        // One second at double speed is two seconds of game time, so 100 steps at 50 a second; 99
        // allows for rounding.
        Assert.InRange(steps, 99, 100);
    }

    [Fact]
    public void A_second_copy_gives_way_but_a_destroyed_instance_no_longer_counts()
    {
        var first = _game.Put(new RayCastController());
        // The newcomer is marked as destroyed in the very call that adds it.
        Assert.True(_game.Put(new RayCastController()).IsDestroyed);
        _game.Step();
        Assert.Same(first, RayCastController.Instance);

        first.Node.Destroy();
        // The node goes at the end of the frame but no longer counts as the instance, so a
        // successor added in the same frame is not taken for a second copy.
        Assert.Null(RayCastController.Existing);
        var next = _game.Put(new RayCastController());
        _game.Step();

        Assert.Same(next, RayCastController.Instance);
    }

    [Fact]
    public void A_node_can_change_parents_without_moving()
    {
        var parent = _game.Root().AddChild(new Node("Parent") { LocalPosition = new(1, 0, 0), Yaw = 90, LocalScale = new(2) });
        var child = parent.AddChild(new Node("Child") { LocalPosition = Vector3.UnitZ });

        child.SetParent(_game.Root(), keepWorldPlace: true);

        // The parent doubles the child's distance of 1 and its yaw of 90 turns +Z into +X, so the
        // child stands at 1 + 2 = 3.
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), child.LocalPosition) < 1e-4f);
        Assert.Equal(90, child.Yaw, 0.01f);
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }
}
