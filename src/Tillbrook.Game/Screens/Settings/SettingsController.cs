using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Links;

namespace Tillbrook.Game.Screens.Settings;

/// <summary>Acts on what the player chooses in the settings window. Vibration needs nothing: its switch is read at every use.</summary>
public sealed class SettingsController(SettingsModal modal, ChangeLanguageController changeLanguageController)
    : SingleComponent<SettingsController>
{
    private const string SubjectMail = "TillbrookFeedback";

    public SettingsModal Modal => modal;

    public void Show() => modal.SetPanelState(true);

    public void Hide() => modal.SetPanelState(false);

    /// <summary>Only drafts the mail: the player sees every fact in it before it is sent. Without a profile the map and fields read -1.</summary>
    public static void OnWriteUs()
    {
        var device = App.Current.Device;
        var (mapId, fields) = GameStorage.HasUser ? (GameStorage.user.MapId, GameStorage.user.Fields.Count) : (-1, -1);
        string body = string.Join('\n',
            "1.Describe your problem please:\n\n",
            $"Device Name: {device.Name}",
            $"Device Model: {device.Model}",
            $"Operating System: {device.OperatingSystem}",
            $"App Version: {App.Version}",
            $"Device ID: {device.UniqueId}",
            $"MapID: {mapId}",
            $"FieldsCount: {fields}");
        OpenEmailAppUtill.OpenEmailApp(body, GameSettings.Current.SupportEmail, SubjectMail);
    }

    public static void OnOpenPrivacy() => App.Current.Service<IWebPages>().Open(GameSettings.Current.PrivacyUrl);

    public static void OnChangeMusic() => BackgroundMusicController.Instance.SetStateMusic();

    public static void OnChangeSound() => AudioController.Instance.SetStateSound();

    public void OnChangeLanguage() => changeLanguageController.OnShow();

    protected override void OnEnable()
    {
        WhileEnabled(modal.OnClose, Hide);
        WhileEnabled(modal.OnChangeMusicE, OnChangeMusic);
        WhileEnabled(modal.OnChangeSoundE, OnChangeSound);
        WhileEnabled(modal.OnWriteUsE, OnWriteUs);
        WhileEnabled(modal.OnPrivacyE, OnOpenPrivacy);
        WhileEnabled(modal.OnLanguage, OnChangeLanguage);
    }

    protected override void Start()
    {
        OnChangeMusic();
        OnChangeSound();
    }
}
