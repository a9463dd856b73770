using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Main;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields.Panels;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Fields;

// What stands on the map for the fields: ground items, crates, buttons and buy markers.
public sealed partial class FieldsController(
    Func<UnlockField> boxPrefab, Func<MarkPurchaseItem> markVegetablePref, ExtraFieldsLocDB extraFieldsLoc)
{
    private readonly List<GroundItemController> _items = [];
    private readonly List<GroundItemUI> _itemsUIs = [];
    private readonly List<MarkPurchaseItem> _marks = [];
    private IReadOnlyList<ItemValues> _itemValues = [];

    /// <summary>The ground items of all fields, for the workers to pick from.</summary>
    public IReadOnlyList<GroundItemController> Items => _items;

    public IReadOnlyList<GroundItemUI> FieldButtons => _itemsUIs;
    public IReadOnlyList<MarkPurchaseItem> Markers => _marks;

    /// <summary>Until then the top level is not known, and every field would seem to have reached it.</summary>
    private bool IsInitialized => _itemValues.Count > 0;

    public void InitValues(IReadOnlyList<ItemValues> itemValuesList)
    {
        Node.DestroyChilds();
        _items.Clear();
        _itemsUIs.Clear();
        _marks.Clear();

        _maxFieldLevel = EconomyController.GetMaxFieldLvl();
        Log.Info($"MAX_{_maxFieldLevel}");
        _itemValues = itemValuesList;
        FirstInitItems();
        BottomPanel.Instance.CheckMarkRenovate();
    }

    public void StartWork() => InitValues(_itemValues);

    /// <summary>Has every ground item take up its product's current grow time.</summary>
    public void UpdateAllVegetVal() => _items.ForEach(item => item.UpdateValues());

    /// <summary>The yaw that a worker takes at a product's field.</summary>
    public float GetYRotationSeller(string item) => LayoutOf(item).rotationPointY switch
    {
        > 0 and var yaw => yaw - 180,
        -90 => 90,
        _ => 180,
    };

    /// <summary>A sign may still stand aside for a crate that has been opened since.</summary>
    private bool _isAnySignAside;

    /// <summary>Signs are drawn over the farm: one that stands over a waiting crate gives way, so the crate is seen and tapped.</summary>
    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || (Roster<UnlockField>.All.Count == 0 && !_isAnySignAside))
            return;

        _isAnySignAside = Roster<UnlockField>.All.Count > 0;

        foreach (var sign in _itemsUIs)
            sign.GiveWay(StandsOverACrate(sign.Button.Widget, camera));
        foreach (var marker in _marks)
            marker.GiveWay(StandsOverACrate(marker.MarkButton.Widget, camera));
    }

    private static bool StandsOverACrate(Widget sign, Camera camera)
    {
        var area = sign.ScreenRect;
        foreach (var crate in Roster<UnlockField>.All)
        {
            if (crate.Node.Get<Collider>() is { } box && (area.Contains(camera.WorldToScreen(box.Top)) || area.Contains(camera.WorldToScreen(box.Center))))
                return true;
        }

        return false;
    }

    private ItemValues LayoutOf(string item) => _itemValues.First(layout => layout.item == item);

    private FieldPlacement PlacementOf(string item) => new(LayoutOf(item), extraFieldsLoc.ExtraField(item));

    private void FirstInitItems()
    {
        if (GameStorage.user.Fields.Count > 0)
            InitMarkForPurchase();
        else
            ClientsController.Instance.OnFisrtClient = OfferFirstField;

        foreach (var field in GameStorage.user.Fields.Where(field => _itemValues.Any(layout => layout.item == field.item)))
        {
            field.isActivated = true;
            for (int number = 0; number < field.count; number++)
                InitNewFieldItem(field.item, number);
            InitItemUI(field);
        }
    }

    /// <summary>The first field is for sale once somebody has asked for its product.</summary>
    private void OfferFirstField()
    {
        ClientsController.Instance.OnFisrtClient = null;
        InitMarkForPurchase();
    }

    /// <summary>A player without fields is offered only the first.</summary>
    private void InitMarkForPurchase()
    {
        _marks.ForEach(mark => mark.Node.Destroy());
        _marks.Clear();

        var owned = GameStorage.user.Fields;
        var forSale = _itemValues.Where(layout => !owned.Exists(field => field.item == layout.item));
        foreach (var layout in owned.Count == 0 ? forSale.Take(1) : forSale)
        {
            var mark = Node.Spawn(markVegetablePref);
            mark.Node.LocalPosition = layout.positionItemUI;
            mark.Init(layout.item, layout.posUpgradeType);
            _marks.Add(mark);
        }
    }

    private void InitItemUI(FieldData field)
    {
        var layout = LayoutOf(field.item);
        var button = Node.Spawn(EconomyController.ItemsDatabase.VegetableUI);
        button.Node.LocalPosition = layout.positionItemUI;
        button.InitVegetData(field, layout.posUpgradeType);
        _itemsUIs.Add(button);
    }

    private void InitBoxForUnlockField(FieldData field, int number)
    {
        var crate = Node.Spawn(boxPrefab);
        crate.Node.Position = LayoutOf(field.item).positionStart;
        PlacementOf(field.item).ChangePosByVecType(crate.Node, number, EItemType.Cabbage);
        crate.OnUnlockField.Add(() =>
        {
            InitNewFieldItem(field.item, number);
            field.isActivated = true;
        });
    }

    private void InitNewFieldItem(string item, int number)
    {
        OnInitFieldTutor?.Invoke();
        var type = EconomyController.GetTypeByItem(item);
        var groundItem = Node.Spawn(EconomyController.ItemsDatabase.Prefabs.First(template => template.Type == type).Build);
        PlacementOf(item).Place(groundItem, number);
        groundItem.SetValues(item);
        groundItem.UpdateValues();
        _items.Add(groundItem);
        OnNewGroundItemInited.Raise();
    }
}
