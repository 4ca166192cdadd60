using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Realm;

/// <summary>
/// What a day of the realm cost: the realm clock's costliest hooks by their turns, and the kinds of stored things that
/// grew most since the day before, so that a cost that climbs from day to day shows its cause.
/// </summary>
sealed class RealmCostReport(ServerHost server, TextWriter output)
{
    const int Shown = 8;
    static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    readonly Dictionary<string, RealmHookCost> whole = [];
    Dictionary<string, (long Rows, long Bytes)> sizes = Read(server);

    /// <summary>Starts the measuring; what the seeding and the sign-in cost is not a day's.</summary>
    public void Begin()
    {
        server.TakeRealmClockCosts();
        server.TakeSettles();
    }

    public void Day()
    {
        var costs = server.TakeRealmClockCosts();
        foreach (var cost in costs)
            whole[cost.Hook] = whole.TryGetValue(cost.Hook, out var sum) ? Sum(sum, cost) : cost;
        var turns = costs.Sum(cost => cost.Total.TotalSeconds);
        var (settles, settling) = server.TakeSettles();
        output.WriteLine(
            string.Create(
                Culture,
                $"      realm clock {turns:0.00} s in all, {settling.TotalSeconds:0.00} s of it settling {settles} players, costliest hooks:"
            )
        );
        foreach (var cost in costs.Take(Shown))
            output.WriteLine(Line(cost));

        var now = Read(server);
        var grown = now.Select(size =>
                (
                    What: size.Key,
                    size.Value.Rows,
                    size.Value.Bytes,
                    Grew: size.Value.Bytes - sizes.GetValueOrDefault(size.Key).Bytes,
                    RowsGrew: size.Value.Rows - sizes.GetValueOrDefault(size.Key).Rows
                )
            )
            .Where(size => size.Grew != 0 || size.RowsGrew != 0)
            .OrderByDescending(size => Math.Abs(size.Grew) + Math.Abs(size.RowsGrew))
            .Take(Shown);
        output.WriteLine("      grew most in the store:");
        foreach (var size in grown)
            output.WriteLine(
                string.Create(
                    Culture,
                    $"        {size.What, -48} {size.Rows, 7} rows ({size.RowsGrew, 6:+0;-0;0})  {size.Bytes / 1024.0, 9:0.0} KB ({size.Grew / 1024.0, 8:+0.0;-0.0;0})"
                )
            );
        sizes = now;
    }

    /// <summary>Every hook over the whole run; the medians and centiles are those of its costliest day.</summary>
    public void End()
    {
        output.WriteLine("realm clock over the run, costliest hooks (median and 99th centile of the worst day):");
        foreach (var cost in whole.Values.OrderByDescending(cost => cost.Total))
            output.WriteLine(Line(cost));
    }

    static string Line(RealmHookCost cost) =>
        string.Create(
            Culture,
            $"        {cost.Hook, -48} {cost.Turns, 6} turns  p50 {Ms(cost.Median), 7} ms  p99 {Ms(cost.P99), 7} ms  max {Ms(cost.Longest), 7} ms  sum {cost.Total.TotalSeconds, 7:0.00} s"
        );

    static string Ms(TimeSpan time) => time.TotalMilliseconds.ToString("0.000", Culture);

    static RealmHookCost Sum(RealmHookCost a, RealmHookCost b) =>
        new(
            a.Hook,
            a.Turns + b.Turns,
            a.Median > b.Median ? a.Median : b.Median,
            a.P99 > b.P99 ? a.P99 : b.P99,
            a.Longest > b.Longest ? a.Longest : b.Longest,
            a.Total + b.Total
        );

    static Dictionary<string, (long Rows, long Bytes)> Read(ServerHost server) =>
        server.StoreSizes().ToDictionary(size => size.What, size => (size.Rows, size.Bytes));
}
