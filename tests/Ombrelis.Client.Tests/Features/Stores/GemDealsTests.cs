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
}
