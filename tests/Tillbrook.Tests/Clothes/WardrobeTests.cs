/*
 * Tests the wardrobe screen against the three things it has to keep in step: the profile's
 * clothes, the tiles and preview on the screen, and the player's worker on the farm. A typical
 * test prepares a profile with Own, starts the game, opens the wardrobe and works through its
 * wear, upgrade and forge windows by tapping. Changes of clothes need time to show, so the tests
 * run the game for a while or wait for IsListed before they read the tiles again.
 */
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;

namespace Tillbrook.Tests.Clothes;

public class WardrobeTests
{
    private static UserData User => GameStorage.user;

    private static ClosetController Closet => ClosetController.Instance;

    /// <summary>What the player's worker on the farm has on in a slot.</summary>
    private static EClothName AvatarWears(ECloth slot) => SellersController.Instance.Avatar!.Customisation! switch
    {
        // The guards test the slot and not the matched object; the pattern only gives the dresser
        // a name. The last arm takes Tools and any other value.
        var dresser when slot == ECloth.Hats => dresser.HatName,
        var dresser when slot == ECloth.Body => dresser.BodyName,
        var dresser => dresser.ToolName,
    };

    [Fact]
    public void The_worn_cloth_comes_first_then_the_rarer_and_the_first_grant_reuses_a_freed_id()
    {
        using var game = TestGame.Start(Saves.OnMap(3).With(user => Own(user, "0x0009", "0x0013", "0x0003")));
        var closet = game.OpenWardrobe();

        // 0x0001 was not added here: it is the hat a profile starts with, and it leads because it
        // is worn, although it is Common.
        Assert.Equal(["0x0001", "0x0013", "0x0009", "0x0003"], closet.Listed(ECloth.Hats).Select(row => row.Hash));
        Assert.Equal(4, closet.Closet.Tiles.Count());
        Assert.True(closet.Closet.Tiles.First().IsEquipped);

        // Removing ID 3 leaves a gap, which the next grant must fill instead of taking a number
        // after the highest.
        User.Clothes.RemoveAll(cloth => cloth.ID == 3);
        Assert.Equal(3, closet.SetIntoInventoryCloth("0x0002", ECloth.Hats, EClothRarity.Common, "purchased").ID);
    }

    [Fact]
    public void The_worn_clothes_add_up_and_each_all_profit_follows_its_level()
    {
        using var game = TestGame.Start(Saves.Maxed(3).With(user =>
        {
            // Together with the starting hat this fills all three slots, two with Common cloths
            // and one with a Rare one. Only the hat is raised to level 5, so the expected profit
            // is a sum of three separate lookups.
            Own(user, "1x0002", "2x0008");
            user.Clothes.ForEach(cloth => cloth.IsEquiped = true);
            user.Clothes[0].Lvl = 5;
        }));

        var sum = Closet.ClothAbilityes.ToDictionary(ability => ability.Ability, ability => ability.Value);
        int profit = ClothDataController.GetProfit(EClothRarity.Common, 5) + ClothDataController.GetProfit(EClothRarity.Common, 1)
            + ClothDataController.GetProfit(EClothRarity.Rare, 1);
        Assert.Equal(profit, sum[EClothAbility.AllProfit]);
        Assert.Equal((2, 6), (sum[EClothAbility.WorkersWalkFaster], sum[EClothAbility.FasterFood]));
        Assert.Equal(profit, SellersController.Instance.Avatar!.AbilityBoostSeller!.AllProfitPercent);
        Assert.Equal(6, SellersController.Instance.Avatar!.AbilityBoostSeller!.FasterFoodPercent);
        // Walking faster goes to the other workers, while faster food stays with the player's own
        // worker, so the workers' flag for it must be false.
        Assert.Equal(2, SellersController.Instance.WorkersAbilities.WalkFasterPercent);
        Assert.False(SellersController.Instance.WorkersAbilities.IsFasterFood);
    }

