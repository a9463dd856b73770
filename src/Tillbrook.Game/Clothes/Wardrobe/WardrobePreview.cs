using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Wardrobe;

/// <summary>The player's worker in the wardrobe, in what it wears. A drag across its picture turns it round.</summary>
/// <param name="figure">What turns.</param>
/// <param name="anchors">Where each slot's model hangs on the figure.</param>
public sealed class WardrobePreview(Node figure, IReadOnlyDictionary<ECloth, Node> anchors) : Component, IDraggable
{
    private const float DegreesPerPixel = 0.5f;

    private readonly Dictionary<ECloth, EClothName> _shown = [];

    /// <summary>The model that each slot shows now.</summary>
    public EClothName Shown(ECloth slot) => _shown.GetValueOrDefault(slot, slot.DefaultModel());

    /// <summary>How far the player has turned it, in degrees.</summary>
    public float Heading { get; private set; }

    /// <summary>Each slot in what the player wears in it.</summary>
    public void InitEquippedItems()
    {
        foreach (var slot in ClothNames.WornSlots)
            WearCloth(slot, WornModel(slot));
    }

    /// <summary>A worn cloth whose definition is gone shows the slot's default; it stays in the profile.</summary>
    public static EClothName WornModel(ECloth slot) =>
        GameStorage.user.Clothes.Find(cloth => cloth.ClothType == slot && cloth.IsEquiped) is { } worn
        && ClothDataController.Definition(worn.Hash) is { } definition
            ? definition.ClothName
            : slot.DefaultModel();

    public void WearCloth(ECloth slot, EClothName name)
    {
        if (!anchors.TryGetValue(slot, out var anchor))
            return;

        foreach (var old in anchor.Children.ToList())
            old.DestroyNow();
        _shown[slot] = name;
        if (ClothDataController.Model(name) is { } model)
            anchor.AddChild(model.Obj()).SetLayerRecursively(figure.Layer);
    }

    public void RemoveCloth(ECloth slot) => WearCloth(slot, slot.DefaultModel());

    public void OnDrag(Vector2 movement)
    {
        Heading -= DegreesPerPixel * movement.X / App.Current.Screen.Scale;
        figure.LocalRotation = Maths.Euler(0, Heading, 0);
    }

    public void OnDragEnd()
    {
    }

    public void OnWheel(float notches)
    {
    }

    protected override void OnAttached() => Widget.BlocksPointer = true;

    protected override void OnEnable() => InitEquippedItems();
}
