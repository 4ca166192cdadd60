using Share.APIServer.Request;

namespace Ombrelis.Server.Tests;

public sealed class FeaturedSummonTests
{
    const string GrandScroll = nameof(ItemRewardType.GRAND_SCROLL);
    const string AwakenScroll = nameof(ItemRewardType.AWAKEN_SCROLL);

    static ScriptedClient Summoner(ServerFixture server, int gems = 0, int grandScrolls = 0, int awakenScrolls = 0)
    {
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 1900;
                player.Wallet.Add(GEM, gems);
                if (grandScrolls > 0)
                    player.Inventory.Add(GrandScroll, grandScrolls);
                if (awakenScrolls > 0)
                    player.Inventory.Add(AwakenScroll, awakenScrolls);
            }
        );
        return client;
    }

    static (int Gems, int Grand, int Awaken, int Items, int Wished) StateOf(
        ServerFixture server,
        ScriptedClient client
    ) =>
        server.Read(
            client,
            player =>
                (
                    player.Wallet[GEM],
                    player.Inventory.Count(GrandScroll),
                    player.Inventory.Count(AwakenScroll),
                    player.Inventory.All().Count,
                    player.Blocks.Shop.grandSummon.itemHeroEpicSelected * 1000
                        + player.Blocks.Shop.shopAwakenSummon.itemHeroAwakenSelected
                )
        );

    [Fact]
    public void TheFirstGrandTenHoldsTheDefaultWishedHeroAndComesAsShardsWhenItsShardsAreHeld()
    {
        using ServerFixture server = new();
        var client = Summoner(server, gems: 5_000);
        server.Change(client, player => player.Inventory.Add("shard_Bertha", 1));

        var pack = client.Api.Ask(new GrandSummonRequest(GrandSummonType.GEM_PACK10)).giftPack!;

        var copies = pack.Stacks().Where(item => item.ItemId == "hero_Bertha").Sum(item => item.Quantity);
        Assert.True(copies >= 1);
        var (heroes, shards, gems) = server.Read(
            client,
            player =>
                (
                    player.Inventory.OfItem("hero_Bertha").Count,
                    player.Inventory.Count("shard_Bertha"),
                    player.Wallet[GEM]
                )
        );
        Assert.Equal((0, 1 + 60 * copies), (heroes, shards));
        Assert.Equal(1, server.Read(client, player => player.Blocks.Shop.grandSummon.usedFirst10));
        Assert.True(gems >= 0 && gems % 100 == 0 && gems < 5_000);
    }

    [Theory]
    [InlineData(GrandSummonType.GEM, 499, 0)]
    [InlineData(GrandSummonType.GEM_PACK10, 4_999, 9)]
    [InlineData(GrandSummonType.GRAND_SCROLL_PACK10, 10_000, 9)]
    [InlineData((GrandSummonType)3, 10_000, 10)]
    public void AGrandSummonWithoutItsPriceIsRefusedAndChangesNothing(GrandSummonType type, int gems, int scrolls)
    {
        using ServerFixture server = new();
        var client = Summoner(server, gems, scrolls);
        var before = StateOf(server, client);

        Assert.NotEqual(0, client.Api.ErrorOf(new GrandSummonRequest(type)));

        Assert.Equal(before, StateOf(server, client));
    }

    [Fact]
    public void AnAwakenTenWithNineScrollsIsRefusedAndChangesNothing()
    {
        using ServerFixture server = new();
        var client = Summoner(server, awakenScrolls: 9);
        server.Change(client, player => player.Blocks.Event.eventGiftOfTime.countSummonAwaken = 99);
        var before = StateOf(server, client);

        Assert.Equal(
            NOT_ENOUGH_ITEM_CONSUMABLE,
            client.Api.ErrorOf(new AwakenSummonRequest(AwakenSummonType.AWAKEN_SCROLL_PACK10))
        );
        Assert.Equal(before, StateOf(server, client));
    }

    [Theory]
    [InlineData(true, 51, true)] // an Epic of the tavern
    [InlineData(true, 13, false)] // a Rare
    [InlineData(true, 93, false)] // an awakened Legendary
    [InlineData(true, 65, false)] // an Epic the tavern never summons
    [InlineData(true, 0, false)]
    [InlineData(true, 9999, false)]
    [InlineData(false, 86, true)] // an awakened Legendary
    [InlineData(false, 51, false)]
    [InlineData(false, 48, false)] // a Legendary that is no awakening
    [InlineData(false, -1, false)]
    public void AWishedHeroOutsideThePoolIsRefusedAndChangesNothing(bool grand, int hero, bool accepted)
    {
        using ServerFixture server = new();
        var client = Summoner(server);
        var before = StateOf(server, client);

        var error = grand
            ? client.Api.ErrorOf(new GrandSummonChangeHeroRequest(hero))
            : client.Api.ErrorOf(new AwakenSummonChangeHeroRequest(hero));

        Assert.Equal(accepted ? 0 : HERO_CATALOG_NOT_EXIST, error);
        var wished = StateOf(server, client).Wished;
        Assert.Equal(accepted ? (grand ? hero * 1000 : hero) : before.Wished, wished);
    }

    [Fact]
    public void TheWishedAwakenHeroIsWhatTheFirstRowGives()
    {
        using ServerFixture server = new();
        var client = Summoner(server, awakenScrolls: 400);
        client.Api.Ask(new AwakenSummonChangeHeroRequest(86));

        for (var draw = 0; draw < 40; draw++)
            client.Api.Ask(new AwakenSummonRequest(AwakenSummonType.AWAKEN_SCROLL_PACK10));

        var (wished, other) = server.Read(
            client,
            player =>
                (
                    player.Inventory.OfItem("hero_BerthaAwaken").Count + player.Inventory.Count("shard_BerthaAwaken"),
                    player.Inventory.OfItem("hero_AresAwaken").Count + player.Inventory.Count("shard_AresAwaken")
                )
        );
        Assert.True(wished > 0);
        Assert.Equal(0, other);
    }
}
