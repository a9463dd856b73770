using Tillbrook.Game.Clothes;
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;
using static System.FormattableString;

namespace Tillbrook.Game.Workers;

public sealed partial class SellersController
{
    private const float SpeedPerUpgradeLevel = 0.5f;

    private float _startAgentSpeed = 3;
    private IReadOnlyList<ClothAbilityData> _clothAbilities = [];

    /// <summary>The worker who wears the player's clothes: the first of a kind that can.</summary>
    public SellerAIBase? Avatar { get; private set; }

    /// <summary>What the player's clothes do for every hired worker.</summary>
    public AbilityBoostSellerController WorkersAbilities { get; } = new();

    /// <summary>What the worn clothes give, summed: the avatar takes the first five abilities, every worker the others.</summary>
    public void InitAllAbilitysData(IReadOnlyList<ClothAbilityData> abilities)
    {
        _clothAbilities = abilities;
        if (Avatar?.AbilityBoostSeller is { } own)
            Apply(own, EClothAbility.AllProfit, EClothAbility.WalkFaster, EClothAbility.FasterFood, EClothAbility.InstantFood, EClothAbility.PerfectFood);
        Apply(WorkersAbilities, EClothAbility.None, EClothAbility.WorkersWalkFaster, EClothAbility.WorkersFasterFood,
            EClothAbility.WorkersInstantFood, EClothAbility.WorkersPerfectFood);
        UpdateSpeedSellers();
    }

    /// <summary>The player's worker puts on what the player now wears in that slot.</summary>
    public void ReloadClothes(ECloth clothType) => Avatar?.Customisation?.InitEquippedItem(clothType);

    public void UpdateSpeedSellers()
    {
        foreach (var seller in _sellersAI)
        {
            seller.UpdateAgentSpeed(UpgradedSpeed(isGardener: seller.SellerType == ESeller.Gardener));
            if (seller.AbilityBoostSeller is { IsWalkFaster: true } own)
            {
                Log.Info(Invariant($"StartSpeed_{seller.Agent.Speed}_Add_{seller.Agent.Speed * own.WalkFasterPercent / 100}"));
                Quicken(seller, own.WalkFasterPercent);
            }

            Quicken(seller, WorkersAbilities.IsWalkFaster ? WorkersAbilities.WalkFasterPercent : 0);
        }

        UpdateInvitedSpeed(WorkersAbilities);
    }

    public void UpdateTimeOrder()
    {
        float seconds = EconomyController.DiferentValues.TimeOfOrderAccept / (VaultsEconomyController.GetVault(EVault.ClientsOffer)?.Value ?? 1);
        _sellersAI.ForEach(seller => seller.SetOrderTime(seconds));
    }

    /// <param name="kinds">The abilities that give all profit, walking, picking, instant and perfect food, in that order.</param>
    private void Apply(AbilityBoostSellerController boosts, params EClothAbility[] kinds)
    {
        boosts.DisableAllBosts();
        foreach (var ability in _clothAbilities)
        {
            Action<int>? set = Array.IndexOf(kinds, ability.Ability) switch
            {
                0 => boosts.SetAllProfit,
                1 => boosts.SetWalkFaster,
                2 => boosts.SetFasterFood,
                3 => boosts.SetInstantFood,
                4 => boosts.SetPerfectFood,
                _ => null,
            };
            set?.Invoke(ability.Value);
        }
    }

    private static void Quicken(SellerAIBase seller, int percent)
    {
        seller.UpdateAgentSpeed(seller.Agent.Speed * (1 + percent / 100f));
        seller.UpdateAnimSpeed();
    }

    /// <summary>Once gardeners have an upgrade of their own, it takes the place of the one for everybody.</summary>
    private float UpgradedSpeed(bool isGardener)
    {
        var kind = isGardener && GameStorage.user.UpgradesOf(EUpgradeType.FarmerWalkFaster).Any()
            ? EUpgradeType.FarmerWalkFaster
            : EUpgradeType.CashierWalkFaster;
        return _startAgentSpeed + SpeedPerUpgradeLevel * GameStorage.user.UpgradesOf(kind).Sum(upgrade => upgrade.lvl);
    }
}
