using Tillbrook.Game.Workers.Motion;

namespace Tillbrook.Game.Workers;

/// <summary>The body that every kind of worker has.</summary>
public sealed record SellerParts(
    NavAgent Agent,
    NavMeshAnimationController Animation,
    CircleBar CircleBar,
    ParticleSystem ParticleSleep,
    SellerHands Hands);

/// <summary>Where a worker holds a product, and the label that shows its price.</summary>
/// <param name="PointCoins">Where the coins spray at a sale.</param>
public sealed record SellerHands(Node ProductContainer, Canvas ProductCanvas, Label ProfitText, UILookAt ProfitLookAt, Node PointCoins);
