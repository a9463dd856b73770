using Tillbrook.Content.World.Scenery;

namespace Tillbrook.Content.World.Maps;

/// <summary>Fills whatever ground a map leaves free with its region's trees, shrubs and flowers.</summary>
internal sealed class Wilderness(Model model, MapPlan plan, Rect land)
{
    // Tries for each square unit of land; most fall on ground that is taken.
    private const float TreeTries = 0.16f, ShrubTries = 0.1f, LitterTries = 0.3f;

    /// <summary>A tree's crown hides this much of the ground behind it.</summary>
    private const float TreeCover = 2.6f;

    private readonly List<Rect> _taken = [.. Ways(plan), .. plan.KeptClear, .. plan.Props.Select(placed => placed.Footprint)];

    public void Scatter()
    {
        var inView = _taken.Append(plan.Yard).ToList();
        _taken.Add(plan.Yard.Grown(0.2f));
        Sow(plan.Region.Trees, TreeTries, spot => !inView.Exists((spot with { Height = spot.Height + TreeCover }).Overlaps));
        Sow(plan.Region.Shrubs, ShrubTries, _ => true);

        // Flowers grow in the yard too, wherever nothing is built.
        _taken.Remove(plan.Yard.Grown(0.2f));
        _taken.AddRange(plan.Fields.Select(field => field.Plot));
        _taken.AddRange(Fencing.Of(plan).Select(run => run.Footprint));
        _taken.Add(new Rect(plan.Shop.Left, Shop.Z - 2.6f, plan.Shop.Right - plan.Shop.Left, 3));
        Sow(plan.Region.Litter, LitterTries, spot => !plan.Yard.Overlaps(spot) || model.Dice.Value < 0.4f);
    }

    private static IEnumerable<Rect> Ways(MapPlan plan)
    {
        if (!plan.IsCarsOnly)
        {
            yield return Rect.Around(new Vector2(0, MapPlan.LaneZ), new Vector2(100, MapPlan.LaneWidth));
            yield return plan.Forecourt;
        }

        for (float along = 0; along < plan.Cars?.Path.Length; along++)
            yield return Rect.Around(plan.Cars.Path.PointAt(along).Flat(), new Vector2(DriveThrough.RoadWidth + 0.3f));
    }

    private void Sow(IReadOnlyList<Prop> kinds, float tries, Func<Rect, bool> suits)
    {
        var dice = model.Dice;
        for (int attempt = 0; attempt < land.Width * land.Height * tries; attempt++)
        {
            var placed = dice.Pick(kinds).At(
                dice.Range(-MapPlan.OffScreen, MapPlan.OffScreen), dice.Range(land.Y, land.Max.Y), dice.Range(-60f, 60f), dice.Range(0.85f, 1.2f));
            if (_taken.Exists(placed.Footprint.Overlaps) || !suits(placed.Footprint))
                continue;

            _taken.Add(placed.Footprint);
            placed.Stand(model.Add(placed.Prop.Mesh));
        }
    }
}
