/*
 * Draws three contact sheets: each cloth on the avatar, each catalogue icon, and a set of hats on
 * a set of heads. Dressed is an iterator, so it finds its pool and dresses people only while the
 * sheet reads the pictures. By then the sheet has started its bare game, whose active scene holds
 * a new pool if none exists.
 */
using Tillbrook.Content.Clothes.Garments;
using Tillbrook.Content.Kits;
using Tillbrook.Content.Kits.Shapes;
using Tillbrook.Content.People;
using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Dressing;

namespace Tillbrook.Tools.Shots;

/// <summary>Every cloth on the player's worker, dressed the way the game dresses it.</summary>
public static class ClothShots
{
    private static readonly Looks[] Heads = [.. Cast.Customers.Take(5), Cast.Customers[8], Cast.Staff[0]];

    private static readonly EClothName[] RoomyHats =
        [EClothName.HatDefault, EClothName.Crown, EClothName.Wreath, EClothName.CandleHolder, EClothName.PharaohsHat, EClothName.SharkHat, EClothName.IndianHat];

    public static void Take(Studio studio)
    {
        studio.Sheet("clothes", columns: 10, cellPixels: 170, Dressed(Enum.GetValues<EClothName>().Select(name => (Cast.Avatar, name))));
        studio.Sheet("clothes-icons", columns: 10, cellPixels: 130, ClothCatalogue.Models.Select(model => (model.ClothName.ToString(), model.Icon)));
        // All hats of one head come in a row, and there are as many columns as hats, so each line
        // of the sheet is one head: 7 heads by 7 hats make 49 cells.
        studio.Sheet("clothes-hair", columns: RoomyHats.Length, cellPixels: 170, Dressed(Heads.SelectMany(looks => RoomyHats.Select(hat => (looks, hat)))));
    }

    private static ClothPoolController NewPool()
    {
        var pool = App.Current.Scenes.Active.Root.Child("Clothes").Add(new ClothPoolController { PoolSize = 0 });
        pool.InitPools(ClothCatalogue.Models);
        return pool;
    }

    private static IEnumerable<(string, Sprite)> Dressed(IEnumerable<(Looks Looks, EClothName Name)> fittings)
    {
        var pool = ClothPoolController.Existing ?? NewPool();
        int i = 0;
        foreach (var (looks, name) in fittings)
        {
            var person = new Person(looks);
            // The colours go round in order and start again with each sheet: with 4 colours, the
            // fifth person would wear the first one again.
            person.Shirt.Tint = Cast.ShirtColors[i++ % Cast.ShirtColors.Count];
            ClothCatalogue.Dress(person, pool, [name]);
            yield return (name.ToString(), new ModelSprite(person.Posed().Statue()) { Outline = Palette.Ink, Pitch = 22 });
        }
    }
}
