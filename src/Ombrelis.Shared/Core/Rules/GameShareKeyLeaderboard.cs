namespace Share;

/// <summary>The names of the arena leaderboards, each shared by a group of neighbouring servers.</summary>
public static class GameShareKeyLeaderboard
{
    public const string KEY_LB_ARENA = "KEY_LB_ARENA";
    public const string KEY_LB_ARENA_SEVEN = "KEY_LB_ARENA_SEVEN";

    public static string GetKeyGroupArena(int server) => GroupKey(KEY_LB_ARENA, server, groupSize: 4);

    public static string GetKeyGroupArenaSeven(int server) => GroupKey(KEY_LB_ARENA_SEVEN, server, groupSize: 10);

    static string GroupKey(string board, int server, int groupSize) =>
        $"{board}_{Math.Max(1, (server - 1) / groupSize + 1)}";
}
