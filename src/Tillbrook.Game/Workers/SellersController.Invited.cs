using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;

namespace Tillbrook.Game.Workers;

// An invited helper works beside the hired workers but is not one of them: what is bought for the team, the order-time
// vault among it, does not reach it.
public sealed partial class SellersController
{
    /// <summary>The invited helper, while it is on the map.</summary>
    public SellerAIBase? SellerAIInvited { get; private set; }

    /// <summary>Puts the helper of that name where the first worker who picks stands; null when the map has no such place.</summary>
    public SellerAIBase? SpawnInvitedSellerSeller(string name)
    {
        if (_sellersSpawnPoints.FirstOrDefault(point => CanBeAvatar(point.SellerType)) is not { } point)
        {
            Log.Warning("NoPointForInvitedSeller");
            return null;
        }

        var seller = sellersContainer.Spawn(() => sellersDatabase.HelperOf(point.SellerType, name));
        Log.Info($"SellerWORK_{seller.SellerType}");
        seller.SetAbilityController();

        // It comes in nothing of the player's; the invitation dresses it slot by slot.
        seller.Customisation?.ClearChildItems();
        seller.Customisation?.Init(false);
        seller.Node.Name += "_InviteSeller";
        (seller.Node.Position, seller.Node.Rotation) = (point.Node.Position, point.Node.Rotation);
        seller.SetOrderTime(EconomyController.DiferentValues.TimeOfOrderAccept);
        seller.Init(_startAgentSpeed);
        SellerAIInvited = seller;
        UpdateSpeedSellers();
        return seller;
    }

    /// <summary>The helper leaves once it has nothing in hand: an order it has begun is finished first.</summary>
    public void DestroyInvitedSeller()
    {
        if (SellerAIInvited is { } helper)
            StartRoutine(SendAway(helper));
    }

    private IEnumerator<Wait> SendAway(SellerAIBase helper)
    {
        while (!helper.IsDestroyed && helper.SellerState is not (ESellerState.Sleeping or ESellerState.WaitingClient))
            yield return Wait.Frame;

        if (!helper.IsDestroyed)
            helper.Node.Destroy();
        if (SellerAIInvited == helper)
            SellerAIInvited = null;
    }

    /// <summary>The helper's pace, after its clothes have changed what it walks with.</summary>
    public void UpdateInvitedSellerSpeed() => UpdateInvitedSpeed(WorkersAbilities);

    /// <summary>
    /// Its pace is the gardeners' once they have an upgrade of their own, whatever its kind, quickened by its own clothes
    /// and by the player's clothes for the whole team.
    /// </summary>
    private void UpdateInvitedSpeed(AbilityBoostSellerController workers)
    {
        if (SellerAIInvited is not { IsDestroyed: false } helper)
            return;

        helper.UpdateAgentSpeed(UpgradedSpeed(isGardener: true));
        if (helper.AbilityBoostSeller is { IsWalkFaster: true } own)
            Quicken(helper, own.WalkFasterPercent);
        Quicken(helper, workers.IsWalkFaster ? workers.WalkFasterPercent : 0);
    }
}
