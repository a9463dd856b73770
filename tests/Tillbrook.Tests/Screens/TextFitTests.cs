/*
 * Looks for texts that do not fit or do not follow a change of language, by letting the
 * picture-taking code lay out its screens without judging them by eye. One test runs each set of
 * pictures in two studios, one started in the language and one switched to it, and gathers the
 * faults of both in a single message. The other builds a window with deliberate faults and checks
 * that FitCheck reports those and nothing else.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Ui;
using Tillbrook.Content.Localization;
using Tillbrook.Tools.Shots;

namespace Tillbrook.Tests.Screens;

/// <summary>
/// Lays out every window and screen that the pictures show, in each language, and reads every text on show; then does
/// so again in games that started in another language and switched to it at run time.
/// </summary>
public sealed class TextFitTests
{
    public static TheoryData<SystemLanguage> Languages => [.. LocalizationContent.Languages.Select(language => language.LanguageType)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_fits_its_place_and_reads_after_a_switch_as_after_a_fresh_start(SystemLanguage language)
    {
        using var fresh = Studio.LayingOut(language);
        foreach (var (_, take) in ShotsCommand.Sets)
            take(fresh);
        // The starting language must differ from the tested one, or nothing would be switched:
        // English starts from Russian and the rest from English. The fresh studio is handed over
        // as the standard to compare with.
        using var switched = Studio.Switching(language, from: language == SystemLanguage.English ? SystemLanguage.Russian : SystemLanguage.English, fresh);
        foreach (var (_, take) in ShotsCommand.Sets)
            take(switched);

        // Empty fault lists would prove nothing if hardly any picture had been laid out, so the
        // number is checked first.
        Assert.True(fresh.Taken > 100, $"only {fresh.Taken} pictures were laid out");
        Assert.Equal(fresh.Taken, switched.Taken);
        Assert.True(fresh.Overflows.Count == 0 && switched.Stale.Count == 0, string.Join('\n', [.. fresh.Overflows, .. switched.Stale]));
    }

    [Fact]
    public void A_text_that_is_squeezed_pushed_out_covered_or_without_its_letters_is_found_and_one_that_fits_is_not()
    {
        using var game = TestGame.Bare();
        // Twelve rows of 100 in a scroll of 300 stick out far below, yet none is expected in the
        // report, because scrolled content may do so.
        var list = Kit.Column([.. Enumerable.Range(1, 12).Select(row => Kit.Literal($"Row {row}").High(100))]);
        var window = Kit.Window(null,
            Kit.Card(Kit.Row(Kit.Literal("Fits").Wide(300), Kit.Literal("Squeezed into a sliver of room").Wide(60))),
            Kit.Card(Kit.Row(Kit.Picture(Icons.Coin, 700), Kit.Literal("Pushed out").Wide(300))),
            Kit.Card(Kit.Column(0, Kit.Picture(Icons.Coin, 100), Kit.Button(out _, Palette.Green, Kit.Literal("Buy")))).High(200),
            Kit.Group(Kit.Literal("Under").At(Anchor.TopLeft), Kit.Literal("Over").At(Anchor.TopLeft, 20)).Sized(400, 60),
            Kit.Scroll(out _, list).High(300),
            Kit.Literal("Thai ก"),
            Kit.Literal("Badge").Wide(400).On(Anchor.TopLeft));
        window.Title.Text = "Title";
        game.App.Scenes.Active.Root.AddChild(window.Root).SetActive(true);
        game.Step();

        // The list is compared whole and in sorted order, so a false alarm about the rows, the
        // badge or the title fails just as a missed fault does.
        Assert.Equal(
            ["Buy (on a button that sticks out of its column)", "Fits (over Squeezed into a sliver of room)", "Pushed out (past its row)", "Squeezed into a sliver of room (too long for its place)",
                "Thai ก (its font lacks ก)", "Under (over Over)"],
            FitCheck.Misfits(game).Order());
    }
}
