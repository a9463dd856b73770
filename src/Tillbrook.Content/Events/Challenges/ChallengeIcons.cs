using Tillbrook.Content.Clothes;
using Tillbrook.Content.People;
using Tillbrook.Content.Progression.Upgrades;
using Tillbrook.Content.Progression.Vaults;
using Tillbrook.Content.World.Fields;
using Tillbrook.Content.World.Products;
using Tillbrook.Content.World.Renovation;
using Tillbrook.Game.Events.Configuration;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Events.Challenges;

/// <summary>The challenge event's icon, and one for each thing a challenge counts, most of them drawn from the farm's own models.</summary>
public static class ChallengeIcons
{
    /// <summary>The key of the event's icon.</summary>
    public const string EVENT_ICON = "UI[Challenge]";

    /// <summary>A gold cup with a green tick on it.</summary>
    public static VectorSprite Event { get; } = Pen.Icon(pen => pen
        .Box(30, 78, 40, 14, 5, DarkWood, Wood).Box(43, 62, 14, 18, 3, Gold.Darker(0.1f))
        .Line("M24 22 Q6 24 14 42 Q20 52 32 52 M76 22 Q94 24 86 42 Q80 52 68 52", Gold.Darker(0.1f), 7)
        .Shape("M20 12 H80 Q80 64 50 66 Q20 64 20 12 Z", Gold.Lighter(0.25f), Gold.Darker(0.05f))
        .Line("M34 36 L46 48 L66 26", Green.Darker(0.1f), 9).Star(28, 20, 6, Color.White, points: 4, waist: 0.3f));

    public static Sprite Customer { get; } = new ModelSprite(new Person(Cast.Customers[2]).Posed().Statue())
    {
        Outline = Ink,
        Yaw = 195,
        Pitch = 8,
        View = (new Vector3(0, 1.45f, 0), 2.1f),
    };

    public static Sprite CrateIcon { get; } = new ModelSprite(Crate.Body) { Outline = Ink, Pitch = 22, Yaw = 30 };

    public static VectorSprite ClothUp { get; } = Pen.Icon(pen => pen.Stamp(Icons.Shirt, 0, 10, 84).Stamp(Icons.ArrowUp, 50, 0, 50));

    public static Sprite Of(ChallengeType type) => type switch
    {
        ChallengeType.ServeCustomers => Customer,
        ChallengeType.HireWorkers => UpgradeIcons.Worker,
        ChallengeType.SellFood => Greens.Cabbage.Icon,
        ChallengeType.Renovate => Icons.Hammer,
        ChallengeType.FlyToCities => FlightScreen.Plane,
        ChallengeType.WatchAds => Icons.Video,
        ChallengeType.OpenChests => ChestModels.SmallIcon,
        ChallengeType.BuyTables => UpgradeIcons.Table,
        ChallengeType.OpenCrates => CrateIcon,
        ChallengeType.UpgradeItems => ClothUp,
        ChallengeType.CollectTips => VaultIcons.TipJar,
        _ => Event,
    };

    /// <summary>The key that the configuration names a type's icon by.</summary>
    public static string KeyOf(ChallengeType type) => $"UI[{type}]";
}
