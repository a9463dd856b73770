/*
 * Connects each market row to its offer, the orbs and the buyer. The base class loads the icon,
 * keeps price and button in step with the bank cells and passes taps to StandOfferBuyer; the
 * subclasses add what their kind of row shows, through OnInitialized. Initialize and Cleanup come
 * in pairs, and Cleanup may arrive while the icon is still loading.
 */
using System.Globalization;
using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Core.Sound;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Currency;
using Tillbrook.Game.Events.Ui;

namespace Tillbrook.Game.Events.Stand;

/// <summary>Keeps a market row on its offer.</summary>
public interface IStandOfferPresenter
{
    StandOfferView View { get; }

    Task Initialize();

    void Cleanup();
}

/// <summary>A row's price is white and its button answers while the orbs are enough, and red and grey while they are not.</summary>
public abstract class StandOfferPresenter<TModel, TView>(TModel offer, TView view, StandOfferBuyer buyer, CurrencyBank bank, IAssetProvider assets)
    : IStandOfferPresenter
    where TModel : StandOfferModel
    where TView : StandOfferView
{
    /// <summary>
    /// The cells this row has subscribed to, kept so that Cleanup can unsubscribe from the same
    /// ones.
    /// </summary>
    private readonly List<CurrencyCell> _relevantBankCells = [];
    /// <summary>
    /// Raised by each Initialize and Cleanup. An icon load remembers its number and gives up if the
    /// number has moved on: begun at 1, it stops when Cleanup has made it 2.
    /// </summary>
    private int _turn;
    /// <summary>
    /// True once the tap handler is attached, which happens only after the icon has loaded.
    /// </summary>
    private bool _isListening;

    public StandOfferView View => view;

    protected TModel Offer => offer;

    protected TView RowView => view;

    public async Task Initialize()
    {
        int turn = ++_turn;
        view.SetReady(false);
        foreach (var price in offer.GetCurrencyData())
        {
            var cell = bank.GetCell(price.Type);
            cell.OnStateChanged.Add(OnCurrencyChanged);
            _relevantBankCells.Add(cell);
        }

        var icon = await assets.LoadSprite(offer.IconKey);
        if (turn != _turn || view.IsDestroyed)
            return;

        // An equipment row gets its picture from the cloth itself, in OnInitialized.
        if (offer.ItemType != ItemType.Equipment)
            view.SetIcon(icon);
        OnCurrencyChanged();
        view.OnButtonClicked.Add(OnButtonClicked);
        _isListening = true;
        OnInitialized();
    }

    public void Cleanup()
    {
        _turn++;
        foreach (var cell in _relevantBankCells)
            cell.OnStateChanged.Remove(OnCurrencyChanged);
        _relevantBankCells.Clear();
        if (_isListening)
            view.OnButtonClicked.Remove(OnButtonClicked);
        _isListening = false;
    }

    /// <summary>What a kind of row shows beside the price, once the row works.</summary>
    protected virtual void OnInitialized()
    {
    }

    private void OnCurrencyChanged()
    {
        // A bank cell can change after the row's view has been destroyed.
        if (view.IsDestroyed)
            return;

        bool isReady = buyer.CanBuy(offer.Offer);
        view.SetReady(isReady);
        view.SetPrice($"<color={(isReady ? "white" : "red")}>{offer.Price.ToString(CultureInfo.InvariantCulture)}</color>");
    }

    private void OnButtonClicked()
    {
        if (buyer.CanBuy(offer.Offer) && buyer.Buy(offer.Offer))
            AudioController.OnPlaySound.Raise(EAudio.MarketPurchase);
        // Runs after a refused purchase too, so that price and button match the orbs again.
        OnCurrencyChanged();
    }
}

public sealed class GemsBundlePresenter(GemsBundle offer, GemsBundleView view, StandOfferBuyer buyer, CurrencyBank bank, IAssetProvider assets)
    : StandOfferPresenter<GemsBundle, GemsBundleView>(offer, view, buyer, bank, assets)
{
    protected override void OnInitialized() => RowView.SetAmount(Offer.Amount.ToString(CultureInfo.InvariantCulture));
}

public sealed class EquipmentItemPresenter(EquipmentItem offer, EquipmentItemView view, StandOfferBuyer buyer, CurrencyBank bank, IAssetProvider assets)
    : StandOfferPresenter<EquipmentItem, EquipmentItemView>(offer, view, buyer, bank, assets)
{
    protected override void OnInitialized()
    {
        RowView.SetRarity(Offer.Rarity, Offer.RarityColor);
        RowView.SetIcon(Offer.ClothIcon);
    }
}

public sealed class BoxItemPresenter(BoxItem offer, BoxItemView view, StandOfferBuyer buyer, CurrencyBank bank, IAssetProvider assets)
    : StandOfferPresenter<BoxItem, BoxItemView>(offer, view, buyer, bank, assets)
{
    /// <summary>
    /// A Box offer with amount 3 reads as "3" and the translation of "boxes"; with amount 1 the key
    /// is "box".
    /// </summary>
    protected override void OnInitialized() => RowView.SetDescription(Offer.ItemType.ToName(Offer.Amount));
}
