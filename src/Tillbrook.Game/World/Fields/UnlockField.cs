using Tillbrook.Game.Profile;
using Tillbrook.Game.Screens.Tutorials;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.World.Fields;

/// <summary>The crate in which a new ground item or worker arrives.</summary>
/// <param name="mark">Points at the crate while it waits, as a tutorial's hand does; it gives way to a tutorial that points at it.</param>
public sealed class UnlockField(UILookAt? mark = null) : Listed<UnlockField>, ITappable
{
    /// <summary>Raised when the crate is opened; its owner unpacks the goods here.</summary>
    public Signal OnUnlockField { get; } = new();

    /// <summary>The crate's own hand is up: no tutorial points at the crate.</summary>
    public bool IsMarked => mark is { Node.ActiveSelf: true };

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

    protected override void Start() => mark?.LookAtCamera();

    protected override void LateUpdate() =>
        mark?.Node.SetActive(!Roster<TutorialPointer>.All.Any(pointer => pointer.Aim == this));
}
