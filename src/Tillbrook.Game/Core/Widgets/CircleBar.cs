namespace Tillbrook.Game.Core.Widgets;

/// <summary>The ring over a worker that fills while a step takes its time. One fill at a time; hiding the ring cancels it.</summary>
public sealed class CircleBar(UILookAt uiLookAt, Image circleBar) : Component
{
    public float Value => circleBar.FillAmount;

    public void ShowCircleBar()
    {
        ChangeBarValue(0);
        Node.SetActive(true);
        uiLookAt.StartLookAtCamera();
    }

    /// <summary>Fills over so many seconds of game time, then runs the action and hides.</summary>
    public void StartLerpCircle(float endTime, Action? action) => StartRoutine(Fill(endTime, action));

    public void DisableCircleBar()
    {
        Node.SetActive(false);
        uiLookAt.StopAllTimers();
    }

    public void ChangeBarValue(float value) => circleBar.FillAmount = value;

    private IEnumerator<Wait> Fill(float endTime, Action? action)
    {
        float elapsed = 0;
        while (elapsed < endTime)
        {
            ChangeBarValue(elapsed / endTime);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }

        action?.Invoke();
        DisableCircleBar();
    }
}
