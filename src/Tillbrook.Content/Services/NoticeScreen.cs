using Tillbrook.Game.Localization;

namespace Tillbrook.Content.Services;

public static class NoticeScreen
{
    public static void Show(string key)
    {
        var root = PlainScreen.Root("Notice");
        PlainScreen.Button(root, LocalizationController.TranslateEarly(key)).Clicked.Add(root.Destroy);
        App.Current.Scenes.Persistent.Root.AddChild(root);
    }
}
