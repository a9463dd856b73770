using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Progression.Upgrades;

/// <summary>One upgrade that the current map offers, with its texts in the player's language.</summary>
/// <param name="Item">The product of a grow-time or profit upgrade.</param>
/// <param name="Count">How many customers, workers or cars it adds.</param>
/// <param name="TextRow">Its place in the map's upgrade table, which is that of its texts.</param>
public sealed record Upgrades(
    EUpgradeType Type, int Lvl, string Item, int Count, double Price, int TextRow, Sprite? IconUpgrade, Sprite? IconItem)
{
    private const string ItemPlaceholder = "\"item\"";

    /// <summary>In the language in force when it is read.</summary>
    public string Tittle => Named(LocalizationController.GetUpgradeTittle(TextRow));

    /// <inheritdoc cref="Tittle"/>
    public string About => Named(LocalizationController.GetUpgradeAbout(TextRow));

    /// <summary>Its place among the map's offers, the cheapest first.</summary>
    public int ID { get; private set; }

    public bool IsForProduct => Type is EUpgradeType.TimeToGrow or EUpgradeType.ProfitX;

    public void ChangeID(int id) => ID = id;

    /// <summary>Whether the record is of this kind and, where that matters, of this product.</summary>
    public bool IsSameLineAs(UpgradeData bought) => bought.Type == Type && (!IsForProduct || bought.Item == Item);

    private string Named(string text) =>
        IdleUtils.ReplaceText(text, ItemPlaceholder, EconomyController.GetItemName(EconomyController.GetTypeByItem(Item)));
}
