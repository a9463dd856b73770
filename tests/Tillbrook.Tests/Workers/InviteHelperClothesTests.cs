/*
 * Checks the clothes of the helpers a player can invite: how they are drawn within a budget, how
 * they look and work on the hired helper, and how they are saved and shown. Clothes are drawn for
 * the candidates; inviting one dresses the helper in them and stores their hashes, from which a
 * restart dresses it again. Some tests write that stored text themselves to get a helper in known
 * clothes. Lists of clothes follow the slot order hat, body, tool throughout.
 */
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Game.Workers.Helpers;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tests.Workers;

public class InviteHelperClothesTests
{
    private const int FirstMap = 5;
    private const string Key = InviteHelpersController.PP_TIMER_INVITE_HELPER_DATA;

    private static InviteHelpersController Helpers => InviteHelpersController.Instance;
    private static SellerAIBase? Helper => SellersController.Instance.SellerAIInvited;

    /// <summary>
    /// The two numbers are the bounds of the budget. Only a lower bound above zero may bring an
    /// Ultimate cloth, and an upper bound of zero leaves nothing but default clothes.
    /// </summary>
    [Theory]
    [InlineData(2, 5)]
    [InlineData(0, 3)]
    [InlineData(1, 15)]
    [InlineData(0, 0)]
    public void A_candidates_clothes_keep_within_the_budget_and_only_a_raise_reaches_ultimate(int min, int max)
    {
        using var game = TestGame.Start();

        // The draw is random, so each rule is held against many results.
        for (int draw = 0; draw < 300; draw++)
        {
            var clothes = InviteHelpersController.GenerateRandomClothes(min, max);

            Assert.Equal(ClothNames.WornSlots, clothes.Select(cloth => cloth.TypeCloth));
            // A cloth costs the number of its rarity plus one, and a default cloth costs nothing.
            Assert.InRange(clothes.Where(cloth => cloth.Rarity != EClothRarity.None).Sum(cloth => (int)cloth.Rarity + 1), 0, max);
            Assert.All(clothes.Where(cloth => cloth.Hash == InviteHelpersController.DefaultItemHash),
                cloth => Assert.Equal((EClothRarity.None, cloth.TypeCloth.DefaultModel()), (cloth.Rarity, cloth.ClothName)));
            // The very object of the catalogue is expected, not an equal copy.
            Assert.All(clothes.Where(cloth => cloth.Hash != InviteHelpersController.DefaultItemHash),
                cloth => Assert.Same(ClothDataController.Definition(cloth.Hash), cloth));
            if (min == 0)
                Assert.DoesNotContain(clothes, cloth => cloth.Rarity == EClothRarity.Ultimate);
            if (max == 0)
                Assert.All(clothes, cloth => Assert.Equal(InviteHelpersController.DefaultItemHash, cloth.Hash));
        }
    }

    [Fact]
    public void The_first_candidate_is_the_cheap_one_and_the_others_keep_to_the_maps_budget()
    {
        using var game = TestGame.Start(Saves.OnMap(FirstMap));
        var row = EconomyController.InviteHelperData(GameStorage.user.MapsLevel);

        Assert.Equal(4, Helpers.Candidates.Count);
        // The first candidate's ceiling lies 2 below the map's upper bound, and it has no lower
        // bound; the others must reach the map's minimum as well.
        Assert.InRange(Cost(Helpers.Candidates[0]), 0, row.MinMaxRarity.Y - 2);
        Assert.All(Helpers.Candidates.Skip(1), candidate => Assert.InRange(Cost(candidate), row.MinMaxRarity.X, row.MinMaxRarity.Y));
    }

    [Fact]
    public void The_invited_helper_wears_its_candidates_clothes_works_with_their_abilities_and_comes_back_in_them()
    {
        using var game = TestGame.Start(Saves.OnMap(FirstMap));
        var clothes = Helpers.Candidates[1].Clothes;
        game.InviteHelper(index: 1);

        Assert.Equal(clothes.Select(cloth => cloth.ClothName), Wears(Helper!.Customisation!));
        Assert.Equal(clothes.Select(cloth => cloth.Hash), Helpers.TimerState!.Hashes);
        var own = Helper!.AbilityBoostSeller!;
        // Adds up the profit abilities of all the clothes. Without one the sum is 0, the
        // percentage rests at 1 and the flag stays off, which is why the next checks use 1 as the
        // limit.
        int profit = clothes.SelectMany(cloth => cloth.Abilities).Where(ability => ability.Ability == EClothAbility.AllProfit).Sum(ability => ability.Value);
        Assert.Equal(profit > 1, own.IsAllProfit);
        Assert.Equal(Math.Max(profit, 1), own.AllProfitPercent);
        Assert.Equal(clothes.Any(cloth => cloth.Abilities.Any(ability => ability.Ability == EClothAbility.WalkFaster)), own.IsWalkFaster);
        // The helper's abilities are its own and must not spill over into those the team shares.
        Assert.False(SellersController.Instance.WorkersAbilities.IsFasterFood);

        game.Restart(after: TimeSpan.FromSeconds(30));
        game.RunUntil(() => Helper != null, within: 2);

        Assert.Equal(clothes.Select(cloth => cloth.ClothName), Wears(Helper!.Customisation!));
        // The candidate at the helper's index is restored from the saved hashes, not drawn anew.
        Assert.Equal(clothes.Select(cloth => cloth.Hash), Helpers.Candidates[1].Clothes.Select(cloth => cloth.Hash));
    }

