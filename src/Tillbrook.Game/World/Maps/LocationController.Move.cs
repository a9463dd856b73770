using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Dishes;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Game.World.Maps;

public sealed partial class LocationController
{
    private const float MoveSeconds = 2.5f;

    /// <summary>Raise it to move on to the next map.</summary>
    public Signal OnChangeLocation { get; } = new();

    /// <summary>The profile and the economy have switched to the new map; the old one is still on the screen.</summary>
    public Signal OnChangeLocationData { get; } = new();

    public void ChangeLocation()
    {
        BeginMove();
        int chests = ChestsController.GetCountChestsToTake();
        int clothesPerChest = ChestsController.GetItemsInChest(EChest.Small);

        var user = GameStorage.user;
        user.MapsLevel++;
        Log.Info($"NewLoc_Lvl_{user.MapsLevel}");
        var (state, mapId) = IsLastLocation() ? (EnterNextCity(), 0) : (user.LocState, user.Map + 1);

        ByteBrewEvents.MapOpened();
        FirebaseEventsManager.SendFirebaseEvent($"map_{user.MapId}_opened");
        GlobalEvents.NotifyRenovated();
        LevelProgressTracker.Instance.OnLevelComplete();

        // Before the move's save, so that no crash can keep the price and lose the chests.
        for (int i = 0; i < chests; i++)
            user.Chests.Add(new ChestData { Type = (int)EChest.Small, ItemsCount = clothesPerChest });

        FinishMove(state, user.MapsLevel, mapId);
        Log.Info($"Renovate State {user.LocState}; MapsLevel {user.MapsLevel}; MapID {user.Map}");
        Log.Info($"Chests_{chests}");
    }

    /// <summary>Jumps to a map of this state, with no price, reward or event.</summary>
    /// <param name="locId">The map within the state; the journey's count of maps follows from the state's first map.</param>
    public void DebugChangeLoc(int locId)
    {
        var user = GameStorage.user;
        BeginMove();
        FinishMove(user.LocState, user.MapsLevel - user.Map + locId, locId);
    }

    public void StopAndDeleteResources()
    {
        TimerUtil.StopAllDelays();
        SelectProductController.Instance.Card.StopTimers();
        SellersController.Instance.StopAllSellers();
        ClientsController.Instance.StopAllClients();
        SellersController.Instance.DestroySellers();
        ClientsController.Instance.DestroyClients();
    }

    public void UpdateUIAndEconomy()
    {
        CurrencyPanel.Instance.Enabled = false;
        ClientsController.Instance.StopSpawnClients();
        EconomyController.SetStaticLocationEconomy();
        EconomyController.SetStaticUpgradesEconomy();
        OnChangeLocationData.Raise();
        SelectProductController.Instance.ClearDelayDish();
    }

    public async Task ReloadScene()
    {
        TimerUtil.StopAllDelays();
        StopAllRoutines();

        var scenes = App.Current.Scenes;
        Log.Info("ReloadScene Start");
        await scenes.Unload(Node.Scene!);
        Log.Info("ReloadScene UnloadSceneAsync");
        await scenes.Load(GAME_SCENE_NAME, LoadMode.Additive).Completion;
        Log.Info("ReloadScene LoadSceneAsync");
    }

    private void BeginMove()
    {
        RenovateController.Instance.StartRenovating(MoveSeconds);
        StopAndDeleteResources();
    }

    /// <summary>Returns the state that the next city lies in.</summary>
    private int EnterNextCity()
    {
        ByteBrewEvents.CityOpened();
        GlobalEvents.NotifyFlewToCities();
        LoopLocsControler.SetNewLoopCity();
        int state = LoopLocsControler.GetStateIdToLoad();
        Log.Info($"LocState new {state}");
        return state;
    }

    private void FinishMove(int state, int mapsLevel, int mapId)
    {
        GameStorage.NewLocation(state, mapsLevel, mapId);
        UpdateUIAndEconomy();
        TimerUtil.StopAllDelays();
        After(Wait.Seconds(MoveSeconds), () => ReloadScene().Forget());
    }
}
