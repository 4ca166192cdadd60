/*
 * Answers whether a season reset is running and when the next one comes. Loading the table fills
 * two static lists, one time per row, which the static queries compare with UtcTime.Now. Until a
 * load, no reset is running and the next one is now.
 */
using System.Globalization;

namespace Ombrelis.Config;

public sealed class ConfigTimeResetSeasonRecord
{
    public int season;
    public string timeArena = "";
    public string timeTournament = "";
}

/// <summary>When the arena and tournament seasons end. A reset takes the first two hours of its day.</summary>
public sealed class ConfigTimeResetSeason : DVConfigDataTable<ConfigTimeResetSeasonRecord>
{
    public const int ResetHours = 2;

    public static List<DateTime> listDateTimeResetArena { get; } = [];
    public static List<DateTime> listDateTimeResetTournament { get; } = [];

    public static bool IsTimeResetSeasonArena() => IsResetting(listDateTimeResetArena);

    public static bool IsTimeResetSeasonTournament() => IsResetting(listDateTimeResetTournament);

    public static DateTime GetNextTimeResetSeasonArena() => NextReset(listDateTimeResetArena);

    public static DateTime GetNextTimeResetSeasonTournament() => NextReset(listDateTimeResetTournament);

    protected override void RebuildIndex()
    {
        RebuildIndexByField<int>("season");
        // The lists are static and outlive a load, so without clearing, a reload would add each
        // time twice.
        listDateTimeResetArena.Clear();
        listDateTimeResetTournament.Clear();
        foreach (var row in Rows)
        {
            listDateTimeResetArena.Add(ReadTime(row.timeArena));
            listDateTimeResetTournament.Add(ReadTime(row.timeTournament));
        }
    }

    static bool IsResetting(List<DateTime> resets)
    {
        var now = UtcTime.Now;
        // Only the reset's date counts: one set for 15:00 still runs from 00:00 to 01:59 UTC that
        // day.
        return now.Hour < ResetHours && resets.Exists(reset => reset.Date == now.Date);
    }

    static DateTime NextReset(List<DateTime> resets)
    {
        var now = UtcTime.Now;
        // Takes the first later time in file order, so rows must run from early to late; with none
        // left, it gives now.
        return resets.FirstOrDefault(reset => reset > now, now);
    }

    static DateTime ReadTime(string text)
    {
        const DateTimeStyles utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        // Text without an offset is read as UTC. Unreadable text becomes MinValue, which is never
        // ahead of now.
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, utc, out var time) ? time : DateTime.MinValue;
    }
}
