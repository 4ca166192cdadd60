using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Stores;

/// <summary>Which of the merchant's gift tabs carry a red dot for a gift waiting unseen.</summary>
public sealed class MerchantGiftDotTests : ConnectedTest
{
    public MerchantGiftDotTests() => Connect();

    // Only the gift of saint's tab tells of its gift; the miracle and fortune tabs carry no dot of their own.
    [Theory]
    [InlineData("tab_gift_of_saint", true)]
    [InlineData("tab_miracle_gift", false)]
    [InlineData("tab_fortune_gift", false)]
    public void OnlyTheGiftOfSaintsTabCarriesADot(string tab, bool lit)
    {
        var gifts = GameManager.PlayerMe.Data.KeyBigOffer;
        foreach (var gift in (FirstPurchaseOffer[])[gifts.giftOfSaint, gifts.miracleGift, gifts.fortuneGift])
            (gift.activeAt, gift.seem) = (UtcTime.Now.AddDays(-1), false);

        UIManager.ShowDialog(UIDialogName.PopupMerchant, UIDirection.MERCHANT_DAILY_OFFER);
        Host.Wait(0.5f);

        var toggle = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!
            .SceneObject.GetComponentsInChildren<Toggle>(includeInactive: true)
            .Single(each => each.SceneObject.Name == tab);
        var dot = toggle
            .SceneObject.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .Single(each => each.SceneObject.Name == "RedDot");
        Assert.Equal(lit, dot.SceneObject.ActiveSelf);
    }
}
