namespace Tillbrook.Game.Core.Widgets;

/// <summary>Bobs a UI element up and down about the place where it was last enabled. All of them keep the same beat.</summary>
public sealed class LoopingMoveUI(float moveDistance = 30) : Component
{
    private const float RadiansPerSecond = 5;

    private Vector2 _startPosition;

    protected override void OnEnable()
    {
        _startPosition = Widget.AnchoredPosition;
        Update();
    }

    protected override void Update() =>
        Widget.AnchoredPosition = _startPosition - Vector2.UnitY * moveDistance * (float)Math.Sin(Time.Now * RadiansPerSecond);
}
