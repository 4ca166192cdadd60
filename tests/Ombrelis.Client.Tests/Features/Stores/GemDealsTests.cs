using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Stores;

public sealed class GemDealsTests : ConnectedTest
{
    public GemDealsTests() => Connect();

    // A gem pack refused for good is no purchase to its caller; an answer opens the reward dialog, whatever it carries.
    [Theory]
    [InlineData(0, true)]
    [InlineData(NetAPIErrorCode.IAP_CLAIMED, false)]
    public void AGemClaimTellsItsCallerOnlyOfADelivery(int error, bool delivered)
    {
        Api.On<ClaimGemShopRequest>(request =>
            error == 0 ? new ClaimGemShopResponse(request) : new CommonErrorResponse(request, error)
        );
        bool? heard = null;

        GemDeals.RequestClaimGem(
            "com.ombrelis.game.gems80",
            new Product(new("com.ombrelis.game.gems80", ProductType.Consumable, 0.99m), 0.99m, "USD", ""),
            (success, _) => heard = success
        );
        Settle();

        Assert.Equal(delivered, heard);
        Assert.Equal(delivered, UIManager.Instance.GetTopDialogShowing() is PopupReward);
    }
}
