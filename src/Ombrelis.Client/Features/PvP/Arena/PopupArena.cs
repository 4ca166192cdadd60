/*
 * Runs the arena screen: challengers, own card, currencies, leaderboard and notices. Shown
 * subscribes to messages and player events, and Hidden must undo each of them. Challengers come
 * from RefreshListArenaPlayer, which draws from poolPlayers while it lasts and otherwise asks the
 * server; OnChallengers filters the answer and widens the search if nobody is left.
 * LoadListChallengerUI then shows up to five and takes them out of the pool. The leaderboard is a
 * separate request, drawn by ShowLeaderboard, and shares only the player's rank,
 * PFDataManager.ArenaRank, which counts from 0.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The arena: the player's card, five challengers from the ladder around them, the season's countdown, tickets, the
/// battle log, the group's top 50 with their rewards, and the defence team.
/// </summary>
public sealed partial class PopupArena : UIDialog
{
    public const int MAX_SHOW_POOL_PLAYER = 5;
    /// <summary>
    /// A change of exactly 20 points keeps the pool; 21 asks for a new one.
    /// </summary>
    const int PointsBeforeRefetch = 20;
    /// <summary>
    /// With the step and the maximum below, an unlucky search asks for 20, 40, 60, 80 and then 100
    /// entries.
    /// </summary>
    const int FirstMatchmaking = 20;
    const int MatchmakingStep = 20;
    const int MostMatchmaking = 100;
    const int limitLeaderboardItem = 50;
    const float RetryDelay = 0.2f;

    /// <summary>
    /// Opponents fetched but not yet shown. Each showing takes up to five away, and an empty pool
    /// is what triggers the next request.
    /// </summary>
    public List<ArenaPlayerData> poolPlayers = [];
    public int limitMatchmaking = FirstMatchmaking;
    /// <summary>
    /// The player's ladder points at the last answer, the baseline for deciding whether the pool
    /// still suits them.
    /// </summary>
    public int lastLadderPointToRefresh;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static string GroupKey => GameShareKeyLeaderboard.GetKeyGroupArena(ServerAPINetwork.HomeServer);

    public override void Shown()
    {
        base.Shown();
        // A player without ladder points is not ranked yet, so the rank is activated first and the
        // challengers are asked for a second after that succeeds. If it fails, no challengers are
        // requested.
        if ((Player?.Statistic.LadderPoint ?? 0) < 1)
            ServerAPINetwork.SendRequest(
                new ArenaActiveRankRequest(),
                (_, _) => After(1f, () => RefreshListArenaPlayer(false)),
                (response, error) => ServerErrorHandler.HandleError(response, error)
            );
        else
            RefreshListArenaPlayer(false);
        MessageBus.Subscribe("OnRequestGetPlayerArena", OnRequestOpponent);
        MessageBus.Subscribe("OnResponseGetPlayerArena", OnResponseOpponent);
        MessageBus.Subscribe("OnBuyTicketArenaSuccess", ShowTickets);
        MessageBus.Subscribe("OnAdsRewardSuccess", HideAdsDot);
        if (Player is { } player)
        {
            // The events below report only changes, so the present amounts are written once by
            // hand.
            ShowGems(player.Currency.Gem);
            ShowTickets();
            player.Currency.OnGemChanged += ShowGems;
            player.Inventory.OnChangedArenaTicketAmount += ShowTicketCount;
            player.Profile.OnDisplayNameChange += ShowName;
        }
        notiBattleLogGO.SetActive(UINotificationManager.CheckArenaBattleLog());
        notiFreeAdsTicket.SetActive(UINotificationManager.CheckNotiAds(AdsPlacement.Arena_Ticket));
        RefreshViews();
        UpdateTextTimeSeason();
        if (Player?.Statistic.RenameCount == 0)
            After(0.25f, () => UIManager.ShowDialog(UIDialogName.PopupChangeName));
        popupArenaQuestComp.SetupArenaWeeklyQuest();
        // Asked for while the panel is still closed, so that the board can be ready when the
        // player opens it.
        RequestLeaderboard();
        pnl_leaderboard.SetActive(false);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe("OnRequestGetPlayerArena", OnRequestOpponent);
        MessageBus.Unsubscribe("OnResponseGetPlayerArena", OnResponseOpponent);
        MessageBus.Unsubscribe("OnBuyTicketArenaSuccess", ShowTickets);
        MessageBus.Unsubscribe("OnAdsRewardSuccess", HideAdsDot);
        // The handlers must come off here, because the player's data outlives the showing and a
        // second Shown would otherwise attach them twice.
        if (Player is not { } player)
            return;
        player.Currency.OnGemChanged -= ShowGems;
        player.Inventory.OnChangedArenaTicketAmount -= ShowTicketCount;
        player.Profile.OnDisplayNameChange -= ShowName;
    }

    // The season and challenger blocks are laid out afresh each showing, their rows having changed meanwhile.
    void RefreshViews()
    {
        foreach (var block in (ReadOnlySpan<SceneObject>)[pnlSeason, pnlSelectOpp])
        {
            block.SetActive(false);
            block.SetActive(true);
            block.RectTransform.RebuildLayout();
        }
    }

    static void OnRequestOpponent() => UIManager.ShowLoading();

    static void OnResponseOpponent() => UIManager.HideLoading();

    void HideAdsDot() => notiFreeAdsTicket.SetActive(false);

    void ShowGems(int gems) => txtGemOwned.Value = GameUtils.MinimizeValue(gems);

    void ShowTickets() => ShowTicketCount(Player?.Inventory.NumArenaTicket ?? 0);

    void ShowTicketCount(int count) => txtArenaTicketOwned.Value = count.ToString(CultureInfo.InvariantCulture);

    void ShowName(string name) =>
        playerRankPref.txtDisplayName.Value = string.IsNullOrEmpty(name) ? UIArenaPlayerComp.NewPlayer : name;

    public void RefreshListArenaPlayer(bool showLoading)
    {
        // Players left in the pool can be offered without a request, provided the ladder points
        // have hardly moved. From a baseline of 1000, 1020 still uses the pool and 1021 fetches
        // again.
        if (poolPlayers.Count > 0)
        {
            playerRankPref.LoadUIMe(PFDataManager.ArenaRank + 1);
            if (Math.Abs(lastLadderPointToRefresh - (Player?.Statistic.LadderPoint ?? 0)) <= PointsBeforeRefetch)
            {
                LoadListChallengerUI();
                return;
            }
        }
        if (showLoading)
            UIManager.ShowLoading();
        // Copied because limitMatchmaking can change before the answer arrives, and OnChallengers
        // must compare the answer with the size this request really had.
        var asked = limitMatchmaking;
        ServerAPINetwork.SendRequest(
            new GetCustomLeaderboardAroundPlayerRequest(GroupKey, asked),
            (response, player) => OnChallengers(response.data, asked, player),
            autoShowError: false,
            showLoading: false
        );
    }

    void OnChallengers(List<CacheLeaderboardEntry>? entries, int asked, ClientDataPlayer player)
    {
        // Comes before every early return, so the loading screen cannot stay up after an answer.
        UIManager.HideLoading();
        lastLadderPointToRefresh = player.Statistic.LadderPoint;
        // An empty answer leaves the old pool and rows as they are and does not start a wider
        // search.
        if (entries is not { Count: > 0 })
        {
            Log.Error("Empty Leaderboard Ladder Point");
            return;
        }
        poolPlayers.Clear();
        var own = entries.FindIndex(entry => entry.PlayFabId == player.PlayerId);
        // Counted before the player's own entry is removed. If 20 were asked and 20 came back with
        // the player among them, 19 would wrongly look like a board with nothing more to give.
        var held = entries.Count;
        if (own >= 0)
            entries = [.. entries.Where((_, i) => i != own)];
        ServerAPINetwork.SendRequest(
            new GetPlayerLeaderboardPositionRequest(GroupKey),
            (response, _) =>
            {
                // The server's rank counts from 0, and the card takes it from 1.
                PFDataManager.ArenaRank = response.rank;
                playerRankPref.LoadUIMe(response.rank + 1);
                playerRankPref.SetActive(true);
            },
            autoShowError: false,
            showLoading: false
        );
        // Servers are grouped in fours: 1 to 4 give group 1, and server 5 gives (5 - 1) / 4 + 1 =
        // 2. Zero or negative server numbers also fall into group 1. The same formula is applied
        // to each entry below, so both must change together.
        var group = Math.Max(1, (ServerAPINetwork.HomeServer - 1) / 4 + 1);
        foreach (var (i, entry) in entries.Index())
        {
            // Drops entries without points and players from another server group. The index still
            // advances past them, so the stored rank is a position in the answer without the
            // player, not in the pool.
            if (entry.StatValue < 1 || Math.Max(1, (entry.Server - 1) / 4 + 1) != group)
                continue;
            poolPlayers.Add(
                new()
                {
                    rank = i,
                    playFabId = entry.PlayFabId ?? "",
                    displayName = entry.DisplayName ?? "",
                    avatarUrl = entry.avatarUrl ?? "",
                    ladderPoint = (int)entry.StatValue,
                    powerRating = (int)entry.PowerArena,
                    level = entry.Level,
                    avatarId = entry.Avatar,
                    avatarFrame = entry.Frame,
                    server = entry.Server,
                }
            );
        }
        // Nobody to fight here: ask twenty wider, for as long as the board answered all that was asked and can give more.
        if (poolPlayers.Count == 0)
        {
            // Raised before the delayed call, which reads it when it runs. A short answer means
            // the board has no more to give, so the search ends there.
            limitMatchmaking += MatchmakingStep;
            if (held >= asked && asked < MostMatchmaking)
                After(RetryDelay, () => RefreshListArenaPlayer(false));
        }
        // Runs even with an empty pool, which clears the rows of the previous challengers.
        LoadListChallengerUI();
        PFDataManager.arenaLocalLeaderboard = [.. poolPlayers];
    }

    /// <summary>Five from both ends of what is left of the pool, shown strongest first.</summary>
    public void LoadListChallengerUI()
    {
        var pool = poolPlayers.OrderByDescending(player => player.ladderPoint).ToList();
        List<ArenaPlayerData> picked = [];
        // Even turns take from the weak end and odd turns from the strong end. With eight players
        // sorted strongest first as 0 to 7, the picks are 7, 0, 6, 1 and 5: three weak and two
        // strong. A pool of five or fewer is taken whole, with nobody picked twice.
        for (var i = 0; i < MAX_SHOW_POOL_PLAYER && i < pool.Count; i++)
            picked.Add(i % 2 == 0 ? pool[pool.Count - 1 - i / 2] : pool[i / 2]);
        picked = [.. picked.OrderByDescending(player => player.ladderPoint)];
        content.Show(picked, (row, player) => row.LoadUI(player));
        // Removing the picks makes the next call offer other players, until the pool runs out and
        // a new request is made.
        foreach (var player in picked)
            poolPlayers.Remove(player);
    }

    public void OnClickedFormation()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam { gameMode = GameMode.ARENA, isDefTeam = true }
        );
        UIManager.HideDialog(UIDialogName.PopupArena);
    }

    public void OnClickedBattleLog()
    {
        battleLogComp.SetActive(true);
        var logs = Player?.Data.KeyBattleLog.arena.battleLog;
        // The panel is already open by now; what follows only marks defeats as seen and is skipped
        // when no dot is lit.
        if (!notiBattleLogGO.ActiveSelf || logs is not { Count: > 0 })
            return;
        var notices = PFDataManager.notices ??= new();
        // Looks for the first lost fight later than the saved mark. Without one, the mark and the
        // dot stay as they are.
        if (logs.Find(log => log.time > notices.tickDefeatedArena && !log.isPlayerWin) is not { } defeat)
            return;
        notices.tickDefeatedArena = defeat.time;
        // The mark is already changed in memory; the message waits until it has been saved. The
        // dot goes out without waiting.
        PFDataManager.UpdateNotices(saved =>
        {
            if (saved)
                MessageBus.Send("OnReadArenaBattleLog");
        });
        notiBattleLogGO.SetActive(false);
    }

    public void OnClickedLeaderboard()
    {
        // The board opens at once with what the last answer left, and the new answer redraws it.
        RequestLeaderboard();
        pnl_leaderboard.SetActive(true);
    }

    public void OnClickedRewards() => rewardComp.SetActive(true);

    public void OnClickedBuyTickets() => buyTicketComp.SetActive(true);

    public void OnClickedCloseLeaderboard() => pnl_leaderboard.SetActive(false);

    void RequestLeaderboard() =>
        ServerAPINetwork.SendRequest(
            new GetLeaderboardAPIRequest(GroupKey, limitLeaderboardItem, 0),
            (response, _) => ShowLeaderboard(response.data),
            (response, error) => ServerErrorHandler.HandleError(response, error),
            autoShowError: false,
            showLoading: false
        );

    /// <summary>The group's board as the server answered it: the podium, each place with its rewards, the own row.</summary>
    public void ShowLeaderboard(List<CacheLeaderboardEntry>? entries)
    {
        // A null answer is treated as an empty board: the caption shows and the list is given no
        // rows.
        entries ??= [];
        pnlEmpty.SetActive(entries.Count == 0);
        if (entries.Count == 0)
            UIManager.HideLoading();
        var shown = entries.Take(limitLeaderboardItem).ToList();
        foreach (var (i, entry) in shown.Take(top3.Length).Index())
            top3[i]
                .LoadArenaLeaderboard(
                    entry.PlayFabId ?? "",
                    entry.Avatar,
                    entry.Level,
                    entry.DisplayName ?? "",
                    entry.PowerArena,
                    Points(entry.StatValue),
                    i,
                    entry.Frame,
                    new(),
                    0,
                    entry.avatarUrl ?? ""
                );
        content_list.Show(
            shown.Index(),
            (row, item) =>
            {
                var (i, entry) = item;
                // The index counts from 0 and the reward table from 1. With three daily items,
                // daily - 1 is 2, the index of the last one; with none it is -1, which marks
                // nothing.
                var (reward, season, daily) = RewardOf(i + 1);
                row.LoadArenaLeaderboard(
                    entry.PlayFabId ?? "",
                    entry.Avatar,
                    entry.Level,
                    entry.DisplayName ?? "",
                    entry.PowerArena,
                    Points(entry.StatValue),
                    i,
                    entry.Frame,
                    reward,
                    daily - 1,
                    entry.avatarUrl ?? ""
                );
                // Must follow the load above, since it appends to the strip that the load has
                // filled with the daily items.
                AddSeasonReward(row, season, daily - 1);
            }
        );
        if (Player is { } player)
        {
            // Uses the rank last stored, so the player has a row even when outside the entries
            // shown.
            me.LoadPlayerEntry(player, PFDataManager.ArenaRank, player.Statistic.LadderPoint);
            var (own, season, _) = RewardOf(PFDataManager.ArenaRank + 1);
            me.listReward.itemDetails = ItemGrid.MakeItemDetails(own);
            // The -1 leaves the lock marks alone on the own row.
            AddSeasonReward(me, season, -1);
        }
        RowNames.OneSize([.. content_list.Shown, me]);
    }

    /// <summary>The season's reward after a place's daily ones, the last daily one keeping its lock mark.</summary>
    static void AddSeasonReward(UILeaderboardComp row, GiftPack season, int lastDailyItem)
    {
        var strip = row.listReward;
        // The season items are appended before the marks are set, so the loop below covers their
        // cells too. With three daily items and one season item, cell 2 is locked and cells 0, 1
        // and 3 are not.
        strip.itemDetails = [.. strip.itemDetails, .. ItemGrid.MakeItemDetails(season)];
        if (lastDailyItem < 0)
            return;
        foreach (var (index, cell) in strip.listComps.Index())
            cell.isLocked = index == lastDailyItem;
    }

    /// <summary>
    /// The cast drops any fraction: 1520.9 reads as 1520.
    /// </summary>
    static string Points(double value) => ((long)value).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A place's daily rewards and its season reward, which the row shows as one more item after them even where it
    /// is the same currency, and the count of daily items.
    /// </summary>
    static (GiftPack Daily, GiftPack Season, int DailyItems) RewardOf(int place)
    {
        var table = GameConfigManager.configArenaReward;
        // Without a loaded table the place gets two empty packs and a count of 0, so the row still
        // draws, with no prizes and no lock.
        if (table.Records.Count == 0)
            return (new(), new(), 0);
        var row = table.GetConfigByRank(place);
        var daily = GameShareUtils.ConvertCustomItemToGiftPack(row.NewDailyReward) ?? new();
        GiftPack season = new();
        // Fills the pack it is given, so the season's items stay apart from the daily ones and are
        // not counted with them.
        GameShareUtils.SetGiftPackReward(row.NewSeasonReward, season);
        return (daily, season, daily.Count());
    }

    /// <summary>The countdown to the next season reset of the table, or its notice during a reset.</summary>
    void UpdateTextTimeSeason() => txtSeasonReset.CountToSeasonReset(txtTime);

    public void OnClickedBack() => CloseDialog();

    /// <summary>
    /// The Colosseum is opened here and not in OnClickedBack, so any other caller that closes the
    /// arena this way also lands there.
    /// </summary>
    public override void CloseDialog()
    {
        base.CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupColosseum);
    }

    /// <summary>Records a counter that the client keeps of itself.</summary>
    public static void RequestSaveCachesStats(int type, int value)
    {
        // Without a running network object the counter is dropped quietly; it is not kept for
        // later.
        if (!MonoSingleton<ServerAPINetwork>.HasInstance)
            return;
        ServerAPINetwork.SendRequest(new SaveCachesStatsRequest(type, value));
    }
}
