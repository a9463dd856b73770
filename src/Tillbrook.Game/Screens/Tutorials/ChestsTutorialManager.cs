using Tillbrook.Game.Clothes.Chests;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>Shows a player on the third map how a chest is opened. It brings a chest when the player has none left.</summary>
public sealed class ChestsTutorialManager(BaseTutorialManager.Parts parts) : BaseTutorialManager(parts)
{
    public const string PP_KEY = "Chests_Tutorial_Complete";
    public const string CHESTS_TUTOR_STEP = "Chests_tutor_step";

    protected override string StepKey => CHESTS_TUTOR_STEP;
    protected override string DoneKey => PP_KEY;
    protected override string AnalyticsName => "chest_tutor";

    /// <summary>Written with the profile that holds the chest the tutorial brought.</summary>
    public const string GIFT_KEY = "Chests_tutor_gift";

    /// <summary>The chest the tutorial brought has been opened, and none is left: the lesson is over.</summary>
    public static bool IsGiftOpened => IsGiven(GIFT_KEY) && GameStorage.user.Chests.Count == 0;

    protected override void BeforeStart()
    {
        if (GameStorage.user.Chests.Count > 0)
            return;

        GiveOnce(GIFT_KEY, () =>
        {
            GameStorage.user.Chests.Add(ChestData.Of(EChest.Small));
            ChestsController.Instance.OnCheckNotOpenedChests.Raise();
        });
    }

    protected override void OnComplete()
    {
        Log.Info("Cloth SaveEndTutor");
        Preferences.Store.SetInt(TutorialsController.CLOTH_TUTOR_START, 1);
    }
}
