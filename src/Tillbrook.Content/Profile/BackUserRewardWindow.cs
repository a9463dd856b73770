/*
 * Builds the window for a returning player: a small and a big chest, each with a count, above a
 * paragraph. Build returns the popup component on the window's root and gives it both count
 * labels.
 */
using Tillbrook.Content.Clothes;
using Tillbrook.Game.Profile;

namespace Tillbrook.Content.Profile;

/// <summary>The chests that waited for a returning player, drawn from the same models as every other chest.</summary>
public static class BackUserRewardWindow
{
    public static BackUserRewardPopup Build()
    {
        var window = Kit.Window("back_reward_title",
            Kit.Row(40, Prize(ChestModels.SmallIcon, 200, out var small), Prize(ChestModels.BigIcon, 250, out var big).As(out var bigPanel)),
            Kit.Paragraph("back_reward_text")).Colored(Palette.Orange).Over(levels: 10);
        // Only the big showcase is handed over as a panel, so the popup can treat it apart from
        // the small one.
        return window.Root.Add(new BackUserRewardPopup(window.Frame, small, big, bigPanel));
    }

    private static Widget Prize(Sprite chest, float side, out Label count) => Kit.Showcase(340, Kit.Picture(chest, side))
        .With(Kit.Pill(Palette.Blue, Kit.Literal("×", TextSize.Large), Kit.Text(out count, TextSize.Title)).Outlined(Palette.Blue).At(Anchor.Bottom));
}
