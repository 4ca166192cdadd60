/*
 * Checks the number of players past a stage that a win reports. Residents are seeded over two
 * servers, the stage of the resident at index 20 is taken as the one to win, and the answer is
 * compared with a count made directly over the stored residents.
 */
namespace Ombrelis.Server.Tests;

public sealed class PlayersPastTests
{
    [Fact]
    public void AWinCountsThePlayersOfEveryServerPastTheStageTheWinnerAmongThemForTheMinute()
    {
        using ServerFixture server = new(options => options with { Residents = 40, ServerCount = 2 });
        server.Host.SeedResidents();
        var elsewhere = server.Join("elsewhere");
        server.Change(elsewhere, player => player.Account.Server = 2);
        server.Host.PutAtStage(elsewhere.PlayerId, 9001);
        var winner = server.Join("winner");
        var stage = server.Host.Transact(realm =>
            realm.RequirePlayer(Ombrelis.Server.Residents.Ids(realm.Db)[20]).Stage
        );
        var past = server.Host.Transact(realm =>
            Ombrelis.Server.Residents.Ids(realm.Db).Count(id => realm.RequirePlayer(id).Stage > stage)
        );
        server.Host.PutAtStage(winner.PlayerId, stage);

        winner.Api.Ask(new CampaignStageBeginRequest(stage));
        var answer = winner.Api.Ask(new CampaignStageCompletedRequest(BattleResult.WIN, 0, 0, 1000));

        Assert.Equal(BattleResult.WIN, answer.battleResult);
        // The count covers residents only, so two are added: the player on server 2 at stage 9001,
        // and the winner, whom this win moves past the stage.
        Assert.Equal(past + 2, answer.countPlayerServer);
    }
}
