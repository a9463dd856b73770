using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json.Linq;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.State;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Startup;
using Tillbrook.Tools.Windowed;

namespace Tillbrook.Tools.Crash;

/// <summary>
/// Kills the real program at random moments of play, now and then in the middle of a purchase or a renovation, and looks
/// at what it left on the disk and whether it starts again.
/// </summary>
public sealed class RealKills(Moves moves, Random dice)
{
    /// <summary>The most play that a kill may cost.</summary>
    public static readonly TimeSpan MostLost = TimeSpan.FromSeconds(30);

    /// <summary>The stamp drops the fraction of its second, so a loss read from it may seem up to so much longer.</summary>
    private static readonly TimeSpan StampResolution = TimeSpan.FromSeconds(1);

    private const int RenovationEvery = 5;
    private const double LongestPlaySeconds = 8;
    private const double LongestRenovationSeconds = 8;

    /// <summary>Now and then a round outlasts a checkpoint, or nearly, so that the kill may find the most to lose.</summary>
    private const int LongRoundEvery = 10;
    private const double LongRoundSeconds = 25;

    /// <summary>Long enough for a window to pop in on a busy machine.</summary>
    private const double ModalSeconds = 1.5;

    public List<TimeSpan> Lost { get; } = [];
    public int Renovations { get; private set; }

    /// <summary>The rounds in which the game was killed after a purchase that reached the disk.</summary>
    public int Purchases { get; private set; }

    /// <summary>For each kind of purchase, the rounds in which one reached the disk before the kill.</summary>
    public Dictionary<string, int> PurchasesOfKind { get; } = [];

    public void Run(int rounds)
    {
        using var desk = new Desk(Moves.Trader);
        for (int round = 1; round <= rounds; round++)
        {
            bool renovates = round % RenovationEvery == 0;
            if (renovates)
                Moves.Renovator.WriteTo(desk.Folder, DateTime.UtcNow);
            else if (round % RenovationEvery == 2 && round > RenovationEvery)
                Moves.Trader.WriteTo(desk.Folder, DateTime.UtcNow);
            Round(desk.Folder, renovates, round % LongRoundEvery == 3, $"round {round}");
        }

        File.Delete(Path.Combine(desk.Folder, "game.log"));
        using var last = new RealGame(desk.Folder);
        Programs.Await("the game starts after the last kill", () => last.HasLogged(LoadingFade.GoneLine));
        using (var second = Process.Start(RealGame.Command("--data-dir", desk.Folder))!)
        {
            RealGame.CloseRefusalBox("a second copy tells the player in a box");
            var (exitCode, console) = RealGame.Ended(second);
            Expect($"a second copy says so and exits: {console}", exitCode == 1 && console.Contains("already running", StringComparison.Ordinal));
        }

        last.Close();
        Expect("the game quits in good order after all the kills", last.Ended().ExitCode == 0 && !last.HasLogged(" fault: "));
    }

    private void Round(string folder, bool renovates, bool isLong, string name)
    {
        File.Delete(Path.Combine(folder, "game.log"));
        using var game = new RealGame(folder);
        Programs.Await($"{name}: the game starts again", () => game.HasLogged(LoadingFade.GoneLine));
        Expect($"{name}: the game started with nothing damaged", Damaged(folder).Length == 0 && !game.HasLogged("cannot be read"));

        // The click that gives the window the focus would not reach the game.
        game.Restore();
        var before = game.Store();
        int map = Map(before);
        if (renovates)
        {
            Tap(game, moves.Renovate);
            Thread.Sleep(TimeSpan.FromSeconds(ModalSeconds));
            Tap(game, moves.RenovateYes);
            Thread.Sleep(TimeSpan.FromSeconds(dice.NextDouble() * LongestRenovationSeconds));
        }
        else
        {
            Play(game, TimeSpan.FromSeconds((isLong ? LongRoundSeconds : 0) + dice.NextDouble() * LongestPlaySeconds));
        }

        var killedAt = DateTime.UtcNow;
        var startedAt = game.Process.StartTime.ToUniversalTime();
        game.Process.Kill();
        game.Process.WaitForExit();

        var left = game.Store();
        Expect($"{name}: the store is whole, and every section of the profile is in it", IsWhole(left));
        Expect($"{name}: no balance is negative", Gold(left) >= 0 && Gems(left) >= 0);
        Expect($"{name}: the event state is whole, with no balance below nothing", IsEventStateWhole(folder));
        var lost = killedAt - (LastOnline(left) ?? startedAt);
        Lost.Add(lost);
        Expect($"{name}: the kill cost {lost.TotalSeconds:0.0} s of play", lost <= MostLost + StampResolution);
        var bought = renovates ? [] : Bought(before, left).ToList();
        foreach (string kind in bought)
            PurchasesOfKind[kind] = PurchasesOfKind.GetValueOrDefault(kind) + 1;
        if (bought.Count > 0)
            Purchases++;
        if (renovates)
        {
            bool moved = Map(left) != map;
            Renovations += moved ? 1 : 0;
            Expect($"{name}: the map and its fields were saved together", moved != Products(left).Overlaps(moves.LeftProducts));
        }
    }

