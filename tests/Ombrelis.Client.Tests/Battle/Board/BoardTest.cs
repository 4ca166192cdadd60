/*
 * Sets up what the board tests share: a fresh board in the global BoardSet, and helpers that write
 * cells as digits and fill them with units. Tests place units with Place or Occupy, run a search,
 * and compare the text that Show makes of the answer.
 */
namespace Ombrelis.Client.Tests;

/// <summary>An empty board, ready for a battle.</summary>
public abstract class BoardTest : ClientTest
{
    protected BoardTest()
    {
        // Fixes the rules' random draws, so that a test meets the same ones in each run.
        RandomStream.Rules.Seed(1);
        BoardSet._Board = Board = ChessBoardHexagon.Create();
        Board.InitOnStart(SceneObject.Detached("battle").AddComponent<GameManager>());
    }

    protected ChessBoardHexagon Board { get; }

    protected static IEnumerable<Vector2Int> AllCells =>
        from column in Enumerable.Range(0, 6)
        from row in Enumerable.Range(0, 7)
        select new Vector2Int(column, row);

    /// <summary>Cells as "column, row" digits: "22 31".</summary>
    protected static string Show(IEnumerable<Vector2Int> cells) => string.Join(' ', cells.Select(Show));

    protected static string Show(IEnumerable<ChessPiece> cells) => Show(cells.Select(cell => cell.GridPoint));

    protected static string Show(ChessPiece? cell) => cell is null ? "none" : Show(cell.GridPoint);

    protected static string Show(Vector2Int cell) => cell.GridValid() ? $"{cell.x}{cell.y}" : "none";

    /// <summary>
    /// Reads exactly two digits without a check; "none" would become (62, 63) and not the empty
    /// cell.
    /// </summary>
    protected static Vector2Int Cell(string digits) => new(digits[0] - '0', digits[1] - '0');

    protected static BaseCharacter NewUnit(int team = 0)
    {
        var unit = new SceneObject("unit").AddComponent<AIController>().LiveCharacter;
        unit.IdTeam = team;
        return unit;
    }

    protected BaseCharacter Place(string cell, int team = 0)
    {
        var unit = NewUnit(team);
        Board.SpawnHeroToBoard(unit.SceneObject, Cell(cell), team == 0 ? GameTag.Player : GameTag.Enemy);
        return unit;
    }

    protected void Occupy(string cells)
    {
        foreach (var cell in cells.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Place(cell);
    }

    /// <summary>
    /// With no argument, or with a text such as "none" that matches no cell, the whole board is
    /// filled. The list of empty cells is joined into one string before the first unit is placed,
    /// so placing cannot disturb it.
    /// </summary>
    protected void FillExcept(params string[] open) =>
        Occupy(string.Join(' ', Board.FindEmptySquares().Select(Show).Except(open)));
}
