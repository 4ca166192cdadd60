/*
 * Feeds server receipts and a sign-in payload to an offline player and checks what is stored, what
 * is announced and in which order. Each test subscribes first, then calls Sync or
 * UpdateDataFromPayload, then compares the recorded events with the final state. Results are read
 * straight after the call with no frame in between, so handlers must run inside it, which is why
 * message bus subscriptions here are immediate.
 */
namespace Ombrelis.Client.Tests.Model;

public sealed class SyncTests : PlayerTest
{
    [Theory]
    [InlineData(SyncEntityName.BIG_OFFER_GIFT_OF_SAINT, 1)]
    [InlineData(SyncEntityName.BIG_OFFER_MIRACLE_GIFT, 1)]
    [InlineData(SyncEntityName.BIG_OFFER_FORTUNE_GIFT, 0)]
    public void Only_the_saints_and_the_miracle_gift_are_announced_as_the_saints(int entity, int announced)
    {
        var (raised, posted) = (0, 0);
        Data.OnGiftOfSaintOfferChanged += () => raised++;
        MessageBus.Subscribe(MessageType.OnGiftOfSaintChange, () => posted++, immediate: true);

        // Each entity is synced alone, so a count of 1 can come only from that entity, and both
        // the event and the bus message have to agree on it.
        Player.Sync(new() { JsonEntities = new() { [entity] = "{}" } });

        Assert.Equal((announced, announced), (raised, posted));
    }

    [Fact]
    public void A_receipt_announces_its_changes_in_order_before_storing_them()
    {
        // One elixir is held beforehand so that the revocation has something to take: the handler
        // still counts 1, and the count is 0 once Sync has returned.
        Player.Inventory.Set(Stack("ELIXIR", 1));
        List<string> heard = [];
        // Writing down the stored balance beside the argument shows the timing: "gold 0 to 5"
        // means the event fired while the old amount was still in place.
        Player.Currency.OnGoldChanged += gold => heard.Add($"gold {Player.Currency.Gold} to {gold}");
        Player.Statistic.OnLevelChanged += _ => heard.Add("level");
        Player.Statistic.OnTowerLevelChanged += _ => heard.Add("tower");
        Player.Statistic.OnTowerLevelElfChanged += floor => heard.Add($"elf tower {floor}");
        Player.Inventory.OnRevokeItem += item => heard.Add($"revoked {Player.Inventory.NumElixir} {item.ItemId}");
        Player.Inventory.OnChangedItemCollectGemAmount += size => heard.Add($"runes {size}");
        Data.OnBattlePassChanged += () => heard.Add("pass");
        MessageBus.Subscribe(MessageType.OnShopDataChange, () => heard.Add("shop"), immediate: true);

        // Several entries must stay silent: the XX currency, level 1 and the absent item have no
        // line in the expected list. The towerLevelElf_2 statistic must reach the elf tower event
        // with floor 8, and not the plain tower event.
        Player.Sync(
            new()
            {
                Currency = new() { ["GO"] = 5, ["XX"] = 1 },
                Statistic = new() { ["level"] = 1, ["towerLevelElf_2"] = 8 },
                RevokeItems = ["ELIXIR", "absent"],
                JsonUpdateItems = [Json.Write(Stack("ITEM_COLLECT_RUNE", 3))],
                JsonEntities = new()
                {
                    [SyncEntityName.BATTLE_PASS_CRUSADE] = "{}",
                    [SyncEntityName.SHOP_BIWEEKLY_OFFER] = "{}",
                    [SyncEntityName.PROFILE] = Json.Write(new PFProfile { DisplayName = "Wren" }),
                },
            }
        );

        // The order is part of the contract: currency, statistics, revoked items, updated items,
        // then entities.
        Assert.Equal(["gold 0 to 5", "elf tower 8", "revoked 1 ELIXIR", "runes 3", "pass", "shop"], heard);
        Assert.Equal(
            (5, 0, 3, "Wren"),
            (
                Player.Currency.Gold,
                Player.Inventory.NumElixir,
                Player.Inventory.NumItemCollectGem,
                Player.Profile.DisplayName
            )
        );
    }

