using Tillbrook.Content.Economy;
using Tillbrook.Content.Events;
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Content.Startup;
using Tillbrook.Content.World;
using Tillbrook.Game.Core.Timers;
using Tillbrook.Game.Startup;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Content;

/// <summary>Turns an empty app into Tillbrook.</summary>
public static class GameContent
{
    /// <summary>Tells the app what the game is made of, without starting it.</summary>
    public static void Install(App app)
    {
        app.Theme.Font = Fonts.Western;
        app.Theme.InlineSprites["Gold"] = Icons.Coin;
        app.Theme.InlineSprites["Gem"] = Icons.Gem;
        app.Theme.NamedColors["black"] = Palette.Ink;
        app.Theme.NamedColors["red"] = Palette.Red;
        TimerBootstrapper.Initialize(app.Loop);
        app.Scenes.Register(nameof(EScene.Loading), LoadingScene.Build);
        app.Scenes.Register(nameof(EScene.Game), GameScene.Build);
        app.Scenes.Register(LocationController.EMPTY_SCENE_NAME, _ => { });
        EventsContent.Install(app);
    }

    /// <summary>
    /// Starts, on other threads, what the first frame would otherwise wait for: the large tables, and the loading screen's
    /// farm. It touches no app, so it can begin before there is one.
    /// </summary>
    public static void ReadAhead()
    {
        PackagedTables.ReadAhead();
        Task.Run(() => LoadingFarm.Picture.Mesh.Geometry);
    }

    /// <summary>Starts the game. The app must have been given its outside services.</summary>
    public static void Launch(App app)
    {
        Install(app);
        app.Scenes.LoadNow(nameof(EScene.Loading));
    }
}
