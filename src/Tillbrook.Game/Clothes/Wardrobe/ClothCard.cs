using System.Globalization;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Clothes.Wardrobe;

/// <summary>What the wear popup and the information popup both show of a cloth: name, rarity, picture, level and abilities.</summary>
public sealed class ClothCard(ClothCard.Parts parts) : Component
{
    public sealed record Parts(Label Name, Label Rarity, Image Icon, Image Outline, Label Level, Label AllProfit, Label Abilities);

    public string NameText => parts.Name.Text;
    public string LevelText => parts.Level.Text;
    public string AllProfitText => parts.AllProfit.Text;
    public string AbilitiesText => parts.Abilities.Text;

    /// <summary>A model's name in the player's language; its own words, spaced, while it has no text.</summary>
    public static string DisplayName(EClothName model) =>
        LocalizationController.TranslateByKey(model.ToString()) is { Length: > 0 } text ? text : IdleUtils.ConvertToStrWithSpaces(model);

    /// <summary>The all-profit line: what the upgrade table gives the cloth at its level, or that it gives none.</summary>
    public static string ProfitLine(IEnumerable<ClothAbilityData> abilities, EClothRarity rarity, int level) =>
        abilities.Any(ability => ability.Ability == EClothAbility.AllProfit)
            ? ProfitLine(ClothDataController.GetProfit(rarity, level))
            : LocalizationController.TranslateByKey("no_profit_set");

    public static string ProfitLine(int percent) =>
        $"+{percent.ToString(CultureInfo.InvariantCulture)}%{LocalizationController.TranslateByKey("all_profit")}";

    /// <summary>Every ability but the all-profit one, a line each.</summary>
    public static string AbilityLines(IEnumerable<ClothAbilityData> abilities) => string.Concat(abilities
        .Where(ability => ability.Ability != EClothAbility.AllProfit)
        .Select(ability => ClothDataController.NameAbility(ability.Ability, ability.Value))).TrimEnd('\n');

    public void Show(string nameCloth, EClothRarity rarity, Color rarityColor, Sprite? icon, IReadOnlyList<ClothAbilityData> abilities, int level)
    {
        var font = LocalizationController.GetFontAsset();
        (parts.Name.Text, parts.Name.Font) = (nameCloth, font);
        (parts.Rarity.Text, parts.Rarity.Font, parts.Rarity.Color) = (LocalizationController.TranslateByKey(rarity.ToString()), font, rarityColor);
        (parts.Icon.Sprite, parts.Outline.Color) = (icon, rarityColor);
        parts.Level.Text = level.ToString(CultureInfo.InvariantCulture);
        parts.AllProfit.Text = ProfitLine(abilities, rarity, level);
        parts.Abilities.Text = AbilityLines(abilities);
        parts.Abilities.Node.SetActive(parts.Abilities.Text != "");
    }
}
