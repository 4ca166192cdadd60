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
    public const int Teams = 3;
    public const int Places = 3;
    const int TeamSize = 5;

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
            GameConfigManager.configTournament.GetConfigByTournamentPoint(points)
            ?? throw new Refusal(TOURNAMENT_BOT_TOURNAMENT_INVALID);
        Issued bot = new() { points = points, teams = TeamsOf(row, player.Id, UtcTime.Now.Date) };
        player.Private.Get<Issued>().points = bot.points;
        player.Private.Get<Issued>().teams = bot.teams;
        return bot;
    }

    /// <summary>The bot served last, for the begin of a fight against it.</summary>
    public static Issued? LastServed(Player player) =>
        player.Private.Get<Issued>() is { teams.Count: Teams } bot ? bot : null;

    public static void Forget(Player player) => player.Private.Get<Issued>().teams = [];

    static List<Dictionary<int, BattleHeroInfo>> TeamsOf(ConfigTournamentRecord row, string playerId, DateTime day)
    {
        var heroes = GameConfigManager
            .configHero.Records.Where(hero => hero is { unplayable: 0, isAwakenHero: 0 })
            .Select(hero => hero.id)
            .ToList();
        Random draw = new(Seed(playerId, row.tournamentPoint, day));
        var picked = heroes.OrderBy(_ => draw.Next()).ToList();
        List<Dictionary<int, BattleHeroInfo>> teams = [];
        for (var team = 0; team < Teams; team++)
        {
            Dictionary<int, BattleHeroInfo> slots = [];
            for (var slot = 0; slot < TeamSize && picked.Count > 0; slot++)
                slots[slot] = new()
                {
                    idx = slot,
                    id = picked[(team * TeamSize + slot) % picked.Count],
                    instanceId = $"{Id}-{team}-{slot}",
                    level = Math.Clamp(row.botLevel, 1, 240),
                    tier = row.botTier,
                    division = row.botDivision,
                    signatureLevel = row.botSignature,
                    levelTree = row.botLevelTree,
                };
            teams.Add(slots);
        }
        return teams;
    }

    static int Seed(string playerId, int points, DateTime day)
    {
        var hash = 2166136261u;
        foreach (var letter in $"{playerId}/{points}/{day:yyyyMMdd}")
            hash = (hash ^ letter) * 16777619u;
        return (int)(hash & int.MaxValue);
    }
}
