using static Ombrelis.Backend.BackendRoutes;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests.Features.Offers;

/// <summary>The pack offered at login: one a day, in the tier of what the player has spent, delivered once.</summary>
public sealed class LoginOfferTests
{
    const string Small = "com.ombrelis.game.loginoffer1";
    const string Medium = "com.ombrelis.game.loginoffer2";

    static void Buy(ScriptedClient client, string productId)
    {
        var issued = client.Call(IssuePracticeReceipt, new() { ProductId = productId });
        client.Call(ValidateGooglePlayPurchase, new() { ReceiptJson = issued.Json, Signature = issued.Signature });
    }

    static ClaimLoginOfferPackRequest Claim => new("login_offer_big_reward", "LOGIN_OFFER_BIG_REWARD_1");

    [Theory]
    [InlineData(0, "login_small_offer_reward")]
    [InlineData(4, "login_small_offer_reward")]
    [InlineData(5, "login_offer_medium_reward")]
    [InlineData(50, "login_offer_medium_reward")]
    [InlineData(51, "login_offer_big_reward")]
    public void TheTierFollowsWhatThePlayerHasSpent(int spent, string tier) =>
        Assert.Equal(tier, Ombrelis.Server.Features.LoginOffers.TierOf(spent));

    [Fact]
    public void TheDaysOfferIsBoughtOnceAndTheNextDayBringsAnother()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var offer = server.Read(client, p => p.Blocks.Shop.shopLoginOffer);
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime.Date.AddDays(1), offer.expiredAt);

        // Without a paid purchase of the tier's product there is nothing to claim.
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(Claim));
        Buy(client, Small);
        // The client names the big tier; the server reckons the small one, whose purchase this is.
        var reward = client.Api.Ask(Claim).reward!;
        Assert.Equal(300, reward.GetPrimitiveInt(GEM));
        Assert.Equal(2, server.Read(client, p => p.Statistics[STAT_SPEND_MONEY]));

        // A second purchase the same day is refused and closed, and the player is as before.
        Buy(client, Small);
        var before = PackClaimTests.Holdings(server, client);
        Assert.Equal(SPECIAL_PACK_TIME_INVALID, client.Api.ErrorOf(Claim));
        Assert.Equal(before, PackClaimTests.Holdings(server, client));
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(Claim));

        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Api.Ask(new HelloRequest());
        Buy(client, Small);
        Assert.Equal(300, client.Api.Ask(Claim).reward!.GetPrimitiveInt(GEM));
    }

    [Fact]
    public void AMediumSpenderIsOfferedTheMediumPackAndTheShowUpsStayWithinTheDays()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, p => p.Statistics.Add(STAT_SPEND_MONEY, 20));
        Buy(client, Small);
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(Claim));
        Buy(client, Medium);
        Assert.Equal(1500, client.Api.Ask(Claim).reward!.GetPrimitiveInt(GEM));

        client.Api.Ask(new UpdateLoginOfferPackRequest(int.MaxValue));
        Assert.Equal(
            Ombrelis.Server.Features.LoginOffers.MostShowUps,
            server.Read(client, p => p.Blocks.Shop.shopLoginOffer.limitShowUp)
        );
        client.Api.Ask(new UpdateLoginOfferPackRequest(-5));
        Assert.Equal(0, server.Read(client, p => p.Blocks.Shop.shopLoginOffer.limitShowUp));
    }
}
