/*
 * Tests personal offers, the gacha wheel, climber and investment packs, hero growth packs and
 * skins through requests to a ServerFixture. Buy issues and validates a practice receipt, and the
 * claim after it carries the transaction and receipt, except for skins, whose claim names the
 * product alone. Progress is made by playing stages with WinStages or by writing it with
 * server.Change. Refusals are checked by error code and often by comparing Host.Dump before and
 * after, so a snapshot must follow the setup it should include. One test replaces a shared config
 * table and puts it back.
 */
using static Ombrelis.Backend.BackendRoutes;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests.Features.Offers;

/// <summary>Personal, gacha, growth and skin offers: what they give once, and what they refuse without a change.</summary>
public sealed class OfferClaimTests
{
    const string App = "com.ombrelis.game";
    static ConfigIAPPackRecord FirstPersonal => ConfigTables.ConfigIAPPack.GetConfigById(901)!;

    /// <summary>
    /// A receipt is issued for the product and sent to the validation route before the pair is
    /// returned for a claim. The transaction id is the issued order's, and the receipt text is
    /// written from that order's id, JSON and signature, so the three must come from the same
    /// issue.
    /// </summary>
    static (string TransactionId, string Receipt) Buy(ScriptedClient client, string productId)
    {
        var issued = client.Call(IssuePracticeReceipt, new() { ProductId = productId });
        client.Call(ValidateGooglePlayPurchase, new() { ReceiptJson = issued.Json, Signature = issued.Signature });
        return (issued.OrderId, GooglePurchase.Write(issued.OrderId, issued.Json, issued.Signature));
    }

