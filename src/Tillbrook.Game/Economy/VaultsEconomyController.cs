using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Vaults;

namespace Tillbrook.Game.Economy;

/// <summary>The gem cost and the effect of every level of every vault.</summary>
public sealed class VaultsEconomyController(Func<RootVaultsEconomyData> packaged, VaultsDatabase database)
    : SingleComponent<VaultsEconomyController>
{
    private readonly VaultsDatabase _vaultDatabase = database;
    private RootVaultsEconomyData _rootEconomy = new();
    private List<VaultEconomyData>? _vaultEconomy;

    /// <summary>The level rows of all vaults; null until <see cref="SetValues"/>.</summary>
    public static List<VaultEconomyData>? SVaultEconomy
    {
        get => Existing?._vaultEconomy;
        set => Instance._vaultEconomy = value;
    }

    public static IReadOnlyList<Vault.Data.VaultData> SVaults => Instance._vaultDatabase.Vaults;

    /// <summary>How many vaults can be owned.</summary>
    public static int MaxCount => SVaults.Count;

    public static List<VaultEconomyData> GetVaults(EVault type) => SVaultEconomy?.FindAll(row => row.Type == type) ?? [];

    public static VaultEconomyData? GetVault(EVault type, int lvl)
    {
        if (SVaultEconomy is not { } rows)
            return null;

        foreach (var row in rows)
        {
            if (row.Type == type && row.Lvl == lvl)
                return row;
        }

        return null;
    }

    /// <summary>The row at the level that the player owns; null for a vault that is not owned.</summary>
    public static VaultEconomyData? GetVault(EVault type)
    {
        if (OwnedLevel(type) is not { } level)
            return null;

        // A newer table may end below a level that was bought under an older one.
        return GetVault(type, level) ?? (IsMaxLevel(type) ? GetVaults(type).MaxBy(row => row.Lvl) : null);
    }

    public static bool IsMaxLevel(EVault type) => OwnedLevel(type) is { } level && GetVaults(type).TrueForAll(row => row.Lvl <= level);

    public void SetDefaultData() => _rootEconomy = packaged();

    /// <exception cref="InvalidDataException">The table could not run the game.</exception>
    public void SetFirebaseData(RootVaultsEconomyData? rootVaultEconomy) => _rootEconomy = UsableTables.Vaults(rootVaultEconomy);

    public void SetValues()
    {
        for (int i = 0; i < _vaultDatabase.Vaults.Count; i++)
            _vaultDatabase.Vaults[i].ChangeValues(_rootEconomy.TypeUpgrades[i]);
        _vaultEconomy = _rootEconomy.JoinLevels();
    }

    private static int? OwnedLevel(EVault type)
    {
        foreach (var vault in GameStorage.user.Vaults)
        {
            if (vault.Type == type)
                return vault.lvl;
        }

        return null;
    }
}
