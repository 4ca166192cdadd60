using System.Globalization;
using Ombrelis.Core;

namespace Ombrelis;

/// <summary>
/// For tests that play an event in its window, which follows the date: the serve's clock may start at another moment,
/// named in <see cref="StartsAtVariable"/> (a UTC time in ISO 8601), and runs on from it at the real pace. Players are
/// given no option for it.
/// </summary>
public static class ServeClock
{
    public const string StartsAtVariable = "OMBRELIS_SERVE_STARTS_AT";

    internal static void Apply()
    {
        if (Environment.GetEnvironmentVariable(StartsAtVariable) is not { Length: > 0 } startsAt)
            return;
        var moment = DateTimeOffset.Parse(startsAt, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
        UtcTime.Clock = new ShiftedClock(moment);
    }

    /// <summary>The real clock, moved to start at another moment: its seconds pass as the real ones do.</summary>
    sealed class ShiftedClock(DateTimeOffset startsAt) : TimeProvider
    {
        readonly TimeSpan shift = startsAt - System.GetUtcNow();

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + shift;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
