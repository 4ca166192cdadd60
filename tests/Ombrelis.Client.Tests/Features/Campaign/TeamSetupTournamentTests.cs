namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupTournamentTests : TeamSetupTest
{
    const int Awakened = 93;

    // The team left keeps its awakening; the team shown, which has none chosen and no awakened hero, shows none.
    [Fact]
    public void EachTeamShowsTheAwakeningChosenForIt()
    {
        var screen = Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.TOURNAMENT,
                isDefTeam = true,
                setupTournamentFormation = true,
            }
        );
        Battle.GetListHeroTournament(isDefTeam: true)[0][0] = new() { id = 101, instanceId = InstanceOf(0) };
        Battle.awakenSkillIDList = [0, 0, 0];
        (screen.HeroAwakenSkillSelected, PopupSetupTeam.param!.awakenSkillUsed) = (Awakened, Awakened);

        screen.OnClickedChooseTeam(1);

        Assert.Equal(
            (1, -1, 0, Awakened),
            (
                PopupSetupTeam.param.team,
                PopupSetupTeam.param.awakenSkillUsed,
                screen.HeroAwakenSkillSelected,
                Battle.awakenSkillIDList[0]
            )
        );
    }

    // A hero stays only in the team shown; a team that loses one is no longer the spare team it was made from.
    [Fact]
    public void AHeroStaysOnlyInTheTeamShown()
    {
        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.TOURNAMENT, isDefTeam = true });
        var teams = Battle.GetListHeroTournament(isDefTeam: true);
        teams[0][0] = new() { id = 101, instanceId = InstanceOf(0) };
        teams[1][0] = new() { id = 102, instanceId = InstanceOf(1) };
        teams[2][3] = new() { id = 101, instanceId = InstanceOf(0) };
        screen.formationTab.team_formation = new() { [1] = 4, [2] = 5 };

        Assert.IsType<STTournamentState>(screen.currentState).RemoveAllDuplicateHeroes(0);

        Assert.Equal((1, 1, 0), (teams[0].Count, teams[1].Count, teams[2].Count));
        Assert.Equal([1], screen.formationTab.team_formation.Keys);
    }

    // The saved teams tab follows the team shown, by tab or by the next-team button, so that its cards lock the heroes
    // of the other teams.
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void TheSavedTeamsTabViewsTheTeamShown(bool byTab, int shown)
    {
        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.TOURNAMENT, isDefTeam = true });
        Battle.GetListHeroTournament(isDefTeam: true)[0][0] = new() { id = Card(0).heroId, instanceId = InstanceOf(0) };
        screen.formationTab.CurrentViewCampaignTeam = 0;

        if (byTab)
            screen.OnClickedChooseTeam(2);
        else
            screen.OnClickedShowNextTeam();

        Assert.Equal((shown, 0), (screen.formationTab.currentViewingTeam, screen.formationTab.CurrentViewCampaignTeam));
    }

    // Shown the middle team, the heroes of both the first and the last team stay grey and out of reach: each team's
    // pass frees what only the teams before it hold, but a grey card takes no tap.
    [Fact]
    public void TheHeroesOfEveryOtherTeamAreLocked()
    {
        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.TOURNAMENT, isDefTeam = true });
        var teams = Battle.GetListHeroTournament(isDefTeam: true);
        teams[0][0] = new() { id = Card(0).heroId, instanceId = InstanceOf(0) };
        teams[2][0] = new() { id = Card(2).heroId, instanceId = InstanceOf(2) };

        screen.OnClickedChooseTeam(1);
        Card(0).OnClicked();
        Card(2).OnClicked();
        Host.Wait(0.2f);

        Assert.Equal((true, false, true), (Card(0).GrayScale, Card(1).GrayScale, Card(2).GrayScale));
        Assert.Equal((true, true, false), (Card(0).AllowChooseHero, Card(1).AllowChooseHero, Card(2).AllowChooseHero));
        Assert.Empty(Placed());
    }

    // The tournament fields every hero at 240: the opponent's first team reads so from the moment the screen opens,
    // not at its served level until a tab is tapped.
    [Fact]
    public void TheOpponentsFirstTeamStandsAtTheTournamentsLevelFromTheStart()
    {
        List<Dictionary<int, BattleHeroInfo>> opponent =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(team => new Dictionary<int, BattleHeroInfo>
                {
                    [0] = new()
                    {
                        idx = 0,
                        id = 102 + team,
                        instanceId = $"bot-{team}-0",
                        level = 15,
                        tier = 1,
                    },
                }),
        ];
        var atTheirLevel = GameFormula.GetHeroPowerRating(102, 240, 1, 0, 0, null, 0, 0, 0);

        var screen = Open(new PopupSetupTeamParam { gameMode = GameMode.TOURNAMENT, opponentTeam = opponent });

        Assert.Equal(
            (GameUtils.MinimizeValue(atTheirLevel, false), atTheirLevel),
            (screen.txtEnemyPowerRating.Value, Battle.heroesManager.GetEnemyPowerRating())
        );
    }
}
