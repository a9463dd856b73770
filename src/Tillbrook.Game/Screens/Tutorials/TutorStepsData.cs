namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>One main step of a tutorial: its objects are shown one at a time.</summary>
/// <param name="IsCanSave">Whether the profile may be saved while the step is shown: true for steps that wait for money or levels.</param>
public sealed record TutorStepsData(IReadOnlyList<Node> TutorialObjects, bool IsCanSave);
