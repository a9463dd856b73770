namespace Tillbrook.Engine.Input;

// A pointer event goes to the topmost UI element, else to the collider under the pointer, and from there up to the
// first node with an enabled handler of its kind. Every such handler on that node gets it.

public interface ITappable
{
    /// <summary>The pointer went down and came up again on this node, without scrolling anything.</summary>
    void OnTap();
}

public interface IPressable
{
    void OnPress();

    /// <summary>Follows every press, wherever the pointer has gone, as long as the handler is enabled.</summary>
    void OnRelease();
}

/// <summary>Takes over a press that begins to move, and the wheel.</summary>
public interface IDraggable
{
    /// <param name="movement">Pixels since the last call.</param>
    void OnDrag(Vector2 movement);

    void OnDragEnd();

    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}
