using Tillbrook.Game.Profile;

namespace Tillbrook.Content.Profile;

public static class BackUserRewardWindow
{
    private static readonly VectorSprite SmallChest = Chest(Palette.Wood, Palette.Steel);
    private static readonly VectorSprite BigChest = Chest(Palette.Violet, Palette.Gold);

    public static BackUserRewardPopup Build()
    {
        var window = Kit.Window("back_reward_title",
            Kit.Row(40, Prize(SmallChest, 190, out var small), Prize(BigChest, 240, out var big).As(out var bigPanel)),
            Kit.Paragraph("back_reward_text")).Colored(Palette.Orange).Over(levels: 10);
        return window.Root.Add(new BackUserRewardPopup(window.Frame, small, big, bigPanel));
    }

    private static Widget Prize(Sprite chest, float side, out Label count) => Kit.Showcase(340, Kit.Picture(chest, side))
        .With(Kit.Pill(Palette.Blue, Kit.Literal("×", TextSize.Large), Kit.Text(out count, TextSize.Title)).Outlined(Palette.Blue).At(Anchor.Bottom));

    private static VectorSprite Chest(Color wood, Color metal) => Pen.Icon(pen => pen
        .Box(10, 46, 80, 40, 6, wood.Darker(0.1f), wood.Darker(0.25f))
        .Shape("M10 50 V40 Q10 18 32 18 H68 Q90 18 90 40 V50 Z", wood.Lighter(0.15f), wood)
        .Box(22, 19, 10, 67, 2, metal).Box(68, 19, 10, 67, 2, metal).Box(8, 46, 84, 8, 3, metal.Darker(0.12f))
        .Box(41, 41, 18, 22, 5, metal.Lighter(0.3f)).Line("M50 49 V56", Palette.Ink, 5));
}
