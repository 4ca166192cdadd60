using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The colosseum's season: one running of its calendar window. Fights are open until the window concludes, hero
/// rewards from then until it expires. A player's season record, points, glory and pass points belong to one window
/// and start afresh in the next.
/// </summary>
static class ColosseumSeason
{
    public const GameEventType Kind = GameEventType.InfinityColosseum;
    public const string Ticket = nameof(ItemRewardType.COLOSSEUM_TICKET);

    /// <summary>Champion is this one value; every value above it is a Legendary place.</summary>
    public const int ChampionPoints = 12_100;
    public const int TopPoints = 12_300;

    /// <summary>The points a newcomer starts from: the bottom of the lowest league.</summary>
    public static int StartingPoints =>
        ConfigTables.ConfigColosseumSeasonReward.Records.FirstOrDefault()?.GetMinMaxPoint().min ?? 1000;

    /// <summary>The player's season record, begun afresh when the window it was kept for has gone.</summary>
    public static EventColosseum RecordOf(Player player)
    {
        var kept = player.Private.Get<ColosseumEntry>();
        if (EventCalendar.Open(Kind) is { } open && kept.windowId != open.Id)
            Begin(player, kept, open.Id);
        return player.Blocks.Event.eventColosseum;
    }

    static void Begin(Player player, ColosseumEntry kept, int windowId)
    {
        player.Blocks.Event.eventColosseum = new() { timeReset = UtcTime.Tomorrow };
        kept.windowId = windowId;
        kept.bestPoints = 0;
        player.Statistics[STAT_COLOSSEUM_POINT] = 0;
        player.Statistics[STAT_GLORY_POINT] = 0;
        player.Statistics[STAT_COLOSSEUM_BATTLE_PASS] = 0;
        player.Blocks.BattlePass.colosseum = new();
    }

    /// <summary>The season being fought, refused once it has concluded or for a player who has not reached it.</summary>
    public static EventColosseum RequireFighting(Player player)
    {
        var record = RequireEntered(player);
        Refuse.Unless(EventCalendar.Open(Kind) is { } window && window.IsInPlay(UtcTime.Now), EVENT_CONCLUDED);
        return record;
    }

    /// <summary>The season the player has joined, while its window is open.</summary>
    public static EventColosseum RequireEntered(Player player)
    {
        RequireReached(player);
        var record = RecordOf(player);
        Refuse.Unless(record.hasActive, COLOSSEUM_INACTIVE);
        return record;
    }

    public static void RequireReached(Player player)
    {
        Refuse.Unless(EventCalendar.Open(Kind) is not null, END_EVENT);
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.InfinityColosseum, player.Stage, 0), LOCK_FEATURE);
    }

    public static bool HasEntered(Player player) =>
        player.Private.Get<ColosseumEntry>().windowId == EventCalendar.Open(Kind)?.Id
        && player.Blocks.Event.eventColosseum.hasActive;

    public static int PointsOf(Player player) => player.Statistics[STAT_COLOSSEUM_POINT];

    public static string LeagueOf(int points) =>
        ConfigTables.ConfigColosseumSeasonReward.GetRankNameByPoint(Math.Clamp(points, 1, TopPoints));

    /// <summary>How many teams the player fights with: by the league of the points.</summary>
    public static int TeamsOf(int points) => GameFormula.GetNumTeamColosseumByRank(LeagueOf(points));

    /// <summary>Enters the player at the bottom of the lowest league.</summary>
    public static void Enter(Player player)
    {
        var record = RecordOf(player);
        record.hasActive = record.initialized = true;
        record.timeReset = UtcTime.Tomorrow;
        MoveTo(player, StartingPoints);
        ColosseumQuests.Begin(record);
    }

    /// <summary>Sets the points and remembers the best of the season.</summary>
    public static void MoveTo(Player player, int points)
    {
        points = Math.Clamp(points, 1, TopPoints);
        player.Statistics[STAT_COLOSSEUM_POINT] = points;
        var kept = player.Private.Get<ColosseumEntry>();
        kept.bestPoints = Math.Max(kept.bestPoints, points);
    }
}

/// <summary>Which colosseum window the player's record was begun for, and the best points of that season.</summary>
public sealed class ColosseumEntry
{
    public int windowId;
    public int bestPoints;
}
