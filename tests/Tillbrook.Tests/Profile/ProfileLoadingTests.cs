/*
 * Starts games from old, damaged or impossible stores and checks what the player keeps. Most cases
 * lay a bad value over one section of a sound save, start the game, and then look at three things:
 * the sections that were not touched, the notice shown to the player, and the copy of the store
 * kept aside. Damage to the profile's own sections, single impossible entries and sections owned
 * by features have separate theories. The last tests make the disk or the whole store fail.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Desktop.Services;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Progression.Dishes;
using Tillbrook.Game.Progression.Offline;
using Tillbrook.Game.Progression.PiggyBank;
using Tillbrook.Game.Screens.Shop;

namespace Tillbrook.Tests.Profile;

public class ProfileLoadingTests
{
    /// <summary>
    /// A user who has already answered the consent prompt, with none of the other sections set
    /// here. Tests add just the old-style keys they are about.
    /// </summary>
    private static readonly Save OldSave = Saves.Blank.WithKey(ProfileKeys.USER, "true").WithKey(ConsentPrompt.AnswerKey, ConsentPrompt.Accepted);

    [Fact]
    public void An_old_save_with_type_names_loads_and_no_named_type_is_made()
    {
        // Lists arrive wrapped in "$values" and objects carry "$type". The wrapper has to be
        // opened and the type name ignored, even one that names a real class such as FileInfo.
        using var game = TestGame.Start(OldSave
            .WithKey(ProfileKeys.VAULTS, """{"$type":"List`1[[VaultData]]","$values":[{"$type":"System.IO.FileInfo","lvl":2,"Type":3}]}""")
            .WithKey(ProfileKeys.FIELDS, """{"$type":"List`1[[FieldData]]","$values":[{"$type":"FieldData","item":"Cabbage","lvl":4}]}""")
            .WithKey(ProfileKeys.MONEY, """{"$type":"GameCurrency","USD":{"$type":"V","Value":55},"CanSpendMoney":false}""")
            .WithKey(ProfileKeys.LANGUAGE, "3"));
        var user = GameStorage.user;

        Assert.Equal((EVault.OfflineTime, 2), (user.Vaults.Single().Type, user.Vaults.Single().lvl));
        Assert.Equal(("Cabbage", 4), (user.Fields.Single().item, user.Fields.Single().lvl));
        // GEMS is absent from the stored money and comes out as 1, while the stored 55 of USD is
        // kept.
        Assert.Equal((55, 1), (user.Money.USD.Value, user.Money.GEMS.Value));
        Assert.True(user.Clothes.Single() is { Hash: "0x0001", IsEquiped: true });
        // A language stored as the text of a number gives English, and as the next assertion
        // shows, it does not count as damage.
        Assert.Equal(SystemLanguage.English, user.Language);
        Assert.Empty(game.DamagedFiles());
    }

    /// <summary>
    /// A stored map of 0 has the map worked out from the state and the level: level 4 in state 0
    /// gives map 4, while level 9 in state 1 and level 15 in state 2 both give map 2. A stored map
    /// other than 0 wins, as 3 does in the last row.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0, 4)]
    [InlineData(1, 9, 0, 2)]
    [InlineData(2, 15, 0, 2)]
    [InlineData(1, 9, 3, 3)]
    public void A_save_from_before_the_looping_cities_finds_its_map(int state, int mapsLevel, int storedMap, int map)
    {
        using var game = TestGame.Start(
            OldSave.WithKey(ProfileKeys.STATE, state).WithKey(ProfileKeys.MAPS_LEVEL, mapsLevel).WithKey(ProfileKeys.MAP, storedMap),
            new TestOptions { WaitsForFarm = false });
        game.RunUntil(() => GameStorage.HasUser);

        Assert.Equal((state + 1, map), (GameStorage.user.LocStateLoop, GameStorage.user.Map));
    }

    /// <summary>
    /// The rows cover a missing item, a null entry, text cut off midway, a wrong type, a negative
    /// amount, a number too large for a double, and JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData(ProfileKeys.FIELDS, """[{"item":"Cabbage"},{"lvl":3}]""")]
    [InlineData(ProfileKeys.FIELDS, "[null]")]
    [InlineData(ProfileKeys.MONEY, """{"USD":{"Value":12""")]
    [InlineData(ProfileKeys.MONEY, """{"USD":{"Value":"lots"},"GEMS":{"Value":40}}""")]
    [InlineData(ProfileKeys.MONEY, """{"USD":{"Value":-1e300},"GEMS":{"Value":40}}""")]
    [InlineData(ProfileKeys.MONEY, """{"USD":{"Value":12},"GEMS":{"Value":1e400}}""")]
    [InlineData(ProfileKeys.SETTINGS, "[]")]
    [InlineData(ProfileKeys.LAST_TIME_ONLINE, "yesterday")]
    [InlineData(ProfileKeys.UPGRADES, """[{"lvl":1,"Type":0},{"lvl""")]
    [InlineData(ProfileKeys.MAP, "one")]
    [InlineData(ProfileKeys.CLOTHES, "null")]
    public void An_unreadable_section_costs_no_other_and_the_store_is_kept_aside(string key, string damage)
    {
        // The damaged key is set last, so it replaces what the builders before it stored under
        // that key.
        using var game = TestGame.Start(Saves.OnMap(2).WithVault(EVault.Tip, 2).WithChests(EChest.Big).WithKey(key, damage));
        var notice = game.Screen<SaveTroubleNotice>();

        game.RunUntil(() => notice.Trouble == SaveTrouble.Damaged, within: 1);
        game.Tap(notice.Banner);
        Assert.Null(notice.Trouble);
        game.Restart();

        // Map progress, vault and chest survive in each row, even when the damaged key is the map
        // itself.
        Assert.Equal((1, 2, 6), (GameStorage.user.MapsLevel, GameStorage.user.Vaults.Single().lvl, GameStorage.user.Chests.Single().ItemsCount));
        // Holds for the damaged money rows too: neither -1e300 nor 1e400, which overflows to
        // infinity, may reach the wallet.
        Assert.True(GameStorage.user.Money is { USD.Value: >= 0 and < double.PositiveInfinity, GEMS.Value: >= 0 and < double.PositiveInfinity });
        // The store holds the section as a JSON string, so the damage is looked up in its escaped
        // form. A single copy after the restart shows that the damage was not met and copied a
        // second time.
        Assert.Contains(JSON.ConvertToString(damage), File.ReadAllText(Assert.Single(game.DamagedFiles())), StringComparison.Ordinal);
    }

    /// <summary>
    /// The JSON is well formed here but a value is out of range. Sound neighbours stay: of the
    /// vaults with types 3 and 999, the first is kept, which leaves 1.
    /// </summary>
    [Theory]
    [InlineData(ProfileKeys.VAULTS, """[{"Type":3,"lvl":2},{"Type":999,"lvl":1}]""", 1)]
    [InlineData(ProfileKeys.VAULTS, """[{"Type":3,"lvl":-2}]""", 0)]
    [InlineData(ProfileKeys.CHESTS, """[{"Type":9,"ItemsCount":3},{"Type":0,"ItemsCount":2}]""", 1)]
    [InlineData(ProfileKeys.CHESTS, """[{"Type":7,"ItemsCount":2}]""", 0)]
    [InlineData(ProfileKeys.UPGRADES, """[{"Type":999,"Item":"Moon","lvl":1,"Count":1}]""", 0)]
    [InlineData(ProfileKeys.UPGRADES, """[{"Type":0,"lvl":1,"Count":-3}]""", 0)]
    [InlineData(ProfileKeys.CLOTHES, """[{"ID":1,"Hash":"0x0002","ClothType":77,"IsEquiped":true,"Lvl":1,"XP":1},{"ID":2,"Hash":"0x0001","ClothType":0,"Lvl":-5,"XP":1}]""", 0)]
    [InlineData(ProfileKeys.FIELDS, """[{"item":"Tomato","lvl":-7}]""", 0)]
    public void An_entry_that_could_never_have_been_saved_is_left_out_and_the_store_kept_aside(string key, string damage, int left)
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithGems(40).WithKey(key, damage));
        var user = GameStorage.user;
        // Must stay in the same order as the keys below, since the position of the key picks the
        // count. The cloth with ID 0 is left out because a user without usable clothes still owns
        // a starting one.
        int[] counts = [user.Vaults.Count, user.Chests.Count, user.Upgrades.Count, user.Clothes.Count(cloth => cloth.ID != 0), user.Fields.Count];
        string[] keys = [ProfileKeys.VAULTS, ProfileKeys.CHESTS, ProfileKeys.UPGRADES, ProfileKeys.CLOTHES, ProfileKeys.FIELDS];

        Assert.Equal(left, counts[Array.IndexOf(keys, key)]);
        game.Run(1);
        Assert.Equal(SaveTrouble.Damaged, game.Screen<SaveTroubleNotice>().Trouble);
        // The copy has the section as it was before the bad entries were dropped, including the
        // sound ones.
        Assert.Equal(damage, (string?)JObject.Parse(File.ReadAllText(Assert.Single(game.DamagedFiles())))[key]);
        Assert.Equal(40, user.Money.GEMS.Value);
    }

    /// <summary>
    /// The features read these sections themselves. Unusable means an absurd or negative amount, an
    /// object in place of a list, a time that is not a number, wrong member types, or text cut
    /// short.
    /// </summary>
    [Theory]
    [InlineData(PiggyBankController.PP_PIGGY_BANK_SAVE, """{"Id":1,"GemsCount":1e300,"IsEventActive":true}""")]
    [InlineData(BoostXController.PP_TIME_BOOST_PROFIT, """{"boost":true}""")]
    [InlineData(BoostXController.PP_TIME_BOOST_PROFIT, """[{"BoostType":0,"Time":NaN}]""")]
    [InlineData(OfflineEarnController.PP_OFFLINE_OFFER, """{"Reward":-5,"Minutes":30}""")]
    [InlineData(SelectProductController.PP_SELECTED_DISH, """{"Vegetable":"soup","Time":"long"}""")]
    [InlineData(IAPBoxOffersController.PP_SAVE_BOXES, """[{"Id":""")]
    public void A_feature_section_that_cannot_be_used_is_kept_as_it_was_read(string key, string damage)
    {
        using var game = TestGame.Start(Saves.OnMap(5).WithGems(40).WithKey(key, damage));

        // The store has been written again since it was read; the copy is of what was read.
        game.Run(5);
        string aside = File.ReadAllText(Assert.Single(game.DamagedFiles()));
        Assert.Equal(SaveTrouble.Damaged, game.Screen<SaveTroubleNotice>().Trouble);
        Assert.NotEqual(File.ReadAllText(game.PreferencesPath), aside);
        Assert.Equal(damage, (string?)JObject.Parse(aside)[key]);
        game.Restart();
        Assert.Equal(40, GameStorage.user.Money.GEMS.Value);
        // The restart reads a store that has been rewritten since, so it makes no second copy.
        Assert.Single(game.DamagedFiles());
    }

    [Fact]
    public void A_map_that_does_not_exist_gives_way_to_the_nearest()
    {
        using var game = TestGame.Start(
            Saves.ArrivedAt(2).WithKey(ProfileKeys.STATE, 9).WithKey(ProfileKeys.MAP, 99), new TestOptions { WaitsForFarm = false });
        game.RunUntil(() => GameStorage.HasUser);

        // State 9 and map 99 both lie beyond the range and come down to 2 and 6, and the
        // correction counts as damage, so the store is copied.
        Assert.Equal((2, 6), (GameStorage.user.LocState, GameStorage.user.Map));
        Assert.Single(game.DamagedFiles());
    }

    [Fact]
    public void A_section_whose_reading_fails_unexpectedly_starts_the_game_with_what_was_read_and_keeps_the_store()
    {
        // The chests' damage has the store copied aside at once, and that copy is what fails.
        using var game = TestGame.Start(
            Saves.OnMap(2).WithGems(40).WithVault(EVault.Tip, 2).WithKey(ProfileKeys.CHESTS, """[{"Type":9,"ItemsCount":3}]"""),
            new TestOptions { Disk = new DiskThatFailsOddlyOnce() });
        var user = GameStorage.user;

        Assert.Equal(1, game.Log.Count("Exception in InitUserDB: "));
        Assert.Equal((1, 40.0, 2), (user.MapsLevel, user.Money.GEMS.Value, user.Vaults.Single().lvl));
        Assert.Empty(user.Chests);
        // The disk fails a single time, so a later attempt at the copy succeeds and still contains
        // the chests' section.
        Assert.Contains(game.DamagedFiles(), copy => File.ReadAllText(copy).Contains(ProfileKeys.CHESTS, StringComparison.Ordinal));
    }

    [Fact]
    public void A_store_that_is_not_json_is_replaced_by_its_backup_and_the_player_is_told()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithGems(40), new TestOptions
        {
            PrepareFolder = folder =>
            {
                // The sound store becomes the backup and a cut-off text takes its place, so the 40
                // gems can come from the backup alone.
                string store = Path.Combine(folder, "preferences.json");
                File.Move(store, store + ".bak");
                File.WriteAllText(store, "{\"UserSa");
            },
        });
        game.Step();

        Assert.Equal(40, GameStorage.user.Money.GEMS.Value);
        Assert.Equal(SaveTrouble.RestoredFromBackup, game.Screen<SaveTroubleNotice>().Trouble);
    }
}

/// <summary>Fails the first copy of a damaged store in a way that no disk is expected to.</summary>
file sealed class DiskThatFailsOddlyOnce : UnsyncedDisk
{
    private bool _hasFailed;

    public override void Write(FileStream file, byte[] content)
    {
        // Other writes pass through untouched, because failing the ordinary store as well would
        // test something else.
        if (!_hasFailed && file.Name.Contains(".damaged-", StringComparison.Ordinal))
        {
            // Set before the throw, so that the next copy goes through.
            _hasFailed = true;
            throw new InvalidOperationException("The copy went astray.");
        }

        base.Write(file, content);
    }
}
