/*
 * Checks the arithmetic and the signals of the event currency cells and of the bank that groups
 * them by type. The banks come from UserAccountStateInitializer, which supplies an Orbs cell but
 * none for Gems or Tickets. A cell refuses a bad amount by returning false, whereas the bank
 * throws for a currency it does not hold.
 */
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.State;

namespace Tillbrook.Tests.Events;

public sealed class CurrencyBankTests
{
    /// <summary>
    /// A price of zero or below counts as paid, yet takes nothing and raises no signal. A balance
    /// of 4 against a price of 5 stays at 4.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, 0)]
    [InlineData(4, 5, false, 4)]
    [InlineData(4, 0, true, 4)]
    [InlineData(4, -1, true, 4)]
    public void A_price_is_paid_whole_or_not_at_all(int balance, int price, bool paid, int left)
    {
        var bank = UserAccountStateInitializer.GetInitialCurrencyBank();
        var orbs = bank.GetCell(CurrencyType.Orbs);
        orbs.Add(balance);
        int changes = 0;
        // Subscribed after the opening balance is added, so that addition is not counted.
        orbs.OnStateChanged.Add(() => changes++);

        Assert.Equal(paid, bank.Spend([new CurrencyData(CurrencyType.Orbs, price)]));
        Assert.Equal((left, balance == left ? 0 : 1), (orbs.Amount, changes));
    }

    [Fact]
    public void A_cell_refuses_amounts_below_one_and_tells_of_every_change()
    {
        var cell = new CurrencyCell(CurrencyType.Orbs, "UI[Orb]", 0);
        var told = new List<string>();
        cell.OnAmountAdded.Add(added => told.Add($"+{added}"));
        cell.OnAmountSpent.Add(spent => told.Add($"-{spent}"));
        cell.OnStateChanged.Add(() => told.Add("changed"));

        cell.OnAmountChanged.Add(value => told.Add($"={value}"));

        // The calls run from left to right on one balance: 0, 0, 3, 3, 0. Spend(4) fails because
        // the cell holds 3.
        Assert.Equal([false, false, true, false, true], [cell.Add(0), cell.Spend(-1), cell.Add(3), cell.Spend(4), cell.Spend(3)]);
        // Setting the value it already has is silent. OnAmountChanged fires for Change but not for
        // Add or Spend, which have their own signals.
        cell.Change(0);
        cell.Change(7);
        Assert.Equal(["+3", "changed", "-3", "changed", "=7", "changed"], told);
        Assert.Equal([true, false], [cell.IsEnough(7), cell.IsEnough(8)]);
    }

    [Fact]
    public void A_bank_adds_each_entry_to_its_cell_and_knows_no_other_currency()
    {
        var bank = UserAccountStateInitializer.GetInitialCurrencyBank();

        // Entries of the same currency add up, and the zero entry is passed over without stopping
        // the rest: 2 + 3 = 5.
        bank.Add([new CurrencyData(CurrencyType.Orbs, 2), new CurrencyData(CurrencyType.Orbs, 0), new CurrencyData(CurrencyType.Orbs, 3)]);

        Assert.Equal(5, bank.GetCell(CurrencyType.Orbs).Amount);
        Assert.Throws<KeyNotFoundException>(() => bank.Add([new CurrencyData(CurrencyType.Tickets, 1)]));
    }

    [Fact]
    public void A_currency_the_bank_lacks_is_a_fault_not_a_refusal()
    {
        var bank = UserAccountStateInitializer.GetInitialCurrencyBank();

        // Even a plain query throws, so callers have to ask HasCell first when a currency may be
        // absent.
        var fault = Assert.Throws<KeyNotFoundException>(() => bank.IsEnough([new CurrencyData(CurrencyType.Gems, 1)]));

        Assert.Equal("Currency type Gems is not found!", fault.Message);
        Assert.False(bank.HasCell(CurrencyType.Gems));
    }
}
