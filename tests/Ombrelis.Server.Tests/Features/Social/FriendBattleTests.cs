/*
 * Checks when a friend's won battle is offered to a player who stands at the same campaign stage
 * or tower level. Each listing test joins a winner and an asker, sets the judge's verdict, plays
 * the fight through Win, places the asker and then asks for the logs. The verdict must be set
 * before Win runs, because it decides whether the fight counts as won.
 */
namespace Ombrelis.Server.Tests;

public sealed class FriendBattleTests
{
    /// <summary>
    /// These are the kind codes the request carries; 2 is used below as a kind the server refuses.
    /// </summary>
    const int Campaign = 0;
    const int Tower = 1;

    static readonly List<BattleStatisticsHeroData> fought = [new() { heroId = 11, dealDamage = 900 }];

    // A stage fought in one battle, well into the campaign.
    static readonly int stage = ConfigTables
        .configCampaignChapter.Records.First(row => row.id > 1000 && !row.IsSpecialStage && !row.IsInterstitialStage)
        .id;

    /// <summary>
    /// A fight is listed just when both conditions hold: with friends false or samePlace false the
    /// expected count is 0.
    /// </summary>
    [Theory]
    [InlineData(Campaign, true, true, 1)]
    [InlineData(Campaign, false, true, 0)]
    [InlineData(Campaign, true, false, 0)]
    [InlineData(Tower, true, true, 1)]
    [InlineData(Tower, true, false, 0)]
    public void AFriendsWonFightIsListedWhereThePlayerStands(int kind, bool friends, bool samePlace, int listed)
    {
        using ServerFixture server = new();
        var (winner, asker) = (server.Join("winner"), server.Join("asker"));
        if (friends)
        {
            // Friendship is written on both sides directly, which skips the request and approval
            // steps.
            server.Change(asker, player => player.Friends[winner.PlayerId] = FriendStatus.FRIEND);
            server.Change(winner, player => player.Friends[asker.PlayerId] = FriendStatus.FRIEND);
        }
        server.Change(winner, player => player.Account.Name = "Wren");
        server.Judge.Decide = _ =>
            new()
            {
                result = BattleResult.WIN,
                damage = long.MaxValue,
                playerStatistics = fought,
                opponentStatistics = [],
            };
        Win(server, winner, kind);
        StandAt(server, asker, kind, samePlace);

        var logs = asker.Api.Ask(new FriendGetBattleRequest(kind)).logs!;

        Assert.Equal(listed, logs.Count);
        if (listed > 0)
            Assert.Equal(
                (winner.PlayerId, "Wren", 11, 900L),
                (
                    logs[0].PlayFabId,
                    logs[0].DisplayName,
                    logs[0].playerStatistics![0].heroId,
                    logs[0].playerStatistics![0].dealDamage
                )
            );
    }

    [Fact]
    public void ALostFightIsNeverListed()
    {
        using ServerFixture server = new();
        var (winner, asker) = (server.Join("winner"), server.Join("asker"));
        server.Change(asker, player => player.Friends[winner.PlayerId] = FriendStatus.FRIEND);
        server.Change(winner, player => player.Friends[asker.PlayerId] = FriendStatus.FRIEND);
        // Win still reports BattleResult.WIN from the client, so the empty list shows that the
        // judge's LOSE overrides the claim.
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE, playerStatistics = fought };
        Win(server, winner, Campaign);
        server.Host.PutAtStage(asker.PlayerId, stage);

        Assert.Empty(asker.Api.Ask(new FriendGetBattleRequest(Campaign)).logs!);
    }

    [Fact]
    public void AListOfAnotherKindIsRefused()
    {
        using ServerFixture server = new();

        Assert.Equal(WRONG_REQUEST, server.Join().Api.ErrorOf(new FriendGetBattleRequest(2)));
    }

    /// <summary>
    /// Plays one fight from begin to completion and always claims a win, leaving the outcome to the
    /// judge. The winner's progress is set first in both branches, before the begin request that
    /// depends on it.
    /// </summary>
    static void Win(ServerFixture server, ScriptedClient winner, int kind)
    {
        if (kind == Campaign)
        {
            server.Host.PutAtStage(winner.PlayerId, stage);
            winner.Api.Ask(new CampaignStageBeginRequest(stage));
            winner.Api.Ask(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000));
            return;
        }
        server.Change(winner, player => player.Statistics[STAT_STAGE] = 1441);
        winner.Api.Ask(new TowerBeginRequest(TowerRace.Normal, 1));
        winner.Api.Ask(new TowerCompletedRequest(BattleResult.WIN, 0, 0, 1000));
    }

    /// <summary>
    /// Puts the asker where the fight took place or one step past it. Win fights tower level 1, so
    /// a tower level of 1 matches and 2 does not; in the campaign the other place is the next stage
    /// in the table.
    /// </summary>
    static void StandAt(ServerFixture server, ScriptedClient asker, int kind, bool samePlace)
    {
        if (kind == Campaign)
            server.Host.PutAtStage(
                asker.PlayerId,
                samePlace ? stage : ConfigTables.configCampaignChapter.GetNextStageFromCurrentId(stage)!.id
            );
        else
            server.Change(asker, player => player.Statistics[STAT_TOWER_LEVEL] = samePlace ? 1 : 2);
    }
}
