/*
 * Builds two-floor vault stages from small grids and checks the problems VaultBoardsRule finds in
 * them. Stage turns the grids into the two JSON texts of a config record, the board and its tile
 * info, and initialises the record before the rule reads it. The theory changes one thing at a
 * time from a sound board, and the last test makes the two texts disagree.
 */
using Newtonsoft.Json;
using Ombrelis.Dev.Lint;
using Share.Configs;

namespace Ombrelis.Dev.Tests;

/// <summary>A vault board that cannot be played out is caught before anyone enters it.</summary>
public sealed class VaultBoardsLintTests
{
    /// <summary>
    /// Tile codes as the grids use them; the expected messages show 20 as NORMAL_ENEMY and 7 as
    /// WOOD_CHEST. A plain 0 is a tile that can be walked over.
    /// </summary>
    const int Enemy = 20;
    const int Chest = 7;
    /// <summary>
    /// Cannot be walked through, so a ring of these cuts a tile off from the gate.
    /// </summary>
    const int Unused = 1;
    const int Gate = 2;

    // A fight floor and a chest floor, both three by three with the gate at the top.
    static readonly int[][] FightFloor =
    [
        [0, Gate, 0],
        [Enemy, 0, 0],
        [0, 0, Chest],
    ];
    /// <summary>
    /// Stands last in the stage, and the last floor must hold a chest for the stage to end.
    /// </summary>
    static readonly int[][] ChestFloor =
    [
        [0, Gate, 0],
        [0, Chest, 0],
        [0, 0, 0],
    ];

    /// <summary>
    /// Each row gives a name for the case, the two floors, the foe's hero id and the exact problem
    /// text, empty for none. Messages count floors, rows and columns from one. In the walled-off
    /// case the chest at row 3, column 3 touches the open middle tile only at a corner, so diagonal
    /// steps do not count as a way through.
    /// </summary>
    public static TheoryData<string, int[][], int[][], int, string> Faults =>
        new()
        {
            { "a sound board", FightFloor, ChestFloor, 1, "" },
            {
                "a chest walled off",
                [
                    [0, Gate, Unused],
                    [Enemy, 0, Unused],
                    [Unused, Unused, Chest],
                ],
                ChestFloor,
                1,
                "floor 1: the tile at row 3, column 3 (WOOD_CHEST) cannot be reached from the gate"
            },
            {
                "a kind the game lacks",
                [
                    [0, Gate, 0],
                    [Enemy, 0, 77],
                    [0, 0, Chest],
                ],
                ChestFloor,
                1,
                "floor 1: the tile at row 2, column 3 is of no known kind (77)"
            },
            {
                "two gates",
                [
                    [0, Gate, 0],
                    [Enemy, 0, 0],
                    [0, Gate, Chest],
                ],
                ChestFloor,
                1,
                "floor 1: has 2 gates instead of one"
            },
            {
                "no chest at the end",
                FightFloor,
                [
                    [0, Gate, 0],
                    [0, 0, 0],
                    [0, 0, 0],
                ],
                1,
                "floor 2: the last floor is not a chest floor with a chest, so the stage never ends"
            },
            {
                "a foe from outside the roster",
                FightFloor,
                ChestFloor,
                9999,
                "floor 1: the tile at row 2, column 1 names hero 9999, who is not in the roster"
            },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void FindsWhatKeepsABoardFromBeingPlayedOut(string _, int[][] first, int[][] last, int foe, string problem)
    {
        // Only hero 1 is in the roster here, so foe 9999 is unknown. Joining the problems makes an
        // unexpected second one fail the comparison too.
        var row = Stage(first, last, foe);
        Assert.Equal(problem, string.Join("; ", VaultBoardsRule.ProblemsOf(row, hero => hero == 1)));
    }

    [Fact]
    public void ATileInfoThatDisagreesWithTheBoardIsCaught()
    {
        // Tiles are numbered from zero, row by row, so index 3 is row 2, column 1 (1 * 3 + 0), the
        // enemy of the fight floor. The override touches index 3 of the chest floor as well, so
        // the check looks for one message among those found.
        var row = Stage(FightFloor, ChestFloor, 1, infoKind: index => index == 3 ? Chest : null);
        Assert.Contains(
            "floor 1: the tile at row 2, column 1 is NORMAL_ENEMY on the board but WOOD_CHEST in its tile info",
            VaultBoardsRule.ProblemsOf(row, _ => true)
        );
    }

    /// <summary>
    /// Makes a record for stage 9 with both texts drawn from the same grids, so they agree unless
    /// infoKind answers with another kind for a tile index. Where infoKind is null or answers null,
    /// the board's own tile is used.
    /// </summary>
    static ConfigMatrixGameModeRecord Stage(int[][] first, int[][] last, int foe, Func<int, int?>? infoKind = null)
    {
        int[][][] floors = [first, last];
        // Floors are numbered from zero here, and only the last one gets type 2. The r grid is
        // true at gates alone.
        var matrix = floors.Select(
            (grid, floor) =>
                new
                {
                    f = floor,
                    t = floor == floors.Length - 1 ? 2 : 0,
                    m = grid,
                    r = grid.Select(line => line.Select(tile => tile == Gate).ToArray()).ToArray(),
                }
        );
        // Keyed by floor number, with each floor's tiles flattened in row order so that a tile's
        // position is its index. Only enemy tiles carry a foe and only chests a reward above zero.
        var infos = floors
            .Select(
                (grid, floor) =>
                    (
                        floor,
                        tiles: grid.SelectMany(line => line)
                            .Select(
                                (tile, index) =>
                                    new Dictionary<string, object>
                                    {
                                        ["i"] = index,
                                        ["t"] = infoKind?.Invoke(index) ?? tile,
                                        ["e"] = tile == Enemy ? new { _0 = new { i = foe, l = 60 } } : new { },
                                        ["r"] = new Dictionary<string, int> { ["GO"] = tile == Chest ? 100 : 0 },
                                    }
                            )
                            .ToList()
                    )
            )
            .ToDictionary(entry => entry.floor, entry => entry.tiles);
        // A C# member cannot be named 0, so the foe's slot is written as _0 and renamed in the
        // finished JSON.
        var row = new ConfigMatrixGameModeRecord
        {
            stage = 9,
            matrix = JsonConvert.SerializeObject(matrix),
            tileInfo = JsonConvert.SerializeObject(infos).Replace("\"_0\"", "\"0\""),
        };
        row.Init();
        return row;
    }
}
