/*
 * Builds the window that asks for a rating and hands its two buttons to a modal run by a
 * RateGameController. The stars are decoration, with no button on them; they share one loop
 * length, and their places in the row set when they move.
 */
using Tillbrook.Content.People;
using Tillbrook.Game.Screens.Rating;

namespace Tillbrook.Content.Screens.Rating;

/// <summary>The farmer asks for a rating, over a row of stars that hop in turn.</summary>
public static class RatingWindow
{
    private const int Stars = 5;
    private const float WaveSeconds = 2.2f;

    /// <summary>
    /// Built once, when the class is first used, and then kept.
    /// </summary>
    private static readonly Sprite Farmer =
        new ModelSprite(new Person(Cast.Avatar).Posed().Statue()) { Outline = Palette.Ink, Yaw = 190, Pitch = 8 };

    public static void AddTo(Scene scene)
    {
        var window = Kit.Window("rate_title",
                Kit.Showcase(400, Kit.Picture(Farmer, 380)),
                Kit.Row(12, [.. Enumerable.Range(0, Stars).Select(Star)]),
                Kit.Paragraph("rate_text", 40),
                Kit.Row(
                    Kit.Button(out var later, Palette.Blue, "rate_later").Flexing(),
                    Kit.Button(out var rate, Palette.Green, "rate_now").Flexing()))
            .Colored(Palette.Orange);
        scene.Add(new RateGameController(window.Install(scene, new RateGameModal(window.Frame, rate, later))));
    }

    private static Widget Star(int index)
    {
        var star = Kit.Picture(Icons.GoldStar, 124);
        // Measured in parts of the loop: the last of five starts at 0.32 and lands at 0.52, so the
        // row rests for about a second of the 2.2. A twelfth star would run past the end of the
        // loop.
        float start = 0.08f * index;
        return star.With(ClipPlayer.Looping(WaveSeconds, t => star.SetScale(1 + 0.22f * Ease.Arc(Ease.Within(t, start, start + 0.2f)))));
    }
}
