using Tillbrook.Content.Screens.Main;
using Tillbrook.Game.Workers.Helpers;

namespace Tillbrook.Content.Workers.Helpers;

/// <summary>The invited helpers: their studios, windows and button. It comes after the farm, whose map changes it follows.</summary>
public static class HelpersContent
{
    public static void AddTo(Scene scene, MainScreenColumns mainScreen)
    {
        var button = HelperWindows.Button(mainScreen.Root);
        var list = HelperWindows.List(scene);
        var detail = HelperWindows.Detail(scene);
        var parts = new InviteHelpersController.Parts(button, list, detail, HelperStudios.AddTo(scene, detail.CheckHandleState));
        scene.Root.AddChild(new Node("Invited helpers")).Add(new InviteHelpersController(parts));
    }
}
