using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using static System.FormattableString;

namespace Tillbrook.Game.Workers.Helpers;

// The work and the cooldown tick on real time, one second at a time; the time away is taken off at each map start and
// resume. Only one of the two routines runs at a time.
public sealed partial class InviteHelpersController
{
    public const float WorkSeconds = 5 * 60;
    public const float CooldownSeconds = 30 * 60;

    private const float TickSeconds = 1;

    private TimerInviteHelperData? _timerInviteHelperData;

    /// <summary>The saved state has been read, and may be written.</summary>
    private bool _isLoaded;

    /// <summary>The helper at work, or the cooldown after one; null when the player may invite.</summary>
    public TimerInviteHelperData? TimerState => _timerInviteHelperData;

    public bool IsLoaded => _isLoaded;

    /// <summary>Takes up the saved state at the map start, less the time away.</summary>
    public void InitData()
    {
        _timerInviteHelperData = LoadState();
        _isLoaded = true;
        CheckLastTimeOnline(isMapStart: true).Forget();
    }

    /// <summary>The map is being left: the helper goes at once, and its time is kept for the next map.</summary>
    public void StopAndClearAll()
    {
        StopAllRoutines();
        SellersController.Instance.DestroyInvitedSeller();
        SavePPData();
    }

    public void SavePPData()
    {
        if (_isLoaded)
            Preferences.Store.SetString(PP_TIMER_INVITE_HELPER_DATA, JSON.ConvertToString(_timerInviteHelperData));
    }

    private TimerInviteHelperData? LoadState()
    {
        if (!Preferences.Store.HasKey(PP_TIMER_INVITE_HELPER_DATA))
            return null;

        var state = StoredSection.Read<TimerInviteHelperData>(PP_TIMER_INVITE_HELPER_DATA);
        if (state == null || state.IsSound(parts.Portraits.Count, WorkSeconds, CooldownSeconds))
            return state;

        StoredSection.Unusable(PP_TIMER_INVITE_HELPER_DATA);
        return null;
    }

    private async Task CheckLastTimeOnline(bool isMapStart)
    {
        if (!_isLoaded)
            return;

        var state = _timerInviteHelperData;
        float away = (float)(await GameStorage.Absence.TakeAsync(EAbsenceReader.InvitedHelper)).TotalSeconds;

        // A helper invited in the meantime began after the absence.
        if (IsDestroyed || state == null || state != _timerInviteHelperData)
            return;

        Log.Info(Invariant($"TimePassed_{away}"));
        float left = state.Time - away;
        if (state.IsWorking)
        {
            state.Time = left;
            Log.Info(Invariant($"TimePassed_2_{state.Time}"));
            if (state.IsWorking)
            {
                if (isMapStart)
                    LoadSaveDataTimeSeller(state);
                return;
            }

            SendHome(state);
            Log.Info(Invariant($"TimePassed_3_{state.CountDown}"));
        }
        else if (state.CountDown <= 0)
        {
            return;
        }

        MinusCountDown(state, left);
    }

    /// <summary>Takes the part of an absence that the work did not use up off the cooldown.</summary>
    private void MinusCountDown(TimerInviteHelperData state, float seconds)
    {
        state.CountDown -= Math.Abs(seconds);
        Log.Info(Invariant($"TimePassed_4_{state.CountDown}"));
        state.Time = 0;
        if (state.CountDown > 0)
        {
            StartCountDown();
            return;
        }

        state.CountDown = 0;
        StopAllRoutines();
        OpenButton.SetStandartButton();
    }

    private void StartTimer()
    {
        var state = _timerInviteHelperData!;
        OpenButton.SetRawImage(parts.Portraits[state.Index].RenderTexture);
        OpenButton.StateTimerView(true);
        StopAllRoutines();
        StartRoutine(Work(state));
    }

    private IEnumerator<Wait> Work(TimerInviteHelperData state)
    {
        ShowWorkTime();
        while (state.Time > TickSeconds)
        {
            yield return Wait.RealSeconds(TickSeconds);
            state.Time -= TickSeconds;
            ShowWorkTime();
        }

        SendHome(state);
        StartCountDown();
        GameStorage.SaveUser();
    }

    /// <summary>The helper finishes what it is doing and leaves; the cooldown begins in full.</summary>
    private void SendHome(TimerInviteHelperData state)
    {
        state.Time = 0;
        SellersController.Instance.DestroyInvitedSeller();
        if (DetailModal.IsShown && DetailModal.IsInvited)
            CloseDetail();
        state.CountDown = CooldownSeconds;
        SetRenderersState(ListModal.IsShown);
    }

    private void StartCountDown()
    {
        OpenButton.StateCountDownView(true);
        StopAllRoutines();
        StartRoutine(CoolDown(_timerInviteHelperData!));
    }

    private IEnumerator<Wait> CoolDown(TimerInviteHelperData state)
    {
        ShowCountDown();
        while (state.CountDown > 0)
        {
            yield return Wait.RealSeconds(TickSeconds);
            state.CountDown = Math.Max(0, state.CountDown - TickSeconds);
            ShowCountDown();
        }

        StopCountDown();
    }

    private void StopCountDown()
    {
        _timerInviteHelperData = null;
        OpenButton.SetStandartButton();
        if (ListModal.IsShown && !ListModal.ShowsList)
            ListModal.Hide();
        GameStorage.SaveUser();
    }

    private void ShowWorkTime()
    {
        // Read again at a change of language, the time is the one left then.
        string time() => IdleUtils.GetStrTime(_timerInviteHelperData?.Time ?? 0);
        OpenButton.SetTimerInvitedSeller(time);
        DetailModal.SetTimerInvitedSeller(time);
    }

    private void ShowCountDown()
    {
        string time() => IdleUtils.GetStrTime(_timerInviteHelperData?.CountDown ?? 0);
        OpenButton.SetCountDownSeller(time);
        ListModal.ChangeTextCountDown(time);
    }
}
