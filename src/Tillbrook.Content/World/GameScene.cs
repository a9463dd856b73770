namespace Tillbrook.Content.World;

/// <summary>The farm and everything over it, a line for each feature. It is built anew for every map.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new RayCastController());
    }
}
