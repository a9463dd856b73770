using Tillbrook.Game.Services.Links;

namespace Tillbrook.Content.Services;

/// <summary>A card that springs up at the foot of the screen, over everything else.</summary>
public static class NoticeScreen
{
    private const float RiseSeconds = 0.3f;
    private const float RestingHeight = 260;

    public static Notice Build()
    {
        var card = Kit.Card(Kit.Row(
                Kit.Group(Kit.Picture(Surfaces.Disc, 88).Colored(Palette.Blue), Kit.Picture(Icons.Info, 50)).Sized(88),
                Kit.Text(out var text).Wrapping().Left().Flexing()))
            .Wide(Window.StandardWidth).At(Anchor.Bottom).Tappable(out var button);
        var rise = new ClipPlayer(new Clip("Rise", RiseSeconds, t =>
            (card.AnchoredPosition, card.Alpha) = (new Vector2(0, -RestingHeight * Ease.OutBack(t)), Ease.Within(t, 0, 0.5f))));
        rise.Play("Rise");
        return Kit.Screen("Notice", Order.Notice, card).With(rise).Add(new Notice(button, text));
    }
}