    // A rename's receipt carries the whole profile: a screen that listened for the name on the old one, as the arena's
    // own row does, kept showing the old name.
    [Fact]
    public void A_profile_from_a_receipt_keeps_the_listeners_and_tells_them_the_new_name()
    {
        // Set before the listener is attached, so this first name is not among those heard.
        Player.Profile.DisplayName = "Wren";
        List<string> heard = [];
        Player.Profile.OnDisplayNameChange += heard.Add;

        // The same name again must raise nothing, and the different one is heard once. Setting
        // "Ivy" directly afterwards shows that the listener still hangs on the object
        // Player.Profile returns.
        Sync("Wren");
        Sync("Hawthorn");
        Player.Profile.DisplayName = "Ivy";

        Assert.Equal(["Hawthorn", "Ivy"], heard);

        void Sync(string name) =>
            Player.Sync(
                new()
                {
                    JsonEntities = new()
                    {
                        [SyncEntityName.PROFILE] = Json.Write(new PFProfile { DisplayName = name }),
                    },
                }
            );
    }

    [Fact]
    public void A_personal_offer_is_new_only_when_the_list_grew()
    {
        // The list goes from 0 to 1 offer, so 1 is new. It then stays at length 1, so 2 is not new
        // although its id was never seen. Last it grows to 2 offers, and only 3 is added, which
        // leaves 1 and 3.
        Offer(1);
        Offer(2);
        Offer(2, 3);

        Assert.Equal([1, 3], Data.NewPersonalOffer.Select(offer => offer.shopId));

        void Offer(params int[] ids)
        {
            ShopPersonalOffers shop = new() { offers = [.. ids.Select(id => new ShopPersonalOffer { shopId = id })] };
            Player.Sync(new() { JsonEntities = new() { [SyncEntityName.SHOP_PERSONAL_OFFER] = Json.Write(shop) } });
        }
    }

    [Fact]
    public void The_sign_in_fills_the_player_and_what_the_server_wrote_wins()
    {
        // Transaction and Notice come in both data sets: the read-only "paid" must replace
        // "forged", while the tick of 4 must outlast the read-only Notice. Of the seven heroes,
        // Unknown is not among the best five despite having the highest tier. The grades add up to
        // 7 + 7 + 4 + 4 + 4 = 26, and 26 / 5 = 5.2 counts as the 5th.
        Player.UpdateDataFromPayload(
            new GetPlayerCombinedInfoResultPayload
            {
                PlayerProfile = new() { Created = UtcTime.Now.AddDays(-21.5) },
                UserData = new()
                {
                    ["Transaction"] = Record(new List<string> { "forged" }),
                    ["Notice"] = Record(new PlayerNotice { tickVipPack = 4 }),
                },
                UserReadOnlyData = new()
                {
                    ["Transaction"] = Record(new List<string> { "paid" }),
                    ["Notice"] = new() { Value = "" },
                },
                UserInventory =
                [
                    Hero("Cy"),
                    Hero("Ava"),
                    Hero("Ava"),
                    Hero("Ava"),
                    Hero("Bo", 3, 1),
                    Hero("Bo", 3, 1),
                    Hero("Unknown", 5),
                ],
            }
        );

        Assert.Equal(["paid"], Data.KeyTransaction);
        Assert.Equal(4, PFDataManager.notices?.tickVipPack);
        Assert.True(Player.IsFreeUser);

        // The best five are the 7th, 7th, 4th, 4th and 4th grade, and the 5th is Epic+.
        Assert.Equal((2, 1), (Player.TierAverage, Player.DivisionAverage));

        static UserDataRecord Record(object value) => new() { Value = Json.Write(value) };
    }
}
