using Newtonsoft.Json;
using Tillbrook.Game.Profile;
using Tillbrook.Tools.Driving;

namespace Tillbrook.Tools.Crash;

/// <summary>
/// What the player owned at the end of every frame, and when that was last so. A game that starts again after a kill has
/// to stand where one of the frames of the last half minute ended: never between the two halves of a trade.
/// </summary>
public sealed class Checkpoints
{
    private readonly Dictionary<string, double> _lastSeen = [];
    private readonly TestGame _game;

    public Checkpoints(TestGame game)
    {
        _game = game;
        var tick = game.Tick;
        game.Tick = () =>
        {
            tick();
            if (IsRecording && GameStorage.HasUser)
                _lastSeen[Holdings()] = game.Time.Seconds;
        };
    }

    /// <summary>Clear it while a game that starts again is looked at.</summary>
    public bool IsRecording { get; set; } = true;

    /// <summary>The gold, gems, fields, upgrades, map, vaults, chests and clothes, as one text.</summary>
    public static string Holdings()
    {
        var user = GameStorage.user;
        return JsonConvert.SerializeObject(new
        {
            Gold = user.Money.USD.Value,
            Gems = user.Money.GEMS.Value,
            user.Fields,
            user.Upgrades,
            user.Map,
            user.MapsLevel,
            user.LocState,
            user.LocStateLoop,
            user.Vaults,
            user.Chests,
            user.Clothes,
        });
    }

    /// <summary>When a frame last ended with these holdings; null when none did.</summary>
    public double? SeenAt(string holdings) => _lastSeen.TryGetValue(holdings, out double seen) ? seen : null;

    /// <summary>Forgets what is older than a kill may cost.</summary>
    public void Forget(double olderThan)
    {
        foreach (var (holdings, seen) in _lastSeen.ToList())
        {
            if (_game.Time.Seconds - seen > olderThan)
                _lastSeen.Remove(holdings);
        }
    }

    public void Clear() => _lastSeen.Clear();
}
