/*
 * Turns a server's error code into what the player sees. OnError tries a message box, then a
 * floating text, then the ban prompt, and returns whether it knows the code. Both lookups answer
 * null for a code that is not theirs, and that null hands the code to the next step.
 * ServerAPINetwork.SendRequest uses the result, with autoShowError, to decide whether the caller's
 * onError runs; ServerErrorHandler shows its generic network error when the result is false.
 */
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Net;

/// <summary>Tells the player why the server refused.</summary>
public static class APINetworkErrorHandler
{
    /// <summary>
    /// Counted in unscaled seconds, so game speed does not change how long the popup can be read.
    /// </summary>
    const float SecondsToReadBan = 2f;

    /// <returns>Whether the code is known. A few known ones show nothing, because their callers deal with them.</returns>
    public static bool OnError(int error)
    {
        // The first match wins. NOT_ENOUGH_GOLD gets a key from MessageOf and opens a box;
        // CLAN_MAX_MEMBER gets null there and floats instead. ALREADY_FRIEND reaches the last
        // branch and returns true with nothing shown, while an unlisted code returns false.
        if (MessageOf(error) is { } message)
            UIManager.ShowMessage(Localization.Get(message));
        else if (FloatingTextOf(error) is { } text)
            UIManager.Instance.OrNull()?.AddFloatingText(text);
        else if (error == ACCOUNT_BANNED)
            Ban();
        else
            return error
                is ALREADY_CREATED_ACCOUNT_IN_THIS_SERVER
                    or BATTLE_SESSION_IS_NULL
                    or ALREADY_FRIEND
                    or CLAN_BOSS_BATTLE_SESSION_NULL;
        // Also reached when there was no UIManager to show the floating text: the result says that
        // the code is known, not that the player saw something.
        return true;
    }

    /// <summary>
    /// Only schedules the return to the login, so OnError still returns true at once and the
    /// request's own onError can run while the popup is up.
    /// </summary>
    static void Ban()
    {
        SessionPrompts.ShowBan();
        // The return does not wait for an answer to the popup. It hides the active dialogs and
        // stops the connections, so doing it at once would leave no time to read the reason.
        Delay.CallUnscaled(SecondsToReadBan, () => SessionPrompts.ReturnToLogin());
    }

    /// <summary>
    /// Asked only after MessageOf has given null, so a code listed in both would open the box and
    /// never float.
    /// </summary>
    internal static string? FloatingTextOf(int error) =>
        error switch
        {
            CLAN_NAME_EXISTED => "UI_CLAN_NAME_EXISTED",
            CLAN_MAX_MEMBER => "UI_CLAN_MAX_MEMBER",
            CLAN_SENT_APPLICANT => "UI_CLAN_SENT_APPLICANT",
            TRAIL_ASCENSION_ULTI_REWARD_NULL => "UI_TRAIL_ASCENSION_ULTI_REWARD_NULL",
            _ => null,
        };

