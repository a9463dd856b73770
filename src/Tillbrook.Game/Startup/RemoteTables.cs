/*
 * Turns the active remote texts into typed tables and hands them to the economy, upgrade, vault,
 * dish and clothes controllers. Load first parses through Table, Rows and Switch, which throw when
 * a text gives no usable value, and only then starts to replace data. It does not undo anything on
 * failure: LoadingSceneContext catches the exception and loads the packaged tables again.
 */
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.RemoteConfig;

namespace Tillbrook.Game.Startup;

/// <summary>Reads the active remote values over the packaged tables. The third state's locations are always the packaged ones.</summary>
internal static class RemoteTables
{
    /// <exception cref="InvalidDataException">A table is missing, a value is malformed, or one could not run the game.</exception>
    public static void Load()
    {
        var economy = EconomyController.Instance;
        // Comes before the remote locations are set further down, which replace the first two
        // states' tables; run after them, it would put the packaged ones back.
        economy.SetDefaultDataLocations();

        var locations1 = Table<RootLocationEconomyData>(RemoteConfigKeys.ECONOMY_LOCATION);
        var locations2 = Table<RootLocationEconomyData>(RemoteConfigKeys.ECONOMY_LOCATION2);
        var upgrades1 = Table<RootUpgradesEconomyData>(RemoteConfigKeys.ECONOMY_UPGRADES);
        var upgrades2 = Table<RootUpgradesEconomyData>(RemoteConfigKeys.ECONOMY_UPGRADES2);
        var upgrades3 = Table<RootUpgradesEconomyData>(RemoteConfigKeys.ECONOMY_UPGRADES3);
        var vaults = Table<RootVaultsEconomyData>(RemoteConfigKeys.ECONOMY_VAULTS);
        var dishes = Rows<SelectDishesEconomyData>(RemoteConfigKeys.SELECT_DISHES_VAULTS);
        // "true" in any letter case turns it on, while "1" or "yes" throws, since bool.TryParse
        // accepts only true and false.
        bool isBoostMark = Switch(RemoteConfigKeys.BOOST_MARK);
        Log.Info($"Firebase_ Dishes {dishes.Count}");
        Log.Info($"Firebase_ Vaults {vaults.Item5.Count}");
        var inviteHelpers = Rows<JsonInviteHelpersData>(RemoteConfigKeys.INVITE_SELLERS_JSON);
        var config = Table<GameConfigData>(GameStorage.IsTestConfig ? RemoteConfigKeys.TEST_GAME_CONFIG : RemoteConfigKeys.GAME_CONFIG);

        // Controllers change from here on. A new table is best parsed above this line, so that a
        // bad text is found before anything has been replaced.
        UpgradesEconomyController.Instance.SetFirebaseData(upgrades1, upgrades2, upgrades3);
        VaultsEconomyController.Instance.SetFirebaseData(vaults);
        SelectDishesEconomyController.Instance.SetFirebaseData(dishes);
        economy.SetFirebaseData(locations1);
        economy.SetRemoteDataState2(locations2);
        economy.SetRemoteGameConfigData(config);
        economy.SetFirebaseInviteSeller(inviteHelpers);
        economy.SetFirebaseBoostMark(isBoostMark);
        ClothDataController.Instance.SetDefaultData();
        // The clothes are parsed only here, so a bad text throws when the other controllers
        // already hold remote data, and the caller's fallback has to cover them too.
        ClothDataController.Instance.SetFirebaseData(Table<RootClothesJson>(RemoteConfigKeys.CLOTHES));
        Log.Info("Firebase loaded data Very Good");
    }

    private static T Table<T>(string key) where T : class => Read(key, JSON.ConvertToObj<T>);

    private static List<T> Rows<T>(string key) => Read(key, JSON.ToList<T>);

    /// <summary>
    /// Only null counts as missing, so a list without rows passes. An exception from the parser
    /// itself goes through unchanged.
    /// </summary>
    private static T Read<T>(string key, Func<string, T?> parse) where T : class =>
        parse(FirebaseController.Instance.GetString(key)) ?? throw Missing(key);

    /// <summary>A switch that the operator has not set is off; one set to anything but true or false is a fault.</summary>
    private static bool Switch(string key) => FirebaseController.Instance.GetString(key) switch
    {
        "" => false,
        var text when bool.TryParse(text, out bool value) => value,
        _ => throw Missing(key),
    };

    private static InvalidDataException Missing(string key) => new($"'{key}' is missing or malformed.");
}
