/*
 * Offers one set of pictures for each map plan, plus one sheet of the map pictures. Sets is put
 * together on each read, and each entry holds on to its own plan and number until a studio is
 * passed to it.
 */
using Tillbrook.Content.World.Maps;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Shots;

/// <summary>Every map at work, fully grown, from both ends of the camera's way; and their pictures side by side.</summary>
public static class MapShots
{
    private const double SecondsToGetBusy = 22;

    /// <summary>
    /// The index counts through the maps of all states in one run and doesn't restart with a state:
    /// index 0 becomes map-01 and is played from Saves.Maxed(1).
    /// </summary>
    public static IEnumerable<(string Name, Action<Studio> Take)> Sets => Atlas.Plans
        .SelectMany(state => state.Maps)
        .Select((plan, index) => ($"map-{index + 1:00}", (Action<Studio>)(studio => Take(studio, index + 1, plan))))
        .Append(("map-pictures", Pictures));

    private static void Take(Studio studio, int map, MapPlan plan)
    {
        using var game = TestGame.Start(Saves.Maxed(map).WithUpgrades(), studio.Options);
        game.Run(SecondsToGetBusy);
        studio.Shoot(game, $"map-{map:00}");
        // The game isn't run between the two pictures, so they show the same moment and only the
        // camera has moved.
        CameraPitchController.Instance.Node.Position = new Vector3(0, 0, plan.CameraLimits.bottomLimit);
        studio.Shoot(game, $"map-{map:00}-near");
    }

    private static void Pictures(Studio studio) => studio.Sheet("map-pictures", columns: 5, cellPixels: 240,
        Atlas.Locations.Locations.SelectMany(state => state.Locations).Select(map => (map.LocatName, map.sprite)));
}
