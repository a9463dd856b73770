using Tillbrook.Game.Workers.Points;

namespace Tillbrook.Content.Workers;

/// <summary>Lays out the products on a table side by side, and in layers when there are many.</summary>
public sealed class ProductTable : Component
{
    private const float LayerHeight = 0.42f;

    private static readonly Vector3[] Places = [new(0, 0, -0.2f), new(-0.56f, 0, 0.1f), new(0.56f, 0, 0.1f), new(0, 0, 0.34f)];

    /// <summary>The point of a product table. The table itself is part of the map's scenery.</summary>
    public static VegetDestinationPoint Point(Node parent, Vector3 topCentre, float rotationY = 0)
    {
        var node = parent.Child("Product table", topCentre, rotationY);
        node.Add(new ProductTable());
        return node.Add(new VegetDestinationPoint(rotationY));
    }

    protected override void LateUpdate()
    {
        for (int i = 0; i < Node.Children.Count; i++)
            Node.Children[i].LocalPosition = Places[i % Places.Length] + Vector3.UnitY * LayerHeight * (i / Places.Length);
    }
}
