using Tillbrook.Content.People;
using static Tillbrook.Content.People.Hairstyles;

namespace Tillbrook.Content.Workers.Helpers;

/// <summary>How a helper looks.</summary>
/// <param name="Shirt">The colour of the shirt and its sleeves.</param>
public sealed record HelperLook(Looks Person, Color Shirt);

/// <summary>
/// A helper's face, hair and shirt follow from its name, so a helper who comes back after a restart is the one who left;
/// over them it wears the clothes it came with. Its yellow neckerchief shows wherever no garment covers it.
/// </summary>
public static class HelperLooks
{
    private static readonly Color Blond = Color.Hex(0xF4C95D), Ginger = Color.Hex(0xDB7032), Chestnut = Color.Hex(0x7B4A2B);
    private static readonly Color Raven = Color.Hex(0x3B3036), Auburn = Color.Hex(0xA4452C);
    private static readonly Color Denim = Color.Hex(0x4673B8), Khaki = Color.Hex(0xB39A68), Slate = Color.Hex(0x5C6478);

    private static readonly IReadOnlyList<Looks> People =
    [
        new(Cast.Fair, Denim, Quiff(Chestnut), Neckerchief),
        new(Cast.Tan, Khaki, Bun(Raven), Neckerchief),
        new(Cast.Deep, Slate, Curls(Raven), Neckerchief),
        new(Cast.Fair, Denim, Pigtails(Ginger), Neckerchief),
        new(Cast.Brown, Khaki, Short(Raven), Neckerchief),
        new(Cast.Fair, Slate, Bob(Blond), Neckerchief),
        new(Cast.Tan, Denim, Bob(Auburn), Neckerchief),
        new(Cast.Deep, Khaki, Quiff(Raven), Neckerchief),
    ];

    private static readonly Color[] Shirts = [Palette.Violet, Palette.Blue, Palette.Orange, Palette.Pink, Palette.Leaf];

    public static HelperLook Of(string name)
    {
        uint hash = Hash(name);
        return new HelperLook(People[(int)(hash % People.Count)], Shirts[hash / (uint)People.Count % Shirts.Length]);
    }

    /// <summary>The helper as a person who stands by itself, as in a portrait.</summary>
    public static Person Figure(string name)
    {
        var look = Of(name);
        var person = new Person(look.Person);
        person.Shirt.Tint = look.Shirt;
        return person;
    }

    /// <summary>The same for every run of the game, unlike the runtime's string hash.</summary>
    private static uint Hash(string text)
    {
        const uint Offset = 2166136261, Prime = 16777619;
        uint hash = Offset;
        foreach (char letter in text)
            hash = (hash ^ letter) * Prime;
        return hash;
    }

    private static void Neckerchief(Model m)
    {
        var scarf = Palette.Gold;
        m.Lathe(scarf, 10, (0.3f, 0.58f), (0.27f, 0.7f)).Scale(1, 1, BodyParts.TorsoFlatness);
        m.Prism(0.05f, scarf.Darker(0.08f), (-0.16f, 0.62f), (0.16f, 0.62f), (0, 0.38f)).At(0, 0, 0.3f);
    }
}
