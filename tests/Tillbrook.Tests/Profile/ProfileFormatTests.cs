/*
 * Checks the text form in which a player's profile is stored. One test sends a full store through
 * a game's start and quit, two call the storage and the user record directly on a bare game, and a
 * theory plays the same session under two cultures and compares the files left behind. Expected
 * JSON is compared as text, so member order and number format count as part of the contract.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;

namespace Tillbrook.Tests.Profile;

public class ProfileFormatTests
{
    /// <summary>
    /// Sections such as the fields and the money are strings that hold JSON of their own, so a
    /// changed space or member order inside them makes the comparison fail.
    /// </summary>
    private const string Everything = """
        {
          "UserSave": "true",
          "FieldsSaves": "[{\"count\":2,\"item\":\"Cabbage\",\"lvl\":7,\"lvlTimeToGrow\":1}]",
          "MoneySaves": "{\"USD\":{\"Value\":1234.5},\"GEMS\":{\"Value\":17.0},\"CanSpendMoney\":true}",
          "SettingsSaves": "{\"vibrations\":false,\"sound\":true,\"music\":false,\"batterySaver\":true}",
          "UpdgradesSaves": "[{\"lvl\":3,\"Count\":1,\"Type\":5,\"Item\":\"Cabbage\"}]",
          "LocationSave": 20,
          "MapIdSave": 0,
          "LocationSateSave": 0,
          "LocationSateLoopSave": 4,
          "VaultSave": "[{\"lvl\":2,\"Type\":3}]",
          "PlayerNameSave": "Ana 農",
          "ClothesSave": "[{\"ID\":5,\"ClothType\":0,\"IsEquiped\":true,\"Lvl\":4,\"XP\":9,\"IsBlueprint\":false,\"TimeWear\":\"2024-03-01 17:05:09Z\",\"Hash\":\"0x0001\"}]",
          "ChestsSave": "[{\"Type\":1,\"ItemsCount\":4},{\"Type\":0,\"ItemsCount\":2},{\"Type\":0,\"ItemsCount\":1}]",
          "LanguageSave": "German",
          "VersionSave": "2.7.4"
        }
        """;

    [Fact]
    public void A_returning_players_profile_is_written_back_letter_for_letter()
    {
        // The tutorials of the maps behind the player were finished in the version before.
        var file = JObject.Parse(Everything);
        foreach (string done in new[] { ChestsTutorialManager.PP_KEY, VaultTutorialManager.PP_KEY })
            file[done] = BaseTutorialManager.DONE;
        var options = new TestOptions { PrepareFolder = folder => File.WriteAllText(Path.Combine(folder, "preferences.json"), file.ToString()) };
        using var game = TestGame.Start(options: options);
        // The entries are deleted from the live store after loading, so whatever the disk holds
        // after quitting was written from memory and not merely left over. The user flag stays in
        // place and is not compared.
        var stored = JObject.Parse(Everything).Properties().Where(entry => entry.Name != ProfileKeys.USER).ToList();
        stored.ForEach(entry => Preferences.Store.DeleteKey(entry.Name));

        game.App.Quit();

        var written = game.OnDisk();
        Assert.All(stored, entry => Assert.Equal(entry.Value, written[entry.Name]));
        Assert.True(game.Log.Has("App has been updated from version 2.7.4"));
        Assert.Empty(game.DamagedFiles());
    }

    [Fact]
    public void Absent_null_and_unknown_members_give_the_records_own_values()
    {
        using var game = TestGame.Bare();

        Assert.Equal(
            """[{"count":1,"item":"Corn","lvl":1,"lvlTimeToGrow":1}]""",
            Rewritten<FieldData>("""[{"item":"Corn","lvl":null,"colour":3}]"""));
        // An empty object takes the record's defaults, and a stored Count of 0 comes back as 1,
        // the same as an absent one.
        Assert.Equal(
            """[{"lvl":0,"Count":1,"Type":0,"Item":null},{"lvl":0,"Count":1,"Type":6,"Item":null}]""",
            Rewritten<UpgradeData>("""[{},{"Type":6,"Count":0}]"""));
        // A null TimeWear becomes an empty string, and "$ref" is dropped like an unknown member
        // instead of being followed as a reference.
        Assert.Equal(
            """[{"ID":3,"ClothType":0,"IsEquiped":false,"Lvl":0,"XP":0,"IsBlueprint":false,"TimeWear":"","Hash":"0x0002"}]""",
            Rewritten<ClothData>("""[{"ID":3,"Hash":"0x0002","TimeWear":null,"$ref":"1"}]"""));

        static string Rewritten<T>(string json) => JSON.ConvertToString(GameStorage.LoadData<List<T>>(json));
    }

    [Fact]
    public void A_new_cloth_never_takes_the_id_of_one_that_is_owned()
    {
        using var game = TestGame.Bare();
        var user = new UserData();
        for (int i = 0; i < 3; i++)
            user.NewCloth("0x0001", ECloth.Hats);
        // IDs 0 and 2 remain. An ID taken from the list's length would be 2 again, so the next
        // cloth has to get 3.
        user.Clothes.RemoveAt(1);

        user.NewCloth("0x0002", ECloth.Body);
        user.UpgradeCloth(2, newLvl: 5, xp: 40);
        // No cloth has ID 1 any more, so this upgrade must change nothing.
        user.UpgradeCloth(1, newLvl: 9, xp: 90);

        Assert.Equal([(0, 1), (2, 5), (3, 1)], user.Clothes.Select(cloth => (cloth.ID, cloth.Lvl)));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void The_stored_files_do_not_depend_on_the_culture(string culture)
    {
        var foreign = CultureInfo.GetCultureInfo(culture);
        var day = new DateTime(2027, 3, 1);
        // Guards against an empty test: if the machine's culture data formatted year and decimals
        // as the invariant culture does, equal files would prove nothing.
        Assert.NotEqual(FormattableString.Invariant($"{day:yyyy} {1.5}"), string.Create(foreign, $"{day:yyyy} {1.5}"));

        Assert.Equal(FilesAfterPlayingUnder(CultureInfo.InvariantCulture), FilesAfterPlayingUnder(foreign));
    }

    private static SortedDictionary<string, string> FilesAfterPlayingUnder(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = TestGame.Start(Saves.OnMap(2).WithGold(1234.5).WithGems(2.5).WithVault(EVault.Tip));
            game.PauseFor(TimeSpan.FromMinutes(2));
            game.Restart(after: TimeSpan.FromHours(30));
            game.Run(1);
            game.App.Quit();
            game.App.Dispose();
            // Ordinal order is needed because the foreign culture is still current here, and the
            // default string order would follow it. The pattern also takes in names such as
            // preferences.json.bak.
            return new(Directory.GetFiles(game.Folder, "*.json*", SearchOption.AllDirectories)
                .ToDictionary(path => Path.GetRelativePath(game.Folder, path), File.ReadAllText), StringComparer.Ordinal);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
