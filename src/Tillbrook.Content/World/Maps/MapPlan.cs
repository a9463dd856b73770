using Tillbrook.Content.World.Scenery;
using Tillbrook.Game.Workers;
using Tillbrook.Game.World.Maps;

namespace Tillbrook.Content.World.Maps;

/// <summary>
/// Where things stand on one map, in the world's X and Z. Every map has the same backbone: a lane at the far end, the
/// shop's counter at <see cref="Shop.Z"/>, and the fenced yard with its fields from there towards the camera.
/// </summary>
public sealed record MapPlan(string NameKey, Region Region, Shop Shop)
{
    public const float LaneZ = 10.2f;
    public const float LaneWidth = 2.6f;

    /// <summary>Just out of sight, to either side.</summary>
    public const float OffScreen = FarmView.Width / 2 + 1.5f;

    /// <summary>The yard's left and right fence, and the Z of the fence nearest the camera.</summary>
    public required (float Left, float Right, float Near) Fence { get; init; }

    /// <summary>In the order of the map's economy rows.</summary>
    public required IReadOnlyList<Field> Fields { get; init; }

    /// <summary>The kind of each worker, in the order in which they are hired.</summary>
    public required IReadOnlyList<ESeller> Workers { get; init; }

    /// <summary>The X of each table on which gardeners leave things for cashiers.</summary>
    public IReadOnlyList<float> ProductTables { get; init; } = [];

    public DriveThrough? Cars { get; init; }

    /// <summary>The landmark and whatever else is put by hand. The region's own growth is scattered round it.</summary>
    public IReadOnlyList<Placed> Props { get; init; } = [];

    /// <summary>Shores, squares, rails: whatever is not a prop. Flat things lie between heights 0.01 and 0.05.</summary>
    public Action<Model>? Terrain { get; init; }

    /// <summary>Ground on which nothing may be scattered, such as the water of <see cref="Terrain"/>.</summary>
    public IReadOnlyList<Rect> KeptClear { get; init; } = [];

    /// <summary>What the map's picture looks at, and how many units high it is.</summary>
    public (float X, float Z, float Height) Postcard { get; init; } = (0, 1, 16);

    public Rect Yard => Rect.Between(new Vector2(Fence.Left, Fence.Near), new Vector2(Fence.Right, Shop.Z));

    public bool IsCarsOnly => Cars is { RunsAlongCounter: true };

    /// <summary>The camera can go far enough to bring the nearest field well above the bottom buttons.</summary>
    public ScrollCameraLimitData CameraLimits => new(MathF.Min(-2, Fence.Near + 9), 4);

    /// <summary>Between the lane and the counter.</summary>
    public Rect Forecourt => Rect.Between(new Vector2(Shop.Left - 1, Shop.Z), new Vector2(Shop.Right + 1, LaneZ));

    public LocationData ToLocation()
    {
        var landscape = Landscape.Of(this);
        return new LocationData(NameKey, Landscape.Picture(this, landscape), [.. Fields.Select(field => field.Layout)],
            () => MapModel.Build(this, landscape), CameraLimits)
        {
            IsShopCounter = ProductTables.Count > 0,
            IsClientCar = IsCarsOnly,
            IsClientsAndCars = Cars != null && !IsCarsOnly,
        };
    }
}
