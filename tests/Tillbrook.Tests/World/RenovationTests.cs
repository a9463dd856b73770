/*
 * Follows the player from one map to the next: the conditions for renovating, the move itself, the
 * flight to another state and the maps window. Tests start on a save at a chosen map, renovate
 * through the windows and then compare the saved position with the farm that was built. Map
 * numbers in saves count from 1 over the whole journey, whereas states and the maps within them
 * count from 0, and MapsBefore converts between the two. Several tests also check analytics
 * events, which must go out once and to the right service.
 */
using System.Runtime.CompilerServices;
using Tillbrook.Content.World.Maps;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Tests.World;

public class RenovationTests
{
    /// <summary>
    /// The theories pay for the last map of each state from this one sum, so it has to exceed the
    /// highest renovation price among them.
    /// </summary>
    private const double Fortune = 1e60;

    private static UserData User => GameStorage.user;

    public static TheoryData<int> States => [.. Enumerable.Range(0, Atlas.Plans.Count)];

    [Fact]
    public void Renovating_takes_every_field_at_the_top_level_and_the_price()
    {
        // Money is plentiful and one field is a single level short, so only the level can hold the
        // button back.
        using var game = TestGame.Start(Saves.Maxed(2).With(user => user.Fields[^1].lvl--).WithGold(Fortune));
        var window = game.OpenRenovation();
        Assert.False(window.UpgradeButton.Interactable);

        User.Fields[^1].lvl++;
        // Now the levels are complete and the gold is 1% short. The button must follow both
        // conditions while the window stays open, and having exactly the price is enough.
        User.Money.USD.Value = EconomyController.GetPriceUpgrade() * 0.99;
        Assert.False(window.UpgradeButton.Interactable);

        User.Money.USD.Value = EconomyController.GetPriceUpgrade();
        Assert.True(window.UpgradeButton.Interactable);
        Assert.Single(game.Sent("map_maxed"));
        Assert.Empty(game.Sent("city_maxed"));
    }

    [Fact]
    public void The_next_map_starts_afresh_behind_its_greeting()
    {
        using var game = TestGame.Start(Saves.Maxed(1).WithGold(Fortune).WithGems(7));

        game.Renovate();

        // Gems are the one balance expected to survive the move. Fields, upgrades and ground items
        // start again from nothing.
        Assert.Equal((1, 1, 7.0), (User.MapsLevel, User.Map, User.Money.GEMS.Value));
        Assert.Empty(User.Fields);
        Assert.Empty(User.Upgrades);
        Assert.Empty(FieldsController.Instance.Items);
        Assert.Single(game.Sent("pl_level_1", game.Analytics.Attribution));

        var greeting = game.Screen<FirstOpenModal>();
        Assert.Empty(game.Sent("show_first_open_location"));
        game.Tap(greeting.OpenButton);
        game.Run(1.2);
        Assert.Empty(game.App.Scenes.FindAll<FirstOpenModal>());

        game.Tap(game.OpenMarker().UnlockButton);
        // The first marker of the new map must sell the first product of the economy now loaded,
        // which shows that the economy moved along with the map.
        Assert.Equal(EconomyController.LocationEconomy[0].item, Assert.Single(User.Fields).item);

        // The greeting has been dismissed, and that has to be remembered across a restart.
        game.Restart();
        Assert.False(game.Shows<FirstOpenModal>());
    }

    [Fact]
    public void The_old_farm_is_let_go_once_the_next_one_stands()
    {
        using var game = TestGame.Start(Saves.Maxed(2).WithGold(Fortune));
        // The farm is touched only inside a separate method that is not inlined. A reference left
        // in this method's own frame could keep the farm alive and fail the test for the wrong
        // reason.
        var oldFarm = OldFarm(game);

        game.Renovate();
        game.Run(2);
        // The first collection hands objects with finalizers over to be finalized, and the second
        // takes what those finalizers let go. With only one, the result could depend on timing.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(oldFarm.IsAlive);
    }

    /// <summary>Opens windows on the farm, as a player does before renovating, and keeps a weak hold of it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference OldFarm(TestGame game)
    {
        game.Tap(game.OpenUpgrades().CloseButton);
        game.Run(1);
        // A strong reference to the controller, here or in a static event or cache, would keep the
        // old farm in memory. The weak one does not count.
        return new WeakReference(FieldsController.Instance);
    }

    [Fact]
    public void A_kill_during_the_move_keeps_the_new_map_and_its_chests()
    {
        using var game = TestGame.Start(Saves.Maxed(2).WithGold(Fortune));
        game.Tap(game.OpenRenovation().UpgradeButton);
        // The upgrade is tapped directly and the game is killed two seconds later, so the new map
        // and its chest must have been saved by then.
        game.Run(2);

        game.Kill();

        Assert.Equal(3, User.MapId);
        Assert.Equal(1, Assert.Single(User.Chests).ItemsCount);
    }

