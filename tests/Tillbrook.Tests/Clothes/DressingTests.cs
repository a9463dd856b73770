/*
 * Covers the path of a cloth object from the pool to a worker's anchors and back, along with the
 * things shown around a worker: floating words, turning by drag and the portrait camera. Dressed
 * builds a separate person whose dresser shares the running game's pool, so the parked counts show
 * where each object went. Other tests look at the player's own worker, whose clothes follow the
 * IsEquiped flags in the profile. The last test walks through all the models without a pool.
 */
using Tillbrook.Content.Clothes.Garments;
using Tillbrook.Content.Kits.Shapes;
using Tillbrook.Content.People;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Workers;
using Tillbrook.Tests.Support;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tests.Clothes;

public class DressingTests
{
    /// <summary>A whole cloth, as many triangles as a farm full of workers can afford on each of them.</summary>
    private const int TriangleBudget = 900;

    private static ClothPoolController Pool => ClothPoolController.Instance;

    [Fact]
    public void The_pool_hands_out_its_ready_objects_then_new_ones_and_keeps_all_that_come_back()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        Assert.Equal(2, Pool.Parked(EClothName.Crown));

        // Two crowns are parked, so the third call has to build one. When all come back the queue
        // holds three, as the extra object is kept and not destroyed.
        Node[] taken = [Pool.GetObj(EClothName.Crown), Pool.GetObj(EClothName.Crown), Pool.GetObj(EClothName.Crown)];