    [Fact]
    public void A_slot_with_more_clothes_than_the_pool_has_tiles_lists_them_all_and_keeps_the_new_tiles_for_later()
    {
        const int Hats = 60;
        // Sixty added hats and the starting one make 61 tiles.
        using var game = TestGame.Start(Saves.OnMap(3).With(user => Own(user, [.. Enumerable.Repeat("0x0009", Hats)])));
        var closet = game.OpenWardrobe();
        var first = closet.Closet.Tiles.ToList();
        Assert.Equal(Hats + 1, first.Count);

        // Leaving the tab gives the tiles back and returning takes them out again. The same
        // objects must come back in the same order, which shows that the extra ones were kept.
        game.ShowSlot(ECloth.Body);
        game.ShowSlot(ECloth.Hats);

        Assert.Equal(first, closet.Closet.Tiles);
        Assert.All(first, tile => Assert.False(tile.IsDestroyed));
    }

    [Fact]
    public void Taking_off_a_cloth_from_its_worn_slot_tile_on_another_tab_shows_the_slot_bare()
    {
        using var game = TestGame.Start(Saves.OnMap(3).With(user =>
        {
            Own(user, "1x0002");
            // The last cloth is the one that Own has just added.
            user.Clothes[^1].IsEquiped = true;
        }));
        var closet = game.OpenWardrobe();
        // The tile is fetched while another tab is open and kept, so the checks after the tap look
        // at the same object.
        var body = closet.Closet.WornTile(ECloth.Body)!;
        Assert.True(body.ShowsLevel);

        game.Tap(body.Button);
        game.Run(0.5);
        Assert.Equal(LocalizationController.TranslateByKey("remove"), closet.WearModal.WearText);
        game.Tap(closet.WearModal.WearButton);
        // The list is rebuilt over time, so its tiles can be counted only once IsListed is true
        // again.
        game.RunUntil(() => closet.IsListed);

        Assert.False(body.ShowsLevel);
        Assert.Equal(ClothDataController.DefautItem(ECloth.Body).Icon, body.Icon);
        Assert.Equal(ECloth.Body, closet.Closet.Tab);
        Assert.Equal(closet.Listed(ECloth.Body).Count, closet.Closet.Tiles.Count());
    }

    [Fact]
    public void A_worn_cloth_without_a_definition_shows_the_default_and_stays_in_the_profile()
    {
        // The starting hat keeps its worn flag but now has a hash that the table does not define.
        using var game = TestGame.Start(Saves.OnMap(3).With(user => user.Clothes[0].Hash = "0x9999"));
        var closet = game.OpenWardrobe();

        Assert.Equal(EClothName.HatDefault, closet.Closet.Preview.Shown(ECloth.Hats));
        Assert.Equal(EClothName.HatDefault, AvatarWears(ECloth.Hats));
        Assert.False(closet.Closet.WornTile(ECloth.Hats)!.ShowsLevel);
        // The list leaves out a cloth without a definition, so the only hat in the profile gives
        // no tile.
        Assert.Empty(closet.Closet.Tiles);
        Assert.DoesNotContain(closet.ClothAbilityes, ability => ability.Ability == EClothAbility.AllProfit);

        game.Tap(closet.Closet.CloseButton);
        game.Restart();
        // Neither closing the wardrobe nor loading again may drop the unknown cloth or take it
        // off.
        Assert.Equal(("0x9999", true), (User.Clothes[0].Hash, User.Clothes[0].IsEquiped));
    }

