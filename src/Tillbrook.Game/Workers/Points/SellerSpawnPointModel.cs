namespace Tillbrook.Game.Workers.Points;

/// <summary>Where one of the map's workers starts, and which kind it is.</summary>
public sealed class SellerSpawnPointModel(ESeller sellerType) : Component
{
    public ESeller SellerType => sellerType;
}
