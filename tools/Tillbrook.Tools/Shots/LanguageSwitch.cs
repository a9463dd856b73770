using Tillbrook.Game.Core.Windows;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Startup;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>
/// Brings a game that started in one language round to another at run time, as the settings do, and tells where it
/// then shows other texts than a fresh start in that language showed.
/// </summary>
public sealed class LanguageSwitch(SystemLanguage from, IReadOnlyDictionary<string, List<ShownText>> fresh)
{
    public SystemLanguage From => from;

    /// <summary>
    /// Switches twice: once with all of it on show; and once with the components of every open window disabled, as if
    /// it were closed, and enabled again after. Only windows are closed so: the farm's panels and the lessons' marks put
    /// themselves away, or move on, when they are disabled. Until the farm is up the player cannot reach the settings, so nothing is switched.
    /// </summary>
    public IEnumerable<string> Compare(TestGame game, string picture, SystemLanguage language)
    {
        game.App.MakeCurrent();
        if (!LocalizationController.IsLanguageLoaded || LoadingFade.Existing != null || !fresh.TryGetValue(picture, out var expected))
            return [];

        LocalizationController.ChangeLanguage(from);
        LocalizationController.ChangeLanguage(language);
        var afterShown = ShownText.Of(game);

        LocalizationController.ChangeLanguage(from);
        var hidden = game.App.Scenes.FindAll<Component>()
            .Where(component => component is { IsActiveAndEnabled: true, Node: Widget }
                && component.Node.GetInParents<BaseModal>() != null && component.GetType().Assembly != typeof(Widget).Assembly)
            .ToList();
        hidden.ForEach(component => component.Enabled = false);
        LocalizationController.ChangeLanguage(language);
        hidden.ForEach(component => component.Enabled = true);
        var afterHidden = ShownText.Of(game);

        return [.. Differences($"{picture}, switched while shown", afterShown, expected, reportsMissing: true),
            .. Differences($"{picture}, switched while hidden", afterHidden, expected, reportsMissing: false)];
    }

    /// <summary>
    /// A text that reads otherwise is both extra and missing. What only went missing may have been put away by its own
    /// window when that was disabled, as a banner is, which is no fault of the language.
    /// </summary>
    private static IEnumerable<string> Differences(string what, List<ShownText> shown, List<ShownText> expected, bool reportsMissing)
    {
        var (extra, missing) = (Less(shown, expected), Less(expected, shown));
        if (extra.Count == 0 && (missing.Count == 0 || !reportsMissing))
            yield break;

        yield return $"{what}: shows {Describe(extra, missing)} where a fresh start shows {Describe(missing, extra)}";
    }

    /// <summary>What is in the one list and not in the other, counting repeats.</summary>
    private static List<ShownText> Less(List<ShownText> from, List<ShownText> taken)
    {
        var left = from.ToList();
        foreach (var text in taken)
            left.Remove(text);
        return left;
    }

    private static string Describe(List<ShownText> texts, List<ShownText> others) => texts.Count == 0 ? "nothing else" : string.Join(", ",
        texts.Select(text => $"\"{text.Text.ReplaceLineEndings(" ")}\"" + (others.Any(other => other.Text == text.Text) ? " in another font" : "")));
}
