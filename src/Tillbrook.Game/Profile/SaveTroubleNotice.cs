using Tillbrook.Game.Localization;
using Tillbrook.Game.Startup;

namespace Tillbrook.Game.Profile;

/// <summary>Tells the player what went wrong with the saves. The banner stays until it is tapped, and the game goes on under it.</summary>
public sealed class SaveTroubleNotice(Button banner, Label text) : Component
{
    public Button Banner => banner;

    /// <summary>What the banner is telling; null while it is hidden.</summary>
    public SaveTrouble? Trouble { get; private set; }

    protected override void Awake() => Dismiss();

    protected override void OnEnable() => WhileEnabled(banner.Clicked, AudioController.WithTap(Dismiss));

    protected override void Update()
    {
        // Until the loading picture has gone, the player's language may not be chosen yet.
        if (Trouble != null || LoadingFade.Existing != null || !App.Current.Saves.Troubles.TryDequeue(out var trouble))
            return;

        Trouble = trouble;
        string key = trouble switch
        {
            SaveTrouble.RestoredFromBackup => "save_trouble_restored",
            SaveTrouble.Damaged => "save_trouble_damaged",
            _ => "save_trouble_cannot_write",
        };
        text.Localize(() => LocalizationController.TranslateByKey(key));
        banner.Node.SetActive(true);
    }

    private void Dismiss()
    {
        Trouble = null;
        banner.Node.SetActive(false);
    }
}
