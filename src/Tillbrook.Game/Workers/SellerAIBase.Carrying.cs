/*
 * Moves a product from a ground item into a worker's hands and out again at a sale. GoToProductPos
 * claims and walks, TakeProduct picks once the worker has arrived, and the full bar fills the
 * hands before the caller's next step runs. Hiding the hands leaves InHands as it was, so only
 * IsCarrying tells whether it is current.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.World.Customers;
using Tillbrook.Game.World.Fields;

namespace Tillbrook.Game.Workers;

public abstract partial class SellerAIBase
{
    public bool IsCarrying => parts.Hands.ProductContainer.ActiveSelf;

    /// <summary>What it carries, or carried last.</summary>
    protected ItemObject InHands { get; private set; }

    /// <summary>Claims a free ground item, walks there, picks, and goes on with the product in its hands.</summary>
    protected void GoToProductPos(ClientControllerBase client, GroundItemController item, Action onPicked, bool delayed = false)
    {
        // Claimed before the walk, so that FreeItems hides it from other workers until the bar is
        // full.
        item.IsBusyToTake = true;
        client.SetClientState(EClientState.WaitingOfProduct);
        Walk(item.PositionPoint, ESellerState.GoToProduct, () => TakeProduct(item, onPicked), delayed);
    }

    protected void SetVegetableInHands(double profit, EItemType vegetableType, Node? model)
    {
        var hands = parts.Hands;
        Log.Info($"Hands_{vegetableType}_{Node.Name}");
        InHands = new ItemObject(model, vegetableType, profit);
        hands.ProductContainer.SetActive(true);
        hands.ProductCanvas.Enabled = true;
        hands.ProfitText.Text = IdleUtils.ConvertCurrency(profit);
        hands.ProfitLookAt.StartLookAtCamera();
        // The pool may have no model; price and type are already stored, so the product can still
        // be sold.
        if (model == null)
            return;

        hands.ProductContainer.AddChild(model);
        (model.LocalPosition, model.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    /// <summary>The product is sold.</summary>
    protected void DestroyVegetableInHands()
    {
        Sellers.PlayVFXCoins(parts.Hands.PointCoins.Position);
        Sellers.ReturnObj(InHands.Model, InHands.ItemType);
        HideHands();
    }

    protected void HideHands()
    {
        parts.Hands.ProductContainer.SetActive(false);
        parts.Hands.ProductCanvas.Enabled = false;
        parts.Hands.ProfitLookAt.StopAllTimers();
    }

    private void TakeProduct(GroundItemController item, Action onPicked)
    {
        TurnTo(Maths.YawOf(item.Node.Position - Node.Position));
        ChangeSellerState(ESellerState.TakeProduct);
        // Asked once per pick, because the instant chance is rolled inside; field and bar must run
        // on the same result.
        float seconds = GetTimeToGetProduct(item);
        item.StartGrow(seconds);
        StartTimerCircleBar(seconds, () =>
        {
            item.IsBusyToTake = false;
            // The price is settled here for good: a profit of 10 with 50% all profit gives 15, and
            // a perfect roll makes it 90.
            SetVegetableInHands(GetPay(item), item.Type, Sellers.GetItem(item.Type));
            onPicked();
        });
    }

    /// <summary>A product in a worker's hands, with the price it was given when it was picked.</summary>
    protected readonly record struct ItemObject(Node? Model, EItemType ItemType, double Price);
}
