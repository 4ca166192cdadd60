/*
 * Checks the enemies of a dungeon node that holds no team of its own; the expected team comes from
 * a separate call, so a stage has to yield the same heroes each time.
 */
namespace Ombrelis.Client.Tests.Model;

public sealed class DungeonStepTests : PlayerTest
{
    [Theory]
    [InlineData(105)]
    [InlineData(340)]
    public void AStepWithoutATeamBorrowsTheLoggedInPlayersCampaignStage(int stage)
    {
        Player.Statistic.Stage = stage;
        PFDungeonNode node = new() { nodeChosen = 0, nodeLeft = DungeonNodeType.NORMAL_BATTLE };

        var expected = PFDungeonNode.RandomHeroByCampaignStage(stage)!;
        // Without this, two empty teams would compare equal and prove nothing.
        Assert.NotEmpty(expected);
        Assert.Equal(
            expected.Select(hero => (hero.id, hero.level)),
            node.GetListEnemies()!.Select(hero => (hero.id, hero.level))
        );
    }
}
