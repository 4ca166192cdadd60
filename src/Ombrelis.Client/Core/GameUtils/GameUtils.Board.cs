using static Ombrelis.Battle.ChessBoardHexagon;

namespace Ombrelis.Core;

public static partial class GameUtils
{
    /// <summary>The cells of a side's formation, by slot.</summary>
    public static IReadOnlyList<Vector2Int> GetChessBoardByMaxTeam(int maxTeam, bool playerTeam) =>
        (maxTeam, playerTeam) switch
        {
            (7, true) => PLAYER_FORMATION_7,
            (7, false) => ENEMY_FORMATION_7,
            (_, true) => PLAYER_FORMATION,
            (_, false) => ENEMY_FORMATION,
        };
}
