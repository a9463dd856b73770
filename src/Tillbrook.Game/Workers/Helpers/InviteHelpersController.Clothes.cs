using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Workers.Helpers;

// A candidate's clothes cost their rarity plus one each, within the budget that the map's row gives; a slot that would
// go over it shows the slot's default item, which costs nothing and does nothing.
public sealed partial class InviteHelpersController
{
    /// <summary>The hash that stands for a slot's default item.</summary>
    public const string DefaultItemHash = "0";

    /// <summary>Candidate 0 is the cheap one: its budget is this much smaller, and it is never raised to the least.</summary>
    private const int CheaperBy = 2;

    /// <summary>A hat, a body and a tool, each of a random rarity, which together cost at most <paramref name="maxSumRarityClothes"/>.</summary>
    /// <param name="minSumRarityClothes">While the sum is below it, each rarity is raised by one; only so is an Ultimate drawn.</param>
    public static List<ClothEconomyData> GenerateRandomClothes(int minSumRarityClothes, int maxSumRarityClothes)
    {
        // Chests never give more than Legendary.
        const int Drawn = (int)EClothRarity.Legendary + 1;
        var dice = Dice.Game;
        int sum = 0;
        List<ClothEconomyData> clothes = [];
        foreach (var slot in ClothNames.WornSlots)
        {
            int rarity = dice.Range(0, Drawn);
            if (sum < minSumRarityClothes && rarity + 1 <= (int)EClothRarity.Ultimate)
                rarity++;

            int cost = rarity + 1;
            var choices = ClothDataController.ClothDatas.Where(cloth => cloth.TypeCloth == slot && cloth.Rarity == (EClothRarity)rarity).ToList();
            if (sum + cost > maxSumRarityClothes || choices.Count == 0)
            {
                clothes.Add(DefaultItem(slot));
                continue;
            }

            clothes.Add(choices[dice.Range(0, choices.Count)]);
            sum += cost;
        }

        return clothes;
    }

    /// <summary>What a slot shows with nothing in it: no rarity, no abilities.</summary>
    public static ClothEconomyData DefaultItem(ECloth slot)
    {
        var model = ClothDataController.DefautItem(slot);
        return new ClothEconomyData(DefaultItemHash, slot, EClothRarity.None, [], model.ClothName, model.Icon);
    }

    /// <summary>
    /// The clothes of a saved helper, one to a slot in slot order. A hash that has no definition any more, or a second one
    /// for a slot already filled, gives the first open slot its default item.
    /// </summary>
    public static List<ClothEconomyData> ClothesOfHashes(IEnumerable<string> hashes)
    {
        List<ClothEconomyData> clothes = [];
        foreach (string hash in hashes)
        {
            var definition = hash == DefaultItemHash ? null : ClothDataController.Definition(hash);
            if (definition != null && clothes.TrueForAll(cloth => cloth.TypeCloth != definition.TypeCloth))
            {
                clothes.Add(definition);
                continue;
            }

            if (hash != DefaultItemHash)
                Log.Warning($"A saved helper's cloth '{hash}' is not known; it wears a default item.");
            if (OpenSlot(clothes) is { } slot)
                clothes.Add(DefaultItem(slot));
        }

        while (OpenSlot(clothes) is { } missing)
            clothes.Add(DefaultItem(missing));
        return [.. clothes.OrderBy(cloth => cloth.TypeCloth)];
    }

    private static ECloth? OpenSlot(List<ClothEconomyData> clothes) =>
        ClothNames.WornSlots.Cast<ECloth?>().FirstOrDefault(slot => clothes.TrueForAll(cloth => cloth.TypeCloth != slot));

    /// <summary>Four candidates: the first within a smaller budget, the others within the map's.</summary>
    private void GenerateSellers()
    {
        var row = EconomyController.InviteHelperData(GameStorage.user.MapsLevel);
        int min = (int)row.MinMaxRarity.X, max = (int)row.MinMaxRarity.Y;
        _inviteSellers =
        [
            .. parts.Portraits.Select((_, i) => new InviteHelperData(
                GenerateRandomName(Dice.Cosmetic.Range(2, 5)), i == 0 ? GenerateRandomClothes(0, max - CheaperBy) : GenerateRandomClothes(min, max))),
        ];
    }

    /// <summary>
    /// The helper wears its clothes and works with their abilities; those for the whole team are not its to give. Like the
    /// player's, the same ability on two of its clothes adds up.
    /// </summary>
    private static void WearCloth(SellerAIBase seller, IReadOnlyList<ClothEconomyData> clothes)
    {
        var own = seller.AbilityBoostSeller ?? seller.SetAbilityController();
        foreach (var cloth in clothes)
            seller.Customisation?.WearCloth(cloth.TypeCloth, ClothDataController.GetObjectCloth(cloth.ClothName), cloth.ClothName);

        foreach (var ability in ClosetController.MergeAndSumAbilities(clothes.SelectMany(cloth => cloth.Abilities)))
        {
            switch (ability.Ability)
            {
                case EClothAbility.AllProfit:
                    own.SetAllProfit(ability.Value);
                    break;
                case EClothAbility.WalkFaster:
                    own.SetWalkFaster(ability.Value);
                    SellersController.Instance.UpdateInvitedSellerSpeed();
                    break;
                case EClothAbility.InstantFood:
                    own.SetInstantFood(ability.Value);
                    break;
                case EClothAbility.PerfectFood:
                    own.SetPerfectFood(ability.Value);
                    break;
                case EClothAbility.FasterFood:
                    own.SetFasterFood(ability.Value);
                    break;
            }
        }
    }
}
