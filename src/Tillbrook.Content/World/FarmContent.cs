/*
 * Adds what makes up the playable map to a scene: camera, fields, coins, tips, customers, workers,
 * and the renovation and travel windows. AddTo runs once through the list, and most lines stand
 * alone, handing a controller the Build methods from which it can make its own objects. Where a
 * line uses an earlier result, the order matters.
 */
using Tillbrook.Content.Workers;
using Tillbrook.Content.World.Cameras;
using Tillbrook.Content.World.Customers;
using Tillbrook.Content.World.Fields;
using Tillbrook.Content.World.Maps;
using Tillbrook.Content.World.Pools;
using Tillbrook.Content.World.Renovation;
using Tillbrook.Content.World.Tips;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Pools;
using Tillbrook.Game.World.Renovation;
using Tillbrook.Game.World.Tips;

namespace Tillbrook.Content.World;

/// <summary>The map with its camera, fields and people, and the windows that lead from one map to the next.</summary>
public static class FarmContent
{
    public static void AddTo(Scene scene, LocationsDatabase locations, ItemsDatabase items, params ExtraFieldLocData[] extraFields)
    {
        // Provided before the controllers below are made, so that the items are there for whatever
        // looks them up.
        App.Current.Provide(items);
        scene.Root.AddChild(CameraRig.Build());
        scene.Add(new LevelProgressTracker());
        var fields = scene.Add(new FieldsController(Crate.Build, BuyMarker.Build, new ExtraFieldsLocDB(extraFields)));
        // Needs the fields controller from the line above, whose event it is given.
        scene.Add(new SegmentationTracker(fields.OnTireEarned));
        CoinContent.AddTo(scene);
        scene.Add(new GroundItemsPool());
        scene.Add(new TipController(TipCoin.Build));
        CustomersContent.AddTo(scene);
        WorkersContent.AddTo(scene);
        scene.Add(new HomeSteadController(FirstOpenWindow.Build, Confetti.Build));
        scene.Add(new RenovateController(RenovateWindow.Install(scene), FlightScreen.Install(scene)));
        scene.Add(new LocationController(locations));
    }
}
