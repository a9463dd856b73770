using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.Clothes.Chests;

/// <summary>How many chests the player is given, and what they hold.</summary>
public static class ChestsController
{
    /// <summary>The chests that renovating the current map gives.</summary>
    public static int GetCountChestsToTake() => GameStorage.user.MapsLevel switch
    {
        0 => 0,
        1 => 1,
        _ when LocationController.Instance.IsLastLocation() => 5,
        >= 3 and <= 6 => 3,
        _ => 2,
    };

    public static int GetItemsInChest(EChest chest) =>
        chest == EChest.Small && GameStorage.user.MapsLevel == 1 ? 1 : ChestData.Of(chest).ItemsCount;
}
