using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>A bought box offer, in the list of those cooling down.</summary>
public sealed class IAPBoxOfferSave
{
    /// <summary>The product's name, such as box_offer_1.</summary>
    public string BoxName = "";

    /// <summary>In the round-trip pattern.</summary>
    public string TimeWhenPurchased = "";
}

/// <summary>Keeps a bought box offer out of the shop for a while, also across launches.</summary>
public sealed class IAPBoxOffersController : SingleComponent<IAPBoxOffersController>
{
    public const string PP_SAVE_BOXES = "save_boxes";

    private List<IAPBoxOfferSave> _iAPBoxOffersSave = [];
    private bool _isLoaded;

    private static double OfferTimeUnavailable => IAPDataBase.BoxOffersMinutes * 60.0;

    public List<EProductId> GetNotAvalivableBoxes()
    {
        List<EProductId> ids = [];
        foreach (var entry in _iAPBoxOffersSave)
        {
            if (Enum.TryParse(entry.BoxName, out EProductId id))
                ids.Add(id);
        }

        return ids;
    }

    /// <summary>
    /// Stored at once with the clock's time, so that the pack and its cooldown reach the disk together; the internet time
    /// takes its place when it comes.
    /// </summary>
    public void SavePurchase(string offerProductId)
    {
        var entry = _iAPBoxOffersSave.Find(box => box.BoxName == offerProductId);
        if (entry == null)
            _iAPBoxOffersSave.Add(entry = new IAPBoxOfferSave { BoxName = offerProductId });
        entry.TimeWhenPurchased = IAPTimeOffersController.WriteMoment(Time.UtcNow);
        Save();
        StampWithOnlineTime(entry).Forget();
    }

    protected override void OnEnable()
    {
        WhileEnabled(GameStorage.OnGamePause, Save);
        WhileEnabled(GameStorage.OnGameUnPause, () => CheckAll().Forget());
    }

    protected override void Start()
    {
        _iAPBoxOffersSave = StoredSection.ReadList<IAPBoxOfferSave>(PP_SAVE_BOXES) ?? [];
        _iAPBoxOffersSave.RemoveAll(entry => entry is null);
        _isLoaded = true;
        CheckAll().Forget();
    }

    private void Save()
    {
        if (_isLoaded)
            Preferences.Store.SetString(PP_SAVE_BOXES, JSON.ConvertToString(_iAPBoxOffersSave));
    }

    private void Remove(IAPBoxOfferSave entry)
    {
        if (_iAPBoxOffersSave.Remove(entry))
            Save();
    }

    private async Task StampWithOnlineTime(IAPBoxOfferSave entry)
    {
        var now = await OnlineTimeService.Instance.GetCurrentTimeAsync();
        if (IsDestroyed || !_iAPBoxOffersSave.Contains(entry))
            return;

        entry.TimeWhenPurchased = IAPTimeOffersController.WriteMoment(now);
        Save();
        StartCooldowns(now);
    }

    /// <summary>Gives every entry the rest of its time, from the moment it was bought.</summary>
    private async Task CheckAll()
    {
        var now = await OnlineTimeService.Instance.GetCurrentTimeAsync();
        if (!IsDestroyed)
            StartCooldowns(now);
    }

    private void StartCooldowns(DateTime now)
    {
        StopAllRoutines();
        foreach (var entry in _iAPBoxOffersSave.ToList())
        {
            // A clock put back leaves no more than the whole cooldown, and a moment that cannot be read none of it.
            double elapsed = IAPTimeOffersController.TryParseMoment(entry.TimeWhenPurchased, out var bought)
                ? Math.Max(0, (now - bought).TotalSeconds)
                : OfferTimeUnavailable;
            if (elapsed >= OfferTimeUnavailable)
                Remove(entry);
            else
                StartRoutine(CoolDown(entry, (int)(OfferTimeUnavailable - elapsed)));
        }
    }

    private IEnumerator<Wait> CoolDown(IAPBoxOfferSave entry, int seconds)
    {
        for (; seconds > 0; seconds--)
            yield return Wait.RealSeconds(1);
        Remove(entry);
    }
}
