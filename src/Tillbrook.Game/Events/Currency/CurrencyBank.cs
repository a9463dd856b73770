using Newtonsoft.Json;

namespace Tillbrook.Game.Events.Currency;

/// <summary>One cell for each currency the player holds. Only the list is stored; the lookup follows it.</summary>
[JsonConverter(typeof(CurrencyBankConverter))]
public sealed class CurrencyBank : IEnumerable<CurrencyCell>
{
    private readonly List<CurrencyCell> _cells = [];
    private readonly Dictionary<CurrencyType, CurrencyCell> _cellsDictionary = [];

    public IReadOnlyList<CurrencyCell> Cells => _cells;

    /// <exception cref="ArgumentException">Two cells are of one type.</exception>
    public void SetCells(IEnumerable<CurrencyCell> cells)
    {
        var list = cells.ToList();
        var lookup = list.ToDictionary(cell => cell.Type);
        _cells.Clear();
        _cellsDictionary.Clear();
        _cells.AddRange(list);
        foreach (var (type, cell) in lookup)
            _cellsDictionary[type] = cell;
    }

    /// <exception cref="KeyNotFoundException">The bank has no cell of the type.</exception>
    public CurrencyCell GetCell(CurrencyType type) => _cellsDictionary[type];

    public bool HasCell(CurrencyType type) => _cellsDictionary.ContainsKey(type);

    /// <summary>A cell of a type the bank has already is left out.</summary>
    public void AddCell(CurrencyCell cell)
    {
        if (_cellsDictionary.TryAdd(cell.Type, cell))
            _cells.Add(cell);
    }

    /// <summary>Each entry is held against its cell by itself; entries of one type are not summed.</summary>
    /// <exception cref="KeyNotFoundException">An entry is of a currency the bank has no cell for.</exception>
    public bool IsEnough(IEnumerable<CurrencyData> price)
    {
        foreach (var entry in price)
        {
            if (!_cellsDictionary.TryGetValue(entry.Type, out var cell))
                throw new KeyNotFoundException($"Currency type {entry.Type} is not found!");
            if (entry.Amount > cell.Amount)
                return false;
        }

        return true;
    }

    /// <summary>Pays the whole price or nothing of it.</summary>
    public bool Spend(IReadOnlyCollection<CurrencyData> price)
    {
        if (!IsEnough(price))
            return false;

        foreach (var entry in price)
            GetCell(entry.Type).Spend(entry.Amount);
        return true;
    }

    /// <summary>Adds each entry to its cell; an entry below one is refused by its cell.</summary>
    /// <exception cref="KeyNotFoundException">An entry is of a currency the bank has no cell for.</exception>
    public void Add(IEnumerable<CurrencyData> amounts)
    {
        foreach (var entry in amounts)
            GetCell(entry.Type).Add(entry.Amount);
    }

    public IEnumerator<CurrencyCell> GetEnumerator() => _cellsDictionary.Values.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
