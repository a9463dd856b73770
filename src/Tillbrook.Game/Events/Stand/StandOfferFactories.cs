using Tillbrook.Game.Clothes;
using Tillbrook.Game.Clothes.Catalogue;
using Tillbrook.Game.Core.Assets;
using Tillbrook.Game.Events.Configuration;
using Tillbrook.Game.Events.Currency;

namespace Tillbrook.Game.Events.Stand;

public sealed class StandOfferModelFactory(IMyLogger logger)
{
    /// <exception cref="ArgumentException">The offer is of no kind that the market sells.</exception>
    public StandOfferModel CreateModel(StandOffer offer) => offer.ItemType switch
    {
        ItemType.Gems => new GemsBundle(offer),
        ItemType.Equipment => Equipment(offer),
        ItemType.Box or ItemType.BigBox => new BoxItem(offer),
        _ => throw Unsupported(logger, offer.ItemType),
    };

    internal static ArgumentException Unsupported(IMyLogger logger, ItemType type)
    {
        logger.LogError($"Unsupported ItemType: {type}");
        return new ArgumentException($"Unsupported ItemType: {type}", nameof(type));
    }

    /// <summary>A cloth that the catalogue does not know shows as a common one without a picture.</summary>
    private static EquipmentItem Equipment(StandOffer offer)
    {
        var cloth = ClothDataController.ClothDatas.FirstOrDefault(definition => definition.Hash == offer.ItemId);
        var rarity = cloth?.Rarity ?? EClothRarity.Common;
        return new EquipmentItem(offer) { Rarity = rarity.ToString(), RarityColor = ClothDataController.RarityColor(rarity), ClothIcon = cloth?.Icon };
    }
}

public sealed class StandOfferPresenterFactory(IMyLogger logger, StandOfferBuyer buyer, CurrencyBank bank, IAssetProvider assets)
{
    /// <exception cref="ArgumentException">The model and the row are of no kind that the market sells, or not of the same.</exception>
    public IStandOfferPresenter CreatePresenter(StandOfferModel model, StandOfferView view) => (model, view) switch
    {
        (GemsBundle gems, GemsBundleView row) => new GemsBundlePresenter(gems, row, buyer, bank, assets),
        (EquipmentItem cloth, EquipmentItemView row) => new EquipmentItemPresenter(cloth, row, buyer, bank, assets),
        (BoxItem box, BoxItemView row) => new BoxItemPresenter(box, row, buyer, bank, assets),
        _ => throw StandOfferModelFactory.Unsupported(logger, model.ItemType),
    };
}
