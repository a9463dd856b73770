using Tillbrook.Game.Localization;

namespace Tillbrook.Content.Kits.Ui;

public static partial class Kit
{
    /// <summary>A window whose body is a column of the given pieces. With no key, behaviour fills in <see cref="Ui.Window.Title"/>.</summary>
    public static Window Window(string? titleKey, params Widget[] body) => new(titleKey, body);
}

/// <summary>A cream panel with a title band and a close button, over a dimmed backdrop. It starts hidden and is as high as its body.</summary>
public sealed class Window
{
    public const float StandardWidth = 940;
    public const float Padding = 40;

    private const float BandHeight = 124;
    private const float Radius = 56;
    private const float ShowSeconds = 0.26f;
    private const float HideSeconds = 0.14f;

    private readonly Widget _band;
    private readonly Widget _backdrop;

    internal Window(string? titleKey, Widget[] body)
    {
        _band = Kit.Row(Kit.Text(out var title, TextSize.Title)).High(BandHeight).Padded(new Insets(90, 0)).Backed(Surfaces.Plate(Radius));
        Title = title;
        if (titleKey != null)
            title.Node.Add(new TextLocalizator(title, titleKey));

        Body = Kit.Column(body).Padded(new Insets(Padding, 28, Padding, Padding + 8)).Flexing();
        Panel = Kit.Column(0,
                new Widget("Shadow").Backed(Surfaces.Shadow).Filling(new Insets(-Surfaces.ShadowReach, -10, -Surfaces.ShadowReach, -50)),
                new Widget("Paper").Backed(Surfaces.Card(Palette.Cream, Radius)).Filling(new Insets(0, 10, 0, 0)),
                _band,
                Body,
                Kit.CloseButton(out var close, 96).On(Anchor.TopRight, -26, 24))
            .Wide(StandardWidth);
        Panel.BlocksPointer = true;

        var backdropButton = new Button();
        _backdrop = new Widget("Backdrop").Filling().With(new Veil { Color = Color.Hex(0x1E1430).WithAlpha(0.6f) }).With(backdropButton);
        Root = Kit.Screen(titleKey ?? "Window", Order.Window, _backdrop, Panel).Hidden();
        Frame = new ModalFrame(Root.Add(Clips()), backdropButton, close);
        Colored(Palette.Blue);
    }

    /// <summary>The node for the window's behaviour.</summary>
    public Widget Root { get; }

    public Widget Panel { get; }
    public Widget Body { get; }
    public Label Title { get; }
    public ModalFrame Frame { get; }

    /// <summary>Colours the title band.</summary>
    public Window Colored(Color color)
    {
        _band.Get<Image>()!.Sprite = Surfaces.Card(color, Radius - 8);
        _band.Outlined(color);
        return this;
    }

    /// <summary>For a window that opens over another: narrower, and drawn above.</summary>
    public Window Over(int levels = 1, float width = StandardWidth - 80)
    {
        Root.Canvas!.Order = Order.Window + levels;
        Panel.Width = width;
        return this;
    }

    /// <summary>Fixes the height, so that a flexing list in the body takes what is left. At most 1640, which leaves the counters in view.</summary>
    public Window High(float height)
    {
        Panel.Height = height;
        return this;
    }

    /// <summary>For a window that has to be answered.</summary>
    public Window WithoutClose()
    {
        Frame.CloseButton.Node.SetActive(false);
        return this;
    }

    /// <summary>Gives the window its behaviour and puts it into a scene.</summary>
    public T Install<T>(Scene scene, T behaviour) where T : Component
    {
        Root.Add(behaviour);
        scene.Root.AddChild(Root);
        return behaviour;
    }

    private ClipPlayer Clips() => new(
        new Clip(BaseModal.SHOW_PANEL_CONTENT, ShowSeconds, t => Pose(Ease.Within(t, 0, 0.4f), 0.75f + 0.25f * Ease.OutBack(t), answers: true)),
        new Clip(BaseModal.SHOW_PANEL_CANVAS, ShowSeconds, t => Pose(Ease.Within(t, 0, 0.6f), 0.94f + 0.06f * Ease.OutBack(t), answers: true)),
        Hiding(BaseModal.HIDE_PANEL_CONTENT, endScale: 0.85f),
        Hiding(BaseModal.HIDE_PANEL_CANVAS, endScale: 0.96f));

    /// <summary>A window on its way out answers no more taps, so nothing in it can be had twice.</summary>
    private Clip Hiding(string name, float endScale) =>
        new(name, HideSeconds, t => Pose(1 - t, Maths.Lerp(1, endScale, t), answers: false)) { OnEnd = () => Root.SetActive(false) };

    private void Pose(float alpha, float scale, bool answers)
    {
        (_backdrop.Alpha, Panel.Alpha, Root.Interactable) = (alpha, alpha, answers);
        Panel.SetScale(scale);
    }
}
