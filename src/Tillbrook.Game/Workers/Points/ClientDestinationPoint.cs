/*
 * Holds a waiting place's busy state as a plain flag, not a count: one MakeFree undoes any number
 * of MakeBusy calls.
 */
using Tillbrook.Game.World.Tips;

namespace Tillbrook.Game.Workers.Points;

/// <summary>Where one customer waits to be served.</summary>
public sealed class ClientDestinationPoint(float rotationY, TipPoint? pointTip = null) : DestinationPointBase(rotationY)
{
    public TipPoint? PointTip => pointTip;
    public bool IsBusy { get; private set; }

    public void MakeBusy() => IsBusy = true;

    public void MakeFree() => IsBusy = false;
}
