/*
 * Collects the keys to pass to the getters of ConfigSingleValue, so that callers need not spell
 * them as loose strings. Each constant's value is its own identifier, through nameof, so renaming
 * one also changes the key that is looked up, and the row's name must change with it. The
 * constants carry no type: the row's isNumber decides whether GetIntValue, GetFloatValue or
 * GetStringValue finds it.
 */
namespace Share.Configs;

/// <summary>The names of the rows of <see cref="ConfigSingleValue"/>.</summary>
public static class ConfigSingleValueName
{
    /// <summary>
    /// If this row has isNumber 1 and value "50", GetIntValue returns 50, while GetFloatValue logs
    /// a missing name and returns the caller's default.
    /// </summary>
    public const string RENAME_HE_COST = nameof(RENAME_HE_COST);
    /// <summary>
    /// A row whose isNumber is neither 1 nor 2 is kept as text for GetStringValue, which takes no
    /// default and returns null when the name is missing.
    /// </summary>
    public const string INVESTMENT_PACK_PRODUCT_ID = nameof(INVESTMENT_PACK_PRODUCT_ID);
    public const string INVESTMENT_GAIN_VIP_EXP = nameof(INVESTMENT_GAIN_VIP_EXP);
    public const string DUNGEON_BOSS_HP_MUL = nameof(DUNGEON_BOSS_HP_MUL);
    public const string DUNGEON_BOSS_CRIT_CHANCE = nameof(DUNGEON_BOSS_CRIT_CHANCE);
    public const string INVESTMENT_PACK2_PRODUCT_ID = nameof(INVESTMENT_PACK2_PRODUCT_ID);
    public const string INVESTMENT_PACK3_PRODUCT_ID = nameof(INVESTMENT_PACK3_PRODUCT_ID);
    public const string RESET_ELDER_TREE_SKILL = nameof(RESET_ELDER_TREE_SKILL);
    /// <summary>
    /// A whole-number factor still needs isNumber 2 if it is read with GetFloatValue, as that
    /// getter does not look among the ints.
    /// </summary>
    public const string BOSS_EVENT_FACTOR_HP = nameof(BOSS_EVENT_FACTOR_HP);
    public const string BOSS_EVENT_FACTOR_LEVEL = nameof(BOSS_EVENT_FACTOR_LEVEL);
    public const string BOSS_EVENT_EXTRA_LEVEL = nameof(BOSS_EVENT_EXTRA_LEVEL);
    public const string NUM_OF_REQUIRED_HERO_PACK = nameof(NUM_OF_REQUIRED_HERO_PACK);
    public const string BOSS_EVENT_MAX_LEVEL = nameof(BOSS_EVENT_MAX_LEVEL);
    public const string MAX_DAILY_CAMPAIGN = nameof(MAX_DAILY_CAMPAIGN);
    public const string MAX_DAILY_TOWER = nameof(MAX_DAILY_TOWER);
    public const string COST_CREATE_CLAN = nameof(COST_CREATE_CLAN);
    public const string COST_CHANGE_NAME_CLAN = nameof(COST_CHANGE_NAME_CLAN);
    public const string COST_ENHANCE_GEAR_GOLD = nameof(COST_ENHANCE_GEAR_GOLD);
    public const string COST_BUY_ARENA_TICKET = nameof(COST_BUY_ARENA_TICKET);
    public const string COST_REFRESH_CHALLENGE_STORE = nameof(COST_REFRESH_CHALLENGE_STORE);
    public const string COST_REFRESH_TOURNAMENT_STORE = nameof(COST_REFRESH_TOURNAMENT_STORE);
    public const string COST_REFRESH_DAILY_DEAL = nameof(COST_REFRESH_DAILY_DEAL);
    public const string COST_REFRESH_CLAN_STORE = nameof(COST_REFRESH_CLAN_STORE);
    public const string COST_EXPAND_HERO_SLOT = nameof(COST_EXPAND_HERO_SLOT);
    public const string MAX_ARENA_BUY_TICKET_PER_DAY = nameof(MAX_ARENA_BUY_TICKET_PER_DAY);
    public const string COST_BUY_TOURNAMENT_TICKET = nameof(COST_BUY_TOURNAMENT_TICKET);
    public const string COST_REFRESH_BOUNTY_HUNTER = nameof(COST_REFRESH_BOUNTY_HUNTER);
    /// <summary>
    /// Lookups match the whole name, so this row and COST_REFRESH_BOUNTY_HUNTER are independent,
    /// and neither stands in for the other.
    /// </summary>
    public const string COST_REFRESH_BOUNTY_HUNTER_EPIC = nameof(COST_REFRESH_BOUNTY_HUNTER_EPIC);
    public const string COST_REFRESH_BARRACK_STORE = nameof(COST_REFRESH_BARRACK_STORE);
    public const string REQUIRE_STAGE_UPDATE_INVITER_REFERRAL = nameof(REQUIRE_STAGE_UPDATE_INVITER_REFERRAL);
    public const string REQUIRE_STAGE_UPDATE_REWARD_REFERRAL = nameof(REQUIRE_STAGE_UPDATE_REWARD_REFERRAL);
    /// <summary>
    /// ConfigSingleValue has no date kind, so the reader must interpret the number or text it gets.
    /// </summary>
    public const string ROOT_TIME_START_BATTLE_PASS = nameof(ROOT_TIME_START_BATTLE_PASS);
    public const string GEM_COST_REFRESH_SLOT_RESONATE = nameof(GEM_COST_REFRESH_SLOT_RESONATE);
    public const string CLIMBER_PACK_GAIN_VIP_EXP = nameof(CLIMBER_PACK_GAIN_VIP_EXP);
    public const string GEM_RESET_REALM_CHALLENGE = nameof(GEM_RESET_REALM_CHALLENGE);
    public const string COST_REFRESH_ARENA_STORE = nameof(COST_REFRESH_ARENA_STORE);
    /// <summary>
    /// There is no boolean kind either; a switch is read as a number or text, and the caller's
    /// default decides the outcome when the row is missing.
    /// </summary>
    public const string ALLOW_CUSTOM_AVATAR = nameof(ALLOW_CUSTOM_AVATAR);
    public const string COST_BUY_COLOSSEUM_TICKET = nameof(COST_BUY_COLOSSEUM_TICKET);
    public const string COST_REFRESH_COLOSSEUM_MATCHMAKING = nameof(COST_REFRESH_COLOSSEUM_MATCHMAKING);
    public const string LOCK_FEATURE_GRAND_TOURNAMENT = nameof(LOCK_FEATURE_GRAND_TOURNAMENT);
    public const string TIME_SALEOFF_GIFT_OF_TIME = nameof(TIME_SALEOFF_GIFT_OF_TIME);
    public const string NUM_REWARD_GIFT_OF_TIME = nameof(NUM_REWARD_GIFT_OF_TIME);
    /// <summary>
    /// A name added here has no value until the table has a row for it; until then each read logs
    /// an error and falls back.
    /// </summary>
    public const string LOCK_FEATURE_ADS = nameof(LOCK_FEATURE_ADS);
}
