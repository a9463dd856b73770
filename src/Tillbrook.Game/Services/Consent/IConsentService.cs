namespace Tillbrook.Game.Services.Consent;

/// <summary>The service that asks for the player's consent and remembers the answer.</summary>
public interface IConsentService
{
    /// <summary>Calls exactly one of the two; <paramref name="failed"/> is given what went wrong.</summary>
    void Initialize(Action<ConsentStatus> ready, Action<string> failed);

    void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> dismissed);
}

public sealed record ConsentStatus(bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents);

/// <summary>The player's answer for one outside service.</summary>
public sealed record ServiceConsent(string TemplateId, bool IsGranted);
