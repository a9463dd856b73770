/*
 * Loads and unloads scenes by their registered names and checks what survives, then does the same
 * for shared assets. Loads make progress as the game is stepped, so Await or Step has to follow a
 * request before its result can be read. Assets are counted by handle: each load gives a handle of
 * its own to one shared object, which lives until the last handle is released.
 */
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Engine.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    private SceneManager Scenes => _game.App.Scenes;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_single_load_replaces_every_scene_but_not_what_is_kept()
    {
        Scenes.Register("Farm", scene => scene.Add(new RayCastController()));
        var (lost, kept, oldGate) = (_game.Put(new Probe()), _game.Put(new Probe()), _game.Put(new RayCastController()));
        // Without this the node would go with its scene, as the other probe does.
        kept.Node.KeepAcrossScenes();

        var farm = _game.Await(Scenes.Load("Farm").Completion);

        Assert.Equal([farm], Scenes.Loaded);
        Assert.True(lost.IsDestroyed && oldGate.IsDestroyed);
        Assert.True(kept.IsActiveAndEnabled);
        Assert.Same(farm, RayCastController.Instance.Node.Scene);
    }

    [Fact]
    public void An_additive_scene_waits_for_leave_to_open_and_unloads_alone()
    {
        Scenes.Register("Event", scene => scene.Add(new Probe()));
        var main = Scenes.Active;
        var load = Scenes.Load("Event", LoadMode.Additive);
        // Holds the load at its ready mark: three steps change nothing until leave is given.
        load.AllowActivation = false;
        _game.Step(3);
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, load.IsDone));

        load.AllowActivation = true;
        var added = _game.Await(load.Completion);
        var probe = added.GetRoot<Probe>()!;
        // Adding a scene does not make it the active one.
        Assert.Same(main, Scenes.Active);
        var unload = Scenes.Unload(added);
        _game.Step();

        Assert.True(unload.IsCompletedSuccessfully && probe.IsDestroyed);
        Assert.Equal([main], Scenes.Loaded);
    }

    [Fact]
    public void An_unknown_scene_fails_its_load_and_leaves_the_open_one()
    {
        var main = Scenes.Active;
        var load = Scenes.Load("Nowhere");

        Assert.Throws<InvalidOperationException>(() => _game.Step());

        // The failure comes out both through the step and through the load, and the open scene is
        // not closed beforehand.
        Assert.True(load.Completion.IsFaulted && main.IsLoaded);
    }

    [Fact]
    public void An_asset_is_shared_while_held_and_made_anew_after_its_last_release()
    {
        var assets = _game.App.Assets;
        assets.RegisterAsset("coin", () => new object());
        var (first, second) = (assets.Load<object>("coin"), assets.Load<object>("coin"));
        object coin = _game.Await(first.Completion);
        Assert.Same(coin, second.Result);

        first.Release();
        // Releasing the same handle twice counts once; otherwise the second holder would lose the
        // asset while still using it.
        first.Release();
        Assert.Equal(1, assets.HandleCount("coin"));
        second.Release();

        Assert.NotSame(coin, _game.Await(assets.Load<object>("coin").Completion));
    }
}
