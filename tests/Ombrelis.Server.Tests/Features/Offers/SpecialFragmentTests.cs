/*
 * Plays the special offer shop through a scripted client: the player is given a hero, names it
 * with SwapHeroSpecialPackRequest, then claims a set for it. The hero must be owned before it is
 * named, and named before a set can be claimed. Claim makes the purchase and builds the request,
 * while the test sends it, with Ask for a reward or ErrorOf for a refusal. Holdings, taken before
 * and after a refusal, shows that the player's goods did not change.
 */
using static Ombrelis.Backend.BackendRoutes;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests.Features.Offers;

/// <summary>The special fragment sets: the chosen hero's shards and scrolls, a daily set and a complete set.</summary>
public sealed class SpecialFragmentTests
{
    const string App = "com.ombrelis.game";

    /// <summary>
    /// Issues and validates a receipt on every call, so that a second claim meets the set's own
    /// limits instead of replaying the first purchase.
    /// </summary>
    static ClaimIAPPackRequest Claim(ScriptedClient client, string suffix)
    {
        var row = ConfigTables.ConfigIAPPack.GetConfigByProductId(App + suffix)!;
        var issued = client.Call(IssuePracticeReceipt, new() { ProductId = row.productId });
        client.Call(ValidateGooglePlayPurchase, new() { ReceiptJson = issued.Json, Signature = issued.Signature });
        return new(
            row.productId,
            (int)MerchantShopType.SPECIAL_OFFER,
            row.id,
            false,
            issued.OrderId,
            GooglePurchase.Write(issued.OrderId, issued.Json, issued.Signature)
        );
    }

    /// <summary>
    /// The scroll asked for follows the hero: GRAND_SCROLL for Neptune, HERO_SCROLL_SPECIAL for
    /// Bertha. The last row's 0 asserts that no such scroll comes with the shards.
    /// </summary>
    [Theory]
    [InlineData("hero_Neptune", ".specialoffer5", 10, "GRAND_SCROLL", 6)] // God
    [InlineData("hero_Bertha", ".specialoffer5", 15, "HERO_SCROLL_SPECIAL", 10)]
    [InlineData("hero_Neptune", ".specialoffer30", 60, "GRAND_SCROLL", 50)]
    [InlineData("hero_Bertha", ".specialoffer20", 60, "HERO_SCROLL_SPECIAL", 50)]
    [InlineData("hero_AresAwaken", ".specialoffer35", 60, "GRAND_SCROLL", 0)]
    public void ASetHoldsTheChosenHerosShardsAndScrolls(
        string hero,
        string suffix,
        int shards,
        string scroll,
        int scrolls
    )
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, p => p.Inventory.Add(hero, 1));
        client.Api.Ask(new SwapHeroSpecialPackRequest(hero));
        var reward = client.Api.Ask(Claim(client, suffix)).reward!;
        // The shard's id is derived from the hero's: hero_Neptune gives shard_Neptune.
        Assert.Equal(shards, Quantity(reward, hero.Replace("hero", "shard")));
        Assert.Equal(scrolls, Quantity(reward, scroll));
    }

    /// <summary>
    /// Adds up every stack of the item; an item missing from the pack counts as 0.
    /// </summary>
    static int Quantity(GiftPack pack, string itemId) =>
        pack.Stacks().Where(stack => stack.ItemId == itemId).Sum(stack => stack.Quantity);

    [Fact]
    public void TheCompleteSetOfTheChosenHeroIsDeliveredAndThenWaits()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, p => p.Inventory.Add("hero_Bertha", 1));
        // No hero chosen yet: the purchase is closed without goods.
        var before = PackClaimTests.Holdings(server, client);
        Assert.Equal(IAP_ITEM_NOT_FOUND, client.Api.ErrorOf(Claim(client, ".specialoffer20")));
        Assert.Equal(before, PackClaimTests.Holdings(server, client));

        // Only Bertha was added to the inventory, so Neptune cannot be chosen.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new SwapHeroSpecialPackRequest("hero_Neptune")));
        client.Api.Ask(new SwapHeroSpecialPackRequest("hero_Bertha"));
        // A set that is not the chosen hero's kind is out of range.
        Assert.Equal(IAP_ITEM_NOT_FOUND, client.Api.ErrorOf(Claim(client, ".specialoffer30")));

        var reward = client.Api.Ask(Claim(client, ".specialoffer20")).reward!;
        Assert.Equal(60, Quantity(reward, "shard_Bertha"));
        Assert.Equal(2000, reward.GetPrimitiveInt("vipExp"));
        var wait = server.Read(client, p => p.Blocks.Shop.specialOffer.timeNextCompleteSet);
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime.AddDays(4), wait, TimeSpan.FromSeconds(5));

        // The next day the special packs start again, but the complete set still waits.
        server.Clock.Advance(TimeSpan.FromDays(1));
        // Comes before the snapshot, so that whatever the new day changes is not blamed on the
        // refused claim.
        client.Api.Ask(new HelloRequest());
        before = PackClaimTests.Holdings(server, client);
        Assert.Equal(SPECIAL_PACK_TIME_INVALID, client.Api.ErrorOf(Claim(client, ".specialoffer20")));
        Assert.Equal(before, PackClaimTests.Holdings(server, client));
        // The wait, with three of its four days left, does not hold back the smaller set, which
        // has its own limit of one.
        Assert.Equal(15, Quantity(client.Api.Ask(Claim(client, ".specialoffer5")).reward!, "shard_Bertha"));
        Assert.Equal(REACH_MAX_BUY_ABLE_COUNT, client.Api.ErrorOf(Claim(client, ".specialoffer5")));
    }
}
