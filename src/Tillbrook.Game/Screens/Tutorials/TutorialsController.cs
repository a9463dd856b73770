using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.World.Cameras;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// The start rules of the tutorials, run at every map start; they also decide which feature buttons show. The chest
/// tutorial waits for the map to open; its end starts the wardrobe's.
/// </summary>
public sealed class TutorialsController(
    NewTutorialManager newTutor, ChestsTutorialManager chestsTutor, ClosetTutorialManager closetTutor, ClothUpgradeTutorialManager clothUpgradeTutor)
    : SingleComponent<TutorialsController>
{
    /// <summary>Written when the chest tutorial ends; from then on the wardrobe is the player's.</summary>
    public const string CLOTH_TUTOR_START = "cloth_tutor_start";

    /// <summary>The chest tutorial begins on the map with this level, when it opens.</summary>
    private const int ChestsFromMapsLevel = 2;

    // The map levels from which the popular dish and the vaults are the player's.
    private const int ActiveSkillFromMapsLevel = 2;
    private const int VaultsFromMapsLevel = 3;
    private const int ClothUpgradeFromMapsLevel = 4;

    /// <summary>The tutorial last started by a map-start rule.</summary>
    public static BaseTutorialManager? TutorialNow
    {
        get => App.Current.State<Now>().Tutorial;
        private set => App.Current.State<Now>().Tutorial = value;
    }

    public NewTutorialManager? MainTutorial => Alive(newTutor);
    public ChestsTutorialManager? ChestsTutorial => Alive(chestsTutor);
    public ClosetTutorialManager? ClosetTutorial => Alive(closetTutor);
    public ClothUpgradeTutorialManager? ClothUpgradeTutorial => Alive(clothUpgradeTutor);

    /// <summary>The tutorial that is showing a step now, if any.</summary>
    public BaseTutorialManager? Running => new BaseTutorialManager?[] { MainTutorial, ChestsTutorial, ClosetTutorial, ClothUpgradeTutorial }.FirstOrDefault(tutorial => tutorial?.IsRunning == true);

    /// <summary>Called by the map's start-up, once the farm stands.</summary>
    public void InitAll()
    {
        InitStartTutor();
        InitVaultTutor();
        InitActiveSkillsTutor();
        InitClosetTutor();
        InitClothUpgradeTutor();
    }

    public void InitStartTutor()
    {
        if (GameStorage.user.MapsLevel <= 0 && MainTutorial != null)
        {
            TutorialNow = newTutor;
            newTutor.InitTutor();
            if (newTutor.IsRunning)
                return;
        }
        else
        {
            MainTutorial?.DestroyTutor();
        }

        GameStorage.IsCanSave = true;
        CameraPitchController.Instance.CanMove = true;
    }

    /// <summary>The vault button waits for the fourth map.</summary>
    public static void InitVaultTutor() => BottomPanel.Instance.StateVaultButton(GameStorage.user.MapsLevel >= VaultsFromMapsLevel);

    /// <summary>The popular-dish button waits for the third map.</summary>
    public static void InitActiveSkillsTutor() => UpperPanel.Existing?.StateActiveSkillButton(GameStorage.user.MapsLevel >= ActiveSkillFromMapsLevel);

    /// <summary>When the map opens: the chest tutorial, from the third map on.</summary>
    public void InitChestTutor()
    {
        if (GameStorage.user.MapsLevel >= ChestsFromMapsLevel && ChestsTutorial is { IsRunning: false } tutorial)
            tutorial.InitTutor();
    }

    /// <summary>The wardrobe is hidden until the chest tutorial has ended, and is taught then.</summary>
    public void InitClosetTutor()
    {
        if (ClosetTutorial is not { } tutorial)
        {
            BottomPanel.Instance.StateClothButton(IsTutorClosetDone());
            return;
        }

        bool isAllowed = Preferences.Store.HasKey(CLOTH_TUTOR_START);
        BottomPanel.Instance.StateClothButton(isAllowed);
        if (isAllowed && !tutorial.IsRunning)
            tutorial.InitTutor();
    }

    /// <summary>From the fifth map on, once the wardrobe has been taught.</summary>
    public void InitClothUpgradeTutor()
    {
        if (GameStorage.user.MapsLevel >= ClothUpgradeFromMapsLevel && IsTutorClosetDone() && ClothUpgradeTutorial is { IsRunning: false } tutorial)
            tutorial.InitTutor();
    }

    /// <summary>The wear window offers the upgrade only from the cloth-upgrade tutorial on.</summary>
    public bool IsTutorClothUpgradeDoneOrStart() => ClothUpgradeTutorial is not { } tutorial || tutorial.IsTutorDoneOrStart();

    /// <summary>Whether the wardrobe tutorial is over; box offers and chests in the shop wait for it.</summary>
    public bool IsTutorClosetDone() => ClosetTutorial is not { } tutorial || (tutorial.IsDone && !tutorial.IsRunning);

    protected override void OnEnable()
    {
        WhileEnabled(chestsTutor.OnTutorialComplete, InitClosetTutor);
        WhileEnabled(closetTutor.OnTutorialComplete, InitClothUpgradeTutor);
    }

    private static T? Alive<T>(T tutorial) where T : BaseTutorialManager => tutorial.IsDestroyed ? null : tutorial;

    private sealed class Now
    {
        public BaseTutorialManager? Tutorial { get; set; }
    }
}
