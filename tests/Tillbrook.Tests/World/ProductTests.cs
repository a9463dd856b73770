/*
 * Checks the real product catalogue: that its kinds are complete, that their shapes fit the plots,
 * and that their moving parts follow the work. Products are planted from their templates in a bare
 * game, and a moving part is found by the mesh that the product's look names. The tests then drive
 * StartGrow and IsBusyToTake by hand, in the order a worker uses them: wait until the spot is
 * free, reserve it where that matters, grow, release.
 */
using Tillbrook.Content.World.Products;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Workers.Motion;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Tests.World;

public sealed class ProductTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test case and disposes it afterwards, so each case runs
    /// in its own game.
    /// </summary>
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_kind_has_one_product_that_can_be_picked_over_and_over()
    {
        var kinds = Enum.GetValues<EItemType>().Where(type => type != EItemType.None).ToList();
        // Comparing whole sorted lists catches a kind without a product as well as a kind with
        // two.
        Assert.Equal(kinds, ProductCatalogue.All.Select(product => product.Type).Order());

        var spots = kinds.ConvertAll(Plant);
        // The second round matters most: it shows that a spot which has grown once becomes free
        // and can grow again. The two seconds leave time for birds to walk out first.
        for (int round = 0; round < 2; round++)
        {
            _game.RunUntil(() => spots.TrueForAll(spot => !spot.IsBusyToTake), within: 2);
            spots.ForEach(spot => spot.StartGrow(0.5f));
            _game.RunUntil(() => spots.TrueForAll(spot => spot.IsGrowed), within: 1);
        }
    }

    [Fact]
    public void Spots_are_light_and_low_and_keep_to_their_squares()
    {
        const int MostTriangles = 700;
        const float Tallest = 2.2f;

        // A leaf may lean out, but not as far as the next spot, which starts a gap away.
        const float FarthestOut = FieldPlacement.COLLUM_LENGTH / 2;

        // The extent is the farthest reach from the spot's origin to either side: bounds from -0.5
        // to 0.8 give 0.8. The size test is written as a negated "fits", so an extent that is not
        // a number is reported too. Offenders are listed with their figures, and an empty list
        // passes.
        Assert.Empty(
            from product in ProductCatalogue.All
            let shape = product.Source.AtRest.Geometry
            let triangles = shape.Indices.Length / 3
            let extent = Vector3.Max(shape.Bounds.Max, -shape.Bounds.Min)
            where triangles > MostTriangles || !(extent.Y <= Tallest && MathF.Max(extent.X, extent.Z) <= FarthestOut)
            select $"{product.Type}: {triangles} {extent:0.00}");
    }

    [Theory]
    [InlineData(EItemType.Egg)]
    [InlineData(EItemType.DuckEgg)]
    public void A_bird_is_busy_until_it_has_walked_out_and_goes_home_and_back_after_each_egg(EItemType type)
    {
        var coop = Plant(type);
        var bird = Showing(coop, ((CoopLook)ProductCatalogue.Of(type).Source).Bird);
        Assert.True(coop.IsBusyToTake);
        _game.RunUntil(() => !coop.IsBusyToTake, within: 1);
        // The place where the bird waits when it is free, kept to check that it comes back to
        // exactly this point.
        var atNest = bird.Position;

        // Reserving the coop before growth and releasing it afterwards sets off the walk. The bird
        // must go more than 0.7 away and count as busy on the way, although the worker has let go.
        coop.IsBusyToTake = true;
        coop.StartGrow(1);
        _game.RunUntil(() => coop.IsGrowed);
        coop.IsBusyToTake = false;

        _game.RunUntil(() => Vector3.Distance(bird.Position, atNest) > 0.7f, within: 1);
        Assert.True(coop.IsBusyToTake);
        _game.RunUntil(() => !coop.IsBusyToTake, within: 1);
        Assert.Equal(atNest, bird.Position);
    }

    [Theory]
    [InlineData(EItemType.Trout)]
    [InlineData(EItemType.Crab)]
    public void Tackle_leaves_the_bank_only_while_a_worker_fishes(EItemType type)
    {
        var (pond, look) = (Plant(type), (PondLook)ProductCatalogue.Of(type).Source);
        var (onBank, inUse) = (Showing(pond, look.Tackle), Showing(pond, look.TackleInUse));
        Assert.Equal((true, false), (onBank.ActiveSelf, inUse.ActiveSelf));

        pond.StartGrow(1);
        // At 0.9 of the 1 second the tackle must still be in use. It has to be back within the 0.2
        // that follows, as soon as the catch is done.
        _game.Run(0.9);
        Assert.Equal((false, true), (onBank.ActiveSelf, inUse.ActiveSelf));

        _game.RunUntil(() => pond.IsGrowed, within: 0.2);
        Assert.Equal((true, false), (onBank.ActiveSelf, inUse.ActiveSelf));
    }

    [Fact]
    public void An_animal_keeps_idling_and_eating_in_turn()
    {
        var head = Showing(Plant(EItemType.MilkCow), ((PenLook)ProductCatalogue.Of(EItemType.MilkCow).Source).Head).Get<ClipPlayer>()!;
        // Three rounds show that the two clips keep taking turns. A head that stuck in either one
        // would run into the limit of 6 seconds.
        for (int round = 0; round < 3; round++)
        {
            _game.RunUntil(() => head.Playing == AnimalsAnimationController.EAT_ANIM, within: 6);
            _game.RunUntil(() => head.Playing == AnimalsAnimationController.IDLE_ANIM, within: 6);
        }
    }

    [Fact]
    public void A_machine_moves_only_while_it_works()
    {
        var mill = Plant(EItemType.Flour);
        var sails = Showing(mill, ((MachineLook)ProductCatalogue.Of(EItemType.Flour).Source).Moving);
        Assert.False(Turns());
        mill.StartGrow(1);
        Assert.True(Turns());
        _game.RunUntil(() => mill.IsGrowed);
        Assert.False(Turns());

        // Looking costs time: the check runs the game for 0.2 seconds and compares the rotation
        // before and after. The growth of 1 second above is long enough for the sails to be
        // watched while it lasts.
        bool Turns()
        {
            var before = sails.LocalRotation;
            _game.Run(0.2);
            return sails.LocalRotation != before;
        }
    }

    /// <summary>
    /// Single makes the lookup strict, so a mesh that is missing from the spot, or shown there
    /// twice, fails the test at once.
    /// </summary>
    private static Node Showing(GroundItemController spot, Mesh mesh) =>
        spot.Node.GetAllInChildren<MeshView>().Single(view => view.Mesh == mesh).Node;

    private GroundItemController Plant(EItemType type) => _game.App.Scenes.Active.Root.Spawn(ProductCatalogue.Of(type).Template.Build);
}
