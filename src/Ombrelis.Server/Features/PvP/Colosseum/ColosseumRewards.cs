using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// What the colosseum pays during its season: a reward for each round whose lowest points the season's best reaches,
/// claimed once; hero rewards for glory, claimed once between the end of the fighting and the expiry; and the rounds'
/// and the boards' standings that the screens show.
/// </summary>
[Handlers]
static class ColosseumRewards
{
    const int TopOfRound = 3;
    const string Champion = "Champion";
    const string Legend = "Legend";

    static ColosseumClaimRewardLeagueResponse ClaimRound(Player player, ColosseumClaimRewardLeagueRequest request)
    {
        var record = ColosseumSeason.RequireEntered(player);
        var best = Math.Max(player.Private.Get<ColosseumEntry>().bestPoints, ColosseumSeason.PointsOf(player));
        var table = ConfigTables.ConfigColosseumLeagueReward;
        List<ConfigColosseumLeagueRewardRecord> due;
        if (request.claimAll)
            due = table.Records.FindAll(row =>
                !row.rank.Contains(Champion) && !row.rank.Contains(Legend) && Reached(row, best, record)
            );
        else
        {
            var row = table.Records.Find(row => row.id == request.idReward) ?? throw new Refusal(PARAM_INVALID);
            Refuse.Unless(best >= row.GetMinMaxPoint().min, COLOSSEUM_CLAIMED_FAILED);
            due = [row];
        }
        Refuse.If(
            due.Count == 0 || due.Exists(row => record.listRewardLeagueClaimed.Contains(row.id)),
            COLOSSEUM_CLAIMED_REWARD_LEAGUE
        );
        GiftPack reward = new();
        foreach (var row in due)
        {
            record.listRewardLeagueClaimed.Add(row.id);
            if (row.ItemReward is { } item)
                reward.AddGiftPack(GameShareUtils.ConvertCustomItemToGiftPack(item) ?? new());
        }
        return new(request) { giftPack = player.Grant(reward) };
    }

    static bool Reached(ConfigColosseumLeagueRewardRecord row, int best, EventColosseum record) =>
        best >= row.GetMinMaxPoint().min && !record.listRewardLeagueClaimed.Contains(row.id);

    /// <summary>For each round of an ordinary league: how many stand in it, and its three best.</summary>
    static ColosseumGetLengthPlayerRankResponse RoundsOf(Player player, ColosseumGetLengthPlayerRankRequest request)
    {
        ColosseumSeason.RequireEntered(player);
        var league = request.rank ?? "";
        Refuse.Unless(ConfigTables.ConfigColosseumSeasonReward.DictLeagueRange.ContainsKey(league), PARAM_INVALID);
        var realm = player.Realm;
        var board = realm.Leaderboards.StatisticsOf(Leaderboards.ColosseumGlobal) ?? [];
        Dictionary<string, long> counts = [];
        Dictionary<string, List<CacheLeaderboardEntry>> tops = [];
        foreach (var row in ConfigTables.ConfigColosseumLeagueReward.GetConfigsByRankName(league))
        {
            var (min, max) = row.GetMinMaxPoint();
            var key = $"{row.rank.Split('_')[0]}_{min}";
            counts[key] = realm.Db.Value<long>(
                $"""
                SELECT count(*) FROM statistics WHERE name IN (SELECT value FROM json_each({Json.Write(board)}))
                AND value BETWEEN {min} AND {max}
                """
            );
            tops[key] = realm
                .Db.Query(
                    $"""
                    SELECT player, value FROM statistics WHERE name IN (SELECT value FROM json_each({Json.Write(
                        board
                    )})) AND value BETWEEN {min} AND {max} ORDER BY value DESC, reached, player LIMIT {TopOfRound}
                    """,
                    row => new Standing(row.GetString(0), row.GetInt32(1), 0)
                )
                .Select(standing => Describe(realm, standing))
                .ToList();
        }
        return new(request) { countPlayers = counts, listTop = tops };
    }

    static ColosseumClaimRewardHeroResponse ClaimHero(Player player, ColosseumClaimRewardHeroRequest request)
    {
        var record = ColosseumSeason.RequireEntered(player);
        Refuse.Unless(
            EventCalendar.Open(ColosseumSeason.Kind) is { } window && !window.IsInPlay(UtcTime.Now),
            COLOSSEUM_HERO_REWARD_INACTIVE
        );
        var row =
            ConfigTables.ConfigColosseumHeroReward.Records.Find(row => row.id == request.id)
            ?? throw new Refusal(PARAM_INVALID);
        Refuse.Unless(player.Statistics[STAT_GLORY_POINT] >= row.pointRequire, COLOSSEUM_NOT_ENOUGH_GLORY_POINT);
        Refuse.If(record.listRewardHeroClaimed.Contains(row.id), COLOSSEUM_CLAIMED_REWARD_HERO);
        record.listRewardHeroClaimed.Add(row.id);
        return new(request)
        {
            giftPack = player.Grant(GameShareUtils.ConvertCustomItemToGiftPack(row.ItemRewards) ?? new()),
        };
    }

    /// <summary>The top hundred of all servers and of the player's own, and the player's zero-based places (-1 off them).</summary>
    static GetColosseumLeaderboardCacheResponse Boards(Player player, GetColosseumLeaderboardCacheRequest request)
    {
        ColosseumSeason.RequireReached(player);
        var realm = player.Realm;
        var global = realm.Leaderboards.StatisticsOf(Leaderboards.ColosseumGlobal) ?? [];
        // The colosseum points have one name on every server, so the server's board is its players'.
        var own = Leaderboards.OnServer(STAT_COLOSSEUM_POINT, player.Account.Server);
        return new(request)
        {
            topGlobal = Top(realm, new(global)),
            topServer = Top(realm, own),
            rankPlayerGlobal = realm.Leaderboards.PositionOf(global, player.Id) ?? -1,
            rankPlayer = realm.Leaderboards.PositionOf(own, player.Id) ?? -1,
        };
    }

    /// <summary>A page of the global board, 1 to 100 places from a start of 0 or more, as the top leagues read it.</summary>
    public static List<CacheLeaderboardEntry> Page(Player player, int start, int count)
    {
        var global = player.Realm.Leaderboards.StatisticsOf(Leaderboards.ColosseumGlobal) ?? [];
        return player
            .Realm.Leaderboards.Page(global, start, count)
            .ConvertAll(standing => Describe(player.Realm, standing));
    }

    /// <summary>A window of the global board centred on the player, whose own entry is in it.</summary>
    public static List<CacheLeaderboardEntry> AroundPlayer(Player player, int count) =>
        ColosseumMatchmaking
            .Around(player.Realm, player, Math.Clamp(count, 1, Leaderboards.MaxPage))
            .ConvertAll(standing => Describe(player.Realm, standing));

    static List<CacheLeaderboardEntry> Top(Realm realm, Board board) =>
        realm
            .Leaderboards.Page(board, 0, Leaderboards.MaxPage)
            .Where(standing => standing.Value > 0)
            .Select(standing => Describe(realm, standing))
            .ToList();

    public static CacheLeaderboardEntry Describe(Realm realm, Standing standing)
    {
        var entry = Rankings.Describe(realm, standing);
        entry.PowerColosseum = ColosseumLadder.PowerOf(realm.RequirePlayer(standing.PlayerId));
        return entry;
    }
}
