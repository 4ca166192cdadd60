namespace Ombrelis.Server.Features;

/// <summary>
/// The "Mystery Player" placeholders that stand on the values just above a player where nobody holds them. The teams a
/// bot fields come from its value's row (level, tier, division, gear), its heroes drawn from the playable ones by the
/// player, the value and the day, so that asking twice shows the same bot. The server keeps the last bot it served, since
/// the begin names only "bot".
/// </summary>
static class TournamentBots
{
    public const string Id = "bot";

    /// <summary>The name the challenge list shows a bot under, which the player's log of a match against it keeps.</summary>
    public const string Name = "Mystery Player";
    public const int Teams = 3;
    public const int Places = 3;
    const int TeamSize = 5;

    /// <summary>The tournament fields every hero at this level, the bot's as well.</summary>
    const int Level = 240;

    public sealed class Issued
    {
        public int points;
        public List<Dictionary<int, BattleHeroInfo>> teams = [];
    }

    /// <summary>The bot for a place above the player: 0 one point above, 2 three and more.</summary>
    public static Issued Serve(Player player, int idxRank)
    {
        Refuse.Unless(idxRank is >= 0 and < Places, TOURNAMENT_BOT_TOURNAMENT_INVALID);
        var points = TournamentLadder.PointsOf(player) + 1 + idxRank;
        var row =
            ConfigTables.configTournament.GetConfigByTournamentPoint(points)
            ?? throw new Refusal(TOURNAMENT_BOT_TOURNAMENT_INVALID);
        Issued bot = new() { points = points, teams = TeamsOf(row, player.Id, UtcTime.Now.Date) };
        player.Private.Get<Issued>().points = bot.points;
        player.Private.Get<Issued>().teams = bot.teams;
        return bot;
    }

    /// <summary>The bot served last, for the begin of a fight against it.</summary>
    public static Issued? LastServed(Player player) =>
        player.Private.Get<Issued>() is { teams.Count: Teams } bot ? bot : null;

    /// <summary>A bot's teams in the shape a player's are served in, for the server's own fight of them.</summary>
    public static PlayerBattleDataResult Served(Issued bot) =>
        new()
        {
            heroes =
            [
                .. bot.teams.SelectMany(
                    (team, index) =>
                        team.Values.Select(hero => new PlayerBattleHeroData
                        {
                            f = index,
                            idx = hero.idx,
                            id = ConfigTables.configHero.GetConfigRecordById(hero.id)?.catalogId,
                            ins = hero.instanceId,
                            lv = hero.level,
                            t = hero.tier,
                            d = hero.division,
                            sig = hero.signatureLevel,
                            levelTree = hero.levelTree,
                        })
                ),
            ],
            gears = [],
            skins = [],
            runes = [],
        };

    public static void Forget(Player player) => player.Private.Get<Issued>().teams = [];

    /// <summary>
    /// Three teams of five drawn from the playable heroes, then traded one for another while a trade brings the
    /// teams' power together, as the set-up and the fight field them (every hero at the tournament's level), nearer
    /// the row's estimate: the power the challenge list shows for the bot.
    /// </summary>
    static List<Dictionary<int, BattleHeroInfo>> TeamsOf(ConfigTournamentRecord row, string playerId, DateTime day)
    {
        Random draw = new(Seed(playerId, row.tournamentPoint, day));
        var graded = ConfigTables
            .configHero.Records.Where(hero => hero is { unplayable: 0, isAwakenHero: 0 })
            .OrderBy(_ => draw.Next())
            .Select(hero =>
            {
                // No hero stands below its rarity's tier, as a served team is read.
                var tier = Math.Clamp(row.botTier, (int)hero.GetHeroRarity, (int)ItemRarity.Ultimate);
                return (hero, tier, power: PowerOf(hero.id, tier, row));
            })
            .ToList();
        var picked = Math.Min(Teams * TeamSize, graded.Count);
        BringNear(graded, picked, row.estimatePower);
        List<Dictionary<int, BattleHeroInfo>> teams = [];
        for (var team = 0; team < Teams; team++)
        {
            Dictionary<int, BattleHeroInfo> slots = [];
            for (var slot = 0; slot < TeamSize && picked > 0; slot++)
            {
                var (hero, tier, _) = graded[(team * TeamSize + slot) % picked];
                slots[slot] = new()
                {
                    idx = slot,
                    id = hero.id,
                    instanceId = $"{Id}-{team}-{slot}",
                    level = Level,
                    tier = tier,
                    division = row.botDivision,
                    signatureLevel = row.botSignature,
                    levelTree = row.botLevelTree,
                };
            }
            teams.Add(slots);
        }
        return teams;
    }

    /// <summary>A bot's hero as the tournament fields it.</summary>
    public static long PowerOf(int heroId, int tier, ConfigTournamentRecord row) =>
        GameFormula.GetHeroPowerRating(heroId, Level, tier, row.botDivision, 0, null, 0, row.botSignature, 0);

    // The first `picked` stand in the teams; each pass makes the one trade of a standing hero for a waiting one that
    // brings their sum nearest the target, until none brings it nearer.
    static void BringNear(List<(ConfigHeroRecord hero, int tier, long power)> graded, int picked, long target)
    {
        var sum = graded.Take(picked).Sum(entry => entry.power);
        for (var pass = 0; pass < graded.Count; pass++)
        {
            var (best, gap) = ((-1, -1), Math.Abs(sum - target));
            for (var standing = 0; standing < picked; standing++)
            for (var waiting = picked; waiting < graded.Count; waiting++)
            {
                var after = Math.Abs(sum - graded[standing].power + graded[waiting].power - target);
                if (after < gap)
                    (best, gap) = ((standing, waiting), after);
            }
            var (a, b) = best;
            if (a < 0)
                return;
            sum += graded[b].power - graded[a].power;
            (graded[a], graded[b]) = (graded[b], graded[a]);
        }
    }

    static int Seed(string playerId, int points, DateTime day)
    {
        var hash = 2166136261u;
        foreach (var letter in $"{playerId}/{points}/{day:yyyyMMdd}")
            hash = (hash ^ letter) * 16777619u;
        return (int)(hash & int.MaxValue);
    }
}
