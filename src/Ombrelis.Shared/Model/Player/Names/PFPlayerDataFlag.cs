/*
 * Turns a set of player data blocks, combined with |, into their PFPlayerDataKey names, and tells
 * which kinds of data the set touches. A bit's position is also the index of its key in KeysByBit,
 * so a new block needs the next bit, a key at the end of the array and a new top in AllBlocks.
 */
namespace Share.PlayFabShare.Models;

/// <summary>One bit for each block, so that a set of blocks fits in a number.</summary>
public static class PFPlayerDataFlag
{
    public const int EMPTY = 0;
    public const int ACCOUNT = 1 << 0;
    public const int REWARD = 1 << 1;
    public const int FORMATION = 1 << 2;
    public const int EQUIPPED_GEAR = 1 << 3;
    public const int SHOP = 1 << 4;
    public const int ACTIVITY = 1 << 5;
    public const int UNDEFINED_MAILBOX = 1 << 6;
    public const int BATTLE_LOG = 1 << 7;
    public const int GAME_MODE = 1 << 8;
    public const int VERSION = 1 << 9;
    public const int BIG_OFFER = 1 << 10;
    public const int FRIEND = 1 << 11;
    public const int BATTLE_PASS = 1 << 12;
    public const int CLAN = 1 << 13;
    public const int EVENT = 1 << 14;
    public const int MATRIX_GAME_MODE = 1 << 15;
    public const int ELDER_TREE = 1 << 16;
    public const int TRAIL_ASCENSION = 1 << 17;
    public const int HERO_UNION = 1 << 18;
    public const int ARENA_TRIAL = 1 << 19;
    public const int GROUP_INTERNAL = ACCOUNT;
    /// <summary>
    /// Leaves out ACTIVITY, which must be asked for by its own bit.
    /// </summary>
    public const int GROUP_ALL = AllBlocks & ~ACTIVITY;

    /// <summary>
    /// Sets each bit up to the highest block: 1 &lt;&lt; 20 less 1 is 1048575, or 20 ones.
    /// </summary>
    const int AllBlocks = (ARENA_TRIAL << 1) - 1;

    static readonly string[] KeysByBit =
    [
        PFPlayerDataKey.ACCOUNT,
        PFPlayerDataKey.REWARD,
        PFPlayerDataKey.FORMATION,
        PFPlayerDataKey.EQUIPPED_GEAR,
        PFPlayerDataKey.SHOP,
        PFPlayerDataKey.ACTIVITY,
        PFPlayerDataKey.UNDEFINED_MAILBOX,
        PFPlayerDataKey.BATTLE_LOG,
        PFPlayerDataKey.GAME_MODE,
        PFPlayerDataKey.VERSION,
        PFPlayerDataKey.BIG_OFFER,
        PFPlayerDataKey.FRIEND,
        PFPlayerDataKey.BATTLE_PASS,
        PFPlayerDataKey.CLAN,
        PFPlayerDataKey.EVENT,
        PFPlayerDataKey.MATRIX_GAME_MODE,
        PFPlayerDataKey.ELDER_TREE,
        PFPlayerDataKey.TRAIL_ASCENSION,
        PFPlayerDataKey.HERO_UNION,
        PFPlayerDataKey.ARENA_TRIAL,
    ];

    /// <summary>
    /// Flag 5 has bits 0 and 2 and gives the ACCOUNT and FORMATION keys; bits beyond the array are
    /// ignored.
    /// </summary>
    public static List<string> ConvertToUserDataNames(int flag) =>
        [.. KeysByBit.Where((_, bit) => (flag & (1 << bit)) != 0)];

    public static bool IsContainsInternalData(int flag) => (flag & GROUP_INTERNAL) != 0;

    /// <summary>
    /// No block counts as public, so the flag has no effect.
    /// </summary>
    public static bool IsContainsPublicData(int flag) => false;

    /// <summary>
    /// ACCOUNT is internal and VERSION is in none of the three kinds, so 513 (both) gives false,
    /// while 514 (VERSION and REWARD) gives true.
    /// </summary>
    public static bool IsContainsReadOnlyData(int flag) => (flag & AllBlocks & ~(ACCOUNT | VERSION)) != 0;
}
