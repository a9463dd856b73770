using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Upgrade;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>
/// Shows on the fifth map how a worn hat grows by salvaging another. It brings a spare hat when the player has only the
/// one, and makes sure a hat is worn. A cloth that has grown already, as after a restart, means the lesson is learned.
/// </summary>
public sealed class ClothUpgradeTutorialManager(BaseTutorialManager.Parts parts) : BaseTutorialManager(parts)
{
    public const string PP_KEY = "Cloth_Upgrade_Tutorial_Complete";
    public const string CLOSET_TUTOR_STEP = "Cloth_Upgrade_tutor_step";

    /// <summary>The plainest hat, given to salvage.</summary>
    private const string SpareHat = "0x0001";

    /// <summary>Written with the profile that holds the spare hat the tutorial brought.</summary>
    public const string GIFT_KEY = "Cloth_Upgrade_tutor_gift";

    private bool _isStart;
    private bool _hasUpgradedNow;

    /// <summary>
    /// A cloth has been upgraded since the tutorial started, or has grown before it restarted. Only an upgrade adds
    /// experience, and the wear window offers it only from this tutorial on.
    /// </summary>
    public bool HasUpgraded => _hasUpgradedNow || GameStorage.user.Clothes.Exists(cloth => cloth.XP > UserData.NEW_CLOTH_XP);

    /// <summary>
    /// Nothing is left to teach: a cloth has grown, or no hat is left to salvage into the worn one, as when the spare
    /// that the tutorial brought went into another hat before a restart. The spare is never brought twice.
    /// </summary>
    public bool IsLearned => HasUpgraded || !HasSpareHat;

    public static ClothData? WornHat => GameStorage.user.Clothes.Find(cloth => cloth is { IsEquiped: true, ClothType: ECloth.Hats });

    /// <summary>A hat to salvage into the worn one; a blueprint, which is kept to forge, does not count.</summary>
    private static bool HasSpareHat => WornHat is { } worn
        && GameStorage.user.Clothes.Exists(cloth => cloth is { ClothType: ECloth.Hats, IsBlueprint: false } && cloth != worn);

    /// <summary>
    /// The spare that the lesson means among the fodder offered, wherever the list puts it, which is rarer clothes
    /// first: the hat it brought, or else the least valuable spare, so that nothing dear is salvaged by following it.
    /// </summary>
    public static ClosetClothItem? SpareTile(UpgradeClothModal modal)
    {
        var spares = modal.Offered.Where(offer => offer.Cloth is { IsBlueprint: false, IsEquiped: false }).ToList();
        var brought = IsGiven(GIFT_KEY) ? spares.Find(offer => offer.Cloth.Hash == SpareHat).Tile : null;
        return brought ?? spares.OrderBy(offer => offer.Cloth.Rarity).ThenBy(offer => offer.Cloth.Owned.XP).FirstOrDefault().Tile;
    }

    protected override string StepKey => CLOSET_TUTOR_STEP;
    protected override string DoneKey => PP_KEY;
    protected override string AnalyticsName => "cloth_upgrade_tutor";

    /// <summary>The upgrade button of the wear window waits for this tutorial.</summary>
    public bool IsTutorDoneOrStart() => _isStart || IsDone;

    protected override bool IsSkipped() => _isStart;

    protected override void OnEnable()
    {
        base.OnEnable();
        WhileEnabled(ClosetController.Instance.UpgradeModal.OnUpdateLists, _ => _hasUpgradedNow = true);
    }

    protected override void BeforeStart()
    {
        _isStart = true;
        var user = GameStorage.user;
        if (WornHat == null && user.Clothes.Find(cloth => cloth is { ClothType: ECloth.Hats, IsBlueprint: false }) is { } hat)
            hat.IsEquiped = true;
        if (WornHat == null || HasUpgraded || HasSpareHat)
            return;
        if (ClothDataController.Definition(SpareHat) is { } spare)
            GiveOnce(GIFT_KEY, () => ClosetController.Grant(spare.Hash, spare.TypeCloth, spare.Rarity, "cloth_upgrade_tutor"));
    }
}
