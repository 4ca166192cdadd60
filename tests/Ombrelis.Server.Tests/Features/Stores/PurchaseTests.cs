/*
 * Takes purchases from receipt to delivery on a test server, and checks VIP levels, their rewards,
 * letters and packs. Buy obtains a practice receipt and normally shows it to the validation route;
 * the claim requests then carry the order id and the wrapped receipt. Refusals are proved by
 * comparing account dumps taken before and after, and deliveries by wallet and statistic changes.
 * The VIP tests raise the experience on the server first, because the claims depend on the level
 * reached.
 */
using static Ombrelis.Backend.BackendRoutes;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests.Features.Stores;

/// <summary>The road of a purchase: a receipt issued, validated by its buyer, claimed and delivered once.</summary>
public sealed class PurchaseTests
{
    /// <summary>
    /// Record 1 is the pack bought throughout; record 0 serves below as a different product that
    /// the receipt does not cover.
    /// </summary>
    static ConfigGemShopRecord Gems => ConfigTables.ConfigGemShop.Records[1];

    /// <summary>
    /// Issues a receipt for the product and returns its order id with the receipt text a claim must
    /// show. Validation sends the raw JSON and signature, while the returned text wraps both
    /// together with the order id. With validate false, the order exists but has not been shown to
    /// the backend.
    /// </summary>
    internal static (string TransactionId, string Receipt) Buy(
        ScriptedClient client,
        string productId,
        bool validate = true
    )
    {
        var issued = client.Call(IssuePracticeReceipt, new() { ProductId = productId });
        if (validate)
            client.Call(ValidateGooglePlayPurchase, new() { ReceiptJson = issued.Json, Signature = issued.Signature });
        return (issued.OrderId, GooglePurchase.Write(issued.OrderId, issued.Json, issued.Signature));
    }

    /// <summary>
    /// The product is fixed to the gem pack, so a claim for another product has to be built by
    /// hand.
    /// </summary>
    static ClaimGemShopRequest ClaimOf((string TransactionId, string Receipt) bought) =>
        new(Gems.productId, bought.TransactionId, bought.Receipt);

    [Fact]
    public void AGemPackPaysItsFirstPurchaseBonusOnceAndEachPurchaseOnce()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var before = server.Read(client, player => player.Wallet[GEM]);

        var first = Buy(client, Gems.productId);
        var reward = client.Api.Ask(ClaimOf(first)).reward!;
        // Integer division, as whole gems are paid. With a pack of 500 gems and 20 percent, the
        // bonus is 500 * 20 / 100 = 100, and the first purchase pays 2 * 500 + 100 = 1,100.
        var bonus = Gems.gemReward * Gems.discountPercent / 100;
        Assert.Equal(2 * Gems.gemReward + bonus, reward.GetPrimitiveInt(GEM));
        var afterFirst = server.Host.Dump(client.PlayerId);

        // Sent again, as after a crash before the store heard of it: done, and nothing more is given.
        Assert.True(client.Api.Ask(ClaimOf(first)).reward!.IsEmpty());
        Assert.Equal(afterFirst, server.Host.Dump(client.PlayerId));

