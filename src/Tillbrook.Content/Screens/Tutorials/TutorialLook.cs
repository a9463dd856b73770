using Tillbrook.Game.Screens.Tutorials;

namespace Tillbrook.Content.Screens.Tutorials;

/// <summary>
/// How a tutorial step looks: the farm dimmed round a hole over the real target, a hand that taps at it, and one short
/// sentence in a bubble beside it. A step that only waits shows its sentence at the top and dims nothing. Taps pass
/// through, so the player presses the real button.
/// </summary>
public static class TutorialLook
{
    private const float HoleMargin = 18;
    private const float HandSide = 150;

    /// <summary>How far the fingertip reaches in over the target's edge.</summary>
    private const float Press = 22;
    private const float BubbleWidth = 760;
    private const float BubbleGap = 24;

    /// <summary>A waiting step's sentence stands this far above the bottom, clear of the road, the shop and the fields.</summary>
    private const float WaitingBottom = 320;

    /// <summary>A sentence keeps this far off the top and bottom, clear of the gold and the buttons there.</summary>
    private const float ScreenEdge = 160;

    private const float BubbleSideMargin = 20;

    /// <summary>Over a window, whose backdrop has dimmed the farm already.</summary>
    private static readonly Color Dim = Color.Hex(0x1E1430).WithAlpha(0.55f);

    /// <summary>Over the farm, with no backdrop under it, the veil alone has to dim the bright, busy scene.</summary>
    private static readonly Color FarmDim = Color.Hex(0x1E1430).WithAlpha(0.72f);

    /// <summary>The screen canvas that a tutorial's step objects stand on.</summary>
    public static Widget Canvas(string name) => Kit.Screen(name, Order.Tutorial).Doing(root => root.IgnoresPointer = true);

    /// <summary>A step object that points at a target and says one sentence.</summary>
    public static Widget Step(string textKey, Func<Component?>? target, params Component[] behaviour) => Make(textKey, target, isBelow: false, behaviour);

    /// <summary>
    /// A step that points at a window's close button, and speaks from below, past the rows of the window's lists, so
    /// that the window can still be read.
    /// </summary>
    public static Widget Closing(string textKey, Func<Component?> target, params Component[] behaviour) => Make(textKey, target, isBelow: true, behaviour);

    /// <summary>A step that waits for the farm and says what for.</summary>
    public static Widget Waiting(string textKey, params Component[] behaviour) => Step(textKey, null, behaviour);

    /// <summary>The sentence in its bubble.</summary>
    public static Widget Sentence(string textKey) => Kit.Paragraph(textKey, TextSize.Large).Wide(BubbleWidth - 80);

    private static Widget Make(string textKey, Func<Component?>? target, bool isBelow, Component[] behaviour)
    {
        var dim = new Veil { Color = Dim };
        var hand = Kit.Picture(Icons.Hand, HandSide).On(Anchor.TopLeft).Pulsing(0.12f);
        var bubble = Kit.Card(Kit.Column(Sentence(textKey)), Palette.Cream)
            .Wide(BubbleWidth).At(Anchor.TopLeft);
        var step = new Widget(textKey).Filling().With(new Widget("Dim").Filling().With(dim)).With(hand, bubble);
        var rowsBuffer = new List<Rect>();
        TutorialPointer? pointer = null;
        pointer = step.Add(new TutorialPointer(target, (area, rows) => Place(step, dim, hand, bubble, area, pointer?.Aim, rows, rowsBuffer, isBelow)));
        foreach (var component in behaviour)
            step.Add(component);
        return step;
    }

    private static void Place(
        Widget step, Veil dim, Widget hand, Widget bubble, Rect? area, Component? aim, IReadOnlyList<Rect> rows, List<Rect> rowsBuffer, bool isBelow)
    {
        var size = step.Size;
        dim.Node.SetActive(area != null);
        // A button greyed out for now, as a level the gold does not reach yet, stays lit, and the hand waits until it can be pressed.
        hand.SetActive(area != null && aim is not Button { Interactable: false });
        var below = new Vector2((size.X - BubbleWidth) / 2, size.Y - WaitingBottom - bubble.Size.Y);
        if (area is not { } box)
        {
            Put(bubble, below, null);
            return;
        }

        var min = step.FromScreen(box.Min) - new Vector2(HoleMargin);
        var max = step.FromScreen(box.Max) + new Vector2(HoleMargin);
        dim.Hole = Rect.Between(min, max);
        dim.Color = aim?.Node.GetInParents<BaseModal>() == null ? FarmDim : Dim;
        dim.HoleRadius = MathF.Min(CornerOf(aim) + HoleMargin, MathF.Min(max.X - min.X, max.Y - min.Y) / 2);

        float middleX = (min.X + max.X) / 2;
        float bubbleX = Math.Clamp(middleX - BubbleWidth / 2, BubbleSideMargin, size.X - BubbleWidth - BubbleSideMargin);
        if (isBelow)
            bubbleX = below.X;
        var (bubbleY, isHandAbove) = SpotFor(step, bubble.Size.Y, bubbleX, min, max, rows, rowsBuffer, isBelow ? below.Y : null);
        isHandAbove |= isBelow && (min.Y + max.Y) / 2 > bubbleY;
        hand.LocalRotation = Maths.Euler(0, 0, isHandAbove ? 180 : 0);
        // The fingertip presses on the target's edge, inside it, so that a tap where it is reaches the target. The hand
        // turns about its middle.
        float press = MathF.Min(Press, (max.Y - min.Y) / 2 - HoleMargin);
        var tip = new Vector2(middleX, isHandAbove ? min.Y + HoleMargin + press : max.Y - HoleMargin - press);
        var fromTip = (new Vector2(0.5f) - Icons.HandTip) * HandSide;
        Put(hand, tip + (isHandAbove ? -fromTip : fromTip), null);
        Put(bubble, new Vector2(bubbleX, bubbleY), null);
    }

