/*
 * Shows rewarded and interstitial videos through the current ad service and turns the service's
 * signals into one outcome for each rewarded showing. OnEnable listens for the service's start,
 * InitSdk asks for it, and OnSdkInitialized then adds the loader for rewarded videos and hooks up
 * their events. ShowRewardedAd stores a pair of callbacks, which the reward, a close or a display
 * failure later takes and clears. Interstitials get their loader from InitializeInterstitialAds
 * and have no callbacks.
 */
using System.Globalization;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Services.Ads;

/// <summary>The game's one way to a rewarded video: it keeps one loaded, shows it, and calls back when the reward is earned.</summary>
/// <param name="isDebugTest">Opens the ad service's debugger as soon as the service is up.</param>
public sealed class ApplovinMaxController(bool isDebugTest) : SingleComponent<ApplovinMaxController>
{
    /// <summary>
    /// Set together by ShowRewardedAd and cleared together by whichever ending comes first, so one
    /// showing runs at most one of the two.
    /// </summary>
    private Action? _onVideoCompleted;
    private Action? _onNoReward;
    private string _rewardType = "";
    /// <summary>
    /// Raised when a showing is requested, not when it is displayed: two requests, one of which
    /// fails to display, still give 2. Report sends this number with each event.
    /// </summary>
    private uint _countViewedAds;

    /// <summary>The name of the placement that was shown last.</summary>
    public static string RewardType => Instance._rewardType;

    public Signal<AdInfo> OnAdRevenuePaidEvent { get; } = new();

    private static IAdService Service => App.Current.Service<IAdService>();

    public static bool IsAdReady(AdType type) => type switch
    {
        AdType.Rewarded => Service.Rewarded.IsReady,
        AdType.Interstitial => Service.Interstitial.IsReady,
        _ => false,
    };

    /// <summary>Rewarded videos begun in this run.</summary>
    public static uint GetAdsViewed() => Existing?._countViewedAds ?? 0;

    /// <summary>
    /// The service's start is heard through the subscription made in OnEnable, so this component
    /// has to be enabled before the call.
    /// </summary>
    public void InitSdk()
    {
        Log.Info("MAX SDK START Initialize");
        Service.Initialize();
        Service.ShowConsentDialog(error =>
        {
            if (error == null)
                Log.Error("The CMP alert was shown successfully");
        });
    }

    /// <param name="onVideoCompleted">Runs when, and only when, the reward is earned.</param>
    /// <param name="onNoReward">Runs instead when there was no video to show, or it was closed before its end.</param>
    public void ShowRewardedAd(AdPlacement placementAd, Action onVideoCompleted, Action? onNoReward = null)
    {
        if (!IsAdReady(AdType.Rewarded))
        {
            Log.Info("Ad not ready");
            onNoReward?.Invoke();
            return;
        }

        Log.Info("Showing");
        // The enum member's name is what analytics receives, so renaming a placement changes the
        // reported value.
        _rewardType = placementAd.ToString();
        (_onVideoCompleted, _onNoReward) = (onVideoCompleted, onNoReward);
        _countViewedAds++;
        GlobalEvents.NotifyAdWatched();
        ByteBrewEvents.SetUserData("ads_count", _countViewedAds.ToString(CultureInfo.InvariantCulture));
        Service.Rewarded.Show();
    }

    public void InitializeInterstitialAds()
    {
        KeepLoaded(new AdLoader(Service.Interstitial, "Interstitial", "Interstitia AD Loading..."));
        WhileEnabled(Service.Interstitial.Events.RevenuePaid, _ => Log.Info("Interstitial revenue paid"));
    }

    /// <summary>
    /// Does nothing when no video is ready, and leaves the rewarded count and callbacks alone.
    /// </summary>
    public void ShowInterstitial()
    {
        if (!IsAdReady(AdType.Interstitial))
            return;

        Log.Info("Interstitia AD Showing");
        Service.Interstitial.Show();
    }

    protected override void OnEnable() => WhileEnabled(Service.Initialized, OnSdkInitialized);

    private void OnSdkInitialized()
    {
        if (isDebugTest)
            Service.ShowMediationDebugger();
        Log.Info("MAX SDK Initialized");

        KeepLoaded(new AdLoader(Service.Rewarded, "Rewarded ad", "Rewarded ad loading..."));
        var events = Service.Rewarded.Events;
        WhileEnabled(events.Displayed, OnDisplayed);
        WhileEnabled(events.Clicked, OnClicked);
        WhileEnabled(events.RewardReceived, OnRewardReceived);
        WhileEnabled(events.Hidden, OnHidden);
        WhileEnabled(events.DisplayFailed, _ => EndWithoutReward());
        // ByteBrewController listens to this signal; interstitial revenue is only logged and does
        // not reach it.
        WhileEnabled(events.RevenuePaid, OnAdRevenuePaidEvent.Raise);
    }

    /// <summary>
    /// The loader is disabled along with this component, which stops its routines and its listening
    /// to the unit.
    /// </summary>
    private void KeepLoaded(AdLoader loader)
    {
        Node.Add(loader);
        WhenDisabled(() => loader.Enabled = false);
    }

    private void OnDisplayed(AdInfo ad)
    {
        Log.Info("Rewarded ad displayed");
        Report(ad, AdStatus.Show);
    }

    private void OnClicked(AdInfo ad)
    {
        Log.Info("Rewarded ad clicked");
        Report(ad, AdStatus.Click);
    }

    private void OnRewardReceived(AdInfo ad)
    {
        Log.Info("Rewarded ad received reward");
        // Copied and cleared before the call, so that the close that follows finds no callback
        // left to run, and a reward callback that starts another showing keeps the pair it has
        // just stored.
        var reward = _onVideoCompleted;
        (_onVideoCompleted, _onNoReward) = (null, null);
        reward?.Invoke();
        Report(ad, AdStatus.Complete);
    }

    private void OnHidden(AdInfo ad)
    {
        Report(ad, AdStatus.Close);
        EndWithoutReward();
    }

    /// <summary>Does nothing once the reward has been paid.</summary>
    private void EndWithoutReward()
    {
        var noReward = _onNoReward;
        (_onVideoCompleted, _onNoReward) = (null, null);
        noReward?.Invoke();
    }

    private void Report(AdInfo ad, AdStatus status) =>
        ByteBrewEvents.CustomAdEvent(AdType.Rewarded, _rewardType, ad.NetworkName, ad.Revenue, status, _countViewedAds);
}
