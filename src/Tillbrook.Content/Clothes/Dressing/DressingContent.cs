/*
 * Adds the controller that shows ability words, giving it Word to build each one and a lookup for
 * its colours.
 */
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Dressing;

namespace Tillbrook.Content.Clothes.Dressing;

/// <summary>The words that rise over a worker when its clothes help. The cloth pools come with the cloth catalogue.</summary>
public static class DressingContent
{
    private static readonly Dictionary<EClothAbility, (Color Top, Color Bottom)> WordColors = new()
    {
        [EClothAbility.InstantFood] = (Palette.Gold.Lighter(0.4f), Palette.Orange),
        [EClothAbility.PerfectFood] = (Palette.Pink.Lighter(0.3f), Palette.Violet),
    };

    /// <summary>
    /// An ability missing from WordColors yields null rather than an exception.
    /// </summary>
    public static void AddTo(Scene scene) =>
        scene.Root.Child("Ability words").Add(new ShowClothAbilItemsController(Word, ability => WordColors.TryGetValue(ability, out var pair) ? pair : null));

    private static ClothAbillUIItem Word()
    {
        // The bottom pivot makes the word grow upwards from its point, and ignoring the pointer
        // keeps it from catching taps.
        var word = Kit.Text(out var label, TextSize.Title).Outlined();
        (word.Pivot, word.IgnoresPointer) = (Anchor.Bottom, true);
        word.InWorld(Order.WorldLabel).Add(new UILookAt());
        return word.Add(new ClothAbillUIItem(label, word));
    }
}
