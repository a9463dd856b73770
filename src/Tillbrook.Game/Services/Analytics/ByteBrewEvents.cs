/*
 * Turns things that happen in the game into named events with parameters and hands them to the
 * game-events sink. Public methods pick the event name and the parameters; shared properties such
 * as MapAndCity and Playtime read the current player and playtime figures at the moment of the
 * call. Events all end in Send, which checks debug mode and has AsText turn each value into text.
 * User attributes go through SetUserData instead, which makes the same check itself. The class
 * keeps no state of its own, but GameStorage.user must be there before an event that reads it.
 */
using System.Globalization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Ads;

namespace Tillbrook.Game.Services.Analytics;

/// <summary>The catalogue of game events and user attributes. Every value leaves as text, and nothing leaves in debug mode.</summary>
public static class ByteBrewEvents
{
    /// <summary>What the service calls a rewarded video.</summary>
    internal const string RewardAd = "Reward";

    private static UserData User => GameStorage.user;

    private static EventParameter MapId => ("MapID", User.MapId);
    private static EventParameter CityId => ("CityID", User.LocationStatePlusOne);
    private static EventParameter MapNumber => ("MapNumber", User.Map);
    private static EventParameter CityNumber => ("CityNumber", User.LocStateLoop);
    private static EventParameter AdsViewed => ("AdsViewed", ApplovinMaxController.GetAdsViewed());
    /// <summary>
    /// Built anew at each read, so an event carries the figures of the moment it is sent.
    /// </summary>
    private static EventParameter[] MapAndCity => [MapNumber, CityNumber, CityId];

    /// <summary>
    /// SessionPlaytime is a number of minutes with its fraction, while LifePlaytime is already
    /// text, such as "1d, 2h, 5m".
    /// </summary>
    private static EventParameter[] Playtime =>
    [
        ("Sesions", PlaytimeTracker.GetSessionCount()),
        ("SessionPlaytime", PlaytimeTracker.GetSessionPlaytime()),
        ("LifePlaytime", PlaytimeTracker.GetLifetimePlaytime()),
    ];

    public static void SendEvent(string eventName) => Send(eventName);

    /// <summary>
    /// Each entry becomes one parameter. The cast to object gives the pair the type of
    /// EventParameter.
    /// </summary>
    public static void SendEvent(string eventName, Dictionary<string, string> parametrs) =>
        Send(eventName, [.. parametrs.Select(entry => (entry.Key, (object)entry.Value))]);

    public static void SendEventWithMapAndCity(string eventName) => Send(eventName, MapAndCity);

    public static void SendEventMapId(string eventName) => Send(eventName, MapId, CityId);

    public static void MapOpened() => Send("map_opened", MapId, CityId, MapNumber, CityNumber);

    public static void MapMaxed() => Send("map_maxed", [MapId, CityId, MapNumber, CityNumber, .. Playtime, AdsViewed]);

    public static void CityOpened() => Send("city_opened", CityId);

    public static void CityMaxed() => Send("city_maxed", CityId);

    public static void TierCompleted(int idObjectITem) =>
        Send("tier_completed", MapNumber, CityId, ("ObjectID", idObjectITem), ("TierSegment", ""));

    /// <summary>
    /// The day is written without leading zeros and in the same way on every device: 5 March gives
    /// "5.3." and then the year. The log line stands outside Send, so it is written in debug mode
    /// too.
    /// </summary>
    public static void TierCompletedDaySegment(DateTime lastSaveDate, int tiersCount)
    {
        string date = lastSaveDate.ToString("d.M.yyyy", CultureInfo.InvariantCulture);
        Send("tires_completed_yesterday", ("Count", tiersCount), ("Date", date));
        Log.Info($"tires_completed_yesterday Count {tiersCount} Date {date}");
    }

    public static void ChestOpened(EChest chestTypeNow, string sourceGet) =>
        Send("open_chest", [.. MapAndCity, ("ChestType", chestTypeNow), ("Place", sourceGet)]);

    public static void XBoostPurchase(string eventName, string place, int cost) =>
        Send(eventName, [("Place", place), ("Cost", cost), .. MapAndCity, .. Playtime, AdsViewed]);

