/*
 * Connects the renovation window to the change of map. While enabled, it answers the window's
 * upgrade signal by taking the price, or by starting the flight on a state's last map, and then
 * raises OnChangeLocation. The window's close signal only hides it.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Renovation;

/// <summary>Takes the price of a renovation and starts the move.</summary>
public sealed class RenovateController(RenovateModal modal, FlyToAnotherStateModal flyToAnotherStateModal)
    : SingleComponent<RenovateController>
{
    public RenovateModal Modal => modal;

    public void Show() => modal.Show();

    public void Hide() => modal.SetPanelState(false);

    public void StartRenovating(float time)
    {
        Log.Info($"Map Now  {GameStorage.user.Map}");
        if (!modal.Node.ActiveInHierarchy)
            modal.Show();
        modal.StartRenovating(time);
    }

    /// <summary>Leaving a state costs nothing, since the gold stays behind anyway.</summary>
    public void OnUpgradeRoom()
    {
        var maps = LocationController.Instance;
        if (maps.IsLastLocation())
        {
            // Both states are read before OnChangeLocation is raised, while the user data still
            // names the state being left.
            flyToAnotherStateModal.SetDataStates((ELocState)GameStorage.user.LocState, maps.LoopLocsControler.NextState);
            flyToAnotherStateModal.Fly();
        }
        else if (!GameStorage.user.Money.WithdrawUSD(EconomyController.GetPriceUpgrade()))
        {
            // Without the gold no signal is raised, so the player stays on this map.
            return;
        }

        maps.OnChangeLocation.Raise();
    }

    protected override void OnEnable()
    {
        WhileEnabled(modal.OnNextLevel, OnUpgradeRoom);
        WhileEnabled(modal.OnClose, Hide);
    }
}
