using Tillbrook.Content.Services;
using Tillbrook.Game.Services.Consent;

namespace Tillbrook.Desktop.Services;

/// <summary>Asks once whether the game may keep its analytics files, and remembers the answer.</summary>
public sealed class ConsentPrompt(App app) : IConsentService
{
    public const string AnswerKey = "ConsentAnswer";

    public const string Accepted = "accepted";
    private const string Declined = "declined";

    /// <summary>A no also holds on launches without a network, which skip the consent step.</summary>
    public bool IsDeclined => Answer == Declined;

    /// <summary>The question has been put in this launch, and not answered yet.</summary>
    public bool IsAsking { get; private set; }

    private string Answer => app.Preferences.GetString(AnswerKey);
    private ServiceConsent[] Consents => [new(UserCentricsController.AdServiceTemplate, Answer == Accepted)];

    public void Initialize(Action<ConsentStatus> ready, Action<string> failed)
    {
        IsAsking = Answer is not (Accepted or Declined);
        ready(new ConsentStatus(IsAsking, Consents));
    }

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> dismissed) =>
        app.Scenes.Persistent.Root.Spawn(ConsentScreen.Build).Ask(isGranted =>
        {
            app.Preferences.SetString(AnswerKey, isGranted ? Accepted : Declined);
            app.Preferences.Flush();
            IsAsking = false;
            dismissed(Consents);
        });
}
