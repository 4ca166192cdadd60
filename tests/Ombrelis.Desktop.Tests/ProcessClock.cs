using Ombrelis.Config;
using Ombrelis.Core;

namespace Ombrelis.Desktop.Tests;

/// <summary>
/// The tests that move this process's clock, which every server and client in it reads: they run one at a time and
/// after the others, so no other test's server reads a moved clock.
/// </summary>
[CollectionDefinition(nameof(ProcessClock), DisableParallelization = true)]
public sealed class ProcessClock
{
    /// <summary>
    /// The moment, or the end of the arena's or tournament's season reset that the half hour after it reaches into:
    /// a reset refuses that season's fights, and a test that plays them on the real date must not meet one. The
    /// season table must be loaded (any server host loads it).
    /// </summary>
    public static DateTimeOffset ClearOfSeasonResets(DateTimeOffset moment)
    {
        var lasting = TimeSpan.FromMinutes(30);
        var resets = ConfigTimeResetSeason
            .listDateTimeResetArena.Concat(ConfigTimeResetSeason.listDateTimeResetTournament)
            .Select(reset => new DateTimeOffset(reset, TimeSpan.Zero))
            .Order();
        foreach (var reset in resets)
            if (moment < reset.AddHours(ConfigTimeResetSeason.ResetHours) && moment + lasting > reset)
                moment = reset.AddHours(ConfigTimeResetSeason.ResetHours);
        return moment;
    }

    /// <summary>The real clock, moved: its seconds pass as the real ones do.</summary>
    public sealed class Moved(TimeSpan by) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + by;
    }
}
