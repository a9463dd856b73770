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
    /// <param name="Picture">The square round the chest, which the first lesson points at: a tap on it opens on too.</param>
    /// <param name="Grid">Where the clothes of the chest just emptied are laid out.</param>
    /// <param name="Tile">A cloth tile that only shows, so that a tap on it reaches the window under it.</param>
    public sealed record Parts(Node ChestParent, Func<EChest, ChestAnimItem> Chest, Node TapToOpen, Button Open, Button Picture, Node Grid, Func<ClosetClothItem> Tile);

    private const float TimeAnimOpen = 0.5f;
    private const float RevealSeconds = 0.3f;

    private readonly List<ClothEconomyData> _clothesInit = [];
    private ChestAnimItem? _chestAnim;
    private EChest _chestAnimType;
    private EChest _chestTypeNow;
    private ChestData? _chestNow;
    private ChestsViewState _state;

    /// <summary>Ends an opening; it belongs to <see cref="ChestsViewState.Opening"/> and <see cref="ChestsViewState.OpeningEmptied"/>.</summary>
    private Routine? _opening;
    private Routine? _reveal;

    public Signal OnHide { get; } = new();

    public bool IsPurchasedChestEvent { get; set; }

    public Button OpenButton => parts.Open;
    public Button PictureButton => parts.Picture;
    public ChestAnimItem? Chest => _chestAnim;

    /// <summary>The tiles of the grid, revealed or not yet.</summary>
    public IEnumerable<ClosetClothItem> GridTiles => parts.Grid.Children.Where(child => !child.IsDestroyed).Select(child => child.Get<ClosetClothItem>()!);

    /// <summary>The tile of the cloth that the last tap took out.</summary>
    public ClosetClothItem? LastCloth => _chestAnim?.ParentItem.Children.LastOrDefault(child => !child.IsDestroyed)?.Get<ClosetClothItem>();

    private static List<ChestData> Stored => GameStorage.user.Chests;

    private string Origin => IsPurchasedChestEvent ? "purchased" : "map_completed";

    public void Show()
    {
        _chestNow = null;
        _opening?.Stop();
        _reveal?.Stop();
        parts.Grid.DestroyChilds();
        _clothesInit.Clear();
        if (Stored.Count > 0)
            PlaceChest((EChest)Stored[0].Type, Stored[0].ItemsCount);
        _state = Stored.Count > 0 ? ChestsViewState.Ready : ChestsViewState.AllTaken;
        _closeButton.Node.SetActive(false);
        parts.TapToOpen.SetActive(true);
        SetPanelState(true);
    }

    public void Hide()
    {
        parts.TapToOpen.SetActive(true);
        SetPanelState(false);
    }

    /// <summary>What one tap on the window does: one thing, as its state says.</summary>
    public void OnOpenChest()
    {
        parts.TapToOpen.SetActive(false);
        if (_state == ChestsViewState.Ready && Stored.Count == 0)
            _state = ChestsViewState.AllTaken;

        switch (_state)
        {
            case ChestsViewState.Ready:
                TakeOneOut();
                break;
            case ChestsViewState.Opening or ChestsViewState.OpeningEmptied:
                Log.Info("Chest_ SkipOpening");
                _chestAnim?.PlayOpenLoopChest();
                EndOpening();
                break;
            case ChestsViewState.Emptied:
                Log.Info("Chest_ PlayIdleChest");
                _state = ChestsViewState.Revealing;
                ShowEmptied(isShowClose: false);
                parts.TapToOpen.SetActive(true);
                break;
            case ChestsViewState.Revealing:
                FinishReveal();
                parts.TapToOpen.SetActive(true);
                break;
            case ChestsViewState.AllTaken:
                _state = ChestsViewState.Finished;
                ShowEmptied(isShowClose: true);
                break;
            case ChestsViewState.Finished:
                Close();
                break;
        }
    }

    protected override void OnEnable()
    {
        WhileEnabled(_closeButton.Clicked, AudioController.WithTap(Close));
        WhileEnabled(parts.Open.Clicked, AudioController.WithTap(OnOpenChest));
        WhileEnabled(parts.Picture.Clicked, AudioController.WithTap(OnOpenChest));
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
        _chestAnim!.PlayOpenChest();
        AudioController.OnPlaySound.Raise(EAudio.ChestOpen);
        if (OpenChestByData(_chestNow) is { } cloth)
            ShowTaken(cloth);
        _chestAnim.UpdateCount(_chestNow?.ItemsCount ?? 0);
        if (Stored.Count == 0)
        {
            // The last cloth of all: the next tap lays out the chest's clothes at once.
            _chestAnim.DisableCount();
            _state = ChestsViewState.AllTaken;
            return;
        }

        _state = _chestNow == null ? ChestsViewState.OpeningEmptied : ChestsViewState.Opening;
        _opening?.Stop();
        _opening = After(Wait.Seconds(TimeAnimOpen), EndOpening);
    }

    /// <summary>The opening is over, by its time or by a tap, and its timer with it.</summary>
    private void EndOpening()
    {
        _opening?.Stop();
        _opening = null;
        if (_state == ChestsViewState.Opening)
            _state = ChestsViewState.Ready;
        else if (_state == ChestsViewState.OpeningEmptied)
            _state = ChestsViewState.Emptied;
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

    private void FinishReveal()
    {
        _reveal?.Stop();
        foreach (var tile in GridTiles)
            tile.Node.SetActive(true);
        RevealEnded(isShowClose: false);
    }

    private void RevealEnded(bool isShowClose)
    {
        if (isShowClose)
            _closeButton.Node.SetActive(true);
        else if (_state == ChestsViewState.Revealing)
            _state = ChestsViewState.Ready;
    }
}
