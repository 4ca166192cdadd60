namespace Ombrelis.Dev.Bench;

/// <summary>
/// A whole virtual day of the realm clock with 300 residents, the day after the one that seats them in every mode:
/// every poll timed at one a virtual second, sliced as a server on sockets slices, with what each hook cost and how
/// much of the clock's time went on settling the players that the hooks opened.
/// </summary>
sealed class RealmBenchmark : Benchmark
{
    const int HooksShown = 8;

    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        using VirtualRealm realm = new(VirtualClock.DefaultStart.Date);
        var server = realm.Server;
        server.SeedResidents();
        realm.Live(TimeSpan.FromDays(1));
        server.TakeRealmClockCosts();
        server.TakeSettles();

        var polls = realm.Live(TimeSpan.FromDays(1));
        var hooks = server.TakeRealmClockCosts();
        var (settles, settling) = server.TakeSettles();
        var inHooks = hooks.Sum(hook => hook.Total.TotalMilliseconds);
        var all = polls.Sum();
        polls.Sort();
        List<Figure> figures =
        [
            new("realm.day", all / 1000, "s"),
            new("realm.turn.median", polls[polls.Count / 2], "ms"),
            new("realm.turn.p99", polls[(int)(polls.Count * 0.99)], "ms"),
            new("realm.turn.p999", polls[(int)(polls.Count * 0.999)], "ms"),
            new("realm.turn.longest", polls[^1], "ms"),
            new("realm.settles", settles, "players"),
            new("realm.settle.each", settles == 0 ? 0 : settling.TotalMilliseconds / settles, "ms"),
            new("realm.settle.share", inHooks <= 0 ? 0 : 100 * settling.TotalMilliseconds / inHooks, "%"),
        ];
        foreach (var hook in hooks.Take(HooksShown))
        {
            figures.Add(new($"realm.hook.{hook.Hook}.p99", hook.P99.TotalMilliseconds, "ms"));
            figures.Add(new($"realm.hook.{hook.Hook}.longest", hook.Longest.TotalMilliseconds, "ms"));
            figures.Add(new($"realm.hook.{hook.Hook}.sum", hook.Total.TotalSeconds, "s"));
        }
        return figures;
    }
}
