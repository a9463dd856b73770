namespace Tillbrook.Game.Core;

/// <summary>Keeps one copy of its node, with everything under it, alive across scene loads.</summary>
public sealed class Helper(bool dDonLoad = true) : Component
{
    public void DestroyMySelf() => Node.Destroy();

    public void DisableMySelf() => Node.SetActive(false);

    protected override void Awake()
    {
        if (!dDonLoad)
            return;

        var kept = App.Current.State<Kept>();
        if (kept.Copy is { IsDestroyed: false })
        {
            DestroyMySelf();
            return;
        }

        kept.Copy = this;
        Node.KeepAcrossScenes();
    }

    private sealed class Kept
    {
        public Helper? Copy { get; set; }
    }
}
