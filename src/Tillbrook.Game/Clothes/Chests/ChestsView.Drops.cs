using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Chests;

// What comes out of a chest: a rolled rarity, except the fixed clothes of a new player's first maps.
public sealed partial class ChestsView
{
    public const string HashSecondRoomCloth = ClosetController.HASH_COWBOY_HAT;

    /// <summary>The clothes of the third map, one a cloth, in this order.</summary>
    public static readonly IReadOnlyList<string> HashesThirdRoom = ["0x0003", "1x0002", "0x0005", "1x0007"];

    private const int CowboyHatsBeforeTheRollAtMap4 = 3;

    /// <summary>The definitions that one cloth of the chest is drawn from; empty only when the catalogue has none to give.</summary>
    public static List<ClothEconomyData> Candidates(EChest kind, EClothRarity rarity)
    {
        if (FixedDrop(kind) is { } hash && Definitions(cloth => cloth.Hash == hash) is { Count: > 0 } fixedDrop)
            return fixedDrop;

        // A rarity without a cloth gives way to the nearest lower one that has some.
        for (var below = rarity; below >= EClothRarity.Common; below--)
        {
            if (Definitions(cloth => cloth.Rarity == below) is { Count: > 0 } candidates)
                return candidates;
        }

        return [];
    }

    /// <summary>
    /// Takes one cloth out of the chest into the wardrobe. The cloth, its blueprint mark and the chest's count are saved
    /// together. A chest whose cloth cannot be found keeps its count.
    /// </summary>
    public ClothEconomyData? OpenChestByData(ChestData chest)
    {
        var kind = (EChest)chest.Type;
        var candidates = Candidates(kind, ClothDataController.GetRandomRarity(kind));
        if (candidates.Count == 0)
        {
            Log.Warning("The clothes table has nothing that a chest could give.");
            return null;
        }

        Log.Info($"WillGiveCloth_{candidates[0].Hash}");
        var cloth = candidates[Dice.Game.Range(0, candidates.Count)];
        _clothesInit.Add(cloth);
        var owned = ClosetController.Grant(cloth.Hash, cloth.TypeCloth, cloth.Rarity, Origin);
        if (cloth.IsForged)
            owned.SetBlueprint();

        // A stored count below one is damage; such a chest counts as emptied, or it could never leave.
        if (chest.RemoveCount(1) || chest.ItemsCount < 0)
        {
            Stored.Remove(chest);
            _chestNow = null;
            GlobalEvents.NotifyChestOpened();
        }

        GameStorage.SaveUser();
        return cloth;
    }

    private static List<ClothEconomyData> Definitions(Func<ClothEconomyData, bool> which) => [.. ClothDataController.ClothDatas.Where(which)];

    /// <summary>A new player's first small chests give set clothes, so that the wardrobe's first steps always have them.</summary>
    private static string? FixedDrop(EChest kind)
    {
        if (kind != EChest.Small || GameStorage.user is not { LocState: 0, LocStateLoop: 1 } user)
            return null;

        int Owned(string hash) => user.Clothes.Count(cloth => cloth.Hash == hash);
        return user.MapsLevel switch
        {
            <= 2 when Owned(HashSecondRoomCloth) == 0 => HashSecondRoomCloth,
            3 => HashesThirdRoom.FirstOrDefault(hash => Owned(hash) == 0),
            4 when Owned(HashSecondRoomCloth) < CowboyHatsBeforeTheRollAtMap4 => HashSecondRoomCloth,
            _ => null,
        };
    }
}
