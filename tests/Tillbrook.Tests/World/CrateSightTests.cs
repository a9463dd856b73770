using Tillbrook.Content.World.Maps;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Fields.Panels;
using Tillbrook.Game.World.Maps;
using Tillbrook.Tests.Support;
using Tillbrook.Tools.Playing;

namespace Tillbrook.Tests.World;

/// <summary>A crate that waits for a tap stands where the player sees it, and a tap on it opens it.</summary>
public class CrateSightTests
{
    private const double Fortune = 1e15;

    /// <summary>How long the farm is watched while a crate waits, and how often.</summary>
    private const double Watched = 8, Every = 0.5;

    private static readonly MapPlan[] Plans = [.. Atlas.Plans.SelectMany(state => state.Maps)];

    public static TheoryData<int> Maps => [.. Enumerable.Range(1, Plans.Length)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_new_workers_crate_is_in_sight_and_opens_for_a_tap(int map)
    {
        using var game = TestGame.Start(Saves.OnMap(map).WithFields(lvl: 30).WithGold(Fortune));
        game.Run(5);
        int hires = Plans[map - 1].Workers.Count - SellersController.Instance.Workers.Count;

        for (int hire = 0; hire < hires; hire++)
        {
            GameStorage.user.UpgradeItem(EUpgradeType.NewCashier, null, lvl: hire + 1, count: 1);
            SellersController.Instance.ShowBoxToUnlockSeller(1);
            AssertInSightAndOpens(game, $"worker {hire + 1} of map {map}");
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_new_fields_crate_is_in_sight_and_opens_for_a_tap(int map)
    {
        using var game = TestGame.Start(Saves.ArrivedAt(map).WithGold(Fortune));
        var robot = new Robot(game);
        if (map > 1)
            game.Tap(game.Screen<FirstOpenModal>().OpenButton);
        for (int field = 0; field < Plans[map - 1].Fields.Count; field++)
        {
            game.RunUntil(() => FieldsController.Instance.Markers.Count > 0);
            var marker = FieldsController.Instance.Markers[0];
            Assert.True(robot.Tap(marker.MarkButton), $"The marker of field {field + 1} of map {map} cannot be tapped.");
            game.Tap(marker.UnlockButton);
            AssertInSightAndOpens(game, $"field {field + 1} of map {map}");
        }

        for (int field = 0; field < Plans[map - 1].Fields.Count; field++)
        {
            var button = FieldsController.Instance.FieldButtons[field];
            Assert.True(robot.Tap(button.Button), $"The sign of field {field + 1} of map {map} cannot be tapped.");
            game.Hold(button.Panel.UpgradeButton, 3);
            game.Tap(button.CloseButton);
            AssertInSightAndOpens(game, $"the plots of field {field + 1} of map {map}");
        }
    }

    /// <summary>Watches every waiting crate for a while; a person who stands still in front of it, or a sign over it, hides it.</summary>
    private static void AssertInSightAndOpens(TestGame game, string what)
    {
        game.Run(1);
        foreach (var window in game.Active<BaseModal>().Where(window => window.IsShown).ToList())
            game.Close(window);
        var crates = game.Active<UnlockField>().ToList();
        Assert.NotEmpty(crates);
        var stood = new Dictionary<SellerAIBase, Vector3>();
        for (double watched = 0; watched < Watched; watched += Every, game.Run(Every))
        {
            foreach (var crate in crates)
            {
                var area = Sight.Of(crate.Node);
                foreach (var worker in SellersController.Instance.Workers)
                {
                    bool isStanding = stood.TryGetValue(worker, out var was) && Vector3.Distance(was, worker.Node.Position) < 0.05f;
                    if (isStanding && Sight.IsNearer(worker.Node, crate.Node) && Sight.Covers(Sight.Of(worker.Node), area))
                        Assert.Fail($"The crate of {what} at {crate.Node.Position} waits behind a worker at {worker.Node.Position}: {Sight.Of(worker.Node)} over {area}.");
                }

                foreach (var sign in Signs().Concat(HandsBut(crate, crates)))
                    Assert.False(Sight.Covers(sign, area), $"A sign {sign} covers the crate of {what} at {crate.Node.Position}, {area}.");
            }

            foreach (var worker in SellersController.Instance.Workers)
                stood[worker] = worker.Node.Position;
        }

        // Nearest first, as a player opens a row of crates.
        foreach (var crate in crates.OrderBy(crate => Vector3.Distance(Camera.Main!.Node.Position, crate.Node.Position)))
        {
            Assert.True(crate.IsMarked, $"The crate of {what} at {crate.Node.Position} has no hand pointing at it.");
            Assert.True(new Robot(game).Tap(crate), $"The crate of {what} at {crate.Node.Position} cannot be tapped.");
            Assert.True(crate.IsDestroyed, $"The crate of {what} at {crate.Node.Position} did not open.");
        }
    }

    /// <summary>The hands that point at the other crates.</summary>
    private static IEnumerable<Rect> HandsBut(UnlockField crate, List<UnlockField> crates) => crates.Where(other => other != crate && !other.IsDestroyed)
        .SelectMany(other => other.Node.GetAllInChildren<Image>()).Where(hand => hand.Widget.IsVisible).Select(hand => hand.Widget.ScreenRect);

    private static IEnumerable<Rect> Signs() =>
        FieldsController.Instance.FieldButtons.Select(sign => sign.Button.Widget).Concat(FieldsController.Instance.Markers.Select(sign => sign.MarkButton.Widget))
            .Where(sign => sign.IsVisible).Select(sign => sign.ScreenRect);
}
