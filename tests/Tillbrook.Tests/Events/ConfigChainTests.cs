/*
 * Checks which source the live events take their configuration from: the remote document first,
 * then the local copy, then its backup, then the packaged document. A test sets _remote, which the
 * loopback server reads when a request arrives, and calls Start to lay files in the save folder
 * and launch a game. LoadedName then waits for the event scene or the logged failure and returns
 * the event name that marks the source. xUnit builds a new instance for each test case, so neither
 * the server nor _remote carries over.
 */
using Newtonsoft.Json.Linq;
using Tillbrook.Content.Economy;
using Tillbrook.Game.Events;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Profile;
using Tillbrook.Tests.Support;

namespace Tillbrook.Tests.Events;

public sealed class ConfigChainTests : IDisposable
{
    private const string Failed = "The live events could not start";

    private readonly LoopbackServer _server;
    private string? _remote;

    /// <summary>
    /// The reply is worked out per request, so a test can change _remote between two starts of one
    /// game. Null gives a 404; otherwise the document travels as a string value inside a JSON
    /// object, not as nested JSON.
    /// </summary>
    public ConfigChainTests() => _server = new LoopbackServer(_ => _remote == null
        ? new Reply(404)
        : new Reply(200, new JObject { [RemoteConfigProvider.EVENT_CONFIG] = _remote }.ToString()));

    /// <summary>
    /// Read from the packaged table, so renaming the event there needs no change here. LoadedName
    /// looks at the first loaded config, so the one with Id 0 has to come first.
    /// </summary>
    private static string PackagedName =>
        (string)JObject.Parse(PackagedTables.Text(PackagedTables.EventConfig))["EventConfigs"]!.First(config => (int)config["Id"]! == 0)["EventName"]!;

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_valid_remote_document_is_used_and_becomes_the_copy_for_the_next_start()
    {
        _remote = EventDocuments.Marked("remote").ToString();
        using var game = Start();
        Assert.Equal("remote", LoadedName(game));

        // The server now answers 404, so after the restart the name "remote" can only come from
        // the copy saved by the first run.
        _remote = null;
        game.Restart();

        Assert.Equal("remote", LoadedName(game));
        Assert.Equal("remote", (string)JObject.Parse(File.ReadAllText(CopyPath(game)))["EventConfigs"]![0]!["EventName"]!);
    }

    [Fact]
    public void A_remote_document_without_the_tables_of_one_kind_of_event_is_used_and_kept()
    {
        _remote = EventDocuments.WithoutMarkets("remote").ToString();
        using var game = Start(EventDocuments.Marked("copy").ToString());

        Assert.Equal("remote", LoadedName(game));
        // The older copy has an empty Offers array. A null here and a missing key in the file show
        // that the remote document replaces the copy whole instead of being merged into it.
        Assert.Null(ProjectContext.I.UserContainer.Configuration!.Offers);
        Assert.False(JObject.Parse(File.ReadAllText(CopyPath(game))).ContainsKey("Offers"));
    }

    [Theory]
    [MemberData(nameof(EventDocuments.Bad), MemberType = typeof(EventDocuments))]
    public void A_bad_remote_document_leaves_the_copy_as_it_was_and_the_copy_is_used(string bad)
    {
        string copy = EventDocuments.Marked("copy").ToString();
        _remote = bad;
        using var game = Start(copy);

        Assert.Equal("copy", LoadedName(game));
        // Comparing the full text also catches a rewrite that keeps the meaning but changes the
        // formatting.
        Assert.Equal(copy, File.ReadAllText(CopyPath(game)));
    }

    [Theory]
    [MemberData(nameof(EventDocuments.Bad), MemberType = typeof(EventDocuments))]
    public void A_bad_copy_gives_way_to_the_packaged_document(string bad)
    {
        // With _remote null and no backup written, the packaged document is the one source left.
        using var game = Start(copy: bad);

        Assert.Equal(PackagedName, LoadedName(game));
    }

    [Theory]
    [MemberData(nameof(EventDocuments.Bad), MemberType = typeof(EventDocuments))]
    public void A_bad_copy_is_kept_aside_and_its_backup_takes_its_place(string bad)
    {
        using var game = Start(copy: bad, backup: EventDocuments.Marked("backup").ToString());

        Assert.Equal("backup", LoadedName(game));
        Assert.Equal(SaveTrouble.RestoredFromBackup, game.Screen<SaveTroubleNotice>().Trouble);
        Assert.Equal(bad, File.ReadAllText(Assert.Single(game.DamagedFiles())));
    }

    [Theory]
    [MemberData(nameof(EventDocuments.Bad), MemberType = typeof(EventDocuments))]
    public void A_bad_packaged_document_with_nothing_better_leaves_the_farm_without_events(string bad)
    {
        _remote = bad;
        using var game = Start(copy: bad, packaged: bad);

        Assert.Equal(Failed, LoadedName(game));
        Assert.Null(SceneContext.I);
    }

    private static string CopyPath(TestGame game) => Path.Combine(game.Folder, LocalConfigSaver.CONFIG_FOLDER, LocalConfigSaver.CONFIG_FILE);

    /// <summary>The mark of the configuration that the layer loaded, or the failure that it logged.</summary>
    private static string LoadedName(TestGame game)
    {
        game.RunUntil(() => SceneContext.I != null || game.Log.Has(Failed), within: 15);
        return SceneContext.I != null ? ProjectContext.I.UserContainer.Configuration!.EventConfigs![0].EventName! : Failed;
    }

    private TestGame Start(string? copy = null, string? packaged = null, string? backup = null)
    {
        var game = TestGame.Start(Saves.OnMap(2), new TestOptions
        {
            Device = new() { IsInternetReachable = true },
            Settings = settings => settings with { RemoteConfigSource = _server.Url("/values") },
            WaitsForFarm = false,
            PrepareFolder = folder =>
            {
                // A backup passed without a copy is ignored, because this returns before either
                // file is written.
                if (copy == null)
                    return;
                Directory.CreateDirectory(Path.Combine(folder, LocalConfigSaver.CONFIG_FOLDER));
                File.WriteAllText(Path.Combine(folder, LocalConfigSaver.CONFIG_FOLDER, LocalConfigSaver.CONFIG_FILE), copy);
                if (backup != null)
                    File.WriteAllText(Path.Combine(folder, LocalConfigSaver.CONFIG_FOLDER, LocalConfigSaver.CONFIG_FILE + ".bak"), backup);
            },
        });
        // This has to come before WaitForFarm: Start asked not to wait for the farm, so the
        // replacement is in place before the layer falls back to the packaged document.
        if (packaged != null)
            game.App.Assets.RegisterAsset(Constants.StreamingAssets.EMBEDDED_CONFIG, () => packaged);
        game.WaitForFarm();
        return game;
    }
}
