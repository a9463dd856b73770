using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.World.Maps;

/// <summary>The endless row of cities. Each is played on the maps of the state that the game configuration names for it.</summary>
public sealed class LoopLocationsController(LocationsDatabase catalogue)
{
    public ELocState NextState => GetLoopState(GameStorage.user.LocStateLoop + 1);

    public void SetNewLoopCity()
    {
        var user = GameStorage.user;
        if (user.LocStateLoop == 0)
            user.LocStateLoop = user.LocState + 1;
        user.LocStateLoop++;
        Log.Info($"Update Loop State {user.LocStateLoop}");
    }

    /// <summary>The number of a city's state, from 1.</summary>
    public int GetLoopCityByID(int stateLoopID)
    {
        Log.Info($"Count state {catalogue.Locations.Count}");
        return Math.Min(catalogue.Locations.Count, EconomyController.GetLoopCityN(stateLoopID));
    }

    public int GetLoopCityN(int stateLoopID) => GetLoopCityByID(stateLoopID);

    public ELocState GetLoopState(int stateLoopID) => (ELocState)(GetLoopCityByID(stateLoopID) - 1);

    public int GetStateIdToLoad() => GetLoopCityByID(GameStorage.user.LocStateLoop) - 1;
}
