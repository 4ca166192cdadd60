namespace Ombrelis.Server.Features;

/// <summary>
/// How points move in both arenas: what the attacker gains the defender loses, and the other way round, so a fight
/// never makes or destroys points. The stake follows the gap between the two, as an even match is worth the most.
/// </summary>
static class ArenaLadder
{
    /// <summary>Where a player enters the ladder.</summary>
    public const int StartingPoints = 1000;

    /// <summary>The most that one fight moves.</summary>
    public const int Stake = 32;

    /// <summary>Nobody falls below this, so nobody drops off a board by losing.</summary>
    public const int Floor = 1;

    /// <summary>The points the attacker gains (negative: loses); the defender moves the other way by as many.</summary>
    public static int Exchange(int attacker, int defender, bool attackerWon)
    {
        var expected = 1 / (1 + Math.Pow(10, (defender - attacker) / 400.0));
        if (attackerWon)
        {
            var gain = Math.Max(1, (int)Math.Round(Stake * (1 - expected), MidpointRounding.ToEven));
            return Math.Clamp(gain, 0, Math.Max(0, defender - Floor));
        }
        var loss = Math.Max(1, (int)Math.Round(Stake * expected, MidpointRounding.ToEven));
        return -Math.Clamp(loss, 0, Math.Max(0, attacker - Floor));
    }

    /// <summary>A season's close brings everyone halfway back to the start.</summary>
    public static int AfterSeason(int points) =>
        points < Floor ? points : StartingPoints + (points - StartingPoints) / 2;
}
