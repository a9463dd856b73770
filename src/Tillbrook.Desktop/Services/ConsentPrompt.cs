using Tillbrook.Content.Services;
using Tillbrook.Game.Services.Consent;

namespace Tillbrook.Desktop.Services;

/// <summary>Asks once whether the game may keep its analytics files, and remembers the answer.</summary>
public sealed class ConsentPrompt : IConsentService
{
    public const string AnswerKey = "ConsentAnswer";

    private const string Accepted = "accepted";
    private const string Declined = "declined";

    /// <summary>A no also holds on launches without a network, which skip the consent step.</summary>
    public static bool IsDeclined => Answer == Declined;

    private static string Answer => Preferences.Store.GetString(AnswerKey);
    private static ServiceConsent[] Consents => [new(UserCentricsController.AdServiceTemplate, Answer == Accepted)];

    public void Initialize(Action<ConsentStatus> ready, Action<string> failed) =>
        ready(new ConsentStatus(ShouldCollectConsent: Answer is not (Accepted or Declined), Consents));

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> dismissed) =>
        App.Current.Scenes.Persistent.Root.Spawn(ConsentScreen.Build).Answered.Add(isGranted =>
        {
            Preferences.Store.SetString(AnswerKey, isGranted ? Accepted : Declined);
            Preferences.Store.Flush();
            dismissed(Consents);
        });
}
