using Tillbrook.Game.Services.Links;

namespace Tillbrook.Game.Screens.Rating;

/// <summary>The rating prompt. It tries the store's own sheet first, and falls back on the game's store page.</summary>
public sealed class RateGameModal(ModalFrame frame, Button rateButton, Button laterButton) : BaseModal(frame)
{
    public const string PP_RATE_GAME = "rategame_save";

    private const double SecondsUntilClose = 1;

    private bool _isReviewReady;

    public Button RateButton => rateButton;
    public Button LaterButton => laterButton;

    private static IStoreReview Review => App.Current.Service<IStoreReview>();
    private static bool IsRated => Preferences.Store.HasKey(PP_RATE_GAME);

    public static void DirectlyOpen() => App.Current.Service<IWebPages>().Open(GameSettings.Current.StorePageUrl);

    public void OnShow()
    {
        if (!IsRated)
            SetPanelState(true);
    }

    public void Close() => SetPanelState(false);

    public void RateGame()
    {
        // The window stays for a moment, and a second tap must not open a second page.
        if (IsRated)
            return;

        Preferences.Store.SetInt(PP_RATE_GAME, 1);
        LaunchReview().Forget();
        After(Wait.Seconds(SecondsUntilClose), Close);
    }

    public async Task InitReview(bool force)
    {
        if (await Review.RequestAsync() == null)
            _isReviewReady = true;
        else if (force)
            DirectlyOpen();
    }

    public async Task LaunchReview()
    {
        if (!_isReviewReady)
            await InitReview(force: true);
        if (!_isReviewReady)
            return;

        string? error = await Review.LaunchAsync();
        _isReviewReady = false;
        if (error != null)
            DirectlyOpen();
    }

    /// <summary>It comes with the tap that buys a field.</summary>
    protected override bool ComesUnasked => true;

    protected override void OnEnable()
    {
        // It comes up under a finger that is busy on the farm, so a tap beside it does not close it.
        WhileEnabled(_closeButton.Clicked, AudioController.WithTap(Close));
        WhileEnabled(laterButton.Clicked, AudioController.WithTap(Close));
        WhileEnabled(rateButton.Clicked, AudioController.WithTap(RateGame));
    }

    protected override void Start() => InitReview(force: false).Forget();
}
