using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Services.Links;

/// <summary>A line that says why a link led nowhere. It leaves by itself or at a tap, and the next one takes its place.</summary>
public sealed class Notice(Button card, Label text) : SingleComponent<Notice>
{
    private const double Seconds = 4;

    public string Text => text.Text;

    public static void Show(string key, Func<Notice> template)
    {
        Existing?.Node.Destroy();
        App.Current.Scenes.Persistent.Root.Spawn(template).Say(key);
    }

    protected override void OnEnable() => WhileEnabled(card.Clicked, AudioController.WithTap(Node.Destroy));

    private void Say(string key)
    {
        text.Localize(() => LocalizationController.TranslateByKey(key));
        After(Wait.RealSeconds(Seconds), Node.Destroy);
    }
}
