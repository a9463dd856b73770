using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Content.World.Maps;

/// <summary>Every state with its maps, in the order of play.</summary>
public static class Atlas
{
    public static IReadOnlyList<(ELocState State, IReadOnlyList<MapPlan> Maps)> Plans { get; } =
    [
        (ELocState.California, California.Maps),
        (ELocState.Quebec, Quebec.Maps),
        (ELocState.Alaska, Alaska.Maps),
    ];

    /// <summary>A state is shown by the picture of its first map.</summary>
    public static LocationsDatabase Locations { get; } = new([.. Plans.Select(state =>
    {
        LocationData[] maps = [.. state.Maps.Select(plan => plan.ToLocation())];
        return new LocationStateData(state.State, maps[0].sprite, maps);
    })]);
}