    /// <summary>Buys fields and their levels and drags the farm about, until the time is up, and is then killed at once.</summary>
    private void Play(RealGame game, TimeSpan time)
    {
        var end = DateTime.UtcNow + time;
        while (DateTime.UtcNow < end)
        {
            switch (dice.Next(7))
            {
                case 0:
                    Tap(game, moves.Marker);
                    Thread.Sleep(TimeSpan.FromSeconds(ModalSeconds));
                    Tap(game, moves.Buy);
                    break;
                case 1 or 2:
                    Tap(game, moves.FieldButton);
                    Thread.Sleep(TimeSpan.FromSeconds(ModalSeconds));
                    game.Hold(moves.LevelUp, Math.Clamp((end - DateTime.UtcNow).TotalSeconds, 0, dice.NextDouble() * 2));
                    break;
                case 3:
                    Tap(game, moves.ClosePanel);
                    break;
                case 4 or 5:
                    var trade = moves.Trades[dice.Next(moves.Trades.Count)];
                    foreach (var click in trade.Clicks.TakeWhile(_ => DateTime.UtcNow < end))
                    {
                        Tap(game, click);
                        Thread.Sleep(TimeSpan.FromSeconds(ModalSeconds));
                    }

                    break;
                default:
                    game.Drag(new(120, 500), new(0, dice.Next(-250, 250)));
                    break;
            }
        }
    }

    /// <summary>What the store holds more of than it did before the round, by kind.</summary>
    private static IEnumerable<string> Bought(JObject before, JObject after)
    {
        int newFields = Count(after, ProfileKeys.FIELDS) - Count(before, ProfileKeys.FIELDS);
        if (newFields > 0)
            yield return "fields";

        // A new field comes at the first level.
        if (Levels(after) > Levels(before) + Math.Max(newFields, 0))
            yield return "levels";
        if (Count(after, ProfileKeys.UPGRADES) > Count(before, ProfileKeys.UPGRADES))
            yield return "upgrades";
        if (VaultLevels(after) > VaultLevels(before))
            yield return "vaults";
        if (ChestItems(after) < ChestItems(before))
            yield return "chests";
        if (Gems(after) > Gems(before))
            yield return "shop goods";
    }

    /// <summary>As the game would read it: the file, else the backup that a kill between two renames leaves.</summary>
    private static bool IsEventStateWhole(string folder)
    {
        string path = Path.Combine(folder, LocalUserStateCommunicator.SAVE_FOLDER, LocalUserStateCommunicator.FILE_NAME);
        string? text = File.Exists(path) ? File.ReadAllText(path) : File.Exists(path + ".bak") ? File.ReadAllText(path + ".bak") : null;
        if (text == null)
            return true;

        var state = JObject.Parse(text);
        return (int?)state["Id"] > 0
            && state["CurrencyBank"]?["Cells"] is JArray cells
            && cells.All(cell => (int?)cell["Amount"] >= 0)
            && cells.Any(cell => (int?)cell["Type"] == (int)CurrencyType.Orbs);
    }

    internal static int Count(JObject store, string key) => JArray.Parse((string?)store[key] ?? "[]").Count;

    internal static int VaultLevels(JObject store) => JArray.Parse((string?)store[ProfileKeys.VAULTS] ?? "[]").Sum(vault => (int?)vault["lvl"] ?? 0);

    private static int ChestItems(JObject store) => JArray.Parse((string?)store[ProfileKeys.CHESTS] ?? "[]").Sum(chest => (int?)chest["ItemsCount"] ?? 0);

    private static string[] Damaged(string folder) => Directory.GetFiles(folder, "*.damaged-*", SearchOption.AllDirectories);

    internal static bool IsWhole(JObject store) => store[ProfileKeys.USER] != null
        && new[] { ProfileKeys.FIELDS, ProfileKeys.MONEY, ProfileKeys.UPGRADES, ProfileKeys.MAP }.All(key => store[key] != null);

    private static JObject Wallet(JObject store) => JObject.Parse((string)store[ProfileKeys.MONEY]!);

    internal static double Gold(JObject store) => (double)Wallet(store)["USD"]!["Value"]!;

    internal static double Gems(JObject store) => (double)Wallet(store)["GEMS"]!["Value"]!;

    private static int Map(JObject store) => (int?)store[ProfileKeys.MAP] ?? 0;

    private static HashSet<string> Products(JObject store) =>
        [.. JArray.Parse((string?)store[ProfileKeys.FIELDS] ?? "[]").Select(field => (string)field["item"]!)];

    /// <summary>Null before the game's first stamp, when all that could be lost is the start-up.</summary>
    private static int Levels(JObject store) => JArray.Parse((string?)store[ProfileKeys.FIELDS] ?? "[]").Sum(field => (int?)field["lvl"] ?? 0);

    private static DateTime? LastOnline(JObject store) => (string?)store[ProfileKeys.LAST_TIME_ONLINE] is { Length: > 0 } text
        ? DateTime.ParseExact(text, "u", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal)
        : null;

    private static void Expect(string what, bool holds)
    {
        if (!holds)
            throw new CrashException(what);
    }

    /// <summary>One press and release, and a moment for what it opens: the play is random, so nothing waits on it.</summary>
    private static void Tap(RealGame game, Vector2 point)
    {
        game.Tap(point);
        Thread.Sleep(TimeSpan.FromSeconds(0.5));
    }
}

/// <summary>A promise about the saves that did not hold.</summary>
public sealed class CrashException(string what) : Exception($"Not so: {what}");
