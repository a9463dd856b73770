/*
 * Follows the prompt that asks for a rating once a further field is bought on the third map.
 * BuyField lets the robot play until a field is added, and the tests then put the prompt off,
 * rate, or tap at awkward moments. Restarts tell the two answers apart: a prompt put off returns,
 * a rated one does not.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Rating;
using Tillbrook.Game.Screens.Settings;
using Tillbrook.Game.World.Fields;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tests.Screens;

public class RatingTests
{
    private const string StorePage = "https://example.org/tillbrook";

    private static readonly Save ThirdMap = Saves.OnMap(3).WithGold(1e12);

    [Theory]
    [InlineData(2, 1, false)]
    [InlineData(3, 0, false)]
    [InlineData(3, 1, true)]
    public void A_further_field_on_the_third_map_brings_the_prompt(int map, int fieldsOwned, bool isShown)
    {
        // The first field on the third map does not count, so the same purchase brings the prompt
        // only when one field is already owned.
        using var game = TestGame.Start(Saves.ArrivedAt(map).WithFields(fieldsOwned).WithGold(1e12));

        BuyField(game);

        Assert.Equal(isShown, game.Shows<RateGameModal>());
    }

    [Fact]
    public void Put_off_it_stays_away_until_the_next_launch()
    {
        using var game = TestGame.Start(ThirdMap);
        BuyField(game);
        game.Tap(game.Screen<RateGameModal>().LaterButton);
        game.Run(1);

        // Announces another unlocked field without buying one, which is enough to show that the
        // prompt keeps quiet for this session.
        FieldsController.Instance.OnUnlockField.Raise();
        Assert.False(game.Shows<RateGameModal>());

        game.Restart();
        BuyField(game);
        Assert.True(game.Shows<RateGameModal>());
    }

    [Fact]
    public void Rating_opens_the_store_page_once_and_ends_the_asking()
    {
        using var game = TestGame.Start(ThirdMap, new TestOptions { Settings = settings => settings with { StorePageUrl = StorePage } });
        BuyField(game);
        var prompt = game.Screen<RateGameModal>();

        game.Tap(prompt.RateButton);
        // A second tap straight after the first must not open the page again, so one address is
        // expected.
        game.Tap(prompt.RateButton);
        game.Run(2);

        Assert.Equal([StorePage], game.Shell.Urls);
        // Taps on the farm have to work again once the prompt is gone.
        Assert.True(!prompt.IsShown && RayCastController.IsEnabled);
        game.Restart();
        BuyField(game);
        Assert.False(game.Shows<RateGameModal>());
    }

    [Fact]
    public void The_prompt_takes_no_tap_while_it_pops_in_nor_one_that_began_before_it()
    {
        using var game = TestGame.Start(ThirdMap);
        game.Tap(game.OpenMarker().UnlockButton);
        var prompt = game.Screen<RateGameModal>();
        // The screen position is kept, so that the same spot can be tapped while the prompt
        // arrives and again once it has settled.
        var later = prompt.LaterButton.Widget.ScreenRect.Center;

        // The finger that bought the field comes down again, aimed at the new crate, and meets the prompt.
        game.Tap(later);
        Assert.True(prompt.IsShown);

        game.RunUntil(() => !prompt.IsArriving, within: 1);
        game.Tap(later);
        game.RunUntil(() => !prompt.Node.ActiveInHierarchy, within: 1);
        var crate = game.Screen<UnlockField>();
        var onCrate = game.PointOn(crate)!.Value;

        // It comes again while the crate is pressed: letting go opens the crate and leaves the prompt unanswered.
        game.App.Pointer.Press(onCrate);
        game.Step();
        // Brings the prompt back between press and release. The touch began on the crate, so its
        // release still belongs there.
        prompt.OnShow();
        game.Step();
        game.App.Pointer.Release(onCrate);
        game.Step();

        Assert.True(crate.IsDestroyed);
        Assert.True(GameStorage.user.Fields[^1].isActivated);
        Assert.True(prompt.IsShown);
    }

    [Fact]
    public void A_window_the_player_opens_answers_at_once()
    {
        using var game = TestGame.Start(ThirdMap);
        game.Tap(MainScreenView.Instance.SettingsButton);
        var settings = game.Screen<SettingsModal>();

        // Tapped by position with no time run in between, so a wait like the rating prompt's would
        // make this fail.
        game.Tap(settings.CloseButton.Widget.ScreenRect.Center);

        Assert.False(settings.IsShown);
    }

    [Fact]
    public void The_robot_dismisses_the_prompt_and_plays_on()
    {
        using var game = TestGame.Start(ThirdMap);

        new Robot(game).PlayUntil(() => GameStorage.user.Fields.Count == 3, within: 120);

        // Dismissing the prompt the robot's way must leave nothing stored under the rating key.
        Assert.False(Preferences.Store.HasKey(RateGameModal.PP_RATE_GAME));
    }

    private static void BuyField(TestGame game)
    {
        // The count is taken first, so the robot stops as soon as one more field is owned,
        // whatever the save began with.
        int owned = GameStorage.user.Fields.Count;
        new Robot(game).PlayUntil(() => GameStorage.user.Fields.Count > owned, within: 60);
    }
}
