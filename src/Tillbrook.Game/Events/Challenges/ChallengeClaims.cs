using System.Globalization;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>
/// The challenges of the running event whose gems are paid, kept in the preferences store beside the gems themselves.
/// The event state lands on the disk just after the store; a kill between the two must not let a challenge pay twice.
/// </summary>
public static class ChallengeClaims
{
    public const string SAVE_KEY = "challenge_claims_save";

    /// <summary>A new event has paid nothing yet.</summary>
    public static void Begin(int eventId) => Write(eventId, []);

    public static void Add(int eventId, int challengeId)
    {
        var paid = Paid(eventId);
        paid.Add(challengeId);
        Write(eventId, paid);
    }

    /// <summary>The ids of the challenges of this event that have paid.</summary>
    public static HashSet<int> Paid(int eventId)
    {
        string[] parts = Preferences.Store.GetString(SAVE_KEY).Split(':');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int saved) || saved != eventId)
            return [];

        return [.. parts[1].Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0)
            .Where(id => id != 0)];
    }

    private static void Write(int eventId, IEnumerable<int> paid) =>
        Preferences.Store.SetString(SAVE_KEY, string.Create(CultureInfo.InvariantCulture, $"{eventId}:{string.Join(',', paid.Order())}"));
}
