/*
 * Holds the keys that RemoteTables.Load looks up through FirebaseController; a table key whose
 * text does not parse to a table fails the whole remote load, so a rename here must match the
 * operator's side.
 */
namespace Tillbrook.Game.Services.RemoteConfig;

/// <summary>The keys under which the operator can replace the packaged tables.</summary>
public static class RemoteConfigKeys
{
    public const string ECONOMY_LOCATION = "economy_location_json";
    public const string ECONOMY_LOCATION2 = "economy_location2_json";
    public const string ECONOMY_UPGRADES = "economy_upgrades_json";
    public const string ECONOMY_UPGRADES2 = "economy_upgrades2_json";
    public const string ECONOMY_UPGRADES3 = "economy_upgrades3_json";
    public const string ECONOMY_VAULTS = "economy_vaults_json";
    public const string SELECT_DISHES_VAULTS = "select_dishes_json";
    public const string CLOTHES = "clothes_json";
    public const string BOOST_MARK = "boost_mark";
    public const string INVITE_SELLERS_JSON = "invite_sellers_json";
    /// <summary>
    /// One load reads just one of these two, chosen by GameStorage.IsTestConfig.
    /// </summary>
    public const string GAME_CONFIG = "GameConfig";
    public const string TEST_GAME_CONFIG = "TestGameConfig";
}
