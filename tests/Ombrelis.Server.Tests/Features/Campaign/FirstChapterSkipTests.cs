/*
 * Checks the request that lifts a player over the first chapter, from stage 101 to 201, and pays
 * the gold of the stages passed over. It is granted once, and only to an account whose MasterId
 * names another account.
 */
namespace Ombrelis.Server.Tests;

public sealed class FirstChapterSkipTests
{
    [Fact]
    public void ASecondAccountLeavesTheFirstChapterOnceWithWhatItsStagesPay()
    {
        using ServerFixture server = new();
        var client = server.Join();
        server.Change(client, player => player.Account.MasterId = "SOMEONEELSE0001");
        var chapter = ConfigTables.configCampaignChapter.GetAllStageInChapter(101);
        // The interstitial row is left out of the sum because no battle is fought there.
        var gold = chapter.Where(stage => !stage!.IsInterstitialStage).Sum(stage => stage!.goldReward);

        var answer = client.Api.Ask(new CampaignSkipFirstChapterRequest());

        Assert.Equal(gold, answer.giftPack!.GetPrimitiveInt(GOLD));
        Assert.Equal((201, gold), server.Read(client, player => (player.Stage, player.Wallet[GOLD])));
        // The player now stands at 201, so a repeat is refused and leaves both stage and gold
        // alone.
        Assert.Equal(CAMPAIGN_SKIP_CHAPTER_INVALID, client.Api.ErrorOf(new CampaignSkipFirstChapterRequest()));
        Assert.Equal((201, gold), server.Read(client, player => (player.Stage, player.Wallet[GOLD])));
    }

    [Fact]
    public void APersonsFirstAccountPlaysTheChapter()
    {
        using ServerFixture server = new();
        var client = server.Join();

        Assert.Equal(CAMPAIGN_SKIP_CHAPTER_INVALID, client.Api.ErrorOf(new CampaignSkipFirstChapterRequest()));
        Assert.Equal((101, 0), server.Read(client, player => (player.Stage, player.Wallet[GOLD])));
    }
}
