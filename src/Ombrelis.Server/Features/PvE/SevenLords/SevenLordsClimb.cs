using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The Seven Lords: thirty floors a week, fought in order with seven heroes. Each week takes the next block of thirty
/// levels of the table, in turn, and every player starts it again at its first floor on Monday, 00:00 UTC.
/// </summary>
[Handlers]
static class SevenLordsClimb
{
    public const int FloorsAWeek = 30;
    const int LordsAFloor = 7;
    static readonly DateTime FirstWeek = new(2020, 1, 6, 0, 0, 0, DateTimeKind.Utc);

    [PacedBegin]
    static SevenLordsBattleBeginResponse Begin(Player player, SevenLordsBattleBeginRequest request)
    {
        Refuse.Unless(ConfigFeatureUnlock.IsUnlocked(GameFeature.SevenLords, player.Stage, 0), LOCK_FEATURE);
        var week = WeekOf(player, out var renewed);
        var level = week.GetCurrentConfigId();
        // A screen left open over the Monday reset still names last week's level: the new week's first floor stands.
        Refuse.If(level == 0 || request.level != level && !renewed, SEVEN_LORDS_LEVEL_INVALID);
        Refuse.If(ConfigTables.ConfigSevenLords.GetConfigByLevel(level) is null, SEVEN_LORDS_LEVEL_INVALID);
        var fight = player.Private.Get<SevenLordsFight>();
        (fight.level, fight.week) = (level, week.nextReset);
        var saved = player.Blocks.Formation.sevenLordsFormation;
        var team = DefendingTeams.TeamDataOf(player, saved.l ?? [], saved.petformation, saved.awakenSkillSelected);
        return JudgedFights.Answer(
            player,
            new FightToJudge
            {
                mode = GameMode.SEVEN_LORDS,
                attack = DefendingTeams.AsAttacker(player, team),
                stage = level,
                enemies = LordsOf(player, week),
            }.WithMercenaries(player, saved.l),
            new SevenLordsBattleBeginResponse(request)
        );
    }

    /// <summary>
    /// The floor's lords as the formation screen fields them: the row's seven at the player's average grade, at the
    /// level where seven of them are as strong as the campaign team and a share more for the floor.
    /// </summary>
    static Dictionary<int, BattleHeroInfo> LordsOf(Player player, GameModeSevenLords week)
    {
        var row = ConfigTables.ConfigSevenLords.GetConfigByLevel(week.GetCurrentConfigId())!;
        var (tier, division) = JudgedTeams.AverageGrade(player);
        var power = player.Statistics[STAT_POWER_LOST_SIGIL];
        var level = Math.Max(
            GameFormula.GetLevelFromPowerRating(
                tier,
                division,
                GameModeSevenLords.LordsPower(week.currentFloor, power),
                LordsAFloor
            ),
            1
        );
        // The table's row is shared: the lords fielded are copies of it.
        var lords = Json.Read<Dictionary<int, BattleHeroInfo>>(Json.Write(row.listEnemyInfo)) ?? [];
        foreach (var lord in lords.Values)
            (lord.level, lord.tier, lord.division) = (level, tier, division);
        return lords;
    }

    static SevenLordsBattleCompletedResponse Complete(Player player, SevenLordsBattleCompletedRequest request)
    {
        var fight = player.Private.Get<SevenLordsFight>();
        Refuse.If(fight.level == 0, BATTLE_SESSION_IS_NULL);
        var level = fight.level;
        fight.level = 0;
        var week = WeekOf(player);
        // A fight begun before the Monday reset belongs to a week that is over.
        Refuse.Unless(fight.week == week.nextReset && week.GetCurrentConfigId() == level, SEVEN_LORDS_LEVEL_INVALID);
        if (
            !JudgedFights
                .Close(
                    player,
                    GameMode.SEVEN_LORDS,
                    BATTLE_SESSION_IS_NULL,
                    request.result,
                    request.sync,
                    request.playerStatistics
                )
                .Won
        )
            return new(request) { battleResult = BattleResult.LOSE };
        var row = ConfigTables.ConfigSevenLords.GetConfigByLevel(level)!;
        week.currentFloor++;
        return new(request)
        {
            battleResult = BattleResult.WIN,
            giftPack = player.Grant(GameShareUtils.ConvertCustomItemToGiftPack(row.ItemRewards) ?? new()),
        };
    }

    [On(Moment.NewPlayer)]
    static void Welcome(Player player) => WeekOf(player);

    [On(Moment.Login)]
    static void SignIn(Player player) => WeekOf(player);

    /// <summary>The player's climb of this week, begun afresh once the last one's reset has come.</summary>
    public static GameModeSevenLords WeekOf(Player player) => WeekOf(player, out _);

    static GameModeSevenLords WeekOf(Player player, out bool renewed)
    {
        var climb = player.Blocks.GameMode.SevenLords;
        renewed = climb.nextReset <= UtcTime.Now || climb.ListFloorConfigId is not { Count: > 0 };
        if (!renewed)
            return climb;
        climb.currentFloor = 0;
        climb.ListFloorConfigId = LevelsOfWeek(UtcTime.Now);
        climb.nextReset = UtcTime.NextMonday;
        return climb;
    }

    /// <summary>The levels of the week's block, in floor order; the blocks take turns week after week.</summary>
    public static List<int> LevelsOfWeek(DateTime now)
    {
        var table = ConfigTables.ConfigSevenLords;
        var blocks = Math.Max(table.Records.Count / FloorsAWeek, 1);
        var block = (int)((now - FirstWeek).Days / 7 % blocks);
        return
        [
            .. Enumerable
                .Range(block * FloorsAWeek + 1, FloorsAWeek)
                .Where(level => table.GetConfigByLevel(level) is not null),
        ];
    }
}

/// <summary>The Seven Lords floor that the player has begun and not yet reported, and the week it belongs to.</summary>
sealed class SevenLordsFight
{
    public int level;
    public DateTime week;
}
