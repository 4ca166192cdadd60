namespace Ombrelis.Battle;

public sealed partial class ChessBoardHexagon
{
    const int UsualTeamSize = 5;

    /// <summary>The cell of each of the player's slots in the modes for seven heroes.</summary>
    public static readonly IReadOnlyList<Vector2Int> PLAYER_FORMATION_7 =
    [
        new(2, 2),
        new(3, 2),
        new(2, 1),
        new(3, 1),
        new(4, 1),
        new(1, 2),
        new(4, 2),
        new(1, 1),
        new(5, 1),
        new(1, 0),
        new(2, 0),
        new(3, 0),
        new(4, 0),
    ];

    /// <summary>The cell of each of the enemy's slots in the modes for seven heroes.</summary>
    public static readonly IReadOnlyList<Vector2Int> ENEMY_FORMATION_7 =
    [
        new(3, 4),
        new(2, 4),
        new(4, 5),
        new(3, 5),
        new(2, 5),
        new(4, 4),
        new(1, 4),
        new(5, 5),
        new(1, 5),
        new(4, 6),
        new(3, 6),
        new(2, 6),
        new(1, 6),
    ];

    public static readonly IReadOnlyList<Vector2Int> PLAYER_FORMATION = [.. PLAYER_FORMATION_7.Take(UsualTeamSize)];
    public static readonly IReadOnlyList<Vector2Int> ENEMY_FORMATION = [.. ENEMY_FORMATION_7.Take(UsualTeamSize)];

    /// <summary>Whether the cells' marks are hidden once the battle is on.</summary>
    [Authored]
    public bool IsHideMesh = true;

    [Authored]
    public Material? matNormal,
        matRare,
        matEpic,
        matLegendary,
        matImmortal,
        matUltimate,
        matHidden;

    /// <summary>Colours a cell's mark by the tier of the unit on it.</summary>
    public void SetPieceHighlight(ChessPiece piece, bool useHighlight)
    {
        var tier = useHighlight ? piece.aiController?.Character?.tier : null;
        Wear(
            piece,
            tier switch
            {
                1 => matRare,
                2 => matEpic,
                3 => matLegendary,
                4 => matImmortal,
                5 => matUltimate,
                _ => matNormal,
            }
        );
    }

    public void UnhighlightPiece(ChessPiece piece) => Wear(piece, matNormal);

    public void SetPieceHidden(ChessPiece piece) => Wear(piece, matHidden);

    static void Wear(ChessPiece piece, Material? look) => piece.Mesh?.Color = look?.Tint ?? Color.White;
}
