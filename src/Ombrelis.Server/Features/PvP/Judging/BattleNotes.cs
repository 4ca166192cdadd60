using System.Globalization;

namespace Ombrelis.Server.Features;

/// <summary>
/// The note a kept battle job carries to its settler: the attacker, the mode and the battle, in that order, so that a
/// job settled after a restart still finds the battle it was fought for.
/// </summary>
static class BattleNotes
{
    public static string Of(string attackerId, GameMode mode, long battleId) =>
        string.Join(
            ' ',
            attackerId,
            ((int)mode).ToString(CultureInfo.InvariantCulture),
            battleId.ToString(CultureInfo.InvariantCulture)
        );

    public static (string AttackerId, GameMode Mode, long BattleId) Read(string note)
    {
        var parts = note.Split(' ');
        return (
            parts[0],
            (GameMode)int.Parse(parts[1], CultureInfo.InvariantCulture),
            long.Parse(parts[2], CultureInfo.InvariantCulture)
        );
    }
}
