using Tillbrook.Game.Core.Assets;

namespace Tillbrook.Game.Events.Stand;

/// <summary>Loads the market's window when it is wanted, and lets it go when it has closed or the market ends.</summary>
public sealed class StandPopupProvider : LocalAssetLoader
{
    private Disposable<StandPopup>? _popup;

    public StandPopup? Popup => _popup?.Value is { IsDestroyed: false } popup ? popup : null;

    public async Task<Disposable<StandPopup>> Load()
    {
        if (_popup is { Value.IsDestroyed: false } held)
            return held;

        _popup = await LoadDisposable<StandPopup>(AssetsConstants.STAND_POPUP);
        return _popup;
    }

    /// <summary>A window still open, as when the market ends under it, is closed, and the farm is given back its taps.</summary>
    public override void Unload()
    {
        var held = _popup;
        _popup = null;
        if (held is { Value.IsDestroyed: false })
        {
            held.Value.Close();
            held.Dispose();
        }

        base.Unload();
    }
}
