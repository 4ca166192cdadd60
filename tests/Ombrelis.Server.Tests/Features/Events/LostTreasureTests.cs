/*
 * Claims the rewards of the lost treasure's board: quest slots first, then the row and column they
 * fill, then the final chest. The test framework makes a new instance for each test, so the server
 * and client fields start fresh every time. Finish writes quest progress straight into the
 * player's state, Collect sends the claim and returns its code, and Board reads back what was
 * stored.
 */
using static Share.APIServer.Request.EventCollectLostTreasureRequest;

namespace Ombrelis.Server.Tests;

/// <summary>The lost treasure's board through the wire, in its February window of 2027 (from the 9th at 08:30).</summary>
public sealed class LostTreasureTests : IDisposable
{
    readonly ServerFixture server = new();
    readonly ScriptedClient client;

    public LostTreasureTests()
    {
        server.Clock.AdjustTime(new(2027, 2, 10, 12, 0, 0, TimeSpan.Zero));
        client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 300);
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The JSON round trip yields a detached copy, so later requests do not alter a board already
    /// read.
    /// </summary>
    EventTheLostTreasure Board() =>
        server.Read(client, player => Json.Read<EventTheLostTreasure>(Json.Write(player.Blocks.Event.lostTreasure))!);

    /// <summary>Finishes the given slots' quests as if the player had done them.</summary>
    void Finish(params int[] slots) =>
        server.Change(
            client,
            player =>
            {
                // The board is taken through EventStates.Current because Finish may run before any
                // request for this event has been sent; questProgress must be filled by then.
                var board = EventStates.Current(
                    player,
                    GameEventType.The_Lost_Treasure,
                    player.Blocks.Event.lostTreasure
                );
                foreach (var slot in slots)
                    board.questProgress![slot] = ConfigTables.ConfigLostTreasure.GetProgressRequired(slot);
            }
        );

    /// <summary>
    /// Gives the code for accepted claims too, as SUCCESSFUL, so both outcomes can be compared the
    /// same way.
    /// </summary>
    int Collect(int idx, int kind) => client.Api.ErrorOf(new EventCollectLostTreasureRequest(idx, kind));

    [Fact]
    public void IdleCollectionsCountTowardsTheirQuest()
    {
        client.Api.Ask(new CollectIdleRewardRequest());
        Assert.Equal(1, Board().questProgress![2]);
        Assert.Equal(QUEST_NOT_FINISHED_YET, Collect(2, COLLECT_QUEST_SLOT));
    }

    [Fact]
    public void SlotsThenTheirRowAndColumnThenTheFinalChestEachPayOnce()
    {
        Finish(1, 2, 3);
        // The three quests of row 1 are finished but not claimed; a row opens only on claimed
        // slots.
        Assert.Equal(QUEST_NOT_FINISHED_YET, Collect(1, COLLECT_HORIZONTAL));
        foreach (var slot in new[] { 1, 2, 3 })
            Assert.Equal(SUCCESSFUL, Collect(slot, COLLECT_QUEST_SLOT));
        Assert.Equal(ALREADY_CLAIMED_REWARD, Collect(1, COLLECT_QUEST_SLOT));

        // Read before the row is collected, so the later comparison also requires that the row's
        // gift holds no gems.
        var gems = server.Read(client, player => player.Wallet[GEM]);
        var row = client.Api.Ask(new EventCollectLostTreasureRequest(1, COLLECT_HORIZONTAL)).giftPack!;
        Assert.False(row.IsEmpty());
        (int Idx, int Kind, int Error)[] refused =
        [
            (1, COLLECT_HORIZONTAL, ALREADY_CLAIMED_REWARD),
            (1, COLLECT_VERTICAL, QUEST_NOT_FINISHED_YET),
            (1, COLLECT_FINAL, QUEST_NOT_FINISHED_YET),
            (2, COLLECT_FINAL, PARAM_INVALID),
            (6, COLLECT_HORIZONTAL, PARAM_INVALID),
            (4, COLLECT_VERTICAL, PARAM_INVALID),
            (16, COLLECT_QUEST_SLOT, WRONG_REQUEST),
            (1, 4, WRONG_REQUEST),
        ];
        // Fifteen slots form five rows of three, so row 6, column 4 and slot 16 are each one past
        // the edge, and the final chest has index 1 only.
        foreach (var (idx, kind, error) in refused)
            Assert.Equal(error, Collect(idx, kind));
        Assert.Equal(gems, server.Read(client, player => player.Wallet[GEM]));

        // The second argument is a count, not an end: twelve slots from 4 are 4 to 15.
        var rest = Enumerable.Range(4, 12).ToArray();
        Finish(rest);
        foreach (var slot in rest)
            Assert.Equal(SUCCESSFUL, Collect(slot, COLLECT_QUEST_SLOT));
        Assert.Equal(SUCCESSFUL, Collect(1, COLLECT_VERTICAL));
        Assert.Equal(SUCCESSFUL, Collect(1, COLLECT_FINAL));
        Assert.Equal(ALREADY_CLAIMED_REWARD, Collect(1, COLLECT_FINAL));
        var board = Board();
        Assert.Equal(1, board.claimedFinalTreasure);
        // 3 + 12 slots; row, column and final claims are not entered in this list.
        Assert.Equal(15, board.listSlotClaimed!.Count);
    }

    [Fact]
    public void AfterTheExpiryNothingIsCollected()
    {
        Finish(1);
        server.Clock.AdjustTime(new(2027, 2, 24, 9, 0, 0, TimeSpan.Zero));
        // The quest was finished in time, but an unclaimed reward is lost once the event expires.
        Assert.Equal(END_EVENT, Collect(1, COLLECT_QUEST_SLOT));
    }
}
