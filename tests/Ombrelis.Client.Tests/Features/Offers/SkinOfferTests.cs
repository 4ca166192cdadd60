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

    [Fact]
    public void TheOffersHeroIsNamedInTheColourOfItsTier()
    {
        var first = GameConfigManager.ConfigHeroSkinShop.Records[0];
        var skin = GameConfigManager.configHeroSkin.GetConfigRecordById(first.skinId)!;
        var hero = GameConfigManager.configHero.GetConfigRecordById(skin.heroId)!;
        OpenMenu();

        UIManager.ShowDialog(UIDialogName.PopupSkinOffer, skin.catalogId);
        Host.Wait(0.5f);

        var name = Localization.Get("ChessName/UI_HERO_" + hero.prefab.ToUpperInvariant());
        var shown = Canvases.FindVisible<Text>().First(text => text.Widget.PlainText == name);
        Assert.Equal(GameColorUtils.HeroTierColor.GetTierColor(hero.GetHeroRarity), shown.Widget.Color);
    }

    // The tab rebuilds and the offer dialog closes on the buyer's word: behind the reward, they would change under it.
    [Fact]
    public void TheBuyerHearsOfADeliveredSkinOnceItsRewardIsClosed()
    {
        var first = GameConfigManager.ConfigHeroSkinShop.Records[0];
        var skin = GameConfigManager.configHeroSkin.GetConfigRecordById(first.skinId)!;
        Api.On<ClaimSkinPackRequest>(request =>
        {
            GiftPack reward = new();
            reward.AddItem(skin.catalogId, 1);
            return new ClaimSkinPackResponse(request) { giftPack = reward };
        });
        OpenMenu();
        List<bool> heard = [];

        SkinOfferTabComp.RequestClaimReward(first.productId, (delivered, _) => heard.Add(delivered));
        Host.Wait(0.5f);

        Assert.True(IsOpen(UIDialogName.PopupReward));
        Assert.Empty(heard);
        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupReward)!.OnEscapePress();
        Host.Wait(2f);
        Assert.Equal([true], heard);
    }
}
