namespace Tillbrook.Game.Economy;

public sealed class SelectDishesEconomyData
{
    public string ItemID { get; init; } = "";
    public int Percent { get; init; }
}

/// <summary>How often customers ask for a product while it is the popular dish.</summary>
public sealed class SelectDishesEconomyController(Func<List<SelectDishesEconomyData>> packaged)
    : SingleComponent<SelectDishesEconomyController>
{
    private List<SelectDishesEconomyData> _rootEconomy = [];

    public static int Percent(string item) => Instance._rootEconomy.Find(row => row.ItemID == item)?.Percent ?? 0;

    public void SetDefaultData() => _rootEconomy = packaged();

    /// <exception cref="InvalidDataException">The table has no rows.</exception>
    public void SetFirebaseData(List<SelectDishesEconomyData>? rootEconomy) =>
        _rootEconomy = UsableTables.Rows(rootEconomy, "the popular dishes");
}
