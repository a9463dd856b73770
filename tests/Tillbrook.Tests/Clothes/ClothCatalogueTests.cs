/*
 * Checks how the JSON cloth table turns into definitions, levels, chest odds and ability texts,
 * and that the packaged table holds together. Several tests write small tables with Row and Levels
 * and hand them to Catalogue, which loads them into a new ClothDataController inside a bare game.
 * Others start the game with its packaged table or with one served over a local server, or feed an
 * altered balance file to the generator's parser. Results are mostly read from static members of
 * ClothDataController, so a test that needs table data has to load it before it asserts.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Content.Clothes;
using Tillbrook.Content.Clothes.Garments;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.RemoteConfig;
using Tillbrook.Tests.Support;
using Tillbrook.Tools.Economy;

namespace Tillbrook.Tests.Clothes;

public class ClothCatalogueTests
{
    /// <summary>
    /// Names and values are matched by position, and a dropped pair does not shift the rest: in
    /// "allprofit,WalkFaster" with "3,4" the miscased first name is lost, yet WalkFaster still gets
    /// 4 and not 3. A name without a value and a value without a name are both ignored.
    /// </summary>
    [Theory]
    [InlineData("AllProfit,WalkFaster", "5,fast", "AllProfit 5")]
    [InlineData("AllProfit,WalkFaster,InstantFood", "1,2", "AllProfit 1|WalkFaster 2")]
    [InlineData("AllProfit", "1,2", "AllProfit 1")]
    [InlineData("", "", "")]
    [InlineData("allprofit,WalkFaster", "3,4", "WalkFaster 4")]
    [InlineData("WorkersPerfectFood", " 7", "")]
    public void Each_ability_name_takes_the_percent_in_its_place_and_a_pair_that_does_not_parse_is_dropped(
        string names, string values, string expected)
    {
        using var game = Catalogue(Row("0x0001", 0, 0, names, values, 1));

        // Assert.Single also proves that the row itself survives when none of its pairs can be
        // used.
        var abilities = Assert.Single(ClothDataController.ClothDatas).Abilities;

        Assert.Equal(expected, string.Join('|', abilities.Select(ability => $"{ability.Ability} {ability.Value}")));
    }

    [Fact]
    public void A_malformed_row_is_logged_and_skipped_and_the_others_stay()
    {
        // Only the first and last rows may stay. The others fail on a rarity that is not a number,
        // an empty hash, a hash already taken by the first row, and, in slot 1, the models 5 and
        // 999, where Coat is accepted.
        using var game = Catalogue(
            Row("0x0001", 0, 0, "AllProfit", "2", 1),
            Row("0x0002", 0, "shiny", "AllProfit", "2", 2),
            Row("", 0, 0, "AllProfit", "2", 3),
            Row("0x0001", 0, 1, "AllProfit", "2", 4),
            Row("1x0001", 1, 0, "AllProfit", "2", 5),
            Row("1x0002", 1, 0, "AllProfit", "2", 999),
            Row("1x0003", 1, 2, "AllProfit", "2", (int)EClothName.Coat));

        Assert.Equal(["0x0001", "1x0003"], ClothDataController.ClothDatas.Select(cloth => cloth.Hash));
        // Seven rows less the two kept leaves five, so each refused row is logged once.
        Assert.Equal(5, game.Log.Count("is skipped"));
    }

    [Fact]
    public void A_remote_table_with_a_broken_row_runs_the_game_without_that_row()
    {
        // The broken row is added to a copy of the packaged table, so a count equal to the
        // packaged one means that this row alone was lost.
        var table = JObject.Parse(PackagedTables.Text(PackagedTables.Clothes));
        ((JArray)table["Cloth"]!).Add(JObject.Parse("""{"Hash":"9x0001","TypeCloth":0,"Rarity":"shiny","ClothModel":1}"""));
        // This changed value marks the remote table: reading 7 back later shows that the game runs
        // on the served rows and has not fallen back to the packaged ones.
        table["Cloth"]![1]!["AbilityValue"] = "7,7";
        var values = RemoteTables.Packaged();
        // The table goes in as text inside the outer JSON, so it is serialised twice: once here
        // and once more with all the values.
        values[RemoteConfigKeys.CLOTHES] = JSON.ConvertToString(table);
        // The server is declared before the game, so it is up when the game starts and is disposed
        // after it.
        using var server = new LoopbackServer(_ => new Reply(200, JSON.ConvertToString(values)));

        using var game = TestGame.Start(Saves.OnMap(1), new TestOptions
        {
            Device = new Device { IsInternetReachable = true },
            Settings = settings => settings with { RemoteConfigSource = server.Url("/values") },
        });

        Assert.Equal(ClothesTable.Load().Document.Cloth.Count, ClothDataController.ClothDatas.Count);
        Assert.Equal(7, ClothDataController.ClothDatas[1].Abilities[0].Value);
        Assert.Equal(1, game.Log.Count("Cloth row '9x0001' is skipped"));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(1000, 2)]
    public void Experience_buys_the_levels_whose_rows_it_covers(int totalXP, int levels)
    {
        // Reaching Rare level 2 costs 10 and level 3 another 20, so 29 XP buys one level and 30
        // buys two. The XP of 1 on the level 1 row is not charged, and 1000 XP stops at the last
        // row.
        using var game = Catalogue(Levels(EClothRarity.Rare, (1, 1), (2, 10), (3, 20)), Levels(EClothRarity.Common, (1, 1), (2, 1)));

        // The result counts the levels gained, not the level reached: 30 XP gives 2, which takes a
        // level 1 cloth to level 3.
        Assert.Equal(levels, ClothDataController.CalculateLevelFromXP(EClothRarity.Rare, totalXP));
        Assert.Equal(30, ClothDataController.GetSumPrevXP(EClothRarity.Rare, 3));
        // The cap is 2, where the Common rows end, although the Rare rows go on to 3.
        Assert.Equal(2, ClothDataController.MaxLvlUpgrade);
    }

    /// <summary>
    /// The bounds add up the chest's percents: 80, 97 and 100 for Small, and 50, 80, 95 and 100 for
    /// Big. Each bound is inclusive, so 80 in a Small chest is still Common and 80.01 is Rare. A
    /// chest value outside the enum gives Common.
    /// </summary>
    [Theory]
    [InlineData(EChest.Small, 80f, EClothRarity.Common)]
    [InlineData(EChest.Small, 80.01f, EClothRarity.Rare)]
    [InlineData(EChest.Small, 97f, EClothRarity.Rare)]
    [InlineData(EChest.Small, 100f, EClothRarity.Epic)]
    [InlineData(EChest.Big, 0f, EClothRarity.Common)]
    [InlineData(EChest.Big, 50f, EClothRarity.Common)]
    [InlineData(EChest.Big, 80f, EClothRarity.Rare)]
    [InlineData(EChest.Big, 95f, EClothRarity.Epic)]
    [InlineData(EChest.Big, 95.01f, EClothRarity.Legendary)]
    [InlineData(EChest.Big, 100f, EClothRarity.Legendary)]
    [InlineData((EChest)7, 99f, EClothRarity.Common)]
    public void Each_upper_bound_of_the_roll_belongs_to_its_own_rarity(EChest chest, float roll, EClothRarity rarity) =>
        Assert.Equal(rarity, ClothDataController.RarityOfRoll(chest, roll));

    [Fact]
    public void A_seeded_run_of_many_rolls_matches_the_percents_that_the_chests_show()
    {
        using var game = TestGame.Bare();
        foreach (var chest in Enum.GetValues<EChest>())
        {
            const int Rolls = 100_000;
            // CountBy leaves out a rarity that was never drawn, which is why the lookup below
            // falls back to zero, as for Legendary in a Small chest.
            var counts = Enumerable.Range(0, Rolls).Select(_ => ClothDataController.GetRandomRarity(chest)).CountBy(rarity => rarity).ToDictionary();
            int[] shown = ClothDataController.ChestPercents(chest);

            Assert.Equal(100, shown.Sum());
            Assert.DoesNotContain(EClothRarity.Ultimate, counts.Keys);
            // The index into the shown percents is also the rarity's number, so their order must
            // follow the enum. With 100,000 rolls the standard deviation is at most about 0.16
            // points, so a margin of 0.6 leaves room for chance but not for a wrong percent.
            for (int i = 0; i < shown.Length; i++)
                Assert.InRange(100.0 * counts.GetValueOrDefault((EClothRarity)i) / Rolls, shown[i] - 0.6, shown[i] + 0.6);
        }

        Assert.Equal([50, 30, 15, 5], ClothDataController.ChestPercents(EChest.Big));
        Assert.Equal([80, 17, 3, 0], ClothDataController.ChestPercents(EChest.Small));
    }

    [Fact]
    public void A_chest_without_a_cloth_of_its_rarity_draws_from_the_nearest_lower_one()
    {
        // With only rarities 0 and 1 in the table, a Legendary draw has to step down to 1, while a
        // Common draw finds its own and must not reach up.
        using var game = Catalogue(Row("0x0001", 0, 0, "AllProfit", "2", 1), Row("0x0002", 0, 1, "AllProfit", "2", 2));

        Assert.Equal(["0x0002"], ChestsView.Candidates(EChest.Big, EClothRarity.Legendary).Select(cloth => cloth.Hash));
        Assert.Equal(["0x0001"], ChestsView.Candidates(EChest.Big, EClothRarity.Common).Select(cloth => cloth.Hash));
    }

    [Fact]
    public void The_packaged_table_has_every_slot_and_rarity_every_ability_and_a_recipe_for_every_blueprint()
    {
        using var game = TestGame.Start();
        var clothes = ClothDataController.ClothDatas;

        Assert.Equal(ClothesTable.Load().Document.Cloth.Count, clothes.Count);
        Assert.All(ClothNames.WornSlots, slot => Assert.All(Enum.GetValues<EClothRarity>().Where(rarity => rarity != EClothRarity.None), rarity =>
            Assert.Contains(clothes, cloth => cloth.TypeCloth == slot && cloth.Rarity == rarity)));
        // Enum.GetValues returns the abilities in order of value, so the sorted, distinct
        // abilities of the table can be compared with it as a sequence. A missing ability fails
        // the test, and so does a None in the table.
        Assert.Equal(Enum.GetValues<EClothAbility>().Where(ability => ability != EClothAbility.None), clothes.SelectMany(cloth => cloth.Abilities).Select(ability => ability.Ability).Distinct().Order());
        Assert.All(ClothDataController.NamedHashes, hash => Assert.NotNull(ClothDataController.Definition(hash)));
        Assert.All(clothes.Where(cloth => cloth.IsForged), cloth => Assert.NotNull(ClothDataController.GetClothesForge(cloth.ClothName)));

        // Every model can be had but the three that an empty slot shows, and every blueprint asks only for clothes that can.
        var defaults = ClothNames.WornSlots.Select(slot => slot.DefaultModel()).ToList();
        Assert.Equal(Enum.GetValues<EClothName>().Except(defaults), clothes.Select(cloth => cloth.ClothName).Distinct().Order());
        Assert.All(clothes.Where(cloth => cloth.IsForged), cloth =>
        {
            var recipe = ClothDataController.GetClothesForge(cloth.ClothName)!;
            // The third ingredient is checked only for an Ultimate blueprint; the recipes of the
            // other rarities are judged by ItemX3 and ItemX2 alone.
            var needed = cloth.Rarity == EClothRarity.Ultimate ? [recipe.ItemX3, recipe.ItemX2, recipe.ItemX1] : new[] { recipe.ItemX3, recipe.ItemX2 };
            Assert.All(needed, model => Assert.Contains(clothes, other =>
                other.ClothName == model && other.TypeCloth == cloth.TypeCloth && other.Rarity > EClothRarity.Common));
        });
        Assert.Equal("+15%" + LocalizationController.TranslateByKey("AllProfit"), ClothDataController.NameAbility(EClothAbility.AllProfit, 15));
    }

    /// <summary>
    /// Each case replaces one section and names the expected fault: a hash that gets a new name, a
    /// hat whose hash starts with 1, an ingredient that exists only as Common, and Rare levels that
    /// end before the Common ones.
    /// </summary>
    [Theory]
    [InlineData("[clothes]\n0x0001 StrawHat Common AllProfit 2\n0x0001 CowboyHat Rare AllProfit 2", "a new name")]
    [InlineData("[clothes]\n1x0001 StrawHat Common AllProfit 2", "1x0001 has to start with the number of its slot")]
    [InlineData("[recipes]\nSharkHat MexicanHat StrawHat", "SharkHat asks for StrawHat, of which there is no cloth above Common")]
    [InlineData("[levels Rare]\nprofit 1\nxp 1", "[levels Rare] has to go as high as the Common ones")]
    public void The_generator_refuses_a_table_that_could_not_run_the_game(string change, string fault)
    {
        // The real balance file is the starting point, changed only in memory, so the replaced
        // section is the one thing that can be wrong. Its heading must stand in the file exactly
        // as in the case, or IndexOf gives -1 and RemoveRange throws before the parser is reached.
        var lines = File.ReadAllLines(Tillbrook.Tools.Repository.PathOf("balance", "clothes.txt")).ToList();
        string heading = change.Split('\n')[0];
        int at = lines.IndexOf(heading);
        // FindIndex gives -1 when no heading follows, and the section then runs to the end of the
        // file.
        int end = lines.FindIndex(at + 1, line => line.StartsWith('['));
        lines.RemoveRange(at, (end < 0 ? lines.Count : end) - at);
        lines.InsertRange(at, change.Split('\n'));

        var mistake = Assert.ThrowsAny<Exception>(() => ClothesTable.Parse(lines));

        Assert.Contains(fault, mistake.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Cloth rows and level lists come in one array and are told apart by their first character,
    /// '{' or '['. The caller owns the returned game and has to dispose it.
    /// </summary>
    private static TestGame Catalogue(params string[] rows)
    {
        var game = TestGame.Bare();
        var cloth = rows.Where(row => row.StartsWith('{')).ToList();
        // Only the outer brackets are trimmed, so several level lists can be joined into the
        // single Upgrades array.
        var levels = rows.Where(row => row.StartsWith('[')).Select(row => row.Trim('[', ']')).ToList();
        string document = $$"""{"Cloth":[{{string.Join(',', cloth)}}],"Upgrades":[{{string.Join(',', levels)}}],"Blueprint":[]}""";
        var data = game.App.Scenes.Active.Root.Add(new ClothDataController(() => document, ClothCatalogue.Models, ClothesContent.RarityColors));
        data.SetDefaultData();
        data.SetValuesEconomy();
        return game;
    }

    /// <summary>
    /// The rarity is an object so that a test can put text such as "shiny" where a number belongs.
    /// </summary>
    private static string Row(string hash, int slot, object rarity, string names, string values, int model) =>
        JSON.ConvertToString(new { Hash = hash, TypeCloth = slot, Rarity = rarity, TypeAbility = names, AbilityValue = values, ClothModel = model });

    /// <summary>
    /// The brackets around the list are what Catalogue recognises it by. AllProfit simply repeats
    /// the level.
    /// </summary>
    private static string Levels(EClothRarity rarity, params (int Level, int XP)[] rows) =>
        "[" + string.Join(',', rows.Select(row => JSON.ConvertToString(new { Rarity = (int)rarity, row.Level, AllProfit = row.Level, row.XP }))) + "]";
}
