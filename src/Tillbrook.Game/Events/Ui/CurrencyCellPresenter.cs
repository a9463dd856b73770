/*
 * Ties a currency cell to its on-screen counter. Initialize loads the icon, writes the starting
 * amount without animation, and then listens to the cell's signals, whose handlers pass each
 * change to the view. Dispose stops the listening.
 */
using System.Globalization;
using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events.Currency;

namespace Tillbrook.Game.Events.Ui;

/// <summary>Keeps a counter on a bank cell: its icon, its amount, and an animation for each change.</summary>
public sealed class CurrencyCellPresenter(CurrencyCell cell, CurrencyView view, IAssetProvider assetProvider)
{
    private const string Format = "{0}";

    private int _turn;
    private bool _isBound;

    public CurrencyView View => view;

    public CurrencyCell Cell => cell;

    public async Task Initialize()
    {
        int turn = ++_turn;
        var icon = await assetProvider.LoadSprite(cell.IconKey);
        // The load may finish late. A newer Initialize or a Dispose has raised _turn by then, so
        // the stale call leaves without binding.
        if (turn != _turn || view.IsDestroyed)
            return;

        view.SetIcon(icon);
        view.SetupCurrency(Text(cell.Amount));
        cell.OnAmountAdded.Add(OnAmountAdded);
        cell.OnAmountSpent.Add(OnAmountSpent);
        cell.OnAmountChanged.Add(OnAmountChanged);
        _isBound = true;
    }

    /// <summary>Also undoes an <see cref="Initialize"/> that is still loading the icon.</summary>
    public void Dispose()
    {
        _turn++;
        if (!_isBound)
            return;

        cell.OnAmountAdded.Remove(OnAmountAdded);
        cell.OnAmountSpent.Remove(OnAmountSpent);
        cell.OnAmountChanged.Remove(OnAmountChanged);
        _isBound = false;
    }

    private static string Text(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the cell's amount as already including the gain: at 120 after adding 20, the view
    /// counts from 100 up to 120.
    /// </summary>
    private void OnAmountAdded(int range) => view.AddCurrency(cell.Amount - range, range, Format);

    private void OnAmountSpent(int spent) => view.RemoveCurrency(Text(cell.Amount));

    private void OnAmountChanged(int value) => view.ChangeCurrency(Text(value));
}
