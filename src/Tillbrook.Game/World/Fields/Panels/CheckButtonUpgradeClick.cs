/*
 * Turns a long press into repeated clicks through one routine that watches _pressed. Releasing or
 * disabling clears that flag, brings the normal sound back and stops the coins.
 */
namespace Tillbrook.Game.World.Fields.Panels;

/// <summary>Clicks the upgrade button again and again while it is held, faster and faster.</summary>
public sealed class CheckButtonUpgradeClick(Button button, UpgradeCoins coins) : Component, IPressable
{
    private const float HoldSeconds = 0.5f;
    private const float FirstWait = 0.1f;
    private const float WaitStep = 0.005f;

    /// <summary>Below this the clicks are too fast to be heard apart.</summary>
    private const float BlurWait = 0.01f;

    private Routine? _hold;
    private bool _pressed;

    public void OnPress()
    {
        _pressed = true;
        // A routine still waiting from an earlier press would find _pressed true again and click
        // alongside the new one.
        _hold?.Stop();
        _hold = StartRoutine(Repeat());
    }

    public void OnRelease()
    {
        _pressed = false;
        SetSound(isFast: false, isAudible: true);
        coins.Stop();
    }

    protected override void OnDisable() => OnRelease();

    private static void SetSound(bool isFast, bool isAudible)
    {
        if (AudioController.Existing is { } audio)
            (audio.IsFastUpgradeSound, audio.CanSoundUpgrade) = (isFast, isAudible);
    }

    private IEnumerator<Wait> Repeat()
    {
        yield return Wait.Seconds(HoldSeconds);
        if (_pressed)
            SetSound(isFast: true, isAudible: true);

        bool isBlur = false;
        // The waits run 0.1, 0.095, 0.09 and so on down to 0.005, so full speed takes about a
        // second of repeating.
        for (float wait = FirstWait; _pressed; wait = MathF.Max(WaitStep, wait - WaitStep))
        {
            yield return Wait.Seconds(wait);
            // Happens once per hold: the coins speed up and the sound is muted until OnRelease.
            if (_pressed && !isBlur && wait < BlurWait)
            {
                isBlur = true;
                coins.Speed();
                SetSound(isFast: true, isAudible: false);
            }

            button.Clicked.Raise();
        }
    }
}
