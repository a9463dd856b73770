/*
 * Fills a grid with one SelectProductItem for each entry it is given and passes a tap on one of
 * them on through OnSelect. Show rebuilds the grid before it opens the panel, so the items reflect
 * the fields opened by then.
 */
using Tillbrook.Game.Economy;

namespace Tillbrook.Game.Progression.Dishes;

/// <summary>The products of the map, of which the player picks the next popular dish.</summary>
public sealed class SelectProductModal(ModalFrame frame, Widget gridContent, Func<SelectProductItem> dishItem) : BaseModal(frame)
{
    private readonly List<SelectProductItem> _items = [];

    public Signal OnClose { get; } = new();
    public Signal<EItemType> OnSelect { get; } = new();

    public IReadOnlyList<SelectProductItem> Items => _items;

    public void Show(IReadOnlyDictionary<EItemType, Sprite?> vegetableSprites)
    {
        InitValues(vegetableSprites);
        SetPanelState(true);
    }

    public void InitValues(IReadOnlyDictionary<EItemType, Sprite?> vegetableSprites)
    {
        // Widgets and list are emptied together; otherwise a second Show would add its products
        // after the earlier ones.
        gridContent.DestroyChilds();
        _items.Clear();
        foreach (var (kind, sprite) in vegetableSprites)
        {
            var item = gridContent.Spawn(dishItem);
            item.Init(kind, sprite);
            item.OnClick.Add(OnSelect.Raise);
            _items.Add(item);
        }
    }

    public void Close() => SetPanelState(false);

    protected override void OnEnable() => CloseWith(OnClose.Raise);
}
