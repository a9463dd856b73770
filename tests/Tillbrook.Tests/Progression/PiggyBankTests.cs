/*
 * Follows the piggy bank event through its cycle: it opens on its map, takes gems from upgrades,
 * is paid out or runs out, rests, and starts again. Most tests write a PiggyBankSave in a chosen
 * state into the save, start a game from it and read the controller's record, timers and windows.
 * Stored times are counted back from the test clock's default start, so a game given another start
 * would not match them. A paid bank rests four hours and an unpaid one a single hour.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.PiggyBank;
using Tillbrook.Game.Progression.Upgrades;

namespace Tillbrook.Tests.Progression;

public class PiggyBankTests
{
    private const int FirstMap = 4;
    private const int Target = 60;
    private const int PerUpgrade = 3;

    /// <summary>
    /// The clock reading at which a game with default options begins; the helpers below place their
    /// stored times relative to it.
    /// </summary>
    private static readonly DateTime Launch = new TestOptions().Start;
    private static readonly TimeSpan Live = TimeSpan.FromHours(6);
    private static readonly TimeSpan AfterPurchase = TimeSpan.FromHours(4);
    private static readonly TimeSpan AfterRejection = TimeSpan.FromHours(1);

    private static PiggyBankController Bank => PiggyBankController.Instance;
    private static PiggyBankSave Record => Bank.Save;

    /// <summary>
    /// Plenty of gold keeps upgrades affordable, and zero gems make the later gem balance equal to
    /// the bank's payout.
    /// </summary>
    private static Save With(PiggyBankSave record, int mapId = FirstMap) =>
        Saves.OnMap(mapId).WithGold(1e30).WithGems(0).WithKey(PiggyBankController.PP_PIGGY_BANK_SAVE, JSON.ConvertToString(record));

    /// <summary>
    /// A positive span puts the start in the past, a negative one in the future, as after a clock
    /// put back.
    /// </summary>
    private static PiggyBankSave Started(TimeSpan ago, int gems = 0, int id = 0) =>
        new(id) { IsEventActive = true, GemsCount = gems, TimeEventStart = IdleUtils.ConvertDataTimeToStr(Launch - ago) };

    /// <summary>
    /// The gem count alone does not make a record purchasable; the flag is stored separately and
    /// has to be set with it.
    /// </summary>
    private static PiggyBankSave Full(TimeSpan ago)
    {
        var record = Started(ago, gems: Target);
        record.IsCanPurchase = true;
        return record;
    }

    /// <summary>
    /// A resting bank: it has an end time but no start, and isPurchased decides which of the two
    /// cooldowns applies.
    /// </summary>
    private static PiggyBankSave Ended(TimeSpan ago, bool isPurchased) =>
        new(0) { IsEventActive = true, IsPurchased = isPurchased, TimeEventEnd = IdleUtils.ConvertDataTimeToStr(Launch - ago) };

    [Fact]
    public void It_opens_on_its_map_with_an_empty_bank_and_is_stored_in_its_exact_form()
    {
        // The block disposes the first game before the second one starts, as both are reached
        // through the same static controller.
        using (var below = TestGame.Start(Saves.OnMap(FirstMap - 1)))
        {
            Assert.False(Record.IsEventActive);
            Assert.False(below.CanTap(Bank.SmallButton.Button));
            below.OpenUpgrades();
            Assert.False(Bank.Strip.IsShown);
        }

        using var game = TestGame.Start(Saves.OnMap(FirstMap));
        game.Run(1.5);
        Assert.True(game.CanTap(Bank.SmallButton.Button));
        // Six hours less the second or two already played, with the seconds dropped from the
        // label.
        Assert.Equal("5h 59m", Bank.SmallButton.TimerText);
        game.Restart();
        string stored = Preferences.Store.GetString(PiggyBankController.PP_PIGGY_BANK_SAVE);
        // Pins names, order and date format of the stored record, so renaming or reordering a
        // field fails here. Only the seconds of the start time are left open.
        Assert.Matches(
            """^\{"Id":0,"GemsCount":0,"IsEventActive":true,"IsLastChanceActive":false,"TimeEventStart":"2027-03-01 12:00:\d\dZ","TimeEventEnd":null,"IsPurchased":false,"IsCanPurchase":false\}$""",
            stored);
    }

    [Fact]
    public void Upgrades_fill_it_to_the_brim_and_no_further()
    {
        // Starts two upgrades short of full: 60 - 2 * 3 = 54. The purchases below give 57, then
        // 60, and the third must leave it at 60.
        using var game = TestGame.Start(With(Started(TimeSpan.Zero, gems: Target - 2 * PerUpgrade)));
        game.Tap(Bank.SmallButton.Button);
        game.Run(1);
        var window = UpgradesController.Instance.Modal;
        Assert.True(Bank.Strip.IsShown);
        Assert.False(Bank.Strip.OpenButton.Node.ActiveSelf);

        game.Tap(window.Rows[0].BuyButton);
        Assert.True(Bank.Strip.IsTakingGem);
        // The gem is still on its way right after the tap, so the count is read a few steps later.
        game.Step(3);
        Assert.Equal((Target - PerUpgrade, false), (Record.GemsCount, Record.IsCanPurchase));

        game.Tap(window.Rows[0].BuyButton);
        game.Step(3);
        game.Tap(window.Rows[0].BuyButton);
        game.Step(3);

        Assert.Equal((Target, true), (Record.GemsCount, Record.IsCanPurchase));
        Assert.Equal($"<sprite name=\"Gem\"> {Target}", Bank.Strip.GemsText);
        Assert.True(game.CanTap(Bank.Strip.OpenButton));

        // Purchases quicker than a flight, and a window closed under one, leave no gem hanging in the air.
        game.Close(window);
        game.Run(1);
        Assert.DoesNotContain(game.Active<Image>(), image => image.Node.ToString().StartsWith("Piggy gems/", StringComparison.Ordinal));
    }

    [Fact]
    public void A_full_bank_is_paid_once_saved_with_its_gems_and_followed_by_the_next_banks_cooldown()
    {
        using var game = TestGame.Start(With(Full(TimeSpan.FromHours(1))));
        game.Tap(Bank.SmallButton.Button);
        game.Run(1);
        var window = Bank.PurchaseWindow;
        Assert.True(window.IsShown);
        // Started an hour ago with six hours to live, the bank has just under five left.
        Assert.Equal(("60", "4h 59m", "Open for FREE"), (window.GemsText, window.TimerText, window.PurchaseText));

        // Three routes to the same payout are taken in a row. The exact 60 gems and the single
        // currency event below show that only one of them paid.
        game.Tap(window.PurchaseButton);
        Bank.PurchaseIAPPiggy();
        Bank.CheckoutPurchasePiggy();
        game.Run(1);

        Assert.Equal(Target, GameStorage.user.Money.GEMS.Value);
        Assert.False(window.IsShown);
        Assert.False(Bank.SmallButton.Node.ActiveSelf);
        // The id stays 0 during the cooldown and moves to 1 only when the next bank opens.
        Assert.Equal((0, 0, true), (Record.Id, Record.GemsCount, Record.IsPurchased));
        Assert.Single(game.Sent("currency_earned"));

        // A kill a minute before the cooldown ends checks that gems and purchase were already
        // saved together: the balance must still be 60 and the bank still resting.
        game.Kill(after: AfterPurchase - TimeSpan.FromMinutes(1));
        Assert.Equal(Target, GameStorage.user.Money.GEMS.Value);
        Assert.InRange(Bank.TimeToEventToStart.TotalSeconds, 1, 90);
        Assert.False(Bank.SmallButton.Node.ActiveSelf);

        // One second more than the longest remainder allowed above, so the next bank must have
        // opened.
        game.Run(91);
        Assert.Equal((1, 0, false), (Record.Id, Record.GemsCount, Record.IsPurchased));
        Assert.True(Record.IsLive);
    }

    [Fact]
    public void Its_explanation_opens_over_the_purchase_window_and_closes_with_got_it()
    {
        using var game = TestGame.Start(With(Full(TimeSpan.FromHours(1))));
        game.Tap(Bank.SmallButton.Button);
        game.Run(1);
        var about = Bank.PurchaseWindow.AboutWindow;

        game.Tap(Bank.PurchaseWindow.AboutButton);
        game.Run(1);
        Assert.True(about.IsShown);

        game.Tap(about.OkButton);
        game.Run(1);
        Assert.False(about.IsShown);
        // Closing the explanation must leave the window beneath it open.
        Assert.True(Bank.PurchaseWindow.IsShown);
    }

    [Fact]
    public void When_its_time_runs_out_it_empties_closes_its_windows_and_rests()
    {
        // Leaves at most 30 seconds of the six hours, so the run below crosses the end while the
        // upgrades window is open.
        using var game = TestGame.Start(With(Started(Live - TimeSpan.FromSeconds(30), gems: 30)));
        game.OpenUpgrades();
        Assert.True(Bank.Strip.IsShown);

        game.Run(30);

        Assert.False(UpgradesController.Instance.Modal.IsShown);
        // An unpaid end keeps id 0 and clears the start time. The 30 gems collected are lost
        // rather than paid, as the balance shows.
        Assert.Equal((0, 0, false, null), (Record.Id, Record.GemsCount, Record.IsPurchased, Record.TimeEventStart));
        Assert.Equal(0, GameStorage.user.Money.GEMS.Value);
        Assert.InRange(Bank.TimeToEventToStart, AfterRejection - TimeSpan.FromSeconds(10), AfterRejection);
        Assert.False(Bank.SmallButton.Node.ActiveSelf);
    }

    /// <remarks>The bank's times are instants of the clock: a clock put back gives no time back, nor takes any.</remarks>
    [Theory]
    [InlineData(2, "live", 4)]
    [InlineData(-3, "live", 6)]
    [InlineData(7, "rests", 1)]
    public void A_launch_resumes_a_live_bank_from_its_start(double startedHoursAgo, string state, double hoursLeft)
    {
        // Two hours in, 6 - 2 = 4 are left. A start three hours ahead gives the full 6, not 9.
        // Seven hours is past the end, so the bank rests for the one hour of an unpaid bank.
        using var game = TestGame.Start(With(Started(TimeSpan.FromHours(startedHoursAgo), gems: 9)));
        var left = state == "live" ? Bank.TimeToEventEnd : Bank.TimeToEventToStart;

        Assert.Equal(state == "live", Record.IsLive);
        Assert.InRange(left.TotalHours, hoursLeft - 0.01, hoursLeft);
    }

    /// <summary>
    /// What is left is the cooldown less the time since the end: 1 - 0.5 = 0.5 unpaid, 4 - 3 = 1
    /// paid. An end lying five hours ahead is held to the full cooldown, 4 or 1, instead of adding
    /// to it.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5, 0.5)]
    [InlineData(true, 3, 1)]
    [InlineData(true, -5, 4)]
    [InlineData(false, -5, 1)]
    public void A_launch_resumes_a_cooldown_from_its_end(bool isPurchased, double endedHoursAgo, double hoursLeft)
    {
        using var game = TestGame.Start(With(Ended(TimeSpan.FromHours(endedHoursAgo), isPurchased)));

        Assert.False(Record.IsLive);
        Assert.InRange(Bank.TimeToEventToStart.TotalHours, hoursLeft - 0.01, hoursLeft);
    }

    [Fact]
    public void A_bank_that_ran_out_while_the_game_was_closed_rests_from_the_launch()
    {
        // The bank ended 24 hours before the launch, far longer than its one-hour rest, yet the
        // rest is counted from the launch and is still whole.
        using var game = TestGame.Start(With(Started(TimeSpan.FromHours(30), gems: 12)));

        Assert.Equal((0, null), (Record.GemsCount, Record.TimeEventStart));
        Assert.InRange(Bank.TimeToEventToStart, AfterRejection - TimeSpan.FromSeconds(10), AfterRejection);
    }

    [Fact]
    public void A_pause_and_a_renovation_keep_the_bank_and_its_time()
    {
        using var game = TestGame.Start(With(Started(TimeSpan.Zero, gems: 9)).WithFields(lvl: int.MaxValue).WithUpgrades());
        game.PauseFor(TimeSpan.FromHours(2));
        game.Step();
        Assert.InRange(Bank.TimeToEventEnd.TotalHours, 3.99, 4);

        game.Renovate();
        Assert.Equal((9, true), (Record.GemsCount, Record.IsLive));
        // The lower bound is looser than the one before the renovation because the renovation
        // itself takes some game time.
        Assert.InRange(Bank.TimeToEventEnd.TotalHours, 3.98, 4);
    }

    [Fact]
    public void The_side_button_does_nothing_before_the_first_bank_has_started()
    {
        using var game = TestGame.Start(With(Ended(TimeSpan.Zero, isPurchased: false)));

        // The side button is hidden during a cooldown, so its handler is called directly to show
        // that it opens neither window.
        Bank.OnClickSmallPiggyIcon();
        game.Run(1);

        Assert.False(UpgradesController.Instance.Modal.IsShown);
        Assert.False(Bank.PurchaseWindow.IsShown);
    }
}
