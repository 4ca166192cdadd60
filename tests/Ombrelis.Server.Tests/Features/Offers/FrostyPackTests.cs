using static Ombrelis.Backend.BackendRoutes;

namespace Ombrelis.Server.Tests.Features.Offers;

/// <summary>The frost fair's packs: sold only in the fair's window, each up to its limit, and afresh in the next window.</summary>
public sealed class FrostyPackTests
{
    /// <summary>The fair of December 2026 expires on 10 January; the next opens in December 2027.</summary>
    static readonly DateTimeOffset Fair = new(2026, 12, 3, 12, 0, 0, TimeSpan.Zero);

    static ConfigIAPPackRecord Pack(int id) => ConfigTables.ConfigIAPPack.GetConfigById(id)!;

    static ClaimIAPPackRequest Claim(ConfigIAPPackRecord pack, string transaction = "", string receipt = "") =>
        new(pack.productId, (int)MerchantShopType.EVENT_OFFER, pack.id, false, transaction, receipt);

    static (string TransactionId, string Receipt) Buy(ScriptedClient client, string productId)
    {
        var issued = client.Call(IssuePracticeReceipt, new() { ProductId = productId });
        client.Call(ValidateGooglePlayPurchase, new() { ReceiptJson = issued.Json, Signature = issued.Signature });
        return (issued.OrderId, GooglePurchase.Write(issued.OrderId, issued.Json, issued.Signature));
    }

    [Fact]
    public void TheFreePackIsTakenOnceAWindowAndNeverOutsideOne()
    {
        ConfigTables.Instance.EnsureLoaded();
        using ServerFixture server = new();
        var free = Pack(70);
        var client = server.Join();
        // Before the fair opens there is nothing to claim.
        Assert.Equal(SPECIAL_PACK_TIME_INVALID, client.Api.ErrorOf(Claim(free)));

        server.Clock.AdjustTime(Fair);
        client.Api.Ask(new HelloRequest());
        client.Api.Ask(Claim(free));
        Assert.Equal(2, Scrolls(server, client));
        Assert.Equal(REACH_MAX_BUY_ABLE_COUNT, client.Api.ErrorOf(Claim(free)));

        // The next fair sells its packs afresh.
        server.Clock.AdjustTime(Fair.AddYears(1));
        client.Api.Ask(new HelloRequest());
        client.Api.Ask(Claim(free));
        Assert.Equal(4, Scrolls(server, client));
    }

    static int Scrolls(ServerFixture server, ScriptedClient client) =>
        server.Read(client, p => p.Inventory.Count("ITEM_SCROLL_FROSTY"));

    [Fact]
    public void APaidPackIsDeliveredForItsOwnPurchaseUpToItsLimit()
    {
        ConfigTables.Instance.EnsureLoaded();
        using ServerFixture server = new();
        server.Clock.AdjustTime(Fair);
        var client = server.Join();
        var pack = Pack(73);
        // A claim with no paid purchase of its product gives nothing.
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(Claim(pack)));
        for (var bought = 0; bought < pack.maxBuyCount; bought++)
        {
            var (transaction, receipt) = Buy(client, pack.productId);
            Assert.Equal(3200, client.Api.Ask(Claim(pack, transaction, receipt)).reward!.GetPrimitiveInt(GEM));
        }
        var (last, lastReceipt) = Buy(client, pack.productId);
        var before = PackClaimTests.Holdings(server, client);
        Assert.Equal(REACH_MAX_BUY_ABLE_COUNT, client.Api.ErrorOf(Claim(pack, last, lastReceipt)));
        Assert.Equal(before, PackClaimTests.Holdings(server, client));
    }
}
