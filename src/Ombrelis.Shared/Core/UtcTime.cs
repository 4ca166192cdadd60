/*
 * Supplies the current time, calendar boundaries and Unix conversions. The current values derive
 * from Now, which reads Clock, so replacing Clock moves them all together. Each property reads the
 * clock afresh, so two reads can fall on either side of midnight; take Now once where values must
 * agree.
 */
using System.Globalization;

namespace Ombrelis.Core;

/// <summary>The game's clock. Days, weeks and months turn at 00:00 UTC for every player.</summary>
public static class UtcTime
{
    public const int SECOND_IN_MINUTE = 60;
    public const int SECOND_IN_HOUR = 3600;
    public const int SECOND_IN_DAY = 86400;
    public const int SECOND_IN_7_DAY = 604800;
    public const int SECOND_IN_30_DAY = 2592000;

    /// <summary>Unix seconds of 2020-01-01, the origin of the game's short time counts.</summary>
    public const int SHIFT_TIME = 1577836800;

    /// <summary>
    /// TryParse accepts these layouts exactly, so a fraction of seven digits fails. The last four
    /// have a dot between minutes and seconds.
    /// </summary>
    public static readonly string[] DefaultDateTimeFormats =
    [
        "yyyy-MM-ddTHH:mm:ss.FFFFFFZ",
        "yyyy-MM-ddTHH:mm:ss.FFFFZ",
        "yyyy-MM-ddTHH:mm:ss.FFFZ",
        "yyyy-MM-ddTHH:mm:ss.FFZ",
        "yyyy-MM-ddTHH:mm:ssZ",
        "yyyy-MM-dd HH:mm:ssZ",
        "yyyy-MM-dd HH:mm:ss.FFFFFF",
        "yyyy-MM-dd HH:mm:ss.FFFF",
        "yyyy-MM-dd HH:mm:ss.FFF",
        "yyyy-MM-dd HH:mm:ss.FF",
        "yyyy-MM-dd HH:mm:ss",
        "yyyy-MM-dd HH:mm.ss.FFFF",
        "yyyy-MM-dd HH:mm.ss.FFF",
        "yyyy-MM-dd HH:mm.ss.FF",
        "yyyy-MM-dd HH:mm.ss",
    ];

    /// <summary>Where the time comes from. Headless hosts and tests put their own clock here.</summary>
    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    public static DateTime Now => Clock.GetUtcNow().UtcDateTime;
    public static DateTime ToDay => Now.Date;
    public static DateTime Tomorrow => NextMidnightDays(1);
    public static DateTime NextSunday => Next(DayOfWeek.Sunday);
    public static DateTime PreviousSunday => NextSunday.AddDays(-7);
    public static DateTime NextMonday => Next(DayOfWeek.Monday);
    public static DateTime PreviousMonday => NextMonday.AddDays(-7);

    /// <summary>
    /// Stepping back to the 1st before adding a month keeps the result on a 1st: 31 January becomes
    /// 1 January, then 1 February.
    /// </summary>
    public static DateTime NextMonth
    {
        get
        {
            var today = ToDay;
            return today.AddDays(1 - today.Day).AddMonths(1);
        }
    }

    /// <summary>
    /// The number follows the current culture's week rule and first weekday, not the Monday and
    /// Sunday boundaries above.
    /// </summary>
    public static int CurrentWeek
    {
        get
        {
            var rules = CultureInfo.CurrentCulture.DateTimeFormat;
            return rules.Calendar.GetWeekOfYear(Now, rules.CalendarWeekRule, rules.FirstDayOfWeek);
        }
    }

    public static long CurrentSeconds => ConvertToUnixTimestamp(Now);
    public static long CurrentMilliSeconds => ConvertToUnixTimestampInMilli(Now);
    /// <summary>
    /// Unix seconds outgrow an int in 2038. The cast then wraps, and the unchecked subtraction
    /// wraps back, so the result holds as long as the difference itself fits an int.
    /// </summary>
    public static int CurrentShiftSeconds => unchecked((int)CurrentSeconds - SHIFT_TIME);
    public static int HoursFromBegin2020 => (int)((CurrentSeconds - SHIFT_TIME) / SECOND_IN_HOUR);

    public static DateTime NextMidnightDays(int day) => ToDay.AddDays(day);

    /// <summary>A date that is not marked UTC counts as the device's local time.</summary>
    public static long ConvertToUnixTimestamp(DateTime date) => InUtc(date).ToUnixTimeSeconds();

    public static long ConvertToUnixTimestampInMilli(DateTime date) => InUtc(date).ToUnixTimeMilliseconds();

    /// <summary>
    /// The epoch is marked UTC and so is the result, which therefore converts back without a local
    /// shift.
    /// </summary>
    public static DateTime ConvertFromUnixTimestamp(double timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    /// <summary>
    /// Counts calendar dates, not spans of 24 hours: 23:59 to 00:01 the next day is 1. An earlier
    /// newTime gives a negative count.
    /// </summary>
    public static int FindDiffDays(DateTime oldTime, DateTime newTime) => (newTime.Date - oldTime.Date).Days;

    /// <summary>Reads a date written in one of <see cref="DefaultDateTimeFormats"/> as UTC.</summary>
    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParseExact(
            text,
            DefaultDateTimeFormats,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out time
        );

    /// <summary>As <see cref="TryParse"/>; an unreadable text gives the smallest date.</summary>
    public static DateTime ParseOrMin(string? text) =>
        TryParse(text, out var time) ? time : DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);

    static DateTimeOffset InUtc(DateTime date) => new(date.ToUniversalTime());

    /// <summary>
    /// Finds the next such weekday strictly after today, 1 to 7 days ahead. From Wednesday (3) to
    /// Monday (1), (3 - 1 + 7) % 7 is 2, so 5 days are added. On a Monday the remainder is 0 and 7
    /// are added, which makes PreviousMonday today. The inner + 7 keeps the remainder from going
    /// negative.
    /// </summary>
    static DateTime Next(DayOfWeek weekday)
    {
        var today = ToDay;
        return today.AddDays(7 - (today.DayOfWeek - weekday + 7) % 7);
    }
}