    /// <summary>
    /// Where the sentence goes, with the hand between it and the target: just below or above them, or else past the
    /// rows of the list the target stands in, so that it covers neither the target, nor its row, nor any other row.
    /// A target low in a window, with the rows above it, has its sentence just under it and the hand above, rather
    /// than far off past the rows at the top. Where nothing is clear it keeps at least off the target's own row, on
    /// the side with the more room.
    /// </summary>
    /// <returns>Where the sentence's top goes, and whether the hand points down at the target from above it.</returns>
    /// <param name="rows">Filled with the rows in the step's units; kept by the step, so that following makes no garbage.</param>
    /// <param name="low">For a close button: the low spot, which is tried first, and then the spots past the rows.</param>
    private static (float Y, bool IsHandAbove) SpotFor(
        Widget step, float height, float x, Vector2 min, Vector2 max, IReadOnlyList<Rect> screenRows, List<Rect> rows, float? low)
    {
        var target = Rect.Between(min, max);
        var (own, top, bottom) = (target, min.Y, max.Y);
        rows.Clear();
        foreach (var screenRow in screenRows)
        {
            var row = Rect.Between(step.FromScreen(screenRow.Min), step.FromScreen(screenRow.Max));
            rows.Add(row);
            if (row.Overlaps(target))
                own = Union(own, row);
            (top, bottom) = (MathF.Min(top, row.Y), MathF.Max(bottom, row.Max.Y));
        }

        float lowest = step.Size.Y - height - ScreenEdge;
        float nearBelow = MathF.Max(max.Y + HandSide, own.Max.Y) + BubbleGap;
        float nearAbove = MathF.Min(min.Y - HandSide, own.Y) - BubbleGap - height;
        float pastBelow = MathF.Max(nearBelow, bottom + BubbleGap);
        float pastAbove = MathF.Min(nearAbove, top - BubbleGap - height);
        // Just under a target low in a window, or past a window full from top to bottom, the sentence may cover the
        // dimmed buttons at the bottom.
        float under = max.Y + BubbleGap;
        float lowestUnder = step.Size.Y - height - BubbleSideMargin;
        // A step with a low place tries it first and then the places past the rows; any other goes as near as it can.
        ReadOnlySpan<(float Y, bool IsHandAbove, float Lowest)> places = low is { } first
            ? [(first, false, lowest), (pastBelow, false, lowest), (pastAbove, true, lowest), (nearBelow, false, lowest), (nearAbove, true, lowest)]
            : [(nearBelow, false, lowest), (nearAbove, true, lowest), (pastBelow, false, lowest), (under, true, lowestUnder), (pastAbove, true, lowest),
                (pastBelow, false, lowestUnder)];
        foreach (var place in places)
        {
            if (IsFree(place.Y, place.Lowest))
                return (place.Y, place.IsHandAbove);
        }

        bool isAbove = min.Y > step.Size.Y - max.Y;
        return (Math.Clamp(isAbove ? nearAbove : nearBelow, ScreenEdge, MathF.Max(ScreenEdge, lowest)), isAbove);

        bool IsFree(float y, float lowestY)
        {
            if (y < ScreenEdge || y > lowestY)
                return false;

            var bubble = new Rect(x, y, BubbleWidth, height);
            if (bubble.Overlaps(target))
                return false;
            foreach (var row in rows)
            {
                if (bubble.Overlaps(row))
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// The radius of the corners of a target's face, which the hole follows a margin further out: a button's or a
    /// card's own, none for a plain picture, and a thing on the farm is shown in a round hole.
    /// </summary>
    private static float CornerOf(Component? aim) => aim?.Node switch
    {
        Widget widget => widget.Get<Image>() is { Sprite: VectorSprite { Border: { } border } } ? MathF.Min(border.Left, widget.Size.Y / 2) : 0,
        { } => float.MaxValue,
        null => 0,
    };

    private static Rect Union(Rect a, Rect b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static void Put(Widget widget, Vector2 at, Vector2? size)
    {
        widget.AnchoredPosition = at;
        if (size is { } wanted)
            (widget.Width, widget.Height) = (wanted.X, wanted.Y);
    }
}
