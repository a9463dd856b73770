namespace Tillbrook.Game.World.Tips;

/// <summary>Where a customer leaves its tip. The index tells the spots of a map apart; the coin is the node's only child.</summary>
public sealed class TipPoint(int index) : Component
{
    public int Index => index;

    public bool IsInitCoins() => Node.Children.Count > 0;
}
