using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Screens.Tutorials;

/// <summary>Shows the wardrobe: the cowboy hat from the first chest is put on the avatar worker. It brings the hat if it is missing.</summary>
public sealed class ClosetTutorialManager(BaseTutorialManager.Parts parts) : BaseTutorialManager(parts)
{
    public const string PP_KEY = "Closet_Tutorial_Complete";
    public const string CLOSET_TUTOR_STEP = "Closet_tutor_step";

    public static bool IsHatWorn => GameStorage.user.Clothes.Exists(cloth => cloth is { IsEquiped: true, Hash: ClosetController.HASH_COWBOY_HAT });

    /// <summary>The wear window is open on the cowboy hat.</summary>
    public static bool IsHatShown => ClosetController.Instance is { WearModal.IsShown: true, WearRow.Hash: ClosetController.HASH_COWBOY_HAT };

    /// <summary>The hat the tutorial brought is gone, forged into something else: it is not brought again, and the lesson is over.</summary>
    public static bool IsGiftGone => IsGiven(GIFT_KEY) && !GameStorage.user.Clothes.Exists(cloth => cloth.Hash == ClosetController.HASH_COWBOY_HAT);

    protected override string StepKey => CLOSET_TUTOR_STEP;
    protected override string DoneKey => PP_KEY;
    protected override string AnalyticsName => "closet_tutor";

    /// <summary>Written with the profile that holds the cowboy hat the tutorial brought.</summary>
    public const string GIFT_KEY = "Closet_tutor_gift";

    protected override void BeforeStart()
    {
        if (!GameStorage.user.Clothes.Exists(cloth => cloth.Hash == ClosetController.HASH_COWBOY_HAT)
            && ClothDataController.ClothDatas.FirstOrDefault(cloth => cloth.Hash == ClosetController.HASH_COWBOY_HAT) is { } hat)
            GiveOnce(GIFT_KEY, () => ClosetController.Grant(hat.Hash, hat.TypeCloth, hat.Rarity, "closet_tutor"));
    }
}