    [Fact]
    public void A_saved_helper_whose_cloth_is_gone_wears_the_default_there_and_keeps_the_hash()
    {
        // The first hash is in no catalogue, the second is a body cloth that exists and the third
        // is the mark of a default cloth.
        const string Stored = """{"Hashes":["0x9999","1x0002","0"],"Time":200.0,"CountDown":0.0,"Name":"Tobal","Index":1}""";
        using var game = TestGame.Start(Saves.OnMap(FirstMap).WithKey(Key, Stored));
        game.RunUntil(() => Helper != null, within: 2);

        Assert.Equal([EClothName.HatDefault, EClothName.BlueApron, EClothName.ToolDefault], Wears(Helper!.Customisation!));
        // Saving again must write the unknown hash back as it was, although the helper wears the
        // default hat in its place. Only the beginning of the text is compared, since the time has
        // moved on.
        Helpers.SavePPData();
        Assert.StartsWith("""{"Hashes":["0x9999","1x0002","0"],""", Preferences.Store.GetString(Key), StringComparison.Ordinal);
    }

    /// <summary>
    /// The two helpers differ only in their hat, and the second hat makes its wearer 6 per cent
    /// quicker. A recalculation that took in the team's pace alone would lose that factor.
    /// </summary>
    [Fact]
    public void A_helpers_own_quicker_walk_holds_when_the_teams_pace_is_worked_out_again()
    {
        float plain = HelperSpeed("0x0001"), quick = HelperSpeed("0x0008");

        Assert.Equal(plain * 1.06f, quick, 3);
    }

    [Fact]
    public void The_rows_and_the_detail_window_show_each_slot_and_a_tap_tells_what_a_cloth_gives()
    {
        using var game = TestGame.Start(Saves.OnMap(FirstMap));
        game.OpenHelpers();

        foreach (var (row, candidate) in Helpers.ListModal.Items.Zip(Helpers.Candidates))
        {
            foreach (var cloth in candidate.Clothes)
            {
                bool isDefault = cloth.Rarity == EClothRarity.None;
                // A default cloth has a white frame and a greyed icon; any other has a frame in
                // the colour of its rarity and an icon in full colour. Frames and icons are
                // indexed by slot.
                Assert.Equal(isDefault ? Color.White : ClothDataController.RarityColor(cloth.Rarity), row.ClothFrames[(int)cloth.TypeCloth].Color);
                Assert.Equal(isDefault ? new Color(0.5f, 0.5f, 0.5f, 1) : Color.White, row.ClothIcons[(int)cloth.TypeCloth].Color);
                Assert.Same(cloth.Icon, row.ClothIcons[(int)cloth.TypeCloth].Sprite);
            }
        }

        Assert.All(Helpers.Portraits.Zip(Helpers.Candidates), pair => Assert.Equal(pair.Second.Clothes.Select(cloth => cloth.ClothName), Wears(pair.First.Dresser!)));

        game.Tap(Helpers.ListModal.Items[1].ViewButton);
        game.Run(0.5);
        var detail = Helpers.DetailModal;
        var clothes = Helpers.Candidates[1].Clothes;
        Assert.Equal(clothes.Select(cloth => cloth.Icon), detail.ClothButtons.Select(button => button.Icon));
        Assert.Equal(clothes.Select(cloth => cloth.Hash != InviteHelpersController.DefaultItemHash), detail.ClothButtons.Select(button => button.ShowsLevel));

        // The hat of every candidate but the first is above Common, so there is one to ask about.
        game.Tap(detail.ClothButtons[0].Button);
        game.Run(0.5);
        Assert.True(detail.AboutModal.IsShown);
        Assert.Equal("1", detail.AboutModal.Card.LevelText);
        game.Tap(detail.AboutModal.CloseButton);
        game.Run(0.5);
        // The draw may have left no default cloth, so this part runs only if there is one. Tapping
        // it must not open the window about a cloth.
        if (clothes.FirstOrDefault(cloth => cloth.Hash == InviteHelpersController.DefaultItemHash) is { } bare)
        {
            game.Tap(detail.ClothButtons[(int)bare.TypeCloth].Button);
            game.Run(0.5);
            Assert.False(detail.AboutModal.IsShown);
        }

        // Dragging turns the stand below the model, not the model itself, and closing the window
        // must turn it back.
        var stand = Helpers.Portraits[1].Dresser!.Node.Parent!;
        var facing = stand.LocalRotation;
        var middle = detail.CheckHandleState.Widget.ScreenRect.Center;
        game.Drag(middle, middle + new Vector2(120, 0));
        Assert.NotEqual(facing, stand.LocalRotation);
        game.Tap(detail.CloseButton);
        game.Run(0.5);
        Assert.Equal(facing, stand.LocalRotation);
    }

    /// <summary>The pace of a helper in that hat, after the team's pace has been worked out once more.</summary>
    private static float HelperSpeed(string hat)
    {
        string stored = $$"""{"Hashes":["{{hat}}","0","0"],"Time":200.0,"CountDown":0.0,"Name":"Tobal","Index":1}""";
        using var game = TestGame.Start(Saves.OnMap(FirstMap).WithKey(Key, stored));
        game.RunUntil(() => Helper != null, within: 2);
        // The pace was already set when the helper appeared; this second calculation is the one
        // under test.
        SellersController.Instance.UpdateSpeedSellers();
        return Helper!.Agent.Speed;
    }

    private static int Cost(InviteHelperData candidate) =>
        candidate.Clothes.Where(cloth => cloth.Rarity != EClothRarity.None).Sum(cloth => (int)cloth.Rarity + 1);

    private static EClothName[] Wears(SellerCustomisationController dresser) => [dresser.HatName, dresser.BodyName, dresser.ToolName];
}
