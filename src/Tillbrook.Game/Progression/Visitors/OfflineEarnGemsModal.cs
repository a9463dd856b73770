namespace Tillbrook.Game.Progression.Visitors;

/// <summary>The visitors who came while the player was away, each with a gem; or twice as many for a video.</summary>
public sealed class OfflineEarnGemsModal(ModalFrame frame, OfflineEarnGemsModal.Parts parts) : BaseModal(frame)
{
    public sealed record Parts(Widget List, Func<OfflineEarnGemsItem> Row, Button X2RewardedButton, OfflineEarnGemsPopUp PopUp);

    private const double ClaimPause = 0.1;

    public Signal OnClickRewarded { get; } = new();

    /// <summary>Raised when the player sends the visitors away without their gems.</summary>
    public Signal OnDismissed { get; } = new();

    /// <summary>Raised with where a gem sets off for the counter.</summary>
    public Signal<Vector2> OnGemFlight { get; } = new();

    public OfflineEarnGemsPopUp OfflineEarnGemsPopUp => parts.PopUp;
    public Button X2RewardedButton => parts.X2RewardedButton;
    public IEnumerable<OfflineEarnGemsItem> Rows => parts.List.GetAllInChildren<OfflineEarnGemsItem>().Where(row => !row.IsDestroyed);
    public int GetChildCountInContent => Rows.Count();

    public void DestroyAllItems() => parts.List.DestroyChilds();

    public void InitItem(Sprite portrait, string name, Action takeAction)
    {
        var row = parts.List.Spawn(parts.Row);
        row.Init(portrait, name, () =>
        {
            takeAction();
            After(Wait.RealSeconds(ClaimPause), () => Log.Info("Done"));
            OnGemFlight.Raise(row.ButtonPos);
            row.Node.Destroy();
        });
    }

    /// <summary>The visitors come with the tap that collects the offline earnings.</summary>
    protected override bool ComesUnasked => true;

    protected override void OnEnable()
    {
        CloseWith(Dismiss);
        WhileEnabled(parts.X2RewardedButton.Clicked, AudioController.WithTap(OnClickRewarded.Raise));
    }

    private void Dismiss()
    {
        SetPanelState(false);
        OnDismissed.Raise();
    }
}
