using Tillbrook.Game.Services.Consent;
using static Tillbrook.Game.Localization.LocalizationController;

namespace Tillbrook.Content.Services;

public static class ConsentScreen
{
    public static ConsentDialog Build()
    {
        var root = PlainScreen.Root("Consent");
        PlainScreen.Text(root, TranslateEarly("consent_recorded"));
        var accept = PlainScreen.Button(root, TranslateEarly("consent_accept") + " ✓");
        return root.Add(new ConsentDialog(accept, PlainScreen.Button(root, TranslateEarly("consent_decline") + " ×"), root.Destroy));
    }
}
