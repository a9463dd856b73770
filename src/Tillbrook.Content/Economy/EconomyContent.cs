/*
 * Adds the economy controllers to the services node and gives them functions instead of loaded
 * tables, so a table is read only when its function is called. The tables that go through Shared
 * are parsed once and every caller gets the same object, so nothing may change them. Those that go
 * through Read or ReadList give each call an object of its own.
 */
using Tillbrook.Content.Clothes;
using Tillbrook.Content.Progression.Upgrades;
using Tillbrook.Content.Progression.Vaults;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Vaults;
using static Tillbrook.Content.Economy.PackagedTables;

namespace Tillbrook.Content.Economy;

/// <summary>The four economy controllers over the packaged tables.</summary>
public static class EconomyContent
{
    /// <summary>The tables call each product by its own name.</summary>
    private static readonly ItemTypesLocationDatabase ItemTypes =
        new([.. Enum.GetValues<EItemType>().Select(type => new ItemTypeData(type.ToString(), type))]);

    public static void AddTo(Node services)
    {
        // The state's number picks the file: state 0 reads locations-1.json.
        services.Add(new EconomyController(new EconomyAssets(
            state => Shared<RootLocationEconomyData>(Locations(state)),
            () => ReadList<JsonInviteHelpersData>(InviteHelpers),
            () => Read<GameConfigData>(GameConfig),
            [ItemTypes])));
        services.Add(new UpgradesEconomyController(state => Shared<RootUpgradesEconomyData>(Upgrades(state)), UpgradeIcons.Database));
        services.Add(new VaultsEconomyController(
            () => Shared<RootVaultsEconomyData>(Vaults),
            new VaultsDatabase([.. Enum.GetValues<EVault>().Select(kind => new Vault.Data.VaultData(kind, VaultIcons.Of(kind)))])));
        services.Add(new SelectDishesEconomyController(() => ReadList<SelectDishesEconomyData>(Dishes)));
        services.Add(ClothesContent.Data());
    }
}
