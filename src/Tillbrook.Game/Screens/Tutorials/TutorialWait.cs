namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// Moves a feature tutorial on once the farm or a window is as its step asks, checked at once and then ten times a
/// second while the step is shown. A condition that already holds, as after a restart, moves it on at once.
/// </summary>
public sealed class TutorialWait(Func<bool> condition) : Component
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
            yield return Wait.Seconds(PollSeconds);

        _manager?.NextStepTutorial();
    }
}
