/*
 * Shows the player's saved switches and writes each flip straight into the profile's settings.
 * Wire sets a switch to its stored state and ties its tap to a flip; for music, sound and
 * vibration that goes through Flip, which changes the flag and then raises a signal. Closing,
 * language, mail and privacy only raise signals, and a listener does the work. The profile must be
 * there before the window is enabled, since the flags are read then.
 */
using System.Globalization;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Settings;

/// <summary>A switch on a row that can be tapped as a whole.</summary>
public sealed record SwitchRow(Button Row, Toggle Switch);

public sealed class SettingsModal(ModalFrame frame, SettingsModal.Parts parts) : BaseModal(frame)
{
    public sealed record Parts(
        SwitchRow Music, SwitchRow Sound, SwitchRow Vibration, SwitchRow Debug,
        Button Language, Button WriteUs, Button Privacy, Label Version);

    public Signal OnClose { get; } = new();
    public Signal OnChangeVibrationE { get; } = new();
    public Signal OnChangeSoundE { get; } = new();
    public Signal OnChangeMusicE { get; } = new();
    public Signal OnWriteUsE { get; } = new();
    public Signal OnPrivacyE { get; } = new();
    public Signal OnLanguage { get; } = new();

    public Parts Controls => parts;

    /// <summary>
    /// Looked up at each use, so a flip lands in the settings of the current user.
    /// </summary>
    private static SettingsData Flags => GameStorage.user.Settings;

    /// <summary>
    /// The ref lets Flip change the stored field itself and not a copy.
    /// </summary>
    public void OnChangeVibration() => Flip(ref Flags.vibrations, OnChangeVibrationE);

    public void OnChangeSound() => Flip(ref Flags.sound, OnChangeSoundE);

    public void OnChangeMusic() => Flip(ref Flags.music, OnChangeMusicE);

    protected override void OnEnable()
    {
        CloseWith(OnClose.Raise);
        WhileEnabled(parts.WriteUs.Clicked, AudioController.WithTap(OnWriteUsE.Raise));
        WhileEnabled(parts.Privacy.Clicked, AudioController.WithTap(OnPrivacyE.Raise));
        WhileEnabled(parts.Language.Clicked, AudioController.WithTap(OnLanguage.Raise));
        // The version line is translated text set by hand, so it has to be written again when the
        // language changes.
        WhileEnabled(LocalizationController.OnChangeLanguage, ShowVersion);

        Wire(parts.Vibration, Flags.vibrations, OnChangeVibration);
        Wire(parts.Sound, Flags.sound, OnChangeSound);
        Wire(parts.Music, Flags.music, OnChangeMusic);
        // Debug is no part of the saved flags and raises no signal, so it goes round Flip.
        Wire(parts.Debug, GameStorage.IsDebug, () => GameStorage.IsDebug = !GameStorage.IsDebug);
        parts.Debug.Row.Node.SetActive(GameStorage.IsDebugSettings);
        ShowVersion();
    }

    private static void Flip(ref bool flag, Signal changed)
    {
        // The flag changes before the signal, so a listener that reads it sees the new state.
        flag = !flag;
        changed.Raise();
    }

    /// <summary>The tap sounds after the flip, so that the sound switch is heard as it turns sound on, and not as it turns it off.</summary>
    private void Wire(SwitchRow row, bool isOn, Action flip)
    {
        row.Switch.IsOn = isOn;
        WhileEnabled(row.Switch.Clicked, () =>
        {
            flip();
            AudioController.OnPlaySound.Raise(EAudio.ButtonTap);
        });
        // A tap on the row is handed to the switch, so the flip is wired in one place only.
        WhileEnabled(row.Row.Clicked, row.Switch.OnTap);
    }

    /// <summary>
    /// The translation serves as the format string, and the app version fills its {0}.
    /// </summary>
    private void ShowVersion() => parts.Version.Text =
        string.Format(CultureInfo.InvariantCulture, LocalizationController.TranslateByKey("settings_version", parts.Version), App.Version);
}
