/*
 * Checks that loading castle team 1 for the enemy side, with no hero list, tints the enemy's
 * formation cells as hidden.
 */
namespace Ombrelis.Client.Tests;

public sealed class CastleTeamTests : BattleFlowTest
{
    [Fact]
    public void AnAttackerSeesALaterDefendingTeamOnlyAsHiddenCells()
    {
        var board = Battle.chessBoard!;
        var cell = ChessBoardHexagon.ENEMY_FORMATION[0];

        Battle.LoadHeroesFromTeamInCastleMode(null, 1, "Enemy");

        Assert.Equal(board.matHidden!.Tint, board[cell].Mesh!.Color);
        // Without this, equal tints would let an untouched cell pass the check above.
        Assert.NotEqual(board.matNormal!.Tint, board.matHidden.Tint);
    }
}
