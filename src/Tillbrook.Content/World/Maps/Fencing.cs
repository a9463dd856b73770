/*
 * Works out the fence runs around a yard and builds each as posts and rails. Of joins the near
 * edge, both sides and the stubs beside the shop, and drops runs of 0.3 or less, such as a stub
 * where the shop reaches the fence. Side splits a side at the car stops.
 */
namespace Tillbrook.Content.World.Maps;

/// <summary>A straight run of fence along X or Z.</summary>
public readonly record struct Fencing(Vector2 From, Vector2 To)
{
    private const float PostSpacing = 1.3f;

    public Rect Footprint => Rect.Between(From, To).Grown(0.1f);

    /// <summary>The yard's fence, open where the counter and the car windows are.</summary>
    public static IEnumerable<Fencing> Of(MapPlan plan)
    {
        var (left, right, near) = plan.Fence;
        var shop = plan.Shop;
        Fencing[] runs =
        [
            new(new(left, near), new(right, near)),
            .. Side(plan, left),
            .. Side(plan, right),
            new(new(left, Shop.Z), new(MathF.Max(left, shop.Left), Shop.Z)),
            new(new(MathF.Min(right, shop.Right), Shop.Z), new(right, Shop.Z)),
        ];
        return runs.Where(run => Vector2.Distance(run.From, run.To) > 0.3f);
    }

    public Piece Build(Model m, Color color)
    {
        float length = Vector2.Distance(From, To);
        // Rounds to whole gaps, then stretches them to fit: a run of 5 gives 4 gaps of 1.25 and 5
        // posts.
        int gaps = Math.Max(1, (int)MathF.Round(length / PostSpacing));
        return m.Group(() =>
        {
            m.Row(gaps + 1, new(0, 0, length / gaps), _ => m.Lathe(color, 4, (0.14f, 0), (0.14f, 0.8f), (0, 0.95f)).Faceted());
            m.Row(2, new(0, 0.32f, 0), _ => m.Row(gaps, new(0, 0, length / gaps), _ => m.Box(0.09f, 0.13f, length / gaps, color.Darker(0.06f), 0))).Up(0.4f);
        }).Yaw(Maths.YawOf((To - From).OnGround())).At(((From + To) / 2).OnGround());
    }

    private static IEnumerable<Fencing> Side(MapPlan plan, float x)
    {
        float from = Shop.Z;
        // The product is positive only on the road's side. Stops must come in falling z, as each
        // opening starts the next run.
        var windows = plan.Cars is { RunsAlongCounter: false } cars && cars.Window.X * x > 0 ? cars.Stops : [];
        foreach (var window in windows)
        {
            yield return new Fencing(new(x, from), new(x, window.Z + Shop.TableWidth / 2));
            from = window.Z - Shop.TableWidth / 2;
        }

        yield return new Fencing(new(x, from), new(x, plan.Fence.Near));
    }
}
