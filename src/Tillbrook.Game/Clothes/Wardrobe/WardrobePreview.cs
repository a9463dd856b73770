using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Clothes.Wardrobe;

/// <summary>
/// The player's worker in the wardrobe, dressed the same way as the one on the farm. A drag across its picture turns it
/// round.
/// </summary>
/// <param name="figure">What turns.</param>
public sealed class WardrobePreview(Node figure, SellerCustomisationController dresser) : Component, IDraggable
{
    private const float DegreesPerPixel = 0.5f;

    /// <summary>The model that each slot shows now.</summary>
    public EClothName Shown(ECloth slot) => slot switch
    {
        ECloth.Hats => dresser.HatName,
        ECloth.Body => dresser.BodyName,
        _ => dresser.ToolName,
    };

    /// <summary>How far the player has turned it, in degrees.</summary>
    public float Heading { get; private set; }

    /// <summary>The slot shows what the player wears in it; a worn cloth without a definition shows the slot's default.</summary>
    public void InitEquippedItem(ECloth slot) => dresser.InitEquippedItem(slot);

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

    /// <summary>Each opening of the wardrobe dresses it afresh; the objects it took off go back to their pools.</summary>
    protected override void OnEnable()
    {
        foreach (var slot in ClothNames.WornSlots)
            dresser.InitEquippedItem(slot);
    }
}
