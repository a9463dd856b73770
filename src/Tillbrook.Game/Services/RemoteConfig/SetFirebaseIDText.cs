namespace Tillbrook.Game.Services.RemoteConfig;

/// <summary>Shows the installation token in a label, so that an operator can aim a test configuration at this device.</summary>
public sealed class SetFirebaseIDText(Label text) : Component
{
    protected override void Awake() => text.Text = FirebaseController.UniqueID;

    protected override void Start() => text.Text = FirebaseController.UniqueID;
}
