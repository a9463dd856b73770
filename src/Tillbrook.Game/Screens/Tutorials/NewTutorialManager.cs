using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>Leads a new player through the first map, from the first order to the renovation.</summary>
public sealed class NewTutorialManager(BaseTutorialManager.Parts parts) : BaseTutorialManager(parts)
{
    public const string PP_KEY = "Main_Tutorial_Complete";
    public const string NEW_TUTOR_STEP = "New_tutor_step";

    protected override string StepKey => NEW_TUTOR_STEP;
    protected override string DoneKey => PP_KEY;
    protected override string AnalyticsName => "new_tutor";

    protected override bool IsSkipped() => GameStorage.user.MapsLevel > 0;
}
