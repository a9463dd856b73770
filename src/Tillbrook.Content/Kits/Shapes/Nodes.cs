namespace Tillbrook.Content.Kits.Shapes;

/// <summary>Short ways to build things in the world.</summary>
public static class Nodes
{
    /// <summary>A new empty child: a joint, an anchor or a point.</summary>
    public static Node Child(this Node parent, string name, Vector3 at = default, float yaw = 0) =>
        parent.AddChild(new Node(name) { LocalPosition = at, LocalRotation = Maths.Euler(0, yaw, 0), Layer = parent.Layer });

    /// <summary>A new child that shows a mesh.</summary>
    public static MeshView Part(this Node parent, string name, Mesh mesh, Vector3 at = default) => parent.Child(name, at).Add(new MeshView(mesh));

    /// <summary>Everything under the node as it stands now, as one mesh.</summary>
    public static Mesh Statue(this Node node)
    {
        var parts = node.GetAllInChildren<MeshView>().Select(view => (view.Mesh, view.Tint, view.Node.WorldMatrix)).ToList();
        return Model.Of(m => parts.ForEach(part => m.Add(part.Mesh).Dye(part.Tint).Transform(part.WorldMatrix)));
    }

    /// <summary>Shows a mesh on the node itself, with its shadow.</summary>
    public static Node Showing(this Node node, Mesh mesh)
    {
        node.Add(new MeshView(mesh));
        node.Add(new ShadowCaster(mesh));
        return node;
    }
}
