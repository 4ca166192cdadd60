using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Offers;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>The merchant's pack tabs: the deluxe set on sale at the step reached, and how a purchase ends on a tab.</summary>
public sealed class MerchantPackTabTests : ConnectedTest
{
    public MerchantPackTabTests() => Connect();

    static DeluxePackTab Tab()
    {
        Ui.Canvas("Screen", 0, Ui.View(new DeluxePackTab()).Name("Tab")).Build();
        return Scenes.FindAll<DeluxePackTab>(includeInactive: true).Last();
    }

    static int NormalPack => ConfigIAPPack.DELUXE_OFFERS.Values.First(row => row.requirement == "").id;

    // The complete set is shown by its chest, its sale-off bar, its items and its price: no caption of its own.
    [Fact]
    public void TheCompleteSetCarriesNoCaption()
    {
        var tab = Tab();
        Settle();

        var texts = tab.SceneObject.GetComponentsInChildren<Text>(includeInactive: true).Select(text => text.PlainText);
        Assert.DoesNotContain(Localization.Get("UI_DELUXE_SET"), texts);
        Assert.DoesNotContain(Localization.Get("UI_DELUXE_SET_DESC"), texts);
    }

    // Every two normal purchases take the set one step down, to the lowest after ten.
    [Theory]
    [InlineData(0, ".deluxespecial100")]
    [InlineData(3, ".deluxespecial90")]
    [InlineData(12, ".deluxespecial50")]
    public void TheSetOfferedIsTheOneTheNormalPurchasesReached(int normal, string suffix)
    {
        GameManager.PlayerMe.Data.KeyShop.deluxeOffer.boughtProduct = new() { [NormalPack] = normal };
        var tab = Tab();
        Settle();

        tab.OnClickedBuyDeluxePack();
        Settle();

        var review = Assert.IsType<PopupReviewPurchase>(UIManager.Instance.GetTopDialogShowing());
        Assert.Equal(AppInfo.Identifier + suffix, Assert.IsType<PopupReviewPurchase.Param>(review.Parameter).ProductId);
    }

    // The merchant hears of a purchase even when the tab that started it has gone in the meantime.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ADeliveredPurchaseTellsTheMerchantWhetherOrNotTheTabStands(bool daily, bool tabGone)
    {
        Action<bool, string, ClientDataPlayer?> ended;
        SceneObject shown;
        if (daily)
        {
            Ui.Canvas("Screen", 0, Ui.View(new IAPPackTab(MerchantShopType.DAILY_OFFER)).Name("Tab")).Build();
            var tab = Scenes.FindAll<IAPPackTab>(includeInactive: true).Last();
            (ended, shown) = (tab.OnBuyCompleted, tab.SceneObject);
        }
        else
        {
            var tab = Tab();
            (ended, shown) = (tab.OnBuyCompleted, tab.SceneObject);
        }
        Settle();
        var heard = 0;
        MessageBus.Subscribe(MessageType.OnBuyFromMerchant, () => heard++, immediate: true);
        if (tabGone)
        {
            shown.Destroy();
            Host.Step();
        }

        ended(true, "", null);
        ended(false, "", null);

        Assert.Equal(1, heard);
    }

    // A daily pack that no store sells reads the row's own price under its purchases left, the free one as well.
    [Fact]
    public void TheDailyTabPricesAPackTheStoreDoesNotSellByItsRow()
    {
        var free = ConfigIAPPack.DAILY_OFFERS.Values.First(row => row.productId == "FREE");
        var shop = GameManager.PlayerMe.Data.KeyShop.dailyOffer;
        (shop.boughtProduct, shop.expiredAt) = (new(), UtcTime.Now.AddDays(1));

        Ui.Canvas("Screen", 0, Ui.View(new IAPPackTab(MerchantShopType.DAILY_OFFER)).Name("Tab")).Build();
        Settle();

        Assert.Contains(
            Localization.Format("UI_PURCHASABLE_COUNT", free.maxBuyCount) + "\n" + free.price,
            VisibleTexts()
        );
    }

    // The daily tab names itself again in the new language as soon as the language is applied.
    [Fact]
    public void TheDailyTabNamesItselfAgainAsSoonAsTheLanguageIsApplied()
    {
        Ui.Canvas("Screen", 0, Ui.View(new IAPPackTab(MerchantShopType.DAILY_OFFER)).Name("Tab")).Build();
        Settle();
        var before = VisibleTexts();
        var title = Scenes
            .All()
            .First(each => each.Name == "Tab")
            .SelfAndDescendants()
            .Select(each => each.GetComponent<Text>())
            .First(text => text is not null && text.Value.Length > 0)!;
        title.Value = "";

        UILanguageSettingComponent.applyCallback?.Invoke();

        Assert.NotEqual("", title.Value);
        Assert.Contains(title.Value, before);
    }
}
