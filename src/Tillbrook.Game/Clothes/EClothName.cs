using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes;

/// <summary>Every cloth model, slot by slot. The clothes table holds these by number; a name is also the key of its text.</summary>
public enum EClothName
{
    HatDefault = 0,
    StrawHat,
    CowboyHat,
    MexicanHat,
    BlueHat,
    Crown,
    AcademicCap,
    Helmet,
    PirateHat,
    RainbowCap,
    SummerHat,
    CoolHat,
    DetectivesHat,
    AmericanHat,
    FiremanHat,
    SharkHat,
    SailorsHat,
    Casque,
    IrishHat,
    VikingHorns,
    PharaohsHat,
    WhiteCap,
    IndianHat,
    Wreath,
    ElfHat,
    Cone,
    KnightsHelmet,
    CandleHolder,
    ShamansHat,

    BodyDefault = 29,
    GreenApron,
    BlueApron,
    YellowSweather,
    YellowShirt,
    ClassicLook,
    GreekDress,
    ScoutShirt,
    BrownBelt,
    Coat,
    PirateBrisden,
    SheriffsSuit,
    Knight,
    RoyalSuit,
    BlueSuit,
    General,
    Admiral,
    CowboyTannick,
    DetectiveSuit,
    BlueVest,
    ZipperedSweater,
    WinterSweater,
    GreenSweater,
    RedShirt,
    AngelWings,
    FennoltCostumes,
    BathTowel,
    QuorvelCostume,

    ToolDefault = 57,
    Fork,
    Hammer,
    Shovel,
    Saw,
    GardenShovel,
    Axe,
    Saber,
    NewRake,
    Nippers,
    AngleGrinder,
    Chainsaw,
    StrongShovel,
    StrongAxe,
    GoldenSword,
    GoldenPickaxe,
    APlantInAPot,
    ModernAxe,
    Staff,
    DrillBit,
    Scissors,
    Mug,
    Plane,
    Spanner,
    Chisel,
    Screwdriver,
}

public static class ClothNames
{
    /// <summary>The slots that a worker has something in.</summary>
    public static IReadOnlyList<ECloth> WornSlots { get; } = [ECloth.Hats, ECloth.Body, ECloth.Tools];

    public static ECloth Slot(this EClothName name) => name switch
    {
        < EClothName.BodyDefault => ECloth.Hats,
        < EClothName.ToolDefault => ECloth.Body,
        _ => ECloth.Tools,
    };

    /// <summary>What the slot shows while nothing is worn in it.</summary>
    public static EClothName DefaultModel(this ECloth slot) => slot switch
    {
        ECloth.Hats => EClothName.HatDefault,
        ECloth.Tools => EClothName.ToolDefault,
        _ => EClothName.BodyDefault,
    };
}
