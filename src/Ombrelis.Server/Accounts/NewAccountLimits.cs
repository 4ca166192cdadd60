using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>
/// How many accounts each address has made lately, so that no one machine fills the realm with them: at most
/// <see cref="ServerOptions.NewAccountsPerMinute"/> in any minute and <see cref="ServerOptions.NewAccountsPerDay"/> in
/// any day. Counted while the server runs; a call from this process itself, which has no address, is not counted.
/// </summary>
sealed class NewAccountLimits(ServerOptions options)
{
    static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    // Each address's accounts of the last day, oldest first.
    readonly Dictionary<string, Queue<DateTime>> made = [];
    DateTime lastSweep;

    /// <summary>Refuses a new account for the address once it has made its share; counts it otherwise.</summary>
    public void Admit(string? address)
    {
        if (string.IsNullOrEmpty(address))
            return;
        var now = UtcTime.Now;
        Sweep(now);
        if (!made.TryGetValue(address, out var times))
            made[address] = times = new();
        Forget(times, now);
        var lastMinute = times.Count(time => now - time < Minute);
        BackendRefusal.Unless(
            lastMinute < options.NewAccountsPerMinute && times.Count < options.NewAccountsPerDay,
            ServiceUnavailable,
            "Too many new accounts have come from this address lately. Try again later."
        );
        times.Enqueue(now);
    }

    static void Forget(Queue<DateTime> times, DateTime now)
    {
        while (times.TryPeek(out var oldest) && now - oldest >= Day)
            times.Dequeue();
    }

    // Once an hour the addresses that made nothing for a day are let go, so that the count stays as small as the day's.
    void Sweep(DateTime now)
    {
        if (now - lastSweep < TimeSpan.FromHours(1))
            return;
        lastSweep = now;
        foreach (var (address, times) in made.ToArray())
        {
            Forget(times, now);
            if (times.Count == 0)
                made.Remove(address);
        }
    }
}
