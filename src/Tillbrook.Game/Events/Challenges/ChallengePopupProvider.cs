using Tillbrook.Game.Core.Assets;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>Loads the challenge window by key, keeps the one instance, and releases it.</summary>
public sealed class ChallengePopupProvider : LocalAssetLoader
{
    private Disposable<ChallengePopup>? _popup;

    public async Task<Disposable<ChallengePopup>> Load()
    {
        _popup ??= await LoadDisposable<ChallengePopup>(AssetsConstants.CHALLENGE_POPUP);
        return _popup;
    }

    /// <summary>A window that had not finished fading out gives the farm its taps back here, as the fade would have.</summary>
    public override void Unload()
    {
        if (_popup is { } popup)
        {
            _popup = null;
            bool wasShowing = popup.Value.Node.ActiveInHierarchy && !popup.Value.IsFaded;
            popup.Value.Hide();
            if (wasShowing)
            {
                RayCastController.MakeClosedPanel();
                RayCastController.EnableRayCast();
            }

            popup.Dispose();
        }

        base.Unload();
    }
}
