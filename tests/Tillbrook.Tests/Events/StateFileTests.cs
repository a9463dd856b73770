/*
 * Checks how the user's account state is written to disk, read back, repaired and migrated. State
 * and Orbs look at the running game's memory, while PathIn and Written look at the file, so a test
 * can tell a change that was saved from one that was only made. Restart saves on the way out and
 * starts again; Kill starts again with just what had reached the disk. After either, Loaded must
 * be called before the orbs are read, because the state is loaded anew. The last tests cover the
 * market's notifications and the version comparison without a game.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Profile;

namespace Tillbrook.Tests.Events;

public sealed class StateFileTests
{
    /// <summary>
    /// The exact text of a new file, including member order and written-out nulls; a new member in
    /// the state makes this fail. ID stands for the number drawn at the first start.
    /// </summary>
    private const string Fresh =
        """{"Version":"3.0.0","Id":ID,"EventSaveGame":{"CurrentEvent":null,"FarmRaceSavegame":null,"BadgeTier":0,"LeaderBoardSavegame":null},"PastEventsSaveGame":{"PastEvents":[]},"CurrencyBank":{"Cells":[{"Icon":"UI[Orb]","Type":3,"Amount":0}]}}""";

    private static UserAccountState State => ProjectContext.I.UserContainer.State!;

    private static CurrencyCell Orbs => State.CurrencyBank.GetCell(CurrencyType.Orbs);

    [Fact]
    public void A_first_start_writes_a_fresh_state()
    {
        using var game = Start();

        // Zero is out of range because a file with Id 0 counts as damaged.
        Assert.InRange(State.Id, 1, int.MaxValue - 1);
        Assert.Equal(Fresh.Replace("ID", $"{State.Id}", StringComparison.Ordinal), File.ReadAllText(PathIn(game)));
    }

    [Fact]
    public void A_running_event_is_written_back_member_for_member()
    {
        // Fills lists, nested objects, nulls and an empty object, so a member lost, renamed,
        // reordered or reformatted between load and save shows up in the text comparison.
        const string Running =
            """{"Version":"3.0.0","Id":41,"EventSaveGame":{"CurrentEvent":{"Id":9,"EventName":"market_2","EventDifficulty":1,"StartDateUtc":"2027-02-23T00:00:00Z","EndDateUtc":"2027-03-01T23:59:59Z","CollectedRewards":[],"ElapsedSecondsDuringEvent":0,"PurchasedEventOfferIapIds":[],"ChallengesSavegame":{"Challenges":[{"Id":101,"ChallengeName":"ServeCustomers","CurrentCount":12,"TargetCount":120,"GetRewardAmount":10,"IsClaimed":false}]},"StandSavegame":{"Offers":[{"ItemType":2,"ItemId":"0x0001","Amount":1,"Cost":22,"IconKey":"UI[Equipment]","Id":203}]},"FarmSavegame":null},"FarmRaceSavegame":{"RaceStarCount":2},"BadgeTier":3,"LeaderBoardSavegame":null},"PastEventsSaveGame":{"PastEvents":[{"EventName":"challenge_1","EventDifficulty":1,"StartDateUtc":"2027-02-16T00:00:00Z","EndDateUtc":"2027-02-22T23:59:59Z","PurchasedEventOfferIapIds":null,"BadgeTier":0,"CollectedRewardCount":2,"LeaderBoardSavegame":{}}]},"CurrencyBank":{"Cells":[{"Icon":"UI[Orb]","Type":3,"Amount":17}]}}""";
        using var game = Start(file: Running);

        game.Restart();

        Assert.Equal(Running, File.ReadAllText(PathIn(game)));
    }

    [Fact]
    public void Orbs_outlive_a_quit_and_a_kill_costs_at_most_half_a_minute()
    {
        using var game = Start();
        Orbs.Add(5);
        game.Restart();
        Assert.Equal(5, Loaded(game).Amount);

        Orbs.Add(2);
        // One second more than the auto-save interval, so a save falls between adding 2 and adding
        // 100. The kill then loses only the 100: 5 + 2 = 7.
        game.Run(GameSaver.AUTO_SAVE_TIME_SECONDS + 1);
        Orbs.Add(100);
        game.Kill();

        Assert.Equal(7, Loaded(game).Amount);
    }

    [Fact]
    public void The_state_goes_to_the_disk_with_every_purchase()
    {
        using var game = TestGame.Start(Saves.OnMap(2).WithGold(1e6));
        Loaded(game);
        Orbs.Add(3);
        var marker = game.OpenMarker();

        game.Tap(marker.UnlockButton);
        // One step lets the tap be handled; the kill straight after leaves no time for an
        // auto-save, so the 3 orbs can only have been written with the purchase.
        game.Step();
        game.Kill();

        Assert.Equal(3, Loaded(game).Amount);
        // Checks the game's own save as well, so the purchase and the orbs must both survive the
        // kill.
        Assert.Equal(2, GameStorage.user.Fields.Count);
    }

    [Fact]
    public void A_pause_writes_the_state_at_once()
    {
        using var game = Start();
        Orbs.Add(4);

        game.PauseFor(TimeSpan.FromSeconds(1));
        // The kill follows the pause at once, so the 4 orbs survive only if pausing wrote them.
        game.Kill();

        Assert.Equal(4, Loaded(game).Amount);
    }

    [Fact]
    public void Requests_that_may_wait_are_saved_once_three_seconds_after_the_last()
    {
        using var game = Start();
        var container = ProjectContext.I.UserContainer;
        Orbs.Add(1);
        // True marks a request that may wait; each such request starts the three seconds over.
        container.RequestSaveGame(true);
        game.Run(2);
        Orbs.Add(1);
        container.RequestSaveGame(true);

        // The requests come at 0 s and 2 s. At 4.8 s the first is long past three seconds but the
        // second is not, so the file still holds 0; at 5.2 s one save has written both orbs.
        game.Run(2.8);
        Assert.Equal(0, Written(game));
        game.Run(0.4);
        Assert.Equal(2, Written(game));
    }

    /// <summary>
    /// Damage means more than broken JSON: cut-off text, an array at the root, Id 0, two cells of
    /// one type, cells that are no list, a negative amount and one that is far too large.
    /// </summary>
    [Theory]
    [InlineData("{\"Version\":\"3.0.0\",\"Id\":5,\"CurrencyBank\":{\"Cells\":[")]
    [InlineData("[]")]
    [InlineData("""{"Version":"3.0.0","Id":0}""")]
    [InlineData("""{"Version":"3.0.0","Id":5,"CurrencyBank":{"Cells":[{"Type":3,"Amount":1},{"Type":3,"Amount":2}]}}""")]
    [InlineData("""{"Version":"3.0.0","Id":5,"CurrencyBank":{"Cells":"many"}}""")]
    [InlineData("""{"Version":"3.0.0","Id":5,"CurrencyBank":{"Cells":[{"Type":3,"Amount":-40}]}}""")]
    [InlineData("""{"Version":"3.0.0","Id":5,"CurrencyBank":{"Cells":[{"Type":3,"Amount":1e300}]}}""")]
    public void A_damaged_file_is_kept_aside_and_its_backup_takes_its_place(string damaged)
    {
        using var game = Start();
        Orbs.Add(9);
        // The restart writes 9 and the quit below writes 10, which leaves the version with 9 as
        // the backup.
        game.Restart();
        Orbs.Add(1);
        game.App.Quit();
        // Written after the quit, so that the closing save cannot overwrite the damage; the kill
        // then starts the game on this file without another save.
        File.WriteAllText(PathIn(game), damaged);

        game.Kill();

        Assert.Equal(9, Loaded(game).Amount);
        Assert.Contains(SaveTrouble.RestoredFromBackup, game.App.Saves.Troubles);
        string aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(PathIn(game))!, "*.damaged-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
    }

    [Fact]
    public void A_damaged_file_without_a_backup_is_kept_aside_and_a_fresh_state_starts()
    {
        // Only this one file is put in the folder, so there is no backup to fall back on.
        using var game = Start(file: "{\"Version\":");

        Assert.Equal(0, Loaded(game).Amount);
        Assert.Contains(SaveTrouble.Damaged, game.App.Saves.Troubles);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(PathIn(game))!, "*.damaged-*"));
    }

    /// <summary>
    /// A version with a part missing ranks below the full one, so "2.8" and an empty version lose
    /// their orbs while "2.8.0" keeps them. "3.0.beta" keeps them because its first part already
    /// decides.
    /// </summary>
    [Theory]
    [InlineData("2.7.5", 0)]
    [InlineData("2.8", 0)]
    [InlineData("", 0)]
    [InlineData("2.8.0", 6)]
    [InlineData("2.9.1", 6)]
    [InlineData("3.0.0", 6)]
    [InlineData("3.0.beta", 6)]
    public void Orbs_of_a_version_before_2_8_0_start_again(string version, int orbs)
    {
        // Three dollar signs make triple braces the placeholder, so the JSON's own braces stay
        // literal. Id 77 must survive in each case, and the unknown member Extra must not stop the
        // load.
        using var game = Start(file: $$$"""{"Version":"{{{version}}}","Id":77,"Extra":1,"EventSaveGame":{"CurrentEvent":null},"CurrencyBank":{"Cells":[{"Icon":"UI[Orb]","Type":3,"Amount":6}]}}""");

        Assert.Equal((77, orbs), (State.Id, Loaded(game).Amount));
    }

    [Fact]
    public void A_file_without_an_orb_cell_gets_one_and_writes_it()
    {
        using var game = Start(file: """{"Version":"3.0.0","Id":12,"CurrencyBank":{"Cells":[{"Icon":"x","Type":1,"Amount":3}]}}""");
        Assert.Equal(0, Loaded(game).Amount);

        game.Restart();

        var cells = (JArray)JObject.Parse(File.ReadAllText(PathIn(game)))["CurrencyBank"]!["Cells"]!;
        // The missing orb cell is added behind the existing ones, and the gem cell keeps its
        // amount.
        Assert.Equal([1, 3], cells.Select(cell => (int)cell["Type"]!));
        Assert.Equal(3, State.CurrencyBank.GetCell(CurrencyType.Gems).Amount);
    }

    [Fact]
    public void A_market_takes_an_offer_once_and_lets_it_go_once()
    {
        var (stand, offer) = (new StandSavegame(), new StandOffer { Id = 3, Cost = 5 });
        var told = new List<string>();
        stand.OfferAdded.Add(added => told.Add($"+{added.Id}"));
        stand.OfferRemoved.Add(removed => told.Add($"-{removed.Id}"));
        stand.StateChanged.Add(() => told.Add("changed"));

        stand.AddOffer(offer);
        stand.AddOffer(offer);
        // A second object with the same Id and Cost. Adding twice and removing three times must
        // give one notice each way, with the offer's own notice ahead of StateChanged.
        stand.RemoveOffer(new StandOffer { Id = 3, Cost = 5 });
        stand.RemoveOffer(offer);
        stand.RemoveOffer(offer);

        Assert.Equal(["+3", "changed", "-3", "changed"], told);
        Assert.Empty(stand.Offers);
    }

    /// <summary>
    /// Parts compare as numbers, so 10 beats 9, a missing part ranks below a 0, and a part that is
    /// no number counts as 0. Only the sign of the result is compared.
    /// </summary>
    [Theory]
    [InlineData("2.8", "2.8.0", -1)]
    [InlineData("2.10.0", "2.9.9", 1)]
    [InlineData("3.0.0", "3.0.0", 0)]
    [InlineData("2.9.1", "2.9.2", -1)]
    [InlineData("3.x", "3.0", 0)]
    public void Versions_compare_part_by_part(string a, string b, int sign) =>
        Assert.Equal(sign, Math.Sign(StateMigrationManager.CompareVersions(a, b)));

    /// <summary>
    /// Reads the first cell from the disk, so it suits files whose only cell is the orbs, as in a
    /// fresh state.
    /// </summary>
    private static int Written(TestGame game) =>
        (int)JObject.Parse(File.ReadAllText(PathIn(game)))["CurrencyBank"]!["Cells"]![0]!["Amount"]!;

    private static string PathIn(TestGame game) =>
        Path.Combine(game.Folder, LocalUserStateCommunicator.SAVE_FOLDER, LocalUserStateCommunicator.FILE_NAME);

    /// <summary>
    /// Waits through Existing with null checks, because right after a restart or kill the context
    /// or its state may not be there yet. A cell fetched before then belongs to the earlier run.
    /// </summary>
    private static CurrencyCell Loaded(TestGame game)
    {
        game.RunUntil(() => ProjectContext.Existing?.UserContainer?.State != null, within: 5);
        return Orbs;
    }

    /// <summary>
    /// Without a file the folder stays empty, which makes it a first start. Returns only once the
    /// state is loaded, so State and Orbs can be used straight away.
    /// </summary>
    private static TestGame Start(string? file = null)
    {
        var game = TestGame.Start(Saves.OnMap(2), new TestOptions
        {
            PrepareFolder = folder =>
            {
                if (file == null)
                    return;
                Directory.CreateDirectory(Path.Combine(folder, LocalUserStateCommunicator.SAVE_FOLDER));
                File.WriteAllText(Path.Combine(folder, LocalUserStateCommunicator.SAVE_FOLDER, LocalUserStateCommunicator.FILE_NAME), file);
            },
        });
        Loaded(game);
        return game;
    }
}
