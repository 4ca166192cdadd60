namespace Share.Utils;

/// <summary>
/// The seed of a battle between two players, from what both sides hold once it has begun: the mode, the attacker and the
/// defender, the moment the begin was stamped, and each side's heroes by slot. The client that fights it and the server
/// that fights it again arrive at the same seed without its ever being sent.
/// </summary>
public static class PvPSeed
{
    const ulong Offset = 14695981039346656037;
    const ulong Prime = 1099511628211;

    /// <param name="stamp">The begin's moment in whole Unix seconds.</param>
    /// <param name="attackers">Slot and hero id of each attacking hero.</param>
    /// <param name="defenders">Slot and hero id of each defending hero.</param>
    public static long Of(
        GameMode mode,
        string attacker,
        string defender,
        long stamp,
        IEnumerable<(int Slot, int HeroId)> attackers,
        IEnumerable<(int Slot, int HeroId)> defenders
    )
    {
        var hash = Fold(Offset, (long)mode);
        hash = Fold(hash, attacker);
        hash = Fold(hash, defender);
        hash = Fold(hash, stamp);
        foreach (var side in (IEnumerable<(int Slot, int HeroId)>[])[attackers, defenders])
        {
            hash = Fold(hash, -1);
            foreach (var (slot, hero) in side.OrderBy(entry => entry.Slot).ThenBy(entry => entry.HeroId))
                hash = Fold(Fold(hash, slot), hero);
        }
        // The battle's streams take any long; a positive one reads the same in a log and on a command line.
        return (long)(hash & long.MaxValue);
    }

    /// <summary>The whole seconds of a begin's stamp.</summary>
    public static long StampOf(DateTime moment) =>
        new DateTimeOffset(DateTime.SpecifyKind(moment, DateTimeKind.Utc)).ToUnixTimeSeconds();

    static ulong Fold(ulong hash, string text)
    {
        foreach (var c in text)
            hash = Fold(hash, c);
        return Fold(hash, -2);
    }

    static ulong Fold(ulong hash, long value)
    {
        for (var b = 0; b < 8; b++)
            hash = (hash ^ (byte)((ulong)value >> (8 * b))) * Prime;
        return hash;
    }
}
