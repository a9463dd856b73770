using Tillbrook.Game.Core.Assets;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Game.Core;

public sealed class AssetTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly AssetProvider _provider = new();

    public AssetTests()
    {
        _game.App.Assets.RegisterAsset("word", () => "orb");
        _game.App.Assets.RegisterTemplate("popup", () => new Node("Popup").Add(new Probe()).Node);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_finished_load_answers_at_once_until_its_key_is_released()
    {
        _provider.Load<string>("word").Forget();
        Assert.Equal("orb", _game.Await(_provider.Load<string>("word")));

        Assert.True(_provider.Load<string>(new AssetReference("word")).IsCompletedSuccessfully);
        Assert.Null(_game.Await(_provider.Load<Sprite>("word")));
        Assert.Equal(2, _game.App.Assets.HandleCount("word"));

        _provider.Release("word");
        Assert.Equal(0, _game.App.Assets.HandleCount("word"));
        Assert.False(_provider.Load<string>("word").IsCompleted);
    }

    [Fact]
    public void A_failed_load_is_remembered_but_one_released_on_its_way_is_not()
    {
        Assert.Throws<KeyNotFoundException>(() => _game.Await(_provider.Load<string>("missing")));
        Assert.Null(_game.Await(_provider.Load<string>("missing")));

        var dropped = _provider.Load<string>("word");
        _provider.Cleanup();
        _game.Step();

        Assert.True(dropped.IsCanceled);
        Assert.Equal("orb", _game.Await(_provider.Load<string>("word")));
    }

    [Fact]
    public void A_scene_waits_for_the_provider_to_be_ready()
    {
        _game.App.Scenes.Register("Event", _ => { });
        var scene = _provider.LoadSceneAdditive("Event");
        _game.Step(5);
        Assert.False(scene.IsCompleted);

        _provider.Load(null).Forget();

        Assert.True(_game.Await(scene).IsLoaded);
    }

    [Fact]
    public void A_loader_whose_unloading_disposes_its_own_wrapper_lets_go_once()
    {
        var loader = new PopupLoader();
        loader.Popup = _game.Await(loader.LoadDisposable<Probe>("popup"));

        loader.Unload();

        Assert.True(loader.Popup.Value.IsDestroyed && !loader.Popup.Value.IsActiveAndEnabled);
    }

    [Fact]
    public void An_instance_without_the_component_fails_the_load_and_is_not_leaked()
    {
        var loader = new LocalAssetLoader();
        Assert.Throws<InvalidOperationException>(() => _game.Await(loader.Load<Button>("popup")));
        loader.Unload();
        Assert.Null(_game.Await(AssetLoader.InstantiateByAddressAsync<Button>("popup", null, false)));
        Assert.Null(_game.Await(AssetLoader.LoadAssetByAddressAsync<string>("missing")));

        Assert.Empty(_game.Root().Children);
        Assert.True(_game.Log.Has("has no Button") && _game.Log.Has("Failed to load asset at address 'missing': "));
    }

    [Fact]
    public void A_factory_opens_its_scene_when_needed_and_again_after_unloading()
    {
        var factory = new Factory();
        factory.CreateGameObjectInstance(Template, _game.Root());
        Assert.Null(_game.App.Scenes.Find("Made"));

        var copied = factory.CreateGameObjectInstance(Template);
        var loaded = _game.Await(factory.CreateGameObjectInstanceAsync<Probe>("popup"))!;
        Assert.Same(copied.Node.Scene, loaded.Node.Scene);
        factory.Cleanup();
        Assert.True(loaded.IsDestroyed && !copied.IsDestroyed);

        factory.Unload().Forget();
        _game.Step();
        Assert.True(copied.IsDestroyed);
        Assert.Equal("Made", factory.CreateGameObjectInstance(Template).Node.Scene!.Name);

        static Probe Template() => new Node("Icon").Add(new Probe());
    }

    private sealed class Factory() : GameObjectFactory("Made");

    private sealed class PopupLoader : LocalAssetLoader
    {
        public Disposable<Probe>? Popup { get; set; }

        public override void Unload()
        {
            Popup?.Dispose();
            base.Unload();
        }
    }
}
