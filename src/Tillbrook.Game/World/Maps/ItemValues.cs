namespace Tillbrook.Game.World.Maps;

public enum EAddByVectorType
{
    X,
    Z,
}

public enum EOperatorType
{
    Plus,
    Minus,
}

/// <summary>The side on which a field's panel opens.</summary>
public enum EPosUIUpgradeItem
{
    Left,
    Middle,
    Right,
}

/// <summary>Where one field of a map lies, and which way it grows.</summary>
/// <param name="item">The economy key of its product.</param>
/// <param name="positionStart">The place of its first ground item.</param>
/// <param name="positionItemUI">The place of its buy marker, and later of its button.</param>
public sealed record ItemValues(string item, Vector3 positionStart, Vector3 positionItemUI)
{
    /// <summary>The yaw of each ground item's stand point, or with <see cref="isRotateParent"/> of the whole item.</summary>
    public float rotationPointY { get; init; }

    public bool isRotateParent { get; init; }

    /// <summary>The axis along which further ground items are placed.</summary>
    public EAddByVectorType vectorType { get; init; }

    /// <summary>The direction along that axis.</summary>
    public EOperatorType operatorType { get; init; }

    /// <summary>The ground items form a square rather than a row.</summary>
    public bool isCube { get; init; }

    public EPosUIUpgradeItem posUpgradeType { get; init; } = EPosUIUpgradeItem.Middle;
}
