using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Cameras;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>The start rules of the tutorials, run at every map start; they also decide which feature buttons show.</summary>
public sealed class TutorialsController(NewTutorialManager newTutor) : SingleComponent<TutorialsController>
{
    /// <summary>The tutorial last started by a map-start rule.</summary>
    public static BaseTutorialManager? TutorialNow
    {
        get => App.Current.State<Now>().Tutorial;
        private set => App.Current.State<Now>().Tutorial = value;
    }

    public NewTutorialManager? MainTutorial => newTutor.IsDestroyed ? null : newTutor;

    /// <summary>Called by the map's start-up, once the farm stands.</summary>
    public void InitAll() => InitStartTutor();

    public void InitStartTutor()
    {
        if (GameStorage.user.MapsLevel <= 0 && !newTutor.IsDestroyed)
        {
            TutorialNow = newTutor;
            newTutor.InitTutor();
            if (newTutor.IsRunning)
                return;
        }
        else if (!newTutor.IsDestroyed)
        {
            newTutor.DestroyTutor();
        }

        GameStorage.IsCanSave = true;
        CameraPitchController.Instance.CanMove = true;
    }

    private sealed class Now
    {
        public BaseTutorialManager? Tutorial { get; set; }
    }
}
