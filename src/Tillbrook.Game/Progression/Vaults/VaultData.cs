using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;

namespace Vault.Data;

/// <summary>A vault as the catalogue describes it. Its texts come from the vault table.</summary>
public sealed class VaultData(EVault type, Sprite? sprite)
{
    public EVault Type { get; } = type;
    public Sprite? Sprite { get; } = sprite;
    public string Name { get; private set; } = "";
    public string About { get; private set; } = "";
    public EVaultValue ValueType { get; private set; }

    /// <summary>The localization key of the line that says what the value is.</summary>
    public string ChanceType { get; private set; } = "";

    public void ChangeValues(VaultTypeEconomyData values) =>
        (Name, About, ValueType, ChanceType) = (values.Name, values.About, values.ValueType, values.ChanceType);
}
