using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The colosseum season's close, at its window's expiry: every player who joined it is mailed the reward of the tier
/// their final points stand in, once, and everyone's points go back to nothing for the next. Clans are ranked by the
/// sum of their members' final points, and every member of a clan whose place a clan reward row names is mailed that
/// row's reward too. The mails go out a few a turn, so that no turn opens every player.
/// </summary>
[Handlers]
static class ColosseumClose
{
    const int PaidPerTurn = 8;
    static readonly TimeSpan MailLife = TimeSpan.FromDays(30);

    [RealmClock(EverySeconds = 60)]
    static void CloseDue(RealmTick tick)
    {
        var realm = tick.Realm;
        var closes = realm.Shared.Get<ColosseumCloses>();
        var open = EventCalendar.OpenAt(ColosseumSeason.Kind, tick.Now);
        if (closes.windowId != 0 && closes.expiresAt <= tick.Now)
        {
            Close(realm, closes);
            closes.windowId = 0;
        }
        if (open is { } window && window.Id != closes.windowId && closes.windowId == 0)
            (closes.windowId, closes.expiresAt) = (window.Id, window.ExpiresAt);
        Pay(realm, closes);
    }

    static void Close(Realm realm, ColosseumCloses closes)
    {
        var board = realm.Leaderboards.StatisticsOf(Leaderboards.ColosseumGlobal) ?? [];
        Dictionary<string, int> finals = [];
        foreach (
            var (player, points) in realm.Db.Query(
                $"""
                SELECT player, value FROM statistics WHERE name IN (SELECT value FROM json_each({Json.Write(board)}))
                AND value > 0
                """,
                row => (row.GetString(0), row.GetInt32(1))
            )
        )
        {
            finals[player] = points;
            // Residents collect nothing from their mail, so theirs is not sent.
            if (!realm.Server.IsResidentId(player))
                closes.owed.Add(new(player, points));
        }
        closes.clansOwed.AddRange(ClanPlaces(realm, finals));
        realm.Db.Execute(
            $"""
            UPDATE statistics SET value = 0, reached = {UtcTime.CurrentMilliSeconds}
            WHERE name IN (SELECT value FROM json_each({Json.Write(board)}))
              AND player IN (SELECT value FROM json_each({Json.Write(realm.Server.ResidentIds())})) AND value <> 0
            """
        );
        foreach (var owed in closes.owed)
            if (realm.FindPlayer(owed.player) is { } player)
                player.Statistics[STAT_COLOSSEUM_POINT] = 0;
    }

    /// <summary>
    /// Each player member of a clan that placed where a clan reward row names, by the sum of its members' final points
    /// (ties by the clan's id), with that place.
    /// </summary>
    static IEnumerable<ColosseumClanPlace> ClanPlaces(Realm realm, Dictionary<string, int> finals)
    {
        var ranked = ClanBook
            .All(realm)
            .Select(stored =>
                (
                    Stored: stored,
                    Points: stored.clan.members.Sum(member => (long)finals.GetValueOrDefault(member.playFabId ?? ""))
                )
            )
            .Where(clan => clan.Points > 0)
            .OrderByDescending(clan => clan.Points)
            .ThenBy(clan => clan.Stored.clan.sharedInfo.id, StringComparer.Ordinal)
            .ToList();
        foreach (var (place, clan) in ranked.Index())
        {
            if (ClanRowOf(place + 1) is null)
                continue;
            foreach (var member in clan.Stored.clan.members)
                if (member.playFabId is { } id && !realm.Server.IsResidentId(id))
                    yield return new(id, place + 1);
        }
    }

    /// <summary>The clan reward row whose "first-last" places hold the clan's place.</summary>
    public static ConfigColosseumClanRewardRecord? ClanRowOf(int place) =>
        ConfigTables.ConfigColosseumClanReward.Records.Find(row =>
            row.point.Split('-') is [var first, var last]
            && int.TryParse(first, System.Globalization.CultureInfo.InvariantCulture, out var from)
            && int.TryParse(last, System.Globalization.CultureInfo.InvariantCulture, out var to)
            && place >= from
            && place <= to
        );

    static void Pay(Realm realm, ColosseumCloses closes)
    {
        PayPlaces(realm, closes.owed);
        PayClans(realm, closes.clansOwed);
    }

    static void PayClans(Realm realm, List<ColosseumClanPlace> owed)
    {
        var paying = Math.Min(PaidPerTurn, owed.Count);
        foreach (var place in owed.Take(paying))
        {
            if (realm.FindPlayer(place.player) is not { } player || ClanRowOf(place.place) is not { } row)
                continue;
            if (GameShareUtils.ConvertCustomItemToGiftPack(row.ItemRewards) is not { } pack)
                continue;
            Mailbox.Send(
                player,
                "UI_COLOSSEUM_CLAN_REWARD_TITLE",
                "UI_COLOSSEUM_CLAN_REWARD_BODY",
                pack,
                UtcTime.Now + MailLife,
                place.place.ToString(System.Globalization.CultureInfo.InvariantCulture)
            );
        }
        owed.RemoveRange(0, paying);
    }

    static void PayPlaces(Realm realm, List<ColosseumSeasonPlace> owed)
    {
        var paying = Math.Min(PaidPerTurn, owed.Count);
        foreach (var place in owed.Take(paying))
        {
            if (realm.FindPlayer(place.player) is not { } player || TierOf(place.points) is not { } tier)
                continue;
            if (GameShareUtils.ConvertCustomItemToGiftPack(tier.ItemRewards) is not { } pack)
                continue;
            Mailbox.Send(
                player,
                "UI_COLOSSEUM_SEASON_REWARD_TITLE",
                "UI_COLOSSEUM_SEASON_REWARD_BODY",
                pack,
                UtcTime.Now + MailLife,
                place.points.ToString(System.Globalization.CultureInfo.InvariantCulture)
            );
        }
        owed.RemoveRange(0, paying);
    }

    /// <summary>The tier a season ended in; a Legendary place has the Legendary row, which no point lookup finds.</summary>
    public static ConfigColosseumSeasonRewardRecord? TierOf(int points)
    {
        var table = ConfigTables.ConfigColosseumSeasonReward;
        return points > ColosseumSeason.ChampionPoints
            ? table.Records.Find(row => row.GetRankName().name == "Legendary")
            : table.GetConfigByPoint(points);
    }
}

/// <summary>The colosseum window the realm last saw open, and the season places still to be paid.</summary>
public sealed class ColosseumCloses
{
    public int windowId;
    public DateTime expiresAt;
    public List<ColosseumSeasonPlace> owed = [];

    /// <summary>The clan rewards still to be paid, one a member.</summary>
    public List<ColosseumClanPlace> clansOwed = [];
}

public sealed record ColosseumSeasonPlace(string player, int points);

/// <summary>A member of a clan that placed in the closed season, whose clan reward is still to be mailed.</summary>
public sealed record ColosseumClanPlace(string player, int place);
