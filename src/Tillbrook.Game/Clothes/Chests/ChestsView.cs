using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Wardrobe;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Clothes.Chests;

/// <summary>
/// Opens the stored chests one tap at a time: each tap takes one cloth out, and each emptied chest shows all it held.
/// It cannot be closed while a chest is left.
/// </summary>
public sealed partial class ChestsView(ModalFrame frame, ChestsView.Parts parts) : BaseModal(frame)
{
    /// <param name="Chest">Builds the chest of a kind, shut, under the given parent.</param>
    /// <param name="TapToOpen">The hint under the chest.</param>
    /// <param name="Open">The whole window: a tap anywhere opens on.</param>
    /// <param name="Grid">Where the clothes of the chest just emptied are laid out.</param>
    public sealed record Parts(Node ChestParent, Func<EChest, ChestAnimItem> Chest, Node TapToOpen, Button Open, Node Grid, Func<ClosetClothItem> Tile);

    private const float TimeAnimOpen = 0.5f;
    private const float RevealSeconds = 0.3f;

    private readonly List<ClothEconomyData> _clothesInit = [];
    private ChestAnimItem? _chestAnim;
    private EChest _chestAnimType;
    private EChest _chestTypeNow;
    private ChestData? _chestNow;
    private bool _isChestOpened;
    private bool _isClickedNoChests;
    private bool _isCanSkipAnim;
    private Routine? _reveal;

    public Signal OnHide { get; } = new();

    public bool IsPurchasedChestEvent { get; set; }

    public Button OpenButton => parts.Open;
    public ChestAnimItem? Chest => _chestAnim;

    /// <summary>The tiles of the grid, revealed or not yet.</summary>
    public IEnumerable<ClosetClothItem> GridTiles => parts.Grid.Children.Where(child => !child.IsDestroyed).Select(child => child.Get<ClosetClothItem>()!);

    /// <summary>The tile of the cloth that the last tap took out.</summary>
    public ClosetClothItem? LastCloth => _chestAnim?.ParentItem.Children.LastOrDefault(child => !child.IsDestroyed)?.Get<ClosetClothItem>();

    private static List<ChestData> Stored => GameStorage.user.Chests;

    private string Origin => IsPurchasedChestEvent ? "purchased" : "map_completed";

    public void Show()
    {
        (_isClickedNoChests, _isChestOpened, _isCanSkipAnim, _chestNow) = (false, false, false, null);
        _reveal?.Stop();
        parts.Grid.DestroyChilds();
        _clothesInit.Clear();
        if (Stored.Count > 0)
            PlaceChest((EChest)Stored[0].Type, Stored[0].ItemsCount);
        _closeButton.Node.SetActive(false);
        parts.TapToOpen.SetActive(true);
        SetPanelState(true);
    }

    public void Hide()
    {
        parts.TapToOpen.SetActive(true);
        SetPanelState(false);
    }

    /// <summary>What one tap on the window does.</summary>
    public void OnOpenChest()
    {
        parts.TapToOpen.SetActive(false);
        if (Stored.Count == 0)
        {
            if (_isClickedNoChests)
            {
                Close();
                return;
            }

            _isClickedNoChests = true;
            ShowEmptied(isShowClose: true);
            return;
        }

        if (_isCanSkipAnim)
        {
            Log.Info("Chest_ _isCanSkipAnim");
            _chestAnim?.PlayOpenLoopChest();
            _isCanSkipAnim = false;
        }
        else if (_isChestOpened)
        {
            Log.Info("Chest_ PlayIdleChest");
            if (_reveal is { IsRunning: true })
                FinishReveal(isShowClose: false);
            else
                ShowEmptied(isShowClose: false);
            parts.TapToOpen.SetActive(true);
        }
        else
        {
            TakeOneOut();
        }
    }

    protected override void OnEnable()
    {
        WhileEnabled(_closeButton.Clicked, AudioController.WithTap(Close));
        WhileEnabled(parts.Open.Clicked, AudioController.WithTap(OnOpenChest));
    }

    private void Close()
    {
        OnHide.Raise();
        Hide();
    }

    private void PlaceChest(EChest kind, int count)
    {
        parts.ChestParent.DestroyChilds();
        (_chestAnim, _chestAnimType) = (parts.Chest(kind), kind);
        _chestAnim.Init(count);
    }

    private void TakeOneOut()
    {
        Log.Info("Chest_ OpenChest");
        if (_chestNow == null)
        {
            _chestNow = Stored[0];
            _clothesInit.Clear();
            parts.Grid.DestroyChilds();
            if ((EChest)_chestNow.Type != _chestAnimType || _chestAnim == null)
                PlaceChest((EChest)_chestNow.Type, _chestNow.ItemsCount);
        }

        _chestTypeNow = (EChest)_chestNow.Type;
        _isCanSkipAnim = true;
        _chestAnim!.PlayOpenChest();
        After(Wait.Seconds(TimeAnimOpen), () => _isCanSkipAnim = false);
        AudioController.OnPlaySound.Raise(EAudio.ChestOpen);
        if (OpenChestByData(_chestNow) is { } cloth)
            ShowTaken(cloth);
        _chestAnim.UpdateCount(_chestNow?.ItemsCount ?? 0);
        if (Stored.Count == 0)
            _chestAnim.DisableCount();
    }

    private void ShowEmptied(bool isShowClose)
    {
        _chestAnim?.PlayIdleChest();
        _chestAnim?.DisableCount();
        ByteBrewEvents.ChestOpened(_chestTypeNow, Origin);
        _reveal?.Stop();
        _reveal = StartRoutine(ShowAllOpenedClothes(isShowClose));
    }

    private void ShowTaken(ClothEconomyData cloth)
    {
        var parent = _chestAnim!.ParentItem;
        parent.DestroyChilds();
        var tile = parent.Spawn(parts.Tile);
        tile.Init(1, cloth.Rarity, ClothDataController.RarityColor(cloth.Rarity), cloth.Icon, false, cloth.IsForged, null);
    }

    private IEnumerator<Wait> ShowAllOpenedClothes(bool isShowClose)
    {
        parts.Grid.DestroyChilds();
        var tiles = _clothesInit.Select(cloth =>
        {
            var tile = parts.Grid.Spawn(parts.Tile);
            tile.Init(1, cloth.Rarity, ClothDataController.RarityColor(cloth.Rarity), cloth.Icon, false, cloth.IsForged, null);
            tile.Node.SetActive(false);
            return tile;
        }).ToList();
        foreach (var tile in tiles)
        {
            yield return Wait.Seconds(RevealSeconds);
            if (!tile.IsDestroyed)
                tile.Node.SetActive(true);
        }

        RevealEnded(isShowClose);
    }

    private void FinishReveal(bool isShowClose)
    {
        _reveal?.Stop();
        foreach (var tile in GridTiles)
            tile.Node.SetActive(true);
        RevealEnded(isShowClose);
    }

    private void RevealEnded(bool isShowClose)
    {
        if (isShowClose)
            _closeButton.Node.SetActive(true);
        else
            _isChestOpened = false;
    }
}
