/*
 * Exercises claims of limited-offer and wishing-bundle packs against a ServerFixture, and the
 * bundle's rolls both through the server and directly on the draw code. A test sets the stage with
 * AtStage, buys with Buy from PurchaseTests where money is needed, and then sends a Claim. The
 * stage must be set first, because the feature locks depend on it. Refusals are judged by error
 * code, and one test also compares Holdings from PackClaimTests before and after.
 */
using static Ombrelis.Server.Tests.Features.Offers.PackClaimTests;
using static Ombrelis.Server.Tests.Features.Stores.PurchaseTests;
using static Share.PlayFabShare.Models.PFConstants;
using Amount = Share.APIServer.Request.WishingBundleRollRequest.RollAmount;
using FeatureType = Share.APIServer.Request.IAPPackExtendBuyRequest.ExtendFeatureType;

namespace Ombrelis.Server.Tests.Features.Offers;

/// <summary>The limited offer's and the wishing bundle's packs, and the wishing bundle's rolls.</summary>
public sealed class ExtendPackTests
{
    static ConfigIAPExtendPackRecord Limited(int id) =>
        ConfigTables.ConfigIAPTheLimitedOfferPack.GetConfigRecordById(id)!;

    static ConfigIAPWishingBundlePackRecord Wishing(int id) =>
        ConfigTables.ConfigIAPWishingBundlePack.GetConfigRecordById(id)!;

    /// <summary>
    /// Sums the matching stacks, since one item may be split over several; an item the pack lacks
    /// gives 0.
    /// </summary>
    static int Quantity(GiftPack pack, string itemId) =>
        pack.Stacks().Where(stack => stack.ItemId == itemId).Sum(stack => stack.Quantity);

    /// <summary>
    /// An empty id and receipt make a claim with no purchase behind it, which a free pack accepts
    /// and a paid one refuses.
    /// </summary>
    static IAPPackExtendBuyRequest Claim(string productId, FeatureType type, (string Id, string Receipt) bought) =>
        new(productId, bought.Id, bought.Receipt, type);