    /// <summary>
    /// Wins stages from the first up to, but not including, the last: 101 to 105 begins at 101 and
    /// stops once newStage reaches 105. The loop body begins a stage and the loop step completes
    /// it, so each completion follows its begin, and the next stage is the one the server names.
    /// </summary>
    static void WinStages(ScriptedClient client, int from, int to)
    {
        for (
            var at = from;
            at < to;
            at = client.Api.Ask(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1)).newStage
        )
            client.Api.Ask(new CampaignStageBeginRequest(at));
    }

    /// <summary>
    /// The offer's shop id is fixed at 901. The index is the client's word on the size and defaults
    /// to 0, while the bought pair says what was paid for.
    /// </summary>
    static ClaimPersonalOfferRequest ClaimOf(string productId, (string Id, string Receipt) bought, int index = 0) =>
        new(productId, 901, bought.Id, bought.Receipt, index);

    [Fact]
    public void APersonalOfferComesAtItsStageAndIsBoughtOnceInTheSizeThatWasPaidFor()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // Stage 105 is reached here but not won, and the list is still empty; winning it below
        // brings the offer.
        WinStages(client, 101, 105);
        Assert.Empty(server.Read(client, p => p.Blocks.Shop.personalOffers.offers));
        WinStages(client, 105, 106);
        var offer = server.Read(client, p => p.Blocks.Shop.personalOffers.offers.Single());
        Assert.Equal((901, false), (offer.shopId, offer.bought));
        // Five seconds of slack cover the time between the making of the offer and this reading of
        // the clock.
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime.AddDays(2), offer.expiredAt, TimeSpan.FromSeconds(5));

        var quadruple = $"{App}.personal4";
        var bought = Buy(client, quadruple);
        Dictionary<int, string> chosen = new() { [1] = "GOLD_8_HOURS", [2] = "ChoiceChestArmoury" };
        // The choices are sent before the claim because the reward is made up from them: the gold
        // items counted below come from slot 1.
        client.Api.Ask(new UpdateCustomItemPersonalOfferRequest(901, chosen));
        // The client's index says single; the receipt paid for four.
        var reward = client.Api.Ask(ClaimOf(quadruple, bought, index: 0)).reward!;

        Assert.Equal(FirstPersonal.gem * 4, reward.GetPrimitiveInt(GEM));
        // The counts are for the fourfold size: 120 is 4 × 30 chests and 8 is 4 × 2 gold items, in
        // step with the gems at four times the table's figure.
        Assert.Equal(120, Quantity(reward, PersonalOffersChest));
        Assert.Equal(8, Quantity(reward, "GOLD_8_HOURS"));
        Assert.True(server.Read(client, p => p.Blocks.Shop.personalOffers.offers.Single().bought));
        var after = server.Host.Dump(client.PlayerId);
        Assert.True(client.Api.Ask(ClaimOf(quadruple, bought)).reward!.IsEmpty());
        Assert.Equal(after, server.Host.Dump(client.PlayerId));
    }

    static int Quantity(GiftPack pack, string itemId) =>
        pack.Stacks().Where(stack => stack.ItemId == itemId).Sum(stack => stack.Quantity);

    const string PersonalOffersChest = "afk_choice_chest_24_hours_vip";

    [Fact]
    public void PersonalOfferClaimsAndChoicesThatTheRulesForbidChangeNothing()
    {
        using ServerFixture server = new();
        var client = server.Join();
        WinStages(client, 101, 106);
        var single = $"{App}.personal1";
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(ClaimOf(single, ("", ""))));
        Dictionary<int, string>[] badChoices =
        [
            new() { [1] = "GOLD_8_HOURS", [2] = "GOLD_8_HOURS" }, // one item twice
            new() { [3] = "GOLD_8_HOURS" }, // no such slot
            new() { [1] = "ChoiceChestProvisions" }, // unlocked at a later stage
            new() { [1] = "shard_Ava" }, // not a choice
        ];
        // The four bad choices share one snapshot, so if any of them were stored, even in part,
        // the comparison after the loop would fail.
        var before = server.Host.Dump(client.PlayerId);
        foreach (var choice in badChoices)
            Assert.Equal(
                PERSONAL_OFFER_INVALID_CUSTOM_ITEM,
                client.Api.ErrorOf(new UpdateCustomItemPersonalOfferRequest(901, choice))
            );
        Assert.Equal(before, server.Host.Dump(client.PlayerId));

        // Paid for but expired: the purchase closes without goods, and the offer leaves the list at the next login.
        client.Api.Ask(
            new UpdateCustomItemPersonalOfferRequest(
                901,
                new() { [1] = "GOLD_8_HOURS", [2] = "LARGE_AFK_REWARD_CHEST_8_HOURS" }
            )
        );
        // Bought while the offer still runs; the three days that follow then outlast its two-day
        // term.
        var bought = Buy(client, single);
        server.Clock.Advance(TimeSpan.FromDays(3));
        var gems = server.Read(client, p => p.Wallet[GEM]);
        Assert.Equal(IAP_ITEM_NOT_FOUND, client.Api.ErrorOf(ClaimOf(single, bought)));
        Assert.Equal(gems, server.Read(client, p => p.Wallet[GEM]));
        // The code differs from the first refusal because that one closed the purchase, so the
        // same receipt no longer counts as paid.
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(ClaimOf(single, bought)));
        server.Join();
        Assert.Empty(server.Read(client, p => p.Blocks.Shop.personalOffers.offers));
    }

    [Fact]
    public void AGachaSpinTakesOneTicketAndPaysThePrizeOfTheCellItStopsOn()
    {
        using ServerFixture server = new();
        var client = server.Join();
        Assert.True(server.Read(client, p => p.Blocks.Shop.shopGacha.isActive));
        var before = server.Host.Dump(client.PlayerId);
        // The player has neither a wished item nor a ticket, and the answer names the missing
        // wish, so that check comes before the one for tickets. An item that may not be wished for
        // gets the same code.
        Assert.Equal(SHOP_GACHA_NOT_SET_ITEM, client.Api.ErrorOf(new ShopGachaSpinRequest()));
        Assert.Equal(SHOP_GACHA_NOT_SET_ITEM, client.Api.ErrorOf(new ShopGachaInitItemGachaRequest("ChestWayfarer")));
        client.Api.Ask(new ShopGachaInitItemGachaRequest("shard_Ava"));
        var wished = server.Host.Dump(client.PlayerId);
        Assert.NotEqual(before, wished);
        // With the wish set, the missing ticket becomes the reason, and the failed spin must leave
        // the wish as it was.
        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(new ShopGachaSpinRequest()));
        Assert.Equal(wished, server.Host.Dump(client.PlayerId));

        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(new ShopGachaBuyIAPRequest(2, "", "")));
        client.Api.Ask(new AdsRewardRequest(AdsPlacement.Gacha));
        Assert.Equal(1, server.Read(client, p => p.Inventory.Count("ITEM_GACHA")));
        var spin = client.Api.Ask(new ShopGachaSpinRequest());
        Assert.InRange(spin.indexSpin, 0, 9);
        Assert.False(spin.reward!.IsEmpty());
        Assert.Equal(
            (0, 1),
            server.Read(client, p => (p.Inventory.Count("ITEM_GACHA"), p.Blocks.Shop.shopGacha.countRoll))
        );
    }

    [Fact]
    public void TicketsLeftAtAWindowsEndAreSpunUnlessThePlayerTurnedItOff()
    {
        using ServerFixture server = new();
        // Both players get the same wish and three tickets and differ in the setting alone, so the
        // setting explains the two outcomes.
        var (asked, not) = (server.Join(), server.Join("other"));
        foreach (var client in (ScriptedClient[])[asked, not])
        {
            client.Api.Ask(new ShopGachaInitItemGachaRequest("shard_Ava"));
            server.Change(client, p => p.Inventory.Add("ITEM_GACHA", 3));
        }
        not.Api.Ask(new UpdateCommonSettingRequest(SettingCommonType.AUTOGACHAEVENT, "0"));
        var end = server.Read(asked, p => p.Blocks.Shop.shopGacha.endDate);
        // Lands one minute past the end of the window. Each player then sends a HelloRequest
        // before anything is checked, so the server can deal with the window that has closed.
        server.Clock.Advance(end - UtcTime.Now + TimeSpan.FromMinutes(1));
        asked.Api.Ask(new HelloRequest());
        not.Api.Ask(new HelloRequest());
        // The tickets are gone, yet countRoll is 0 because the new window starts its own count.
        // That window begins exactly where the old one ended.
        Assert.Equal(
            (0, 0, true),
            server.Read(
                asked,
                p =>
                    (
                        p.Inventory.Count("ITEM_GACHA"),
                        p.Blocks.Shop.shopGacha.countRoll,
                        p.Blocks.Shop.shopGacha.startDate == end
                    )
            )
        );
        Assert.InRange(server.Read(asked, p => p.Inventory.Count("ITEM_GACHA_PIECE")), 2, 3);
        Assert.Equal(3, server.Read(not, p => p.Inventory.Count("ITEM_GACHA")));
    }

    [Fact]
    public void AClimberPackIsBoughtOnceAndPaysEachMilestoneOnceTheTowerReachesIt()
    {
        using ServerFixture server = new();
        var client = server.Join();
        const string product = App + ".climber1";
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(new ClaimClimberPackRequest(1, "", "")));
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ClaimClimberPackRewardRequest(1)));
        var bought = Buy(client, product);
        client.Api.Ask(new ClaimClimberPackRequest(1, bought.TransactionId, bought.Receipt));
        Assert.Equal([1], server.Read(client, p => p.Blocks.Shop.shopClimber.listBought!));

        var before = server.Host.Dump(client.PlayerId);
        // The pack is owned by now, so the lock comes from the tower, which has not reached the
        // first milestone.
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ClaimClimberPackRewardRequest(1)));
        Assert.Equal(before, server.Host.Dump(client.PlayerId));
        // At 101 milestone 1 opens and milestone 2 stays shut, which the LOCK_FEATURE for
        // milestone 2 below relies on.
        server.Change(client, p => p.Statistics[STAT_TOWER_LEVEL] = 101);
        var gems = server.Read(client, p => p.Wallet[GEM]);
        client.Api.Ask(new ClaimClimberPackRewardRequest(1));
        Assert.Equal(gems + 300, server.Read(client, p => p.Wallet[GEM]));
        Assert.Equal(IAP_CLAIMED, client.Api.ErrorOf(new ClaimClimberPackRewardRequest(1)));
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ClaimClimberPackRewardRequest(2)));

        // A separate, valid purchase of a pack already owned: the claim is refused, and the list
        // must hold 1 once, not twice.
        var again = Buy(client, product);
        Assert.Equal(
            ALREADY_PRUCHASE_PACK,
            client.Api.ErrorOf(new ClaimClimberPackRequest(1, again.TransactionId, again.Receipt))
        );
        Assert.Equal([1], server.Read(client, p => p.Blocks.Shop.shopClimber.listBought!));
    }

    [Fact]
    public void AnInvestmentPackIsBoughtOnceInItsWindowAndPaysEachStepOnceItsChaptersAreDone()
    {
        using ServerFixture server = new();
        var client = server.Join();
        const string product = App + ".investment1";
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(new ClaimInvestmentPackRequest(product, "", "")));
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ClaimInvestmentPackRewardRequest(1)));
        var bought = Buy(client, product);
        client.Api.Ask(new ClaimInvestmentPackRequest(product, bought.TransactionId, bought.Receipt));
        Assert.True(server.Read(client, p => p.Blocks.Shop.shopInvestment.bought));

        // Chapter 1 under way: its step waits until the chapter is done.
        var before = server.Host.Dump(client.PlayerId);
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ClaimInvestmentPackRewardRequest(1)));
        Assert.Equal(before, server.Host.Dump(client.PlayerId));
        // Stage 201 counts chapter 1 as done, so step 1 opens while step 2 is still refused below.
        server.Change(client, p => p.Statistics[STAT_STAGE] = 201);
        var gems = server.Read(client, p => p.Wallet[GEM]);
        client.Api.Ask(new ClaimInvestmentPackRewardRequest(1));
        Assert.Equal(gems + 300, server.Read(client, p => p.Wallet[GEM]));
        Assert.Equal(IAP_CLAIMED, client.Api.ErrorOf(new ClaimInvestmentPackRewardRequest(1)));
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ClaimInvestmentPackRewardRequest(2)));
        // The second pack's steps are its own, unpaid for.
        server.Change(client, p => p.Statistics[STAT_STAGE] = 2601);
        // The value of 1 << 12 is 4096. The stage was raised to 2601 first, so that the refusal
        // rests on the missing purchase and not on a lack of progress.
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ClaimInvestmentPackRewardRequest(1 << 12)));

        var again = Buy(client, product);
        Assert.Equal(
            ALREADY_PRUCHASE_PACK,
            client.Api.ErrorOf(new ClaimInvestmentPackRequest(product, again.TransactionId, again.Receipt))
        );
    }

    [Fact]
    public void TheFirstInvestmentPackClosesAfterItsFortnightWhileTheOthersStayOnSale()
    {
        using ServerFixture server = new();
        var client = server.Join();
        // One day beyond the fortnight. The purchase below still goes through; it is the claim
        // that meets the closed window.
        server.Clock.Advance(TimeSpan.FromDays(15));
        var late = Buy(client, App + ".investment1");
        Assert.Equal(
            SPECIAL_PACK_TIME_INVALID,
            client.Api.ErrorOf(new ClaimInvestmentPackRequest(App + ".investment1", late.TransactionId, late.Receipt))
        );
        Assert.False(server.Read(client, p => p.Blocks.Shop.shopInvestment.bought));
        var second = Buy(client, App + ".investment2");
        client.Api.Ask(new ClaimInvestmentPackRequest(App + ".investment2", second.TransactionId, second.Receipt));
        Assert.True(server.Read(client, p => p.Blocks.Shop.investmentPack2!.bought));
    }

    [Fact]
    public void TheWheelsAdvertGivesOneTicketADay()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var advert = client.Api.Ask(new AdsRewardRequest(AdsPlacement.Gacha));
        Assert.Equal(["ITEM_GACHA"], advert.giftPack!.Items!);
        Assert.Equal(1, server.Read(client, p => p.Inventory.Count("ITEM_GACHA")));
        var watched = server.Host.Dump(client.PlayerId);
        Assert.Equal(ADS_REWARD_TIME_INVALID, client.Api.ErrorOf(new AdsRewardRequest(AdsPlacement.Gacha)));
        Assert.Equal(watched, server.Host.Dump(client.PlayerId));
        // No HelloRequest follows the move of the clock, so the advert must be open again without
        // one. The second ticket adds to the first, which was not spent.
        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Api.Ask(new AdsRewardRequest(AdsPlacement.Gacha));
        Assert.Equal(2, server.Read(client, p => p.Inventory.Count("ITEM_GACHA")));
    }

    [Fact]
    public void TheDrawKeepsItsOddsAndTheTopPrizeToOnceADay()
    {
        // The fixed seed makes the draws repeatable, so the ranges below do not fail by chance
        // from one run to the next.
        Random dice = new(7);
        var cells = new int[10];
        for (var i = 0; i < 100_000; i++)
            cells[Ombrelis.Server.Features.GachaShop.Draw(dice, topOpen: true, guaranteed: false)]++;
        // The ranges centre on 1,000, 6,600 and 13,200 of 100,000 draws: 1% for cell 1, 6.6% for
        // cells 5 and 8 together, and 13.2% for each of the other seven. The sum 1 + 6.6 + 7 ×
        // 13.2 makes 100%.
        Assert.InRange(cells[1], 800, 1200);
        Assert.InRange(cells[5] + cells[8], 6100, 7100);
        Assert.All(new[] { 0, 2, 3, 4, 6, 7, 9 }, cell => Assert.InRange(cells[cell], 12_500, 13_900));
        Assert.Equal(1, Ombrelis.Server.Features.GachaShop.Draw(dice, topOpen: true, guaranteed: true));
        // Here topOpen is false and guaranteed is true: a closed top prize outweighs the
        // guarantee, so cell 1 must not come up.
        Assert.DoesNotContain(
            1,
            Enumerable.Range(0, 5000).Select(_ => Ombrelis.Server.Features.GachaShop.Draw(dice, false, true))
        );
    }

    [Fact]
    public void AGrowthStepIsFreeOnceTheHeroReachesItAndItsOfferSellsUpToItsLimit()
    {
        using ServerFixture server = new();
        var client = server.Join();
        GetFreePackRequest First() => new("hero_Ava", 1, GrowthPackType.HeroTier);
        Assert.Equal(FEATURE_LOCK, client.Api.ErrorOf(First()));
        server.Change(client, p => p.Inventory.Add("hero_Ava", 1));
        Assert.Equal(FEATURE_LOCK, client.Api.ErrorOf(new GetFreePackRequest("hero_Ava", 2, GrowthPackType.HeroTier)));
        Assert.Equal(2, Quantity(client.Api.Ask(First()).giftPack!, "ChestWayfarer"));
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(First()));

        var product = $"{App}.growth1";
        // Two purchases use up the offer's limit. They bring 60 shards in all, 30 each, and the
        // refused third must leave that number alone.
        for (var i = 0; i < 2; i++)
        {
            var bought = Buy(client, product);
            client.Api.Ask(
                new BuyHeroGrowthPackRequest(
                    "hero_Ava",
                    1,
                    bought.TransactionId,
                    bought.Receipt,
                    GrowthPackType.HeroTier
                )
            );
        }
        var third = Buy(client, product);
        var shards = server.Read(client, p => p.Inventory.Count("shard_Ava"));
        Assert.Equal(60, shards);
        Assert.Equal(
            REACH_MAX_BUY_ABLE_COUNT,
            client.Api.ErrorOf(
                new BuyHeroGrowthPackRequest("hero_Ava", 1, third.TransactionId, third.Receipt, GrowthPackType.HeroTier)
            )
        );
        Assert.Equal(shards, server.Read(client, p => p.Inventory.Count("shard_Ava")));
    }

    /// <summary>
    /// A growth step that asks for immortal runes counts those bound to the hero that its best copy wears: a rune bound
    /// to another hero, or one of its own left in the bag, does not count.
    /// </summary>
    [Fact]
    public void ARuneStepIsClaimedOnceTheHeroWearsEnoughOfItsOwnRunes()
    {
        using ServerFixture server = new();
        // The table is static and so shared within the process. The real one is kept here and put
        // back in the finally block, even when an assertion throws.
        var real = ConfigTables.ConfigHeroGrowthPack;
        ConfigTables.ConfigHeroGrowthPack = new();
        // The step lists are JSON held inside strings, hence the escaped quotes. Step 1 asks for 2
        // runes and gives 2 ChestMoonlit, and the wide span of dates keeps the pack within its
        // time.
        ConfigTables.ConfigHeroGrowthPack.LoadFromJson(
            """
            [{"id":1,"catalogId":"hero_Ava","free":"[]","offer":"[]",
              "freeGrowthPack":"[{\"id\":1,\"t\":4,\"d\":0,\"r\":{\"ChestMoonlit\":2},\"levelRuneRequire\":2}]",
              "offerGrowthPack":"[]","timeStart":"2000-01-01 00:00:00","timeEnd":"2100-01-01 00:00:00"}]
            """
        );
        try
        {
            var client = server.Join();
            const int AvaBonus = 2;
            const int DuskBonus = 1;
            // Adds a rune to the bag, with the bound number written as text under h, and returns
            // its instance id. The rune is not worn until SetRuneEquippedByHero puts that id in a
            // slot.
            string Rune(Player player, int bound) =>
                player
                    .Inventory.Add(
                        nameof(ItemRewardType.RUNE_DIVINE),
                        new Dictionary<string, string>
                        {
                            ["id"] = "301",
                            ["t"] = "0",
                            ["h"] = $"{bound}",
                        }
                    )
                    .ItemInstanceId;
            // After this setup one rune counts. The best copy, at tier 4, wears one bound to Ava
            // and one bound elsewhere; the tier 3 copy wears another of Ava's, and a last one lies
            // in the bag. Counting any of the other three would reach the required 2 and open the
            // step too soon.
            var (hero, kept) = server.Read(
                client,
                p =>
                {
                    var low = p.Inventory.Add("hero_Ava", customData: null);
                    PFHero.SetTier(low, 3);
                    var best = p.Inventory.Add("hero_Ava", customData: null);
                    PFHero.SetTier(best, 4);
                    var worn = p.Blocks.EquippedGear;
                    worn.SetRuneEquippedByHero(best.ItemInstanceId, 0, Rune(p, AvaBonus));
                    worn.SetRuneEquippedByHero(best.ItemInstanceId, 1, Rune(p, DuskBonus));
                    worn.SetRuneEquippedByHero(low.ItemInstanceId, 0, Rune(p, AvaBonus));
                    return (best.ItemInstanceId, Rune(p, AvaBonus));
                }
            );
            GetFreePackRequest Claim() => new("hero_Ava", 1, GrowthPackType.HeroGrowth);

            Assert.Equal(FEATURE_LOCK, client.Api.ErrorOf(Claim()));
            // Slot 2 takes the rune from the bag, which lifts the count from 1 to 2 and meets
            // levelRuneRequire.
            server.Change(client, p => p.Blocks.EquippedGear.SetRuneEquippedByHero(hero, 2, kept));
            Assert.Equal(2, Quantity(client.Api.Ask(Claim()).giftPack!, "ChestMoonlit"));
        }
        finally
        {
            ConfigTables.ConfigHeroGrowthPack = real;
        }
    }

    [Fact]
    public void ASkinClaimNeedsAPaidPurchaseOfItsOwnAndAPackageGivesASkinThePlayerLacks()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var product = $"{App}.skin2";
        var before = server.Host.Dump(client.PlayerId);
        // The request names the product and carries no receipt, so the server has to find a paid
        // purchase by itself; there is none yet.
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(new ClaimSkinPackRequest(product)));
        Assert.Equal(SKIN_PACKAGE_NOT_FOUND, client.Api.ErrorOf(new OpenSkinPackageRequest()));
        Assert.Equal(before, server.Host.Dump(client.PlayerId));

        Buy(client, product);
        client.Api.Ask(new ClaimSkinPackRequest(product));
        Assert.Equal(1, server.Read(client, p => p.Inventory.Count("heroSkin_2")));
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(new ClaimSkinPackRequest(product)));

        server.Change(client, p => p.Inventory.Add(ITEM_SKIN_PACKAGE, 3));
        for (var i = 0; i < 3; i++)
            client.Api.Ask(new OpenSkinPackageRequest());
        // One bought and three from packages, each a skin of its own.
        var skins = server.Read(
            client,
            p => ConfigTables.configHeroSkin.Records.Count(row => p.Inventory.Count($"heroSkin_{row.id}") == 1)
        );
        // A skin given twice would have a count of 2 and drop out of this tally, so 4 shows that
        // no package repeated a skin.
        Assert.Equal(4, skins);
        Assert.Equal(SKIN_PACKAGE_NOT_FOUND, client.Api.ErrorOf(new OpenSkinPackageRequest()));
    }
}
