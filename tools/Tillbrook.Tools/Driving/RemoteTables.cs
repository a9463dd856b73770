using Tillbrook.Content.Economy;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Services.RemoteConfig;

namespace Tillbrook.Tools.Driving;

/// <summary>
/// A remote configuration of every table as packaged. The game takes one whole or not at all, so whoever changes a table
/// sends the others as they are.
/// </summary>
public static class RemoteTables
{
    public static Dictionary<string, string> Packaged() => new()
    {
        [RemoteConfigKeys.ECONOMY_LOCATION] = PackagedTables.Text(PackagedTables.Locations(ELocState.California)),
        [RemoteConfigKeys.ECONOMY_LOCATION2] = PackagedTables.Text(PackagedTables.Locations(ELocState.Quebec)),
        [RemoteConfigKeys.ECONOMY_UPGRADES] = PackagedTables.Text(PackagedTables.Upgrades(ELocState.California)),
        [RemoteConfigKeys.ECONOMY_UPGRADES2] = PackagedTables.Text(PackagedTables.Upgrades(ELocState.Quebec)),
        [RemoteConfigKeys.ECONOMY_UPGRADES3] = PackagedTables.Text(PackagedTables.Upgrades(ELocState.Alaska)),
        [RemoteConfigKeys.ECONOMY_VAULTS] = PackagedTables.Text(PackagedTables.Vaults),
        [RemoteConfigKeys.SELECT_DISHES_VAULTS] = PackagedTables.Text(PackagedTables.Dishes),
        [RemoteConfigKeys.BOOST_MARK] = "false",
        [RemoteConfigKeys.INVITE_SELLERS_JSON] = PackagedTables.Text(PackagedTables.InviteHelpers),
        [RemoteConfigKeys.GAME_CONFIG] = PackagedTables.Text(PackagedTables.GameConfig),
        [RemoteConfigKeys.CLOTHES] = PackagedTables.Text(PackagedTables.Clothes),
    };
}
