namespace Tillbrook.Game.World.Fields.Panels;

/// <summary>Cheers for a moment when a field reaches a tier.</summary>
/// <param name="tinted">Its stars and texts.</param>
/// <param name="addMachinePanel">Tells of the ground item that came with the tier.</param>
public sealed class TierBanner(ClipPlayer animation, IReadOnlyList<Graphic> tinted, Node addMachinePanel, TierColors colors)
    : Component
{
    public const string SHOW = "ShowAdditionalPanel";
    public const string HIDE = "HidePanel";

    private const float ShownSeconds = 1;

    public void Show(int lvl, bool isNewMachine)
    {
        foreach (var graphic in tinted)
            graphic.Color = colors.Of(lvl);
        addMachinePanel.SetActive(isNewMachine);
        animation.Play(SHOW);
        Node.SetActive(true);
        StopAllRoutines();
        After(Wait.RealSeconds(ShownSeconds), () => animation.Play(HIDE));
    }

    /// <summary>It does not come back with the panel that was closed over it.</summary>
    protected override void OnDisable() => Node.SetActive(false);
}
