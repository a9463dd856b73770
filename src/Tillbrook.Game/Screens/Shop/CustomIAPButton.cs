using Tillbrook.Game.Localization;

namespace Tillbrook.Game.Screens.Shop;

/// <summary>The button of one product. Nothing is sold for money, so its price reads "FREE".</summary>
public sealed class CustomIAPButton(Button button, Label? textPrice, EProductId productId = EProductId.gems_pack_1) : Component
{
    private EProductId _productId = productId;

    public string ProductID => _productId.ToString();
    public EProductId Product => _productId;
    public Button Button => button;
    public Label? PriceText => textPrice;

    public void SetProductID(EProductId id)
    {
        _productId = id;
        UpdateTextPrice();
    }

    public void UpdateTextPrice() => textPrice?.Localize(static () => LocalizationController.TranslateByKey("FREE"));

    protected override void Start() => UpdateTextPrice();
}
