using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Which heroes and line-ups the realm fields, counted once a UTC day from every account's saved campaign, tower and
/// arena defence teams, residents' and players' alike.
/// </summary>
[Handlers]
static class Popularity
{
    const string TallyKey = "tally";
    const int Kept = Leaderboards.MaxPage;

    static readonly int[] CampaignBands = [100, 2000, 2600, 3100, 3600];
    static readonly int[] TowerBands = [1, 301, 401, 501, 601, 701];

    /// <summary>Every ranking that may be asked for; one that nothing has counted yet is empty.</summary>
    static readonly HashSet<string> Rankings =
    [
        GameShareUtils.GetKeyPopularityHeroAll(),
        GameShareUtils.GetKeyPopularityTeamAll(),
        .. CampaignBands.SelectMany(stage => Names(GameMode.CAMPAIGN, stage)),
        .. TowerBands.SelectMany(floor => Names(GameMode.TOWER, floor)),
        .. Names(GameMode.ARENA, 1),
    ];

    static GetSortedAPIResponse List(Player player, GetSortedAPIRequest request)
    {
        var name = request.nameLeaderboard ?? "";
        Refuse.Unless(Rankings.Contains(name), FEATURE_NOT_SUPPORTED);
        var ranking = TallyOf(player.Realm).rankings.GetValueOrDefault(name) ?? [];
        var (start, count) = (Math.Max(request.start, 0), Math.Clamp(request.maxCount, 1, Leaderboards.MaxPage));
        return new(request) { data = [.. ranking.Skip(start).Take(count).Select(entry => (entry.Key, entry.Value))] };
    }

    /// <summary>The accounts whose teams one turn of the realm clock counts: a whole count takes minutes, not a turn.</summary>
    const int OwnersPerTurn = 8;

    /// <summary>Counts the day's rankings a few accounts a turn, and stores them once every account is counted.</summary>
    [RealmClock(EverySeconds = 10)]
    static void CountAtMidnight(RealmTick tick)
    {
        var realm = tick.Realm;
        var count = tick.Recall("Popularity.Count", tick.Now.Date, () => new Count());
        // Begun by the turn that crossed midnight; a server that starts later in the day counts at the first request.
        count.Begun |= tick.CrossedMidnight;
        if (count.Done || !count.Begun)
            return;
        if (!count.Take(realm.Db, OwnersPerTurn))
            return;
        // A request that came first may have counted the day already.
        if (realm.Shared.Get<PopularityTally>(TallyKey) is var tally && tally.day != tick.Now.Date)
            count.Publish(tally, tick.Now.Date);
        realm.AfterCommit(() => count.Done = true);
    }

    /// <summary>A request on a day not counted yet counts it whole, rather than answer from yesterday.</summary>
    static PopularityTally TallyOf(Realm realm)
    {
        var tally = realm.Shared.Get<PopularityTally>(TallyKey);
        if (tally.day == UtcTime.Now.Date)
            return tally;
        Count count = new();
        while (!count.Take(realm.Db, int.MaxValue)) { }
        count.Publish(tally, UtcTime.Now.Date);
        return tally;
    }

    /// <summary>A count of the saved teams, account by account in the order of their ids, that can stop and go on.</summary>
    sealed class Count
    {
        readonly Dictionary<string, Dictionary<string, int>> heroes = [];
        readonly Dictionary<string, Dictionary<string, int>> teams = [];
        readonly Dictionary<string, int> fielded = [];
        string after = "";

        public bool Begun { get; set; }
        public bool Done { get; set; }

        /// <summary>Counts the next accounts' teams; true once there are none left.</summary>
        public bool Take(Database db, int owners)
        {
            var formations = db.Query(
                $"""
                SELECT owner, text FROM documents WHERE shelf = 'blocks' AND key = {PFPlayerDataKey.FORMATION}
                AND owner > {after} ORDER BY owner LIMIT {owners}
                """,
                row => (Owner: row.GetString(0), Text: row.GetString(1))
            );
            if (formations.Count == 0)
                return true;
            var kinds = db.Query(
                    $"""
                    SELECT id, item FROM items WHERE class IN ({CLASS_HERO}, {CLASS_HERO_TRIAL}, {CLASS_PET})
                    AND player IN (SELECT value FROM json_each({Json.Write(formations.ConvertAll(row => row.Owner))}))
                    """,
                    row => (Id: row.GetString(0), Item: row.GetString(1))
                )
                .ToDictionary(row => row.Id, row => row.Item);
            foreach (var (owner, text) in formations)
            {
                PFData data = new();
                data.LoadBlock(PFPlayerDataKey.FORMATION, text);
                var saved = data.KeyFormation;
                var (stage, floor) = (Best(db, owner, STAT_STAGE), Best(db, owner, STAT_TOWER_LEVEL));
                Tally(kinds, Keys(GameMode.CAMPAIGN, Math.Max(stage, 100)), saved.camp.l, saved.camp.petformation);
                Tally(kinds, Keys(GameMode.TOWER, Math.Max(floor, 1)), saved.tower.l, saved.tower.petformation);
                Tally(kinds, Keys(GameMode.ARENA, 1), saved.arena.defFormation, saved.arena.defPetformation);
            }
            after = formations[^1].Owner;
            return formations.Count < owners;
        }

