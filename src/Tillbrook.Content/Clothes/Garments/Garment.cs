using Tillbrook.Content.People;

namespace Tillbrook.Content.Clothes.Garments;

/// <summary>One thing to wear, built round the anchor of its slot on a <see cref="Person"/>.</summary>
public sealed class Garment
{
    private readonly Mesh _mesh;
    private readonly (Color Sleeves, Color Trousers)? _outfit;

    private Garment(Mesh mesh, ModelSprite icon, (Color, Color)? outfit = null) => (_mesh, Icon, _outfit) = (mesh, icon, outfit);

    public ModelSprite Icon { get; }

    /// <summary>Built round the middle of the head.</summary>
    public static Garment Hat(Action<Model> build)
    {
        var mesh = Model.Of(build);
        return new Garment(mesh, new ModelSprite(mesh) { Outline = Palette.Ink, Pitch = 34 });
    }

    /// <summary>Built standing on the hips. The worker's own arms and legs take the two colours.</summary>
    public static Garment Body(Color sleeves, Color trousers, Action<Model> build)
    {
        var mesh = Model.Of(build);
        var withSleeves = Model.Of(m =>
        {
            m.Add(mesh);
            m.Cylinder(0.13f, 0.42f, sleeves, 8, bevel: 0.07f).Up(-0.34f).Roll(38).At(0.37f, 0.54f, 0).Mirrored();
        });
        return new Garment(mesh, new ModelSprite(withSleeves) { Outline = Palette.Ink, Yaw = 195, Pitch = 14 }, (sleeves, trousers));
    }

    /// <summary>Held at the origin, reaching up along +Y.</summary>
    public static Garment Tool(Action<Model> build)
    {
        var mesh = Model.Of(build);
        return new Garment(mesh, new ModelSprite(Model.Of(m => m.Add(mesh).Roll(40))) { Outline = Palette.Ink, Yaw = 190, Pitch = 10 });
    }

    public Node Build()
    {
        var node = new Node("Cloth");
        node.Add(new MeshView(_mesh));
        if (_outfit is var (sleeves, trousers))
            node.Add(new Outfit(sleeves, trousers));
        return node;
    }
}
