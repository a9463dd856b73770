using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.World.Fields;

/// <summary>The crate in which a new ground item or worker arrives.</summary>
public sealed class UnlockField : Listed<UnlockField>, ITappable
{
    /// <summary>Raised when the crate is opened; its owner unpacks the goods here.</summary>
    public Signal OnUnlockField { get; } = new();

    public void OnTap()
    {
        AudioController.OnPlaySound.Raise(EAudio.ChestOpen);
        OnUnlockField.Raise();
        if (GameStorage.user.MapsLevel == 0)
            Milestones.Send("first_box_click");
        ByteBrewEvents.SendEventWithMapAndCity("open_crate");
        GlobalEvents.NotifyCrateOpened();
        Node.Destroy();
    }

    protected override void Awake() => AudioController.OnPlaySound.Raise(EAudio.ObjectAppearance);
}
