/*
 * Plays campaign stages through a scripted client against a server that each test starts for
 * itself, and checks the answers as well as the stored player. A begin request opens a battle
 * session, a report of the result uses it up, and a next-chapter request carries the player over
 * the interstitial stage that closes a chapter. Tests that need a later stage write STAT_STAGE
 * straight into the player's statistics before they begin it.
 */
namespace Ombrelis.Server.Tests;

public sealed class CampaignStageTests
{
    static CampaignStageCompletedRequest Won() => new(BattleResult.WIN, 0, 0, 1000);

    [Fact]
    public void AWinIsPaidOnceForTheStageThatWasBegun()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var stage = ConfigTables.configCampaignChapter.GetConfigById(101)!;
        client.Api.Ask(new CampaignStageBeginRequest(101));

        var answer = client.Api.Ask(Won());

        Assert.Equal((BattleResult.WIN, 102), (answer.battleResult, answer.newStage));
        Assert.Equal(stage.goldReward, answer.giftPack!.GetPrimitiveInt(GOLD));
        Assert.Equal(102, server.Read(client, player => player.Stage));
        var gold = server.Read(client, player => player.Wallet[GOLD]);
        // The first report used up the session, so the same win sent again finds none; the stage
        // and gold read next are those the first win left.
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Won()));
        Assert.Equal((102, gold), server.Read(client, player => (player.Stage, player.Wallet[GOLD])));
    }

    [Fact]
    public void ReportsWithoutTheirBeginAreRefusedAndChangeNothing()
    {
        using ServerFixture server = new();
        var client = server.Join();

        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Won()));
        // A new player stands at stage 101, so beginning 103 is refused, and the report after it
        // shows that a refused begin opens no session.
        Assert.Equal(CAMPAIGN_STAGE_INVALID, client.Api.ErrorOf(new CampaignStageBeginRequest(103)));
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Won()));
        Assert.Equal(STAGE_INTERSTITIAL_INVALID, client.Api.ErrorOf(new CampaignNextChapterRequest()));
        Assert.Equal((101, 0), server.Read(client, player => (player.Stage, player.Wallet[GOLD])));
    }

    [Fact]
    public void ALossUsesUpTheBeginAndPaysNothing()
    {
        using ServerFixture server = new();
        var client = server.Join();
        client.Api.Ask(new CampaignStageBeginRequest(101));

        var answer = client.Api.Ask(new CampaignStageCompletedRequest(BattleResult.LOSE, 0, 0, 1000));

        // A lost battle still gets a full answer: the stage stays at 101 and the pack is null
        // rather than empty.
        Assert.Equal((BattleResult.LOSE, 101, null), (answer.battleResult, answer.newStage, answer.giftPack));
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Won()));
    }

    [Fact]
    public void TheLastStageOfAChapterLeadsIntoTheNext()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var last = ConfigTables.configCampaignChapter.Records.First(row => row.IsInterstitialStage);
        // The interstitial row is not fought, so the stage before it is the chapter's last battle
        // and winning that one completes the chapter.
        server.Change(client, player => player.Statistics[STAT_STAGE] = last.id - 1);
        client.Api.Ask(new CampaignStageBeginRequest(last.id - 1));
        client.Api.Ask(Won());

        var chapterQuests = server.Read(
            client,
            player =>
                player
                    .Blocks.Activity.progress!.quests.Where(quest =>
                        ConfigTables.ConfigQuest.GetConfigById(quest.Id)!.AchievementID == AchievementID.CompleteChapter
                    )
                    .Select(quest => quest.Done)
                    .Distinct()
                    .ToList()
        );
        // Reduced to distinct values, the list equals one number only if there is at least one
        // chapter quest and all of them stand at the same chapter.
        Assert.Equal([last.GetChapter], chapterQuests);
        Assert.Equal(STAGE_INTERSTITIAL_INVALID, client.Api.ErrorOf(new CampaignStageBeginRequest(last.id)));
        Assert.Equal(201, client.Api.Ask(new CampaignNextChapterRequest()).newStage);
        Assert.Equal(201, server.Read(client, player => player.Stage));
    }

    [Fact]
    public void AStageOfGroupsIsWonOnlyOnceEveryGroupHasFallen()
    {
        using ServerFixture server = new();
        var client = server.Join();
        var stage = ConfigTables.configCampaignChapter.Records.First(row => row.IsSpecialStage);
        Assert.Equal(2, stage.listEnemyIdGroupStage.Count);
        server.Change(client, player => player.Statistics[STAT_STAGE] = stage.id);

        client.Api.Ask(new CampaignStageBeginRequest(stage.id));
        // With two groups to beat, a final win reported while both stand is refused.
        Assert.Equal(CAMPAIGN_END_INVALID, client.Api.ErrorOf(Won()));
        client.Api.Ask(new CampaignStageTeamResultRequest(BattleResult.WIN));
        // The team result ended the session of the first group, so the second group needs a begin
        // of its own before the final win counts.
        Assert.Equal(BATTLE_SESSION_IS_NULL, client.Api.ErrorOf(Won()));
        client.Api.Ask(new CampaignStageBeginRequest(stage.id));

        Assert.Equal(stage.id + 1, client.Api.Ask(Won()).newStage);
    }
}
