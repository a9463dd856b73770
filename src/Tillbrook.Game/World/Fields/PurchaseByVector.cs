using Tillbrook.Game.World.Maps;

namespace Tillbrook.Game.World.Fields;

/// <summary>A spot of the farm that is bought by tapping it.</summary>
public abstract class PurchaseByVector : Component, ITappable
{
    public abstract void OnPurchase();

    public void OnTap()
    {
        if (HomeSteadController.Existing != null)
            OnPurchase();
    }
}

public sealed class PurchaseSeller : PurchaseByVector
{
    public override void OnPurchase() => Node.Destroy();
}
