/*
 * Checks the timing of single ground items, with parts made of empty nodes and clips that move
 * nothing. A test builds a controller around the shared _root node, plants it in a bare game,
 * starts growth as a worker would and then runs the clock. What matters is when IsGrowed and
 * IsBusyToTake change, and which nodes are shown meanwhile.
 */
using Tillbrook.Content.Kits.Shapes;
using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Pools;

namespace Tillbrook.Tests.World;

public class GroundItemTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share this node.
    /// </summary>
    private readonly Node _root = new("Item");

    [Fact]
    public void A_crop_swells_while_it_is_picked_and_then_shrinks_back()
    {
        using var game = TestGame.Bare();
        var crop = _root.Child("Crop");
        var item = Plant(game, new GroundItemController(EItemType.Cabbage, Parts() with { ScaleObj = crop, MinScale = 0.1f }));

        item.StartGrow(3);
        game.Run(1.5);
        // Halfway through three seconds the scale is halfway from 0.1 to 1: 0.1 + 0.9 × 0.5 =
        // 0.55. The tolerance allows for the length of a frame.
        Assert.Equal(0.55, crop.LocalScale.X, 0.02);
        Assert.False(item.IsGrowed);

        // This brings the total to 3.2 seconds, which leaves 0.2 after growth for the crop to
        // shrink to exactly its least scale.
        game.Run(1.7);
        Assert.Equal(0.1f, crop.LocalScale.X);
        Assert.True(item.IsGrowed);
    }

    [Fact]
    public void A_chicken_is_busy_until_it_has_walked_home_and_out_again()
    {
        using var game = TestGame.Bare();
        // The relay has to exist before the clips, since two of them call it when they end. Those
        // calls tell the chicken that a walk is over.
        var relay = _root.Add(new AnimationEndHelper());
        var walks = _root.Add(new ClipPlayer(
            Still(GroundItemController.GROW_ITEM),
            Still(GroundItemController.EMPTY_ANIM),
            Still(ChickenItemController.ANIM_START_TO_GROW) with { OnEnd = relay.OnAnimEnd },
            Still(ChickenItemController.ANIM_END_TO_GROW) with { OnEnd = relay.OnAnimEnd }));
        var legs = _root.Add(new ClipPlayer(Still(ChickenItemController.ChickenWalkAnim), Still(ChickenItemController.ChickenIdleAnim)));
        var chicken = Plant(game, new ChickenItemController(EItemType.Egg, Parts() with { Animator = walks }, legs, relay));
        Assert.True(chicken.IsBusyToTake);
        game.RunUntil(() => !chicken.IsBusyToTake, within: 1.2);

        // The test plays the worker's part: reserve the chicken, let it grow, release it. The
        // release must not free it yet.
        chicken.IsBusyToTake = true;
        chicken.StartGrow(0.5f);
        game.RunUntil(() => chicken.IsGrowed);
        chicken.IsBusyToTake = false;

        // Home and out again are two clips of one second, so the chicken is still busy after 1.8
        // seconds and free soon after 2.
        game.Run(1.8);
        Assert.True(chicken.IsBusyToTake);
        game.RunUntil(() => !chicken.IsBusyToTake, within: 0.5);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_fishing_spot_casts_its_rod_only_while_a_worker_fishes(float seconds)
    {
        using var game = TestGame.Bare();
        var (resting, cast) = (_root.Child("Resting"), _root.Child("Cast"));
        var spot = Plant(game, new FishItemController(EItemType.Trout, Parts(), resting, cast, hands: null));
        Assert.Equal((true, false), (resting.ActiveSelf, cast.ActiveSelf));

        // The rod must be out as soon as growth starts, before a frame has run. The case of zero
        // seconds shows that this holds even when there is no time to wait.
        spot.StartGrow(seconds);
        Assert.Equal((false, true), (resting.ActiveSelf, cast.ActiveSelf));

        game.RunUntil(() => spot.IsGrowed);
        Assert.Equal((true, false), (resting.ActiveSelf, cast.ActiveSelf));
    }

    /// <summary>
    /// A clip of length 1 that poses nothing, so that only its duration and its end count.
    /// </summary>
    private static Clip Still(string name) => new(name, 1, _ => { });

    private GroundItemParts Parts() => new(_root, _root, new ClipPlayer());

    private GroundItemController Plant(TestGame game, GroundItemController item) =>
        game.App.Scenes.Active.Root.Spawn(() => _root.Add(item));
}
