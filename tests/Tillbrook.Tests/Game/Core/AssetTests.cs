/*
 * Checks loading of assets, prefab instances and scenes, and above all that what was loaded is let
 * go exactly when it should be. WithAssets registers one text asset and one template with a Probe;
 * the key "missing" is left out to provoke failures. Loads finish only as the game steps, so tests
 * use Await or Step to complete them and inspect an unawaited task to see whether a result was
 * already there.
 */
using Tillbrook.Game.Core.Assets;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Game.Core;

public class AssetTests
{
    private readonly AssetProvider _provider = new();

    [Fact]
    public void A_finished_load_answers_at_once_until_its_key_is_released()
    {
        using var game = WithAssets();
        // Starts a load that nobody awaits; the next call asks for the same key while it is under
        // way.
        _provider.Load<string>("word").Forget();
        Assert.Equal("orb", game.Await(_provider.Load<string>("word")));

        Assert.True(_provider.Load<string>(new AssetReference("word")).IsCompletedSuccessfully);
        // The asset is a string, so asking for it as a Sprite gives null instead of throwing.
        Assert.Null(game.Await(_provider.Load<Sprite>("word")));
        // Four loads were requested by now, yet only two handles are held. A single Release must
        // drop both.
        Assert.Equal(2, game.App.Assets.HandleCount("word"));

        _provider.Release("word");
        Assert.Equal(0, game.App.Assets.HandleCount("word"));
        Assert.False(_provider.Load<string>("word").IsCompleted);
    }

    [Fact]
    public void A_failed_load_is_remembered_but_one_released_on_its_way_is_not()
    {
        using var game = WithAssets();
        Assert.Throws<KeyNotFoundException>(() => game.Await(_provider.Load<string>("missing")));
        // The first failure throws; afterwards the remembered failure answers with null.
        Assert.Null(game.Await(_provider.Load<string>("missing")));

        var dropped = _provider.Load<string>("word");
        // Cleanup comes before any step, so the load is still pending and is cancelled. That must
        // not count as a failure, or the next load would give null.
        _provider.Cleanup();
        game.Step();

        Assert.True(dropped.IsCanceled);
        Assert.Equal("orb", game.Await(_provider.Load<string>("word")));
    }

    [Fact]
    public void A_scene_waits_for_the_provider_to_be_ready()
    {
        using var game = WithAssets();
        game.App.Scenes.Register("Event", _ => { });
        var scene = _provider.LoadSceneAdditive("Event");
        game.Step(5);
        Assert.False(scene.IsCompleted);

        // Names no asset, yet this call is what makes the provider ready and lets the waiting
        // scene load go on.
        _provider.Load(null).Forget();

        Assert.True(game.Await(scene).IsLoaded);
    }

    [Fact]
    public void A_loader_whose_unloading_disposes_its_own_wrapper_lets_go_once()
    {
        using var game = WithAssets();
        var loader = new PopupLoader();
        loader.Popup = game.Await(loader.LoadDisposable<Probe>("popup"));

        loader.Unload();

        Assert.True(loader.Popup.Value.IsDestroyed && !loader.Popup.Value.IsActiveAndEnabled);
    }

    [Fact]
    public void An_instance_without_the_component_fails_the_load_and_is_not_leaked()
    {
        using var game = WithAssets();
        var loader = new LocalAssetLoader();
        // The template carries a Probe and no Button. The loader instance throws, while the static
        // AssetLoader calls below log the problem and return null; none of them may leave a node
        // under the root.
        Assert.Throws<InvalidOperationException>(() => game.Await(loader.Load<Button>("popup")));
        loader.Unload();
        Assert.Null(game.Await(AssetLoader.InstantiateByAddressAsync<Button>("popup", null, false)));
        Assert.Null(game.Await(AssetLoader.LoadAssetByAddressAsync<string>("missing")));

        Assert.Empty(game.Root().Children);
        Assert.True(game.Log.Has("has no Button") && game.Log.Has("Failed to load asset at address 'missing': "));
    }

    [Fact]
    public void A_factory_opens_its_scene_when_needed_and_again_after_unloading()
    {
        using var game = WithAssets();
        var factory = new Factory();
        // With a parent given, the copy goes there and the factory's scene is not opened.
        factory.CreateGameObjectInstance(Template, game.Root());
        Assert.Null(game.App.Scenes.Find("Made"));

        var copied = factory.CreateGameObjectInstance(Template);
        var loaded = game.Await(factory.CreateGameObjectInstanceAsync<Probe>("popup"))!;
        Assert.Same(copied.Node.Scene, loaded.Node.Scene);
        // Cleanup destroys what was loaded by address but spares the template copy, which goes
        // only when Unload closes the scene.
        factory.Cleanup();
        Assert.True(loaded.IsDestroyed && !copied.IsDestroyed);

        factory.Unload().Forget();
        game.Step();
        Assert.True(copied.IsDestroyed);
        Assert.Equal("Made", factory.CreateGameObjectInstance(Template).Node.Scene!.Name);

        static Probe Template() => new Node("Icon").Add(new Probe());
    }

    private static TestGame WithAssets()
    {
        var game = TestGame.Bare();
        game.App.Assets.RegisterAsset("word", () => "orb");
        game.App.Assets.RegisterTemplate("popup", () => new Node("Popup").Add(new Probe()).Node);
        return game;
    }

    private sealed class Factory() : GameObjectFactory("Made");

    private sealed class PopupLoader : LocalAssetLoader
    {
        public Disposable<Probe>? Popup { get; set; }

        /// <summary>
        /// Disposes the wrapper before the base class unloads. If that disposal leads back into
        /// Unload, the popup must still be let go just once.
        /// </summary>
        public override void Unload()
        {
            Popup?.Dispose();
            base.Unload();
        }
    }
}
