using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Economy;

/// <summary>The rows of every map of every state, flattened out of the states' documents.</summary>
public sealed class MapTables<TRow>
{
    private readonly Dictionary<(int StateId, int MapId), List<TRow>> _maps = [];

    public MapTables(IReadOnlyList<StateTable<TRow>?> states, bool warnsOfGaps = true)
    {
        for (int state = 0; state < states.Count; state++)
        {
            for (int map = 0; map < EconomyController.MapsPerState; map++)
            {
                if (states[state]?.RowsOf(map) is { } rows)
                    _maps[(state, map)] = rows;
                else if (warnsOfGaps)
                    Log.Warning($"No location found for StateId {state}, MapId {map}");
            }
        }
    }

    public int Count => _maps.Count;

    public IEnumerable<TRow> AllRows => _maps.Values.SelectMany(rows => rows);

    /// <summary>The rows of the map that the player is on; none when the tables do not know it.</summary>
    public List<TRow> CurrentRows => _maps.GetValueOrDefault((GameStorage.user.LocState, GameStorage.user.Map)) ?? [];
}
