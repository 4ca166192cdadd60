using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Offers;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>The deluxe tab: the complete set on sale at the step the normal purchases reached, and a purchase's end.</summary>
public sealed class DeluxePackTabTests : ConnectedTest
{
    public DeluxePackTabTests() => Connect();

    static DeluxePackTab Tab()
    {
        Ui.Canvas("Screen", 0, Ui.View(new DeluxePackTab()).Name("Tab")).Build();
        return Scenes.FindAll<DeluxePackTab>(includeInactive: true).Last();
    }

    static int NormalPack => ConfigIAPPack.DELUXE_OFFERS.Values.First(row => row.requirement == "").id;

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
    [InlineData(false)]
    [InlineData(true)]
    public void ADeliveredPurchaseTellsTheMerchantWhetherOrNotTheTabStands(bool tabGone)
    {
        var tab = Tab();
        Settle();
        var heard = 0;
        MessageBus.Subscribe(MessageType.OnBuyFromMerchant, () => heard++, immediate: true);
        if (tabGone)
        {
            tab.SceneObject.Destroy();
            Host.Step();
        }

        tab.OnBuyCompleted(true, "", null);
        tab.OnBuyCompleted(false, "", null);

        Assert.Equal(1, heard);
    }
}
