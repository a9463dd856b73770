using Tillbrook.Game.Clothes.Dressing;
using Tillbrook.Game.Workers.Motion;

namespace Tillbrook.Game.Workers;

/// <summary>The body that every kind of worker has.</summary>
/// <param name="Customisation">Dresses the worker, when it is the one who wears the player's clothes.</param>
public sealed record SellerParts(
    NavAgent Agent,
    NavMeshAnimationController Animation,
    CircleBar CircleBar,
    ParticleSystem ParticleSleep,
    SellerHands Hands,
    SellerCustomisationController? Customisation = null);

/// <summary>Where a worker holds a product, and the label that shows its price.</summary>
/// <param name="PointCoins">Where the coins spray at a sale.</param>
public sealed record SellerHands(Node ProductContainer, Canvas ProductCanvas, Label ProfitText, UILookAt ProfitLookAt, Node PointCoins);
