/*
 * Builds the cheat window and ties it to the main screen. The buttons go to a DebugMenuView along
 * with the wardrobe's controller, so the wardrobe has to be built before AddTo is called.
 */
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Core.Debugging;
using Tillbrook.Game.Screens.Main;

namespace Tillbrook.Content.Core.Debugging;

/// <summary>The cheat panel behind the ladybird button. It is for developers, so its buttons say in English what they do.</summary>
public static class DebugMenuPanel
{
    public static void AddTo(Scene scene, MainScreenView screen, ClosetController closet)
    {
        var window = Kit.Window(null,
                Kit.Button(out var give, Palette.Blue, Kit.Picture(Icons.Shirt, 60), Kit.Literal("Give one of every cloth", TextSize.Body)),
                Kit.Button(out var delete, Palette.Red, Kit.Picture(Icons.Close, 50), Kit.Literal("Delete all clothes", TextSize.Body)),
                Kit.Button(out var times9999, Palette.Gold, Kit.Picture(Icons.Coin, 60), Kit.Literal("Gold × 9999", TextSize.Body)),
                Kit.Button(out var times1000, Palette.Gold, Kit.Picture(Icons.Coin, 60), Kit.Literal("Gold × 1000", TextSize.Body)),
                Kit.Button(out var gems, Palette.Violet, Kit.Picture(Icons.Gem, 60), Kit.Literal("Gems = 9999", TextSize.Body)))
            .Colored(Palette.Coal);
        // The window was made with null for its title, so the plain English goes straight into the
        // label.
        window.Title.Text = "Cheats";
        // The buttons are told apart by position alone, so a swapped pair would compile and run
        // each other's cheat.
        var panel = window.Install(scene, new DebugMenuView(new(window.Frame.CloseButton, give, delete, times9999, times1000, gems), closet));
        screen.DebugMenu = panel.Node;
    }
}
