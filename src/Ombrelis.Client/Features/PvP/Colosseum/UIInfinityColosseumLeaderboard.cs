namespace Ombrelis.Features.PvP;

/// <summary>
/// The colosseum's boards of all servers and of the player's own, from the server's cache, fetched at most once a
/// minute by any instance; the player's own row below.
/// </summary>
public sealed partial class UIInfinityColosseumLeaderboard : View
{
    static DateTime nextTimeUpdateTopColosseum = DateTime.MinValue;
    public List<CacheLeaderboardEntry> topGlobal = [];
    public List<CacheLeaderboardEntry> topServer = [];
    public long rankPlayer = -1;
    public long rankPlayerGlobal = -1;
    bool global = true;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected override void OnEnable()
    {
        base.OnEnable();
        Setup();
    }

    public void Setup()
    {
        playerMeComp.SceneObject.SetActive(false);
        content.Show(Array.Empty<CacheLeaderboardEntry>(), (_, _) => { });
        if (nextTimeUpdateTopColosseum > UtcTime.Now)
        {
            OnLoadUIByToggle();
            return;
        }
        nextTimeUpdateTopColosseum = UtcTime.Now.AddMinutes(1);
        ServerAPINetwork.SendRequest(
            new GetColosseumLeaderboardCacheRequest(),
            (response, _) =>
            {
                if (response.topGlobal is { Count: > 0 } all)
                    topGlobal = all;
                if (response.topServer is { Count: > 0 } own)
                    topServer = own;
                (rankPlayer, rankPlayerGlobal) = (response.rankPlayer, response.rankPlayerGlobal);
                OnLoadUIByToggle();
            },
            (_, _) => Log.Error("Receive error GetColosseumLeaderboardCacheResponse")
        );
    }

    public void OnToggleChange(int tab)
    {
        global = tab == 0;
        OnLoadUIByToggle();
    }

    static string LeagueOf(long points) =>
        GameConfigManager.ConfigColosseumSeasonReward.GetConfigByPoint((int)Math.Clamp(points, 1, 12_300))?.rank ?? "";

    public void OnLoadUIByToggle()
    {
        if (Player is not { } player)
            return;
        var shown = LoadUI(global ? topGlobal : topServer);
        // The board is drawn either way; only the player's own row needs a league.
        var league = LeagueOf(player.ColosseumPoint);
        if (league.Length == 0)
            return;
        var place = global ? rankPlayerGlobal : rankPlayer;
        if (global && shown.FindIndex(entry => entry.PlayFabId == player.PlayerId) is >= 0 and var index)
            place = index;
        playerMeComp.LoadPlayerEntry(player, player.Statistic.PowerColosseum, (int)place, league);
        playerMeComp.SceneObject.SetActive(true);
    }

    /// <summary>Leaves out empty places, "bot_" ids and a player listed twice, then draws what is left.</summary>
    public List<CacheLeaderboardEntry> LoadUI(List<CacheLeaderboardEntry> entries)
    {
        HashSet<string> seen = [];
        entries.RemoveAll(entry =>
            entry is null
            || entry.StatValue <= 0
            || entry.PlayFabId?.Contains("bot_", StringComparison.Ordinal) == true
            || !seen.Add(entry.PlayFabId ?? "")
        );
        content.Show(
            entries,
            (row, entry, index) =>
                row.LoadPlayerLeaderboardEntry(entry, index, entry.PowerColosseum, LeagueOf(entry.StatValue))
        );
        return entries;
    }
}