    /// <summary>
    /// Writes the stage statistic straight to the stored player, so no stage has to be played to
    /// reach it.
    /// </summary>
    static ScriptedClient AtStage(ServerFixture server, int stage)
    {
        var client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = stage);
        return client;
    }

    [Fact]
    public void ALimitedPackIsDeliveredOncePerPurchaseUpToItsLimit()
    {
        using ServerFixture server = new();
        var client = AtStage(server, 601);
        var pack = Limited(3);
        for (var i = 0; i < pack.maxBuy; i++)
        {
            var bought = Buy(client, pack.productId);
            var reward = client.Api.Ask(Claim(pack.productId, FeatureType.TheLimitedOffer, bought)).reward!;
            Assert.Equal(pack.GetItemRewards[0].quantity, Quantity(reward, pack.GetItemRewards[0].itemId!));
            // The same purchase again is answered as delivered, with nothing more.
            Assert.True(client.Api.Ask(Claim(pack.productId, FeatureType.TheLimitedOffer, bought)).reward!.IsEmpty());
        }
        // This purchase is new and paid for, so the refusal comes from the limit and not from the
        // receipt. The count below stays at maxBuy, which shows that the refused claim was not
        // recorded.
        var over = Buy(client, pack.productId);
        Assert.Equal(
            REACH_MAX_BUY_ABLE_COUNT,
            client.Api.ErrorOf(Claim(pack.productId, FeatureType.TheLimitedOffer, over))
        );
        Assert.Equal(
            pack.maxBuy,
            server.Read(client, player => player.Blocks.Shop.keyShopTheLimitedOffer.packBought!.Count(id => id == 3))
        );
    }

    // Each is refused, and the player holds what they held before.
    [Fact]
    public void APaidPackWithoutAReceiptALockedChapterAndARollOutsideTheBundleChangeNothing()
    {
        using ServerFixture server = new();
        var client = AtStage(server, 901);
        // Five items are fewer than ten wishes cost, as the last refusal needs. They are added
        // before the snapshot, or the final comparison would fail.
        server.Change(client, player => player.Inventory.Add(WishingItem, 5));
        var before = Holdings(server, client);
        var locked = Limited(4);
        var wishing = Wishing(2);

        Assert.Equal(
            PURCHASE_RECEIPT_INVALID,
            client.Api.ErrorOf(Claim(wishing.productId, FeatureType.WishingBundle, ("", "")))
        );
        Assert.Equal(
            PURCHASE_RECEIPT_INVALID,
            client.Api.ErrorOf(Claim(locked.productId, FeatureType.TheLimitedOffer, ("", "")))
        );
        // A limited pack's product named as a wishing pack's is no wishing pack.
        Assert.Equal(
            IAP_ITEM_NOT_FOUND,
            client.Api.ErrorOf(Claim(Limited(1).productId, FeatureType.WishingBundle, ("", "")))
        );
        // A real receipt is passed here, so the claim gets past the receipt refusal above and
        // meets the stage lock. The purchase is made after the snapshot, so the comparison relies
        // on Holdings not counting an undelivered purchase.
        Assert.Equal(
            LOCK_FEATURE,
            client.Api.ErrorOf(Claim(locked.productId, FeatureType.TheLimitedOffer, Buy(client, locked.productId)))
        );
        Assert.Equal(
            PARAM_INVALID,
            client.Api.ErrorOf(new WishingBundleRollRequest((ConfigWishingBundle.WishingType)7, Amount.One))
        );
        Assert.Equal(
            PARAM_INVALID,
            client.Api.ErrorOf(new WishingBundleRollRequest(ConfigWishingBundle.WishingType.Wish, (Amount)3))
        );
        Assert.Equal(
            NOT_ENOUGH_ITEM_CONSUMABLE,
            client.Api.ErrorOf(new WishingBundleRollRequest(ConfigWishingBundle.WishingType.Wish, Amount.Ten))
        );
        Assert.Equal(before, Holdings(server, client));
    }

    [Fact]
    public void AFreePackNeedsNoReceiptAndComesBackWithTheNextDay()
    {
        using ServerFixture server = new();
        var client = AtStage(server, 901);
        var free = Wishing(1);
        var claim = Claim(free.productId, FeatureType.WishingBundle, ("", ""));
        Assert.Equal(1, Quantity(client.Api.Ask(claim).reward!, WishingItem));
        Assert.Equal(REACH_MAX_BUY_ABLE_COUNT, client.Api.ErrorOf(claim));
        // The same claim is sent again once the clock has moved, with no sign-in or HelloRequest
        // between, so it must find the daily limit renewed without them.
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(1, Quantity(client.Api.Ask(claim).reward!, WishingItem));
    }

    [Fact]
    public void TheWishingBundleIsClosedBelowItsStage()
    {
        using ServerFixture server = new();
        var client = AtStage(server, 301);
        // With items in the bag the roll is not refused for a shortage, so LOCK_FEATURE comes from
        // the stage.
        server.Change(client, player => player.Inventory.Add(WishingItem, 5));
        Assert.Equal(
            LOCK_FEATURE,
            client.Api.ErrorOf(new WishingBundleRollRequest(ConfigWishingBundle.WishingType.Wish, Amount.One))
        );
        Assert.Equal(
            LOCK_FEATURE,
            client.Api.ErrorOf(Claim(Wishing(1).productId, FeatureType.WishingBundle, ("", "")))
        );
    }

    [Fact]
    public void TenDreamsTakeAHundredItemsAndDrawTenRewardsOfTheDreamBundle()
    {
        using ServerFixture server = new();
        var client = AtStage(server, 901);
        // Ten dreams cost 100, 10 apiece, so 105 leaves the 5 checked at the end.
        server.Change(client, player => player.Inventory.Add(WishingItem, 105));
        var drawn = client
            .Api.Ask(new WishingBundleRollRequest(ConfigWishingBundle.WishingType.Dream, Amount.Ten))
            .giftPack!;

        var pool = ConfigWishingBundle
            .GetWishingBundle((int)ConfigWishingBundle.WishingType.Dream)!
            .RewardGroups.Values.SelectMany(group => group.rewardsRate)
            .Select(entry => entry.reward.itemId)
            .ToHashSet();
        Assert.All(drawn.Items!, item => Assert.Contains(item, pool));
        Assert.Equal(5, server.Read(client, player => player.Inventory.Count(WishingItem)));
    }

    [Fact]
    public void ALimitedRewardIsDrawnNoMoreOftenThanItsLimit()
    {
        var bundle = ConfigWishingBundle.GetWishingBundle((int)ConfigWishingBundle.WishingType.Wish)!;
        var limited = bundle.RewardsGroup1.rewardsRate[0];
        // One record serves all the draws, because it carries countlimitWB from draw to draw; a
        // new one for each draw would lose the limit.
        KeyShopWishingBundle record = new();
        Random dice = new(3);
        var wins = 0;
        for (var i = 0; i < 2000; i++)
            if (
                Ombrelis.Server.Features.WishingBundleRolls.Draw(dice, bundle, record) is { } reward
                && reward.itemId == limited.reward.itemId
            )
                wins++;
        // This asks for equality, not a ceiling: with seed 3 the 2000 draws must be enough to
        // reach the limit, and the record must have counted the same wins.
        Assert.Equal(limited.limit, wins);
        Assert.Equal(limited.limit, record.countlimitWB);
    }

    const string WishingItem = "ITEM_WISHINGBUNDLE";
}
