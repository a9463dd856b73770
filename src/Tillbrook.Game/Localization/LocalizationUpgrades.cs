using Tillbrook.Game.Economy;

namespace Tillbrook.Game.Localization;

/// <summary>The titles and descriptions of every map's upgrades.</summary>
public sealed class LocalizationUpgrades(Func<ELocState, JsonUpgradesLocationsData> packaged)
{
    private MapTables<UpgradesLocationLocalcalization> _maps = new([]);

    /// <summary>The current map's, in the order of its upgrade table.</summary>
    public IReadOnlyList<UpgradesLocationLocalcalization> UpgradesTexts { get; private set; } = [];

    public void SetValues()
    {
        _maps = new([.. Enum.GetValues<ELocState>().Select(packaged)], warnsOfGaps: false);
        Log.Info($"Count of Localizations: {_maps.Count}");
        SetPublicUpgradesLocale();
    }

    public void SetPublicUpgradesLocale() => UpgradesTexts = _maps.CurrentRows;
}
