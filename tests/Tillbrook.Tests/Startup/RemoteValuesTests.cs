/*
 * Starts the game against a local web server and checks whether it runs on the served
 * configuration values or on its packaged tables. The served set is built from the packaged tables
 * with a marker number put into four of them, and AreRemote looks for that marker and the boost
 * switch to tell the two sources apart. Each test first alters the values, the reply status or the
 * device, then calls Start; later changes take effect at the next restart. One server and one
 * device live as long as the test, across its restarts.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.RemoteConfig;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Startup;

public sealed class RemoteValuesTests : IDisposable
{
    /// <summary>
    /// Must differ from the packaged number at each changed path, or a packaged table would pass
    /// for a remote one.
    /// </summary>
    private const int Marked = 7777;

    private readonly Dictionary<string, string> _values = GoodValues();
    private readonly Device _device = new() { IsInternetReachable = true };
    private readonly LoopbackServer _server;
    private int _status = 200;

    /// <summary>
    /// The function reads the fields when a request comes in, so a test can still change the status
    /// or a value after this and have it served.
    /// </summary>
    public RemoteValuesTests() => _server = new LoopbackServer(_ => new Reply(_status, JSON.ConvertToString(_values)));

    /// <summary>Whether the locations, the upgrades, the vaults and the configuration in use are the remote ones.</summary>
    private static bool[] AreRemote =>
    [
        EconomyController.GetPriceUpgrade() == Marked,
        EconomyController.UpgradesEconomy[0].Price == Marked,
        VaultsEconomyController.GetVault(EVault.Tip, 1)!.Cost == Marked,
        EconomyController.DiferentValues.InvestorDelay == Marked,
        !EconomyController.IsBoostMark,
    ];

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Good_values_take_the_packaged_tables_place_and_serve_again_from_the_cache()
    {
        using var game = Start();
        Assert.DoesNotContain(false, AreRemote);

        _status = 500;
        game.Restart();
        Assert.DoesNotContain(false, AreRemote);

        _device.IsInternetReachable = false;
        game.Restart();
        Assert.DoesNotContain(false, AreRemote);
        // The first start and the restart that got a 500 made one request each; the restart
        // without a network made none.
        Assert.Equal(2, _server.Requests.Count);
    }

    /// <summary>
    /// The remote values are taken all together or not at all. A value that is missing, empty, cut
    /// short or of the wrong shape, even in a table without the marker such as the clothes, puts
    /// all five checks back to the packaged state.
    /// </summary>
    [Theory]
    [InlineData(RemoteConfigKeys.SELECT_DISHES_VAULTS, null)]
    [InlineData(RemoteConfigKeys.ECONOMY_UPGRADES3, "")]
    [InlineData(RemoteConfigKeys.ECONOMY_VAULTS, """{"TypeUpgrades":[""")]
    [InlineData(RemoteConfigKeys.ECONOMY_LOCATION2, """{"Location_1":[]}""")]
    [InlineData(RemoteConfigKeys.GAME_CONFIG, "{}")]
    [InlineData(RemoteConfigKeys.INVITE_SELLERS_JSON, "[null]")]
    [InlineData(RemoteConfigKeys.BOOST_MARK, "no")]
    [InlineData(RemoteConfigKeys.CLOTHES, null)]
    [InlineData(RemoteConfigKeys.CLOTHES, "[")]
    public void One_bad_value_is_logged_and_every_table_is_the_packaged_one(string key, string? value)
    {
        // A null case stops here and leaves the key out altogether; the others put the broken text
        // in its place.
        _values.Remove(key);
        if (value != null)
            _values[key] = value;

        using var game = Start();

        // This covers the boost switch too: it is on in the packaged state, whereas the good
        // values turn it off.
        Assert.DoesNotContain(true, AreRemote);
        Assert.Equal(1, game.Log.Count("Error loading Firebase data: "));
        Assert.Single(game.Sent("game_scene_loaded"));
    }

    /// <summary>
    /// Unlike the text "no", which spoils the whole set, an absent or empty switch counts as off
    /// and the other values stay in use.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void A_boost_switch_that_was_never_set_is_off_and_every_remote_table_is_used(string? value)
    {
        _values.Remove(RemoteConfigKeys.BOOST_MARK);
        if (value != null)
            _values[RemoteConfigKeys.BOOST_MARK] = value;

        using var game = Start();

        Assert.DoesNotContain(false, AreRemote);
        Assert.False(game.Log.Has("Error loading Firebase data: "));
    }

    [Fact]
    public void With_no_values_and_no_cache_the_packaged_tables_start_the_game()
    {
        // The device is online here, so the request is answered, but with an error and with no
        // earlier run to have filled a cache.
        _status = 404;

        using var game = Start();

        Assert.DoesNotContain(true, AreRemote);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Debug_mode_asks_the_server_only_for_the_test_configuration(bool isTestConfig)
    {
        // Moves the marked configuration to the test key. The usual key is then absent, so the
        // remote tables can only be accepted if the game reads the test key instead.
        _values.Remove(RemoteConfigKeys.GAME_CONFIG, out string? config);
        _values[RemoteConfigKeys.TEST_GAME_CONFIG] = config!;

        using var game = Start(isDebug: true, isTestConfig);

        // With the test configuration no check may be false, so everything is remote; without it
        // none may be true, so everything is packaged.
        Assert.DoesNotContain(!isTestConfig, AreRemote);
        Assert.Equal(isTestConfig ? 1 : 0, _server.Requests.Count);
    }

    /// <summary>The packaged tables, with a number changed in some to know them by.</summary>
    private static Dictionary<string, string> GoodValues() => new()
    {
        [RemoteConfigKeys.ECONOMY_LOCATION] = Changed(PackagedTables.Locations(ELocState.California), "Location_1[0].newLocation"),
        [RemoteConfigKeys.ECONOMY_LOCATION2] = PackagedTables.Text(PackagedTables.Locations(ELocState.Quebec)),
        [RemoteConfigKeys.ECONOMY_UPGRADES] = Changed(PackagedTables.Upgrades(ELocState.California), "Location_1[0].Price"),
        [RemoteConfigKeys.ECONOMY_UPGRADES2] = PackagedTables.Text(PackagedTables.Upgrades(ELocState.Quebec)),
        [RemoteConfigKeys.ECONOMY_UPGRADES3] = PackagedTables.Text(PackagedTables.Upgrades(ELocState.Alaska)),
        [RemoteConfigKeys.ECONOMY_VAULTS] = Changed(PackagedTables.Vaults, "Item1[0].Cost"),
        [RemoteConfigKeys.SELECT_DISHES_VAULTS] = PackagedTables.Text(PackagedTables.Dishes),
        [RemoteConfigKeys.BOOST_MARK] = "false",
        [RemoteConfigKeys.INVITE_SELLERS_JSON] = PackagedTables.Text(PackagedTables.InviteHelpers),
        [RemoteConfigKeys.GAME_CONFIG] = Changed(PackagedTables.GameConfig, "DiferentValues[0].InvestorDelay"),
        [RemoteConfigKeys.CLOTHES] = PackagedTables.Text(PackagedTables.Clothes),
    };

    private static string Changed(string file, string path)
    {
        var table = JToken.Parse(PackagedTables.Text(file));
        // A path that matches nothing gives null and throws here, so a renamed field stops the
        // test early instead of serving an unmarked table.
        table.SelectToken(path)!.Replace(Marked);
        return JSON.ConvertToString(table);
    }

    private TestGame Start(bool isDebug = false, bool isTestConfig = false) => TestGame.Start(Saves.OnMap(1), new TestOptions
    {
        Device = _device,
        Settings = settings => settings with { RemoteConfigSource = _server.Url("/values"), IsDebug = isDebug, IsTestConfig = isTestConfig },
    });
}
