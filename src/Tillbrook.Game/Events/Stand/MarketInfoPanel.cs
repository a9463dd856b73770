using Tillbrook.Game.Core.Sound;

namespace Tillbrook.Game.Events.Stand;

/// <summary>What the market is about, over its window. It opens and closes without touching the farm's taps.</summary>
public sealed class MarketInfoPanel(ModalFrame frame, IReadOnlyList<Button> exitButtons) : BaseModal(frame)
{
    /// <summary>Raised when any of its exit buttons is tapped; the tap has sounded.</summary>
    public Signal OnButtonClicked { get; } = new();

    public IReadOnlyList<Button> ExitButtons => exitButtons;

    public void ChangeActive() => SetPanelStateNoRecast(!Node.ActiveInHierarchy);

    public void Hide()
    {
        if (Node.ActiveSelf)
            SetPanelStateNoRecast(false);
    }

    protected override void OnEnable()
    {
        foreach (var button in exitButtons)
            WhileEnabled(button.Clicked, AudioController.WithTap(OnButtonClicked.Raise));
    }
}
