namespace Tillbrook.Game.Progression.Boosts;

/// <summary>Opens the list of running boosts from the multiplier under the gold, and keeps it up to date.</summary>
public sealed class TotalBoostsController(TotalBoostsView modal) : SingleComponent<TotalBoostsController>
{
    public TotalBoostsView Modal => modal;

    /// <summary>It opens over whatever is open, and leaves the farm as it was.</summary>
    public void Show()
    {
        modal.SetPanelStateNoRecast(true);
        modal.UpdateValues();
    }

    public void Close() => modal.SetPanelState(false);

    protected override void OnEnable()
    {
        WhileEnabled(modal.OnClose, Close);
        WhileEnabled(BoostXController.Instance.OnTimersChanged, RefreshIfShown);
        WhileEnabled(BoostXController.Instance.OnAddTimer, RefreshIfShown);
    }

    private void RefreshIfShown()
    {
        if (modal.Node.ActiveSelf)
            modal.UpdateValues();
    }
}
