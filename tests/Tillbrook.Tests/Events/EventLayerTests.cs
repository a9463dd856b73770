/*
 * Checks how the event layer loads beside the farm: behind an invisible curtain, across the
 * consent dialog, when its scene is loaded twice, and when its configuration is broken. Most tests
 * start a game without waiting for the farm, so that they can watch or alter the loading. A
 * non-null SceneContext.I is the sign that the layer is ready.
 */
using Tillbrook.Desktop.Services;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Loading;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Consent;

namespace Tillbrook.Tests.Events;

public sealed class EventLayerTests
{
    [Fact]
    public void The_layer_loads_behind_a_curtain_that_every_tap_goes_through()
    {
        using var game = TestGame.Start(Saves.OnMap(2), new TestOptions { WaitsForFarm = false });

        game.RunUntil(() => game.Shows<LoadingCurtain>(), within: 2);
        var curtain = game.Screen<LoadingCurtain>();
        Assert.Equal(LoadingCurtainType.Transparent, curtain.Look);
        // Both parts must be false: the curtain neither takes pointer input nor draws.
        Assert.False(curtain.Widget.BlocksPointer || curtain.Widget.Get<Canvas>()!.Enabled);
        game.WaitForFarm();

        game.RunUntil(() => SceneContext.I != null, within: 12);
        // The curtain is checked one step after the context appears, which gives it a frame to go.
        game.Step();

        Assert.False(game.Shows<LoadingCurtain>());
        Assert.NotNull(ProjectContext.I.UserContainer.Configuration);
        Assert.True(File.Exists(LocalUserStateCommunicator.Path));
    }

    [Fact]
    public void Events_that_load_while_the_consent_dialog_waits_outlive_the_move_to_the_farm()
    {
        // Without the stored answer the dialog comes up, and the layer finishes loading while it
        // is still open. The assertion on the dialog proves that order before the game moves on.
        using var game = TestGame.Start(Saves.OnMap(2).WithoutKey(ConsentPrompt.AnswerKey), new TestOptions
        {
            Device = new() { IsInternetReachable = true },
            WaitsForFarm = false,
        });
        game.RunUntil(() => SceneContext.I != null, within: 12);
        Assert.True(game.Shows<ConsentDialog>());

        game.WaitForFarm();
        game.Run(1);

        Assert.NotNull(SceneContext.I);
        Assert.NotNull(game.App.Scenes.FindAll<SystemsInstaller>().Single().EventScheduler);
    }

    [Fact]
    public void A_second_event_scene_gives_way_to_the_first()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        game.RunUntil(() => SceneContext.I != null, within: 12);
        var (systems, ui) = (SystemsInstaller.I, UIInstaller.I);
        Assert.NotNull(systems?.EventScheduler);
        Assert.NotNull(ui);

        var copy = game.App.Scenes.LoadNow(Constants.Scenes.EVENT_SCENE, LoadMode.Additive);
        var spare = copy.Root.AddChild(new Node("Spare systems")).Add(new SystemsInstaller());
        // Initialize is called by hand on both spare installers, and the spare even gets its own
        // scheduler. The duplicates therefore have something to tear down in the next step.
        spare.Initialize();
        Assert.NotNull(spare.EventScheduler);
        Assert.Single(copy.Root.GetAllInChildren<UIInstaller>()).Initialize();
        game.Step();

        Assert.Same(systems, Assert.Single(game.App.Scenes.FindAll<SystemsInstaller>()));
        Assert.Same(ui, Assert.Single(game.App.Scenes.FindAll<UIInstaller>()));
        // Removing the spare must neither clear the static reference nor dispose the first
        // installer's scheduler.
        Assert.Same(systems, SystemsInstaller.I);
        Assert.NotNull(systems!.EventScheduler);
    }

    [Fact]
    public void The_farm_plays_on_when_the_layer_cannot_load()
    {
        using var game = TestGame.Start(Saves.OnMap(2), new TestOptions { WaitsForFarm = false });
        // The broken document is registered before the farm is awaited, so the layer meets it on
        // its first load.
        game.App.Assets.RegisterAsset(Constants.StreamingAssets.EMBEDDED_CONFIG, () => "{\"ScheduledEvents\": [");
        game.WaitForFarm();

        game.RunUntil(() => game.Log.Has("The live events could not start"), within: 12);
        // Taken after the failure is logged, so the growth over the next 60 seconds shows that the
        // farm earns without the layer.
        double gold = GameStorage.user.Money.USD.Value;
        game.Run(60);

        Assert.False(game.Shows<LoadingCurtain>());
        Assert.Null(SceneContext.I);
        Assert.True(GameStorage.user.Money.USD.Value > gold);
    }
}
