/*
 * Links the signals of the main screen and its panels to the Show methods of the feature
 * controllers while this component is enabled. The boost button takes a longer path: OnBoost asks
 * for a rewarded ad, and OnAdRWBoost, the callback handed over with it, grants the boost.
 */
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Progression.Boosts;
using Tillbrook.Game.Progression.Dishes;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Progression.Vaults;
using Tillbrook.Game.Screens.Settings;
using Tillbrook.Game.Screens.Shop;
using Tillbrook.Game.Services.Ads;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Game.Screens.Main;

/// <summary>Turns each button of the main screen into a call on the feature behind it.</summary>
public sealed class MainScreenController(MainScreenView screenView) : Component
{
    protected override void OnEnable()
    {
        var bottom = screenView.BottomPanel;
        // The method group takes Instance now and not at the tap, so the controller must exist
        // before this component is enabled; the same holds for the like lines below.
        WhileEnabled(screenView.OnSettings, SettingsController.Instance.Show);
        WhileEnabled(screenView.OnShop, IAPShopController.Instance.Show);
        WhileEnabled(screenView.CurrencyPanel.OnGems, IAPShopController.Instance.Show);
        WhileEnabled(bottom.OnRenovate, RenovateController.Instance.Show);
        WhileEnabled(bottom.OnUpgrade, UpgradesController.Instance.Show);
        // The lambda looks Instance up at the tap, unlike the lines around it.
        WhileEnabled(bottom.OnCloset, () => ClosetController.Instance.Show());
        WhileEnabled(bottom.OnVault, VaultsController.Instance.Show);
        WhileEnabled(screenView.CurrencyPanel.OnTotalBoosts, TotalBoostsController.Instance.Show);
        WhileEnabled(bottom.OnBoost, OnBoost);
        WhileEnabled(screenView.UpperPanel.OnActiveSkills, ActiveSkillsController.Instance.Show);
    }

    private static void OnBoost()
    {
        // Sent before the ad is asked for, so it counts taps and not boosts granted.
        ByteBrewEvents.SendEventWithMapAndCity("click_boost_x2");
        ApplovinMaxController.Instance.ShowRewardedAd(AdPlacement.Boost, OnAdRWBoost);
    }

    private static void OnAdRWBoost()
    {
        Log.Info("Boost!");
        BoostXController.Instance.SetBoostProfitReward();
    }
}
