using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Game.Events.Challenges;

/// <summary>The rows of the challenge window, kept for reuse while the window lives.</summary>
public sealed class ChallengeViewContainer(Func<ChallengeView> template, Widget container) : ListView<ChallengeView>(template, container);
