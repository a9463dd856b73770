namespace Tillbrook.Game.Services.Ads;

/// <summary>Keeps a video button covered until there is a video to show.</summary>
/// <param name="panel">The cover.</param>
/// <param name="markObj">The attention mark, for a button that carries one.</param>
public sealed class AdsCheckButton(Button button, Node panel, Node? markObj = null) : Component
{
    private const double PollSeconds = 0.5;

    private bool _isCheckMark = markObj != null;

    public bool AdvNotAvilvable { get; private set; }

    /// <summary>Whether the mark may be shown now. When no video is ready, the button goes back to waiting for one.</summary>
    public bool CheckMarkPin()
    {
        if (!_isCheckMark)
            return false;
        if (ApplovinMaxController.IsAdReady(AdType.Rewarded))
            return true;

        if (Node.ActiveInHierarchy)
            RestartPolling();
        return false;
    }

    /// <summary>Leaves the mark to its owner from now on.</summary>
    public void DisableMarkPin() => _isCheckMark = false;

    protected override void OnEnable() => RestartPolling();

    protected override void OnDisable() => StopAllRoutines();

    private void RestartPolling()
    {
        StopAllRoutines();
        StartRoutine(Poll());
    }

    private IEnumerator<Wait> Poll()
    {
        while (!ApplovinMaxController.IsAdReady(AdType.Rewarded))
        {
            if (!AdvNotAvilvable)
                SetCovered(true);
            yield return Wait.Seconds(PollSeconds);
        }

        SetCovered(false);
    }

    private void SetCovered(bool covered)
    {
        AdvNotAvilvable = covered;
        panel.SetActive(covered);
        button.Interactable = !covered;
        if (_isCheckMark)
            markObj?.SetActive(!covered);
    }
}
