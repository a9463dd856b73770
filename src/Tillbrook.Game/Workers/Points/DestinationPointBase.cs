namespace Tillbrook.Game.Workers.Points;

/// <summary>A place on the map that someone walks to.</summary>
public abstract class DestinationPointBase(float rotationY) : Component
{
    public Node Point => Node;

    /// <summary>The yaw that whoever stands here turns to.</summary>
    public float RotationY => rotationY;
}

/// <summary>Where a worker stands to take a customer's order and to hand the goods over.</summary>
public sealed class SellerDestinationPoint(float rotationY) : DestinationPointBase(rotationY);
