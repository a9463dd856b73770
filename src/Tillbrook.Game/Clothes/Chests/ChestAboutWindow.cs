/*
 * Fills and opens a modal with a chest's name, icon, item count and rarity chances; the caller,
 * ChestsController.ShowAboutWindow, works out the numbers, and nothing is rolled here.
 */
using System.Globalization;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Chests;

/// <summary>What a chest holds, and the chance of each rarity: the same numbers that the roll uses.</summary>
public sealed class ChestAboutWindow(ModalFrame frame, ChestAboutWindow.Parts parts) : BaseModal(frame)
{
    /// <param name="Percents">Common, Rare, Epic and Legendary.</param>
    public sealed record Parts(Label Header, Image Icon, Label Count, IReadOnlyList<Label> Percents, Node LegendaryRow, Func<EChest, Sprite> Icons);

    public IReadOnlyList<string> PercentTexts => [.. parts.Percents.Select(label => label.Text)];
    public bool ShowsLegendary => parts.LegendaryRow.ActiveSelf;

    public void Show(int countItems, int[] percents, EChest chest)
    {
        parts.Header.Localize(() => ChestsController.GetName(chest));
        parts.Icon.Sprite = parts.Icons(chest);
        parts.Count.Localize(() => string.Format(CultureInfo.InvariantCulture, "{0} {1}", countItems, LocalizationController.TranslateByKey("items")));
        // Labels and percents pair by position, and the loop stops at the shorter list: with four
        // labels and three percents, the fourth label keeps its earlier text.
        for (int i = 0; i < parts.Percents.Count && i < percents.Length; i++)
            parts.Percents[i].Text = string.Format(CultureInfo.InvariantCulture, "{0}%", percents[i]);
        // The Legendary label is filled above for whatever chest is passed; hiding its row is what
        // keeps it from view unless the chest is big.
        parts.LegendaryRow.SetActive(chest == EChest.Big);
        SetPanelState(true);
    }

    protected override void OnEnable() => CloseWith(() => SetPanelState(false));
}
