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

    // The tabs' red marks are set as the screen opens; showing another team leaves them as they were.
    [Fact]
    public void ShowingATeamLeavesTheTabsRedMarksAsTheScreenOpenedThem()
    {
        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.RAID_BOSS });
        bool Marked(int team) => screen.teamToggles[team].SceneObject.Find("noti")!.ActiveSelf;
        var opened = (Marked(0), Marked(1));
        var teams = Battle.listPlayerTeamRaidBossBattle;
        teams[0] = Enumerable
            .Range(0, 5)
            .ToDictionary(slot => slot, slot => new HeroBoardInfo { id = 101, instanceId = InstanceOf(slot) });
        teams[1] = [];

        screen.currentState!.OnClickedChooseTeam(1);

        Assert.Equal((true, true), opened);
        Assert.Equal(opened, (Marked(0), Marked(1)));
    }
}
