using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Clothes.Dressing;

/// <summary>Raises a word over a worker whose clothes have just made a pick instant or the food perfect.</summary>
/// <param name="colorsOf">The top and bottom colours of an ability's word.</param>
public sealed class ShowClothAbilItemsController(Func<ClothAbillUIItem> clothAbillUIItem, Func<EClothAbility, (Color Top, Color Bottom)?> colorsOf)
    : SingleComponent<ShowClothAbilItemsController>
{
    /// <summary>Over the head, clear of any hat.</summary>
    private const float Rise = 3;

    public static void ShowUIElementWorld(Node targetWorldObject, EClothAbility clothAbility)
    {
        if (Existing is { } shower)
            shower.Show(targetWorldObject, clothAbility);
    }

    private void Show(Node target, EClothAbility ability)
    {
        var item = (target.Scene ?? Node.Scene!).Root.Spawn(clothAbillUIItem);
        item.Node.Position = target.Position + Vector3.UnitY * Rise;
        var (top, bottom) = colorsOf(ability) ?? (Color.Clear, Color.Clear);
        string text = ability switch
        {
            EClothAbility.InstantFood => LocalizationController.TranslateByKey("Instant"),
            EClothAbility.PerfectFood => LocalizationController.TranslateByKey("Perfect"),
            _ => "",
        };
        item.ChangeText(text, top, bottom);
        Log.Info("SpawnEl_");
    }
}
