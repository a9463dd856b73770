/*
 * Drives the piggy bank's cycle from the saved state. StartSequence loads the save and picks the
 * phase: an inactive save may be activated, an active one with a start instant is live, and an
 * active one without it is in its cooldown. LiveCountdown ends by raising OnPiggyBankExpired, and
 * EventTimerCoolDown by calling RestartEvent, which leads back to StartSequence. The remaining
 * times are kept in memory and worked out again from the saved instants.
 */
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Progression.PiggyBank;

// The cycle: closed until the map is reached, live, then a cooldown, then a new bank. It is worked out anew from the
// saved instants at every scene start and every resume.
public sealed partial class PiggyBankController
{
    private void StartSequence()
    {
        LoadPiggyBankStatus();
        // Countdowns from an earlier call would otherwise go on taking ticks from the same
        // remaining time.
        StopAllRoutines();
        if (!_save.IsEventActive && GameStorage.user.MapId >= Config.StartLocation)
        {
            if (string.IsNullOrEmpty(_save.TimeEventEnd))
                ActivateEvent();
            else
                OnPiggyBankExpired.Raise();
        }

        piggyBankUpgradeView.IsActiveEvent = _save.IsEventActive;
        if (!_save.IsEventActive)
        {
            piggyBankSmallButton.DisableButton();
            return;
        }

        StartRoutine(CheckFirstField());
        // EndPiggyBankEvent leaves the save active but sets only the end instant, so a missing
        // start marks the cooldown.
        if (string.IsNullOrEmpty(_save.TimeEventStart))
        {
            InitCooldown(_save.IsPurchased ? Config.CooldownAfterPurchaseTimeSpan : Config.CooldownAfterRejectionTimeSpan);
            return;
        }

        // With a duration of 48 hours and a start 10 hours ago, 38 hours remain; at zero or below
        // the bank has expired while the game was away.
        _timeToEventEnd = Config.ExpiredDurationTimeSpan - Since(_save.DateTimeEventStart);
        if (_timeToEventEnd > TimeSpan.Zero)
            StartRoutine(LiveCountdown());
        else
            OnPiggyBankExpired.Raise();
    }

    private void LoadPiggyBankStatus()
    {
        // When no save can be read, a new one with Id 0 stands in and the cycle begins afresh.
        _save = StoredSection.Read<PiggyBankSave>(PP_PIGGY_BANK_SAVE) ?? new PiggyBankSave(0);
        _isLoaded = true;
    }

    private void ActivateEvent()
    {
        _save.IsEventActive = true;
        _save.GemsCount = 0;
        piggyBankUpgradeView.IsActiveEvent = true;
        _save.TimeEventStart = IdleUtils.ConvertDataTimeToStr(Now);
        piggyBankSmallButton.Enable();
        SavePiggyBankStatus();
    }

    private void EndPiggyBankEvent()
    {
        // A new save carries over the Id alone, and its end instant is what the cooldown is
        // measured from.
        _save = new PiggyBankSave(_save.Id) { IsEventActive = true, TimeEventEnd = IdleUtils.ConvertDataTimeToStr(Now) };
        piggyBankSmallButton.DisableButton();
        piggyBankUpgradeView.IsActiveEvent = false;
        piggyBankUpgradeView.ShowPiggyView();
        piggyBankPurchaseWindow.Hide();
        SavePiggyBankStatus();
    }

    private void InitCooldown(TimeSpan cooldownTimeSpan)
    {
        piggyBankUpgradeView.IsActiveEvent = false;
        _timeToEventToStart = cooldownTimeSpan - Since(_save.DateTimeEventEnd);
        Log.Info($"_timeToEventToStart: {_timeToEventToStart.TotalSeconds} seconds");
        SavePiggyBankStatus();
        if (_timeToEventToStart > TimeSpan.Zero)
        {
            // Ends CheckFirstField, which StartSequence has just started and which would enable
            // the button during the cooldown. The button is disabled afterwards in case that
            // routine has already enabled it.
            StopAllRoutines();
            piggyBankSmallButton.DisableButton();
            StartRoutine(EventTimerCoolDown());
        }
        else
        {
            RestartEvent();
        }
    }

    private void RestartEvent()
    {
        // A purchase moves the Id to 1, otherwise it stays. The new save must be stored before
        // StartSequence, which replaces _save with what it loads.
        _save = new PiggyBankSave(_save.IsPurchased ? 1 : _save.Id);
        SavePiggyBankStatus();
        StartSequence();
    }

    /// <summary>The time since an instant. One that lies ahead, on a clock put back, counts as none.</summary>
    private static TimeSpan Since(DateTime instant) => Now - instant is var since && since > TimeSpan.Zero ? since : TimeSpan.Zero;

    private IEnumerator<Wait> CheckFirstField()
    {
        // The button stays disabled until the player has a field, looked for once a tick.
        piggyBankSmallButton.DisableButton();
        while (GameStorage.user.Fields.Count == 0)
            yield return Wait.Seconds(TickSeconds);
        piggyBankSmallButton.Enable();
    }

    private IEnumerator<Wait> LiveCountdown()
    {
        while (_timeToEventEnd > TimeSpan.Zero)
        {
            // Counts in ticks and does not read the clock, so the time shown is one tick ahead of
            // the wait; the next StartSequence sets it right from the start instant.
            _timeToEventEnd -= Tick;
            piggyBankSmallButton.UpdateTimer(_timeToEventEnd);
            if (piggyBankPurchaseWindow.Node.ActiveSelf)
                piggyBankPurchaseWindow.UpdateTimer(_timeToEventEnd);
            yield return Wait.Seconds(TickSeconds);
        }

        OnPiggyBankExpired.Raise();
        if (piggyBankPurchaseWindow.Node.ActiveSelf)
            piggyBankPurchaseWindow.Hide();
    }

    private IEnumerator<Wait> EventTimerCoolDown()
    {
        while (_timeToEventToStart > TimeSpan.Zero)
        {
            _timeToEventToStart -= Tick;
            piggyBankSmallButton.UpdateTimer(_timeToEventToStart);
            yield return Wait.Seconds(TickSeconds);
        }

        // StartSequence, reached through this call, also stops the routine that is running here.
        RestartEvent();
    }
}
