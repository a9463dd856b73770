using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Progression.Upgrades;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;
using Tillbrook.Game.World.Renovation;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// Watches the game for what a step of the main tutorial asks, and moves the tutorial on when the player has done it.
/// It also decides, while its step is shown, whether gold may be spent.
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
    public sealed record Flags
    {
        public bool IsCanNotSpendMoney { get; init; }
        public bool CheckFirstOrder { get; init; }
        public bool CheckOpenMark { get; init; }
        public bool CheckFirstFieldNew { get; init; }
        public bool CheckClickOnBox { get; init; }
        public bool CheckMoneyForUpgrade { get; init; }
        public bool IsFirstUpgradeTwice { get; init; }
        public bool IsClickOnField { get; init; }
        public bool IsCheckForUpgradeTo6Lvl { get; init; }
        public bool IsWaitGetFreeUpgrade { get; init; }
        public bool CheckClickOnBoxSeller { get; init; }
        public bool CheckShowRenovatePanel { get; init; }
        public bool IsCheckGoToNextLocation { get; init; }
        public bool CheckIfOpenedPanelRenovate { get; init; }
        public Func<bool>? AlreadyDone { get; init; }
    }

    private BaseTutorialManager? _manager;

    private static FieldsController Fields => FieldsController.Instance;
    private static double Gold => GameStorage.user.Money.USD.Value;
    private static int FirstFieldLevel => GameStorage.user.Fields.Count > 0 ? GameStorage.user.Fields[0].lvl : 0;

    public void NextStepTutor() => _manager?.NextStepTutorial();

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
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Every step gives the farm its taps back, and says whether gold may be spent while it is shown.</summary>
    private void ApplyLocks()
    {
        RayCastController.EnableRayCast();
        GameStorage.user.Money.CanSpendMoney = !flags.IsCanNotSpendMoney;
    }

    private void SetWaits()
    {
        if (flags.CheckFirstOrder)
            SellersController.Instance.OrderTookTutor = Once(() => SellersController.Instance.OrderTookTutor = null);
        if (flags.CheckOpenMark)
            BaseTutorialManager.OnShowUnlockField = Once(() => BaseTutorialManager.OnShowUnlockField = null);
        if (flags.CheckFirstFieldNew)
            Fields.OnUnlockFieldTutor = Once(() => Fields.OnUnlockFieldTutor = null);
        if (flags.CheckClickOnBox)
            Fields.OnInitFieldTutor = Once(() => Fields.OnInitFieldTutor = null);
        if (flags.CheckMoneyForUpgrade)
            Poll(PollSeconds, () => Gold >= MoneyForUpgrade, Fields.OnCloseAllUpgradesUI.Raise);
        if (flags.IsFirstUpgradeTwice)
            Fields.OnUpgradeFieldTutor = Once(() => Fields.OnUpgradeFieldTutor = null);
        if (flags.IsClickOnField)
            Fields.OnClickFieldTutor = Once(() => Fields.OnClickFieldTutor = null);
        if (flags.IsCheckForUpgradeTo6Lvl)
            Poll(LevelPollSeconds, () => FirstFieldLevel >= HoldToLevel);
        if (flags.IsWaitGetFreeUpgrade)
            WaitGetFreeUpgrade();
        if (flags.CheckClickOnBoxSeller)
            SellersController.Instance.OnOpenBoxTutor = Once(() => SellersController.Instance.OnOpenBoxTutor = null);
        if (flags.CheckShowRenovatePanel)
            Poll(LevelPollSeconds, () => FirstFieldLevel >= RenovateFromLevel);
        if (flags.IsCheckGoToNextLocation)
            Poll(RenovationPollSeconds, () => FieldsController.IsMaxLvlFields() && Gold >= EconomyController.GetPriceUpgrade());
        if (flags.CheckIfOpenedPanelRenovate && RenovateController.Instance.Modal.IsShown)
            After(Wait.Frame, NextStepTutor);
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
