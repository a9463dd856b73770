using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Wardrobe;

/// <summary>The wardrobe: a tab for each slot over a grid of the owned clothes, the worker in what it wears, and the name.</summary>
public sealed class ClosetModal(ModalFrame frame, ClosetModal.Parts parts) : BaseModal(frame)
{
    /// <param name="MarkTab">Makes one tab look chosen and the others not.</param>
    /// <param name="Worn">The tiles of what the hat, body and tool slots wear, in that order.</param>
    public sealed record Parts(
        Button Hats, Button Body, Button Tools, Action<ECloth> MarkTab, Button AllBoosts, Node Grid, Func<ClosetClothItem> Tile,
        IReadOnlyList<ClosetClothedItem> Worn, TotalClothBoostsView Boosts, WardrobePreview Preview, ChangeNameModal Name);

    private const int PoolSize = 30;

    private readonly List<ClosetClothItem> _itemPool = [];

    public Signal OnShowHats { get; } = new();
    public Signal OnShowBodies { get; } = new();
    public Signal OnShowTools { get; } = new();
    public Signal OnShowAllBoosts { get; } = new();
    public Signal OnHide { get; } = new();

    public bool IsOpened { get; set; }
    public ECloth Tab { get; private set; } = ECloth.Hats;
    public WardrobePreview Preview => parts.Preview;
    public ChangeNameModal NameField => parts.Name;
    public TotalClothBoostsView BoostsView => parts.Boosts;
    public Button AllBoostsButton => parts.AllBoosts;

    /// <summary>The tiles that show a cloth now, in the order of the grid.</summary>
    public IEnumerable<ClosetClothItem> Tiles => _itemPool.Where(tile => tile.Node.ActiveSelf);

    public void Show()
    {
        IsOpened = true;
        SetCanvasState(true);
    }

    public void Hide()
    {
        IsOpened = false;
        SetCanvasState(false);
    }

    public void ClearAllItemsCloset()
    {
        parts.Grid.DestroyChilds();
        _itemPool.Clear();
    }

    public void InitializePool()
    {
        for (int i = 0; i < PoolSize; i++)
            parts.Grid.Spawn(parts.Tile).Node.SetActive(false);
        _itemPool.AddRange(parts.Grid.Children.Select(child => child.Get<ClosetClothItem>()!));
    }

    /// <summary>A tile of the pool, which grows when a slot holds more clothes than it has.</summary>
    public ClosetClothItem? GetItemFromPool(int index)
    {
        if (index < 0 || index >= _itemPool.Count)
        {
            _itemPool.Add(parts.Grid.Spawn(parts.Tile));
            return _itemPool[^1];
        }

        var tile = _itemPool[index];
        if (tile.IsDestroyed)
            return null;
        tile.Show();
        return tile;
    }

    public void InitClosetClothItem(
        int lvl, EClothRarity rarity, Color rarityColor, Sprite? icon, bool isEquipped, bool isBlueprint, Action onOpen, int index) =>
        GetItemFromPool(index)?.Init(lvl, rarity, rarityColor, icon, isEquipped, isBlueprint, onOpen);

    public void ReturnItemsToPool() => _itemPool.ForEach(tile => tile.Node.SetActive(false));

    public void MakeBtnSelect(ECloth clothType)
    {
        Tab = clothType;
        parts.MarkTab(clothType);
    }

    public Button GetButtonCloth(ECloth clothType) => clothType switch
    {
        ECloth.Tools => parts.Tools,
        ECloth.Body => parts.Body,
        _ => parts.Hats,
    };

    public ClosetClothedItem? WornTile(ECloth clothType) => ClothNames.WornSlots.Contains(clothType) ? parts.Worn[(int)clothType] : null;

    public void InitRightPanel(ECloth clothType, Sprite? icon, int lvl, bool isDefault, Color rarityColor, Action click) =>
        WornTile(clothType)?.Init(icon, lvl, isDefault, rarityColor, click);

    public void ShowAllBoosts(IReadOnlyList<ClothAbilityData> clothAbilityes) => parts.Boosts.Show(clothAbilityes);

    protected override void OnEnable()
    {
        CloseWith(OnHide.Raise);
        WhileEnabled(parts.Hats.Clicked, AudioController.WithTap(OnShowHats.Raise));
        WhileEnabled(parts.Body.Clicked, AudioController.WithTap(OnShowBodies.Raise));
        WhileEnabled(parts.Tools.Clicked, AudioController.WithTap(OnShowTools.Raise));
        WhileEnabled(parts.AllBoosts.Clicked, AudioController.WithTap(OnShowAllBoosts.Raise));
    }
}
