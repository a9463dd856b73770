/*
 * Checks what the game hands to the desktop around it: addresses to open, notifications and screen
 * shake. A fake shell collects addresses and notifications in lists, so the tests compare whole
 * lists and an unwanted extra entry fails too. Time is moved by hand, which lets hours of absence
 * pass at once.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Haptics;
using Tillbrook.Game.Services.Links;

namespace Tillbrook.Tests.Services;

public class DesktopServicesTests
{
    [Fact]
    public void Nothing_in_a_mail_can_add_a_recipient_or_a_header()
    {
        using var game = TestGame.Bare();

        OpenEmailAppUtill.OpenEmailApp("a b\n&bcc=é", "help@farm.test?cc=x", "Hi&to=y");

        // Each part is escaped by itself, so its "?", "&" and "=" can't start a new field: "&bcc="
        // in the body becomes %26bcc%3D. The line feed turns into %0D%0A and é into its two UTF-8
        // bytes.
        Assert.Equal(["mailto:help@farm.test%3Fcc%3Dx?subject=Hi%26to%3Dy&body=a%20b%0D%0A%26bcc%3D%C3%A9"], game.Shell.Urls);
    }

    [Fact]
    public void Only_https_pages_are_opened_and_the_player_is_told_of_any_other_outcome()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        var pages = game.App.Service<IWebPages>();
        pages.Open("https://farm.test/a b");
        Assert.False(game.Shows<Notice>());

        foreach (string url in new[] { "http://farm.test", "file:///etc/passwd", "/bin/sh", "--help" })
            AssertNotice("could not be opened", () => pages.Open(url));
        AssertNotice("No address", () => pages.Open(""));
        AssertNotice("No support address", () => OpenEmailAppUtill.OpenEmailApp("body", "", "subject"));
        // Only the first address got through, with its space escaped; the refused ones and the
        // mail without a recipient left no entry.
        Assert.Equal(["https://farm.test/a%20b"], game.Shell.Urls);

        game.Shell.TakesUrls = false;
        AssertNotice("could not be opened", () => OpenEmailAppUtill.OpenEmailApp("body", "help@farm.test", "subject"));

        // Opens twice to cover a repeat while the notice is up, then waits until it has gone, so
        // the next call can't pass on an old text.
        void AssertNotice(string expected, Action open)
        {
            open();
            open();
            Assert.Contains(expected, game.Screen<Notice>().Text);
            game.RunUntil(() => !game.Shows<Notice>(), within: 5);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_notification_falls_due_when_the_earnings_of_the_last_pause_are_full(bool ownsVault)
    {
        using var game = TestGame.Start(ownsVault ? Saves.OnMap(2).WithVault(EVault.OfflineTime, lvl: 2) : Saves.OnMap(2));
        // The vault's value multiplies the base of 180 minutes, so the due time moves with it.
        double minutes = ownsVault ? 180 * VaultsEconomyController.GetVault(EVault.OfflineTime)!.Value : 180;
        // This earlier pause must leave no notification of its own behind; the single one expected
        // counts from the second pause.
        game.PauseFor(TimeSpan.FromMinutes(10));
        game.App.Pause();

        // One minute short of the limit nothing is shown; two more minutes pass it by one.
        PassMinutes(game, minutes - 1);
        Assert.Empty(game.Shell.Notifications);
        PassMinutes(game, 2);

        Assert.Equal([("Collect them now!", "Your offline earnings are at max capacity")], game.Shell.Notifications);
    }

    [Fact]
    public void A_notification_that_falls_due_during_play_is_never_shown()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        // The pause ends 0.1 minutes, or 6 seconds, before the notification is due, so the 10
        // seconds of play run past that moment.
        game.PauseFor(TimeSpan.FromMinutes(179.9));

        game.Run(10);

        Assert.Empty(game.Shell.Notifications);
        Assert.Equal("180", game.UserAttribute("offline_profit_time"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pop_shakes_the_screen_briefly_if_the_player_allows_it(bool isAllowed)
    {
        using var game = TestGame.Start(Saves.OnMap(2).With(user => user.Settings.vibrations = isAllowed));

        HapticController.PopVibration();
        game.Step();
        Assert.Equal(isAllowed, game.App.Screen.Offset != Vector2.Zero);

        game.Run(0.5);
        Assert.Equal(Vector2.Zero, game.App.Screen.Offset);
    }

    /// <summary>
    /// Advance takes seconds, hence the factor 60. The steps before and after let the game run
    /// frames on both sides of the jump.
    /// </summary>
    private static void PassMinutes(TestGame game, double minutes)
    {
        game.Step(3);
        game.Time.Advance(minutes * 60);
        game.Step(3);
    }
}