        client.Api.Ask(ClaimOf(Buy(client, Gems.productId)));
        var gained = server.Read(client, player => player.Wallet[GEM]) - before;
        // The second purchase pays the base and the bonus percentage without the doubling. In the
        // same example that is 600 more, so 1,100 + 600 = 3 * 500 + 2 * 100 = 1,700.
        Assert.Equal(3 * Gems.gemReward + 2 * bonus, gained);
        Assert.True(server.Read(client, player => player.Blocks.Shop.gemShop.IsBought(Gems.id)));
        Assert.Equal(2 * Gems.vipExp, server.Read(client, player => player.Statistics[STAT_VIP_EXP]));
        Assert.Equal(10, server.Read(client, player => player.Statistics[STAT_SPEND_MONEY]));
    }

    /// <summary>Each paid claim by the road it takes: the product it sells, and the claim of a purchase of it.</summary>
    static (string Product, Func<ScriptedClient, (string TransactionId, string Receipt), int> Claim) Road(string kind)
    {
        var daily = ConfigTables.ConfigIAPPack.GetConfigById(12)!;
        // Each claim returns its error code instead of throwing, so one test can compare refusals
        // and successes alike. The last arm serves "universal delivery", whose request names only
        // the product and the purchase, with no shop type or pack id.
        return kind switch
        {
            "gem shop" => (Gems.productId, (client, bought) => client.Api.ErrorOf(ClaimOf(bought))),
            "daily pack" => (
                daily.productId,
                (client, bought) =>
                    client.Api.ErrorOf(
                        new ClaimIAPPackRequest(
                            daily.productId,
                            (int)MerchantShopType.DAILY_OFFER,
                            daily.id,
                            false,
                            bought.TransactionId,
                            bought.Receipt
                        )
                    )
            ),
            _ => (
                Gems.productId,
                (client, bought) =>
                    client.Api.ErrorOf(
                        new HandlerPackConfirmRequest(Gems.productId, bought.TransactionId, bought.Receipt)
                    )
            ),
        };
    }

    [Theory]
    [InlineData("gem shop")]
    [InlineData("daily pack")]
    [InlineData("universal delivery")]
    public void EveryPaidClaimRefusesAPurchaseNotItsOwnAndAnswersARepeatAsDelivered(string kind)
    {
        using ServerFixture server = new();
        var buyer = server.Join("buyer");
        var other = server.Join("other");
        var (product, claim) = Road(kind);
        var bought = Buy(buyer, product);
        var unvalidated = Buy(buyer, product, validate: false);
        // Package and product are right, so what remains wrong is an order id that was never
        // issued and the empty signature sent with it.
        var forgedJson = Json.Write(
            new JsonData
            {
                orderId = "local.00000000000000000000000000000000",
                packageName = AppInfo.Identifier,
                productId = product,
            }
        );
        // Taken after both purchases and before the first claim, so that only the refused claims
        // could make a difference.
        var dumps = (server.Host.Dump(buyer.PlayerId), server.Host.Dump(other.PlayerId));

        (ScriptedClient Claimant, (string, string) Claim, string Why)[] refused =
        [
            (other, bought, "another player's purchase"),
            (buyer, (bought.TransactionId, ""), "a paid purchase shown with no receipt"),
            (
                buyer,
                ("local.00000000000000000000000000000000", GooglePurchase.Write("x", forgedJson, "")),
                "never issued"
            ),
            (buyer, unvalidated, "never shown to the backend"),
        ];
        foreach (var (claimant, receipt, why) in refused)
            Assert.True(PURCHASE_RECEIPT_INVALID == claim(claimant, receipt), why);
        Assert.Equal(dumps, (server.Host.Dump(buyer.PlayerId), server.Host.Dump(other.PlayerId)));

        Assert.Equal(SUCCESSFUL, claim(buyer, bought));
        // The repeat also answers SUCCESSFUL, so the code alone cannot show a double delivery; the
        // holdings before and after it can.
        var delivered = Offers.PackClaimTests.Holdings(server, buyer);
        Assert.Equal(SUCCESSFUL, claim(buyer, bought));
        Assert.Equal(delivered, Offers.PackClaimTests.Holdings(server, buyer));
    }

    [Fact]
    public void ClaimsThatAreNotTheClaimantsOwnPurchaseAreRefusedAndChangeNothing()
    {
        using ServerFixture server = new();
        var buyer = server.Join("buyer");
        var other = server.Join("other");
        var bought = Buy(buyer, Gems.productId);
        var unvalidated = Buy(buyer, Gems.productId, validate: false);
        var forgedJson = Json.Write(
            new JsonData
            {
                orderId = "local.00000000000000000000000000000000",
                packageName = AppInfo.Identifier,
                productId = Gems.productId,
            }
        );
        var dumps = (server.Host.Dump(buyer.PlayerId), server.Host.Dump(other.PlayerId));

        // Buy returns only the wrapped receipt, so the raw JSON and signature are unpacked here
        // for another player to present.
        var issued = GooglePurchase.FromJson(bought.Receipt)!.PayloadData!;
        // The buyer has already validated this receipt, so the same proof shown by another account
        // is answered as used. The dumps were taken earlier, so they also cover these refused
        // validations.
        Assert.Equal(
            PlayFabErrorCode.ReceiptAlreadyUsed,
            other
                .Try(ValidateGooglePlayPurchase, new() { ReceiptJson = issued.json, Signature = issued.signature })
                .Error?.Error
        );
        Assert.Equal(
            PlayFabErrorCode.InvalidReceipt,
            buyer.Try(ValidateGooglePlayPurchase, new() { ReceiptJson = forgedJson, Signature = "" }).Error?.Error
        );
        (string, string)[] refused =
        [
            bought, // another player's
            (bought.TransactionId, ""), // paid, but shown with no receipt
            ("local.00000000000000000000000000000000", GooglePurchase.Write("x", forgedJson, "")), // never issued
            unvalidated, // never shown to the backend
        ];
        // Only the first entry is claimed by the other player, because it is a good purchase in
        // the wrong hands; the buyer claims the rest. Changing the order of the list would change
        // who claims what.
        foreach (var (claimant, claim) in refused.Select((claim, i) => (i == 0 ? other : buyer, claim)))
            Assert.Equal(PURCHASE_RECEIPT_INVALID, claimant.Api.ErrorOf(ClaimOf(claim)));
        // The receipt is valid and the claimant is its buyer, but the product named is not the one
        // paid for.
        Assert.Equal(
            PURCHASE_RECEIPT_INVALID,
            buyer.Api.ErrorOf(
                new ClaimGemShopRequest(
                    ConfigTables.ConfigGemShop.Records[0].productId,
                    bought.TransactionId,
                    bought.Receipt
                )
            )
        );

        Assert.Equal(dumps, (server.Host.Dump(buyer.PlayerId), server.Host.Dump(other.PlayerId)));
    }

    [Fact]
    public void AVipLevelGivesItsRewardOnClaimOnceAndNotOnTheRise()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var second = ConfigTables.ConfigVip.GetConfigRecordByLevel(2)!;
        ServerFixture.Receipts(client);
        var rise = server.Change(client, player => player.Grant(STAT_VIP_EXP, second.cumXP));
        var news = rise!.ServerRewards!.Single();
        // The rise is announced with its source but an empty reward; the gems come only with the
        // claim below.
        Assert.Equal(((int)GiftSource.VIP_LEVEL_UP, 0, true), (news.source, news.tag, news.IsEmpty()));
        Assert.Equal(NOT_ENOUGH_VIP_LEVEL, client.Api.ErrorOf(new ClaimVipRewardRequest(3)));

        var reward = client.Api.Ask(new ClaimVipRewardRequest(2)).reward!;
        Assert.Equal(second.QuantityOfItems[0], reward.GetPrimitiveInt(GEM));
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new ClaimVipRewardRequest(2)));
        // Level 1 is claimed after level 2, so claims need not follow the order of the levels.
        client.Api.Ask(new ClaimVipRewardRequest(1));
        // Each claimed level sets the bit of its own number: 1 << 2 = 4 for level 2 and 1 << 1 = 2
        // for level 1, together 6, or 0b110.
        Assert.Equal(0b110, server.Read(client, player => player.Statistics[STAT_VIP_REWARD]));
    }

    // The client asks at every showing of its level-up dialog; the letter comes once a level, and only for a level reached.
    [Fact]
    public void TheVipLetterIsWrittenOnceForEachLevelTheServerRecorded()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // The answer is null when no letter was written, and otherwise JSON that holds the
        // letter's id under "i".
        string? Ask() =>
            client.Call(ExecuteCloudScript, new() { FunctionName = CS_SEND_INBOX_LEVEL_VIP_UP }).FunctionResult;
        // Reads the inbox from the player's user data, as a client would. A missing entry counts
        // as an empty list, so the count starts at 0.
        List<PrivateMail> Inbox() =>
            Json.Read<List<PrivateMail>>(
                client
                    .Call(GetUserData, new() { PlayFabId = client.PlayerId })
                    .Data.GetValueOrDefault(PFPlayerDataKey.INBOX)
                    ?.Value
                    ?? "[]"
            )!;
        int Letters() => Inbox().Count;

        // No VIP level has been recorded yet, so asking alone must not produce a letter.
        Assert.Null(Ask());
        server.Change(
            client,
            player => player.Grant(STAT_VIP_EXP, ConfigTables.ConfigVip.GetConfigRecordByLevel(2)!.cumXP)
        );
        var letter = Json.Read<Dictionary<string, string>>(Ask()!)!;
        Assert.StartsWith("letter-", letter["i"]);
        Assert.Null(Ask());
        Assert.Equal(1, Letters());
        // A VIP letter, so that the reader offers the way to the VIP privileges
        Assert.Equal(MailType.VIP, Inbox().Single().type);

        server.Change(
            client,
            player => player.Grant(STAT_VIP_EXP, ConfigTables.ConfigVip.GetConfigRecordByLevel(3)!.cumXP)
        );
        // The new level allows one more letter, and the second request for it again gets null.
        Assert.NotNull(Ask());
        Assert.Null(Ask());
        Assert.Equal(2, Letters());
    }

    [Fact]
    public void AVipPackTheOfferRefusesOncePaidIsClosedAndNeverComesBack()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var pack = ConfigTables.ConfigVipPack.GetConfigRecordByLevel(1)!;
        // Paid before the player has reached VIP level 1, so the offer itself must refuse the
        // claim although the receipt is good.
        var early = Buy(client, pack.productId);
        Assert.Equal(
            NOT_ENOUGH_VIP_LEVEL,
            client.Api.ErrorOf(new ClaimVipPurchaseRequest(1, false, early.TransactionId, early.Receipt))
        );
        var shown = GooglePurchase.FromJson(early.Receipt)!.PayloadData!;
        // The refusal has closed the purchase: validating the same receipt again is answered as
        // cancelled, so it cannot return as a pending one.
        Assert.Equal(
            PlayFabErrorCode.ReceiptCancelled,
            client
                .Try(ValidateGooglePlayPurchase, new() { ReceiptJson = shown.json, Signature = shown.signature })
                .Error?.Error
        );

        server.Change(
            client,
            player => player.Grant(STAT_VIP_EXP, ConfigTables.ConfigVip.GetConfigRecordByLevel(1)!.cumXP)
        );
        var bought = Buy(client, pack.productId);
        var reward = client.Api.Ask(new ClaimVipPurchaseRequest(1, true, bought.TransactionId, bought.Receipt)).reward!;
        Assert.Equal(pack.GetItemRewards2[0].quantity, reward.GetPrimitiveInt(GEM));
        // A new, validated purchase of the same pack is refused too, because the limit belongs to
        // the pack and not to the receipt.
        var again = Buy(client, pack.productId);
        Assert.Equal(
            ALREADY_PURCHASE_VIP_PACK,
            client.Api.ErrorOf(new ClaimVipPurchaseRequest(1, true, again.TransactionId, again.Receipt))
        );
        // The fallback claim knows the level by the product and takes the pack still open.
        var pending = Buy(client, pack.productId);
        // The claim above with true has used up one of the level's two packs, so this request,
        // which carries no such flag, must settle on the other.
        client.Api.Ask(new HandlerPackConfirmRequest(pack.productId, pending.TransactionId, pending.Receipt));
        // Level 1 is recorded as 1 << 1 = 2, or 0b10.
        Assert.Equal(0b10, server.Read(client, player => player.Statistics[STAT_VIP_PURCHASE]));
        // Repeating the delivered claim is answered as a success, although neither pack of the
        // level is open any more.
        Assert.Equal(
            SUCCESSFUL,
            client.Api.ErrorOf(new HandlerPackConfirmRequest(pack.productId, pending.TransactionId, pending.Receipt))
        );
    }
}
