using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>
/// Finds the texts on show that do not fit: too long for their place even at their smallest, reaching past the screen,
/// past a list that clips them, or past the card, button or window they stand on, or lying over another text.
/// </summary>
public static class FitCheck
{
    /// <summary>Screen pixels that letters may reach past an edge, for rounding and the overhang of a curve.</summary>
    private const float Slack = 2;

    /// <summary>Each text that does not fit, and why.</summary>
    public static IEnumerable<string> Misfits(TestGame game)
    {
        var screen = new Rect(Vector2.Zero, game.App.Screen.Size);
        var shown = Shown(game).ToList();
        foreach (var (label, _) in shown)
        {
            if (Fault(label, screen) is { } fault)
                yield return $"{Name(label)} ({fault})";
        }

        for (int i = 0; i < shown.Count; i++)
        {
            for (int j = i + 1; j < shown.Count; j++)
            {
                if (shown[i].Label.Widget.Canvas == shown[j].Label.Widget.Canvas && shown[i].Letters.Grown(-Slack).Overlaps(shown[j].Letters))
                    yield return $"{Name(shown[i].Label)} (over {Name(shown[j].Label)})";
            }
        }
    }

    /// <summary>The labels whose letters are on show, with the part of the screen that they cover.</summary>
    public static IEnumerable<(Label Label, Rect Letters)> Shown(TestGame game)
    {
        game.App.MakeCurrent();
        foreach (var label in game.Active<Label>())
        {
            if (label.Enabled && label.Widget.IsVisible && label.Text.Length > 0 && Visible(label) is { } letters)
                yield return (label, letters);
        }
    }

    private static string Name(Label label) => label.Text.ReplaceLineEndings(" ");

    private static string? Fault(Label label, Rect screen)
    {
        if (label.Overflows)
            return "too long for its place";

        // What the player typed may be in any script, and the system's fonts stand in for ours there.
        if (label.ReadsTags && label.Uncovered.Any())
            return $"its font lacks {string.Concat(label.Uncovered.Select(char.ConvertFromUtf32))}";

        // A list clips only at its top and bottom, and what it scrolls out of sight there is meant to be out of sight.
        var letters = Letters(label);
        bool isListed = label.Node.GetInParents<ScrollView>() != null;
        if (label.Widget.Canvas is { IsInWorld: false } && !Within(letters, screen, alongY: !isListed))
            return "past the screen's edge";

        // A widget that hangs on its parent's anchors may stand out of it, as a badge does, and so may its texts. One
        // that a row or column places, such as the button a price stands on, is pushed out when its neighbours leave too
        // little room.
        bool alongY = true;
        for (var widget = label.Widget; widget.Parent is Widget parent; widget = parent)
        {
            bool scrolls = parent.Get<ScrollView>() != null;
            if (!scrolls && (widget.IgnoresLayout || parent.Layout == null))
                break;

            alongY &= !scrolls;
            if (!Within(letters, parent.ScreenRect, alongY))
                return $"past its {parent.Name.ToLowerInvariant()}";
            if (!scrolls && !Within(widget.Slot, new Rect(Vector2.Zero, parent.Size), alongY: true, slack: 1))
                return $"on a {widget.Name.ToLowerInvariant()} that sticks out of its {parent.Name.ToLowerInvariant()}";
        }

        return null;
    }

    /// <summary>Where the letters are on the screen, in pixels.</summary>
    private static Rect Letters(Label label)
    {
        var (box, size, area) = (label.Widget.ScreenRect, label.Widget.Size, label.TextArea);
        var scale = new Vector2(size.X > 0 ? box.Width / size.X : 0, size.Y > 0 ? box.Height / size.Y : 0);
        return new Rect(box.Min + area.Min * scale, area.Size * scale);
    }

    /// <summary>The part of the letters that no list clips away; null when it is all scrolled out of sight.</summary>
    private static Rect? Visible(Label label)
    {
        var letters = Letters(label);
        for (var node = label.Node.Parent; node is Widget widget; node = widget.Parent)
        {
            if (!widget.ClipsChildren)
                continue;

            var (min, max) = (Vector2.Max(letters.Min, widget.ScreenRect.Min), Vector2.Min(letters.Max, widget.ScreenRect.Max));
            if (max.X <= min.X || max.Y <= min.Y)
                return null;
            letters = new Rect(min, max - min);
        }

        return letters;
    }

    private static bool Within(Rect inner, Rect outer, bool alongY, float slack = Slack) =>
        inner.X >= outer.X - slack && inner.Max.X <= outer.Max.X + slack
        && (!alongY || (inner.Y >= outer.Y - slack && inner.Max.Y <= outer.Max.Y + slack));
}
