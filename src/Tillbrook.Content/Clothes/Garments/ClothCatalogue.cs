/*
 * Maps cloth names to garments and puts clothes on a person. The Garments table is filled once,
 * when the class is initialised, and Models is then derived from it by going through the values of
 * EClothName and looking each one up with Of. Models hands over Build as a method rather than
 * calling it, so a node is made only when the holder of the data asks for one. Dressing runs
 * separately: Dresser attaches a controller to the person's root, and Dress then fills it with
 * objects taken from the pool, not from the table directly.
 */
using Tillbrook.Content.People;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Dressing;
using static Tillbrook.Content.Clothes.Garments.Bodies;
using static Tillbrook.Game.Clothes.EClothName;

namespace Tillbrook.Content.Clothes.Garments;

/// <summary>The one place that gives each cloth name its model and icon.</summary>
public static class ClothCatalogue
{
    /// <summary>
    /// These must stay above Garments, because static initialisers run from top to bottom and the
    /// table reads Shirt and Dark while it is being filled. Placed below it, they would still hold
    /// the default Color at that moment.
    /// </summary>
    private static readonly Color Shirt = Palette.Paper, Trousers = Denim, Dark = Charcoal;

    /// <summary>
    /// Needs an entry for every value of EClothName: Models looks them all up during
    /// initialisation, so one missing name throws there and makes the whole class unusable, not
    /// just that cloth. It must also stay above Models, which would otherwise find it null. A name
    /// entered twice compiles and the later entry silently wins, since the indexer overwrites. In
    /// Body the first colour is for the sleeves and the second for the trousers. ScoutShirt,
    /// AngelWings and BathTowel are written with their class because both static imports offer
    /// those names.
    /// </summary>
    private static readonly Dictionary<EClothName, Garment> Garments = new()
    {
        [HatDefault] = Garment.Hat(Hats.FlatCap),
        [StrawHat] = Garment.Hat(Hats.Straw),
        [CowboyHat] = Garment.Hat(Hats.Cowboy),
        [MexicanHat] = Garment.Hat(Hats.Sombrero),
        [BlueHat] = Garment.Hat(Hats.BobbleHat),
        [Crown] = Garment.Hat(Hats.Crown),
        [AcademicCap] = Garment.Hat(Hats.Mortarboard),
        [Helmet] = Garment.Hat(Hats.HardHat),
        [PirateHat] = Garment.Hat(Hats.Tricorn),
        [RainbowCap] = Garment.Hat(Hats.PropellerCap),
        [SummerHat] = Garment.Hat(Hats.FloppySunHat),
        [CoolHat] = Garment.Hat(Hats.Snapback),
        [DetectivesHat] = Garment.Hat(Hats.Deerstalker),
        [AmericanHat] = Garment.Hat(Hats.StarsAndStripes),
        [FiremanHat] = Garment.Hat(Hats.FiremansHelmet),
        [SharkHat] = Garment.Hat(Hats.SharkHood),
        [SailorsHat] = Garment.Hat(Hats.SailorCap),
        [Casque] = Garment.Hat(Hats.PithHelmet),
        [IrishHat] = Garment.Hat(Hats.LeprechaunHat),
        [VikingHorns] = Garment.Hat(Hats.HornedHelmet),
        [PharaohsHat] = Garment.Hat(Hats.Nemes),
        [WhiteCap] = Garment.Hat(Hats.ChefsToque),
        [IndianHat] = Garment.Hat(Hats.FeatherHeaddress),
        [Wreath] = Garment.Hat(Hats.Laurel),
        [ElfHat] = Garment.Hat(Hats.ElfHat),
        [Cone] = Garment.Hat(Hats.TrafficCone),
        [KnightsHelmet] = Garment.Hat(Hats.KnightsHelm),
        [CandleHolder] = Garment.Hat(Hats.CandleHolder),
        [ShamansHat] = Garment.Hat(Hats.ShamansHat),

        [BodyDefault] = Garment.Body(Palette.Red, Denim, Dungarees),
        [GreenApron] = Garment.Body(Shirt, Palette.DarkWood, BibApron),
        [BlueApron] = Garment.Body(Palette.Blue.Lighter(0.5f), Dark, WaistApron),
        [YellowSweather] = Garment.Body(Palette.Gold, Denim, RollNeckSweater),
        [YellowShirt] = Garment.Body(Palette.Gold.Lighter(0.1f), Khaki, FloweredShirt),
        [ClassicLook] = Garment.Body(Charcoal, Charcoal, Tuxedo),
        [GreekDress] = Garment.Body(Palette.Paper, Palette.Paper, GreekGown),
        [EClothName.ScoutShirt] = Garment.Body(Khaki, Olive, Bodies.ScoutShirt),
        [BrownBelt] = Garment.Body(Palette.Snow, Palette.Snow, KarateGi),
        [Coat] = Garment.Body(Color.Hex(0x5E7FA8), Dark, WinterCoat),
        [PirateBrisden] = Garment.Body(Color.Hex(0xA8302C), Dark, PirateCoat),
        [SheriffsSuit] = Garment.Body(Palette.Paper.Darker(0.04f), Denim, SheriffsVest),
        [Knight] = Garment.Body(Palette.Steel, Palette.Iron, Armour),
        [RoyalSuit] = Garment.Body(Palette.Red.Darker(0.1f), Palette.Snow, RoyalRobe),
        [BlueSuit] = Garment.Body(Navy, Navy, BusinessSuit),
        [General] = Garment.Body(Olive, Olive, GeneralsUniform),
        [Admiral] = Garment.Body(Palette.Snow, Navy, AdmiralsUniform),
        [CowboyTannick] = Garment.Body(Leather, Denim, FringedTunic),
        [DetectiveSuit] = Garment.Body(Color.Hex(0xCDAF78), Dark, TrenchCoat),
        [BlueVest] = Garment.Body(Palette.Paper, Dark, PufferVest),
        [ZipperedSweater] = Garment.Body(Palette.Red, Dark, ZipHoodie),
        [WinterSweater] = Garment.Body(Palette.Red.Darker(0.05f), Palette.Green.Darker(0.3f), FestiveSweater),
        [GreenSweater] = Garment.Body(Palette.DarkLeaf, Khaki, VNeckSweater),
        [RedShirt] = Garment.Body(Palette.Red.Darker(0.2f), Denim, FlannelShirt),
        [EClothName.AngelWings] = Garment.Body(Palette.Snow, Palette.Snow, Bodies.AngelWings),
        [FennoltCostumes] = Garment.Body(Palette.Orange.Darker(0.05f), Palette.Orange.Darker(0.05f), FoxCostume),
        [EClothName.BathTowel] = Garment.Body(Palette.Blue, Palette.Blue, Bodies.BathTowel),
        [QuorvelCostume] = Garment.Body(Color.Hex(0xA0643A), Color.Hex(0xA0643A), SquirrelCostume),

        [ToolDefault] = Garment.Tool(Tools.Hoe),
        [Fork] = Garment.Tool(Tools.Pitchfork),
        [Hammer] = Garment.Tool(Tools.Hammer),
        [Shovel] = Garment.Tool(Tools.Spade),
        [Saw] = Garment.Tool(Tools.Saw),
        [GardenShovel] = Garment.Tool(Tools.Trowel),
        [Axe] = Garment.Tool(Tools.Axe),
        [Saber] = Garment.Tool(Tools.Sabre),
        [NewRake] = Garment.Tool(Tools.Rake),
        [Nippers] = Garment.Tool(Tools.Nippers),
        [AngleGrinder] = Garment.Tool(Tools.AngleGrinder),
        [Chainsaw] = Garment.Tool(Tools.Chainsaw),
        [StrongShovel] = Garment.Tool(Tools.SquareShovel),
        [StrongAxe] = Garment.Tool(Tools.DoubleAxe),
        [GoldenSword] = Garment.Tool(Tools.GoldenSword),
        [GoldenPickaxe] = Garment.Tool(Tools.GoldenPickaxe),
        [APlantInAPot] = Garment.Tool(Tools.PottedPlant),
        [ModernAxe] = Garment.Tool(Tools.FireAxe),
        [Staff] = Garment.Tool(Tools.Staff),
        [DrillBit] = Garment.Tool(Tools.Drill),
        [Scissors] = Garment.Tool(Tools.Scissors),
        [Mug] = Garment.Tool(Tools.Mug),
        [EClothName.Plane] = Garment.Tool(Tools.Plane),
        [Spanner] = Garment.Tool(Tools.Spanner),
        [Chisel] = Garment.Tool(Tools.Chisel),
        [Screwdriver] = Garment.Tool(Tools.Screwdriver),
    };

