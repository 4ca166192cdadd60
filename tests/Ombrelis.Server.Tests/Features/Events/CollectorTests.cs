/*
 * Plays the treasure hunt through a scripted client against a test server whose clock the tests
 * set. Opening daily-quest chests adds treasure to a count on the player's event record, and that
 * count decides which chests of the collector's ladder can be claimed. The tests take the hunt
 * through play, conclusion, expiry and the next hunt, and also view the count through a friend's
 * eyes. Expected amounts come from the chest configuration for stage 300, so a player must stand
 * at that stage before opening chests.
 */
using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.SyncEntityName;

namespace Ombrelis.Server.Tests;

/// <summary>The collector's chest ladder of the treasure hunt, filled by the treasure that daily-quest chests drop.</summary>
public sealed class CollectorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's players or
    /// clock.
    /// </summary>
    readonly ServerFixture server = new();
    readonly ScriptedClient client;

    public CollectorTests()
    {
        ConfigTables.Instance.EnsureLoaded();
        // The January hunt is played from the 12th at 14:00 for eight days and expires two days later.
        server.Clock.AdjustTime(new(2027, 1, 13, 12, 0, 0, TimeSpan.Zero));
        // The player joins only after the clock is set, so the account begins inside the hunt's
        // play time.
        client = server.Join();
        // The stage must match the 300 in Treasure, because the chests and their collector points
        // are looked up by campaign stage.
        server.Change(client, player => player.Statistics[STAT_STAGE] = 300);
    }

    public void Dispose() => server.Dispose();

    /// <summary>The treasure that the day's first daily-quest chests drop while the hunt is played.</summary>
    static int Treasure(int chests) =>
        ConfigTables
            .ConfigQuestChest.GetChestsByCampaignStage("daily", 300)!
            .Take(chests)
            .Sum(chest => chest.eventCollectorPoint);

    /// <summary>
    /// Reads the running count on the event record, which is kept apart from the treasure items in
    /// the inventory.
    /// </summary>
    int Accumulated(ScriptedClient who) =>
        server.Read(who, player => player.Blocks.Event.treasureHunter.itemAccumulate);

    /// <summary>Opens the day's daily-quest chests, each dropping its treasure.</summary>
    void OpenDailyChests(ScriptedClient who, int chests)
    {
        // The day's quest reset comes with the first request of the day, so it comes before the points are given.
        who.Api.Ask(new HelloRequest());
        // The last daily chest asks for 100 points, so this amount unlocks whichever chests a test
        // opens.
        server.Change(who, player => QuestBook.LineOf(player, "daily")!.myQuestPoint = 100);
        // Chest numbers start at 0: three chests are 0, 1 and 2, the same ones that Treasure(3)
        // adds up.
        for (var chest = 0; chest < chests; chest++)
            who.Api.Ask(new QuestOpenChestRequest("daily", chest));
    }

    [Fact]
    public void QuestChestsFillTheLadderAndEachChestIsClaimedOnceWhenReached()
    {
        OpenDailyChests(client, 3);
        Assert.Equal(Treasure(3), Accumulated(client));
        Assert.Equal(Treasure(3), server.Read(client, player => player.Inventory.Count("DUNGEON_TREASURE")));

        // The gold is noted before the claim, so the payment shows as a difference whatever the
        // player already owned.
        var gold = server.Read(client, player => player.Wallet[GOLD]);
        var chest = client.Api.Ask(new EventCollectorClaimChestRequest(GameEventType.Treasure_Hunter, 1)).giftPack!;
        Assert.Equal(gold + chest.GetPrimitiveInt(GOLD), server.Read(client, player => player.Wallet[GOLD]));
        // Without this, a chest holding no gold would satisfy the balance check above and prove
        // nothing.
        Assert.True(chest.GetPrimitiveInt(GOLD) > 0);
        Assert.Equal([1], server.Read(client, player => player.Blocks.Event.treasureHunter.listChestClaimed));

        (int ConfId, int Error)[] refused =
        [
            (1, EVENT_COLLECTOR_CLAIMED_CHEST),
            (2, EVENT_COLLECTOR_CONDITION_FAILED),
            (0, EVENT_COLLECTOR_CONFIG_NOT_EXIST),
            (99, EVENT_COLLECTOR_CONFIG_NOT_EXIST),
            (-1, EVENT_COLLECTOR_CONFIG_NOT_EXIST),
        ];
        // Three chests' treasure reaches rung 1 but not rung 2. Rung 1 is already taken, and 0, 99
        // and -1 name no configured rung, so each case meets a different check or an edge of the
        // id range.
        foreach (var (confId, error) in refused)
            Assert.Equal(
                error,
                client.Api.ErrorOf(new EventCollectorClaimChestRequest(GameEventType.Treasure_Hunter, confId))
            );
        // The kind of event is checked too: rung 1 exists for the hunt, yet asking for it under
        // Cake is an invalid parameter.
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new EventCollectorClaimChestRequest(GameEventType.Cake, 1)));
        // Gold and claimed list are read again to show that none of the refusals paid or recorded
        // anything.
        Assert.Equal(gold + chest.GetPrimitiveInt(GOLD), server.Read(client, player => player.Wallet[GOLD]));
        Assert.Equal([1], server.Read(client, player => player.Blocks.Event.treasureHunter.listChestClaimed));
    }

    [Fact]
    public void DropsStopAtTheConclusionWhileClaimsStayOpenUntilTheExpiryAndTheNextHuntStartsAfresh()
    {
        OpenDailyChests(client, 3);
        // The 21st lies between the conclusion on the 20th at 14:00 and the expiry on the 22nd at
        // 14:00. It is also a new quest day, so chests can be opened again, but they must leave
        // the count at Treasure(3).
        server.Clock.AdjustTime(new(2027, 1, 21, 12, 0, 0, TimeSpan.Zero));
        OpenDailyChests(client, 2);
        Assert.Equal(Treasure(3), Accumulated(client));
        client.Api.Ask(new EventCollectorClaimChestRequest(GameEventType.Treasure_Hunter, 1));

        server.Clock.AdjustTime(new(2027, 1, 23, 12, 0, 0, TimeSpan.Zero));
        // Rung 1 was claimed above, yet the answer is END_EVENT and not the claimed error, so the
        // window is judged before the claimed list.
        Assert.Equal(
            END_EVENT,
            client.Api.ErrorOf(new EventCollectorClaimChestRequest(GameEventType.Treasure_Hunter, 1))
        );

        server.Clock.AdjustTime(new(2027, 2, 24, 12, 0, 0, TimeSpan.Zero));
        OpenDailyChests(client, 1);
        // The count is Treasure(1), not the old three chests plus one, so the record was begun
        // anew for this hunt.
        Assert.Equal(Treasure(1), Accumulated(client));
        Assert.Empty(server.Read(client, player => player.Blocks.Event.treasureHunter.listChestClaimed));
    }

    [Fact]
    public void FriendsProgressShowsOnlyFriendsAndOnlyThisHuntsCount()
    {
        ScriptedClient friend = server.Join("friend"),
            stranger = server.Join("stranger");
        // Both players get the same stage and later open the same chests, so friendship is the
        // only difference that can keep the stranger out.
        foreach (var other in (ScriptedClient[])[friend, stranger])
            server.Change(other, player => player.Statistics[STAT_STAGE] = 300);
        client.Api.Ask(new FriendAddRequest(friend.PlayerId));
        friend.Api.Ask(new FriendApproveRequest([client.PlayerId], [true]));
        OpenDailyChests(friend, 2);
        OpenDailyChests(stranger, 2);

        // Single fails if the stranger, or the asking player, is listed beside the friend.
        var receipt = client
            .Api.Ask(new EventCollectorGetFriendProgressRequest(GameEventType.Treasure_Hunter))
            .Receipts!.Single();
        Assert.Equal(friend.PlayerId, receipt.playerId);
        var hunt = Json.Read<EventTreasureHunter>(receipt.JsonEntities![EVENT_TREASURE_HUNTER])!;
        Assert.Equal(Treasure(2), hunt.itemAccumulate);
        Assert.Contains(PROFILE, receipt.JsonEntities.Keys);
        // A receipt carries the friend's profile and hunt record but must not give away the stage
        // statistic.
        Assert.DoesNotContain(STAT_STAGE, receipt.Statistic!.Keys);

        // In the next hunt the friend's count of the last one is not shown, though the friend has not been back.
        server.Clock.AdjustTime(new(2027, 2, 24, 12, 0, 0, TimeSpan.Zero));
        receipt = client
            .Api.Ask(new EventCollectorGetFriendProgressRequest(GameEventType.Treasure_Hunter))
            .Receipts!.Single();
        Assert.Equal(0, Json.Read<EventTreasureHunter>(receipt.JsonEntities![EVENT_TREASURE_HUNTER])!.itemAccumulate);
    }
}
