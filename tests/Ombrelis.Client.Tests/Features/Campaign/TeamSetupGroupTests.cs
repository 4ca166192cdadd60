/*
 * Covers what the groups of a multi-team campaign stage share: heroes and team tabs. One test
 * fills three teams by hand and asks the campaign state to clear duplicates in favour of one
 * group; the other opens the screen twice to show that a tab closed on the first visit does not
 * stay closed on the second.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupGroupTests : TeamSetupTest
{
    /// <summary>
    /// A hero's slot is its position in the arguments: Team(3, 1) puts hero 3 in slot 0 and hero 1
    /// in slot 1.
    /// </summary>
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

        // Hero 1 stands in all three teams. Group 1 keeps it, so group 0 is left with hero 0 and
        // group 2 with hero 3, and the formations noted for those two changed groups are dropped.
        screen.campaignState.RemoveAllDuplicateHeroes(1);

        var teams = Battle.listPlayerTeamCampaignBattle;
        Assert.Equal([InstanceOf(0)], teams[0].Values.Select(hero => hero.instanceId));
        Assert.Equal([InstanceOf(1), InstanceOf(2)], teams[1].Values.Select(hero => hero.instanceId));
        Assert.Equal([InstanceOf(3)], teams[2].Values.Select(hero => hero.instanceId));
        Assert.Empty(screen.formationTab.teamCampaign_formation);
    }

    // A group won on one visit of a group stage is closed for that visit only: a later visit, and the team tabs of the
    // modes fought team after team, find every tab open again.
    [Theory]
    [InlineData(GameMode.CAMPAIGN)]
    [InlineData(GameMode.TOURNAMENT)]
    public void ATabClosedForAWonGroupOpensAgainOnTheNextSetUp(GameMode next)
    {
        const int groupStage = 3104;
        GameConfigManager.configCampaignChapter.LoadFromJson(
            $"[{{id: {groupStage}, stage: '31_4', arenaId: 1, enemyLevel: 1, enemySignature: -1, "
                + "listEnemyId: '[\\'2_102_1_0_0\\',\\'1_103_1_0_0\\']'}]"
        );
        Player.Statistic.Stage = groupStage;
        var screen = Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.CAMPAIGN,
                team = 1,
                groupStagePassed = new() { [0] = true },
            }
        );
        Assert.Equal((false, true), (screen.teamToggles[0].Interactable, screen.teamToggles[1].Interactable));
        UIManager.HideDialog(UIDialogName.PopupSetupTeam);
        Host.Wait(1f);

        screen = Open(new PopupSetupTeamParam { gameMode = next, isDefTeam = true });

        Assert.True(screen.teamToggles[0].SceneObject.ActiveSelf);
        Assert.True(screen.teamToggles[0].Interactable);
        // A tab without a check mark object passes too, as the missing child counts as not
        // showing.
        Assert.False(screen.teamToggles[0].SceneObject.Find("check")?.ActiveSelf ?? false);
    }
}
