namespace Tillbrook.Game.Workers;

/// <summary>The seconds of real time that a worker lets pass before it looks for work again.</summary>
internal static class Pause
{
    public const float Shortest = 0.1f;
    public const float Short = 0.2f;
    public const float Medium = 0.3f;
    public const float Long = 0.4f;
    public const float Longest = 0.5f;
}
