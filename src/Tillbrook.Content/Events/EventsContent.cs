/*
 * Registers what the live events need and builds their scene. Install stores only functions under
 * keys, so windows, icons and the configuration text are made when something asks for them. AddTo
 * puts the start-up on a node under the services, apart from the event scene, whose root
 * BuildScene fills when that scene is built.
 */
using Tillbrook.Content.Clothes;
using Tillbrook.Content.Economy;
using Tillbrook.Content.Events.Challenges;
using Tillbrook.Content.Events.Stand;
using Tillbrook.Content.Events.Ui;
using Tillbrook.Content.Screens.Shop;
using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Content.Events;

/// <summary>The live events: their start-up beside the farm, their scene, their curtain and their packaged configuration.</summary>
public static class EventsContent
{
    public static void Install(App app)
    {
        app.Scenes.Register(Constants.Scenes.EVENT_SCENE, BuildScene);
        app.Assets.RegisterTemplate(AssetsConstants.LOADING_CURTAIN, CurtainTemplate.Build);
        app.Assets.RegisterAsset(Constants.StreamingAssets.EMBEDDED_CONFIG, () => PackagedTables.Text(PackagedTables.EventConfig));
        app.Assets.RegisterTemplate(AssetsConstants.STAND_POPUP, StandPopupWindow.Build);
        app.Assets.RegisterAsset(UserAccountStateInitializer.ORB_ICON, () => Icons.Orb);
        ChallengeContent.Install(app);
        // These keys are plain text matched at run time, so the compiler will not notice if one
        // stops agreeing with the name used elsewhere.
        app.Assets.RegisterAsset("UI[Market]", () => MarketIcons.Stall);
        app.Assets.RegisterAsset("UI[Gems]", () => ShopIcons.GemPiles[2]);
        app.Assets.RegisterAsset("UI[Equipment]", () => Icons.Shirt);
        app.Assets.RegisterAsset("UI[Box]", () => ChestModels.SmallIcon);
        app.Assets.RegisterAsset("UI[BigBox]", () => ChestModels.BigIcon);
    }

    /// <summary>Starts with the loading scene, and outlives it.</summary>
    public static void AddTo(Node services)
    {
        var events = services.AddChild(new Node("Live events"));
        // The inner call runs first: the context is on the node before AppStartup, which takes it,
        // is created.
        events.Add(new AppStartup(events.Add(new ProjectContext(EventUi.Factory(StandOfferRows.All)))));
    }

    private static void BuildScene(Scene scene)
    {
        var root = scene.Root.AddChild(new Node("Event systems"));
        var systems = root.Add(new SystemsInstaller());
        // EventUi.List puts the EventListView on this same widget, which is why the lookup below
        // finds it. Both installers must exist before the SceneContext, and that before the
        // bootstrapper.
        var list = scene.Root.AddChild(EventUi.List().Widget);
        var ui = list.Add(new UIInstaller(list.Get<EventListView>()!));
        root.Add(new EventBootstrapper(root.Add(new SceneContext(systems, ui))));
    }
}
