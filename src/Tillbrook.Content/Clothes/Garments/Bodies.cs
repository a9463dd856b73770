using static Tillbrook.Content.People.BodyParts;

namespace Tillbrook.Content.Clothes.Garments;

/// <summary>Garments, standing on the hips.</summary>
public static class Bodies
{
    public static readonly Color Denim = Color.Hex(0x4673B8);

    public static void Dungarees(Model m)
    {
        Torso(m, Palette.Red, 1.05f);
        m.Lathe(Denim, 10, (0, -0.04f), (0.38f, -0.04f), (0.44f, 0.2f), (0.43f, 0.28f)).Scale(1, 1, TorsoFlatness);
        m.Box(0.4f, 0.28f, 0.08f, Denim, 0.03f).Pitch(-8).At(0, 0.24f, 0.32f);
        m.Tube(Denim, 4, (new(0.16f, 0.48f, 0.3f), 0.05f), (new(0.21f, 0.67f, 0.13f), 0.05f), (new(0.21f, 0.67f, -0.13f), 0.05f),
            (new(0.15f, 0.5f, -0.28f), 0.05f), (new(0.1f, 0.26f, -0.33f), 0.05f)).Mirrored();
        m.Ball(0.045f, Palette.Gold, 5).At(0.14f, 0.47f, 0.345f).Mirrored();
    }
}
