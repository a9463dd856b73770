/*
 * Builds the consent window and hands its frame and two answer buttons to a ConsentDialog. Build
 * stacks a picture, the question, three facts and a row of answers. The strings go through
 * TranslateEarly, by way of Early or directly for the title, and are shown as literals, so a text
 * added here must take the same path to be in the device's language.
 */
using Tillbrook.Game.Localization;
using Tillbrook.Game.Services.Consent;
using static Tillbrook.Content.Kits.Palette;

namespace Tillbrook.Content.Services;

/// <summary>The first thing that a new player is asked. There is no profile yet, so it speaks the device's language.</summary>
public static class ConsentScreen
{
    private static readonly VectorSprite Diary = Pen.Icon(pen => pen.Turned(-8, 50, 50, book => book
        .Box(22, 14, 60, 76, 8, Paper).Box(18, 10, 62, 72, 8, BarnRed.Lighter(0.1f), BarnRed).Box(18, 10, 12, 79, 6, BarnRed.Darker(0.2f))
        .Shape("M62 82 H72 V95 L67 91 L62 95 Z", Gold).Box(37, 22, 36, 42, 8, Cream).Line("M55 57 V42", DarkLeaf, 3)
        .Shape("M55 45 Q41 46 42 32 Q55 31 55 45 Z", Leaf).Shape("M55 42 Q55 27 68 28 Q70 42 55 42 Z", Green).Oval(55, 58, 9, 2.5f, Soil)));

    private static readonly VectorSprite Pencil = Pen.Icon(pen => pen.Turned(45, 50, 50, pencil => pencil
        .Box(39, 0, 22, 24, 7, Pink).Shape("M39 18 H61 V76 H39 Z", Gold).Shape("M39 16 H61 V24 H39 Z", Steel)
        .Shape("M39 76 H61 L50 102 Z", PaleWood).Shape("M46 92 H54 L50 102 Z", Coal)));

    /// <summary>
    /// The glass spans 15 to 85 across and 19 to 65 down, so its middle is (50, 42); a lock of size
    /// 40 has to start at (30, 22) to sit there.
    /// </summary>
    private static readonly VectorSprite Computer = Pen.Icon(pen => pen
        .Box(42, 66, 16, 20, 2, Steel.Darker(0.15f)).Box(28, 82, 44, 9, 4, Steel).Box(8, 12, 84, 60, 10, Steel)
        .Box(15, 19, 70, 46, 5, Glass).Stamp(Icons.Lock, 30, 22, 40));

    public static ConsentDialog Build()
    {
        var window = Kit.Window(null,
            Kit.Showcase(260, Kit.Picture(Diary, 220)),
            Early("consent_question", TextSize.Large).Wrapping(),
            Fact(Pencil, "consent_recorded"),
            Fact(Computer, "consent_stays"),
            Fact(Icons.Clock, "consent_either_way"),
            Kit.Row(
                Kit.Button(out var decline, Blue, Early("consent_decline", TextSize.Large)).Flexing(),
                Kit.Button(out var accept, Green, Early("consent_accept", TextSize.Large)).Flexing()));
        // The window was made with a null title, since its title needs the early translation too.
        // With the close button gone, the window offers just the two answers.
        window.Colored(Green).WithoutClose().Title.Text = LocalizationController.TranslateEarly("consent_title");
        window.Root.Canvas!.Order = Order.Video;
        // The dialog takes accept before decline, the reverse of their order in the row. Both are
        // the same kind of button, so the compiler would not notice a swap.
        return window.Root.Add(new ConsentDialog(window.Frame, accept, decline));
    }

    private static Widget Fact(Sprite icon, string key) => Kit.Card(Kit.Row(Kit.Picture(icon, 96), Early(key).Wrapping().Left().Flexing()));

    private static Widget Early(string key, float size = TextSize.Body) => Kit.Literal(LocalizationController.TranslateEarly(key), size);
}
