using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Startup;

/// <summary>Scenes are registered and loaded by these names.</summary>
public enum EScene
{
    Game = 0,
    Loading = 1,
}

/// <summary>Takes the game from the loading scene to the farm.</summary>
/// <param name="canvas">Shows that the farm is on its way.</param>
public sealed class ScenesController(Canvas canvas, LoadingFade loadingFade) : Component
{
    public void LoadScene(EScene scene)
    {
        canvas.Enabled = true;
        Log.Info("START GAME");

        // A start that failed after this call is tried again, and must not load the scene twice.
        StopAllRoutines();
        StartRoutine(Load(scene));
    }

    private IEnumerator<Wait> Load(EScene scene)
    {
        yield return Wait.Frame;

        var load = App.Current.Scenes.Load(scene.ToString());
        load.AllowActivation = false;
        while (true)
        {
            Log.Info(FormattableString.Invariant($"Loading progress: {load.Progress * 100}%"));
            if (load.Progress >= SceneLoad.Ready)
                break;
            yield return Wait.Frame;
        }

        load.AllowActivation = true;
        loadingFade.DisableFadeAndDestroy();
        FirebaseEventsManager.SendFirebaseEvent("game_scene_loaded");
        ByteBrewEvents.SendEvent("game_scene_loaded");
    }
}
