using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.World.Cameras;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// The start rules of the tutorials, run at every map start; they also decide which feature buttons show. The chest
/// tutorial waits for the map to open; its end starts the wardrobe's. Where several run at once the player sees one:
/// the first of them that points at something. A window over what it points at hides it, and it watches on behind.
/// </summary>
public sealed class TutorialsController(TutorialsController.Parts parts) : SingleComponent<TutorialsController>
{
    /// <param name="OldTutor">The first lesson of old, which no rule starts.</param>
    public sealed record Parts(
        NewTutorialManager NewTutor,
        OldTutorialManager OldTutor,
        ChestsTutorialManager ChestsTutor,
        ClosetTutorialManager ClosetTutor,
        ClothUpgradeTutorialManager ClothUpgradeTutor,
        VaultTutorialManager VaultTutor,
        ActiveSkillsTutorialManager ActiveSkillsTutor);

    /// <summary>Written when the chest tutorial ends; from then on the wardrobe is the player's.</summary>
    public const string CLOTH_TUTOR_START = "cloth_tutor_start";

    /// <summary>The chest tutorial begins on the map with this level, when it opens.</summary>
    private const int ChestsFromMapsLevel = 2;

    // The map levels from which the popular dish and the vaults are the player's.
    private const int ActiveSkillFromMapsLevel = 2;
    private const int VaultsFromMapsLevel = 3;
    private const int ClothUpgradeFromMapsLevel = 4;

    /// <summary>The order in which they have the player's eye.</summary>
    private readonly BaseTutorialManager[] _inOrder =
        [parts.NewTutor, parts.OldTutor, parts.ChestsTutor, parts.ClosetTutor, parts.ClothUpgradeTutor, parts.VaultTutor, parts.ActiveSkillsTutor];

    /// <summary>The tutorial last started by a map-start rule.</summary>
    public static BaseTutorialManager? TutorialNow
    {
        get => App.Current.State<Now>().Tutorial;
        private set => App.Current.State<Now>().Tutorial = value;
    }

    public NewTutorialManager? MainTutorial => Alive(parts.NewTutor);
    public OldTutorialManager? OldTutorial => Alive(parts.OldTutor);
    public ChestsTutorialManager? ChestsTutorial => Alive(parts.ChestsTutor);
    public ClosetTutorialManager? ClosetTutorial => Alive(parts.ClosetTutor);
    public ClothUpgradeTutorialManager? ClothUpgradeTutorial => Alive(parts.ClothUpgradeTutor);
    public VaultTutorialManager? VaultTutorial => Alive(parts.VaultTutor);
    public ActiveSkillsTutorialManager? ActiveSkillsTutorial => Alive(parts.ActiveSkillsTutor);

    /// <summary>The tutorials that still exist, in the order in which they have the player's eye.</summary>
    public IEnumerable<BaseTutorialManager> All => _inOrder.Where(tutorial => !tutorial.IsDestroyed);

    /// <summary>The tutorial that the player sees now, or would see once the window over it is closed.</summary>
    public BaseTutorialManager? Running => InFront();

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
        if (GameStorage.user.MapsLevel <= 0 && MainTutorial is { } main)
        {
            TutorialNow = main;
            main.InitTutor();
            if (main.IsRunning)
                return;
        }
        else
        {
            MainTutorial?.DestroyTutor();
        }

        CameraPitchController.Instance.CanMove = true;
    }

    /// <summary>The vault button waits for the fourth map, where the vaults are taught; a later map teaches them if that one did not.</summary>
    public void InitVaultTutor()
    {
        bool isOpen = GameStorage.user.MapsLevel >= VaultsFromMapsLevel;
        BottomPanel.Instance.StateVaultButton(isOpen);
        if (isOpen && VaultTutorial is { IsRunning: false } tutorial)
            Begin(tutorial);
    }

    /// <summary>The popular-dish button waits for the third map, which teaches it.</summary>
    public void InitActiveSkillsTutor()
    {
        UpperPanel.Existing?.StateActiveSkillButton(GameStorage.user.MapsLevel >= ActiveSkillFromMapsLevel);
        if (GameStorage.user.MapsLevel == ActiveSkillFromMapsLevel && ActiveSkillsTutorial is { IsRunning: false } tutorial)
            Begin(tutorial);
    }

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
        WhileEnabled(parts.ChestsTutor.OnTutorialComplete, InitClosetTutor);
        WhileEnabled(parts.ClosetTutor.OnTutorialComplete, InitClothUpgradeTutor);
    }

    /// <summary>One thing at a time: the others wait with their canvases put away, and take up their steps again after.</summary>
    protected override void LateUpdate()
    {
        var front = InFront();
        foreach (var tutorial in _inOrder)
        {
            if (!tutorial.IsRunning)
                continue;
            tutorial.ShowCanvas(tutorial == front);
            tutorial.Veil(tutorial == front && IsCovered(tutorial));
        }
    }

    private static T? Alive<T>(T tutorial) where T : BaseTutorialManager => tutorial.IsDestroyed ? null : tutorial;

    private static void Begin(BaseTutorialManager tutorial)
    {
        TutorialNow = tutorial;
        tutorial.InitTutor();
    }

    private BaseTutorialManager? InFront()
    {
        BaseTutorialManager? first = null;
        foreach (var tutorial in _inOrder)
        {
            if (!tutorial.IsRunning)
                continue;
            if (tutorial.IsPointing)
                return tutorial;
            first ??= tutorial;
        }

        return first;
    }

    /// <summary>A window is open, and what the tutorial points at is not in it.</summary>
    private static bool IsCovered(BaseTutorialManager tutorial) =>
        BaseModal.IsAnyShown && tutorial.Aim?.Node.GetInParents<BaseModal>() is not { IsShown: true };

    private sealed class Now
    {
        public BaseTutorialManager? Tutorial { get; set; }
    }
}
