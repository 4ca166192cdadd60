/*
 * Checks calendar boundaries, date parsing and Unix timestamps in UtcTime. The boundary test swaps
 * the static Clock for a fake one, and Dispose puts the system clock back after each test.
 */
using Microsoft.Extensions.Time.Testing;

namespace Ombrelis.Tests.Core;

public sealed class UtcTimeTests : IDisposable
{
    public void Dispose() => UtcTime.Clock = TimeProvider.System;

    /// <summary>
    /// A boundary is strictly ahead: on Sunday 2023-12-31 the next Sunday is 01-07, and at midnight
    /// on Monday 2024-01-01 the next Monday is 01-08.
    /// </summary>
    [Theory]
    [InlineData("2023-12-31 23:59:00", "01-07 01-01 01-01")]
    [InlineData("2024-01-01 00:00:00", "01-07 01-08 02-01")]
    [InlineData("2024-02-03 12:00:00", "02-04 02-05 03-01")]
    public void BoundariesLieAheadAtMidnightUtc(string now, string sundayMondayMonth)
    {
        UtcTime.Clock = new FakeTimeProvider(UtcTime.ParseOrMin(now));
        DateTime[] boundaries = [UtcTime.NextSunday, UtcTime.NextMonday, UtcTime.NextMonth];
        Assert.Equal(sundayMondayMonth, string.Join(' ', boundaries.Select(time => $"{time:MM-dd}")));
        Assert.All(boundaries, time => Assert.Equal((DateTimeKind.Utc, TimeSpan.Zero), (time.Kind, time.TimeOfDay)));
    }

    /// <summary>
    /// The three readable forms give the same second, as the fraction .123 is cut and a dot may
    /// stand before the seconds. A date without a time is refused.
    /// </summary>
    [Theory]
    [InlineData("2024-05-01T10:30:15.123Z", true)]
    [InlineData("2024-05-01 10:30:15Z", true)]
    [InlineData("2024-05-01 10:30.15", true)]
    [InlineData("2024-05-01", false)]
    public void TableDatesAreReadAsUtc(string text, bool readable)
    {
        Assert.Equal(readable, UtcTime.TryParse(text, out var time));
        if (readable)
            Assert.Equal(1714559415, UtcTime.ConvertToUnixTimestamp(time));
    }

    /// <summary>
    /// Rounding goes towards negative infinity, so -1.5 becomes -2, where a plain cast would give
    /// -1.
    /// </summary>
    [Fact]
    public void TimestampsRoundDown() =>
        Assert.Equal(-2, UtcTime.ConvertToUnixTimestamp(UtcTime.ConvertFromUnixTimestamp(-1.5)));
}
