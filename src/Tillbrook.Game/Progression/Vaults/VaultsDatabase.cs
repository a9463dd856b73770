using Tillbrook.Game.Profile;
using VaultData = Vault.Data.VaultData;

namespace Tillbrook.Game.Progression.Vaults;

/// <summary>The vault catalogue, in the order of its tiles.</summary>
public sealed record VaultsDatabase(IReadOnlyList<VaultData> Vaults)
{
    public VaultData? Vault(EVault type) => Vaults.FirstOrDefault(vault => vault.Type == type);

    public List<VaultData> VaultsType(EVault type) => [.. Vaults.Where(vault => vault.Type == type)];
}