    [Theory]
    [MemberData(nameof(States))]
    public void The_last_map_of_a_state_is_left_by_plane(int state)
    {
        // Counting the maps up to and including this state gives the number of its last map.
        int mapId = MapsBefore(state + 1);
        using var game = TestGame.Start(Saves.Maxed(mapId).WithGold(Fortune));
        // States are numbered from 1 here, so the next one after index state is state + 2. The
        // controller maps that number back into its loop, the minimum keeps it within the states
        // that have plans, and subtracting 1 makes it an index again.
        int arrival = Math.Min(EconomyController.GetLoopCityN(state + 2), Atlas.Plans.Count) - 1;

        game.Renovate();

        // LocStateLoop keeps counting up as states are passed, while LocState is the index of the
        // state that is actually shown. MapsLevel equals the number of maps finished.
        Assert.Equal((arrival, 0, state + 2, mapId), (User.LocState, User.Map, User.LocStateLoop, User.MapsLevel));
        Assert.Equal(5, User.Chests.Count);
        Assert.Single(game.Sent("city_maxed"));
        Assert.True(game.Shows<FlyToAnotherStateModal>());
        game.RunUntil(() => !game.Shows<FlyToAnotherStateModal>(), within: 5);
        Assert.True(game.CanTap(game.Screen<FirstOpenModal>().OpenButton));
        Assert.Equal(Atlas.Plans[arrival].Maps[0].NameKey, LocationController.Instance.GetLocation.LocatName);
        Assert.Equal(EconomyController.LocationEconomy[0].item, LocationController.Instance.GetLocation.vegetables[0].item);
    }

    [Theory]
    [MemberData(nameof(States))]
    public void The_maps_window_shows_the_way_so_far_and_leads_back(int state)
    {
        // This is the second map of the state, so two tiles, the finished one and the current one,
        // are expected at full scale.
        using var game = TestGame.Start(Saves.Maxed(MapsBefore(state) + 2));

        game.Tap(game.OpenRenovation().LocationsButton);

        Assert.Equal(Atlas.Plans[state].Maps.Count, game.Active<RenovateMapItem>().Count());
        Assert.Equal(2, game.Active<RenovateMapItem>().Count(tile => tile.Node.LocalScale.X == 1));
        Assert.False(RayCastController.IsEnabled);
        Assert.Empty(game.Sent("city_maxed"));

        game.Tap(game.Screen<MapRenovateModal>().CloseButton);
        game.Run(0.4);
        // The maps window lies over the renovation window. Closing it must leave ray casting off,
        // and only closing the one beneath gives it back.
        Assert.False(RayCastController.IsEnabled);

        game.Tap(game.Screen<RenovateModal>().CloseButton);
        Assert.True(RayCastController.IsEnabled);
    }

    [Theory]
    [MemberData(nameof(States))]
    public void The_debug_jump_to_a_map_counts_it_over_the_whole_journey(int state)
    {
        // An index within the state, so the third map. The save starts on the first, and the jump
        // must set MapsLevel as if the maps between had been played.
        const int Target = 2;
        using var game = TestGame.Start(
            Saves.OnMap(MapsBefore(state) + 1), new TestOptions { Settings = settings => settings with { IsDebug = true } });
        var left = LocationController.Instance;

        game.Tap(game.OpenRenovation().LocationsButton);
        game.Tap(game.Active<RenovateMapItem>().ElementAt(Target));
        // During the move the old location may still be the existing one and is built already, so
        // the wait also asks for a different instance.
        game.RunUntil(() => LocationController.Existing is { IsBuilt: true } next && next != left, within: 10);

        Assert.Equal((state, Target, MapsBefore(state) + Target), (User.LocState, User.Map, User.MapsLevel));
        Assert.Equal(Atlas.Plans[state].Maps[Target].NameKey, LocationController.Instance.GetLocation.LocatName);
    }

    [Fact]
    public void A_greeting_on_the_very_first_map_is_reported_to_both_services()
    {
        // The device is set to have a connection, and the greeting is spawned by hand so that the
        // report can be tested on its own.
        using var game = TestGame.Start(Saves.ArrivedAt(1), new TestOptions { Device = new Device { IsInternetReachable = true } });
        var greeting = game.App.Scenes.Active.Root.Spawn(FirstOpenWindow.Build);

        greeting.ShowStartPanel(LocationController.Instance.GetLocation.sprite, "", () => { });
        // One frame is run after the panel is shown, and the event must have reached both services
        // by its end.
        game.Step();

        Assert.Single(game.Sent("show_first_open_location"));
        Assert.Single(game.Sent("show_first_open_location", game.Analytics.Milestones));
    }

    /// <summary>
    /// Gives 0 for the first state. The result is the number of maps finished on arrival in a
    /// state, so adding 1 gives the number of its first map.
    /// </summary>
    private static int MapsBefore(int state) => Atlas.Plans.Take(state).Sum(plan => plan.Maps.Count);
}
