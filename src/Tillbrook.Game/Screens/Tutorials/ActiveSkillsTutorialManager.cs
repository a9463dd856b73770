using Tillbrook.Game.Progression.Dishes;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// Shows on the third map, once three fields are bought, how a popular dish is picked. A dish picked already, running
/// or resting, counts as picked, so the tutorial never waits out a cooldown.
/// </summary>
public sealed class ActiveSkillsTutorialManager(BaseTutorialManager.Parts parts) : BaseTutorialManager(parts)
{
    public const string PP_KEY = "ActiveSkills_Tutorial_Complete";
    public const string ACTIVESKILLS_TUTOR_STEP = "ActiveSkills_tutor_step";

    protected override string StepKey => ACTIVESKILLS_TUTOR_STEP;
    protected override string DoneKey => PP_KEY;
    protected override string AnalyticsName => "activeSkills_tutor";

    public static bool IsDishPicked => SelectProductController.SelectedProductData != null;
}
