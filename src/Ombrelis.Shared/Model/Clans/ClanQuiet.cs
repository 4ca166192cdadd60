namespace Share.APIServer.Data.Entities;

/// <summary>
/// Whether a clan has gone quiet: a member is away once two days have passed since they were last seen, and a clan
/// stays alive while fewer than two thirds of its members are away.
/// </summary>
public static class ClanQuiet
{
    public const long AwayAfterSeconds = 172_800;

    /// <summary>One last seen at <paramref name="lastSeen"/> (Unix seconds), unless online now.</summary>
    public static bool IsAway(bool online, long lastSeen, long now) => !online && now - lastSeen >= AwayAfterSeconds;

    /// <summary>By the "status" statistic: 0 while online, else the seconds from 2020 to the last moment seen.</summary>
    public static bool IsAway(long status, long now) => IsAway(status == 0, status + UtcTime.SHIFT_TIME, now);

    /// <summary>Fewer than two thirds away, counted exactly: a clan of one who is about is alive.</summary>
    public static bool IsActive(int members, int away) => away * 3 < members * 2;
}
