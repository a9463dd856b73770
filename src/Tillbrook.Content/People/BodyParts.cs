namespace Tillbrook.Content.People;

/// <summary>The shapes and measures of a person, for people and for everything they wear.</summary>
public static class BodyParts
{
    public const float HeadRadius = 0.54f;
    public const float HipHeight = 0.46f;
    public const float TorsoHeight = 0.72f;
    public const float TorsoRadius = 0.4f;

    /// <summary>A torso is this much flatter from front to back than it is wide.</summary>
    public const float TorsoFlatness = 0.82f;

    public const float ArmLength = 0.48f;

    public static Mesh Leg { get; } = Model.Of(m =>
    {
        m.Lathe(Color.White, 6, (0.13f, 0.1f), (0.16f, HipHeight + 0.08f)).Tinted().Up(-HipHeight);
        m.Dome(0.18f, Palette.DarkWood.Darker(0.25f), 7).Scale(0.95f, 1, 1.35f).At(0, -HipHeight, 0.06f);
    });

    /// <summary>Stands in for the whole person when the shadow is cast.</summary>
    public static Mesh Shadow { get; } = Model.Of(m => m.Capsule(0.46f, 1.5f, Color.Black));

    /// <summary>The torso, standing on the hips. Garments take it a little larger.</summary>
    public static Piece Torso(Model m, Color color, float grown = 1) => m
        .Lathe(color, 10, (0, -0.02f), (0.34f, -0.02f), (TorsoRadius, 0.2f), (0.36f, 0.5f), (0.24f, 0.68f), (0, TorsoHeight))
        .Scale(grown, (1 + grown) / 2, TorsoFlatness * grown);

    /// <summary>Hangs from the shoulder. The sleeve is tinted.</summary>
    public static void Arm(Model m, Color skin)
    {
        m.Lathe(Color.White, 6, (0.12f, -ArmLength + 0.08f), (0.13f, -0.02f), (0, 0.1f)).Tinted();
        m.Ball(0.135f, skin, 6).Up(-ArmLength);
    }

    /// <summary>Round the origin.</summary>
    public static void Head(Model m, Color skin, Action<Model> hair, bool eyesOpen)
    {
        m.Ball(HeadRadius, skin, 12).Scale(1.04f, 0.96f, 1);
        OnFace(m.Dome(0.075f, skin * Color.Hex(0xFFD9CC), 5), 0, -9);
        OnFace(m.Disc(0.085f, Color.Lerp(skin, Palette.Red, 0.32f), 6), 40, -16).Mirrored();
        OnFace(m.Flat(Color.Hex(0x9C3F32), (-0.1f, 0), (0.1f, 0), (0.065f, 0.065f), (0, 0.085f), (-0.065f, 0.065f)), 0, -22);
        if (eyesOpen)
        {
            OnFace(m.Group(() =>
            {
                m.Disc(0.066f, Palette.Coal, 8).Scale(1, 1, 1.35f);
                m.Disc(0.026f, Color.White, 4).At(-0.015f, 0.006f, -0.035f);
            }), 23, 2).Mirrored();
        }
        else
        {
            OnFace(m.Patch(0.16f, 0.04f, Palette.Coal), 23, -1).Mirrored();
        }

        hair(m);
    }

    /// <summary>Lays something that was built flat on the ground onto the head, so many degrees to the side and up.</summary>
    public static Piece OnFace(Piece piece, float side, float up) => piece.Up(HeadRadius + 0.004f).Pitch(90 - up).Yaw(side);
}