    public static void PurchaseUpgrade(int upgradeID, EUpgradeType type) =>
        Send("map_upgrade_purchased", MapNumber, ("UpgradeID", upgradeID), ("UpgradeType", type));

    public static void Tutorial(string eventAnalyticStep, int tutorialStep) =>
        Send("tutorial", [("TutorailName", eventAnalyticStep), ("StepID", tutorialStep), MapNumber, ("Status", "Done"), .. Playtime]);

    public static void CustomerServed() => SendEventWithMapAndCity("customers_served");

    public static void FieldItemPurchased(string item) => SendItem("item_purchased", item);

    public static void MarketItemPurchased(string itemId) => SendItem("market_item_purchased", itemId);

    public static void ChallengeCompleted(string challengeId) => SendItem("challenge_task_completed", challengeId);

    /// <summary>
    /// The count is sent as given, with no sign for the direction; only the event name tells
    /// spending from earning.
    /// </summary>
    public static void SpendGems(string place, int price) => Send("currency_spent", [.. GemsMoved(price, place), .. MapAndCity]);

    public static void EarnGems(int price, string place) => Send("currency_earned", [.. GemsMoved(price, place), MapNumber]);

    /// <summary>
    /// Revenue is rounded to two decimals with a point, so 1.236 leaves as "1.24". A rewarded video
    /// goes out under RewardAd, and other types under their enum names, which AsText supplies.
    /// </summary>
    public static void CustomAdEvent(AdType type, string rewardType, string networkName, double revenue, AdStatus status, uint adsCount) =>
        Send("adImpression_status",
        [
            .. MapAndCity,
            ("currencyBalanceGEMS", User.Money.GEMS.Value),
            ("playtime", PlaytimeTracker.GetLifetimePlaytime()),
            ("revenue", revenue.ToString("F2", CultureInfo.InvariantCulture)),
            ("network", networkName),
            ("location", rewardType),
            ("adCount", adsCount),
            ("type", type == AdType.Rewarded ? RewardAd : type),
            ("status", status),
        ]);

    /// <summary>
    /// Does not pass through Send, so it needs its own debug check. The value leaves as it is
    /// given, and callers must format numbers independently of the device's culture.
    /// </summary>
    public static void SetUserData(string name, string value)
    {
        if (!GameStorage.IsDebug)
            AnalyticsSinks.Current.GameEvents.SetUserAttribute(name, value);
    }

    /// <summary>
    /// Joins all pieces into one attribute, in the order given: "[slot: model],[slot: model]". An
    /// empty sequence gives an empty text.
    /// </summary>
    public static void ChangeClothUserData(IEnumerable<(ECloth Slot, string Model)> clothesDatas) =>
        SetUserData("cloth_equipped", string.Join(',', clothesDatas.Select(cloth => $"[{cloth.Slot}: {cloth.Model}]")));

    /// <summary>
    /// Balance is read here, so it includes the movement only if the caller has already changed the
    /// player's gems.
    /// </summary>
    private static EventParameter[] GemsMoved(int count, string source) =>
        [("CurrencyName", "Gems"), ("Count", count), ("Source", source), ("Balance", User.Money.GEMS.Value)];

    private static void SendItem(string eventName, string itemId) => Send(eventName, [.. MapAndCity, ("ItemID", itemId)]);

    /// <summary>
    /// Every event passes here, which makes this the one place that holds events back in debug
    /// mode. The parameters are worked out before the check, so their getters run even when nothing
    /// is sent.
    /// </summary>
    private static void Send(string eventName, params EventParameter[] parameters)
    {
        if (!GameStorage.IsDebug)
            AnalyticsSinks.Current.GameEvents.Track(eventName, Array.ConvertAll(parameters, AsText));
    }

    /// <summary>
    /// The invariant culture keeps 12.5 as "12.5" on a device that writes a decimal comma. Enums
    /// become their names, and null becomes an empty text.
    /// </summary>
    private static EventParameter AsText(EventParameter parameter) =>
        (parameter.Name, Convert.ToString(parameter.Value, CultureInfo.InvariantCulture) ?? "");
}
