using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Realm;

/// <summary>
/// Follows both wars through a long run: each clan-war week's pairing, preparation days and round results, and each
/// legion season's steps, every one checked against its time on the calendar; every war settled must leave a result
/// with each side that had an opponent, and no player may be mailed one war's reward twice.
/// </summary>
sealed class WarWatch(ServerHost server)
{
    /// <summary>The realm clock turns the wars once a minute; a step taken later than this after its time is late.</summary>
    static readonly TimeSpan Leeway = TimeSpan.FromMinutes(2);

    static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    sealed class Week(int number, int season, DateTime paired)
    {
        public int Number = number;
        public int Season = season;
        public DateTime Paired = paired;
        public List<DateTime> Opened = [];
        public List<DateTime> Closed = [];
        public WarRecordLook? Record;
    }

    sealed class Season(int number)
    {
        public int Number = number;
        public List<(string Step, DateTime At)> Steps = [];
        public WarRecordLook? Record;
    }

    readonly List<Week> weeks = [];
    readonly List<Season> seasons = [];
    readonly Dictionary<string, WarMailLook> mails = [];
    WarClockLook? last;

    public List<string> Faults { get; } = [];

    /// <summary>Reads the wars' calendars; called once a minute of the run, on the minute.</summary>
    public void Look(DateTime now)
    {
        var look = server.WarClock();
        if (last is null)
        {
            // The step the run begins in began before it, so its time is not checked.
            seasons.Add(new(look.LegionSeason));
            seasons[^1].Steps.Add(($"{look.LegionPhase}/{look.LegionStep} (under way)", now));
            last = look;
            return;
        }
        if (look.ClanWarWeek != last.ClanWarWeek)
            weeks.Add(new(look.ClanWarWeek, look.ClanWarSeason, now));
        if (look.PreparationOpened != last.PreparationOpened)
        {
            CurrentWeek(look)?.Opened.Add(now);
            Timely("clan war preparation", look.PreparationOpened, now);
        }
        if (look.BattleClosed != last.BattleClosed)
        {
            CurrentWeek(look)?.Closed.Add(now);
            // A battle day is decided at the midnight that ends it.
            Timely("clan war result", look.BattleClosed.AddDays(1), now);
        }
        if (
            (look.LegionSeason, look.LegionPhase, look.LegionStep)
            != (last.LegionSeason, last.LegionPhase, last.LegionStep)
        )
        {
            if (seasons.Count == 0 || seasons[^1].Number != look.LegionSeason)
                seasons.Add(new(look.LegionSeason));
            seasons[^1].Steps.Add(($"{look.LegionPhase}/{look.LegionStep}", now));
            if ((look.LegionPhase, look.LegionStep) != (look.CalendarLegionPhase, look.CalendarLegionStep))
                Faults.Add(
                    $"legion season {look.LegionSeason} stands at {look.LegionPhase}/{look.LegionStep} at {now:u}, where the calendar has {look.CalendarLegionPhase}/{look.CalendarLegionStep}"
                );
            else
                Timely($"legion {look.LegionPhase}/{look.LegionStep}", look.CalendarLegionStepBegan, now);
        }
        last = look;
    }

    /// <summary>Reads the wars' record and the reward mails; called once a day of the run, before midnight.</summary>
    public void Record()
    {
        var record = server.WarRecord();
        if (weeks.Find(week => week.Number == record.ClanWarWeek) is { } week)
            week.Record = record;
        if (seasons.Find(season => season.Number == record.LegionSeason) is { } season)
            season.Record = record;
        foreach (var mail in record.Mails)
            mails.TryAdd(mail.MailId, mail);
    }

    Week? CurrentWeek(WarClockLook look) => weeks.Find(week => week.Number == look.ClanWarWeek);

    void Timely(string what, DateTime due, DateTime now)
    {
        if (now < due || now - due > Leeway)
            Faults.Add($"{what} due at {due:u} came at {now:u}");
    }

    /// <summary>Which war a reward mail pays, so that a second mail for it shows.</summary>
    static string WarOf(WarMailLook mail) =>
        mail.Title == ServerHost.LegionWarMail
            ? $"legion season {mail.Arguments?.Split(';')[0]}"
            : $"clan war round of {mail.Sent:yyyy-MM-dd}";

    /// <summary>A line for each week and season seen whole or in part, and the faults found.</summary>
    public IEnumerable<string> Summary()
    {
        var twice = mails
            .Values.GroupBy(mail => (mail.PlayerId, War: WarOf(mail)))
            .Where(group => group.Count() > 1)
            .ToList();
        foreach (var group in twice.Take(10))
            Faults.Add($"{group.Key.PlayerId} was mailed the reward of the {group.Key.War} {group.Count()} times");
        for (var i = 0; i < weeks.Count; i++)
        {
            var week = weeks[i];
            var ends = i + 1 < weeks.Count ? weeks[i + 1].Paired : DateTime.MaxValue;
            var sent = mails.Values.Count(mail =>
                mail.Title == ServerHost.ClanWarMail && mail.Sent >= week.Paired && mail.Sent < ends
            );
            var (sides, expected, got) = (0, 0, 0);
            if (week.Record is { } record)
            {
                sides = record.Sides.Count;
                foreach (var side in record.Sides)
                {
                    var owed = Enumerable
                        .Range(0, week.Closed.Count)
                        .Count(round => side.Opponents.ElementAtOrDefault(round) is { Length: > 0 });
                    expected += owed;
                    got += side.ResultsOfTheWeek.Count;
                    if (side.ResultsOfTheWeek.Count != owed)
                        Faults.Add(
                            $"clan {side.ClanId} holds {side.ResultsOfTheWeek.Count} results of week {week.Number}, not {owed}"
                        );
                }
            }
            yield return string.Create(
                Culture,
                $"clan war week {week.Number} (season {week.Season}): paired {week.Paired:ddd HH:mm:ss} {sides} clans; preparation {Times(week.Opened)}; results {Times(week.Closed)}; results held {got} of {expected}; reward mails {sent}"
            );
        }
        foreach (var season in seasons)
        {
            var record = season.Record;
            var decided = record is null
                ? ""
                : string.Join(
                    ", ",
                    record
                        .LegionMatches.OrderBy(entry => entry.Key, StringComparer.Ordinal)
                        .Select(entry => $"{entry.Key} {entry.Value.Decided}/{entry.Value.Matches}")
                );
            var sent = mails.Values.Count(mail =>
                mail.Title == ServerHost.LegionWarMail && WarOf(mail) == $"legion season {season.Number}"
            );
            yield return string.Create(
                Culture,
                $"legion season {season.Number}: steps {string.Join(", ", season.Steps.Select(step => $"{step.Step} {step.At:MM-dd HH:mm}"))}; matches decided {decided}; paid {(record?.LegionPaidSeason == season.Number ? "yes" : "no")}; reward mails {sent}"
            );
        }
        yield return string.Create(
            Culture,
            $"war reward mails {mails.Count}, paid twice {twice.Count}, war faults {Faults.Count}"
        );
    }

    static string Times(List<DateTime> times) =>
        times.Count == 0 ? "none" : string.Join(", ", times.Select(time => time.ToString("ddd HH:mm:ss", Culture)));
}
