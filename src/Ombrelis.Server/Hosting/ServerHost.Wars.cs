using Ombrelis.Server.Features;

namespace Ombrelis.Server;

/// <summary>Where the realm clock has brought the two wars: read often, so kept to the small notes of each.</summary>
public sealed record WarClockLook(
    int ClanWarWeek,
    int ClanWarSeason,
    DateTime PreparationOpened,
    DateTime BattleClosed,
    int LegionSeason,
    string LegionPhase,
    string LegionStep,
    string CalendarLegionPhase,
    string CalendarLegionStep,
    DateTime CalendarLegionStepBegan
);

/// <summary>A clan paired in the week's war, its opponent in each round and the results it holds of that week by round.</summary>
public sealed record WarSideLook(
    string ClanId,
    IReadOnlyList<string> Opponents,
    IReadOnlyList<DateTime> ResultsOfTheWeek
);

/// <summary>A war reward in a player's mailbox, waiting or claimed.</summary>
public sealed record WarMailLook(string PlayerId, string MailId, string Title, string? Arguments, DateTime Sent);

/// <summary>The wars' record at a moment: the week's sides, the legion season's matches by stage, and the reward mails.</summary>
public sealed record WarRecordLook(
    int ClanWarWeek,
    IReadOnlyList<WarSideLook> Sides,
    int LegionSeason,
    IReadOnlyDictionary<string, (int Matches, int Decided)> LegionMatches,
    int LegionPaidSeason,
    IReadOnlyList<WarMailLook> Mails
);

public sealed partial class ServerHost
{
    public const string ClanWarMail = "UI_MAIL_CLAN_WAR";
    public const string LegionWarMail = "UI_MAIL_LEGION_WAR";

    /// <summary>The wars' calendars as the realm clock last left them. For tools that follow a long run.</summary>
    public WarClockLook WarClock() =>
        Transact(realm =>
        {
            var calendar = ClanWarRounds.Calendar(realm);
            var legion = realm.Shared.Get<LegionClock>();
            var due = LegionCalendar.At(UtcTime.Now).phase!;
            return new WarClockLook(
                calendar.week,
                calendar.Season,
                calendar.opened,
                calendar.closed,
                legion.season,
                legion.phase.ToString(),
                legion.battlePhase.ToString(),
                due.currentPhase.ToString(),
                due.battlePhase.ToString(),
                due.dtStart
            );
        });

    /// <summary>
    /// The week's paired clans with their results, the legion season's matches, and the war mails of every member of a
    /// clan in either war. For tools that follow a long run; it reads every such player, so is meant for once a day.
    /// </summary>
    public WarRecordLook WarRecord() =>
        Transact(realm =>
        {
            var calendar = ClanWarRounds.Calendar(realm);
            var sides = calendar
                .opponents.Select(entry => new WarSideLook(
                    entry.Key,
                    entry.Value,
                    [
                        .. ClanWarRounds
                            .SideOf(realm, entry.Key)
                            .results.Where(result => result.weekSession == calendar.week)
                            .Select(result => result.dtUpdate),
                    ]
                ))
                .ToList();
            var season = LegionWars.Season(realm);
            var matches = season
                .matches.Values.GroupBy(match => ((ClanLegionWarPhase)match.match).ToString())
                .ToDictionary(
                    group => group.Key,
                    group => (group.Count(), group.Count(match => match.result != BattleResult.NONE))
                );
            List<WarMailLook> mails = [];
            var clans = calendar.opponents.Keys.Concat(season.Registered).Distinct();
            var members = clans
                .Select(id => ClanBook.Find(realm, id))
                .OfType<StoredClan>()
                .SelectMany(stored => stored.clan.members.Select(member => member.playFabId))
                .Distinct();
            foreach (var id in members)
            {
                if (realm.FindPlayer(id) is not { } player)
                    continue;
                var box = player.Blocks.UndefinedMailBox;
                mails.AddRange(
                    box.UndefinedMails.Mails.Concat(box.ClaimedMails.Mails)
                        .Where(mail => mail.Name is ClanWarMail or LegionWarMail)
                        .Select(mail => new WarMailLook(
                            player.Id,
                            mail.Id ?? "",
                            mail.Name!,
                            mail.customData,
                            mail.PurchaseDate ?? default
                        ))
                );
            }
            return new WarRecordLook(calendar.week, sides, season.season, matches, season.paidSeason, mails);
        });
}
