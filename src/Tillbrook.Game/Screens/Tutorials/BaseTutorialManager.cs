using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;
using Tillbrook.Game.World.Cameras;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// The step machine that every tutorial shares: its main steps in order, each a list of objects shown one at a time.
/// A tutorial keeps back its own place and nothing else: the store holds the main step on show, never how far into it
/// the player is, so a kill begins that step again from its first object. What the player is given or pays for while
/// a step is shown is saved as at any other time, and a step begun again finds it on the farm and moves on.
/// </summary>
public abstract class BaseTutorialManager(BaseTutorialManager.Parts parts) : Component
{
    /// <param name="Canvas">Dims the farm and holds the step objects.</param>
    /// <param name="CanMoveCam">Whether the farm can be scrolled while the tutorial runs.</param>
    public sealed record Parts(Widget Canvas, IReadOnlyList<TutorStepsData> Steps, bool CanMoveCam);

    public const string DONE = "True";

    private int _tutorialStep;
    private int _stepTutorObj;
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

    /// <summary>The shown step points at something; one that only waits for the farm gives way to it.</summary>
    public bool IsPointing => ShownObject?.Get<TutorialPointer>() is { IsWaiting: false };

    /// <summary>What the shown step points at, whether or not it can be seen now.</summary>
    public Component? Aim => ShownObject?.Get<TutorialPointer>()?.Aim;

    /// <summary>Whether the player sees the tutorial: it may be put away for another, or hidden behind a window.</summary>
    public bool IsShown => parts.Canvas is { ActiveSelf: true, Alpha: > 0 };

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
        GameStorage.SaveUser();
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

    protected override void OnEnable() => WhileEnabled(GameStorage.OnWriteState, WriteStep);

    private void StartTutorial()
    {
        _tutorialStep = Preferences.Store.GetInt(StepKey);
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

        // The step begun and what the last one did reach the store in the same checkpoint.
        GameStorage.SaveUser();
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

    private void WriteStep()
    {
        if (!_isStarted || !GameStorage.HasUser)
            return;

        Preferences.Store.SetInt(StepKey, _tutorialStep);
        Log.Info($"TUTOR_STEP_SAVE DONE ! {_tutorialStep}");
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
        GameStorage.SaveUser();
        OnTutorialComplete.Raise();
        DestroyTutor();
    }

    private sealed class UnlockFieldHook
    {
        public Action? Action { get; set; }
    }
}
