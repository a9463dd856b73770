using Tillbrook.Game.Workers.Helpers;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>The helpers' button in its three looks (the working one live and then as a still), the list, a candidate's window with one of its clothes, and the cooldown.</summary>
public static class HelperShots
{
    private const string CoolingDown = """{"Hashes":["0","0","0"],"Time":0.0,"CountDown":1234.0,"Name":"Tobal","Index":1}""";

    public static void Take(Studio studio)
    {
        using (var game = TestGame.Start(Saves.OnMap(5).WithFields(count: 3, lvl: 8), studio.Options))
        {
            game.Run(3);
            game.OpenHelpers();
            studio.Shoot(game, "helpers-list");
            game.Tap(InviteHelpersController.Instance.ListModal.Items[1].ViewButton);
            game.Run(0.5);
            studio.Shoot(game, "helpers-candidate");
            var detail = InviteHelpersController.Instance.DetailModal;
            game.Tap(detail.ClothButtons[0].Button);
            game.Run(0.5);
            studio.Shoot(game, "helpers-cloth");
            game.Tap(detail.AboutModal.CloseButton);
            game.Run(0.5);
            game.Tap(InviteHelpersController.Instance.DetailModal.InviteButton);
            game.Run(1);

            // The studio films the button's picture in the first seconds only, and the pictures are drawn only when shot.
            studio.Shoot(game, "helpers-invited");
            game.Run(7);
            studio.Shoot(game, "helpers-working");
            game.OpenHelpers();
            studio.Shoot(game, "helpers-working-window");
        }

        var coolingDown = Saves.OnMap(5).WithKey(InviteHelpersController.PP_TIMER_INVITE_HELPER_DATA, CoolingDown);
        using (var game = TestGame.Start(coolingDown, studio.Options))
        {
            game.Run(3);
            studio.Shoot(game, "helpers-cooldown-button");
            game.OpenHelpers();
            studio.Shoot(game, "helpers-cooldown");
        }
    }
}
