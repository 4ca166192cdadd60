/*
 * Checks the rewards for watching adverts: what each placement pays, how often, and when it is
 * refused. Watcher prepares a player whose stage opens the features, a test sends AdsRewardRequest
 * for a placement, and StateOf turns whatever that placement changes into a string, so that one
 * theory can compare before and after for all of them. Refusals are checked twice, by the error
 * code and by the day's claim still being unused or the state unchanged. The fixture's clock is
 * moved to cross the daily reset.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Ombrelis.Server.Tests;

public sealed class AdvertTests
{
    /// <summary>A player far enough on for every advert's feature to be open, with some gems to see they are not spent.</summary>
    static ScriptedClient Watcher(ServerFixture server, int stage = 1400)
    {
        var client = server.Join();
        server.Change(
            client,
            player =>
            {
                // The stage decides which features are open: the default lets every listed
                // placement pay, while 101 is too early for those in the locked-feature test.
                player.Statistics[STAT_STAGE] = stage;
                player.Wallet.Add(GEM, 1000);
            }
        );
        return client;
    }

    static string Items(Player player, ItemRewardType item) => $"{player.Inventory.Count(item.ToString())}";

    /// <summary>
    /// Serialises the whole list, so a change in any written field of any item shows up as a
    /// different string.
    /// </summary>
    static string Goods(IEnumerable<object> goods) => JsonConvert.SerializeObject(goods);

    /// <summary>What each advert changes, read from the player; a paid advert changes it and a refused one does not.</summary>
    public static TheoryData<AdsPlacement, string> Placements() =>
        new()
        {
            { AdsPlacement.Summon_Common, "1 HERO_SCROLL_COMMON" },
            { AdsPlacement.Summon_Special, "1 HERO_SCROLL_SPECIAL" },
            { AdsPlacement.Friend_Summon, "10 FP" },
            { AdsPlacement.Fast_Reward, "gold" },
            { AdsPlacement.Refresh_Daily_Store, "restock" },
            { AdsPlacement.Refresh_Clan_Store, "restock" },
            { AdsPlacement.Refresh_Bounty_Hunter, "restock" },
            { AdsPlacement.Dungeon_Elixir, "1 ELIXIR" },
            { AdsPlacement.Arena_Ticket, "1 ARENA_TICKET" },
            { AdsPlacement.Tournament_Ticket, "1 TOURNAMENT_TICKET" },
        };

    /// <summary>
    /// Gives each placement's effect as text that can be compared without knowing its kind. A
    /// restock is seen through the goods themselves, so those lists must have been filled before. A
    /// placement added to Placements needs a case here too, or its row ends in the exception.
    /// </summary>
    static string StateOf(Player player, AdsPlacement placement) =>
        placement switch
        {
            AdsPlacement.Summon_Common => Items(player, ItemRewardType.HERO_SCROLL_COMMON),
            AdsPlacement.Summon_Special => Items(player, ItemRewardType.HERO_SCROLL_SPECIAL),
            AdsPlacement.Friend_Summon => $"{player.Wallet[FRIEND_POINT]}",
            AdsPlacement.Fast_Reward => $"{player.Wallet[GOLD]}",
            AdsPlacement.Refresh_Daily_Store => Goods(player.Blocks.Shop.dailyDeal.l!),
            AdsPlacement.Refresh_Clan_Store => Goods(player.Blocks.Shop.clan.data!),
            AdsPlacement.Refresh_Bounty_Hunter => Goods(player.Blocks.Activity.bounty!.normalQuests!),
            AdsPlacement.Dungeon_Elixir => Items(player, ItemRewardType.ELIXIR),
            AdsPlacement.Arena_Ticket => Items(player, ItemRewardType.ARENA_TICKET),
            AdsPlacement.Tournament_Ticket => Items(player, ItemRewardType.TOURNAMENT_TICKET),
            _ => throw new ArgumentOutOfRangeException(nameof(placement)),
        };

    /// <summary>
    /// Items and ItemQuantities run in parallel, so the index found in one picks the amount from
    /// the other: an item at index 0 takes the first quantity. When the list is null or lacks the
    /// item, the amount is read from the pack's own number of that name.
    /// </summary>
    static int GiftOf(GiftPack pack, string item) =>
        pack.Items?.IndexOf(item) is >= 0 and var at ? pack.ItemQuantities![at] : pack.GetPrimitiveInt(item);

    [Theory]
    [MemberData(nameof(Placements))]
    public void EachAdvertPaysOnceADayAndNothingWhileItRests(AdsPlacement placement, string gift)
    {
        using ServerFixture server = new();
        var client = Watcher(server);
        // A first refresh by gems stocks the stores and the board, so that the advert's restock has goods to replace.
        client.Api.Ask(new RefreshShopDailyDealRequest());
        client.Api.Ask(new BountyRefreshRequest(BountyType.Normal));
        // Gems and refresh values are taken after the paid refreshes above, so their cost is
        // already in the baseline and only the advert can alter them.
        var gems = server.Read(client, player => player.Wallet[GEM]);
        var paidRefreshes = server.Read(
            client,
            player => (player.Blocks.Shop.dailyDeal.c, player.Blocks.Activity.bounty!.countRefresh)
        );
        var before = server.Read(client, player => StateOf(player, placement));

        var pack = client.Api.Ask(new AdsRewardRequest(placement)).giftPack!;
        var paid = server.Read(client, player => StateOf(player, placement));
        Assert.NotEqual(before, paid);
        // Only entries of two words, such as "10 FP", name an exact amount. "gold" and "restock"
        // do not split into two parts, so for them the changed state is the whole check.
        if (gift.Split(' ') is [var count, var item])
            Assert.Equal(int.Parse(count, CultureInfo.InvariantCulture), GiftOf(pack, item));
        Assert.True(server.Read(client, player => player.Blocks.Reward.AdsReward.IsUsedUp(placement)));
        // Free, and the paid refreshes keep their price.
        Assert.True(server.Read(client, player => player.Wallet[GEM]) >= gems);
        Assert.Equal(
            paidRefreshes,
            server.Read(client, player => (player.Blocks.Shop.dailyDeal.c, player.Blocks.Activity.bounty!.countRefresh))
        );

        // A second claim at the same moment is refused and must not pay; the next line compares
        // the state with that after the first claim.
        Assert.Equal(ADS_REWARD_TIME_INVALID, client.Api.ErrorOf(new AdsRewardRequest(placement)));
        Assert.Equal(paid, server.Read(client, player => StateOf(player, placement)));
        // From noon this reaches 23:00 on the same day, so the advert still rests. One hour more
        // opens it, although only twelve hours have passed since the claim: the limit follows the
        // calendar day and is not a rolling 24 hours.
        server.Clock.Advance(TimeSpan.FromHours(11));
        Assert.Equal(ADS_REWARD_TIME_INVALID, client.Api.ErrorOf(new AdsRewardRequest(placement)));

        // The day turns at 00:00 UTC, twelve hours after the fixture's noon.
        server.Clock.Advance(TimeSpan.FromHours(1));
        client.Api.Ask(new AdsRewardRequest(placement));
        // The second day's claim must really pay again, for example taking a scroll count from 1
        // to 2, and not merely be accepted.
        Assert.NotEqual(paid, server.Read(client, player => StateOf(player, placement)));
    }

    [Theory]
    [InlineData(AdsPlacement.Fast_Reward)]
    [InlineData(AdsPlacement.Refresh_Daily_Store)]
    [InlineData(AdsPlacement.Refresh_Bounty_Hunter)]
    [InlineData(AdsPlacement.Dungeon_Elixir)]
    [InlineData(AdsPlacement.Arena_Ticket)]
    [InlineData(AdsPlacement.Tournament_Ticket)]
    public void AnAdvertWaitsForItsFeatureAndKeepsTheDaysClaim(AdsPlacement placement)
    {
        using ServerFixture server = new();
        var client = Watcher(server, stage: 101);

        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new AdsRewardRequest(placement)));
        // The refusal must come before the claim is recorded; otherwise a player who reaches the
        // feature later that day would find the advert already spent.
        Assert.False(server.Read(client, player => player.Blocks.Reward.AdsReward.IsUsedUp(placement)));
    }

    [Fact]
    public void ABoardWithNothingOpenKeepsTheDaysAdvert()
    {
        using ServerFixture server = new();
        var client = Watcher(server);
        // Fills the board first, so that there are normal quests to mark as dispatched below.
        client.Api.Ask(new BountyRefreshRequest(BountyType.Normal));
        server.Change(
            client,
            player => player.Blocks.Activity.bounty!.normalQuests!.ForEach(quest => quest.dispatch = 1)
        );

        Assert.Equal(
            BOUNTY_REFRESH_EMPTY,
            client.Api.ErrorOf(new AdsRewardRequest(AdsPlacement.Refresh_Bounty_Hunter))
        );
        // As with a locked feature, the day's flag stays unset, so the advert can still be used
        // once a quest is open.
        Assert.False(server.Read(client, player => player.Blocks.Reward.AdsReward.refreshedBountyHunter));
    }

    [Fact]
    public void APlacementWithoutAGiftIsRefused()
    {
        using ServerFixture server = new();
        var client = Watcher(server);

        // Daily_Login is a named placement that has no gift behind it.
        Assert.Equal(FEATURE_NOT_SUPPORTED, client.Api.ErrorOf(new AdsRewardRequest(AdsPlacement.Daily_Login)));
        // A cast in C# accepts any number, so a request can carry a value for which there is no
        // case; it has to get the same error as a placement without a gift.
        Assert.Equal(FEATURE_NOT_SUPPORTED, client.Api.ErrorOf(new AdsRewardRequest((AdsPlacement)99)));
    }
}
