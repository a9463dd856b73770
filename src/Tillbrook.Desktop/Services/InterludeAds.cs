/*
 * Plays a built-in screen in the place of an ad and reports the events that an ad network would.
 * Initialize has to finish before a Load can succeed; a loaded unit can be shown once and must
 * then be loaded again. Both units share the service's flags, so only one interlude runs at a
 * time. Answers to Initialize and Load come a frame later, whereas Show raises its events
 * directly.
 */
using System.Text.RegularExpressions;
using Tillbrook.Content.Services;
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Desktop.Services;

/// <summary>An ad service whose only video is our own interlude. It needs no network and earns nothing.</summary>
public sealed partial class InterludeAds : IAdService
{
    private const string Network = "Tillbrook";

    private bool _isInitialized;
    private bool _isShowing;
    /// <summary>
    /// Only the debugger's log line reads this; no ad depends on it.
    /// </summary>
    private bool _hasUserConsent;

    public InterludeAds(GameSettings settings)
    {
        Rewarded = new Unit(this, new AdInfo(settings.RewardedAdUnitId, Network, "REWARDED", Revenue: 0));
        Interstitial = new Unit(this, new AdInfo(settings.InterstitialAdUnitId, Network, "INTER", Revenue: 0));
    }

    public Signal Initialized { get; } = new();
    public IAdUnit Rewarded { get; }
    public IAdUnit Interstitial { get; }

    public void Initialize() => NextFrame(() =>
    {
        _isInitialized = true;
        Initialized.Raise();
    }).Forget();

    public void SetHasUserConsent(bool granted) => _hasUserConsent = granted;

    public void ShowConsentDialog(Action<string?> completed) => completed("The interlude uses no personal data, so it has nothing to ask.");

    public void ShowMediationDebugger() =>
        Log.Info($"Ads: consent {_hasUserConsent}, rewarded {Rewarded}, interstitial {Interstitial}");

    [GeneratedRegex("^[0-9a-f]{16}$")]
    private static partial Regex UnitId();

    /// <summary>
    /// Puts the answer off by a frame, so that the caller's own code after the call runs before any
    /// handler does.
    /// </summary>
    private static async Task NextFrame(Action answer)
    {
        await Delay.Frame();
        answer();
    }

    private sealed class Unit(InterludeAds service, AdInfo info) : IAdUnit
    {
        public AdEvents Events { get; } = new();
        public bool IsReady { get; private set; }

        public void Load() => NextFrame(() =>
        {
            // A unit is ready only with an id of exactly 16 lowercase hex digits: 0123456789abcdef
            // loads, 0123456789ABCDEF fails with InvalidAdUnitId. Before initialisation every load
            // fails with NotInitialized.
            IsReady = service._isInitialized && UnitId().IsMatch(info.AdUnitId);
            if (IsReady)
                Events.Loaded.Raise();
            else
                Events.LoadFailed.Raise(service._isInitialized ? "InvalidAdUnitId" : "NotInitialized");
        }).Forget();

        public void Show()
        {
            // A unit that is ready while the other one plays fails with AlreadyShowing but stays
            // ready, so it can be shown later without another load.
            if (!IsReady || service._isShowing)
            {
                Events.DisplayFailed.Raise(IsReady ? "AlreadyShowing" : "NotReady");
                return;
            }

            (IsReady, service._isShowing) = (false, true);
            var interlude = App.Current.Scenes.Persistent.Root.Spawn(InterludeScreen.Build);
            interlude.Picture.Clicked.Add(() => Events.Clicked.Raise(info));
            interlude.Ended.Add(End);
            Events.Displayed.Raise(info);
            Events.RevenuePaid.Raise(info);
        }

        public override string ToString() => info.ToString();

        private void End(bool isWatched)
        {
            // Cleared before the events, so that a handler of them may already show the other
            // unit.
            service._isShowing = false;
            try
            {
                // Only the rewarded unit pays out, and only when the interlude ended as watched.
                if (isWatched && this == service.Rewarded)
                    Events.RewardReceived.Raise(info);
            }
            finally
            {
                // Without this report nobody loads the next video.
                Events.Hidden.Raise(info);
            }
        }
    }
}
