using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// The step machine that every tutorial shares: its main steps in order, each a list of objects shown one at a time.
/// The saved step always belongs with the saved profile: a main step's first save writes both in one checkpoint, and
/// until then the store keeps the step whose profile it holds. A resumed tutorial begins that step again. Where several
/// run at once, the profile is saved only while every one of them allows it.
/// </summary>
public abstract class BaseTutorialManager(BaseTutorialManager.Parts parts) : Component
{
    /// <param name="Canvas">Dims the farm and holds the step objects.</param>
    /// <param name="CanMoveCam">Whether the farm can be scrolled while the tutorial runs.</param>
    public sealed record Parts(Widget Canvas, IReadOnlyList<TutorStepsData> Steps, bool CanMoveCam);

    public const string DONE = "True";

    /// <summary>
    /// The longest a step keeps the profile from the disk. A player who leaves a step for longer plays on under it,
    /// and that play is saved like any other, so that a kill never costs more than half a minute.
    /// </summary>
    private const double MostSecondsUnsaved = 20;

    private int _tutorialStep;
    private int _stepTutorObj;
    private int _savedStep;
    private bool _isStarted;
    private int _stepsStarted;
    private bool _isHoldOver;

    /// <summary>Raised by the buy marker of a field not yet owned, when its panel opens.</summary>
    public static Action? OnShowUnlockField
    {
        get => App.Current.State<UnlockFieldHook>().Action;
        set => App.Current.State<UnlockFieldHook>().Action = value;
    }

    public Signal OnTutorialComplete { get; } = new();

    public int TutorialStep => _tutorialStep;

    /// <summary>The object on show within the main step.</summary>
    public int ObjectIndex => _stepTutorObj;
    public int StepCount => parts.Steps.Count;
    public bool IsRunning => _isStarted && !IsDestroyed;

    /// <summary>The step object on show, or null before the start.</summary>
    public Node? ShownObject => IsRunning && _tutorialStep < StepCount ? CurrentObjects[_stepTutorObj] : null;

    /// <summary>The shown step points at something; one that only waits for the farm gives way to it.</summary>
    public bool IsPointing => ShownObject?.Get<TutorialPointer>() is { IsWaiting: false };

    /// <summary>What the shown step points at, whether or not it can be seen now.</summary>
    public Component? Aim => ShownObject?.Get<TutorialPointer>()?.Aim;

    /// <summary>Whether the player sees the tutorial: it may be put away for another, or hidden behind a window.</summary>
    public bool IsShown => parts.Canvas is { ActiveSelf: true, Alpha: > 0 };

    private bool IsStepSaving => !IsRunning || _tutorialStep >= StepCount || parts.Steps[_tutorialStep].IsCanSave || _isHoldOver;

    protected abstract string StepKey { get; }
    protected abstract string DoneKey { get; }
    protected abstract string AnalyticsName { get; }

    public bool IsDone => Preferences.Store.GetString(DoneKey) == DONE || StepCount == 0;

    private IReadOnlyList<Node> CurrentObjects => parts.Steps[_tutorialStep].TutorialObjects;

    /// <summary>Starts the tutorial at its saved step, or destroys it when it is done.</summary>
    public void InitTutor()
    {
        if (IsDone || IsSkipped())
        {
            OnSkipped();
            DestroyTutor();
            return;
        }

        DisableAllTutorObjs();
        BeforeStart();
        StartTutorial();
    }

    public void NextStepTutorial()
    {
        if (!IsRunning)
            return;

        CurrentObjects[_stepTutorObj].SetActive(false);
        if (_stepTutorObj < CurrentObjects.Count - 1)
            CurrentObjects[++_stepTutorObj].SetActive(true);
        else
            NextMainStepTutorial();
    }

    /// <summary>
    /// Goes back <paramref name="val"/> objects within the main step. Going back past its first object begins the main
    /// step before again, from its first object, however far was asked.
    /// </summary>
    public void BackStepTutorial(int val)
    {
        if (!IsRunning || _tutorialStep >= StepCount)
            return;

        CurrentObjects[_stepTutorObj].SetActive(false);
        if (_stepTutorObj - val < 0)
            BackMainStepTutorial();
        else
            CurrentObjects[_stepTutorObj -= val].SetActive(true);
    }

    /// <summary>Begins the main step before again; the first one begins itself again. The step it goes back to is saved.</summary>
    public void BackMainStepTutorial()
    {
        if (!IsRunning || _tutorialStep >= StepCount)
            return;

        CurrentObjects[_stepTutorObj].SetActive(false);
        _tutorialStep = Math.Max(0, _tutorialStep - 1);
        StartTutorialStep();
    }

    /// <summary>Ends the tutorial now, with everything its last step would have done.</summary>
    public void EndTutorial()
    {
        if (!IsDestroyed)
            SaveEndTutor();
    }

    public void StateCanvas(bool state)
    {
        parts.Canvas.SetActive(state);
        Log.Info($"TutorCanvas_{state}");
    }

    /// <summary>Puts the canvas away or back, for the one who decides which tutorial the player sees.</summary>
    public void ShowCanvas(bool state)
    {
        if (parts.Canvas.ActiveSelf != state)
            StateCanvas(state);
    }

    /// <summary>Hides the shown step behind a window, and lets it go on watching the game.</summary>
    public void Veil(bool isHidden) => parts.Canvas.Alpha = isHidden ? 0 : 1;

