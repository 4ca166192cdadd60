using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Stores;

public sealed class GemDealsTests : ConnectedTest
{
    public GemDealsTests() => Connect();

    // A gem pack refused for good is no purchase to its caller; an answer opens the reward dialog, whatever it carries.
    [Theory]
    [InlineData(0, true)]
    [InlineData(NetAPIErrorCode.IAP_CLAIMED, false)]
    public void AGemClaimTellsItsCallerOnlyOfADelivery(int error, bool delivered) =>
        Assert.Equal(
            (delivered, delivered),
            Claim<ClaimGemShopRequest>(
                error,
                request => new ClaimGemShopResponse(request),
                GemDeals.RequestClaimGem,
                "com.ombrelis.game.gems80",
                0.99m
            )
        );

    // A pack's cell tells its gems, price and bonuses, not its name; the VIP dot marks rewards waiting and opens nothing.
    [Fact]
    public void APackCellShowsItsGemsAndTheVipDotOpensNothing()
    {
        Ui.Canvas("Screen", 0, Ui.View(out GemDeals _)).Build();
        Host.Step();
        var row = GameConfigManager.ConfigGemShop.GetGemShopRecords()[0];

        Assert.Contains($"{row.gemReward}", VisibleTexts());
        Assert.DoesNotContain(Localization.Get(row.displayName), VisibleTexts());
        Tap("UI_VIP_PRIVILEGES");
        Assert.Null(UIManager.Instance.GetTopDialogShowing());
    }

    // A pack's picture is the menu atlas's one of its icon; a pack without a discount share leaves the share's text as
    // its cell last had it.
    [Fact]
    public void APackShowsItsMenuPictureAndOnlyADiscountRewritesTheShare()
    {
        Ui.Canvas("Screen", 0, Ui.View(out GemDeals deals)).Build();
        Host.Step();
        var rows = GameConfigManager.ConfigGemShop.GetGemShopRecords();
        var (plain, discounted) = (
            rows.First(row => row.discountPercent == 0),
            rows.First(row => row.discountPercent > 0)
        );
        var share = $"+{discounted.discountPercent * discounted.gemReward / 100}";

        deals.Refresh([discounted]);
        deals.Refresh([plain]);
        Host.Step();

        Assert.Contains(share, VisibleTexts());
        var slot = deals.SceneObject.GetComponentInChildren<GemDealSlot>()!;
        var picture = SpriteResource.Instance.GetIconCommon(plain.icon);
        Assert.NotNull(picture);
        Assert.Contains(picture, slot.SceneObject.GetComponentsInChildren<Image>().Select(image => image.Sprite));
    }

    // The pack's review shows what it gives, not its name or price: the store tells the price when it takes the money.
    [Fact]
    public void APackReviewShowsItsGemsWithoutNameOrPrice()
    {
        var row = GameConfigManager.ConfigGemShop.GetGemShopRecords()[0];
        UIManager.ShowDialog(
            UIDialogName.PopupGemPackInfo,
            new PopupGemPackInfo.Param { gemInfo = row, isX2Bonus = true }
        );
        Host.Wait(1f);

        Assert.Contains($"{row.gemReward}", VisibleTexts());
        Assert.DoesNotContain(Localization.Get(row.displayName), VisibleTexts());
        Assert.DoesNotContain(PurchaseManager.GetStringPrice(row.productId, row.price), VisibleTexts());
    }
}
