namespace Ombrelis.Server;

/// <summary>
/// Each account's pace of begins of one kind (<see cref="PacedBeginAttribute"/>): a bucket of
/// <see cref="ServerOptions.BeginsAtOnce"/> begins that fills again by one each <see cref="ServerOptions.BeginEvery"/>
/// on the server's clock. A begin that finds it empty is refused before its transaction, and takes nothing from it; only
/// a begin that its handler admits takes one. Kept in memory: a restart starts every bucket full.
/// </summary>
sealed class BeginPace(ServerOptions options)
{
    // Past this many buckets, the full ones are let go: a full bucket is what a missing one stands for.
    const int MostKept = 4096;

    readonly Dictionary<(string Player, Type Begin), (double Left, DateTime At)> buckets = [];

    /// <summary>Whether the account's bucket for <paramref name="begin"/> holds one more begin.</summary>
    public bool HasRoom(string player, Type begin) => Left(player, begin, UtcTime.Now) >= 1;

    /// <summary>Takes one begin from the account's bucket for <paramref name="begin"/>: a begin admitted.</summary>
    public void Take(string player, Type begin)
    {
        var now = UtcTime.Now;
        var left = Left(player, begin, now);
        if (buckets.Count >= MostKept)
            LetGoOfFull(now);
        buckets[(player, begin)] = (Math.Max(0, left - 1), now);
    }

    double Left(string player, Type begin, DateTime now) =>
        buckets.TryGetValue((player, begin), out var bucket) ? Filled(bucket, now) : options.BeginsAtOnce;

    double Filled((double Left, DateTime At) bucket, DateTime now)
    {
        var every = options.BeginEvery.TotalSeconds;
        var since = Math.Max(0, (now - bucket.At).TotalSeconds);
        return every <= 0 ? options.BeginsAtOnce : Math.Min(options.BeginsAtOnce, bucket.Left + since / every);
    }

    void LetGoOfFull(DateTime now)
    {
        foreach (var (key, bucket) in buckets)
            if (Filled(bucket, now) >= options.BeginsAtOnce)
                buckets.Remove(key);
    }
}
