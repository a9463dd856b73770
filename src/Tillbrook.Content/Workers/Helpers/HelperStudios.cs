using Tillbrook.Content.Clothes.Garments;
using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.Workers.Helpers;

namespace Tillbrook.Content.Workers.Helpers;

/// <summary>
/// Four small studios far off the map, each with a candidate on a grassy step and a camera that films it into a texture,
/// and two more for the visitors who come while the farm is alone. They are on a layer of their own, which only their
/// cameras see.
/// </summary>
public static class HelperStudios
{
    public const int Layer = 7;

    private const int Count = 4;
    private const int VisitorCount = 2;
    private const float RowDistance = 4.4f;

    /// <summary>A visitor's row has only the portrait to show, so it comes closer to the face.</summary>
    private const float VisitorDistance = 3.3f;
    private const int Pixels = 512;
    private static readonly Vector3 FirstStudio = new(-400, 0, -400);
    private static readonly Vector3 BetweenStudios = new(40, 0, 0);

    /// <summary>Further along the same row: a studio straight ahead of a camera, however far, shows as a speck in its picture.</summary>
    private static readonly Vector3 FirstVisitorStudio = FirstStudio + BetweenStudios * Count;

    /// <param name="handle">A drag across it turns the helpers round.</param>
    public static IReadOnlyList<HelperPortrait> AddTo(Scene scene, CheckHandleState handle) =>
        [.. Enumerable.Range(0, Count).Select(i => Studio(scene.Root, FirstStudio + BetweenStudios * i, handle))];

    /// <summary>The visitors' own studios, so that a visitor never takes the place of the helper whom the main screen shows.</summary>
    public static IReadOnlyList<HelperPortrait> ForVisitors(Scene scene)
    {
        // Nobody turns a visitor round.
        var untouched = new CheckHandleState();
        return [.. Enumerable.Range(0, VisitorCount).Select(i => Studio(scene.Root, FirstVisitorStudio + BetweenStudios * i, untouched, VisitorDistance))];
    }

    /// <param name="rowDistance">How far the rows' camera stands from the face.</param>
    private static HelperPortrait Studio(Node parent, Vector3 at, CheckHandleState handle, float rowDistance = RowDistance)
    {
        var studio = parent.AddChild(new Node("Helper studio") { LocalPosition = at, Layer = Layer });
        studio.Child("Step").Showing(Model.Of(m =>
        {
            m.Cylinder(1.15f, 0.22f, Palette.Leaf, 20, bevel: 0.08f).Up(-0.22f);
            m.Cylinder(1.2f, 0.16f, Palette.DarkWood, 20, bevel: 0.05f).Up(-0.36f);
        }));
        var stand = studio.Child("Stand", yaw: -12);
        stand.Add(new MouseRotateSeller(handle));

        // The rows see head and shoulders; the detail window the whole helper, a little from the side.
        var basePlace = Place(studio, target: new(0, 1.72f, 0), distance: rowDistance, pitch: 7, yaw: 180);
        var secondPlace = Place(studio, target: new(0, 1.05f, 0), distance: 7.2f, pitch: 13, yaw: 196);
        var camera = studio.Child("Camera").Add(new Camera
        {
            IsOrthographic = false,
            FieldOfView = 30,
            LayerMask = 1 << Layer,
            Background = Color.Clear,
            Target = new RenderTexture(Pixels, Pixels),
        });
        return studio.Add(new HelperPortrait(new PortraitSet(camera, stand, basePlace, secondPlace), Figure));
    }

    private static Node Place(Node studio, Vector3 target, float distance, float pitch, float yaw)
    {
        var place = studio.Child("Camera place");
        place.LocalRotation = Maths.Euler(pitch, yaw, 0);
        place.LocalPosition = target - Vector3.Transform(Vector3.UnitZ, place.LocalRotation) * distance;
        return place;
    }

    private static SellerCustomisationController Figure(string name)
    {
        var person = HelperLooks.Figure(name);
        person.Root.SetLayerRecursively(Layer);
        return ClothCatalogue.Dresser(person, ClothPoolController.Instance, 1 << Layer);
    }
}
