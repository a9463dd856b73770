using System.Globalization;
using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Catalogue;

/// <summary>Everything about clothes that does not depend on the player: models, definitions, levels, recipes and colours.</summary>
/// <param name="packaged">The text of the clothes economy document that ships with the game.</param>
/// <param name="models">Every model, each slot's default first.</param>
/// <param name="rarityColors">The colour of each rarity's frames, texts and outlines.</param>
public sealed class ClothDataController(
    Func<string> packaged, IReadOnlyList<Cloth.Data.ClothData> models, IReadOnlyDictionary<EClothRarity, Color> rarityColors)
    : SingleComponent<ClothDataController>
{
    /// <summary>Hashes that the game itself names; a document without them cannot run it.</summary>
    public static readonly IReadOnlyList<string> NamedHashes = [GameStorage.HASH_FIRST_CLOTH, "0x0002", "0x0003", "1x0002", "0x0005", "1x0007"];

    private RootClothesJson _clothJsonData = new();
    private List<ClothEconomyData> _clothes = [];
    private ClothPoolController? _poolController;

    /// <summary>The definitions, in the order the game lists them.</summary>
    public static IReadOnlyList<ClothEconomyData> ClothDatas => Instance._clothes;

    /// <summary>The level cap of every rarity: the highest level of the Common rows.</summary>
    public static int MaxLvlUpgrade => Rows(EClothRarity.Common).Select(row => row.Level).DefaultIfEmpty(0).Max();

    private static RootClothesJson Document => Instance._clothJsonData;

    public static ClothEconomyData? Definition(string hash) => Instance._clothes.Find(cloth => cloth.Hash == hash);

    public static Color RarityColor(EClothRarity rarity) => Instance.Colors.GetValueOrDefault(rarity, new Color(0, 0, 0, 0));

    /// <summary>What a slot shows while nothing is worn in it.</summary>
    public static Cloth.Data.ClothData DefautItem(ECloth cloth) => Instance.Models.First(model => model.ClothType == cloth);

    public static Cloth.Data.ClothData? Model(EClothName name) =>
        Instance.Models.FirstOrDefault(model => model.ClothName == name) is { Obj: not null } model ? model : null;

    public static List<UpgradeClothData> UpgradeClothData(EClothRarity rarity) => [.. Rows(rarity)];

    public static int GetProfit(EClothRarity rarity, int lvl) => Row(rarity, lvl)?.AllProfit ?? 0;

    public static int GetXP(EClothRarity rarity, int lvl) => Row(rarity, lvl)?.XP ?? 0;

    /// <summary>The total experience, counted from level 1, that reaching a level takes.</summary>
    public static int GetSumPrevXP(EClothRarity rarity, int newLvl) =>
        Rows(rarity).Where(row => row.Level != 1 && row.Level <= newLvl).Sum(row => row.XP);

    /// <summary>How many levels above the first a total experience buys.</summary>
    public static int CalculateLevelFromXP(EClothRarity rarity, int totalXP)
    {
        int levels = 0, sum = 0;
        foreach (var row in Rows(rarity).SkipWhile(row => row.Level != 2))
        {
            sum += row.XP;
            if (sum > totalXP)
                break;
            levels++;
        }

        return levels;
    }

    public static BlueprintData? GetClothesForge(EClothName name) => Document.Blueprint.Find(recipe => recipe.ItemCreate == name);

    /// <summary>The rarity of one cloth out of a chest. No chest gives an Ultimate one, and a small chest no Legendary.</summary>
    public static EClothRarity GetRandomRarity(EChest type) => RarityOfRoll(type, Dice.Game.Range(0f, 100f));

    /// <param name="roll">From 0 to 100; each rarity's upper bound belongs to it.</param>
    public static EClothRarity RarityOfRoll(EChest type, float roll)
    {
        float[] bounds = UpperBounds(type);
        int index = Array.FindIndex(bounds, bound => roll <= bound);
        return (EClothRarity)(index < 0 ? bounds.Length - 1 : index);
    }

    /// <summary>The chances of a chest, from the same bounds as the roll: Common, Rare, Epic, Legendary.</summary>
    public static int[] ChestPercents(EChest type)
    {
        float[] bounds = UpperBounds(type);
        return [.. Enumerable.Range(0, 4).Select(i => i < bounds.Length ? (int)MathF.Round(bounds[i] - (i == 0 ? 0 : bounds[i - 1])) : 0)];
    }

    /// <summary>The one-line text of an ability. Every one but the all-profit line ends with a line break.</summary>
    public static string NameAbility(EClothAbility ability, int percent)
    {
        string p = percent.ToString(CultureInfo.InvariantCulture);
        return ability switch
        {
            EClothAbility.AllProfit => $"+{p}%{T(nameof(EClothAbility.AllProfit))}",
            EClothAbility.WalkFaster => $"{T("walk")} +{p}% {T("faster")}\n",
            EClothAbility.InstantFood => $"+{p}% {T("chance_to_prepare_food_instantly")}\n",
            EClothAbility.PerfectFood => $"+{p}% {T("chance_to_make_perfect_food")}\n",
            EClothAbility.FasterFood => $"{T("food_is_made")} +{p}% {T("faster")}\n",
            EClothAbility.WorkersFasterFood => $"{T("all_workers_make_food")} +{p}% {T("faster")}\n",
            EClothAbility.WorkersWalkFaster => $"{T("all_workers_walk")} +{p}% {T("faster")}\n",
            EClothAbility.WorkersInstantFood => $"{T("all_workers")} +{p}% {T("chance_to_make_food_instantly")}\n",
            EClothAbility.WorkersPerfectFood => $"{T("all_workers")} +{p}% {T("chance_to_make_perfect_food")}\n",
            _ => $"+{p}%{T(ability.ToString())}\n",
        };

        static string T(string key) => LocalizationController.TranslateByKey(key);
    }

    /// <summary>Reads the document that ships with the game.</summary>
    public void SetDefaultData()
    {
        _clothJsonData = JSON.ConvertToObj<RootClothesJson>(packaged()) ?? new RootClothesJson();
        Log.Info($"ClothList{_clothJsonData.Cloth.Count}");
    }

    /// <summary>Takes a remote document, unless it could not run the game; then the packaged one stays.</summary>
    public void SetFirebaseData(RootClothesJson? clothEconomyJson)
    {
        if (clothEconomyJson != null && CanRunTheGame(clothEconomyJson))
            _clothJsonData = clothEconomyJson;
        else
            Log.Warning("The remote clothes table cannot run the game; the packaged one stays.");
    }

    /// <summary>
    /// Fills the pools of cloth objects and turns the document into definitions. It runs before the farm opens; the pools
    /// live beside this controller for the whole run, and a second run refills them.
    /// </summary>
    public void SetValuesEconomy()
    {
        _poolController ??= Node.AddChild(new Node("Cloth pool")).Add(new ClothPoolController());
        _poolController.InitPools(models);
        ConvertJsonToEconomy();
        _poolController.ModelOfHash = hash => Definition(hash)?.ClothName;
    }

    /// <summary>An active object of the model, for a worker to wear.</summary>
    public static Node GetObjectCloth(EClothName clothName) => Pool.GetObj(clothName);

    /// <summary>Gives an object that nobody wears any more back to its model's pool.</summary>
    public static void ReturnObjCloth(Node obj, EClothName clothName) => Pool.ReturnObj(obj, clothName);

    public void ConvertJsonToEconomy()
    {
        _clothes = [];
        foreach (var row in _clothJsonData.Cloth)
        {
            if (Fault(row) is { } fault)
            {
                Log.Warning($"Cloth row '{row.Hash}' is skipped: {fault}.");
                continue;
            }

            _clothes.Add(new ClothEconomyData(row.Hash, row.TypeCloth, row.Rarity, Abilities(row), row.ClothModel, Model(row.ClothModel)?.Icon));
        }

        Log.Info($"ClothesConvert_{_clothes.Count}");
    }

    private static ClothPoolController Pool =>
        Instance._poolController ?? throw new InvalidOperationException("The cloth pools are filled when the game starts.");

    private IReadOnlyList<Cloth.Data.ClothData> Models => models;
    private IReadOnlyDictionary<EClothRarity, Color> Colors => rarityColors;

    /// <summary>Upper bounds of the roll for Common, Rare, Epic and Legendary, as far as the chest goes.</summary>
    private static float[] UpperBounds(EChest type) => type switch
    {
        EChest.Big => [50, 80, 95, 100],
        EChest.Small => [80, 97, 100],
        _ => [100],
    };

    private static IEnumerable<UpgradeClothData> Rows(EClothRarity rarity) => Document.Upgrades.Where(row => row.Rarity == rarity);

    private static UpgradeClothData? Row(EClothRarity rarity, int lvl) => Rows(rarity).FirstOrDefault(row => row.Level == lvl);

    /// <summary>Pairs of a name and a value; a pair that does not parse is dropped, and names beyond the values are ignored.</summary>
    private static List<ClothAbilityData> Abilities(ClothJsonData row)
    {
        string[] names = row.TypeAbility.Split(','), values = row.AbilityValue.Split(',');
        List<ClothAbilityData> abilities = [];
        for (int n = 0; n < values.Length && n < names.Length; n++)
        {
            if (Enum.GetNames<EClothAbility>().Contains(names[n])
                && int.TryParse(values[n], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
                abilities.Add(new ClothAbilityData(Enum.Parse<EClothAbility>(names[n]), value));
        }

        return abilities;
    }

    private string? Fault(ClothJsonData row) =>
        row.Hash == "" ? "it has no hash"
        : _clothes.Exists(cloth => cloth.Hash == row.Hash) ? "its hash is taken"
        : !Enum.IsDefined(row.Rarity) || row.Rarity == EClothRarity.None ? "its rarity is unknown"
        : !Enum.IsDefined(row.ClothModel) ? "its model is unknown"
        : !ClothNames.WornSlots.Contains(row.TypeCloth) || row.ClothModel.Slot() != row.TypeCloth ? "its slot does not fit its model"
        : null;

    private static bool CanRunTheGame(RootClothesJson document)
    {
        int cap = document.Upgrades.Where(row => row.Rarity == EClothRarity.Common).Select(row => row.Level).DefaultIfEmpty(0).Max();
        bool hasLevels = cap > 1 && Enum.GetValues<EClothRarity>().Where(rarity => rarity != EClothRarity.None).All(rarity =>
            Enumerable.Range(1, cap).All(level => document.Upgrades.Exists(row => row.Rarity == rarity && row.Level == level)));
        return hasLevels && NamedHashes.All(hash => document.Cloth.Exists(row => row.Hash == hash));
    }
}
