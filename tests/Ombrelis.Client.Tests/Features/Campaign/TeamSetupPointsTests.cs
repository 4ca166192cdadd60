/*
 * Canned answers to both begin requests let one test body start either mode and read the noted
 * points back from the same field, LastPlayerTP.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>A tournament or colosseum begin notes the player's points of that mode, which its result compares with.</summary>
public sealed class TeamSetupPointsTests : TeamSetupTest
{
    /// <summary>
    /// The two values differ so that noting the wrong mode's points fails: a colosseum begin that
    /// noted 1234 would not match 4321.
    /// </summary>
    const int Tournament = 1234;
    const int Colosseum = 4321;

    [Theory]
    [InlineData(GameMode.TOURNAMENT, Tournament)]
    [InlineData(GameMode.COLOSSEUM, Colosseum)]
    public void ABeginNotesThePlayersPointsOfItsMode(GameMode mode, int noted)
    {
        Api.On<TournamentBeginRequest>(request => new TournamentBeginResponse(request));
        Api.On<ColosseumBeginRequest>(request => new ColosseumBeginResponse(request));
        var screen = Open(new PopupSetupTeamParam { gameMode = mode, opponentId = "bot" });
        (Player.Statistic.TournamentPoint, Player.Statistic.ColosseumPoint) = (Tournament, Colosseum);
        // Zero matches neither expected value, so only a note taken after this line can pass.
        Battle.LastPlayerTP = 0;
        // Stays null if the callback never runs, which fails the comparison with true just as a
        // refused begin does.
        bool? begun = null;

        if (mode == GameMode.TOURNAMENT)
            screen.RequestStartTournament(ok => begun = ok);
        else
            screen.RequestStartColosseum(ok => begun = ok);
        Settle();

        Assert.Equal((true, noted), (begun, Battle.LastPlayerTP));
    }
}
