using System.Globalization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>Holds the timed packs, and resumes the starter offer when the farm opens.</summary>
public sealed class IAPTimeOffersController(
    IAPStarterPackOfferController startPackOfferController, IAPBoxOffersController boxOffersController,
    IReadOnlyList<PackOfferData> starterPackOffers, IReadOnlyList<PackOfferData> boxPackOffers)
    : SingleComponent<IAPTimeOffersController>
{
    private const float ShowDelay = 1;

    public IReadOnlyList<PackOfferData> StarterPackOffers => starterPackOffers;
    public IReadOnlyList<PackOfferData> BoxPackOffers => boxPackOffers;
    public bool IsStarterPack => startPackOfferController.IsStarterPack;

    /// <summary>Box offers are sold once the wardrobe, where their clothes go, has been introduced.</summary>
    public bool IsBoxOffers => TutorialsController.Instance.IsTutorClosetDone();

    /// <summary>Reads a moment stored in the round-trip pattern, as the instant it names.</summary>
    public static bool TryParseMoment(string text, out DateTime moment)
    {
        bool isRead = DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out moment);
        moment = moment.ToUniversalTime();
        return isRead;
    }

    public static string WriteMoment(DateTime moment) => moment.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture);

    public List<EProductId> GetNotAvalivableBoxes() => boxOffersController.GetNotAvalivableBoxes();

    protected override void Start() => ResumeOffers().Forget();

    /// <summary>A live offer greets the player once a launch, on the first farm that opens.</summary>
    private async Task ResumeOffers()
    {
        startPackOfferController.CheckStarterPack();
        await OnlineTimeService.Instance.GetCurrentTimeAsync();
        await Delay.RealSeconds(ShowDelay, Lifetime);
        if (GameStorage.IsFirstLoadMap && IsStarterPack && !startPackOfferController.Window.IsShown)
            startPackOfferController.ShowStarterPacks();
    }
}
