namespace Tillbrook.Content.Clothes;

/// <summary>
/// A small studio far off the farm, on a layer of its own: a camera films what stands on it into a picture for a window.
/// </summary>
internal sealed class ClothesStage
{
    private const float CameraDistance = 9;

    /// <param name="place">Far enough from every map that its shadows fall on nothing.</param>
    /// <param name="height">Of the world that the picture shows.</param>
    public ClothesStage(Scene scene, string name, int layer, Vector3 place, Vector2 pixels, float height, float lookAt, float pitch = 8)
    {
        Root = scene.Root.AddChild(new Node(name));
        Root.Position = place;
        Root.Layer = layer;
        var eye = Root.Child("Camera");
        eye.LocalRotation = Maths.Euler(pitch, 180, 0);
        eye.LocalPosition = new Vector3(0, lookAt, 0) - eye.Forward * CameraDistance;
        Picture = new RenderTexture((int)pixels.X, (int)pixels.Y);
        eye.Add(new Camera { OrthographicSize = height / 2, LayerMask = 1 << layer, Target = Picture });
    }

    /// <summary>What stands on it; give whatever is put here the stage's layer.</summary>
    public Node Root { get; }

    public RenderTexture Picture { get; }

    public T Put<T>(T node) where T : Node
    {
        Root.AddChild(node);
        node.SetLayerRecursively(Root.Layer);
        return node;
    }
}
