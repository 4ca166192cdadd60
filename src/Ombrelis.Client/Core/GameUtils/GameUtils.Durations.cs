/*
 * Formats spans of seconds for the screens: countdowns in translated or fixed letters, a clock
 * form, and "ago" texts for past events. Each formatter picks its units in a switch whose arms run
 * from the shortest span up, so an arm relies on the earlier ones having taken the smaller values.
 * Division gives the larger unit and the remainder is split further.
 */
using System.Globalization;

namespace Ombrelis.Core;

public static partial class GameUtils
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    public static string GetStringTimeByTotalSeconds(int totalSeconds) =>
        GetStringTimeByTotalSeconds_Localize(totalSeconds);

    /// <summary>
    /// Shows minutes and seconds below an hour, hours to seconds below a day, and days with hours
    /// from there on. 3725 gives 1, 2 and 5 for hours, minutes and seconds; 90000 gives 1 day and 1
    /// hour, and its minutes are dropped.
    /// </summary>
    public static string GetStringTimeByTotalSeconds_Localize(int totalSeconds) =>
        totalSeconds switch
        {
            < 0 => "",
            < Hour => Invariant(
                "{0}{1} {2}{3}",
                totalSeconds / Minute,
                Localization.Get("UI_M"),
                totalSeconds % Minute,
                Localization.Get("UI_S")
            ),
            < Day => Invariant(
                "{0}{1} {2}{3} {4}{5}",
                totalSeconds / Hour,
                Localization.Get("UI_H"),
                totalSeconds % Hour / Minute,
                Localization.Get("UI_M"),
                totalSeconds % Minute,
                Localization.Get("UI_S")
            ),
            _ => Invariant(
                "{0}{1} {2}{3}",
                totalSeconds / Day,
                Localization.Get("UI_D"),
                totalSeconds % Day / Hour,
                Localization.Get("UI_H")
            ),
        };

    /// <summary>
    /// The same units and limits as the localized form, but with fixed Latin letters, so no
    /// translation is looked up.
    /// </summary>
    public static string GetStringTimeByTotalSeconds_Default(int totalSeconds) =>
        totalSeconds switch
        {
            < 0 => "",
            < Hour => Invariant("{0}m {1}s", totalSeconds / Minute, totalSeconds % Minute),
            < Day => Invariant(
                "{0}h {1}m {2}s",
                totalSeconds / Hour,
                totalSeconds % Hour / Minute,
                totalSeconds % Minute
            ),
            _ => Invariant("{0}d {1}h", totalSeconds / Day, totalSeconds % Day / Hour),
        };

    /// <summary>As a clock shows it, with hours that go past 24.</summary>
    public static string GetStringTimeByTotalSeconds_Chinese(int totalSeconds, bool showSecond = true) =>
        totalSeconds < 0 ? "00:00:00"
        : showSecond
            ? Invariant(
                "{0:D2}:{1:D2}:{2:D2}",
                totalSeconds / Hour,
                totalSeconds % Hour / Minute,
                totalSeconds % Minute
            )
        : Invariant("{0:D2}:{1:D2}", totalSeconds / Hour, totalSeconds % Hour / Minute);

    /// <summary>
    /// Keeps the digits and signs independent of the player's culture.
    /// </summary>
    static string Invariant(string format, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    /// <summary>
    /// Below an hour the text carries no number, and a negative span lands there too. Above that
    /// the unit is cut down, not rounded: 7199 seconds is 1 hour.
    /// </summary>
    public static string GetStringTimeSpan(int totalSeconds) =>
        totalSeconds switch
        {
            < Hour => Localization.Get("UI_SECOND_AGO"),
            < Day => Localization.Format("UI_HOUR_AGO", totalSeconds / Hour),
            _ => Localization.Format("UI_DAY_AGO", totalSeconds / Day),
        };

    /// <summary>
    /// The cap of int.MaxValue days is beyond any real span, so the days are shown as they are.
    /// </summary>
    public static string GetStringTimeByTotalSecondsForChat(long totalSecond) =>
        GetRestrictedStringTimeByTotalSecond(totalSecond, int.MaxValue);

    /// <summary>How long ago, but never more than <paramref name="day"/> days.</summary>
    public static string GetRestrictedStringTimeByTotalSecond(long totalSecond, int day)
    {
        if (totalSecond < Minute)
            return Localization.Get("UI_NOW");
        // Minutes appear beside hours only from the half hour on: 5400 gives "1h 30m", but 4000
        // gives "1h". The first hour of the second day is plain "1d". The cap is tested before the
        // general arm, so with a limit of 7, eight days read "7d" without hours.
        var elapsed = totalSecond switch
        {
            < Hour => $"{totalSecond / Minute}m",
            < Day when totalSecond % Hour >= Hour / 2 => $"{totalSecond / Hour}h {totalSecond % Hour / Minute}m",
            < Day => $"{totalSecond / Hour}h",
            < Day + Hour => "1d",
            _ when totalSecond / Day >= day => $"{day}d",
            _ => $"{totalSecond / Day}d {totalSecond % Day / Hour}h",
        };
        return $"{elapsed} {Localization.Get("UI_AGO")}";
    }

    /// <summary>Empty once the time has come.</summary>
    public static string GetStringTimeUntil(DateTime now, DateTime until) =>
        now < until ? GetStringTimeByTotalSeconds((int)(until - now).TotalSeconds) : "";

    /// <summary>
    /// Seconds since 1970 in UTC, with the fraction kept. ToUniversalTime takes a value of
    /// unspecified kind as local time, so a UTC time must be marked as such.
    /// </summary>
    public static double ConvertDateTimeToTimestamp(DateTime value) =>
        (value.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;
}
