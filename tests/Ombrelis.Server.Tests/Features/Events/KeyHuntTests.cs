/*
 * Plays the key hunt through the server: wishes are selected, a floor is begun, bricks are opened
 * for keys, and the player moves to the next floor. Each test starts from Hunter, which fixes the
 * clock at Start and puts keys in the bag, and sends its moves as requests built by Ask. State
 * takes a comparable snapshot, so a refused move can be shown to have changed nothing. The last
 * tests cover where keys come from, when the window shuts, and the exchange. SELECT_REWARD has to
 * come before INIT, and INIT before any brick is opened.
 */
using Ombrelis.Server.Features;
using Share.APIServer.Request;

namespace Ombrelis.Server.Tests;

public sealed class KeyHuntTests
{
    static readonly DateTimeOffset Start = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// A valid choice for floor 1: three different items, none of them a common reward, all within
    /// the floor and stage reached.
    /// </summary>
    static readonly List<string> Regular = ["HERO_SCROLL_SPECIAL", "GE", "GO"];

    /// <summary>
    /// The defaults suit actions that need neither a brick nor wishes; brick -1 lies off the board,
    /// so a USE_KEY that forgets its brick is refused.
    /// </summary>
    static EventCollectKeyRequest Ask(EvtCollectKeyRequestAction act, int brick = -1, List<string>? wishes = null) =>
        new(GameEventType.Collect_Key, act, brick, wishes, false);

