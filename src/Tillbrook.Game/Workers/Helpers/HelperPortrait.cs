namespace Tillbrook.Game.Workers.Helpers;

/// <summary>Where the figure stands and where the camera may look from.</summary>
/// <param name="Stand">The figure goes under it.</param>
/// <param name="BasePlace">For the rows of the list and the button.</param>
/// <param name="SecondPlace">For the detail window.</param>
public sealed record PortraitSet(Camera Camera, Node Stand, Node BasePlace, Node SecondPlace);

/// <summary>A small studio in which one candidate stands, filmed live into a texture for the windows and the button.</summary>
/// <param name="figureOf">Builds the figure of the candidate of that name.</param>
public sealed class HelperPortrait(PortraitSet set, Func<string, Node> figureOf) : Component
{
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

        set.Stand.AddChild(figureOf(helper.Name));
        Sitter = helper.Name;
    }

    public void SetBasePosCamera() => MoveCamera(set.BasePlace);

    public void SetSecondPosCamera() => MoveCamera(set.SecondPlace);

    protected override void Awake() => SetBasePosCamera();

    private void MoveCamera(Node place) => (set.Camera.Node.Position, set.Camera.Node.Rotation) = (place.Position, place.Rotation);
}
