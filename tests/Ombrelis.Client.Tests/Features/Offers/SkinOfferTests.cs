using Ombrelis.Client.Tests.App;

namespace Ombrelis.Client.Tests.Features.Offers;

public sealed class SkinOfferTests : MenuTest
{
    [Fact]
    public void AnOfferShowsTheFullPriceAsTheStoreWritesItBesideTheDiscount()
    {
        var first = GameConfigManager.ConfigHeroSkinShop.Records[0];
        Player.Data.KeyEventOffer.EventSkinOffer.skinOfferConfigs =
        [
            new()
            {
                skinCatalogId = $"heroSkin_{first.skinId}",
                startDate = UtcTime.Now.AddDays(-2),
                endDate = UtcTime.Now.AddDays(5),
            },
        ];
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupSkinOffer, $"heroSkin_{first.skinId}");
        Host.Wait(0.5f);

        Assert.Contains(PurchaseManager.GetStringPrice(first.productId, first.price), VisibleTexts());
        Assert.Contains(PurchaseManager.GetStringPrice(first.discountProductId, first.priceDiscount), VisibleTexts());
    }
}
