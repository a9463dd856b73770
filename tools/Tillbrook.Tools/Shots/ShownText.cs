using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>A text on show, in the font that draws it.</summary>
public readonly record struct ShownText(string Text, Font Font)
{
    public static List<ShownText> Of(TestGame game) =>
        [.. FitCheck.Shown(game).Select(shown => new ShownText(shown.Label.Text, shown.Label.Font ?? game.App.Theme.Font))];
}
