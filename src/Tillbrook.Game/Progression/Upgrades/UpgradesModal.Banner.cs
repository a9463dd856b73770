/*
 * Offers the first row of the window by another way of paying. PrepareUpgradesByAd chooses which
 * offers can be had for a video and, after a short delay, has ShowUpgradeByAd decide whether the
 * banner appears and in which form. Either form ends in ApplyUpgrade, after the video or after the
 * gems are withdrawn.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Progression.Upgrades;

// From the second map on, a player who is short of gold may have the next upgrade for a video, or a dear one for gems.
public sealed partial class UpgradesModal
{
    private const float ShowUpgradeByAdDelay = 0.5f;

    private List<Upgrades> _upgradesByAd = [];
    private int _countToShowAdUpgrade;

    public UpgradeByAdView Banner => parts.Banner;

    private static UpgradesConfigData Config => EconomyController.GameConfig.Upgrades[0];
    private static bool IsFirstMap => GameStorage.user.MapsLevel == 0;

    public void ShowUpgradeByAd()
    {
        if (IsFirstMap)
            return;

        var user = GameStorage.user;
        // Hidden when no row is left, when too few upgrades are bought, or when gold covers the
        // price. With a threshold of 5, four bought upgrades are enough.
        if (_upgradesItems is not [var row, ..] || user.Upgrades.Count < _countToShowAdUpgrade - 1
            || row.CostUpgrade <= user.Money.USD.Value)
        {
            Banner.Hide();
            return;
        }

        // By its place, since two offers can have one price.
        var upgrade = row.Upgrade;
        if (_upgradesByAd.Exists(offer => offer.ID == upgrade.ID))
        {
            Banner.InitUpgradeItemByAd(upgrade, () => OnBuyUpgradeItemByAd(row, upgrade));
        }
        else
        {
            Banner.InitUpgradeItemByAd(upgrade, () => OnBuyUpgradeItemByGems(row, upgrade));
            // Has to follow InitUpgradeItemByAd, which switches the video image on and writes the
            // free price.
            Banner.MakeGems(FormattableString.Invariant($"<sprite name=\"Gem\">{Config.CostRubie}"));
        }

        Banner.Show();
    }

    public void OnBuyUpgradeItemByAd(UpgradesItem item, Upgrades upgrade) =>
        ApplovinMaxController.Instance.ShowRewardedAd(AdPlacement.Upgrade, () => ApplyUpgrade(item, upgrade));

    public void OnBuyUpgradeItemByGems(UpgradesItem item, Upgrades upgrade)
    {
        // Gems are taken first, so a refused withdrawal leaves the upgrade unapplied.
        if (!GameStorage.user.Money.WithdrawGems(Config.CostRubie))
        {
            Log.Warning("Not enough gems to purchase the upgrade.");
            return;
        }

        ApplyUpgrade(item, upgrade);
        ByteBrewEvents.SpendGems("map_upgrade", Config.CostRubie);
    }

    /// <summary>
    /// Rounds up: 25 percent of 10 is 2.5 and gives 3.
    /// </summary>
    private static int ShareOf(int count, int percent) => (int)MathF.Ceiling(percent / 100f * count);

    private void SetBannerThreshold(int offers) => _countToShowAdUpgrade = ShareOf(offers, Config.UnlockAdUpgrade);

    private void PrepareUpgradesByAd(IReadOnlyList<Upgrades> upgrades)
    {
        Banner.Hide();
        if (IsFirstMap)
            return;

        // Chosen only while the list is empty, so later calls keep the first choice.
        if (_upgradesByAd.Count == 0)
        {
            // Relies on the offers coming cheapest first: with 10 offers and 25 percent, the last
            // 3 are left to gems.
            int dearest = ShareOf(upgrades.Count, EconomyController.GetMapConfig().PercentageUnavailableAdUpgrades);
            _upgradesByAd = [.. upgrades.SkipLast(dearest)];
        }

        TimerUtil.Delay(ShowUpgradeByAdDelay, ShowUpgradeByAd);
    }
}
