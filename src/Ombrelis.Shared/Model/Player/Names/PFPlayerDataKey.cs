/*
 * Names the blocks of stored player state as compile-time constants. PFData indexes its table of
 * blocks by many of them, so the text must equal the stored key exactly, case and underscores
 * included. Changing a value would leave data saved under the old text unread.
 */
namespace Share.PlayFabShare.Models;

/// <summary>The user-data keys that the blocks of a player's state are stored under.</summary>
public static class PFPlayerDataKey
{
    /// <summary>
    /// PFData has no block for this key: LoadBlock would ignore it, and GetBlockJson would throw.
    /// </summary>
    public const string ACCOUNT = "Account";
    public const string REWARD = "Reward";
    public const string FORMATION = "Formation";
    public const string EQUIPPED_GEAR = "Equipped_Gear";
    public const string SHOP = "Shop";
    public const string ACTIVITY = "Activity";
    public const string UNDEFINED_MAILBOX = "UndefinedMailBox";
    public const string BATTLE_LOG = "Battle_Log";
    public const string GAME_MODE = "GameMode";
    public const string VERSION = "Version";
    public const string BIG_OFFER = "BigOffer";
    public const string FRIEND = "Friend";
    public const string BATTLE_PASS = "BattlePass";
    public const string CLAN = "Clan";
    public const string EVENT = "Event";
    /// <summary>
    /// The stored text is shorter than the constant's name.
    /// </summary>
    public const string MATRIX_GAME_MODE = "Matrix";
    public const string ELDER_TREE = "Elder_Tree";
    public const string TRAIL_ASCENSION = "Trail_Ascension";
    public const string HERO_UNION = "Hero_Union";
    public const string ARENA_TRIAL = "Arena_Trial";
    public const string TRANSACTION = "Transaction";
    public const string TUTORIAL = "Tutorial";
    public const string NEWS = "News";
    public const string INBOX = "Inbox";
    public const string NOTICE = "Notice";
    public const string WHISPER = "Whisper";
}
