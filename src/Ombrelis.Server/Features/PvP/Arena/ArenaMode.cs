using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>What differs between the arena and the seven-hero arena; the rules are the same for both.</summary>
sealed record ArenaMode(
    GameMode Mode,
    string Points,
    string Power,
    Func<int, string> Group,
    Func<KeyBattleLog, ArenaLog> Log,
    Func<ConfigArenaReward> Rewards,
    string MailTerms
)
{
    public static readonly ArenaMode Arena = new(
        GameMode.ARENA,
        STAT_LADDER_POINT,
        STAT_POWER_ARENA,
        GameShareKeyLeaderboard.GetKeyGroupArena,
        logs => logs.arena,
        () => ConfigTables.configArenaReward,
        "ARENA"
    );

    public static readonly ArenaMode Seven = new(
        GameMode.ARENA_SEVEN_HEROES,
        STAT_ARENA_SEVEN_POINT,
        STAT_POWER_ARENA_SEVEN,
        GameShareKeyLeaderboard.GetKeyGroupArenaSeven,
        logs => logs.arenaSeven,
        () => ConfigTables.ConfigArenaSevenReward,
        "ARENA_SEVEN"
    );

    public static readonly IReadOnlyList<ArenaMode> Both = [Arena, Seven];

    public static ArenaMode Of(GameMode mode) => mode == GameMode.ARENA_SEVEN_HEROES ? Seven : Arena;

    public string GroupOf(Player player) => Group(player.Account.Server);

    /// <summary>The player's board: the mode's points over the servers of the player's group.</summary>
    public Board BoardOf(Player player) => player.Realm.Leaderboards.BoardNamed(GroupOf(player)) ?? new([]);

    public List<PFBattleLogInfo> LogsOf(Player player) => Log(player.Blocks.BattleLog).battleLog ??= [];

    /// <summary>The free fights a player has used today in this arena.</summary>
    public ref int FreeUsed(Player player)
    {
        var tickets = player.Blocks.Reward.ArenaReward;
        return ref Mode == GameMode.ARENA_SEVEN_HEROES
            ? ref tickets.freeArenaSevenTicketUsed
            : ref tickets.freeArenaTicketUsed;
    }
}
