/*
 * Plays through the life of a field as a player sees it: buying it at a marker, opening its crate,
 * levelling it up in its panel and finding it again after a restart. The tests act through taps
 * and holds on a running game and then compare the saved UserData with what stands in the scene,
 * since the two must agree. Many also check RayCastController, which is switched off while a
 * marker or window is open and has to come back on when it closes. Save builders decide the
 * starting point: ArrivedAt gives a map without fields unless they are added, OnMap one where a
 * field already stands.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Fields.Panels;

namespace Tillbrook.Tests.World;

public class FieldTests
{
    /// <summary>
    /// Has to cover the whole climb to the top level, because a hold that ran out of gold would
    /// stop early.
    /// </summary>
    private const double Fortune = 1e12;

    private static UserData User => GameStorage.user;

    [Fact]
    public void A_bought_field_arrives_in_a_crate_and_is_still_there_after_a_kill()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(1));
        double gold = User.Money.USD.Value;
        var marker = game.OpenMarker();
        Assert.False(RayCastController.IsEnabled);

        game.Tap(marker.UnlockButton);

        // Payment and the saved field come first, the ground item later: until the crate is opened
        // the field is stored as not activated and nothing stands on the plot.
        Assert.Equal(gold - marker.Cost, User.Money.USD.Value);
        Assert.False(Assert.Single(User.Fields).isActivated);
        Assert.Empty(FieldsController.Instance.Items);
        Assert.False(game.Shows<MarkPurchaseItem>());
        Assert.True(RayCastController.IsEnabled);

        game.Tap(game.Screen<UnlockField>());

        Assert.True(User.Fields[0].isActivated);
        Assert.Single(FieldsController.Instance.Items);
        Assert.Single(game.Sent("open_crate"));

        // The game gets two seconds to write its progress, and the kill then shows that the opened
        // crate is in the save and does not come back.
        game.Run(2);
        game.Kill();

        Assert.Single(FieldsController.Instance.Items);
        Assert.False(game.Shows<UnlockField>());
    }

    [Fact]
    public void A_field_that_cannot_be_paid_for_keeps_its_marker()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithGold(0));
        var marker = game.OpenMarker();
        Assert.False(marker.UnlockButton.Interactable);

        // The balance now equals the price, so CanSpendMoney is the one thing left that can refuse
        // the purchase. The refusal must leave both the single starting field and the marker as
        // they were.
        User.Money.USD.Value = marker.Cost;
        User.Money.CanSpendMoney = false;
        game.Tap(marker.UnlockButton);

        Assert.Single(User.Fields);
        Assert.False(marker.IsDestroyed);

        game.Tap(marker.CloseButton);

        Assert.False(marker.IsOpen);
        Assert.True(RayCastController.IsEnabled);
    }

    [Fact]
    public void A_window_closes_an_open_buy_marker_which_opens_again_at_the_next_tap()
    {
        using var game = TestGame.Start(Saves.OnMap(3));
        var marker = game.OpenMarker();

        // The window is opened and closed in one go. The marker has to close with it and give ray
        // casting back, or the farm would stay deaf to taps.
        game.Close(game.OpenUpgrades());

        Assert.False(marker.IsOpen);
        Assert.True(RayCastController.IsEnabled);
        game.Tap(marker.MarkButton);
        // Opening takes a moment, so the marker is checked after 0.4 seconds.
        game.Run(0.4);
        Assert.True(marker.IsOpen);
        Assert.False(RayCastController.IsEnabled);
    }

    [Fact]
    public void A_tap_buys_one_level_and_only_a_tier_gives_a_gem()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(1).WithFields(lvl: 8).WithGold(Fortune).WithGems(0));
        var field = game.OpenField();

        foreach (var (level, gems) in new[] { (9, 0), (10, 1), (11, 1) })
        {
            // The price of a level is stored with the level before it: going from 8 to 9 costs
            // what the row for level 8 says. The balance is worked out before the tap, since the
            // tap changes it.
            double left = User.Money.USD.Value - EconomyController.GetEconomyByTypeAndLvl(field.Type, level - 1)!.cost;
            game.Tap(field.Panel.UpgradeButton);
            // Of the levels 9, 10 and 11 only 10 is a tier, so the gem count goes 0, 1, 1.
            Assert.Equal((level, left, gems), (field.Field.lvl, User.Money.USD.Value, (int)User.Money.GEMS.Value));
        }

        game.Restart();

        Assert.Equal((11, 1.0), (User.Fields[0].lvl, User.Money.GEMS.Value));
    }

    [Fact]
    public void The_coins_paid_for_a_level_keep_below_the_figures_and_the_price()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithGold(Fortune));
        var field = game.OpenField();
        var button = field.Panel.UpgradeButton.Widget;
        var spray = field.Panel.Coins.Node.Get<ParticleSystem>()!;
        // Screen Y grows downwards, so the highest coin has the smallest value. Starting at the
        // largest float lets the check after the loop tell a spray without coins from one that
        // stayed low.
        float highest = float.MaxValue;

        game.Tap(field.Panel.UpgradeButton);
        // The step is part of the loop header, so coins are measured in 20 successive frames,
        // beginning with the one right after the tap.
        for (int frame = 0; frame < 20; frame++, game.Step())
        {
            var origin = ((Widget)spray.Node).ScreenPosition;
            foreach (var coin in spray.Particles)
                highest = MathF.Min(highest, origin.Y - coin.Position.Y * game.App.Screen.Scale);
        }

        Assert.True(highest < float.MaxValue, "No coin was paid.");
        Assert.True(highest > button.ScreenRect.Center.Y, $"A coin rose to {highest}, over the price at {button.ScreenRect.Center.Y}.");
    }

    [Fact]
    public void Holding_levels_up_to_the_top_and_leaves_a_crate_for_each_new_ground_item()
    {
        using var game = TestGame.Start(Saves.OnMap(1).WithGold(Fortune));
        var field = game.OpenField();

        game.Hold(field.Panel.UpgradeButton, 3);

        Assert.Equal(FieldsController.MaxFieldLevel, field.Field.lvl);
        Assert.False(field.Panel.UpgradeButton.Interactable);
        Assert.True(field.Field.count > 1);
        // The first ground item stood there from the start, so the crates number one fewer than
        // the items.
        Assert.Equal(field.Field.count - 1, game.Active<UnlockField>().Count());
        Assert.Contains("FastUpgrade", game.Sounds);
        // Once the press is over the fast-upgrade sound must be off and the normal one allowed
        // again.
        Assert.True(AudioController.Instance is { CanSoundUpgrade: true, IsFastUpgradeSound: false });

        game.Restart();

        // Items are counted by distinct position, so two that landed on the same spot would make
        // the number fall short. The expected count comes from the field object held since before
        // the restart.
        Assert.Equal(field.Field.count, FieldsController.Instance.Items.Select(item => item.Node.Position).Distinct().Count());
    }

    [Fact]
    public void A_tap_levels_up_once()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithGold(Fortune));
        var field = game.OpenField();
        int before = field.Field.lvl;

        // The extra second would expose a tap that is taken for the start of a hold and keeps
        // buying levels.
        game.Tap(field.Panel.UpgradeButton);
        game.Run(1);

        Assert.Equal(before + 1, field.Field.lvl);
    }

    [Fact]
    public void A_hold_ends_with_the_press()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithGold(Fortune));
        var field = game.OpenField();

        game.Hold(field.Panel.UpgradeButton, 1);
        // The level is read shortly after the release, and two more seconds must not change it.
        // The range from 5 to 9 also pins the pace: one second of holding may be neither much
        // slower nor much faster.
        game.Run(0.2);
        int reached = field.Field.lvl;
        game.Run(2);

        Assert.InRange(reached, 5, 9);
        Assert.Equal(reached, field.Field.lvl);
    }

    [Fact]
    public void A_panel_stays_on_the_screen_and_closes_for_a_tap_outside_or_a_window()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(3).WithFields());
        var fields = FieldsController.Instance;
        var screen = new Rect(Vector2.Zero, game.App.Screen.Size);

        foreach (var field in fields.FieldButtons)
        {
            game.Tap(fields.Items.First(item => item.Type == field.Type));
            game.Run(0.4);
            var button = field.Panel.UpgradeButton.Widget.ScreenRect;
            Assert.True(field.IsOpen && screen.Contains(button.Min) && screen.Contains(button.Max));

            // While CantClosePopup is set, even the panel's own close button must do nothing. It
            // is cleared again before the tap outside, which would be ignored otherwise.
            fields.CantClosePopup = true;
            game.Tap(field.CloseButton);
            Assert.True(field.IsOpen);

            fields.CantClosePopup = false;
            // This point lies at the left edge of the screen, away from the panel just checked.
            game.Tap(new Vector2(2, screen.Height / 4));
            Assert.False(field.IsOpen || RayCastController.IsOpenedPanel);
        }

        var opened = game.OpenField();
        game.OpenRenovation();

        Assert.False(opened.IsOpen);
        // Ray casting stays off here although the panel has closed, because the renovation window
        // is now the one holding it.
        Assert.False(RayCastController.IsEnabled);
    }

    [Fact]
    public void One_tap_goes_from_a_panel_to_the_next_field()
    {
        using var game = TestGame.Start(Saves.ArrivedAt(3).WithFields());
        // Sorted by height on the screen, the first and last fields are the farthest apart
        // vertically, which keeps the first one's panel from lying over the second button.
        var buttons = FieldsController.Instance.FieldButtons.OrderBy(field => field.Widget.ScreenPosition.Y).ToList();
        game.Tap(buttons[0].Button);
        game.Run(0.4);

        game.Tap(buttons[^1].Button.Widget.ScreenRect.Center);

        Assert.Equal((false, true), (buttons[0].IsOpen, buttons[^1].IsOpen));
    }

    [Fact]
    public void A_saved_field_that_the_map_does_not_have_is_skipped()
    {
        // Map 1 does not grow salmon. The extra entry must neither stop the farm from loading nor
        // get a button.
        using var game = TestGame.Start(Saves.OnMap(1).With(user => user.Fields.Add(new FieldData("Salmon"))));

        Assert.Single(FieldsController.Instance.FieldButtons);
    }
}