    public void DestroyTutor() => Node.Destroy();

    public void DisableAllTutorObjs()
    {
        foreach (var tutorialObject in parts.Steps.SelectMany(step => step.TutorialObjects))
            tutorialObject.SetActive(false);
    }

    /// <summary>
    /// Brings what the tutorial needs, once in the player's life. The mark that it was given is written in the same
    /// frame as the profile that holds it, so that a quit or a kill at any moment leaves both or neither; a step begun
    /// again after the gift was used must find that out from the farm, and never asks for it a second time.
    /// </summary>
    protected void GiveOnce(string giftKey, Action give)
    {
        if (IsGiven(giftKey))
            return;

        give();
        Preferences.Store.SetInt(giftKey, 1);
        GameStorage.IsCanSave = true;
        GameStorage.SaveUser();
        ApplySaving();
    }

    protected static bool IsGiven(string giftKey) => Preferences.Store.HasKey(giftKey);

    /// <summary>A rule of the tutorial's own, beside its done key, that skips it.</summary>
    protected virtual bool IsSkipped() => false;

    /// <summary>Shows the feature's button once the tutorial is over.</summary>
    protected virtual void OnSkipped() { }

    protected virtual void BeforeStart() { }

    /// <summary>The tutorial's own effects at its end; the common ones follow.</summary>
    protected virtual void OnComplete() { }

    protected override void Awake() => StateCanvas(false);

    protected override void OnEnable()
    {
        WhileEnabled(GameStorage.OnWriteState, WriteStep);
        WhileEnabled(FieldsController.Instance.OnUnlockField, KeepThePurchase);
    }

    private void StartTutorial()
    {
        _tutorialStep = _savedStep = Preferences.Store.GetInt(StepKey);
        Log.Info($"STEP_TUTOR_START {_tutorialStep}");
        _isStarted = true;
        Started.Add(this);
        CameraPitchController.Instance.CanMove = parts.CanMoveCam;
        StartTutorialStep();
        StateCanvas(true);
    }

    private void StartTutorialStep()
    {
        if (_tutorialStep < 0 || _tutorialStep >= StepCount)
        {
            Log.Warning($"_tutorialStep {_tutorialStep} is out of range. Valid range: 0 to {StepCount - 1}");
            return;
        }

        ByteBrewEvents.Tutorial(AnalyticsName, _tutorialStep);
        _stepTutorObj = 0;
        _isHoldOver = false;
        _stepsStarted++;
        ForceSave();
        if (!IsStepSaving)
            HoldBackNoLongerThan(MostSecondsUnsaved);
        CurrentObjects[0].SetActive(true);
    }

    private void NextMainStepTutorial()
    {
        FirebaseEventsManager.SendFirebaseEvent($"{AnalyticsName}_main_step_{_tutorialStep}_done");
        if (_tutorialStep < StepCount - 1)
        {
            _tutorialStep++;
            StartTutorialStep();
        }
        else
        {
            SaveEndTutor();
        }
    }

    /// <summary>What the step has done and the step that follows reach the store in the same checkpoint.</summary>
    private void ForceSave()
    {
        GameStorage.IsCanSave = true;
        GameStorage.SaveUser();
        _savedStep = _tutorialStep;
        ApplySaving();
    }

    private void HoldBackNoLongerThan(double seconds)
    {
        int step = _stepsStarted;
        After(Wait.RealSeconds(seconds), () =>
        {
            if (step != _stepsStarted || !IsRunning)
                return;

            _isHoldOver = true;
            ForceSave();
        });
    }

    /// <summary>A field is never lost by a kill for the step in which it was bought: that step is saved with it.</summary>
    private void KeepThePurchase()
    {
        if (IsRunning && !IsStepSaving)
            ForceSave();
    }

    /// <summary>Saving is allowed while no running tutorial shows a step that forbids it.</summary>
    private static void ApplySaving()
    {
        Started.RemoveAll(tutorial => !tutorial.IsRunning);
        GameStorage.IsCanSave = Started.TrueForAll(tutorial => tutorial.IsStepSaving);
    }

    private void WriteStep()
    {
        if (!_isStarted || !GameStorage.HasUser)
            return;

        Preferences.Store.SetInt(StepKey, _savedStep);
        Log.Info($"TUTOR_STEP_SAVE DONE ! {_savedStep}");
    }

    /// <summary>Every tutorial hands the farm back whole: saving, spending, the field panels, world input and the camera.</summary>
    private void SaveEndTutor()
    {
        DisableAllTutorObjs();
        OnComplete();
        Preferences.Store.SetString(DoneKey, DONE);
        GameStorage.user.Money.CanSpendMoney = true;
        FieldsController.Instance.CantOpenPopup = FieldsController.Instance.CantClosePopup = false;
        RayCastController.EnableRayCast();
        CameraPitchController.Instance.CanMove = true;
        _isStarted = false;
        GameStorage.IsCanSave = true;
        GameStorage.SaveUser();
        ApplySaving();
        OnTutorialComplete.Raise();
        DestroyTutor();
    }

    private static List<BaseTutorialManager> Started => App.Current.State<StartedTutorials>();

    private sealed class StartedTutorials : List<BaseTutorialManager>;

    private sealed class UnlockFieldHook
    {
        public Action? Action { get; set; }
    }
}
