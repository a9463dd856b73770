namespace Tillbrook.Game.Progression.Dishes;

/// <summary>The window of the active skills, of which the popular dish is the one.</summary>
public sealed class ActiveSkillsModal(ModalFrame frame, PopularProductItem card) : BaseModal(frame)
{
    public Signal OnClose { get; } = new();

    public PopularProductItem Card => card;

    public void Show() => SetPanelState(true);

    public void Close() => SetPanelState(false);

    protected override void OnEnable() => CloseWith(OnClose.Raise);
}