    /// <summary>A player past the hunt's stage, whose window opens at its first request, with keys in hand.</summary>
    static ScriptedClient Hunter(ServerFixture server, int keys)
    {
        server.Clock.AdjustTime(Start);
        var client = server.Join("guest");
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 200;
                // With zero keys the bag is left untouched, so the idle and exchange tests start
                // without any.
                if (keys > 0)
                    player.Inventory.Add(KeyHunt.Key, keys);
            }
        );
        return client;
    }

    /// <summary>
    /// A tuple compares by value, so one equality covers the whole state; the wishes are joined
    /// into a string because two lists would compare by reference under ==.
    /// </summary>
    static (int Floor, int Begun, int Opened, int Keys, string Wishes) State(ServerFixture server, ScriptedClient c) =>
        server.Read(
            c,
            player =>
            {
                var hunt = player.Blocks.Event.collectKey;
                return (
                    hunt.floor,
                    hunt.hasBegun,
                    hunt.listBrickUnlocked.Count,
                    player.Inventory.Count(KeyHunt.Key),
                    string.Join(",", hunt.itemDesires)
                );
            }
        );

    [Fact]
    public void FromWishesToTheNextFloorOneKeyABrickAndOneWishUnderTheFloor()
    {
        using ServerFixture server = new();
        var client = Hunter(server, 40);
        Assert.Equal(Start.UtcDateTime.AddDays(14), server.Read(client, p => p.Blocks.Event.collectKey.timeExpired));

        client.Api.Ask(Ask(EvtCollectKeyRequestAction.SELECT_REWARD, wishes: Regular));
        // The floor is not yet begun and no brick is open, so moving on is refused.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(Ask(EvtCollectKeyRequestAction.MOVE_NEXT_FLOOR)));
        client.Api.Ask(Ask(EvtCollectKeyRequestAction.INIT));

        var found = new List<int>();
        for (var brick = 0; brick < KeyHunt.Bricks; brick++)
        {
            // Reward ids above 99 mark a wish and lower ones a common reward, which is how the
            // single wish is picked out of the 36 bricks.
            var rewardId = client.Api.Ask(Ask(EvtCollectKeyRequestAction.USE_KEY, brick)).rewardId;
            if (rewardId > 99)
                found.Add(rewardId);
        }
        // The wish lies under exactly one brick, and it is one of the three wished for.
        var wish = Assert.Single(found);
        var row = ConfigTables.ConfigCollectKeyReward.GetConfigById(wish)!;
        Assert.Contains(row.itemId, Regular);
        var state = State(server, client);
        // 40 keys less one for each of the 36 bricks leaves 4.
        Assert.Equal((1, 1, 36, 4), (state.Floor, state.Begun, state.Opened, state.Keys));

        client.Api.Ask(Ask(EvtCollectKeyRequestAction.MOVE_NEXT_FLOOR));
        // The new floor starts unbegun with no brick open, while the keys carry over; three empty
        // wishes join to ",,".
        Assert.Equal((2, 0, 0, 4, ",,"), State(server, client));
    }

    [Fact]
    public void AutoSearchOpensEveryClosedBrickInOrderAndNeedsAKeyForEach()
    {
        using ServerFixture server = new();
        var client = Hunter(server, 35);
        client.Api.Ask(Ask(EvtCollectKeyRequestAction.SELECT_REWARD, wishes: Regular));
        client.Api.Ask(Ask(EvtCollectKeyRequestAction.INIT));
        // This leaves 34 keys for 35 closed bricks, one too few. The search must then be refused
        // whole rather than open what it can.
        client.Api.Ask(Ask(EvtCollectKeyRequestAction.USE_KEY, 7));
        var before = State(server, client);
        Assert.Equal(NOT_ENOUGH_RESOURCE, client.Api.ErrorOf(Ask(EvtCollectKeyRequestAction.AUTO_SEARCH)));
        Assert.Equal(before, State(server, client));

        server.Change(client, player => player.Inventory.Add(KeyHunt.Key, 1));
        var opened = client.Api.Ask(Ask(EvtCollectKeyRequestAction.AUTO_SEARCH)).listRewardsAutoSearch!;

        // The comparison is order-sensitive: bricks come back ascending, without brick 7, which
        // was opened by hand.
        Assert.Equal([.. Enumerable.Range(0, 36).Where(brick => brick != 7)], opened.Keys.ToList());
        Assert.Equal(
            (1, 36, 0),
            (State(server, client).Floor, State(server, client).Opened, State(server, client).Keys)
        );
        // Counted over the stored board and not the search's answer, since the wish may already
        // have been under brick 7.
        var wishes = server.Read(client, p => p.Blocks.Event.collectKey.listBrickUnlocked.Values.Count(id => id > 99));
        Assert.Equal(1, wishes);
    }

    /// <summary>
    /// The first column is only the failure message. Wishes are written as one comma-separated
    /// string and split in the test; null means the move sends none.
    /// </summary>
    public static TheoryData<string, EvtCollectKeyRequestAction, int, string?> Refusals =>
        new()
        {
            { "a brick below the board", EvtCollectKeyRequestAction.USE_KEY, -1, null },
            { "a brick beyond the board", EvtCollectKeyRequestAction.USE_KEY, 36, null },
            { "a brick already open", EvtCollectKeyRequestAction.USE_KEY, 3, null },
            { "a floor begun twice", EvtCollectKeyRequestAction.INIT, -1, null },
            { "a wish twice", EvtCollectKeyRequestAction.SELECT_REWARD, -1, "GE,GE,GO" },
            { "a wish of a floor not reached", EvtCollectKeyRequestAction.SELECT_REWARD, -1, "GE,GO,AWAKEN_SCROLL" },
            { "a wish beyond the stage", EvtCollectKeyRequestAction.SELECT_REWARD, -1, "GE,GO,EMBLEM_SUPER" },
            { "a common reward wished for", EvtCollectKeyRequestAction.SELECT_REWARD, -1, "GE,GO,HX" },
            { "two wishes", EvtCollectKeyRequestAction.SELECT_REWARD, -1, "GE,GO" },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void WrongMovesAreRefusedAndChangeNothing(
        string why,
        EvtCollectKeyRequestAction act,
        int brick,
        string? wishes
    )
    {
        using ServerFixture server = new();
        // Ten keys leave nine after brick 3 is opened, so no case can be refused for lack of keys.
        var client = Hunter(server, 10);
        client.Api.Ask(Ask(EvtCollectKeyRequestAction.SELECT_REWARD, wishes: Regular));
        client.Api.Ask(Ask(EvtCollectKeyRequestAction.INIT));
        client.Api.Ask(Ask(EvtCollectKeyRequestAction.USE_KEY, 3));
        var before = State(server, client);

        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(Ask(act, brick, wishes?.Split(',').ToList())));
        // Assert.True is used instead of Assert.Equal because it takes the case's description as
        // its message.
        Assert.True(before == State(server, client), why);
    }

    [Fact]
    public void KeysRunOutAndTheHuntEndsWithItsWindow()
    {
        using ServerFixture server = new();
        var client = Hunter(server, 1);
        client.Api.Ask(Ask(EvtCollectKeyRequestAction.SELECT_REWARD, wishes: Regular));
        client.Api.Ask(Ask(EvtCollectKeyRequestAction.INIT));
        client.Api.Ask(Ask(EvtCollectKeyRequestAction.USE_KEY, 0));
        Assert.Equal(NOT_ENOUGH_RESOURCE, client.Api.ErrorOf(Ask(EvtCollectKeyRequestAction.USE_KEY, 1)));

        // Bricks may still be opened in the window's last two days, when keys no longer drop.
        server.Change(client, player => player.Inventory.Add(KeyHunt.Key, 1));
        server.Clock.AdjustTime(Start.AddDays(13));
        client.Api.Ask(Ask(EvtCollectKeyRequestAction.USE_KEY, 1));

        server.Change(client, player => player.Inventory.Add(KeyHunt.Key, 1));
        // The end is exclusive: at exactly fourteen days the hunt is over, and the key just added
        // stays unspent.
        server.Clock.AdjustTime(Start.AddDays(14));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(Ask(EvtCollectKeyRequestAction.USE_KEY, 2)));
        Assert.Equal(1, State(server, client).Keys);
    }

    [Fact]
    public void IdleHoursAndDailyChestsDropKeysUntilTheWindowConcludes()
    {
        using ServerFixture server = new();
        var client = Hunter(server, 0);
        // Collecting at Start makes the next collection cover exactly the five and a half hours
        // that follow.
        client.Api.Ask(new CollectIdleRewardRequest());
        server.Clock.AdjustTime(Start.AddHours(5).AddMinutes(30));
        var reward = client.Api.Ask(new CollectIdleRewardRequest()).reward!;
        // One key per full hour: 5.5 hours give 5, and the half hour gives none.
        Assert.Equal(5, reward.Stacks().Where(s => s.ItemId == KeyHunt.Key).Sum(s => s.Quantity));

        // This collection clears the time before it, so the next one covers five hours that all
        // lie after day 12, when keys have stopped dropping.
        server.Clock.AdjustTime(Start.AddDays(12).AddHours(1));
        client.Api.Ask(new CollectIdleRewardRequest());
        server.Clock.AdjustTime(Start.AddDays(12).AddHours(6));
        reward = client.Api.Ask(new CollectIdleRewardRequest()).reward!;
        Assert.DoesNotContain(reward.Stacks(), s => s.ItemId == KeyHunt.Key);
    }

    [Fact]
    public void TheExchangeIsPaidInWaystonesFromOneToWhatIsHeld()
    {
        using ServerFixture server = new();
        var client = Hunter(server, 0);
        server.Change(client, player => player.Inventory.Add(KeyHunt.Rune, 100));
        // Offer 3 gives 100 gems for 8 waystones.
        Assert.Equal(
            EVENT_EXCHANGE_NOT_ENOUGH_ITEM,
            client.Api.ErrorOf(new EventExchangeItemRequest(GameEventType.Collect_Key, 3, 13))
        );
        client.Api.Ask(new EventExchangeItemRequest(GameEventType.Collect_Key, 3, 2));
        // 13 lots would cost 13 × 8 = 104 of the 100 held and were refused without payment; 2 lots
        // cost 16, which leaves 84.
        Assert.Equal(84, server.Read(client, player => player.Inventory.Count(KeyHunt.Rune)));
    }
}
