namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// Moves a feature tutorial on once the farm or a window is as its step asks, checked at once and then ten times a
/// second while the step is shown. A condition that already holds, as after a restart, moves it on at once.
/// </summary>
/// <param name="isDisableRayCast">Keeps the farm from answering taps while the step is shown, so that only the window counts.</param>
public sealed class TutorialWait(Func<bool> condition, bool isDisableRayCast = false) : Component
{
    private const double PollSeconds = 0.1;

    private BaseTutorialManager? _manager;

    protected override void OnEnable()
    {
        _manager ??= Node.GetInParents<BaseTutorialManager>();
        StartRoutine(Polling());
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Polling()
    {
        yield return Wait.Frame;
        while (!condition())
        {
            if (isDisableRayCast)
                RayCastController.DisableRayCast();
            yield return Wait.Seconds(PollSeconds);
        }

        _manager?.NextStepTutorial();
    }
}
