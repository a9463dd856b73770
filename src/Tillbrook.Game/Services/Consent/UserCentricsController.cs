using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Game.Services.Consent;

/// <summary>The first step of every launch: nothing else starts until the player's consent is settled.</summary>
/// <param name="startInit">The rest of the start-up. It is run exactly once.</param>
public sealed class UserCentricsController(Action startInit) : Component
{
    public const string AdServiceTemplate = "fHczTMzX8";

    private const double FirstLayerDelaySeconds = 2;

    /// <summary>Services whose consent the consent service applies by itself.</summary>
    private static readonly string[] KnownTemplates =
    [
        "HyeqVsdjWX", "XFAdcSj-7Jc-JJ", "ax0Nljnj2szF_r", "Gx9iMF__f", "xLgL2b0bmU-RT_", "H17alcVo_iZ7", "S1_9Vsuj-Q", "H1Vl5NidjWX",
        "bQTbuxnTb", "9dchbL797", "HWSNU_Ll1", "hpb62D82I", "ykdq8J5a9MExGT", "42vRvlulK96R-F", "E6AgqirYV",
    ];

    private static IConsentService Service => App.Current.Service<IConsentService>();

    // The dialog is the game's own, so it is asked with or without a network.
    protected override void Start() => Service.Initialize(OnReady, OnError);

    private void OnReady(ConsentStatus status)
    {
        if (status.ShouldCollectConsent)
            After(Wait.RealSeconds(FirstLayerDelaySeconds), () => Service.ShowFirstLayer(ApplyConsent));
        else
            ApplyConsent(status.Consents);
    }

    private void OnError(string error)
    {
        Log.Info("[USERCENTRICS] AutoInitialize is " + error);
        InitGame();
    }

    private void ApplyConsent(IReadOnlyList<ServiceConsent> consents)
    {
        foreach (var (template, isGranted) in consents)
        {
            if (template == AdServiceTemplate)
            {
                App.Current.Service<IAdService>().SetHasUserConsent(isGranted);
                Log.Info($"Applovin MaxSdk SetHasUserConsent {isGranted}");
            }
            else if (!KnownTemplates.Contains(template))
            {
                Log.Info("Unknown consent template ID: " + template);
            }
        }

        InitGame();
    }

    private void InitGame()
    {
        ApplovinMaxController.Instance.InitSdk();
        startInit();
    }
}
