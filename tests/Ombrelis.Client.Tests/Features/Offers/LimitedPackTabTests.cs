using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Offers;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>The limited pack tabs: what the event pass reports, and which packs are taken free.</summary>
public sealed class LimitedPackTabTests : ConnectedTest
{
    public LimitedPackTabTests() => Connect();

    static BeginnerPackTab Tab(MerchantShopType type)
    {
        Ui.Canvas("Screen", 0, Ui.View(new BeginnerPackTab(type)).Name("Tab")).Build();
        return Scenes.FindAll<BeginnerPackTab>(includeInactive: true).Last();
    }

    [Fact]
    public void AnEventThatSellsNothingHereStillMarksTheEventOfferSeen()
    {
        List<int> seen = [];
        Api.On<SaveCachesStatsRequest>(request =>
        {
            seen.Add(request.type);
            return new SaveCachesStatsResponse(request);
        });
        GameManager.PlayerMe.Data.KeyEvent.EventOffer.seem = false;
        var tab = Tab(MerchantShopType.EVENT_OFFER);
        Settle();
        seen.Clear();

        tab.RefreshEventOffers([], new() { offers = { [GameEventType.Collect_Key] = new() } });
        Settle();

        Assert.Equal([SaveCachesStatsRequest.SEE_EVENT_OFFER], seen);
    }

    [Theory]
    // A pack is claimed at once only when its product is the word itself; one that merely names it goes to the store.
    [InlineData("FREE", true)]
    [InlineData("com.ombrelis.game.FREE_daily", false)]
    public void AFreePackIsClaimedWithoutTheStoreOnlyWhenItsProductIsFree(string product, bool claimed)
    {
        var row = GameConfigManager.ConfigIAPPack.GetConfigById(11)!;
        var kept = row.productId;
        row.productId = product;
        List<ClaimIAPPackRequest> claims = [];
        Api.On<ClaimIAPPackRequest>(request =>
        {
            claims.Add(request);
            return new ClaimIAPPackResponse(request) { reward = new() };
        });
        try
        {
            Tab(MerchantShopType.DAILY_OFFER).OnBuy(product, row.id, false);
            Settle();
        }
        finally
        {
            row.productId = kept;
        }

        Assert.Equal(claimed, claims is [{ transactionId: "", receipt: "" }]);
    }
}