        Assert.Equal(0, Pool.Parked(EClothName.Crown));
        Assert.Equal(3, taken.Distinct().Count());
        Assert.All(taken, cloth => Assert.True(cloth.ActiveSelf));
        foreach (var cloth in taken)
            Pool.ReturnObj(cloth, EClothName.Crown);
        Assert.Equal(3, Pool.Parked(EClothName.Crown));
        Assert.All(taken, cloth => Assert.False(cloth.ActiveSelf));
    }

    [Fact]
    public void Wearing_and_removing_send_each_object_back_to_its_own_models_queue()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        // The mask 256 is 1 << 8, so the meshes of a worn cloth must end up on layer 8, as checked
        // below.
        var (person, dresser) = Dressed(layerMask: 256);

        var crown = Pool.GetObj(EClothName.Crown);
        dresser.WearCloth(ECloth.Hats, crown, EClothName.Crown);
        // This is counted before the next line takes a hat out. The player's worker wears a straw
        // hat too, so the test compares with this count and not with a fixed number.
        int straws = Pool.Parked(EClothName.StrawHat);
        dresser.WearCloth(ECloth.Hats, Pool.GetObj(EClothName.StrawHat), EClothName.StrawHat);

        Assert.Equal(straws - 1, Pool.Parked(EClothName.StrawHat));
        // Putting on the straw hat sent the crown back by itself, so both ready crowns are parked
        // again.
        Assert.Equal(2, Pool.Parked(EClothName.Crown));
        Assert.Same(Pool.Node, crown.Parent);
        Assert.Equal(EClothName.StrawHat, dresser.HatName);
        Assert.All(person.HatAnchor.Children[0].GetAllInChildren<MeshView>(), view => Assert.Equal(8, view.Node.Layer));

        dresser.WearCloth(ECloth.Body, Pool.GetObj(EClothName.Knight), EClothName.Knight);
        dresser.RemoveCloth(ECloth.Body);
        Assert.Equal(EClothName.BodyDefault, dresser.BodyName);
        Assert.Equal(2, Pool.Parked(EClothName.Knight));
        // The one child left is the default garment, which takes the place of the removed one.
        Assert.Single(person.BodyAnchor.Children);
    }

    [Fact]
    public void The_players_worker_wears_what_the_player_wears_and_the_default_of_every_empty_slot()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        var avatar = SellersController.Instance.Avatar!.Customisation!;
        Assert.Equal((EClothName.StrawHat, EClothName.BodyDefault, EClothName.ToolDefault), (avatar.HatName, avatar.BodyName, avatar.ToolName));

        // Setting the flag changes only the profile; the worker puts the tool on when
        // ReloadClothes is called for that slot.
        GameStorage.user.NewCloth("2x0020", ECloth.Tools).IsEquiped = true;
        SellersController.Instance.ReloadClothes(ECloth.Tools);
        game.Step();
        Assert.Equal(EClothName.Chainsaw, avatar.ToolName);

        // The flags are cleared behind the worker's back, so InitEquippedItems has to read them
        // anew and fall back to the defaults.
        GameStorage.user.Clothes.ForEach(cloth => cloth.IsEquiped = false);
        avatar.InitEquippedItems();
        game.Step();
        Assert.Equal(EClothName.ToolDefault, avatar.ToolName);
        // A single child per anchor shows that the old object left when the default came.
        Assert.All(ClothNames.WornSlots, slot => Assert.Single(AnchorOf(avatar, slot).Children));
    }

    [Fact]
    public void A_word_over_a_worker_stays_clear_for_a_second_and_a_half_then_fades_and_is_gone_at_two()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        var worker = SellersController.Instance.Workers[0].Node;
        ShowClothAbilItemsController.ShowUIElementWorld(worker, EClothAbility.PerfectFood);
        var word = Assert.Single(game.Active<ClothAbillUIItem>());
        var label = word.Node.GetAllInChildren<Label>().Single();
        Assert.Equal("Perfect", label.Text);
        float start = word.Node.Position.Y;

        // The three runs add up to 1.4, 1.75 and 2.05 seconds. The fade lasts from 1.5 to 2, so
        // halfway through it, at 1.75, the alpha should be about 0.5.
        game.Run(1.4);
        Assert.Equal(1, word.Widget.Alpha);
        game.Run(0.35);
        Assert.InRange(word.Widget.Alpha, 0.4f, 0.6f);
        Assert.InRange(word.Node.Position.Y - start, 2.4f, 2.8f);
        game.Run(0.3);
        Assert.Empty(game.Active<ClothAbillUIItem>());
    }

    [Fact]
    public void Dragging_across_the_handle_turns_the_worker_and_dragging_elsewhere_does_not()
    {
        using var game = TestGame.Bare();
        var canvas = game.NewCanvas();
        var handle = canvas.Box(400, 400).Add(new CheckHandleState());
        var worker = game.Put(new MouseRotateSeller(handle));
        var middle = handle.Widget.ScreenRect.Center;

        game.Drag(middle, middle + new Vector2(40, 0));
        Assert.False(handle.IsButtonPressed);
        // A drag of 40 to the right turns the worker by -20 degrees, half a degree per unit.
        // DeltaAngle takes the shortest way round, so a yaw stored as 340 would also pass.
        Assert.Equal(-20, Maths.DeltaAngle(0, worker.Node.Yaw), 1);

        // This drag starts 300 from the middle, outside the 400 by 400 box that reaches only 200
        // from it, so the yaw must stay as it was.
        game.Drag(middle + new Vector2(0, 300), middle + new Vector2(40, 300));
        Assert.Equal(-20, Maths.DeltaAngle(0, worker.Node.Yaw), 1);
    }

    [Fact]
    public void A_portrait_camera_films_its_worker_into_the_picture_from_either_place()
    {
        using var game = TestGame.Start(Saves.OnMap(1));
        var (person, dresser) = Dressed(layerMask: 1);
        var (near, far) = (game.Root().Child("Near", new(0, 2, 3), yaw: 180), game.Root().Child("Far", new(0, 3, 7), yaw: 180));
        var camera = game.Root().Child("Camera").Add(new Camera());
        var portrait = game.Put(new RenderSellerController(new RenderTexture(200, 300), camera, dresser, near, far));

        // Nothing has been called since the constructor, so creating the portrait must already set
        // the camera's target and put it at the near place.
        Assert.Same(portrait.RenderTexture, camera.Target);
        Assert.Equal(near.Position, camera.Node.Position);
        portrait.SetSecondPosCamera();
        Assert.Equal(far.Position, camera.Node.Position);
        portrait.SetBasePosCamera();
        Assert.Equal((near.Position, near.Rotation), (camera.Node.Position, camera.Node.Rotation));
        Assert.Same(dresser, portrait.SellerCustomisationController);
    }

    [Fact]
    public void Every_cloth_has_its_own_modest_model_and_an_icon_drawn_from_it()
    {
        using var game = TestGame.Bare();
        var faults = new List<string>();
        // Two models count as copies when they share both the triangle count and the size of their
        // bounding box. The first of them is kept, so the fault can name it.
        var shapes = new Dictionary<(int, Vector3), EClothName>();
        foreach (var model in ClothCatalogue.Models)
        {
            var cloth = model.Obj();
            var geometry = Assert.Single(cloth.GetAllInChildren<MeshView>()).Mesh.Geometry;
            int triangles = geometry.Indices.Length / 3;
            if (triangles is 0 or > TriangleBudget)
                faults.Add($"{model.ClothName} has {triangles} triangles");
            // Rounding to hundredths keeps tiny float differences from hiding a copy.
            var size = Vector3.Round(Box.Around(geometry.Vertices.Select(vertex => vertex.Position)).Size * 100);
            if (!shapes.TryAdd((triangles, size), model.ClothName))
                faults.Add($"{model.ClothName} is built like {shapes[(triangles, size)]}");
            if (model.Icon is not ModelSprite)
                faults.Add($"{model.ClothName}'s icon is not a picture of a model");
            if (model.ClothType != model.ClothName.Slot())
                faults.Add($"{model.ClothName} is in the wrong slot");
        }

        // Faults are gathered over the whole loop, so one failed run lists every bad model.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // The number is fixed, so adding or removing a model means changing it here.
        Assert.Equal(83, ClothCatalogue.Models.Count);
    }

    /// <summary>
    /// The person has to be added to the active scene by hand. The dresser takes its objects from
    /// the game's pool, so a game with a ClothPoolController must be running.
    /// </summary>
    private static (Person Person, SellerCustomisationController Dresser) Dressed(int layerMask)
    {
        var person = new Person(Cast.Avatar);
        App.Current.Scenes.Active.Root.AddChild(person.Root);
        return (person, ClothCatalogue.Dresser(person, Pool, layerMask));
    }

    /// <summary>
    /// Any slot but Hats and Body is looked up as "Tool".
    /// </summary>
    private static Node AnchorOf(SellerCustomisationController dresser, ECloth slot) =>
        Find(dresser.Node, slot switch { ECloth.Hats => "Hat", ECloth.Body => "Garment", _ => "Tool" })!;

    /// <summary>
    /// Searches depth first, the node itself included, and returns null when no node has the name.
    /// </summary>
    private static Node? Find(Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Find(child, name)).FirstOrDefault(found => found != null);
}
