/*
 * Reads the clothes economy source into three lists, upgrade levels, clothes and recipes, and
 * refuses it when a rule is broken. Load takes the file from the repository and Parse takes lines
 * already in hand; both go through the one constructor, which fills the lists and only then runs
 * Check, since Check compares the lists with each other. Document and Json give out the same three
 * lists, as an object and as text. A mistake ends construction with an exception, so an instance
 * exists only once the checks have passed.
 */
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Profile;

namespace Tillbrook.Tools.Economy;

/// <summary>The clothes economy document, from <c>balance/clothes.txt</c>, checked against what the game's code relies on.</summary>
public sealed class ClothesTable
{
    /// <summary>
    /// Without None, which therefore needs no levels block and is not asked for in each slot by
    /// Check.
    /// </summary>
    private static readonly EClothRarity[] Rarities = [.. Enum.GetValues<EClothRarity>().Where(rarity => rarity != EClothRarity.None)];

    private readonly List<ClothJsonData> _clothes = [];
    private readonly List<UpgradeClothData> _levels = [];
    private readonly List<BlueprintData> _recipes = [];

    private ClothesTable(List<Block> blocks)
    {
        // Rows go in rarity by rarity, so each rarity's levels stand together in the written
        // table.
        foreach (var rarity in Rarities)
            ReadLevels(Find(blocks, $"levels {rarity}"), rarity);
        var clothes = Find(blocks, "clothes");
        foreach (string hash in clothes.Names)
            _clothes.Add(Definition(clothes, hash));
        var recipes = Find(blocks, "recipes");
        foreach (string model in recipes.Names)
            _recipes.Add(Recipe(recipes, model));
        Check(clothes, recipes);
    }

    public static ClothesTable Load() => new(Block.Load(Repository.PathOf("balance", "clothes.txt")));

    public static ClothesTable Parse(IEnumerable<string> lines) => new(Block.Parse(lines, "clothes.txt"));

    public RootClothesJson Document => new() { Cloth = _clothes, Upgrades = _levels, Blueprint = _recipes };

    public string Json() => JsonLines.Document(("Cloth", _clothes), ("Upgrades", _levels), ("Blueprint", _recipes));

    /// <summary>
    /// The heading has to match exactly, as in 'levels Common'; a missing block is an error and not
    /// an empty table.
    /// </summary>
    private static Block Find(List<Block> blocks, string heading) =>
        blocks.Find(block => block.Heading == heading) ?? throw new SourceException($"clothes.txt has no [{heading}]");

    private void ReadLevels(Block block, EClothRarity rarity)
    {
        // The two rows run in parallel: the first percent and the first experience number make
        // level 1. Percents 5 10 15 with experience 0 20 50 give levels 1, 2 and 3, the last with
        // 15 and 50. Levels thus have no gaps, which Check relies on.
        var (profits, xps) = (block.Numbers<int>("profit"), block.Numbers<int>("xp"));
        if (profits.Length != xps.Length)
            throw block.Fault("needs as many experience numbers as percents");
        _levels.AddRange(profits.Select((profit, i) => new UpgradeClothData(rarity, i + 1, profit, xps[i])));
    }

    private static ClothJsonData Definition(Block block, string hash)
    {
        string[] words = block.Words(hash);
        // A model and a rarity, then pairs of ability and percent, so the count is even: two words
        // give a cloth without abilities, four give one ability, and three are refused.
        if (words.Length < 2 || words.Length % 2 != 0)
            throw block.Fault($"{hash} needs a model, a rarity, and a percent for each ability");

        var model = block.ToChoice<EClothName>(words[0]);
        var pairs = words.Skip(2).Chunk(2).Select(pair => (Ability: block.ToChoice<EClothAbility>(pair[0]), Percent: block.ToNumber<int>(pair[1])));
        // Made into a list because it is read twice below, once for the names and once for the
        // percents.
        var abilities = pairs.ToList();
        // The 'x' belongs to the test: it keeps slot 1 from accepting a hash that begins with 10x.
        if (!hash.StartsWith($"{(int)model.Slot()}x", StringComparison.Ordinal))
            throw block.Fault($"{hash} has to start with the number of its slot, {(int)model.Slot()}");
        if (model == model.Slot().DefaultModel())
            throw block.Fault($"{hash} is what an empty slot shows, and cannot be had");

        // TypeAbility and AbilityValue are matched by position: two abilities at 5 and 10 percent
        // give their two names joined by a comma, and '5,10'.
        return new ClothJsonData
        {
            Hash = hash,
            TypeCloth = model.Slot(),
            Rarity = block.ToChoice<EClothRarity>(words[1]),
            TypeAbility = string.Join(',', abilities.Select(pair => pair.Ability)),
            AbilityValue = string.Join(',', abilities.Select(pair => pair.Percent)),
            ClothModel = model,
        };
    }

