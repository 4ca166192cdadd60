namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupRaidBossTests : TeamSetupTest
{
    // Another copy of a hero of the team shown counts as that hero, and leaves the other team with its note.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(-1, 1)]
    public void AHeroOfTheTeamShownLeavesTheOtherTeamInAnyCopy(int otherCopy, int leftInOther)
    {
        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.RAID_BOSS });
        var teams = Battle.listPlayerTeamRaidBossBattle;
        teams[0] = new()
        {
            [0] = new() { id = 101, instanceId = InstanceOf(0) },
        };
        teams[1] = new()
        {
            [2] =
                otherCopy < 0
                    ? new() { id = 102, instanceId = InstanceOf(1) }
                    : new() { id = 101, instanceId = InstanceOf(otherCopy) },
        };
        screen.formationTab.team_formation = new() { [1] = 3 };

        Assert.IsType<STRaidBoss>(screen.currentState).RemoveAllDuplicateHeroes(0);

        Assert.Equal((leftInOther, leftInOther), (teams[1].Count, screen.formationTab.team_formation.Count));
    }
}
