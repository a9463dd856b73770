/*
 * Builds the map named by the profile when the component awakes, and starts a move when
 * OnChangeLocation is raised. The build clears the old children, spawns the model, and then sets
 * up fields, customers, workers, pools and helpers, with short pauses between the groups. Only
 * then does the farm open and do the tutorials start. IsBuilt turns true at the very end.
 */
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Dishes;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.Workers;
using Tillbrook.Game.Workers.Helpers;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Pools;

namespace Tillbrook.Game.World.Maps;

/// <summary>Builds the player's map, a step at a time, whenever the game scene is loaded.</summary>
public sealed partial class LocationController(LocationsDatabase locationsDatabase) : SingleComponent<LocationController>
{
    public const string GAME_SCENE_NAME = "Game";

    /// <summary>Stays loaded, so that there is a scene while the game scene is replaced.</summary>
    public const string EMPTY_SCENE_NAME = "Empty";

    private const double BuildPause = 0.1;

    /// <summary>The map has been built to the last step.</summary>
    public bool IsBuilt { get; private set; }

    public void DestroyAllObjs() => Node.DestroyChilds();

    protected override void Awake()
    {
        // A move reloads the game scene and so brings this code up again while the empty scene is
        // still there; without the check each move would add another copy.
        if (App.Current.Scenes.Find(EMPTY_SCENE_NAME) == null)
            App.Current.Scenes.Load(EMPTY_SCENE_NAME, LoadMode.Additive);
        // Not awaited, so Awake returns at the first pause with the map only partly built.
        InitAllValuesAsync().Forget();
    }

    protected override void OnEnable() => WhileEnabled(OnChangeLocation, ChangeLocation);

    private static void LoadCustomersAndWorkers(ObjectLocationModel model)
    {
        SellersController.Instance.LoadDestinationCarPoints(model.CarSellersDestinations);
        ClientsController.Instance.LoadValuesForCar(model.CarClientsDestinations, model.CarSpawnPos, model.CarExitPos);
        ClientsController.Instance.LoadValues(model.ClientsDestinations, model.ClientsSpawnPos, model.ClientsExitPos);
        SellersController.Instance.LoadValues(model.SellersDestinations, model.SellersSpawnPoints);
    }

    private async Task InitAllValuesAsync()
    {
        var user = GameStorage.user;
        Log.Info($"InitAllValuesAsync State {user.LocState}; MapsLevel {user.MapsLevel}; MapID {user.Map}");
        CameraPitchController.Instance.OnSetLimitCamera();
        CurrencyPanel.Instance.Enabled = true;

        var location = GetLocation;
        DestroyAllObjs();
        var model = Node.Spawn(location.ObjectLocationData);
        // Has to come before the later steps, since StartLocation and GetCarsPath read the model
        // from there and its getter throws while it is unset.
        HomeSteadController.Instance.LoadValues(model);
        await Delay.Seconds(BuildPause, Lifetime);

        FieldsController.Instance.InitValues(location.vegetables);
        UpgradesController.Instance.LoadValues();
        LoadCustomersAndWorkers(model);
        await Delay.Seconds(BuildPause, Lifetime);

        ParticlePoolController.Instance.InitPools();
        await Delay.Seconds(BuildPause, Lifetime);

        InviteHelpersController.Instance.InitData();

        // Follows the loading of customers and sellers because it replaces their destinations with
        // those of the bought tables and may open the farm straight away.
        HomeSteadController.Instance.StartLocation();
        SelectProductController.Instance.InitValues();
        TutorialsController.Instance.InitAll();
        // Runs on every load of the map, not just the first; the tracker itself ignores a level
        // that it is already timing.
        LevelProgressTracker.Instance.OnLevelStart(user.MapId);
        GameStorage.Absence.MarkMapBuilt();
        // Stays false if an earlier step throws.
        IsBuilt = true;
    }
}