    private static BlueprintData Recipe(Block block, string model)
    {
        var names = block.Words(model).Select(block.ToChoice<EClothName>).ToArray();
        // With two names the third ingredient stays at the enum's default, which Check takes to
        // mean that there is none.
        return names.Length is 2 or 3
            ? new BlueprintData(block.ToChoice<EClothName>(model), names[0], names[1], names.Length == 3 ? names[2] : default)
            : throw block.Fault($"{model} needs three ingredients, or two");
    }

    /// <summary>
    /// Each loop below filters for offenders and throws at the first, so one run reports one
    /// mistake.
    /// </summary>
    private void Check(Block clothes, Block recipes)
    {
        foreach (var slot in ClothNames.WornSlots)
        {
            foreach (var rarity in Rarities.Where(rarity => !_clothes.Exists(cloth => cloth.TypeCloth == slot && cloth.Rarity == rarity)))
                throw clothes.Fault($"has no {rarity} {slot}");
        }

        // Abilities are compared by name, as Definition joined them. A cloth without abilities
        // adds only an empty string, which is no ability's name.
        var used = _clothes.SelectMany(cloth => cloth.TypeAbility.Split(',')).ToHashSet();
        foreach (var ability in Enum.GetValues<EClothAbility>().Where(ability => ability != EClothAbility.None && !used.Contains($"{ability}")))
            throw clothes.Fault($"gives no cloth the ability {ability}");
        foreach (string hash in ClothDataController.NamedHashes.Where(hash => !_clothes.Exists(cloth => cloth.Hash == hash)))
            throw clothes.Fault($"has to define {hash}, which the game names");

        // Levels are numbered from 1 without gaps, so the highest Common level equals its number
        // of rows, and the other rarities can be compared by their counts. If Common ends at 20, a
        // rarity with 19 rows is refused.
        int cap = _levels.Where(row => row.Rarity == EClothRarity.Common).Max(row => row.Level);
        foreach (var rarity in Rarities.Where(rarity => _levels.Count(row => row.Rarity == rarity) != cap))
            throw new SourceException($"clothes.txt: [levels {rarity}] has to go as high as the Common ones, to level {cap}");

        // The comparison relies on the order of the enum: Legendary and whatever is ranked above
        // it need a recipe.
        foreach (var cloth in _clothes.Where(cloth => cloth.Rarity >= EClothRarity.Legendary))
        {
            var recipe = _recipes.Find(recipe => recipe.ItemCreate == cloth.ClothModel)
                ?? throw recipes.Fault($"has no recipe for {cloth.ClothModel}, which comes as a blueprint");
            bool needsThird = cloth.Rarity == EClothRarity.Ultimate;
            EClothName[] ingredients = needsThird ? [recipe.ItemX3, recipe.ItemX2, recipe.ItemX1] : [recipe.ItemX3, recipe.ItemX2];
            // Tested before the search below, so that a missing third is reported as such and not
            // as an ingredient without a cloth.
            if (needsThird && recipe.ItemX1 == default)
                throw recipes.Fault($"{cloth.ClothModel} is Ultimate and needs a third ingredient");
            // One cloth of the ingredient's model in a rarity other than Common is enough, even if
            // the model is also there as Common.
            foreach (var ingredient in ingredients.Where(ingredient => !_clothes.Exists(other =>
                other.ClothModel == ingredient && other.Rarity != EClothRarity.Common)))
                throw recipes.Fault($"{cloth.ClothModel} asks for {ingredient}, of which there is no cloth above Common");
        }
    }
}