        public void Publish(PopularityTally tally, DateTime day)
        {
            tally.day = day;
            tally.rankings = [];
            foreach (var (key, counts) in heroes)
                tally.rankings[key] = Ranked(counts, fielded[key], perTeams: 1000);
            foreach (var (key, counts) in teams)
                tally.rankings[key] = Ranked(counts, fielded[key], perTeams: 100);
        }

        void Tally(
            Dictionary<string, string> kinds,
            (string Hero, string Team) mode,
            Dictionary<int, string>? team,
            string? pet
        )
        {
            List<string> members = [.. (team ?? []).Values.Select(kinds.GetValueOrDefault).OfType<string>()];
            if (members.Count == 0)
                return;
            members.Sort(StringComparer.Ordinal);
            if (kinds.GetValueOrDefault(pet ?? "") is { } petKind && petKind.Contains("pet_", StringComparison.Ordinal))
                members.Add(petKind);
            var lineUp = string.Join(';', members);
            var heroesOnly = members.Where(member => !member.Contains("pet_", StringComparison.Ordinal)).ToList();
            foreach (var (heroKey, teamKey) in (ReadOnlySpan<(string, string)>)[mode, (AllHeroes, AllTeams)])
            {
                fielded[heroKey] = fielded.GetValueOrDefault(heroKey) + 1;
                fielded[teamKey] = fielded.GetValueOrDefault(teamKey) + 1;
                foreach (var hero in heroesOnly)
                    Add(heroes, heroKey, hero);
                Add(teams, teamKey, lineUp);
            }
        }
    }

    static string AllHeroes => GameShareUtils.GetKeyPopularityHeroAll();
    static string AllTeams => GameShareUtils.GetKeyPopularityTeamAll();

    static (string Hero, string Team) Keys(GameMode mode, int level) =>
        (GameShareUtils.GetKeyPopularityHero(mode, level), GameShareUtils.GetKeyPopularityTeam(mode, level));

    static string[] Names(GameMode mode, int level)
    {
        var (hero, team) = Keys(mode, level);
        return [hero, team];
    }

    static void Add(Dictionary<string, Dictionary<string, int>> counts, string key, string subject)
    {
        if (!counts.TryGetValue(key, out var ranking))
            counts[key] = ranking = [];
        ranking[subject] = ranking.GetValueOrDefault(subject) + 1;
    }

    /// <summary>Most fielded first, then by name so that the order holds from day to day; usage per hundred or thousand teams.</summary>
    static List<KeyValuePair<string, int>> Ranked(Dictionary<string, int> counts, int teams, int perTeams) =>
        [
            .. counts
                .OrderByDescending(entry => entry.Value)
                .ThenBy(entry => entry.Key, StringComparer.Ordinal)
                .Take(Kept)
                .Select(entry =>
                    KeyValuePair.Create(
                        entry.Key,
                        (int)
                            Math.Round(
                                entry.Value * (double)perTeams / Math.Max(teams, 1),
                                MidpointRounding.AwayFromZero
                            )
                    )
                ),
        ];

    /// <summary>A player's value on any server: counts are kept for the whole realm.</summary>
    static int Best(Database db, string player, string statistic) =>
        db.Value<int>(
            $"SELECT coalesce(max(value), 0) FROM statistics WHERE player = {player} AND (name = {statistic} OR name LIKE {statistic + "\\_%"} ESCAPE '\\')"
        );
}

/// <summary>The day's counted rankings, by the names the client asks for.</summary>
sealed class PopularityTally
{
    public DateTime day;
    public Dictionary<string, List<KeyValuePair<string, int>>> rankings = [];
}
