using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The colosseum season's close, at its window's expiry: every player who joined it is mailed the reward of the tier
/// their final points stand in, once, and everyone's points go back to nothing for the next. The mails go out a few a
/// turn, so that no turn opens every player.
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
        Pay(realm, closes.owed);
    }

    static void Close(Realm realm, ColosseumCloses closes)
    {
        var board = realm.Leaderboards.StatisticsOf(Leaderboards.ColosseumGlobal) ?? [];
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
            // Residents collect nothing from their mail, so theirs is not sent.
            if (!realm.Server.IsResidentId(player))
                closes.owed.Add(new(player, points));
        }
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

    static void Pay(Realm realm, List<ColosseumSeasonPlace> owed)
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
        var table = GameConfigManager.ConfigColosseumSeasonReward;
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
}

public sealed record ColosseumSeasonPlace(string player, int points);
