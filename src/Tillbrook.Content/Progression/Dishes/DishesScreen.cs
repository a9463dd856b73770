/*
 * Builds two linked windows: one with a card for the popular dish, and one with a grid of dishes
 * to pick from. AddTo makes the list and the card first, because SelectProductController takes
 * both; ActiveSkillsController then takes that controller together with the modal. The private
 * methods lay out the widgets and hand the changing ones to the game's components.
 */
using Tillbrook.Game.Progression.Dishes;

namespace Tillbrook.Content.Progression.Dishes;

/// <summary>The active-skills window with the popular dish's card, and the dish list that opens over it.</summary>
public static class DishesScreen
{
    private const float DishSide = 170;
    private const float RingSide = 210;

    public static void AddTo(Scene scene)
    {
        var list = DishList(scene);
        var card = Card(out var item);
        var window = Kit.Window("skills_title", card).Colored(Palette.Orange);
        var modal = window.Install(scene, new ActiveSkillsModal(window.Frame, item));
        var controller = scene.Add(new SelectProductController(list, item));
        scene.Add(new ActiveSkillsController(modal, controller));
    }

    private static Widget Card(out PopularProductItem item)
    {
        // Later pictures lie over earlier ones. The disc is 44 smaller than the ring, which leaves
        // 22 showing all round, and the picked dish at 117.6 fits on the plate at 130.2.
        var ring = Kit.Group(
                Kit.Picture(out var ringImage, RingSide, Surfaces.Ring),
                Kit.Picture(Surfaces.Disc, RingSide - 44).Colored(Palette.Glass),
                Kit.Picture(ScreenIcons.Dish, RingSide * 0.62f),
                Kit.Picture(out var dish, RingSide * 0.56f))
            .Sized(RingSide).As(out var circle);
        var running = Kit.Pill(Palette.DarkLeaf, Kit.Picture(Icons.Clock, 44), Kit.Text(out var timer, TextSize.Body))
            .Outlined(Palette.DarkLeaf).On(Anchor.Bottom, 0, -6).Hidden();
        var button = Kit.Button(out var action, Palette.Blue, Kit.Text(out var buttonText, TextSize.Large)).Wide(360);
        var look = button.Get<ButtonLook>()!;

        // The group is 30 taller than the ring, which leaves room for the timer pill at its bottom
        // edge.
        var body = Kit.Card(Kit.Row(28,
            Kit.Group(ring, running).Sized(RingSide, RingSide + 30),
            Kit.Column(12,
                Kit.Phrase("skills_popular_dish", TextSize.Large).Left(),
                Kit.Paragraph("skills_popular_dish_about", TextSize.Small).Left().Soft(),
                button).Flexing()));
        // The item gets the button's colour as a callback, so it needs to know nothing of
        // ButtonLook.
        item = body.Add(new PopularProductItem(new(
            timer, buttonText, action, color => look.Color = color, Palette.Blue, Palette.Red, Palette.Grey,
            running, circle, ringImage, Palette.Orange, Palette.DarkLeaf, dish)));
        return body;
    }

    private static SelectProductModal DishList(Scene scene)
    {
        var grid = Kit.Grid(4, DishSide, DishSide).CentringFewCells();
        var window = Kit.Window("skills_pick_dish", Kit.Paragraph("skills_pick_dish_about", TextSize.Small).Soft(), Kit.Well(grid))
            .Colored(Palette.Orange).Over();
        // Dish is passed uncalled as the factory for cells, so each tile has its own icon and
        // button.
        return window.Install(scene, new SelectProductModal(window.Frame, grid, Dish));
    }

    private static SelectProductItem Dish()
    {
        var tile = Kit.Tile(out var icon, DishSide, Palette.Paper).Tappable(out var button);
        return tile.Add(new SelectProductItem(icon, button));
    }
}
