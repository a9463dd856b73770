using Tillbrook.Game.Profile;
using Tillbrook.Game.Services.Analytics;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>A chest sold for gems: its price, its buy button and the button that tells what it may hold.</summary>
public sealed class BoxModalData(EChest chestType, Button purchaseButton, Label priceText, Button aboutButton) : Component
{
    private const int SmallPrice = 40;
    private const int BigPrice = 200;
    private const string SpendPlace = "BuyChest";

    /// <summary>Raised once the gems are taken.</summary>
    public Signal<EChest> OnPurchase { get; } = new();
    public Signal<EChest> OnAboutChest { get; } = new();

    public EChest ChestType => chestType;
    public Button PurchaseButton => purchaseButton;
    public Button AboutButton => aboutButton;
    public Label PriceText => priceText;
    public int Price => chestType == EChest.Big ? BigPrice : SmallPrice;

    /// <summary>The price is white exactly when the gems are enough, and the button can be pressed when spending is not held too.</summary>
    public void UpdateState()
    {
        var wallet = GameStorage.user.Money;
        bool canPay = wallet.GEMS.Value >= Price || GameStorage.IsDebug;
        purchaseButton.Interactable = canPay && wallet.CanSpendMoney;
        priceText.Color = canPay ? Color.White : Color.Red;
    }

    protected override void OnEnable()
    {
        priceText.Text = FormattableString.Invariant($"{Price}");
        UpdateState();
        WhileEnabled(GameStorage.user.Money.GEMS, UpdateState);
        WhileEnabled(GameStorage.user.Money.OnCanSpendChanged, UpdateState);
        WhileEnabled(purchaseButton.Clicked, AudioController.WithTap(Purchase));
        WhileEnabled(aboutButton.Clicked, AudioController.WithTap(() => OnAboutChest.Raise(chestType)));
    }

    private void Purchase()
    {
        if (!GameStorage.user.Money.WithdrawGems(Price))
            return;

        OnPurchase.Raise(chestType);
        ByteBrewEvents.SpendGems(SpendPlace, Price);
    }
}
