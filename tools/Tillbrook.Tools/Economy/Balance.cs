/*
 * Reads the balance file's blocks and finds them by whole heading or by its first word. Loading
 * builds the maps too, so a missing [rules] block fails there.
 */
using Tillbrook.Game.Economy;

namespace Tillbrook.Tools.Economy;

/// <summary>The hand-written balance file.</summary>
public sealed class Balance
{
    private readonly List<Block> _blocks;

    private Balance(List<Block> blocks)
    {
        _blocks = blocks;
        // Reads the blocks set above, and must precede the maps, which are handed these rules.
        Rules = this["rules"];
        Maps = [.. All("map").Select(block => new MapBalance(block, Rules))];
    }

    public Block Rules { get; }

    /// <summary>In the order they are played.</summary>
    public IReadOnlyList<MapBalance> Maps { get; }

    public Block this[string heading] =>
        _blocks.Find(block => block.Heading == heading) ?? throw new SourceException($"The balance file has no [{heading}]");

    public static Balance Load() => new(Block.Load(Repository.PathOf("balance", "balance.txt")));

    /// <summary>The blocks whose heading starts with this word.</summary>
    public IEnumerable<Block> All(string kind) => _blocks.Where(block => block.Heading.Split(' ')[0] == kind);

    public string FamilyOf(EItemType product)
    {
        var families = this["families"];
        // The first family in file order that lists the product wins; a product in none is a crop.
        return families.Names.FirstOrDefault(family => families.Choices<EItemType>(family).Contains(product)) ?? "crop";
    }
}
