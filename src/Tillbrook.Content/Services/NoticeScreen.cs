using Tillbrook.Game.Services.Links;

namespace Tillbrook.Content.Services;

/// <summary>
/// A card that drops in under the counters, over everything else: where the banner about troubles with the saves
/// stands too, and clear of the tutorials' bubbles and the buttons at the foot of the screen.
/// </summary>
public static class NoticeScreen
{
    private const float DropSeconds = 0.3f;
    private const float RestingTop = 170;
    private const float DropFrom = 80;

    public static Notice Build()
    {
        var card = Kit.Card(Kit.Row(
                Kit.Group(Kit.Picture(Surfaces.Disc, 88).Colored(Palette.Blue), Kit.Picture(Icons.Info, 50)).Sized(88),
                Kit.Text(out var text).Wrapping().Left().Flexing()))
            .Wide(Window.StandardWidth).At(Anchor.Top).Tappable(out var button);
        var drop = new ClipPlayer(new Clip("Drop", DropSeconds, t =>
            (card.AnchoredPosition, card.Alpha) = (new Vector2(0, RestingTop - DropFrom * (1 - Ease.OutBack(t))), Ease.Within(t, 0, 0.5f))));
        drop.Play("Drop");
        return Kit.Screen("Notice", Order.Notice, card).With(drop).Add(new Notice(button, text));
    }
}