    [Fact]
    public void Fodder_that_reaches_the_cap_can_be_spent_and_a_consumed_worn_cloth_leaves_its_slot_at_once()
    {
        int cap = 0;
        using var game = TestGame.Start(Saves.OnMap(3).With(user =>
        {
            // One cowboy hat to upgrade, ten helpings of fodder at level 10, and the worn starting
            // hat at level 1.
            Own(user, "0x0002", "0x0021", "0x0021", "0x0021", "0x0021", "0x0021", "0x0021", "0x0021", "0x0021", "0x0021", "0x0021");
            user.Clothes.ForEach(cloth => cloth.Lvl = cloth.Hash == "0x0021" ? 10 : 1);
        }));
        // The cap comes from the loaded table, so it can be read only after the game has started.
        cap = ClothDataController.MaxLvlUpgrade;
        var closet = game.OpenWardrobe();
        int upgraded = 0, saves = game.Log.Count("SaveUser");
        GlobalEvents.ClothUpgraded.Add(() => upgraded++);

        game.TapTile(closet.Listed(ECloth.Hats).FindIndex(row => row.Hash == "0x0002"));
        game.Tap(closet.WearModal.UpgradeButton);
        game.RunUntil(() => closet.UpgradeModal.IsListed);
        var fodder = closet.UpgradeModal.Tiles.ToList();
        // The worn hat goes first and five level 10 cloths follow, six in all. Five are enough to
        // reach the cap, so the other five stay unspent.
        foreach (var tile in fodder.Where(tile => tile.IsEquipped).Concat(fodder.Where(tile => tile.LevelText == "10").Take(5)))
            game.Tap(tile.Button);

        Assert.Equal(cap, closet.UpgradeModal.NewLevel);
        Assert.True(closet.UpgradeModal.UpgradeButton.Interactable);
        game.Tap(closet.UpgradeModal.UpgradeButton);
        game.Run(0.5);

        var cowboy = User.Clothes.Single(cloth => cloth.Hash == "0x0002");
        Assert.Equal(cap, cowboy.Lvl);
        // The event fires six times, matching the six cloths spent, while the profile is saved
        // only once.
        Assert.Equal(6, upgraded);
        Assert.Equal(saves + 1, game.Log.Count("SaveUser"));
        Assert.DoesNotContain(User.Clothes, cloth => cloth.Hash == "0x0001");
        Assert.Equal(EClothName.HatDefault, closet.Closet.Preview.Shown(ECloth.Hats));
        Assert.Equal(EClothName.HatDefault, AvatarWears(ECloth.Hats));
        Assert.DoesNotContain(closet.ClothAbilityes, ability => ability.Ability == EClothAbility.AllProfit);
        // A missing worker or boost counts as no profit, so the check fails only if the bonus is
        // really still on.
        Assert.False(SellersController.Instance.Avatar?.AbilityBoostSeller?.IsAllProfit ?? false);

        game.Tap(closet.UpgradeModal.CloseButton);
        game.Run(0.5);
        // At the cap there is nothing left to buy, so the wear window hides its upgrade button.
        Assert.False(closet.WearModal.UpgradeButton.Node.ActiveSelf);
        Assert.Equal(User.Clothes.Count(cloth => cloth.ClothType == ECloth.Hats), closet.Closet.Tiles.Count());
    }

    [Fact]
    public void The_upgrade_window_shows_its_own_cloths_profit_and_not_that_of_another_copy()
    {
        using var game = TestGame.Start(Saves.OnMap(3).With(user =>
        {
            Own(user, "0x0002", "0x0002");
            // Index 0 is the starting hat, so 1 and 2 are the two copies: the worn one at level 6
            // and the other still at level 1.
            user.Clothes[1].Lvl = 6;
            user.Clothes[1].IsEquiped = true;
            user.Clothes[0].IsEquiped = false;
        }));
        var closet = game.OpenWardrobe();

        // The worn copy is listed first, so the last match is the level 1 copy. A lookup by hash
        // alone could find the other one and show the profit of level 6.
        game.TapTile(closet.Listed(ECloth.Hats).FindLastIndex(row => row.Hash == "0x0002"));
        game.Tap(closet.WearModal.UpgradeButton);
        game.Run(0.5);

        Assert.Equal($"+{ClothDataController.GetProfit(EClothRarity.Common, 1)}%{LocalizationController.TranslateByKey("all_profit")}",
            closet.UpgradeModal.AllProfitText);
    }

