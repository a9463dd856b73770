/*
 * Plays the showing clip, fills the bar over the given time, then plays the hiding clip and
 * reports back last, once the panel is switched off.
 */
namespace Tillbrook.Game.World.Renovation;

/// <summary>Covers the farm with a progress bar while the move runs.</summary>
public sealed class RenovatingPanel(ClipPlayer animation, Image progressBar) : Component
{
    private const float LingerSeconds = 1;

    public void Run(float seconds, Action onGone)
    {
        animation.Play(BaseModal.SHOW_PANEL_CANVAS);
        Node.SetActive(true);
        StartRoutine(Fill(seconds, onGone));
    }

    private IEnumerator<Wait> Fill(float seconds, Action onGone)
    {
        // Counts real time, so a changed game speed does not stretch it. Halfway through 4 seconds
        // the bar stands at 0.5; zero seconds skips the loop.
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.RealDelta)
        {
            progressBar.FillAmount = elapsed / seconds;
            yield return Wait.Frame;
        }

        animation.Play(BaseModal.HIDE_PANEL_CANVAS);
        yield return Wait.RealSeconds(LingerSeconds);
        Node.SetActive(false);
        onGone();
    }
}
