using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Content.Services;

public static class InterludeScreen
{
    public static Interlude Build()
    {
        var root = PlainScreen.Root("Interlude");
        var close = PlainScreen.Button(root, "×");
        return root.Add(new Interlude(new(close, root.Add(new Button()), PlainScreen.Text(root, ""), root.Add(new Image()), _ => { })));
    }
}
