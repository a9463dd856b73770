/*
 * Shows summed boosts as an all-profit line and a list of the other abilities, both worded by
 * ClothCard. Show fills the labels before it opens the panel, while UpdateValues alone refreshes
 * them and leaves the panel's state as it is.
 */
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Clothes.Wardrobe;

/// <summary>What all the worn clothes give together.</summary>
public sealed class TotalClothBoostsView(ModalFrame frame, Label allProfit, Label allBoosts) : BaseModal(frame)
{
    public string AllProfitText => allProfit.Text;
    public string AllBoostsText => allBoosts.Text;

    /// <param name="abilityes">One record for each ability, with the percents summed.</param>
    public void UpdateValues(IReadOnlyList<ClothAbilityData> abilityes)
    {
        // Takes the first all-profit record and prints its value without the upgrade table:
        // separate records of 10 and 5 would show +10%, not +15%.
        allProfit.Text = abilityes.FirstOrDefault(ability => ability.Ability == EClothAbility.AllProfit) is { } profit
            ? ClothCard.ProfitLine(profit.Value)
            : LocalizationController.TranslateByKey("no_profit_set");
        allBoosts.Text = ClothCard.AbilityLines(abilityes);
        allBoosts.Node.SetActive(allBoosts.Text != "");
    }

    public void Show(IReadOnlyList<ClothAbilityData> abilityes)
    {
        UpdateValues(abilityes);
        SetPanelStateNoRecast(true);
    }

    public void Hide() => SetPanelStateNoRecast(false);

    protected override void OnEnable() => CloseWith(Hide);
}
