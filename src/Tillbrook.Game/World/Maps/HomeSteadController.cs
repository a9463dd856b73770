/*
 * Holds the built map's model and connects it to the customers, sellers and investor. LoadValues
 * must come before StartLocation, because the model's getter throws until then. StartLocation
 * first restores the bought tables, then opens the farm through OnOpenLocation, either at once or
 * from the button of the greeting.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Investor;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Game.World.Customers;

namespace Tillbrook.Game.World.Maps;

/// <summary>The farm as a whole: holds the built map, and opens it for business.</summary>
public sealed class HomeSteadController(Func<FirstOpenModal> fisrtOpenPanelPrefb, Func<Node> particlePrefab)
    : SingleComponent<HomeSteadController>
{
    private const float FirstLoadSeconds = 5;
    private const float ConfettiSeconds = 2;
    private const float PanelLingerSeconds = 1;

    private ObjectLocationModel? _objectLocationModel;

    public ObjectLocationModel ObjectLocationModel =>
        _objectLocationModel ?? throw new InvalidOperationException("The map has not been built yet.");

    public Action? EOnOpenLocation { get; set; }

    public void LoadValues(ObjectLocationModel objectOfLocation) => _objectLocationModel = objectOfLocation;

    public void StartLocation()
    {
        CheckNewTables();
        RebootRoom();
        InvestorController.Instance.ChangeInvestorPos(ObjectLocationModel.InvestorPos);
    }

    public void CheckNewTables()
    {
        // Replays the saved table upgrades, because a freshly spawned model knows nothing of what
        // the player has bought.
        foreach (var upgrade in GameStorage.user.UpgradesOf(EUpgradeType.NewTable))
            UpdateNewTables(upgrade.lvl);
    }

    public void UpdateNewTables(int lvl)
    {
        // A level without a table on this map changes nothing, and the destinations of customers
        // and sellers stay as they were.
        if (ObjectLocationModel.GetTable(lvl) is not { } table)
            return;

        ObjectLocationModel.CheckNewTables(lvl);
        ClientsController.Instance.UpdateCountClients(table.ClientsDestinations);
        SellersController.Instance.UpdateDestSellers(table.SellersDestinations);
    }

    /// <summary>A map reached by renovation waits behind its greeting until the player has bought a field on it.</summary>
    public void RebootRoom()
    {
        var user = GameStorage.user;
        // With MapsLevel 3 and no fields the greeting is shown; with one field, or on MapsLevel 0,
        // the farm opens directly, and null tells OnOpenLocation that there is no panel to
        // destroy.
        if (user.Fields.Count > 0 || user.MapsLevel == 0)
        {
            OnOpenLocation(null);
            return;
        }

        var (maps, state) = (LocationController.Instance, (ELocState)user.LocState);
        var panel = Node.Spawn(fisrtOpenPanelPrefb);
        panel.ShowStartPanel(
            maps.GetSpriteLocation(user.Map, state), maps.GetNameLocation(user.Map, state), () => OnOpenLocation(panel));
    }

    public void OnOpenLocation(FirstOpenModal? panel)
    {
        ClientsController.Instance.Reboot();
        var confetti = MainCameraHandler.Camera.Node.AddChild(particlePrefab());
        TimerUtil.Delay(ConfettiSeconds, confetti.Destroy);
        if (panel != null)
            TimerUtil.Delay(PanelLingerSeconds, panel.Node.Destroy);

        EOnOpenLocation?.Invoke();
        TutorialsController.Existing?.InitChestTutor();
        if (GameStorage.user.MapId == 1)
            Milestones.Send("first_location_opened");
    }

    protected override void Start()
    {
        // The flag falls five seconds after the start rather than at once, so code that runs while
        // the first map is being built still finds it set.
        if (GameStorage.IsFirstLoadMap)
            After(Wait.Seconds(FirstLoadSeconds), () => GameStorage.IsFirstLoadMap = false);
    }
}
