using Microsoft.Extensions.Logging;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>What the top leagues write when the colosseum's board or a challenger's teams cannot be had.</summary>
public sealed class ColosseumTopLeagueLogTests : Net.ConnectedTest
{
    readonly WrittenLines lines = new();

    public ColosseumTopLeagueLogTests()
    {
        Connect();
        Ui.Canvas("Screen", 0, Ui.View(out main)).Build();
        Host.Step();
    }

    readonly UIInfinityColosseumMain main = null!;

    List<(LogLevel, string)> Written(Action act)
    {
        var before = Log.Logger;
        Log.Logger = lines;
        try
        {
            act();
            Host.Wait(0.5f);
        }
        finally
        {
            Log.Logger = before;
        }
        return lines.Leveled;
    }

    // Both lines are the debug log's.
    [Fact]
    public void ARefusedBoardAndAMissingTeamAreWrittenToTheDebugLog()
    {
        Api.On<GetLeaderboardAPIRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.NOT_ENOUGH_GEM));

        var written = Written(() =>
        {
            main.LoadUIPlayersChampion();
            ColosseumChallenge.Start(new("a1b2c3d4e5f60718", "Rival", 10, 1, 0, "", 12101), false);
        });

        Assert.Contains((LogLevel.Debug, $"Colosseum board: error {NetAPIErrorCode.NOT_ENOUGH_GEM}"), written);
        Assert.Contains((LogLevel.Debug, "Player Team not found"), written);
    }

    // A player's colosseum teams come to the set-up with their pets and blessing, but no awakened hero: the colosseum
    // keeps none for a team, whatever the answer carries.
    [Fact]
    public void AChallengedPlayersTeamsComeWithoutAwakenings()
    {
        PlayerBattleDataResult rival = new()
        {
            heroes = [new() { id = "hero_Ava", ins = "a" }],
            awk = [4],
            levelStrengthen = 300,
        };
        Backend.On(
            BackendRoutes.ExecuteCloudScript,
            _ => new ExecuteCloudScriptResult { FunctionResult = Json.Write(rival) }
        );

        ColosseumChallenge.Start(new("a1b2c3d4e5f60718", "Rival", 10, 1, 0, "", 12101), false);
        Host.Wait(0.5f);

        Assert.Equal(GameMode.COLOSSEUM, PopupSetupTeam.param?.gameMode);
        Assert.Equal(300, PopupSetupTeam.param?.opponentStrengthenBlessing);
        Assert.Null(PopupSetupTeam.param?.opponentSkillAwakens);
    }

    // The set-up against a top league's challenger keeps its empty portrait; against the matchmaking list's it shows it.
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 7, 3)]
    public void OnlyTheMatchmakingListsChallengeShowsThePortraitOnTheSetUp(bool matchmaking, int avatar, int frame)
    {
        Api.On<ColosseumGetBotTeamRequest>(request => new ColosseumGetBotTeamResponse(request)
        {
            opponentTeam = [new()],
        });
        if (matchmaking)
            ColosseumChallenge.Start(new(ColosseumChallenge.Bot, "Rival", 10, 7, 3, "", 12101, [new()]), true);
        else
            main.OnClickedChallengeChampionOrLeague(
                new()
                {
                    PlayFabId = "bot_1",
                    DisplayName = "Rival",
                    Avatar = 7,
                    Frame = 3,
                    StatValue = 12101,
                }
            );
        Host.Wait(0.5f);

        Assert.Equal("Rival", PopupSetupTeam.param?.opponentName);
        Assert.Equal((avatar, frame), (PopupSetupTeam.param?.opponentAvatar, PopupSetupTeam.param?.opponentFrame));
    }
}
