using Tillbrook.Content.Services;
using Tillbrook.Game.Services.Consent;

namespace Tillbrook.Desktop.Services;

/// <summary>Asks once whether the game may keep its analytics files, and remembers the answer.</summary>
public sealed class ConsentPrompt(App app) : IConsentService
{
    public const string AnswerKey = "ConsentAnswer";

    public const string Accepted = "accepted";
    public const string Declined = "declined";

    /// <summary>Raised when the player says no, for whoever keeps what a no takes back.</summary>
    public Signal OnDeclined { get; } = new();

    public ConsentAnswer Answer => app.Preferences.GetString(AnswerKey) switch
    {
        Accepted => ConsentAnswer.Accepted,
        Declined => ConsentAnswer.Declined,
        _ => ConsentAnswer.NotYet,
    };

    private ServiceConsent[] Consents => [new(UserCentricsController.AdServiceTemplate, Answer == ConsentAnswer.Accepted)];

    public void Initialize(Action<ConsentStatus> ready, Action<string> failed) =>
        ready(new ConsentStatus(Answer == ConsentAnswer.NotYet, Consents));

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> dismissed) =>
        app.Scenes.Persistent.Root.Spawn(ConsentScreen.Build).Ask(isGranted =>
        {
            app.Preferences.SetString(AnswerKey, isGranted ? Accepted : Declined);
            app.Preferences.Flush();
            if (!isGranted)
                OnDeclined.Raise();
            dismissed(Consents);
        });
}
