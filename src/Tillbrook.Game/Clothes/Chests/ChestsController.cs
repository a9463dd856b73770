using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Localization;
using Tillbrook.Game.Profile;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.Clothes.Chests;

/// <summary>How many chests the player is given and what they hold, and the button and windows that open them.</summary>
public sealed class ChestsController(ChestAvailableView chestAvailableView, ChestsView chestsView, ChestAboutWindow aboutWindow, ChestsController.Art art)
    : SingleComponent<ChestsController>
{
    /// <summary>The icon of each kind of chest.</summary>
    public sealed record Art(Sprite Small, Sprite Big);

    /// <summary>Invoke it after storing chests, so that the button shows them.</summary>
    public Signal OnCheckNotOpenedChests { get; } = new();

    /// <summary>The chests about to be opened were bought; each opened in this viewing is reported so.</summary>
    public bool IsPurchasedChestEvent { get; set; }

    public ChestAvailableView Button => chestAvailableView;
    public ChestsView View => chestsView;
    public ChestAboutWindow AboutWindow => aboutWindow;

    /// <summary>The chests that renovating the current map gives.</summary>
    public static int GetCountChestsToTake() => GetCountChestsToTake(GameStorage.user.MapsLevel);

    /// <summary>The chests that renovating the current map gives at a maps level: the maps finished before it.</summary>
    public static int GetCountChestsToTake(int mapsLevel) => mapsLevel switch
    {
        0 => 0,
        1 => 1,
        _ when LocationController.Instance.IsLastLocation() => 5,
        >= 3 and <= 6 => 3,
        _ => 2,
    };

    public static int GetItemsInChest(EChest chest) =>
        chest == EChest.Small && GameStorage.user.MapsLevel == 1 ? 1 : ChestData.Of(chest).ItemsCount;

    public static string GetName(EChest chest) => chest switch
    {
        EChest.Big => LocalizationController.TranslateByKey("big_box"),
        EChest.Small => LocalizationController.TranslateByKey("small_box"),
        _ => "Chest",
    };

    public Sprite GetChestIcon(EChest type) => type == EChest.Big ? art.Big : art.Small;

    public void OpenChest()
    {
        if (GameStorage.user.Chests.Count == 0)
            return;

        chestsView.Show();
        chestsView.IsPurchasedChestEvent = IsPurchasedChestEvent;
        DisableChestBtn();
    }

    public void CheckAndShowChest()
    {
        var chests = GameStorage.user.Chests;
        bool isShown = chests.Count > 0 && ClosetController.Existing?.Closet.IsOpened != true && !chestsView.IsShown;
        if (isShown)
            chestAvailableView.ShowChest(chests.Count, GetChestIcon((EChest)chests[0].Type));
        chestAvailableView.Node.SetActive(isShown);
        IsPurchasedChestEvent = false;
    }

    public void DisableChestBtn() => chestAvailableView.Node.SetActive(false);

    public void ShowAboutWindow(EChest chest) =>
        aboutWindow.Show(GetItemsInChest(chest), Catalogue.ClothDataController.ChestPercents(chest), chest);

    protected override void Awake() => CheckAndShowChest();

    protected override void OnEnable()
    {
        WhileEnabled(chestAvailableView.EOnOpenChest, OpenChest);
        WhileEnabled(chestAvailableView.OnAbout, () => ShowAboutWindow(GameStorage.user.Chests.Count > 0 ? (EChest)GameStorage.user.Chests[0].Type : EChest.Small));
        WhileEnabled(chestsView.OnHide, CheckAndShowChest);
        WhileEnabled(OnCheckNotOpenedChests, CheckAndShowChest);
    }
}
