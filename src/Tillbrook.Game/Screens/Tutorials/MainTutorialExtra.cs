using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// Watches the game for what a step of the main tutorial asks, and moves the tutorial on when the player has done it.
/// It also decides, while its step is shown, whether the farm answers taps, scrolls and takes gold, and whether the
/// field panels may be opened and closed.
/// </summary>
public sealed class MainTutorialExtra(MainTutorialExtra.Flags flags) : Component
{
    /// <summary>The gold that the first two levels of the first field cost.</summary>
    public const double MoneyForUpgrade = 7;

    private const double PollSeconds = 0.1;
    private const double LevelPollSeconds = 0.5;
    private const double RenovationPollSeconds = 0.2;
    private const int HoldToLevel = 6;
    private const int RenovateFromLevel = 15;

    /// <summary>What the step waits for and what it allows; each wait is one flag.</summary>
    /// <param name="AlreadyDone">Holds when a restarted step finds its work done, so the step moves on by itself.</param>
    /// <param name="BackButtons">Each takes the tutorial back one object, once a showing, when the player leaves its path.</param>
    public sealed record Flags
    {
        public bool IsDisableRayCast { get; init; }
        public bool IsStartMoveCam { get; init; }
        public bool IsCanNotSpendMoney { get; init; }

        /// <summary>Whether the step decides, by <see cref="CantCloseFields"/>, if the field panels may be closed.</summary>
        public bool IsFieldsController { get; init; }
        public bool CantCloseFields { get; init; }
        public bool CheckUpgradeMoney { get; init; }
        public bool CheckOpenLocation { get; init; }
        public bool CheckFirstOrder { get; init; }
        public bool CheckOpenMark { get; init; }
        public bool CheckFirstFieldNew { get; init; }
        public bool CheckFirstFieldOld { get; init; }
        public bool CheckClickOnBox { get; init; }
        public bool CheckMoneyForUpgrade { get; init; }
        public bool IsFirstUpgradeTwice { get; init; }
        public bool IsClickOnField { get; init; }
        public bool IsCheckForUpgradeTo6Lvl { get; init; }
        public bool IsWaitGetFreeUpgrade { get; init; }
        public bool CheckClickOnBoxSeller { get; init; }
        public bool IsWaitFirstUpgrade { get; init; }
        public bool CheckShowRenovatePanel { get; init; }
        public bool IsCheckGoToNextLocation { get; init; }
        public bool CheckRenovateNSkip { get; init; }
        public bool CheckIfOpenedPanelRenovate { get; init; }
        public bool IsEndTutor { get; init; }
        public Func<bool>? AlreadyDone { get; init; }
        public IReadOnlyList<Func<Button?>> BackButtons { get; init; } = [];
    }

    private readonly List<Button> _backButtons = [];
    private BaseTutorialManager? _manager;

    private static FieldsController Fields => FieldsController.Instance;
    private static double Gold => GameStorage.user.Money.USD.Value;
    private static int FirstFieldLevel => GameStorage.user.Fields.Count > 0 ? GameStorage.user.Fields[0].lvl : 0;

    public void NextStepTutor() => _manager?.NextStepTutorial();

    /// <summary>One object back; the back buttons are let go until the object is shown again.</summary>
    public void BackStepTutor()
    {
        ReleaseBackButtons();
        _manager?.BackStepTutorial(1);
    }

    protected override void OnEnable()
    {
        _manager ??= Node.GetInParents<BaseTutorialManager>();
        ApplyLocks();
        if (flags.AlreadyDone?.Invoke() == true)
        {
            After(Wait.Frame, NextStepTutor);
            return;
        }

        SetWaits();
        AddBackButtons();
        if (flags.IsEndTutor)
            After(Wait.Frame, NextStepTutor);
    }

    /// <summary>A step left by the way forward lets go of its back buttons too, so they never take back a later step.</summary>
    protected override void OnDisable()
    {
        StopAllRoutines();
        ReleaseBackButtons();
    }

    /// <summary>Every step gives the farm its taps back, unless it keeps them, and says whether gold may be spent while it is shown.</summary>
    private void ApplyLocks()
    {
        if (flags.IsDisableRayCast)
        {
            Fields.OnCloseAllUpgradesUI.Raise();
            RayCastController.DisableRayCast();
        }
        else
        {
            RayCastController.EnableRayCast();
        }

        if (flags.IsStartMoveCam)
            CameraPitchController.Instance.CanMove = true;
        GameStorage.user.Money.CanSpendMoney = !flags.IsCanNotSpendMoney;
        if (flags.IsFieldsController)
            Fields.CantClosePopup = flags.CantCloseFields;

        // A step that lets the player open a field lets it whether or not its own work is done already.
        if (flags.IsClickOnField)
            Fields.CantOpenPopup = false;
    }

    private void ReleaseBackButtons()
    {
        foreach (var button in _backButtons)
            button.Clicked.Remove(BackStepTutor);
        _backButtons.Clear();
    }

    private void AddBackButtons()
    {
        foreach (var find in flags.BackButtons)
        {
            if (find() is { } button && !_backButtons.Contains(button))
            {
                button.Clicked.Add(BackStepTutor);
                _backButtons.Add(button);
            }
        }
    }

