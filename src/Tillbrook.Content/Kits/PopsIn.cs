namespace Tillbrook.Content.Kits;

/// <summary>Makes its node spring up to full size whenever it appears.</summary>
public sealed class PopsIn(float seconds = 0.28f) : Component
{
    protected override void OnEnable()
    {
        Node.SetScale(0.2f);
        Tween.On(Node).Scale(1, seconds, Ease.OutBack);
    }
}
