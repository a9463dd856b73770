/*
 * Tests paying from and earning into the wallet, first on a wallet standing alone, then on the
 * user's own in a running game.
 */
using Tillbrook.Game.Economy;
using Tillbrook.Game.Profile;

namespace Tillbrook.Tests.Economy;

public class WalletTests
{
    /// <summary>
    /// The exact balance can be spent and a cent more can't. NaN is refused. Debug mode pays any
    /// price without taking money, but a ban on spending holds even there.
    /// </summary>
    [Theory]
    [InlineData(100, true, false, true, 0)]
    [InlineData(100.01, true, false, false, 100)]
    [InlineData(double.NaN, true, false, false, 100)]
    [InlineData(1, false, false, false, 100)]
    [InlineData(1, false, true, false, 100)]
    [InlineData(5000, true, true, true, 100)]
    public void A_price_is_paid_only_when_it_can_be_and_debug_mode_is_free(double price, bool canSpend, bool isDebug, bool isPaid, double left)
    {
        using var game = TestGame.Bare();
        GameStorage.IsDebug = isDebug;
        // The balances are set before the listener is added, so filling the wallet isn't counted
        // as a change.
        var wallet = new GameCurrency { CanSpendMoney = canSpend, USD = { Value = 100 }, GEMS = { Value = 100 } };
        int changes = 0;
        wallet.USD.OnAddValueChangeAction(() => changes++);

        Assert.Equal((isPaid, isPaid), (wallet.WithdrawUSD(price), wallet.WithdrawGems(price)));
        // A refused or free payment must not report a change, so the count is 1 only where the
        // balance fell.
        Assert.Equal((left, left, left < 100 ? 1 : 0), (wallet.USD.Value, wallet.GEMS.Value, changes));
    }

    [Fact]
    public void Earned_gems_are_reported_and_saved_but_a_ban_on_spending_is_not_kept()
    {
        using var game = TestGame.Start(Saves.OnMap(2));
        GameStorage.user.Money.CanSpendMoney = false;

        GameStorage.user.Money.EarnGems(5, EPlaceEarnCurrency.OfflineGems);
        game.Run(2);
        game.Kill();

        Assert.Contains("OfflineGems", Assert.Single(game.Sent("currency_earned")).Values);
        Assert.Equal("6", game.UserAttribute("gems_balance"));
        // Paying six after the game was killed shows both that the five earned gems were kept with
        // the one already there, and that the ban was not.
        Assert.True(GameStorage.user.Money.WithdrawGems(6));
    }
}
