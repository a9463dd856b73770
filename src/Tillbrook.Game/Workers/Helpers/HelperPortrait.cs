using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Clothes.Dressing;

namespace Tillbrook.Game.Workers.Helpers;

/// <summary>Where the figure stands and where the camera may look from.</summary>
/// <param name="Stand">The figure goes under it; a drag across the detail window's portrait turns it.</param>
/// <param name="BasePlace">For the rows of the list and the button.</param>
/// <param name="SecondPlace">For the detail window.</param>
public sealed record PortraitSet(Camera Camera, Node Stand, Node BasePlace, Node SecondPlace);

/// <summary>A small studio in which one candidate stands, filmed live into a texture for the windows and the button.</summary>
/// <param name="figureOf">Builds the figure of the candidate of that name, undressed, with what dresses it.</param>
public sealed class HelperPortrait(PortraitSet set, Func<string, SellerCustomisationController> figureOf) : Component
{
    private Quaternion _standRotation;

    public RenderTexture RenderTexture => set.Camera.Target!;

    /// <summary>Whom it shows now, if anyone.</summary>
    public string? Sitter { get; private set; }

    public void Dress(InviteHelperData helper)
    {
        foreach (var old in set.Stand.GetChilds())
        {
            old.SetActive(false);
            old.Destroy();
        }

        var dresser = figureOf(helper.Name);
        set.Stand.AddChild(dresser.Node);
        dresser.Init(false);
        dresser.ClearChildItems();
        foreach (var cloth in helper.Clothes)
            dresser.WearCloth(cloth.TypeCloth, ClothDataController.GetObjectCloth(cloth.ClothName), cloth.ClothName);
        Dresser = dresser;
        Sitter = helper.Name;
    }

    /// <summary>What dresses the figure it shows now.</summary>
    public SellerCustomisationController? Dresser { get; private set; }

    /// <summary>The camera where the rows see from, and the figure turned back to face it.</summary>
    public void SetBasePosCamera()
    {
        MoveCamera(set.BasePlace);
        set.Stand.LocalRotation = _standRotation;
    }

    public void SetSecondPosCamera() => MoveCamera(set.SecondPlace);

    protected override void Awake()
    {
        _standRotation = set.Stand.LocalRotation;
        SetBasePosCamera();
    }

    private void MoveCamera(Node place) => (set.Camera.Node.Position, set.Camera.Node.Rotation) = (place.Position, place.Rotation);
}
