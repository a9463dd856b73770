using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// The first lesson as it was before the main tutorial, kept on its own step key. Nothing starts it; were it started, it
/// would end the main tutorial with it, since the two share their done key.
/// </summary>
public sealed class OldTutorialManager(BaseTutorialManager.Parts parts) : BaseTutorialManager(parts)
{
    public const string PP_KEY = NewTutorialManager.PP_KEY;
    public const string TUTOR_STEP = "Old_tutor_step";

    protected override string StepKey => TUTOR_STEP;
    protected override string DoneKey => PP_KEY;
    protected override string AnalyticsName => "old_tutor";

    protected override bool IsSkipped() => GameStorage.user.MapsLevel > 0;

    protected override void BeforeStart() => StateCanvas(false);
}
