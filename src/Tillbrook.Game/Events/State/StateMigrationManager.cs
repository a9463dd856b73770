using System.Globalization;

namespace Tillbrook.Game.Events.State;

/// <summary>Brings a state written by an older version up to date.</summary>
public interface IStateMigration
{
    /// <summary>The version that the state has once migrated.</summary>
    string TargetVersion { get; }

    void Migrate(ref UserAccountState state);
}

public abstract class StateMigrationBase : IStateMigration
{
    public abstract string TargetVersion { get; }

    public abstract void Migrate(ref UserAccountState state);
}

/// <summary>Orbs were counted another way before: they start again at 0.</summary>
public sealed class MigrationTo280 : StateMigrationBase
{
    public override string TargetVersion => "2.8.0";

    public override void Migrate(ref UserAccountState state) => state.CurrencyBank = UserAccountStateInitializer.GetInitialCurrencyBank();
}

public sealed class StateMigrationManager
{
    private readonly List<IStateMigration> _migrations = [new MigrationTo280()];

    /// <summary>Compares part by part; with equal parts the version of more parts is the newer, so 2.8 is older than 2.8.0.</summary>
    /// <remarks>A part that is not a number counts by its leading digits, so no version makes a file unreadable.</remarks>
    public static int CompareVersions(string? a, string? b)
    {
        var (left, right) = (Parts(a), Parts(b));
        for (int i = 0; i < Math.Min(left.Length, right.Length); i++)
        {
            int order = left[i].CompareTo(right[i]);
            if (order != 0)
                return order;
        }

        return left.Length.CompareTo(right.Length);
    }

    public void Migrate(ref UserAccountState state)
    {
        foreach (var migration in _migrations.OrderBy(migration => migration.TargetVersion, Comparer<string>.Create(CompareVersions)))
        {
            if (CompareVersions(state.Version, migration.TargetVersion) >= 0)
                continue;

            migration.Migrate(ref state);
            state.Version = migration.TargetVersion;
        }
    }

    private static long[] Parts(string? version) =>
        [.. (version ?? "").Split('.').Select(part => long.TryParse(
            new string([.. part.Trim().TakeWhile(char.IsAsciiDigit).Take(18)]), NumberStyles.None, CultureInfo.InvariantCulture, out long number)
            ? number
            : 0)];
}
