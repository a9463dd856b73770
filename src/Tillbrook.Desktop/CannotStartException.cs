namespace Tillbrook.Desktop;

/// <summary>A reason why the game cannot run here, in one line for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message)
{
    public static CannotStartException NoOpenGl(string detail) => new($"OpenGL 3.3 is needed, and is not available ({detail}).");
}
