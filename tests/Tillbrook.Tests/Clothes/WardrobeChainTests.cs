/*
 * Plays one long session through the screens: renovate, open the chest, change hats, upgrade,
 * forge and restart. Every stage builds on the one before, since the hat from the chest is the one
 * worn and upgraded, and the clothes left over from the upgrade feed the forge. Pay is measured
 * against a bare-headed worker to show that the wardrobe reaches the farm. The final checks repeat
 * earlier ones after a restart, so they read what was saved.
 */
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tests.Clothes;

public class WardrobeChainTests
{
    private const double Fortune = 1e60;

    private static UserData User => GameStorage.user;

    [Fact]
    public void A_player_renovates_opens_the_chest_wears_upgrades_forges_and_keeps_it_all()
    {
        // Three 0x0009 and two 0x0013 are what the 0x0021 blueprint asks for. The cheaper hats are
        // there to be spent on the upgrade.
        using var game = TestGame.Start(Saves.Maxed(2).WithGold(Fortune)
            .With(user => Own(user, "0x0003", "0x0004", "0x0005", "0x0006", "0x0009", "0x0009", "0x0009", "0x0013", "0x0013"))
            .With(user => user.NewCloth("0x0021", ECloth.Hats).SetBlueprint()));

        game.Renovate();
        game.Tap(game.Screen<FirstOpenModal>().OpenButton);
        game.Run(1.2);
        game.OpenAllChests();
        Assert.Contains(User.Clothes, cloth => cloth.Hash == ClosetController.HASH_COWBOY_HAT);
        Assert.Empty(User.Chests);

        game.Tap(game.OpenMarker().UnlockButton);
        game.RunUntil(() => game.Active<UnlockField>().Any());
        game.Tap(game.Active<UnlockField>().First());
        game.RunUntil(() => SellersController.Instance.Avatar != null && FieldsController.Instance.Items.Count > 0);
        var field = FieldsController.Instance.Items[0];
        var closet = game.OpenWardrobe();
        game.TapTile(Tile(closet, "0x0001"));
        game.Tap(closet.WearModal.WearButton);
        game.Run(0.5);
        // The worn straw hat has just been taken off, so this pay is the base for the later
        // comparisons.
        double bare = SellersController.Instance.Avatar!.GetPay(field);

        game.TapTile(Tile(closet, ClosetController.HASH_COWBOY_HAT));
        game.Tap(closet.WearModal.WearButton);
        game.Run(0.5);
        Assert.Equal(EClothName.CowboyHat, closet.Closet.Preview.Shown(ECloth.Hats));
        Assert.Equal(EClothName.CowboyHat, SellersController.Instance.Avatar!.Customisation!.HatName);
        // A level 1 cowboy hat adds 2 percent, hence the factor 1.02.
        Assert.Equal(bare * 1.02, SellersController.Instance.Avatar!.GetPay(field), 6);

        game.TapTile(Tile(closet, ClosetController.HASH_COWBOY_HAT));
        game.Tap(closet.WearModal.UpgradeButton);
        var upgrade = closet.UpgradeModal;
        game.RunUntil(() => upgrade.IsListed);
        // Taking five tiles from the end of the list spares the 0x0009 and 0x0013 hats that the
        // forge needs later. Blueprints are left out of the choice.
        foreach (var tile in upgrade.Tiles.Where(tile => !tile.IsBlueprint).Reverse().Take(5))
            game.Tap(tile.Button);
        Assert.Equal(3, upgrade.NewLevel);
        game.Tap(upgrade.UpgradeButton);
        game.Run(0.5);
        Assert.Equal(3, Cowboy().Lvl);
        Assert.Equal(bare * (1 + ClothDataController.GetProfit(EClothRarity.Common, 3) / 100.0), SellersController.Instance.Avatar!.GetPay(field), 6);
        game.Tap(upgrade.CloseButton);
        game.Run(0.5);
        game.Tap(closet.WearModal.CloseButton);
        game.Run(0.5);

        game.TapTile(Tile(closet, "0x0021"));
        Assert.True(game.CanTap(closet.ForgeModal.ForgeButton));
        game.Tap(closet.ForgeModal.ForgeButton);
        game.Run(0.5);
        Assert.False(User.Clothes.Single(cloth => cloth.Hash == "0x0021").IsBlueprint);
        Assert.DoesNotContain(User.Clothes, cloth => cloth.Hash is "0x0009" or "0x0013");

        game.Tap(closet.Closet.CloseButton);
        game.Restart();

        Assert.Equal((3, true), (Cowboy().Lvl, Cowboy().IsEquiped));
        game.RunUntil(() => SellersController.Instance.Avatar != null);
        Assert.Equal(EClothName.CowboyHat, SellersController.Instance.Avatar!.Customisation!.HatName);
        Assert.False(User.Clothes.Single(cloth => cloth.Hash == "0x0021").IsBlueprint);
        Assert.DoesNotContain(User.Clothes, cloth => cloth.Hash is "0x0009" or "0x0013");
    }

    /// <summary>
    /// Single throws if the hat is missing or there twice, so each use also checks that there is
    /// exactly one.
    /// </summary>
    private static ClothData Cowboy() => User.Clothes.Single(cloth => cloth.Hash == ClosetController.HASH_COWBOY_HAT);

    private static void Own(UserData user, params string[] hashes)
    {
        // The first character of a hash is the number of its slot: '0' in "0x0003" gives 0, which
        // is Hats.
        foreach (string hash in hashes)
            user.NewCloth(hash, (ECloth)(hash[0] - '0'));
    }

    /// <summary>
    /// Gives the place in the list of hats, which is what TapTile expects, so the hats tab must be
    /// showing. An unlisted hash gives -1.
    /// </summary>
    private static int Tile(ClosetController closet, string hash) =>
        closet.Listed(ECloth.Hats).FindIndex(row => row.Hash == hash);
}
