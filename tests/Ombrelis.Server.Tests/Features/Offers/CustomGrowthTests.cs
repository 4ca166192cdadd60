/*
 * Locks a hero for the custom growth ladder, pays for its products and claims its steps, checking
 * the error codes and what the player holds. A step needs a locked hero, a validated purchase and
 * a held hero that has grown far enough, and the tests leave out one of these at a time. Buy only
 * records the payment; the goods come with the request that Step builds.
 */
using static Ombrelis.Backend.BackendRoutes;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests.Features.Offers;

/// <summary>The growth packs for a hero of the player's choice: locked once, and bought as the hero grows.</summary>
public sealed class CustomGrowthTests
{
    const string First = "com.ombrelis.game.customgrowth1";

    /// <summary>
    /// Validation needs the JSON and signature of the receipt issued just before, so the two calls
    /// cannot change places.
    /// </summary>
    static void Buy(ScriptedClient client, string productId)
    {
        var issued = client.Call(IssuePracticeReceipt, new() { ProductId = productId });
        client.Call(ValidateGooglePlayPurchase, new() { ReceiptJson = issued.Json, Signature = issued.Signature });
    }

    static BuyHeroGrowthCustomRequest Step(int id) => new(id, GrowthPackType.HeroTier);

    [Theory]
    [InlineData("hero_Capling")] // Common
    [InlineData("hero_Ava")] // Rare, and her own pack is on sale
    [InlineData("hero_SuperMech")] // an Epic that cannot be summoned
    [InlineData("hero_Nobody")]
    public void OnlyAnEpicHeroWithoutAPackOfItsOwnCanBeChosen(string hero)
    {
        using ServerFixture server = new();
        var client = server.Join();
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new LockHeroGrowthCustomRequest(hero)));
        // A refused lock must leave the choice empty, or the player could no longer lock a valid
        // hero.
        Assert.Null(server.Read(client, p => p.Blocks.Shop.shopHeroGrowthCustom.hero));
    }

    [Fact]
    public void TheChosenHerosLadderGivesItsOwnShardsOnceItHasGrownThereAndTheChoiceStays()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, p => p.Inventory.Add("hero_Neptune", 1));
        Buy(client, First);
        // Refused for want of a locked hero, yet the purchase stays open: the same step succeeds
        // below without another payment.
        Assert.Equal(HERO_CUSTOM_NOT_LOCKED, client.Api.ErrorOf(Step(1)));

        client.Api.Ask(new LockHeroGrowthCustomRequest("hero_Neptune"));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new LockHeroGrowthCustomRequest("hero_Bertha")));
        // Read just before the claim, because the scrolls are checked as a gain of 5, while the
        // shards are checked as a total.
        var scrolls = server.Read(client, p => p.Inventory.Count("HERO_SCROLL_COMMON"));
        client.Api.Ask(Step(1));
        Assert.Equal(30, server.Read(client, p => p.Inventory.Count("shard_Neptune")));
        Assert.Equal(scrolls + 5, server.Read(client, p => p.Inventory.Count("HERO_SCROLL_COMMON")));
        // The shards arrive under the chosen hero's own id, and none under the plain shard id.
        Assert.Equal(0, server.Read(client, p => p.Inventory.Count("shard")));
        Assert.Equal("hero_Neptune", server.Read(client, p => p.Blocks.Shop.shopHeroGrowthCustom.hero));

        // The second step asks for a division Neptune has not reached; the paid purchase is closed without goods.
        Buy(client, "com.ombrelis.game.customgrowth2");
        var before = PackClaimTests.Holdings(server, client);
        Assert.Equal(FEATURE_LOCK, client.Api.ErrorOf(Step(2)));
        Assert.Equal(before, PackClaimTests.Holdings(server, client));
        // The plain growth claims do not sell the chosen hero's ladder.
        Assert.Equal(
            IAP_ITEM_NOT_FOUND,
            client.Api.ErrorOf(new GetFreePackRequest("custom_pack", 1, GrowthPackType.HeroTier))
        );
    }

    [Fact]
    public void AGrowthForAHeroNotHeldIsRefusedAndChangesNothing()
    {
        using ServerFixture server = new();
        var client = server.Join();
        client.Api.Ask(new LockHeroGrowthCustomRequest("hero_Balerion"));
        // Payment is checked before the hero: without a purchase the receipt is at fault, and once
        // paid the same step fails because Balerion is not held.
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(Step(1)));
        Buy(client, First);
        // Taken after the payment, so the comparison covers the refused step alone.
        var before = PackClaimTests.Holdings(server, client);
        Assert.Equal(FEATURE_LOCK, client.Api.ErrorOf(Step(1)));
        Assert.Equal(before, PackClaimTests.Holdings(server, client));
    }

    [Fact]
    public void ANewWindowStartsTheChoiceAgain()
    {
        using ServerFixture server = new();
        var client = server.Join();
        client.Api.Ask(new LockHeroGrowthCustomRequest("hero_Balerion"));
        server.Clock.Advance(TimeSpan.FromDays(Ombrelis.Server.Features.CustomGrowthPacks.WindowDays));
        // Joining again under the same default name logs the same player in after the window has
        // passed, and the old choice is then gone.
        var again = server.Join();
        Assert.Equal(client.PlayerId, again.PlayerId);
        Assert.Null(server.Read(again, p => p.Blocks.Shop.shopHeroGrowthCustom.hero));
        again.Api.Ask(new LockHeroGrowthCustomRequest("hero_Bertha"));
    }
}
