namespace Tillbrook.Game.Core.Debugging;

/// <summary>Logs the name of whatever a press hits in the world.</summary>
public sealed class ClickerController(Camera camera) : Component
{
    protected override void Update()
    {
        if (Pointer.Current.WentDown && Collider.Raycast(camera.ScreenPointToRay(Pointer.Current.Position)) is { } hit)
            Log.Info("NAME_" + hit.Node.Name);
    }
}
