namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>One main step of a tutorial: its objects are shown one at a time, and a kill begins it again from the first.</summary>
public sealed record TutorStepsData(IReadOnlyList<Node> TutorialObjects);
