/*
 * Builds cars and people straight from their content, with no game running, and hands them to the
 * studio as sheets of model sprites. Both methods derive colours from a model's place in its list,
 * so reordering a list changes the pictures.
 */
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Shapes;
using Tillbrook.Content.Kits.Sound;
using Tillbrook.Content.People;
using Tillbrook.Content.World.Customers;
using Tillbrook.Content.World.Products;

namespace Tillbrook.Tools.Shots;

/// <summary>Contact sheets of the models.</summary>
public static class ModelShots
{
    private static readonly int[] CarYaws = [0, 90, 210];

    /// <summary>
    /// One column for each model makes each yaw a row of its own. The index restarts with each yaw,
    /// so a model gets the same dice seed and tint in all three rows.
    /// </summary>
    public static void Cars(Studio studio) => studio.Sheet("cars", columns: CarModels.All.Count, cellPixels: 280,
        CarYaws.SelectMany(yaw => CarModels.All.Select((model, i) =>
        {
            var car = new Node("Car");
            Car.Assemble(car, model, new Dice(i)).Body.Tint = Cast.ShirtColors[i];
            return ($"{yaw}", (Sprite)new ModelSprite(car.Statue()) { Yaw = yaw, Pitch = FarmView.Tilt });
        })));

    public static void People(Studio studio) => studio.Sheet("people", columns: 5, cellPixels: 200,
        Cast.Customers.Concat(Cast.Staff).Append(Cast.Avatar).Select((looks, i) =>
        {
            var person = new Person(looks);
            person.Shirt.Tint = Cast.ShirtColors[i % Cast.ShirtColors.Count];
            if (Cast.Staff.Contains(looks))
                person.Hands.AddChild(ProductCatalogue.All[i % ProductCatalogue.All.Count].Art.Model());
            // The first half of the customers is seen from a low 15, everyone else at the farm's
            // tilt. The half rounds down: of 5 customers, 2 are seen low.
            return ($"{i}", (Sprite)new ModelSprite(person.Posed().Statue()) { Pitch = i < Cast.Customers.Count / 2 ? 15 : FarmView.Tilt });
        }));
}
