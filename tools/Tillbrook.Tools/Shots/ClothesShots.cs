/*
 * Plays through the chests, the wardrobe and the debug menu in three separate games, each disposed
 * before the next one starts, so nothing done in one reaches another. Within a game the steps form
 * a chain: a tap needs the window that an earlier step opened, and the short runs between give
 * windows time to come and go before the next tap or shot. Dress prepares the profile that the
 * wardrobe's steps count on.
 */
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>The chests and the wardrobe with each of its windows.</summary>
public static class ClothesShots
{
    /// <summary>
    /// The digit before the x is the cloth's kind, which Dress reads. Some hashes stand here more
    /// than once on purpose of owning several copies, so a search by hash may find more than one
    /// cloth.
    /// </summary>
    private static readonly string[] Wardrobe =
        ["0x0002", "0x0007", "0x0013", "0x0009", "0x0009", "0x0009", "0x0013", "0x0003", "1x0014", "2x0017", "1x0002", "2x0009"];

    public static void Take(Studio studio)
    {
        using (var game = TestGame.Start(Saves.OnMap(3).WithChests(EChest.Small, EChest.Big), studio.Options))
        {
            game.Run(2);
            studio.Shoot(game, "chests-button");
            ChestsController.Instance.ShowAboutWindow(EChest.Big);
            game.Run(0.5);
            studio.Shoot(game, "chests-about");
            game.Tap(ChestsController.Instance.AboutWindow.CloseButton);
            game.Run(0.5);

            game.OpenChests();
            studio.Shoot(game, "chests-shut");
            game.TapChest();
            studio.Shoot(game, "chests-cloth");
            game.TapChest();
            game.TapChest();
            game.Run(1);
            studio.Shoot(game, "chests-emptied");
        }

        using (var game = TestGame.Start(Saves.OnMap(3).With(Dress), studio.Options))
        {
            game.Run(2);
            // Stays in use for the rest of this game, since the wear, upgrade, forge and about
            // windows are all reached through it.
            var closet = game.OpenWardrobe();
            studio.Shoot(game, "wardrobe");
            game.Drag(closet.Closet.Preview.Widget.ScreenRect.Center, closet.Closet.Preview.Widget.ScreenRect.Center + new Vector2(120, 0));
            studio.Shoot(game, "wardrobe-turned");
            game.Tap(closet.Closet.AllBoostsButton);
            game.Run(0.5);
            studio.Shoot(game, "wardrobe-boosts");
            game.Tap(closet.Closet.BoostsView.CloseButton);
            game.Run(0.5);

            game.TapTile(0);
            studio.Shoot(game, "wardrobe-wear");
            game.Tap(closet.WearModal.UpgradeButton);
            // The list is laid a tile per frame, so its length decides how long it takes. Waiting
            // for IsListed keeps the taps below from reading a half-filled list.
            game.RunUntil(() => closet.UpgradeModal.IsListed);
            game.Run(0.5);
            studio.Shoot(game, "wardrobe-upgrade");
            foreach (var tile in closet.UpgradeModal.Tiles.Take(3))
                game.Tap(tile.Button);
            game.Run(0.6);
            studio.Shoot(game, "wardrobe-upgrade-chosen");
            game.Tap(closet.UpgradeModal.CloseButton);
            game.Run(0.5);
            game.Tap(closet.WearModal.CloseButton);
            game.Run(0.5);

            // This tile has to open the forge window, unlike the first one, which opens the wear
            // window. A change to the clothes in Dress can move the tiles and break both steps.
            game.TapTile(1);
            studio.Shoot(game, "wardrobe-forge");
            game.Tap(closet.ForgeModal.Places.First().Button);
            game.Run(0.5);
            studio.Shoot(game, "wardrobe-forge-about");
            game.Tap(closet.AboutModal.CloseButton);
            game.Run(0.5);
            game.Tap(closet.ForgeModal.CloseButton);
            game.Run(0.5);
            game.Tap(closet.Closet.NameField.ChangeNameButton);
            // A fixed number of key presses: a name of up to 12 characters is emptied, a longer
            // one would leave a remainder in front of the new text.
            for (int i = 0; i < 12; i++)
                game.App.Keyboard.Backspace();
            // Mixes markup with Latin and Chinese letters, so the shot shows how the field treats
            // typed tags and a second script.
            game.App.Keyboard.Type("<b>Ann</b> 农场");
            game.Step();
            studio.Shoot(game, "wardrobe-name");
        }

        using (var game = TestGame.Start(Saves.OnMap(3), studio.Options with { Settings = settings => settings with { IsDebugMenu = true } }))
        {
            game.Run(2);
            game.Tap(MainScreenView.Instance.DebugMenuButton);
            game.Run(0.5);
            studio.Shoot(game, "debug-menu");
        }
    }

    private static void Dress(UserData user)
    {
        foreach (string hash in Wardrobe)
            user.NewCloth(hash, (ECloth)(hash[0] - '0'));
        // Sets the flag on each cloth owned so far, so it also takes off whatever the save was
        // wearing, apart from these three.
        user.Clothes.ForEach(cloth => cloth.IsEquiped = cloth.Hash is "0x0002" or "1x0014" or "2x0017");
        user.Clothes.Single(cloth => cloth.Hash == "0x0001").IsEquiped = false;
        user.Clothes.Find(cloth => cloth.Hash == "0x0002")!.Lvl = 4;
        // Added after the loop above, which therefore leaves its equipped flag alone.
        user.NewCloth("0x0021", ECloth.Hats).SetBlueprint();
    }
}