    [Fact]
    public void Two_items_cannot_fill_three_places_and_the_forge_consumes_exactly_the_ticked_ones()
    {
        using var game = TestGame.Start(Saves.OnMap(3).With(user =>
        {
            // The recipe needs three 0x0009 and two 0x0013. One 0x0009 is missing, and the spare
            // 0x0013 must not fill its place.
            Own(user, "0x0009", "0x0009", "0x0013", "0x0013", "0x0013", "0x0003");
            user.Clothes.ForEach(cloth => cloth.Lvl = 4);
            user.NewCloth("0x0021", ECloth.Hats).SetBlueprint();
        }));
        var closet = game.OpenWardrobe();
        // The position is looked up at each call, because granting and wearing clothes change the
        // order of the list.
        int Blueprint() => closet.Listed(ECloth.Hats).FindIndex(row => row.IsBlueprint);

        game.TapTile(Blueprint());
        // The first three places are for 0x0009 and the last two for 0x0013, so only the third is
        // not ready.
        Assert.Equal([true, true, false, true, true], closet.ForgeModal.Places.Select(place => place.IsReady));
        Assert.False(closet.ForgeModal.ForgeButton.Interactable);
        game.Tap(closet.ForgeModal.Places.ElementAt(2).Button);
        game.Run(0.5);
        // The card describes the cloth that is asked for, at level 1, and not an owned copy, which
        // would be at level 4.
        Assert.Equal("1", closet.AboutModal.Card.LevelText);
        game.Tap(closet.AboutModal.CloseButton);
        game.Run(0.5);
        game.Tap(closet.ForgeModal.CloseButton);
        game.Run(0.5);

        // This third 0x0009 completes the recipe. Wearing a 0x0013 next makes one of the
        // ingredients a worn cloth.
        closet.SetIntoInventoryCloth("0x0009", ECloth.Hats, EClothRarity.Rare, "purchased");
        closet.OnWearCloth(User.Clothes.First(cloth => cloth.Hash == "0x0013").ID);
        game.RunUntil(() => closet.IsListed);
        Assert.Equal(EClothName.Helmet, closet.Closet.Preview.Shown(ECloth.Hats));
        Assert.Equal(EClothName.Helmet, AvatarWears(ECloth.Hats));
        game.TapTile(Blueprint());
        game.Tap(closet.ForgeModal.ForgeButton);
        game.Run(0.5);

        // Two of the three 0x0013 are spent. The worn one is among them, so the slot must fall
        // back to the default in the profile, the preview and on the farm.
        Assert.Equal(1, User.Clothes.Count(cloth => cloth.Hash == "0x0013"));
        Assert.DoesNotContain(User.Clothes, cloth => cloth.Hash == "0x0009");
        Assert.False(User.Clothes.Single(cloth => cloth.Hash == "0x0021").IsBlueprint);
        Assert.DoesNotContain(User.Clothes, cloth => cloth.IsEquiped && cloth.ClothType == ECloth.Hats);
        Assert.Equal(EClothName.HatDefault, closet.Closet.Preview.Shown(ECloth.Hats));
        Assert.Equal(EClothName.HatDefault, AvatarWears(ECloth.Hats));
    }

    [Fact]
    public void A_typed_name_is_kept_as_plain_text_and_an_empty_one_too()
    {
        using var game = TestGame.Start(Saves.OnMap(3));
        var closet = game.OpenWardrobe();
        var field = closet.Closet.NameField;

        game.Tap(field.ChangeNameButton);
        // Backspace is pressed more often than the name is long, to be sure that the field is
        // empty.
        for (int i = 0; i < 20; i++)
            game.App.Keyboard.Backspace();
        game.App.Keyboard.Type("<b>Ann</b> 农场");
        game.Step();
        game.Tap(closet.Closet.CloseButton);
        game.Run(0.5);
        Assert.Equal("<b>Ann</b> 农场", User.PlayerName);
        // The label must show the tags as typed letters, so ReadsTags has to be off.
        Assert.Contains(game.App.Scenes.FindAll<Label>(), label => label.Text.StartsWith("<b>Ann", StringComparison.Ordinal) && !label.ReadsTags);

        game.OpenWardrobe();
        game.Tap(field.ChangeNameButton);
        for (int i = 0; i < 20; i++)
            game.App.Keyboard.Backspace();
        game.Step();
        game.Tap(closet.Closet.CloseButton);
        game.Run(0.5);
        game.Restart();

        // After the restart the name is still empty, so loading must not put a default name in its
        // place.
        Assert.Equal("", User.PlayerName);
    }

    private static void Own(UserData user, params string[] hashes)
    {
        // The slot is read from the first character of the hash, so "1x0002" goes to slot 1, Body.
        foreach (string hash in hashes)
            user.NewCloth(hash, (ECloth)(hash[0] - '0'));
    }
}
