using Tillbrook.Game.World.Maps;
using Tillbrook.Tools.Bench;
using static Tillbrook.Tools.Windowed.WindowCommand;

namespace Tillbrook.Tools.Windowed;

/// <summary>
/// The renderer keeps a picture of what stands still in the world, and brings it back in each frame only where something
/// was drawn over it in the frame before. On the busiest map, a frame drawn over it looks as a frame drawn afresh does,
/// after people and cars have moved on over it for a while, and also in the frame after the ground and scenery, which are one mesh, have gone or moved, and
/// after something that casts a shadow has moved.
/// </summary>
public static class StillWorldCheck
{
    /// <summary>Where shadows and what stands in them meet, a pixel may come out a shade apart.</summary>
    private const double MostDifferentShare = 0.001;

    public static void Run()
    {
        using var drawn = KeptPicture.SettledOnBusiestMap();
        var map = LocationController.Instance.Node.GetAllInChildren<MeshView>().MaxBy(view => view.Mesh.Geometry.Indices.Length)!;
        Compare(drawn, "the kept still world looks as one drawn afresh");

        map.Enabled = false;
        drawn.Game.Step();
        Compare(drawn, "the kept still world loses the ground when it is hidden");

        map.Enabled = true;
        drawn.Game.Run(KeptPicture.SettleSeconds);
        Compare(drawn, "the kept still world takes the ground back");

        map.Node.LocalPosition += Vector3.UnitX;
        drawn.Game.Step();
        Compare(drawn, "the kept still world follows the ground when it moves");

        // The shadows of what stands still are kept too, and laid again on the lowest parts of what moves over them.
        drawn.Game.Run(KeptPicture.SettleSeconds);
        var field = Roster<ShadowCaster>.All.Where(caster => caster.Node != map.Node).MaxBy(caster => caster.Mesh.Geometry.Indices.Length)!;
        field.Node.LocalPosition += Vector3.UnitZ;
        drawn.Game.Step();
        Compare(drawn, "the kept still world follows a shadow when what casts it moves");
    }

    private static void Compare(DrawnGame drawn, string what)
    {
        using var kept = drawn.Redraw();
        double share = (double)KeptPicture.DifferentPixels(drawn, kept, keeps => drawn.Renderer.KeepsStillWorld = keeps) / (kept.Width * kept.Height);
        Expect(FormattableString.Invariant($"{what}: {100 * share:0.###}% of the pixels differ"), share <= MostDifferentShare);
    }
}
