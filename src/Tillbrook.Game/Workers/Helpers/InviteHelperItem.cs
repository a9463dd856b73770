namespace Tillbrook.Game.Workers.Helpers;

/// <summary>One candidate in the list, with a button that shows it in full.</summary>
public sealed class InviteHelperItem(InviteHelperItem.Parts parts) : Component
{
    public sealed record Parts(Image RawImage, Label NameText, Button ViewButton);

    private Action? _onView;

    public string Name => parts.NameText.Text;
    public Button ViewButton => parts.ViewButton;

    public void Init(RenderTexture portrait, string? name, Action view)
    {
        parts.NameText.Text = name ?? "";
        parts.RawImage.Sprite = portrait;
        _onView = view;
    }

    protected override void OnEnable() => WhileEnabled(parts.ViewButton.Clicked, AudioController.WithTap(() => _onView?.Invoke()));
}
