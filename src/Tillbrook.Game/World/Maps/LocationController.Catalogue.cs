/*
 * Looks maps up in the catalogue, either by the state and map index held in the profile or by
 * those the caller passes. The lookups by profile follow it at once, so their answers change as
 * soon as a move has written the new state and index.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.World.Maps;

public sealed partial class LocationController
{
    public IReadOnlyList<LocationStateData> LocationStates => locationsDatabase.Locations;

    /// <summary>The map that the player is on.</summary>
    public LocationData GetLocation => CurrentState.Locations[GameStorage.user.Map];

    public LoopLocationsController LoopLocsControler { get; } = new(locationsDatabase);

    private LocationStateData CurrentState => StateOf((ELocState)GameStorage.user.LocState);

    public static int GetMaxFieldsCount() => Instance.GetLocation.vegetables.Count;

    public bool IsLastLocation() => IsLastLocation(GameStorage.user.Map);

    /// <summary>
    /// Indexes start at zero: in a state of four maps, 3 is the last and 2 is not. The guard
    /// matters for a state without maps, where -1 + 1 would equal the count.
    /// </summary>
    public bool IsLastLocation(int mapId) => mapId != -1 && mapId + 1 == CurrentState.Locations.Count;

    public Sprite GetSpriteLocation(int mapId, ELocState state) => StateOf(state).Locations[mapId].sprite;

    public string GetNameLocation(int mapId, ELocState state) =>
        LocalizationController.TranslateByKey(StateOf(state).Locations[mapId].LocatName);

    public Sprite? GetSpriteState(ELocState locSate) => StateOf(locSate).Icon;

    public string GetNameState(ELocState state) => LocalizationController.TranslateByKey(state.ToString());

    public List<EItemType> GetVegetablesLocation() =>
        [.. GetLocation.vegetables.Select(layout => EconomyController.GetTypeByItem(layout.item))];

    public ScrollCameraLimitData GetCameraLimits() => GetLocation.ScrollCameraLimits;

    /// <summary>
    /// Throws until the map's model has been handed to HomeSteadController.
    /// </summary>
    public BezierPath? GetCarsPath() => HomeSteadController.Instance.ObjectLocationModel.CarsPath;

    /// <summary>
    /// Throws if the catalogue has no entry for the state.
    /// </summary>
    private LocationStateData StateOf(ELocState state) => LocationStates.First(entry => entry.State == state);
}
