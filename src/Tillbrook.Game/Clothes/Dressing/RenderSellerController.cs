namespace Tillbrook.Game.Clothes.Dressing;

/// <summary>A dressed worker and the camera that films it into a picture, from either of two places.</summary>
public sealed class RenderSellerController(RenderTexture renderTexture, Camera camera, SellerCustomisationController customisationController,
    Node basePosTransform, Node secondPosTransform) : Component
{
    public RenderTexture RenderTexture => renderTexture;
    public SellerCustomisationController SellerCustomisationController => customisationController;

    public void SetBasePosCamera() => MoveTo(basePosTransform);

    public void SetSecondPosCamera() => MoveTo(secondPosTransform);

    protected override void Awake()
    {
        camera.Target = renderTexture;
        SetBasePosCamera();
    }

    private void MoveTo(Node anchor) => (camera.Node.Position, camera.Node.Rotation) = (anchor.Position, anchor.Rotation);
}

/// <summary>The portraits of the workers that a screen shows side by side; the i-th is for the i-th candidate.</summary>
public sealed class RenderSellersController(IReadOnlyList<RenderSellerController> renderSellerControllers) : Component
{
    public IReadOnlyList<RenderSellerController> RenderSellerControllers => renderSellerControllers;
}
