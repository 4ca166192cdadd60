namespace Ombrelis.Server.Features;

/// <summary>
/// The arenas' rewards by rank, sent by mail: the daily ones by the standings at the first turn of the realm clock
/// after 00:00 UTC, and the season's at the dates of the season table, after which everyone's points go halfway back to
/// the start. Each is paid once, whatever restarts come between.
/// </summary>
[Handlers]
static class ArenaPayouts
{
    static readonly TimeSpan MailLife = TimeSpan.FromDays(30);

    [RealmClock(EverySeconds = 60)]
    static void PayDue(RealmTick tick)
    {
        var realm = tick.Realm;
        var paid = realm.Shared.Get<ArenaPayoutsMade>();
        var today = tick.Now.Date;
        // A store's first turn pays nothing: the standings of a day that has barely begun earned no reward.
        if (paid.day == default)
            paid.day = today;
        if (paid.day >= today)
            return;
        var since = paid.day;
        paid.day = today;
        var seasonClosed = ConfigTimeResetSeason.listDateTimeResetArena.Exists(reset =>
            reset.Date > since && reset.Date <= today
        );
        foreach (var mode in ArenaMode.Both)
        {
            foreach (var board in Boards(realm, mode))
            {
                var standings = Everyone(realm, board);
                Pay(realm, mode, standings, season: false);
                if (!seasonClosed)
                    continue;
                Pay(realm, mode, standings, season: true);
                foreach (var standing in standings)
                {
                    var player = realm.RequirePlayer(standing.PlayerId);
                    player.Statistics[mode.Points] = ArenaLadder.AfterSeason(player.Statistics[mode.Points]);
                }
            }
        }
    }

    /// <summary>A mode's boards: one per group of servers.</summary>
    static IEnumerable<List<string>> Boards(Realm realm, ArenaMode mode) =>
        Enumerable
            .Range(1, Math.Max(1, realm.Server.Options.ServerCount))
            .Select(mode.Group)
            .Distinct()
            .Select(realm.Leaderboards.StatisticsOf)
            .OfType<List<string>>();

    static List<Standing> Everyone(Realm realm, List<string> board)
    {
        List<Standing> all = [];
        for (List<Standing> page; (page = realm.Leaderboards.Page(board, all.Count, Leaderboards.MaxPage)).Count > 0; )
            all.AddRange(page);
        return all;
    }

    // Residents collect nothing from their mail, so theirs is not sent.
    static void Pay(Realm realm, ArenaMode mode, List<Standing> standings, bool season)
    {
        var rewards = mode.Rewards();
        if (rewards.Records.Count == 0)
            return;
        foreach (var standing in standings)
        {
            var player = realm.RequirePlayer(standing.PlayerId);
            if (player.IsResident)
                continue;
            var rank = standing.Position + 1;
            if (RewardOf(mode, rewards.GetConfigByRank(rank), season) is not { } pack)
                continue;
            Mailbox.Send(
                player,
                Term(mode, season, "TITLE"),
                Term(mode, season, "BODY"),
                pack,
                UtcTime.Now + MailLife,
                rank.ToString(System.Globalization.CultureInfo.InvariantCulture)
            );
        }
    }

    /// <summary>What a place earns, as the reward panels show it: the arena's single rewards, the seven-hero lists.</summary>
    public static GiftPack? RewardOf(ArenaMode mode, ConfigArenaRewardRecord row, bool season) =>
        mode.Mode == GameMode.ARENA_SEVEN_HEROES
            ? season
                ? row.GetCustomSeasonReward()
                : row.GetCustomDailyReward()
            : GameShareUtils.ConvertCustomItemToGiftPack(season ? row.NewSeasonReward : row.NewDailyReward);

    static string Term(ArenaMode mode, bool season, string part) =>
        $"UI_{mode.MailTerms}_{(season ? "SEASON" : "DAILY")}_REWARD_{part}";
}

/// <summary>The last UTC day whose arena rewards were sent.</summary>
public sealed class ArenaPayoutsMade
{
    public DateTime day;
}
