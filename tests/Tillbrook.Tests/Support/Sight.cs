namespace Tillbrook.Tests.Support;

/// <summary>What the camera shows of the things on the farm, as boxes on the screen.</summary>
public static class Sight
{
    /// <summary>A box that covers less than this share of another only grazes it.</summary>
    private const float Graze = 0.33f;

    /// <summary>The box round every model drawn under a node.</summary>
    public static Rect Of(Node node)
    {
        var camera = Camera.Main!;
        var corners = node.GetAllInChildren<MeshView>().Where(view => view.Node.ActiveInHierarchy).SelectMany(view =>
        {
            var bounds = view.Mesh.Geometry.Bounds;
            return Enumerable.Range(0, 8).Select(corner => camera.WorldToScreen(view.Node.ToWorld(bounds.Corner(corner))));
        }).ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return Rect.Between(min, max);
    }

    public static bool IsNearer(Node node, Node than)
    {
        var eye = Camera.Main!.Node.Position;
        return Vector3.Distance(eye, node.Position) < Vector3.Distance(eye, than.Position);
    }

    /// <summary>Whether <paramref name="cover"/> hides more than a graze of <paramref name="area"/>.</summary>
    public static bool Covers(Rect cover, Rect area)
    {
        var min = Vector2.Max(cover.Min, area.Min);
        var max = Vector2.Min(cover.Max, area.Max);
        var overlap = Vector2.Max(Vector2.Zero, max - min);
        return overlap.X * overlap.Y > Graze * area.Width * area.Height;
    }
}
