/*
 * Tests the skill that makes one dish popular: three minutes of running, then ten of cooldown,
 * then free to pick again. The state is one record with a dish, a running time and a delay, and a
 * null record means the skill is ready. Tests reach a state either by tapping through the skills
 * window with StartSkill or by loading stored JSON built by Running. They then let game time or
 * time away pass and check the record, the card and the customers' orders.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Dishes;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Tests.Progression;

public class PopularDishTests
{
    /// <summary>What the farm takes to load, in game time, on top of what the skill counts for it.</summary>
    private const double LoadingSeconds = 8;

    private static SelectProductController Dishes => SelectProductController.Instance;
    private static SelectedProductData? Record => SelectProductController.SelectedProductData;
    private static EItemType FirstField => EconomyController.GetTypeByItem(GameStorage.user.Fields[0].item);

    /// <summary>
    /// Builds one of the two stored phases: a positive time gives a running cabbage, and zero gives
    /// no dish, only the delay.
    /// </summary>
    private static Save Running(float time, float delay = 0, int mapId = 3) => Saves.OnMap(mapId)
        .WithKey(SelectProductController.PP_SELECTED_DISH, Stored(time > 0 ? EItemType.Cabbage : EItemType.None, time, delay));

    /// <summary>
    /// Formatted with the invariant culture so that fractions keep a decimal point on any machine.
    /// The doubled dollar sign lets single braces stand as JSON text.
    /// </summary>
    private static string Stored(EItemType dish, float time, float delay) =>
        FormattableString.Invariant($$"""{"Vegetable":{{(int)dish}},"Time":{{time}},"Delay":{{delay}}}""");

    [Fact]
    public void A_picked_dish_runs_three_minutes_then_rests_ten_and_only_an_open_field_can_be_picked()
    {
        // A frame of 0.1 seconds keeps the thirteen minutes played here to about 7800 frames.
        using var game = TestGame.Start(Saves.OnMap(3), new TestOptions { FrameSeconds = 0.1 });
        Assert.True(game.CanTap(UpperPanel.Instance.ActiveSkillsButton));
        game.Tap(UpperPanel.Instance.ActiveSkillsButton);
        game.Run(0.5);
        var card = ActiveSkillsController.Instance.Modal.Card;
        Assert.Equal(("Pick", "3m"), (card.ButtonText, card.TimerText));
        // With nothing picked the bonus is 0 and the out values are false and None; the same call
        // gives 40 once a dish runs.
        Assert.Equal(0, Dishes.GetPercentActiveDishes(out bool isActive, out var none));
        Assert.Equal((false, EItemType.None), (isActive, none));

        game.Tap(card.ActionButton);
        game.Run(0.5);
        var items = Dishes.Modal.Items;
        Assert.Equal(LocationDishes(), items.Select(item => item.Type));
        // The window lists the dishes of the whole location, but only the one whose field is open
        // reacts to a tap.
        Assert.Equal([FirstField], items.Where(item => item.Button.Interactable).Select(item => item.Type));
        game.Tap(items.First(item => item.Type == FirstField).Button);
        game.Run(0.5);

        Assert.Equal(40, Dishes.GetPercentActiveDishes(out isActive, out var dish));
        Assert.Equal((true, FirstField), (isActive, dish));
        Assert.True(card.IsRunningLook);
        Assert.Single(game.Sent("select_dishes"));

        // Half a second has already passed since the pick, so a full skill length surely ends it.
        // The cooldown has then only just begun, hence 590 to 600.
        game.Run(SelectProductController.SkillSeconds);
        Assert.Equal((EItemType.None, 0), (Record!.Vegetable, Dishes.GetPercentActiveDishes(out isActive, out _)));
        Assert.InRange(Record.Delay, 590, 600);
        Assert.False(isActive);

        game.Run(SelectProductController.DelaySeconds);
        // The end of the cooldown removes the record altogether instead of leaving one with zeros.
        Assert.Null(Record);
        Assert.False(UpperPanel.Instance.CircleFill.Node.ActiveSelf);
    }

    [Fact]
    public void Customers_ask_for_the_popular_dish()
    {
        using var game = TestGame.Start(Saves.OnMap(3).WithFields(count: 3));
        var favourite = EconomyController.GetTypeByItem(GameStorage.user.Fields[2].item);
        StartSkill(game, favourite);

        // Two fifths of 200 orders are 80, the lower bound. Were the other 120 shared evenly by
        // the three fields, 40 more would bring the count to 120, the middle of the range.
        var orders = Enumerable.Range(0, 200).Select(_ => ClientsController.Instance.GenerateTypeItem(out int _)).ToList();

        // Two in five ask for it by the skill, and some more in the usual turn.
        Assert.InRange(orders.Count(order => order == favourite), 80, 160);
    }

    [Fact]
    public void An_open_card_follows_the_skill_into_its_cooldown_and_back()
    {
        using var game = TestGame.Start(Saves.OnMap(3));
        StartSkill(game, FirstField);
        // The same card object is kept through both phases, so it must refresh itself while open.
        var card = ActiveSkillsController.Instance.Modal.Card;
        Assert.Equal("Stop", card.ButtonText);

        // The extra second carries the skill over its edge, so the card is read in the cooldown
        // and not at the moment of change.
        game.Run(SelectProductController.SkillSeconds + 1);
        Assert.NotNull(Record);
        Assert.False(card.IsRunningLook || card.ActionButton.Interactable);
        Assert.Matches("^[0-9]+m [0-9]+s$", card.ButtonText);

        game.Run(SelectProductController.DelaySeconds + 1);
        Assert.Null(Record);
        Assert.Equal(("Pick", "3m", true), (card.ButtonText, card.TimerText, card.ActionButton.Interactable));
    }

    [Fact]
    public void The_stop_button_starts_the_whole_cooldown()
    {
        using var game = TestGame.Start(Running(time: 120));
        game.Tap(UpperPanel.Instance.ActiveSkillsButton);
        game.Run(0.5);

        game.Tap(ActiveSkillsController.Instance.Modal.Card.ActionButton);
        game.Step();

        // Stopping with about two minutes left brings no shorter rest. The values are compared
        // exactly, so they are read one step after the tap, before the delay has run down.
        Assert.Equal((EItemType.None, 0f, SelectProductController.DelaySeconds), (Record!.Vegetable, Record.Time, Record.Delay));
    }

    /// <remarks>
    /// A cooldown also takes two seconds for the loading; a clock put back counts as no time away. The farm's own loading
    /// takes a few seconds more. No time left means that the skill can be picked again.
    /// </remarks>
    [Theory]
    [InlineData(150, 0, 100, 50, 0)]
    [InlineData(150, 0, 200, null, null)]
    [InlineData(0, 300, 100, 0, 198)]
    [InlineData(0, 300, 400, null, null)]
    [InlineData(150, 0, -3600, 150, 0)]
    [InlineData(0, 300, -3600, 0, 298)]
    public void The_time_away_is_taken_from_a_saved_skill(int time, int delay, int awaySeconds, int? timeLeft, int? delayLeft)
    {
        // A dish with 150 seconds has 50 left after 100 away, and after 200 the record is gone,
        // with no cooldown to follow. A delay of 300 gives 300 - 100 - 2 = 198. A clock an hour
        // back leaves the 150 whole and takes only the two seconds from the delay: 298.
        using var game = TestGame.Start(Running(time, delay).AwayFor(TimeSpan.FromSeconds(awaySeconds)));

        Assert.Equal(timeLeft == null, Record == null);
        if (Record != null)
        {
            // The allowance lies almost wholly below the expected value, as loading can only use
            // time up: 50 seconds left may read from 42 to 50.5.
            Assert.InRange(Record.Time, timeLeft!.Value - LoadingSeconds, timeLeft.Value + 0.5);
            Assert.InRange(Record.Delay, delayLeft!.Value - LoadingSeconds, delayLeft.Value + 0.5);
        }
    }

    [Fact]
    public void A_restart_and_a_pause_resume_the_skill_less_the_time_away()
    {
        using var game = TestGame.Start(Running(time: 150));
        float left = Record!.Time;
        game.Restart(after: TimeSpan.FromSeconds(30));
        Assert.InRange(Record!.Time, left - 30 - LoadingSeconds, left - 30);

        left = Record.Time;
        game.PauseFor(TimeSpan.FromSeconds(60));
        game.Step();
        // A pause does no loading, so one second of slack is enough where the restart above needs
        // eight.
        Assert.InRange(Record!.Time, left - 61, left - 60);

        // A kill keeps what the last checkpoint saved.
        game.Run(31);
        left = Record.Time;
        game.Kill(after: TimeSpan.FromSeconds(5));
        // Beyond loading, the lower bound allows 30 seconds for the stretch since the last
        // checkpoint. The upper bound demands that this stretch is not handed back as skill time.
        Assert.InRange(Record!.Time, left - 5 - LoadingSeconds - 30, left - 5);
    }

    [Fact]
    public void A_renovation_ends_the_skill_for_good()
    {
        using var game = TestGame.Start(Saves.Maxed(3).WithGold(1e30)
            .WithKey(SelectProductController.PP_SELECTED_DISH, Stored(EItemType.Cabbage, 150, 0)));
        Assert.NotNull(Record);

        game.Renovate();
        Assert.Null(Record);
        // The restart shows that the ended skill is gone from the store as well as from memory.
        game.Restart();

        Assert.Null(Record);
        // The key is kept and holds the JSON text null, which must load as no skill.
        Assert.Equal("null", Preferences.Store.GetString(SelectProductController.PP_SELECTED_DISH));
    }

    [Fact]
    public void A_running_skill_is_stored_as_its_dish_and_its_two_times_only()
    {
        using var game = TestGame.Start(Running(150));

        game.Restart();

        // Only these three fields may be stored. The dish is written as a number, and an idle
        // delay must appear as 0.0.
        Assert.Matches(
            """^\{"Vegetable":\d+,"Time":\d+(\.\d+)?,"Delay":0\.0\}$""",
            Preferences.Store.GetString(SelectProductController.PP_SELECTED_DISH));
    }

    [Fact]
    public void The_skill_shows_from_the_third_map_on()
    {
        using var game = TestGame.Start(Saves.OnMap(2));

        Assert.False(game.CanTap(UpperPanel.Instance.ActiveSkillsButton));
    }

    /// <summary>
    /// Repeats are dropped because the picker shows one entry for each kind of dish.
    /// </summary>
    private static List<EItemType> LocationDishes() =>
        [.. LocationController.Instance.GetVegetablesLocation().Distinct()];

    /// <summary>
    /// Needs a skill that is ready, since the same card button stops a running one. The short runs
    /// give each window time to open before the next tap. First throws if the picker does not list
    /// the dish.
    /// </summary>
    private static void StartSkill(TestGame game, EItemType dish)
    {
        game.Tap(UpperPanel.Instance.ActiveSkillsButton);
        game.Run(0.5);
        game.Tap(ActiveSkillsController.Instance.Modal.Card.ActionButton);
        game.Run(0.5);
        game.Tap(Dishes.Modal.Items.First(item => item.Type == dish).Button);
        game.Run(0.5);
    }
}
