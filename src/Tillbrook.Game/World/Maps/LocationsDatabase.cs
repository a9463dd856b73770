using Tillbrook.Game.Economy;

namespace Tillbrook.Game.World.Maps;

/// <summary>The catalogue of states and their maps.</summary>
public sealed record LocationsDatabase(IReadOnlyList<LocationStateData> Locations);

/// <param name="Locations">The state's maps in the order they are played.</param>
public sealed record LocationStateData(ELocState State, Sprite? Icon, IReadOnlyList<LocationData> Locations);

/// <summary>One map of the catalogue.</summary>
/// <param name="LocatName">The localization key of its name.</param>
/// <param name="vegetables">Its field layouts. The first is the one that the start gold buys.</param>
/// <param name="ObjectLocationData">Builds its scenery and points.</param>
public sealed record LocationData(
    string LocatName,
    Sprite sprite,
    IReadOnlyList<ItemValues> vegetables,
    Func<ObjectLocationModel> ObjectLocationData,
    ScrollCameraLimitData ScrollCameraLimits)
{
    /// <summary>A map with a shop counter starts with one more worker.</summary>
    public bool IsShopCounter { get; init; }

    /// <summary>Customers come only by car.</summary>
    public bool IsClientCar { get; init; }

    /// <summary>Customers come on foot and by car.</summary>
    public bool IsClientsAndCars { get; init; }

    public bool HasCars => IsClientCar || IsClientsAndCars;
}

/// <summary>How far the camera rig may go along the world's Z. It never moves sideways.</summary>
public readonly record struct ScrollCameraLimitData(float bottomLimit, float upperLimit);
