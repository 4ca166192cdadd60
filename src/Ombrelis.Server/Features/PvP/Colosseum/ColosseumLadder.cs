using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// How colosseum points move. Below Champion a win adds what the opponent was offered for, a loss takes a base loss
/// times the league's rate, and nobody climbs past Champion this way nor falls below the start. From Champion up a
/// player's points are a place: a win against a higher place swaps the two, a loss changes nothing. The defender's
/// points never move outside those swaps: a colosseum season is each player's own climb.
/// </summary>
static class ColosseumLadder
{
    public const int BaseGain = 30;
    public const int MinGain = 10;
    public const int MaxGain = 60;
    public const int BaseLoss = 20;

    /// <summary>What beating an opponent adds: more for one above, less for one below, 10 to 60.</summary>
    public static int GainAgainst(int own, int theirs) =>
        own >= ColosseumSeason.ChampionPoints ? 0 : Math.Clamp(BaseGain + (theirs - own) / 25, MinGain, MaxGain);

    public static int LossAt(int own) =>
        own >= ColosseumSeason.ChampionPoints
            ? 0
            : (int)
                Math.Round(
                    BaseLoss * ConfigTables.ConfigColosseumSeasonReward.GetLoseReduceByRankPoint(own),
                    MidpointRounding.ToEven
                );

    /// <summary>The points after a fight, for both sides: (attacker, defender).</summary>
    public static (int Attacker, int Defender) After(Realm realm, int own, int theirs, int gain, bool won)
    {
        if (!won)
            return (Math.Max(ColosseumSeason.StartingPoints, own - LossAt(own)), theirs);
        if (own < ColosseumSeason.ChampionPoints)
            return (Math.Min(own + gain, ColosseumSeason.ChampionPoints), theirs);
        if (theirs > own)
            return (theirs, own);
        // Two Champions: the winner opens the lowest Legendary place nobody holds.
        return own == ColosseumSeason.ChampionPoints && theirs == own
            ? (LowestFreePlace(realm), theirs)
            : (own, theirs);
    }

    /// <summary>The lowest Legendary place nobody holds, or Champion when all are held.</summary>
    public static int LowestFreePlace(Realm realm)
    {
        var board = realm.Leaderboards.StatisticsOf(Leaderboards.ColosseumGlobal) ?? [];
        var held = realm
            .Db.Query(
                $"""
                SELECT DISTINCT value FROM statistics WHERE name IN (SELECT value FROM json_each({Json.Write(board)}))
                AND value > {ColosseumSeason.ChampionPoints}
                """,
                row => row.GetInt32(0)
            )
            .ToHashSet();
        for (var place = ColosseumSeason.ChampionPoints + 1; place <= ColosseumSeason.TopPoints; place++)
            if (!held.Contains(place))
                return place;
        return ColosseumSeason.ChampionPoints;
    }

    /// <summary>Glory for a win: the column of the league the winner fought in.</summary>
    public static int GloryFor(int own) =>
        ConfigTables
            .ConfigColosseumSeasonReward.GetConfigByPoint(Math.Clamp(own, 1, ColosseumSeason.TopPoints))
            ?.gloryPoint
        ?? 0;

    public static int PowerOf(Player player) => PowerOf(player.Statistics);

    public static int PowerOf(Statistics statistics) =>
        Math.Max(1, statistics[STAT_POWER_COLOSSEUM] is > 0 and var power ? power : statistics[STAT_POWER_CAMPAIGN]);
}
