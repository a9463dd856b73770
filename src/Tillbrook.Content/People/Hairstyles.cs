using static Tillbrook.Content.People.BodyParts;

namespace Tillbrook.Content.People;

/// <summary>How a head is done, bare and under a hat, round the middle of the head.</summary>
/// <param name="UnderHat">What shows of it while a hat is worn: nothing that reaches out of a hat's crown.</param>
public sealed record Hairdo(Action<Model> Bare, Action<Model> UnderHat)
{
    /// <summary>Adds something that is worn either way, such as spectacles.</summary>
    public Hairdo With(Action<Model> extra) => new(m =>
    {
        Bare(m);
        extra(m);
    }, m =>
    {
        UnderHat(m);
        extra(m);
    });
}

/// <summary>Hair and headwear, round the middle of the head.</summary>
public static class Hairstyles
{
    /// <summary>Lies close, so that any hat fits over it.</summary>
    public static Hairdo Short(Color hair) => new(m => Close(m, hair), m => Close(m, hair));

    public static Hairdo Quiff(Color hair) => new(m =>
    {
        Close(m, hair);
        m.Ball(0.25f, hair, 7).Scale(1.35f, 0.7f, 1).Roll(14).At(0.08f, 0.46f, 0.3f);
    }, m => Close(m, hair));

    public static Hairdo Bun(Color hair) => new(m =>
    {
        Close(m, hair);
        m.Ball(0.24f, hair.Lighter(0.08f), 8).At(0, 0.6f, -0.22f);
    }, m => Close(m, hair));

    public static Hairdo Pigtails(Color hair) => new(m =>
    {
        Close(m, hair);
        Tails(m, hair);
    }, m =>
    {
        Close(m, hair);
        Tails(m, hair);
    });

    public static Hairdo Bob(Color hair) => new(m =>
    {
        Close(m, hair);
        m.Ball(0.5f, hair, 9).Scale(1.3f, 0.95f, 0.9f).At(0, -0.1f, -0.17f);
    }, m =>
    {
        Close(m, hair);
        m.Ball(0.5f, hair, 9).Scale(1.26f, 0.6f, 0.88f).At(0, -0.2f, -0.17f);
    });

    public static Hairdo Curls(Color hair) => new(m =>
    {
        m.Ball(0.52f, hair, 8).Scale(1.1f, 0.85f, 1).At(0, 0.26f, -0.14f);
        m.Around(7, _ => m.Ball(0.23f, hair, 5).At(0, 0, 0.47f)).Pitch(-30).At(0, 0.24f, -0.1f);
    }, m =>
    {
        Close(m, hair);
        m.Around(5, _ => m.Ball(0.2f, hair, 5).At(0, 0, 0.5f)).Yaw(144).Pitch(-6).Up(-0.08f);
    });

    public static Hairdo Cap(Color hair, Color cloth) => new(m =>
    {
        m.Dome(HeadRadius + 0.025f, hair, 10).Pitch(-92);
        m.Group(() =>
        {
            // Two ribbed domes, one turned half a rib, show as panels.
            m.Repeat(2, i => m.Lathe(i == 0 ? cloth : Palette.Paper, 6, (0.62f, 0), (0.53f, 0.27f), (0.3f, 0.44f), (0, 0.49f)).Yaw(30 * i));
            m.Dome(0.1f, Palette.Gold, 5).Up(0.47f);
            m.Cylinder(0.36f, 0.05f, cloth).Scale(1.15f, 1, 1).Pitch(-8).At(0, 0.04f, 0.5f);
        }).Up(0.17f).Pitch(-20);
    }, m => Close(m, hair));

    public static Hairdo SunHat(Color hair, Color straw, Color ribbon) => new(m =>
    {
        m.Dome(HeadRadius + 0.025f, hair, 10).Pitch(-80);
        m.Group(() =>
        {
            m.Lathe(straw, 12, (0, 0), (0.8f, 0), (0.47f, 0.1f), (0.42f, 0.32f), (0.25f, 0.42f), (0, 0.44f));
            m.Lathe(ribbon, 12, (0.49f, 0.09f), (0.46f, 0.22f));
        }).Up(0.27f).Pitch(-22);
    }, m => Close(m, hair));

    public static void Moustache(Model m, Color hair) => OnFace(m.Dome(0.09f, hair, 5).Scale(1.5f, 0.9f, 0.8f).Yaw(-15), 11, -17).Mirrored();

    public static void Spectacles(Model m, Color rim) => OnFace(m.Lathe(rim, 8, (0.16f, 0.01f), (0.12f, 0.04f)), 22, 2).Mirrored();

    private static void Close(Model m, Color hair)
    {
        m.Dome(HeadRadius + 0.04f, hair, 12).Scale(1.04f, 0.98f, 1).Pitch(-33);
        m.Dome(HeadRadius + 0.025f, hair, 10).Scale(1.03f, 0.96f, 0.98f).Pitch(-98);
    }

    private static void Tails(Model m, Color hair) => m.Ball(0.2f, hair, 7).Scale(1, 1.4f, 1).Roll(25).At(0.66f, -0.06f, -0.1f).Mirrored();
}
