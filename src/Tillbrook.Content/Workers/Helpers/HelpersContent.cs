using Tillbrook.Content.Screens.Main;
using Tillbrook.Game.Workers.Helpers;

namespace Tillbrook.Content.Workers.Helpers;

/// <summary>The invited helpers: their studios, windows and button. It comes after the farm, whose map changes it follows.</summary>
public static class HelpersContent
{
    public static void AddTo(Scene scene, MainScreenColumns mainScreen)
    {
        var parts = new InviteHelpersController.Parts(
            HelperWindows.Button(mainScreen.Root), HelperWindows.List(scene), HelperWindows.Detail(scene), HelperStudios.AddTo(scene));
        scene.Root.AddChild(new Node("Invited helpers")).Add(new InviteHelpersController(parts));
    }
}
