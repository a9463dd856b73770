using Tillbrook.Game.Clothes;
using static Tillbrook.Game.Clothes.EClothName;

namespace Tillbrook.Content.Clothes.Garments;

/// <summary>The one place that gives each cloth name its model and icon.</summary>
public static class ClothCatalogue
{
    private static readonly Dictionary<EClothName, Garment> Garments = new()
    {
        [HatDefault] = Garment.Hat(Hats.FlatCap),
        [StrawHat] = Garment.Hat(Hats.Straw),
        [CowboyHat] = Garment.Hat(Hats.Cowboy),
        [BodyDefault] = Garment.Body(Palette.Red, Bodies.Denim, Bodies.Dungarees),
        [ToolDefault] = Garment.Tool(Tools.Hoe),
    };

    /// <summary>Every model, in the order of the names.</summary>
    public static IReadOnlyList<Cloth.Data.ClothData> Models { get; } =
        [.. Enum.GetValues<EClothName>().Select(name => new Cloth.Data.ClothData(name.Slot(), name, Of(name).Icon, Of(name).Build))];

    public static Garment Of(EClothName name) => Garments.GetValueOrDefault(name) ?? Garments[name.Slot().DefaultModel()];
}
