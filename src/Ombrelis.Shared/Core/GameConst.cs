/*
 * Holds the numbers that cap or seed the game's features, with no logic of its own. The scalars
 * are compile-time constants, so their values are baked into each assembly that uses them, and a
 * change takes effect only once those assemblies are rebuilt too. The stage tables at the end are
 * built once, when the class is initialised, and are exposed through a read-only interface.
 * Related limits are separate literals, not derived from one another, so changing one leaves the
 * rest as they were.
 */
namespace DRAV.GameDefine;

/// <summary>Game-wide limits and defaults.</summary>
public static class GameConst
{
    public const string PREFIX_DEFAULT_NICK_NAME = "New Player";
    public const int DEFAULT_FREE_ARENA_TICKET = 2;
    public const int EPOCH_TIME_RACE_SUMMON = 1583024400;
    /// <summary>
    /// Equal to EPOCH_TIME_RACE_SUMMON but declared on its own, so a change to one does not carry
    /// to the other.
    /// </summary>
    public const int EPOCH_PAST_TIME = 1583024400;
    public const int NUM_OF_SUB_RANK = 4;
    public const int MAX_TIER = 6;
    public const int MAX_RACE_CAN_SWITCH = 5;
    public const int MIN_NICKNAME_LENGTH = 3;
    public const int MAX_NICKNAME_LENGTH = 12;
    public const int MINIMUM_HERO_LEVEL = 1;
    public const int MAXIMUM_HERO_LEVEL = 1200;
    public const int MAX_ITEM_DAILY_DEAL = 12;
    public const int MAX_ITEM_BARRACK = 16;
    public const int MAX_ITEM_ARENA_STORE = 8;
    public const int MAX_SUB_FORMATION = 10;
    public const int MAX_HERO_EACH_SIDE = 5;
    public const int MAX_HERO_EACH_SIDE_7_HEROES = 7;
    public const int IDX_FrontLINE = 3;
    public const int MAX_ARENA_LEADERBOARD = 100;
    public const int MAX_ARENA_POOL_PLAYER = 100;
    public const int ARENA_POINT_MATCHING_OFFSET = 75;
    public const int MAX_TEAM_TOURNAMENT = 3;
    public const int MAX_TEAM_COLOSSEUM = 5;
    public const int MAX_SLOT_RESONATE = 100;
    public const int MAX_FRIEND = 30;
    public const int MAX_RECEIVE_FRIEND_REQUEST = 30;
    public const int MAX_SEND_FRIEND_REQUEST = 100;
    public const int MAX_DAILY_RECEIVE_FRIEND_GIFT = 20;
    public const int MAX_DAILY_SEND_FRIEND_GIFT = 30;
    public const int MAX_BLOCK_PLAYER_COUNT = 50;
    public const int MAX_CLAIM_DAILY_FREE_GEM = 4;
    public const int DAYS_BEFORE_FREE_GEM = 10;
    public const int MAX_REFER_FRIEND = 30;
    public const int DEFAULT_HERO_SLOT = 50;
    public const int SLOT_PER_UPGRADE = 5;
    /// <summary>
    /// From the default of 50, steps of 5 slots reach this after (1000 - 50) / 5 = 190 steps.
    /// </summary>
    public const int MAXIMUM_HERO_SLOT = 1000;
    public const int NUM_OF_HERO_FOR_MAXIMUM_AFK_REWARD = 5;
    public const int NUM_OF_HERO_TO_START_BATTLE = 5;
    public const int FORCE_LEVEL_TOURNAMENT = 240;
    public const int FORCE_LEVEL_HIDDEN_CHALLENGE = 360;
    public const int FORCE_LEVEL_GODS_TRIAL = 360;
    /// <summary>
    /// Three teams of five, as MAX_TEAM_TOURNAMENT and MAX_HERO_EACH_SIDE have it; raise either and
    /// this must be raised by hand.
    /// </summary>
    public const int HEROES_NEED_FOR_TOURNAMENT = 15;
    public const int MIN_POINT_ARENA_FOR_REWARD = 800;
    public const int MAX_REFRESH_DAILY_DEAL = 5;
    public const int MAX_RETIRE_TIER = 5;
    public const int MAX_DIVISION = 1;
    public const int MAX_GEAR_TIER = 4;
    public const int MIN_LEVEL_FOR_ARTIFACT_EQUIPPED = 121;
    public const int MAX_COLOSSEUM_POINT = 12300;
    public const int MAX_RUNE_ITEM_INVENTORY = 300;

    // Combat-power shares by first stage; kept with the limits though no screen reads them yet.
    public static readonly IReadOnlyDictionary<int, float> CAMPAIGN_NEEDED_CP = new Dictionary<int, float>
    {
        [100] = 0.5f,
        [1500] = 0.3333f,
    };
    /// <summary>
    /// Keys are where a range starts, so a direct lookup of stage 40 finds nothing: the row that
    /// applies is the greatest key not above the stage, here 1, and from 151 on the second.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, float> TOWER_NEEDED_CP = new Dictionary<int, float>
    {
        [1] = 0.5f,
        [151] = 0.3333f,
    };
    public static readonly IReadOnlyDictionary<int, float> RACE_TOWER_NEEDED_CP = new Dictionary<int, float>
    {
        [1] = 0.5f,
        [101] = 0.3333f,
    };
}