    /// <summary>Every model, in the order of the names.</summary>
    public static IReadOnlyList<Cloth.Data.ClothData> Models { get; } =
        [.. Enum.GetValues<EClothName>().Select(name => new Cloth.Data.ClothData(name.Slot(), name, Of(name).Icon, Of(name).Build))];

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not in the table. Repeated calls return the
    /// same Garment, so its icon and mesh are shared, while each call to Build on it makes a new
    /// node around that mesh.
    /// </summary>
    public static Garment Of(EClothName name) => Garments[name];

    /// <summary>What dresses a person: a cloth object on each of its anchors, on the one layer of <paramref name="layerMask"/>.</summary>
    public static SellerCustomisationController Dresser(Person person, ClothPoolController pool, int layerMask = 1) =>
        person.Root.Add(new SellerCustomisationController(pool, person.HatAnchor, person.BodyAnchor, person.ToolAnchor, layerMask));

    /// <summary>Dresses a person in these clothes, one to a slot; a slot that none of them is for shows nothing.</summary>
    public static SellerCustomisationController Dress(Person person, ClothPoolController pool, IEnumerable<EClothName> clothes, int layerMask = 1)
    {
        // The controller is added to the person's root before any cloth is put on, and each call
        // to Dress adds a new one.
        var dresser = Dresser(person, pool, layerMask);
        // Slot decides where a cloth goes, so the order of the names matters only when two share a
        // slot; both are then taken from the pool and passed to WearCloth, the later one last.
        // Three names give three objects from the pool and three WearCloth calls, and an empty
        // sequence gives none.
        foreach (var name in clothes)
            dresser.WearCloth(name.Slot(), pool.GetObj(name), name);
        // The caller can keep this controller to change single slots later without dressing the
        // person again.
        return dresser;
    }
}
