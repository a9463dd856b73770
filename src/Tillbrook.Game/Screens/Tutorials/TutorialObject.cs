namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>A step object that moves its tutorial on when the player presses the real game button it stands for.</summary>
/// <param name="pressButton">Found when the object is shown, since the button may be made during the tutorial.</param>
public sealed class TutorialObject(Func<Button?> pressButton) : Component
{
    private BaseTutorialManager? _tutorialManager;

    protected override void OnEnable()
    {
        _tutorialManager ??= Node.GetInParents<BaseTutorialManager>();
        if (pressButton() is { } button)
            WhileEnabled(button.Clicked, GoNextStep);
    }

    private void GoNextStep()
    {
        Log.Info($"Cloth GoNextStep {Node.Name}");
        _tutorialManager?.NextStepTutorial();
    }
}