    private void SetWaits()
    {
        if (flags.CheckUpgradeMoney)
        {
            double price = UpgradesController.Instance.GetPriceFirstUpgrade();
            Poll(PollSeconds, () => Gold >= price);
        }

        if (flags.CheckOpenLocation)
            HomeSteadController.Instance.EOnOpenLocation = Once(() => HomeSteadController.Instance.EOnOpenLocation = null);
        if (flags.CheckFirstOrder)
            SellersController.Instance.OrderTookTutor = Once(() => SellersController.Instance.OrderTookTutor = null);
        if (flags.CheckOpenMark)
            BaseTutorialManager.OnShowUnlockField = Once(() => BaseTutorialManager.OnShowUnlockField = null);
        if (flags.CheckFirstFieldNew)
        {
            Fields.CantClosePopup = true;
            Fields.OnUnlockFieldTutor = Once(() =>
            {
                Fields.OnUnlockFieldTutor = null;
                Fields.CantClosePopup = false;
                Fields.CantOpenPopup = true;
            });
        }

        if (flags.CheckFirstFieldOld)
            Fields.OnUnlockFieldTutor = Once(() => Fields.OnUnlockFieldTutor = null);
        if (flags.CheckClickOnBox)
        {
            Fields.OnInitFieldTutor = Once(() => Fields.OnInitFieldTutor = null);
            Fields.CantOpenPopup = true;
        }

        if (flags.CheckMoneyForUpgrade)
            Poll(PollSeconds, () => Gold >= MoneyForUpgrade, Fields.OnCloseAllUpgradesUI.Raise);
        if (flags.IsFirstUpgradeTwice)
        {
            Fields.OnUpgradeFieldTutor = Once(() =>
            {
                Fields.OnUpgradeFieldTutor = null;
                Fields.CantClosePopup = false;
            });
            Fields.CantClosePopup = true;
        }

        if (flags.IsClickOnField)
            Fields.OnClickFieldTutor = Once(() => Fields.OnClickFieldTutor = null);
        if (flags.IsCheckForUpgradeTo6Lvl)
            Poll(LevelPollSeconds, () => FirstFieldLevel >= HoldToLevel);
        if (flags.IsWaitGetFreeUpgrade)
            WaitGetFreeUpgrade();
        if (flags.CheckClickOnBoxSeller)
            SellersController.Instance.OnOpenBoxTutor = Once(() => SellersController.Instance.OnOpenBoxTutor = null);
        if (flags.IsWaitFirstUpgrade)
            UpgradesController.Instance.OnFirstUpgradeTutor = Once(() => UpgradesController.Instance.OnFirstUpgradeTutor = null);
        if (flags.CheckShowRenovatePanel)
            Fields.OnUpgradedItemTutor = AfterLevelUp(() => FirstFieldLevel >= RenovateFromLevel, "Upgrade");
        if (flags.IsCheckGoToNextLocation)
            WaitForRenovation();
        if (flags.CheckRenovateNSkip)
            Fields.OnUpgradedItemTutor = AfterLevelUp(FieldsController.IsMaxLvlFields, done: RenovateOrSkip);
        if (flags.CheckIfOpenedPanelRenovate && RenovateController.Instance.Modal.IsShown)
            After(Wait.Frame, NextStepTutor);
    }

    /// <summary>
    /// Tested after every field level-up, and by income every interval: every field at its top and the renovation paid
    /// for. Whichever sees it first ends the other.
    /// </summary>
    private void WaitForRenovation()
    {
        static bool IsReady() => FieldsController.IsMaxLvlFields() && Gold >= EconomyController.GetPriceUpgrade();
        var hook = AfterLevelUp(IsReady, done: () =>
        {
            StopAllRoutines();
            NextStepTutor();
        });
        Fields.OnUpgradedItemTutor = hook;
        StartRoutine(Polling());

        IEnumerator<Wait> Polling()
        {
            do
                yield return Wait.RealSeconds(RenovationPollSeconds);
            while (!IsReady());

            if (Fields.OnUpgradedItemTutor == hook)
                Fields.OnUpgradedItemTutor = null;
            NextStepTutor();
        }
    }

    /// <summary>
    /// A hook for the field level-ups, which moves the step on once the farm is as it asks. One that fires for a step no
    /// longer shown lets go of the hook.
    /// </summary>
    private Action AfterLevelUp(Func<bool> isDone, string? log = null, Action? done = null)
    {
        return Fire;

        void Fire()
        {
            if (log != null)
                Log.Info(log);
            if (IsDestroyed || !Node.ActiveInHierarchy)
            {
                Fields.OnUpgradedItemTutor = null;
                Log.Info("Unsubscribe");
                return;
            }

            if (!isDone())
                return;

            Fields.OnUpgradedItemTutor = null;
            (done ?? NextStepTutor)();
        }
    }

    /// <summary>With the renovation paid for already, the step that waits for its money is done as well.</summary>
    private void RenovateOrSkip()
    {
        var tutorial = _manager;
        NextStepTutor();
        if (Gold >= EconomyController.GetPriceUpgrade())
            tutorial?.NextStepTutorial();
    }

    /// <summary>The window prices its first row at nothing when it builds its rows, so rows built earlier are made again.</summary>
    private void WaitGetFreeUpgrade()
    {
        var window = UpgradesController.Instance.Modal;
        if (!window.IsShown)
            window.ClearUpgradesContent();
        UpgradesModal.WaitGetFreeUpgradeTutor = Once(() => UpgradesModal.WaitGetFreeUpgradeTutor = null);
    }

    /// <summary>A hook fires once, and only for the step that set it while that step is still shown.</summary>
    private Action Once(Action clear)
    {
        return Fire;

        void Fire()
        {
            clear();
            if (!IsDestroyed && Node.ActiveInHierarchy)
                NextStepTutor();
        }
    }

    /// <summary>Checks at once, then after every interval, until the condition holds or the step is hidden.</summary>
    private void Poll(double seconds, Func<bool> condition, Action? before = null) => StartRoutine(Polling(seconds, condition, before));

    private IEnumerator<Wait> Polling(double seconds, Func<bool> condition, Action? before)
    {
        while (!condition())
            yield return Wait.Seconds(seconds);

        before?.Invoke();
        NextStepTutor();
    }
}
