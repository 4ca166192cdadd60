/*
 * Measures the time between dates, writes it as countdown text and converts to and from Unix
 * seconds. Dates given as text pass through ParseDate, which yields UTC, and every such overload
 * ends in the one that subtracts two DateTime values. The whole seconds it returns are then
 * spelled out here in days, hours and minutes, or handed to GameUtils for its own formats.
 */
using System.Globalization;

namespace Ombrelis.Core;

public static partial class Utils
{
    /// <summary>The start of 2019, in Unix seconds.</summary>
    const long SHIFT_TIME = 1546300800;

    /// <summary>
    /// The fraction is cut toward zero, so 1.9 seconds gives 1, and the result is negative when to
    /// lies before from.
    /// </summary>
    public static int GetTimeSpanByTotalSeconds(DateTime from, DateTime to) => (int)(to - from).TotalSeconds;

    /// <summary>
    /// Subtracting dates ignores their Kind and the parsed side is UTC, so from has to be UTC too.
    /// </summary>
    public static int GetTimeSpanByTotalSeconds(DateTime from, string to) =>
        GetTimeSpanByTotalSeconds(from, ParseDate(to));

    public static int GetTimeSpanByTotalSeconds(string from, DateTime to) =>
        GetTimeSpanByTotalSeconds(ParseDate(from), to);

    public static int GetTimeSpanByTotalSeconds(string from, string to) =>
        GetTimeSpanByTotalSeconds(from, ParseDate(to));

    public static string GetStringTimeByTimeSpan(DateTime from, DateTime to, bool showDays) =>
        GetStringTimeByTotalSeconds(GetTimeSpanByTotalSeconds(from, to), showDays);

    public static string GetStringTimeByTimeSpan(DateTime from, string to, bool showDays) =>
        GetStringTimeByTimeSpan(from, ParseDate(to), showDays);

    /// <summary>A countdown: "1d 1h 1m " with days, "01:02:05" without, and nothing once it has run out.</summary>
    public static string GetStringTimeByTotalSeconds(int seconds, bool showDays)
    {
        if (seconds < 1)
            return "";
        if (!showDays)
            return FormatTimeHHMMSS(seconds);
        // From 1 to 59 seconds all show as "1m ", because units at zero are left out and the text
        // would otherwise be empty.
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 60));
        return Unit(span.Days, 'd') + Unit(span.Hours, 'h') + Unit(span.Minutes, 'm');

        static string Unit(int count, char letter) => count > 0 ? $"{count}{letter} " : "";
    }

    /// <summary>
    /// The argument's type picks the format: an int comes here, a long goes to the chat wording
    /// below.
    /// </summary>
    public static string GetStringTimeByTotalSeconds(int seconds) =>
        GameUtils.GetStringTimeByTotalSeconds_Default(seconds);

    /// <summary>How long ago.</summary>
    public static string GetStringTimeByTotalSeconds(long seconds) =>
        GameUtils.GetStringTimeByTotalSecondsForChat(seconds);

    /// <summary>As a clock: days and hours from one day on, else hours, minutes and seconds.</summary>
    public static string GetStringTimeByTotalSeconds_1(int seconds) =>
        TimeSpan.FromSeconds(seconds) switch
        {
            { Ticks: < 0 } => "",
            { Days: > 0 } span => string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", span.Days, span.Hours),
            _ => FormatTimeHHMMSS(seconds),
        };

    public static string FormatTimeHHMMSS(int seconds) => GameUtils.GetStringTimeByTotalSeconds_Chinese(seconds);

    /// <summary>
    /// Counts midnights passed, not spans of 24 hours: 23:59 to 00:01 the next day is 1.
    /// </summary>
    public static int FindDiffDays(DateTime oldDate, DateTime newDate) => (newDate.Date - oldDate.Date).Days;

    public static double ConvertToUnixTimestamp(DateTime date) =>
        Math.Floor(GameUtils.ConvertDateTimeToTimestamp(date));

    public static DateTime ConvertFromUnixTimestamp(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static int HoursFromBegin2019() => (int)((ConvertToUnixTimestamp(UtcTime.Now) - SHIFT_TIME) / 3600);

    /// <summary>What cannot be read is the earliest date there is.</summary>
    static DateTime ParseDate(string text) =>
        DateTime.TryParse(
            text,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out var date
        )
            ? date
            : default;
}
