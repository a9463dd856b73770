/*
 * ChangeText sets the word and starts a routine that lifts the node, fades it and destroys it, so
 * an instance serves for one showing.
 */
namespace Tillbrook.Game.Clothes.Dressing;

/// <summary>A word that rises from where it was put and fades, then is gone.</summary>
/// <param name="group">Its opacity is the word's.</param>
public sealed class ClothAbillUIItem(Label text, Widget group) : Component
{
    public const float Duration = 2;
    public const float FadeFrom = 1.5f;

    public float MoveDistance { get; init; } = 3;

    public void ChangeText(string value, Color top, Color bottom)
    {
        (text.Color, text.BottomColor, text.Text) = (top, bottom, value);
        StartRoutine(RiseAndFade());
    }

    private IEnumerator<Wait> RiseAndFade()
    {
        var start = Node.Position;
        var end = start + Vector3.UnitY * MoveDistance;
        group.Alpha = 1;
        for (float elapsed = 0; elapsed < Duration; elapsed += Time.Delta)
        {
            // Worked out from the start position, not added up per frame, so uneven frames cause
            // no drift: at 1 s the word is halfway.
            Node.Position = start + (end - start) * Maths.Clamp01(elapsed / Duration);
            // Opacity stays full until 1.5 s, then falls evenly: at 1.75 s it is 1 - 0.25 / 0.5 =
            // 0.5.
            if (elapsed >= FadeFrom)
                group.Alpha = 1 - Maths.Clamp01((elapsed - FadeFrom) / (Duration - FadeFrom));
            yield return Wait.Frame;
        }

        Node.Position = end;
        group.Alpha = 0;
        Node.Destroy();
    }
}
