/*
 * Checks claims on the hall of fame's campaign milestones, where one player's progress opens a
 * reward for others on the server. Milestones and gem amounts come from the config table, so the
 * tests hold no numbers of their own. One test follows a valid claim by a leader and a follower;
 * the other runs refused claims and compares a dump of the player before and after.
 */
namespace Ombrelis.Server.Tests;

public sealed class HallOfFameTests
{
    static readonly List<(int milestone, int gemReward)> Campaign = ConfigTables.configHallOfFameReward.campaignReward;

    static HallOfFameRewardRequest Claim(params List<int> indexes) => new(HallOfFameRewardType.Campaign, indexes);

    [Fact]
    public void AMilestoneTheLeaderPassedIsCollectedOnceByEveryoneOnTheServer()
    {
        using ServerFixture server = new();
        ScriptedClient leader = server.Join("leader"),
            follower = server.Join("follower");
        // One stage beyond the milestone is needed, because standing on the milestone's own stage
        // does not count as passing it.
        server.Change(leader, player => player.Statistics[STAT_STAGE] = Campaign[0].milestone + 1);

        var gems = follower.Api.Ask(Claim(0)).giftPack!.GetPrimitiveInt(GEM);
        var hall = follower.Api.Ask(new GetLeaderboardCacheRequest(0, top1: true));

        Assert.Equal(Campaign[0].gemReward, gems);
        Assert.Equal(leader.PlayerId, hall.hofContent!.listUserCampaignAchivement![0]);
        Assert.Contains(leader.PlayerId, hall.firstPlayerEnterHOF!.Keys);
        Assert.Equal(Campaign[0].gemReward, leader.Api.Ask(Claim(0)).giftPack!.GetPrimitiveInt(GEM));
    }

    /// <summary>
    /// The text of a row is also the switch key in the test below, so the two must be changed
    /// together.
    /// </summary>
    public static TheoryData<string, int> Refusals =>
        new()
        {
            { "claimed twice", HALL_OF_FAME_CLAIM_ALREADY },
            { "claimed with one not reached", HALL_OF_FAME_POINT_REQUIRED_INVALID },
            { "standing on the milestone's stage", HALL_OF_FAME_POINT_REQUIRED_INVALID },
            { "past the last milestone", HALL_OF_FAME_INDEX_INVALID },
            { "the same one twice in a claim", HALL_OF_FAME_INDEX_INVALID },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AClaimThatIsNotDueIsRefusedAndChangesNothing(string fault, int error)
    {
        using ServerFixture server = new();
        var client = server.Join();
        // One stage short of the second milestone or exactly on it: both are refused, and both are
        // taken to be past the first, which is claimed next.
        var stage = fault == "standing on the milestone's stage" ? Campaign[1].milestone : Campaign[1].milestone - 1;
        server.Change(client, player => player.Statistics[STAT_STAGE] = stage);
        client.Api.Ask(Claim(0));
        var before = server.Host.Dump(client.PlayerId);

        var request = fault switch
        {
            "claimed twice" => Claim(0),
            "past the last milestone" => Claim(Campaign.Count),
            "the same one twice in a claim" => new(HallOfFameRewardType.Tower, [0, 0]),
            _ => Claim(1),
        };

        Assert.Equal(error, client.Api.ErrorOf(request));
        Assert.Equal(before, server.Host.Dump(client.PlayerId));
    }
}
