using Tillbrook.Content.Economy;
using Tillbrook.Content.Events.Challenges;
using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events;

namespace Tillbrook.Content.Events;

/// <summary>The live events: their start-up beside the farm, their scene, their curtain and their packaged configuration.</summary>
public static class EventsContent
{
    public static void Install(App app)
    {
        app.Scenes.Register(Constants.Scenes.EVENT_SCENE, BuildScene);
        app.Assets.RegisterTemplate(AssetsConstants.LOADING_CURTAIN, CurtainTemplate.Build);
        app.Assets.RegisterAsset(Constants.StreamingAssets.EMBEDDED_CONFIG, () => PackagedTables.Text(PackagedTables.EventConfig));
        ChallengeContent.Install(app);
    }

    /// <summary>Starts with the loading scene, and outlives it.</summary>
    public static void AddTo(Node services)
    {
        var events = services.AddChild(new Node("Live events"));
        events.Add(new AppStartup(events.Add(new ProjectContext())));
    }

    private static void BuildScene(Scene scene)
    {
        var root = scene.Root.AddChild(new Node("Event systems"));
        var systems = root.Add(new SystemsInstaller());
        root.Add(new EventBootstrapper(root.Add(new SceneContext(systems))));
    }
}
