namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupGroupTests : TeamSetupTest
{
    static Dictionary<int, HeroBoardInfo> Team(params int[] heroes) =>
        heroes
            .Select((hero, slot) => (slot, hero))
            .ToDictionary(
                pair => pair.slot,
                pair => new HeroBoardInfo { id = 100 + pair.hero, instanceId = InstanceOf(pair.hero) }
            );

    [Fact]
    public void AHeroGivenToOneGroupLeavesTheOthers()
    {
        var screen = Open(GameMode.CAMPAIGN, 0);
        Battle.listPlayerTeamCampaignBattle = new()
        {
            [0] = Team(0, 1),
            [1] = Team(1, 2),
            [2] = Team(3, 1),
        };
        screen.formationTab.teamCampaign_formation[0] = 4;
        screen.formationTab.teamCampaign_formation[2] = 5;

        screen.campaignState.RemoveAllDuplicateHeroes(1);

        var teams = Battle.listPlayerTeamCampaignBattle;
        Assert.Equal([InstanceOf(0)], teams[0].Values.Select(hero => hero.instanceId));
        Assert.Equal([InstanceOf(1), InstanceOf(2)], teams[1].Values.Select(hero => hero.instanceId));
        Assert.Equal([InstanceOf(3)], teams[2].Values.Select(hero => hero.instanceId));
        Assert.Empty(screen.formationTab.teamCampaign_formation);
    }
}
