using static Ombrelis.Server.Tests.Features.Stores.PurchaseTests;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests.Features.Offers;

/// <summary>The deluxe event's complete set: a step cheaper for every two normal deluxe packs, and sold once.</summary>
public sealed class DeluxeSetTests
{
    static ConfigIAPPackRecord Pack(int id) => ConfigTables.ConfigIAPPack.GetConfigById(id)!;

    static ClaimIAPPackRequest ClaimOf(ConfigIAPPackRecord row, (string TransactionId, string Receipt) bought) =>
        new(row.productId, (int)MerchantShopType.DELUXE_OFFER, row.id, false, bought.TransactionId, bought.Receipt);

    static ConfigIAPPackRecord Set(string step) =>
        ConfigIAPPack.DELUXE_OFFERS.Values.Single(row => row.productId == $"{AppInfo.Identifier}.deluxespecial{step}");

    [Fact]
    public void TheSetIsSoldAtTheStepTheNormalPacksReachedAndOnlyOnce()
    {
        using ServerFixture server = new();
        // The deluxe event opens on the first of each month.
        server.Clock.Advance(TimeSpan.FromDays(22));
        var client = server.Join();
        var normal = Pack(41);
        for (var bought = 0; bought < 3; bought++)
            Assert.Equal(
                normal.gem,
                client.Api.Ask(ClaimOf(normal, Buy(client, normal.productId))).reward!.GetPrimitiveInt(GEM)
            );

        // Three normal packs are one step: the full price and the step after it are not on sale.
        foreach (var step in (string[])["100", "80"])
        {
            var before = PackClaimTests.Holdings(server, client);
            var wrong = Set(step);
            Assert.Equal(IAP_ITEM_NOT_FOUND, client.Api.ErrorOf(ClaimOf(wrong, Buy(client, wrong.productId))));
            Assert.Equal(before, PackClaimTests.Holdings(server, client));
        }
        var set = Set("90");
        Assert.Equal(set.gem, client.Api.Ask(ClaimOf(set, Buy(client, set.productId))).reward!.GetPrimitiveInt(GEM));

        // Once bought, no step of the set is sold again, even after the packs that would lower it.
        client.Api.Ask(ClaimOf(normal, Buy(client, normal.productId)));
        var next = Set("80");
        Assert.Equal(IAP_ITEM_NOT_FOUND, client.Api.ErrorOf(ClaimOf(next, Buy(client, next.productId))));
        Assert.Equal(1, server.Read(client, player => player.Blocks.Shop.deluxeOffer.GetBoughtCount(set.id)));
    }
}
