namespace Ombrelis.Server;

/// <summary>
/// A battle job as the store keeps it until its outcome is heard, so that a restart between a begin and its verdict
/// fights it again, from the same seed and teams, rather than losing it.
/// </summary>
sealed class KeptBattleJob
{
    public long id;
    public BattleJob job = new(GameMode.ARENA, "", "");

    /// <summary>The name of the method that hears its outcome: see <see cref="SettlesBattlesAttribute"/>.</summary>
    public string settler = "";

    /// <summary>What the settler is handed with the outcome.</summary>
    public string note = "";
    public DateTime queued;
}

/// <summary>The realm's count of kept battle jobs, from which their ids come.</summary>
sealed class KeptBattleJobCount
{
    public long last;
}
