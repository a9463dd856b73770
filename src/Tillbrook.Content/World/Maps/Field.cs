using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Fields;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Content.World.Maps;

/// <summary>A direction as the player sees it; each is its yaw.</summary>
public enum Way
{
    Up = 0,
    Right = 90,
    Down = 180,
    Left = -90,
}

/// <summary>A row of spots that begins at a point.</summary>
/// <param name="WorkedFrom">The side on which workers stand.</param>
/// <param name="Spots">How many spots the field has at its top level.</param>
public sealed record Field(EItemType Product, float X, float Z, Way Grows, Way WorkedFrom, int Spots = 4)
{
    public ItemValues Layout => new(Product.ToString(), Start, Start + ButtonOffset)
    {
        rotationPointY = (int)WorkedFrom,
        vectorType = Grows is Way.Left or Way.Right ? EAddByVectorType.X : EAddByVectorType.Z,
        operatorType = Grows is Way.Right or Way.Up ? EOperatorType.Plus : EOperatorType.Minus,
        posUpgradeType = X switch { < -3 => EPosUIUpgradeItem.Right, > 3 => EPosUIUpgradeItem.Left, _ => EPosUIUpgradeItem.Middle },
    };

    public IEnumerable<Vector3> Places => Enumerable.Range(0, Spots).Select(spot => Start + new FieldPlacement(Layout).OffsetOf(spot, Product));

    public Rect Plot => Rect.Between(Places.First().Flat(), Places.Last().Flat()).Grown(1.1f);

    /// <summary>Across the first spot from the worker, where it hides neither of them; so that side needs 0.8 to spare.</summary>
    private Vector3 ButtonOffset => -Maths.DirectionOf((int)WorkedFrom) * (WorkedFrom == Way.Up ? 1.55f : 1.15f);

    private Vector3 Start => new(X, 0, Z);
}
