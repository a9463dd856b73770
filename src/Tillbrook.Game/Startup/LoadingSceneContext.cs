/*
 * Decides at start-up whether the game runs on packaged or remote tables, then opens the farm
 * once. StartInit checks the save and either loads the packaged tables at once or starts Firebase,
 * whose two signals lead back here: fetched values go through RemoteTables, an error goes to the
 * packaged tables. Each path ends in StartGame, where _isStart lets the first caller through and
 * turns later ones away.
 */
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.Services.RemoteConfig;

namespace Tillbrook.Game.Startup;

/// <summary>The start-up after the consent step: the profile, then the remote or packaged tables, then the farm.</summary>
public sealed class LoadingSceneContext(ScenesController scenesController) : Component
{
    private const double RemoteWaitSeconds = 1;

    private bool _isStart;

    public static void LoadDefaultValues()
    {
        EconomyController.Instance.SetDefaultDataLocations();
        EconomyController.Instance.SetDafaultData();
        UpgradesEconomyController.Instance.SetDefaultData();
        VaultsEconomyController.Instance.SetDefaultData();
        SelectDishesEconomyController.Instance.SetDefaultData();
        ClothDataController.Instance.SetDefaultData();
    }

    public void StartInit()
    {
        _isStart = false;
        GameStorage.Instance.CheckUserSave();
        Initialize();
    }

    protected override void OnEnable()
    {
        WhileEnabled(FirebaseController.Instance.OnFetchedRemoteConfigs, LoadFirebaseValues);
        WhileEnabled(FirebaseController.Instance.OnFetchedError, StartWithDefaultValues);
    }

    private void Initialize()
    {
        App.Current.Screen.StaysAwake = true;
        // A debug build reaches the remote tables only with the test configuration on; a build
        // that is not debug always tries them.
        if (GameStorage.IsDebug && !GameStorage.IsTestConfig)
        {
            Log.Info("YES_DEBUG");
            StartWithDefaultValues();
            return;
        }

        if (!GameStorage.IsDebug)
            Log.Info("NO_DEBUG");
        FirebaseController.Instance.InitializeFirebase();
    }

    private void StartWithDefaultValues()
    {
        LoadDefaultValues();
        StartGame();
    }

    private void LoadFirebaseValues() => LoadFirebaseDataDelayAsync().Forget();

    /// <summary>The remote tables are taken all or none: they are balanced against one another.</summary>
    private async Task LoadFirebaseDataDelayAsync()
    {
        // When Lifetime ends during a wait, the cancellation passes the filter below, so neither
        // the fallback nor the farm is started.
        try
        {
            await Delay.Seconds(RemoteWaitSeconds, Lifetime);
            RemoteTables.Load();
            await Delay.Seconds(RemoteWaitSeconds, Lifetime);
            StartGame();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Error("Error loading Firebase data: " + failure.Message);
            // Load may have failed after some controllers had already taken remote tables, so the
            // packaged set is loaded again to avoid a mix.
            LoadDefaultValues();
            Log.Info("LoadDefault");
            // StartGame may itself have thrown with the flag already set; left set, the call below
            // would return without opening the farm.
            _isStart = false;
            StartGame();
        }
    }

    private void StartGame()
    {
        if (_isStart)
            return;

        _isStart = true;
        try
        {
            FirebaseEventsManager.SendFirebaseEvent("game_scene_start_load");
            ByteBrewEvents.SendEvent("game_scene_start_load");
            Log.Info("Checking user save...");
            if (App.Current.Device.IsInternetReachable)
                GameAnalyticsController.Instance.SetCustomID();
            OpenFarm();
        }
        catch (Exception failure)
        {
            // A failure in the analytics calls must not keep the player out, so the farm is opened
            // anyway. If OpenFarm was what failed, this is its second try, and another failure
            // goes to the caller.
            Log.Error($"Exception caught: {failure}");
            OpenFarm();
        }
    }

    private void OpenFarm()
    {
        // The controllers work out their values from whichever tables were loaded, so this comes
        // after loading and before the scene is asked for.
        EconomyController.Instance.SetValues();
        VaultsEconomyController.Instance.SetValues();
        ClothDataController.Instance.SetValuesEconomy();
        scenesController.LoadScene(EScene.Game);
        LocalizationController.LoadLanguage();
    }
}
