namespace Ombrelis.Server.Features;

/// <summary>
/// The arenas' rewards by rank, sent by mail: the daily ones by the standings at the first turn of the realm clock
/// after 00:00 UTC, and the season's at the dates of the season table, after which everyone's points go halfway back to
/// the start. Each is paid once, whatever restarts come between. The close itself only reads the boards and moves the
/// points; the mails it owes go out a few players a turn, so that no turn opens every ranked player.
/// </summary>
[Handlers]
static class ArenaPayouts
{
    static readonly TimeSpan MailLife = TimeSpan.FromDays(30);

    /// <summary>The places whose rewards one turn sends at most: a place is one player's on one arena's board.</summary>
    public const int PlacesPaidPerTurn = 8;

    [RealmClock(EverySeconds = 5)]
    static void PayDue(RealmTick tick)
    {
        var realm = tick.Realm;
        var paid = realm.Shared.Get<ArenaPayoutsMade>();
        var today = tick.Now.Date;
        // A store's first turn pays nothing: the standings of a day that has barely begun earned no reward.
        if (paid.day == default)
            paid.day = today;
        if (paid.day < today)
            Close(realm, paid, today);
        SendOwed(realm, paid.owed);
    }

    /// <summary>Freezes the ranks that earn a reward, and at a season's end brings every point halfway back.</summary>
    static void Close(Realm realm, ArenaPayoutsMade paid, DateTime today)
    {
        var since = paid.day;
        paid.day = today;
        var seasonClosed = ConfigTimeResetSeason.listDateTimeResetArena.Exists(reset =>
            reset.Date > since && reset.Date <= today
        );
        foreach (var mode in ArenaMode.Both)
        {
            if (mode.Rewards().Records.Count == 0 && !seasonClosed)
                continue;
            foreach (var board in Boards(realm, mode))
            {
                var standings = Everyone(realm, board);
                // Residents collect nothing from their mail, so theirs is not sent.
                foreach (var standing in standings)
                {
                    if (!realm.Server.IsResidentId(standing.PlayerId))
                        paid.owed.Add(new(standing.PlayerId, mode.Mode, standing.Position + 1, seasonClosed));
                }
                if (!seasonClosed)
                    continue;
                ResetResidents(
                    realm,
                    board,
                    [.. standings.Select(standing => standing.PlayerId).Where(realm.Server.IsResidentId)]
                );
                foreach (var standing in standings)
                {
                    if (realm.Server.IsResidentId(standing.PlayerId))
                        continue;
                    var player = realm.RequirePlayer(standing.PlayerId);
                    player.Statistics[mode.Points] = ArenaLadder.AfterSeason(player.Statistics[mode.Points]);
                }
            }
        }
    }

    /// <summary>
    /// The residents' points of a closed season, in one statement rather than by opening each of them: nobody's client
    /// needs to hear of it. The same halving as <see cref="ArenaLadder.AfterSeason"/>, which truncates as SQLite does.
    /// Only the board's own residents: a statistic of one name on every server is on other groups' boards too.
    /// </summary>
    static void ResetResidents(Realm realm, Board board, List<string> residents) =>
        realm.Db.Execute(
            $"""
            UPDATE statistics SET value = {ArenaLadder.StartingPoints} + (value - {ArenaLadder.StartingPoints}) / 2,
                reached = {UtcTime.CurrentMilliSeconds}
            WHERE name IN (SELECT value FROM json_each({Json.Write(board.Statistics)}))
              AND player IN (SELECT value FROM json_each({Json.Write(residents)}))
              AND value >= {ArenaLadder.Floor} AND value <> {ArenaLadder.StartingPoints} + (value - {ArenaLadder.StartingPoints}) / 2
            """
        );

    static void SendOwed(Realm realm, List<ArenaPlace> owed)
    {
        var paying = Math.Min(PlacesPaidPerTurn, owed.Count);
        foreach (var place in owed.Take(paying))
        {
            if (realm.FindPlayer(place.player) is not { } player)
                continue;
            var mode = ArenaMode.Of(place.mode);
            Pay(player, mode, place.rank, season: false);
            if (place.season)
                Pay(player, mode, place.rank, season: true);
        }
        owed.RemoveRange(0, paying);
    }

    /// <summary>A mode's boards: one per group of servers.</summary>
    static IEnumerable<Board> Boards(Realm realm, ArenaMode mode) =>
        Enumerable
            .Range(1, Math.Max(1, realm.Server.Options.ServerCount))
            .Select(mode.Group)
            .Distinct()
            .Select(realm.Leaderboards.BoardNamed)
            .OfType<Board>();

    static List<Standing> Everyone(Realm realm, Board board)
    {
        List<Standing> all = [];
        for (List<Standing> page; (page = realm.Leaderboards.Page(board, all.Count, Leaderboards.MaxPage)).Count > 0; )
            all.AddRange(page);
        return all;
    }

    static void Pay(Player player, ArenaMode mode, int rank, bool season)
    {
        var rewards = mode.Rewards();
        if (rewards.Records.Count == 0)
            return;
        if (RewardOf(mode, rewards.GetConfigByRank(rank), season) is not { } pack)
            return;
        Mailbox.Send(
            player,
            Term(mode, season, "TITLE"),
            Term(mode, season, "BODY"),
            pack,
            UtcTime.Now + MailLife,
            rank.ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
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

/// <summary>The last UTC day whose arena standings were closed, and the places of it still to be paid.</summary>
public sealed class ArenaPayoutsMade
{
    public DateTime day;
    public List<ArenaPlace> owed = [];
}

/// <summary>A player's place on a closed board, whose reward is still to be mailed.</summary>
public sealed record ArenaPlace(string player, GameMode mode, int rank, bool season);
