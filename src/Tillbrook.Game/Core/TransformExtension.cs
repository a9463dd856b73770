/*
 * Lists, destroys or switches the nodes under a node, sets single edges of a widget's margin, and
 * finds a component among a scene's top-level nodes. The bulk calls gather direct children into a
 * new list, through GetChilds or by position through ChildsAt, and then act on that list. Nothing
 * here keeps state.
 */
namespace Tillbrook.Game.Core;

/// <summary>Shortcuts over a node's children and a widget's edges. They walk a copy, so they may change the children.</summary>
public static class TransformExtension
{
    public static List<Node> GetChilds(this Node node) => [.. node.Children];

    /// <summary>Depth first: each child is followed by all that is under it.</summary>
    public static List<Node> GetAllChilds(this Node node) => [.. node.Children.SelectMany(child => child.GetAllChilds().Prepend(child))];

    /// <summary>
    /// Needs at least one child: with none, ^1 points before the start.
    /// </summary>
    public static Node GetLastChild(this Node node) => node.Children[^1];

    public static void DestroyChilds(this Node node) => node.GetChilds().ForEach(child => child.Destroy());

    /// <summary>
    /// The child at lastChildIndex stays: of five children, 2 keeps the first three, and -1 keeps
    /// none.
    /// </summary>
    public static void DestroyChildsFrom(this Node node, int lastChildIndex) =>
        node.ChildsAt(index => index > lastChildIndex).ForEach(child => child.Destroy());

    public static void DestroyChildsExcept(this Node node, int childIndex) =>
        node.ChildsAt(index => index != childIndex).ForEach(child => child.Destroy());

    public static void DestroyImmidiateChilds(this Node node) => node.GetChilds().ForEach(child => child.DestroyNow());

    public static void DisableChilds(this Node node) => node.GetChilds().ForEach(child => child.SetActive(false));

    /// <summary>
    /// Leaves the child at childIndex as it was, on or off; an index that fits no child disables
    /// all.
    /// </summary>
    public static void DisableChildsExcept(this Node node, int childIndex) =>
        node.ChildsAt(index => index != childIndex).ForEach(child => child.SetActive(false));

    public static void EnableChilds(this Node node) => node.GetChilds().ForEach(child => child.SetActive(true));

    public static void SetLeft(this Widget widget, float left) => widget.Margin = widget.Margin with { Left = left };

    public static void SetRight(this Widget widget, float right) => widget.Margin = widget.Margin with { Right = right };

    public static void SetTop(this Widget widget, float top) => widget.Margin = widget.Margin with { Top = top };

    public static void SetBottom(this Widget widget, float bottom) => widget.Margin = widget.Margin with { Bottom = bottom };

    /// <summary>
    /// The list is complete before the caller changes anything, so a removal cannot shift the
    /// positions.
    /// </summary>
    private static List<Node> ChildsAt(this Node node, Func<int, bool> matches) => [.. node.Children.Where((_, index) => matches(index))];
}

public static class SceneExtensions
{
    /// <summary>The component on the first top-level node that has one.</summary>
    public static T? GetRoot<T>(this Scene scene) where T : class =>
        scene.Root.Children.Select(node => node.Get<T>()).FirstOrDefault(found => found != null);
}