    /// <summary>
    /// Gives localization keys, not texts. A key can't be derived from the constant's name:
    /// NAME_NOT_AVAILABLE gives UI_NAME_IN_USED, and two codes share UI_CHALLENGE_EXHAUSTED. Adding
    /// a code here also makes OnError return true for it, which silences the generic error and lets
    /// onError run even without autoShowError.
    /// </summary>
    internal static string? MessageOf(int error) =>
        error switch
        {
            NAME_NOT_AVAILABLE => "UI_NAME_IN_USED",
            REQUEST_PROCESSING => "UI_REQUEST_PROCESSING",
            LOCK_FEATURE or DISABLE_FEATURE_UNTIL => "UI_LOCK_FEATURE",
            NOT_ENOUGH_RESOURCE => "UI_INSUFFICIENT_RESOURCE",
            NOT_ENOUGH_GOLD => "UI_NOT_ENOUGH_GOLD",
            NOT_ENOUGH_GEM => "UI_NOT_ENOUGH_GEM",
            NOT_ENOUGH_HERO_EXP => "UI_NOT_ENOUGH_HERO_EXP",
            NOT_ENOUGH_HERO_ESSENCE => "UI_NOT_ENOUGH_HERO_ESSENCE",
            NOT_ENOUGH_HERO_SHARD => "UI_NOT_UNLOCK_HEROES_SHARDS",
            NOT_ENOUGH_ARENA_TICKET => "UI_NOT_ENOUGH_ARENA_TICKET",
            NOT_ENOUGH_ITEM_BAIT => "UI_NOT_ENOUGH_ITEM_BAIT",
            FINAL_STAGE_ALREADY => "FINAL_STAGE_ALREADY",
            CAMPAIGN_STAGE_DAILY_LIMITED => "UI_CAMPAIGN_STAGE_DAILY_LIMITED",
            TOWER_RACE_TIME_INVALID => "UI_TOWER_RACE_TIME_INVALID",
            RAID_BOSS_NOT_ENOUGH_CHANGE or MAGICIAN_TRICK_NOT_ENOUGH_CHANCE => "UI_CHALLENGE_EXHAUSTED",
            ARENA_IN_RESET_SEASON => "UI_ARENA_RESETTING_SEASON",
            MAXIMUM_BUY_TICKET => "UI_MAXIMUM_BUY_TICKET",
            ARENA_HERO_INVALID => "UI_ARENA_HERO_INVALID",
            HERO_INSTANCE_NOT_EXIST => "UI_HERO_DOES_NOT_EXIST",
            HERO_INSTANCE_IS_DIRTY => "UI_HERO_INSTANCE_IS_DIRTY",
            GEAR_ALREADY_EQUIPPED => "UI_GEAR_ALREADY_EQUIPPED",
            SLOT_RESONATE_CONTAIN_HERO => "UI_SLOT_RESONATE_CONTAIN_HERO",
            SLOT_RESONATE_EMPTY_HERO => "UI_SLOT_RESONATE_EMPTY_HERO",
            WRONG_HERO_ASCEND_MATERIAL => "UI_WRONG_HERO_ASCEND_MATERIAL",
            UPGRADE_HERO_TOKEN_INVALID => "UI_UPGRADE_HERO_TOKEN_INVALID",
            GEAR_NOT_OWN_BY_HERO => "UI_GEAR_NOT_OWN_BY_HERO",
            PET_MAX_LEVEL => "UI_PET_MAX_LEVEL",
            PET_NOT_ENOUGH_MATERIAL => "UI_PET_NOT_ENOUGH_MATERIAL",
            HERO_SKIN_EQUIPPED => "UI_HERO_SKIN_EQUIPPED",
            NOT_ENOUGH_HERO_SLOT => "UI_FULL_HERO_SLOT",
            CLAIMED_BATTLE_PASS_ALREADY => "UI_CLAIMED_BATTLE_PASS_ALREADY",
            STRENGTHEN_LEVEL_LIMITED => "UI_STRENGTHEN_LEVEL_LIMITED",
            EXCHANGE_HE_TO_GEM_CONF_INVALID => "UI_EXCHANGE_HE_TO_GEM_CONF_INVALID",
            EXCHANGE_HE_TO_GEM_INPUT_INVALID => "UI_EXCHANGE_HE_TO_GEM_INPUT_INVALID",
            SHOP_GACHA_NOT_SET_ITEM => "UI_SHOP_GACHA_NOT_SET_ITEM",
            SHOP_GACHA_MAX_ROLL => "UI_SHOP_GACHA_MAX_ROLL",
            QUEST_CLAIMED => "UI_QUEST_CLAIMED",
            REDEMPTION_CODE_CLAIMED => "UI_CODE_ALREADY_USED",
            REDEMPTION_CODE_INVALID => "UI_CODE_INVALID",
            REDEMPTION_CODE_PARSE_FAIL or REDEMPTION_CODE_GRANT_ITEM_FAIL => "UI_CODE_FATAL_ERROR",
            REDEMPTION_CODE_NOT_ACTIVE => "UI_CODE_NOT_ACTIVE",
            REDEMPTION_CODE_EXPIRED => "UI_CODE_EXPIRED",
            REDEMPTION_CODE_SOLD_OUT => "UI_REDEMPTION_CODE_OUT_OF_STOCK",
            ALREADY_CLAIMED_REWARD => "UI_ALREADY_CLAIMED_REWARD",
            BOUNTY_DISPATCH_ALL_EMPTY => "UI_BOUNTY_DISPATCH_ALL_EMPTY",
            YOUR_FRIEND_LIST_FULL => "UI_YOUR_FRIEND_LIST_IS_FULL",
            OTHER_FRIEND_LIST_FULL => "UI_OTHER_FRIEND_LIST_IS_FULL",
            SEND_MANY_FRIEND_REQUEST => "UI_TOO_MANY_FRIEND_REQUEST",
            BLOCKED_BY_PLAYER => "UI_BLOCK_BY_PLAYER",
            PLAYER_HAS_BEEN_BLOCK => "UI_PLAYER_HAS_BEEN_BLOCK",
            CLAN_NOTICE_EXCEED_MAX_LENGTH => "UI_CLAN_NOTICE_EXCEED_MAX_LENGTH",
            CLAN_WAR_OPPONENT_NOT_FOUND => "UI_WAITING_FOR_NEXT_WAR",
            EVENT_COLLECT_KEY_DESIRE_ITEM_EMPTY => "UI_EVENT_COLLECT_KEY_DESIRE_ITEM_EMPTY",
            SIGNATURE_LEVEL_CAP => "SIGNATURE_LEVEL_CAP",
            ELDER_TREE_LEVEL_RESET_INVALID => "UI_ELDER_TREE_LEVEL_RESET_INVALID",
            HIDDEN_CHALLENGE_NOT_ENOUGH_CHANCE => "HIDDEN_CHALLENGE_NOT_ENOUGH_CHANCE",
            AVATAR_CONTAIN_HENTAI => "UI_AVATAR_CONTAIN_HENTAI",
            AVATAR_CONTAIN_PORNOGRAPHY => "UI_AVATAR_CONTAIN_PORNOGRAPH",
            AVATAR_CONTAIN_SEXY => "UI_AVATAR_CONTAIN_SEXY",
            _ => null,
        };
}
