using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;

namespace Tillbrook.Tools.Driving;

/// <summary>The saved games that tests and tools start from.</summary>
public static class Saves
{
    /// <summary>A store that holds nothing, for laying out an old or damaged save key by key.</summary>
    public static Save Blank { get; } = new() { HasProfile = false };

    /// <summary>A player who has just moved to the map with this number, counted over the whole journey from 1.</summary>
    public static Save ArrivedAt(int mapId) => new Save()
        .With(user => TravelTo(user, mapId))
        .WithKey(CheckUserSaveProblems._saveIfProblem_2_7_5_fixed, 1);

    /// <summary>A player who has bought the first field of that map, and nothing else.</summary>
    public static Save OnMap(int mapId) => ArrivedAt(mapId).WithFields(count: 1);

    /// <summary>A player who owns every field of that map at its top level, and every upgrade.</summary>
    public static Save Maxed(int mapId) => ArrivedAt(mapId).WithFields(lvl: int.MaxValue).WithUpgrades();

    private static void TravelTo(UserData user, int mapId)
    {
        user.Map = user.MapsLevel = mapId - 1;
        while (user.Map >= MapsOfState())
        {
            user.Map -= MapsOfState();
            user.LocState = EconomyController.GetLoopCityN(++user.LocStateLoop) - 1;
        }

        EconomyController.SetStaticLocationEconomy();
        EconomyController.SetStaticUpgradesEconomy();

        int MapsOfState() => EconomyController.GameConfig.Maps.Count(map => map.CityID == user.LocationStatePlusOne);
    }
}
