using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.World.Cameras;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// The step machine that every tutorial shares: its main steps in order, each a list of objects shown one at a time.
/// The saved step always belongs with the saved profile: a main step's first save writes both in one checkpoint, and
/// until then the store keeps the step whose profile it holds. A resumed tutorial begins that step again.
/// </summary>
public abstract class BaseTutorialManager(BaseTutorialManager.Parts parts) : Component
{
    /// <param name="Canvas">Dims the farm and holds the step objects.</param>
    /// <param name="CanMoveCam">Whether the farm can be scrolled while the tutorial runs.</param>
    public sealed record Parts(Node Canvas, IReadOnlyList<TutorStepsData> Steps, bool CanMoveCam);

    public const string DONE = "True";

    private int _tutorialStep;
    private int _stepTutorObj;
    private int _savedStep;
    private bool _isStarted;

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

    public void StateCanvas(bool state)
    {
        parts.Canvas.SetActive(state);
        Log.Info($"TutorCanvas_{state}");
    }

    public void DestroyTutor() => Node.Destroy();

    public void DisableAllTutorObjs()
    {
        foreach (var tutorialObject in parts.Steps.SelectMany(step => step.TutorialObjects))
            tutorialObject.SetActive(false);
    }

    /// <summary>A rule of the tutorial's own, beside its done key, that skips it.</summary>
    protected virtual bool IsSkipped() => false;

    /// <summary>Shows the feature's button once the tutorial is over.</summary>
    protected virtual void OnSkipped() { }

    protected virtual void BeforeStart() { }

    /// <summary>The tutorial's own effects at its end; the common ones follow.</summary>
    protected virtual void OnComplete() { }

    protected override void Awake() => StateCanvas(false);

    protected override void OnEnable() => WhileEnabled(GameStorage.OnWriteState, WriteStep);

    private void StartTutorial()
    {
        _tutorialStep = _savedStep = Preferences.Store.GetInt(StepKey);
        Log.Info($"STEP_TUTOR_START {_tutorialStep}");
        _isStarted = true;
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
        ForceSave();
        GameStorage.IsCanSave = parts.Steps[_tutorialStep].IsCanSave;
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
        bool couldSave = GameStorage.IsCanSave;
        GameStorage.IsCanSave = true;
        GameStorage.SaveUser();
        GameStorage.IsCanSave = couldSave;
        _savedStep = _tutorialStep;
    }

    private void WriteStep()
    {
        if (!_isStarted || !GameStorage.HasUser)
            return;

        Preferences.Store.SetInt(StepKey, _savedStep);
        Log.Info($"TUTOR_STEP_SAVE DONE ! {_savedStep}");
    }

    /// <summary>Every tutorial hands the farm back whole: saving, spending, world input and the camera.</summary>
    private void SaveEndTutor()
    {
        DisableAllTutorObjs();
        OnComplete();
        Preferences.Store.SetString(DoneKey, DONE);
        GameStorage.user.Money.CanSpendMoney = true;
        RayCastController.EnableRayCast();
        CameraPitchController.Instance.CanMove = true;
        GameStorage.IsCanSave = true;
        GameStorage.SaveUser();
        _isStarted = false;
        OnTutorialComplete.Raise();
        DestroyTutor();
    }

    private sealed class UnlockFieldHook
    {
        public Action? Action { get; set; }
    }
}
