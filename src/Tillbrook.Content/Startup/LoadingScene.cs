/*
 * Fills the start-up scene: a "Services" node takes the helper, the shared coin art and the
 * service groups, while the loading screen supplies the canvas and fade that drive the scene
 * change.
 */
using Tillbrook.Content.Core.Sound;
using Tillbrook.Content.Economy;
using Tillbrook.Content.Events;
using Tillbrook.Content.Localization;
using Tillbrook.Content.Profile;
using Tillbrook.Content.Services;
using Tillbrook.Game.Startup;

namespace Tillbrook.Content.Startup;

/// <summary>The first scene of every run. Its services, a line for each, live on under the farm.</summary>
public static class LoadingScene
{
    public static void Build(Scene scene)
    {
        var lasting = scene.Root.AddChild(new Node("Services"));
        lasting.Add(new Helper());
        lasting.Add(new SharedArtAssets(new CoinData(ECurrency.Gold, Icons.Coin), new CoinData(ECurrency.Gems, Icons.Gem)));

        var (progress, fade) = LoadingScreen.Build(scene);
        // It needs the finished loading screen, and must itself exist before the services, because
        // ServicesContent takes its StartInit as a callback.
        var context = scene.Add(new LoadingSceneContext(scene.Add(new ScenesController(progress, fade))));

        SoundContent.Build(lasting);
        ProfileContent.AddTo(lasting);
        LocalizationContent.AddTo(lasting);
        EconomyContent.AddTo(lasting);
        ServicesContent.Build(lasting, context.StartInit);
        EventsContent.AddTo(lasting);
    }
}
