using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Dressing;

/// <summary>Dresses one worker model: one cloth object under each of its three anchors.</summary>
/// <param name="layerMask">The one render layer that the cloth objects go on, as a mask.</param>
public sealed class SellerCustomisationController(ClothPoolController pool, Node hatsParent, Node bodyParent, Node toolsParent, int layerMask = 1)
    : Component
{
    private bool _isInitEquippedItems;

    public EClothName HatName { get; private set; } = EClothName.HatDefault;
    public EClothName BodyName { get; private set; } = EClothName.BodyDefault;
    public EClothName ToolName { get; private set; } = EClothName.ToolDefault;

    /// <summary>With <paramref name="isInitEquippedItems"/> the model wears the player's clothes, now and each time it is shown.</summary>
    public void Init(bool isInitEquippedItems)
    {
        _isInitEquippedItems = isInitEquippedItems;
        if (isInitEquippedItems)
            InitEquippedItems();
    }

    public void InitEquippedItems()
    {
        ClearChildItems();
        foreach (var slot in ClothNames.WornSlots)
            InitEquippedItem(slot);
    }

    /// <summary>The slot shows the player's worn cloth of that slot, else the slot's default.</summary>
    public void InitEquippedItem(ECloth type)
    {
        var worn = GameStorage.user.Clothes.Find(cloth => cloth.ClothType == type && cloth.IsEquiped);
        var model = worn is null ? type.DefaultModel() : pool.ModelOfHash(worn.Hash) ?? type.DefaultModel();
        WearCloth(type, pool.GetObj(model), model);
    }

    public void WearCloth(ECloth clothType, Node clothObject, EClothName clothName)
    {
        if (AnchorOf(clothType) is { } anchor)
        {
            if (Worn(anchor) is { } old)
                pool.ReturnObj(old, NameOf(clothType));
            SetName(clothType, clothName);
            clothObject.SetParent(anchor);
        }

        (clothObject.LocalPosition, clothObject.LocalRotation, clothObject.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        clothObject.SetLayerRecursively((int)Math.Round(Math.Log2(layerMask), MidpointRounding.ToEven));
    }

    /// <summary>The slot goes back to its default model.</summary>
    public void RemoveCloth(ECloth clothType)
    {
        if (AnchorOf(clothType) is not { } anchor)
            return;

        if (Worn(anchor) is { } old)
        {
            pool.ReturnObj(old, NameOf(clothType));
            SetName(clothType, clothType.DefaultModel());
        }

        InitDefaultCloth(clothType);
    }

    /// <summary>Destroys what the model wears, for a model that is to be dressed in something else.</summary>
    public void ClearChildItems()
    {
        foreach (var anchor in (Node[])[hatsParent, bodyParent, toolsParent])
        {
            foreach (var child in anchor.Children)
                child.Destroy();
        }
    }

    public void InitDefaultCloth(ECloth type) => WearCloth(type, pool.GetObj(type.DefaultModel()), type.DefaultModel());

    protected override void OnEnable()
    {
        if (_isInitEquippedItems)
            InitEquippedItems();
    }

    /// <summary>What is on the anchor. A destroyed object that the engine still lists there until the end of the frame is passed over.</summary>
    private static Node? Worn(Node anchor) => anchor.Children.FirstOrDefault(child => !child.IsDestroyed);

    private Node? AnchorOf(ECloth slot) => slot switch
    {
        ECloth.Hats => hatsParent,
        ECloth.Body => bodyParent,
        ECloth.Tools => toolsParent,
        _ => null,
    };

    private EClothName NameOf(ECloth slot) => slot switch
    {
        ECloth.Hats => HatName,
        ECloth.Body => BodyName,
        _ => ToolName,
    };

    private void SetName(ECloth slot, EClothName name)
    {
        switch (slot)
        {
            case ECloth.Hats:
                HatName = name;
                break;
            case ECloth.Body:
                BodyName = name;
                break;
            default:
                ToolName = name;
                break;
        }
    }
}
