using Tillbrook.Game.Workers.Helpers;

namespace Tillbrook.Tools.Driving;

public static class HelperSteps
{
    private static InviteHelpersController Helpers => InviteHelpersController.Instance;

    /// <summary>Taps the helpers' button on the main screen, and gives whatever it opens the time to come in.</summary>
    public static void OpenHelpers(this TestGame game)
    {
        game.Tap(Helpers.OpenButton.Button);
        game.Run(0.5);
    }

    /// <summary>Opens the list, views a candidate and invites it; returns its name.</summary>
    public static string InviteHelper(this TestGame game, int index = 0)
    {
        game.OpenHelpers();
        game.Tap(Helpers.ListModal.Items[index].ViewButton);
        game.Run(0.5);
        string name = Helpers.DetailModal.HelperName;
        game.Tap(Helpers.DetailModal.InviteButton);
        game.Run(0.5);
        return name;
    }
}
