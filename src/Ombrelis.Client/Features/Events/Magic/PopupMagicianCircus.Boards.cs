/*
 * Fills the circus dialog's leaderboard, battle log and clan reward panels from server answers. A
 * leaderboard answer goes through TakeLeaderBoard, which stores both boards and the player's own
 * entries and ranks; ShowTab then draws the board picked by currentLeaderBoard and the own row
 * beneath it. The list view calls back through OnNotificationLeaderBoard and takes its entries by
 * index from listDataLeaderBoard. The clan reward panel uses the same request, so it refreshes the
 * same stored boards. Ranks are stored from zero, and a negative one means unranked.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Ombrelis.Features.Events;

public sealed partial class PopupMagicianCircus
{
    /// <summary>
    /// The panel opens from the answer, not from the tap, so a failed request hides the loading
    /// screen and leaves the panel as it was.
    /// </summary>
    public void OnClickedShowLeaderBoard()
    {
        UIManager.ShowLoading();
        RequestLeaderBoard(() =>
        {
            pnlLeaderBoard.SetActive(true);
            ShowTab();
        });
    }

    /// <summary>
    /// Switching tabs sends no request; it redraws from the lists the last answer stored.
    /// </summary>
    public void OnClickedShowLeaderboardAll()
    {
        currentLeaderBoard = LeaderBoardType.ALL;
        ShowTab();
    }

    public void OnClickedShowLeaderboardClan()
    {
        currentLeaderBoard = LeaderBoardType.CLAN;
        ShowTab();
    }

    void ShowTab()
    {
        ReloadLeaderBoard(currentLeaderBoard == LeaderBoardType.CLAN ? listDataLeaderBoardClan : listDataLeaderBoardSv);
        OnLoadMyRank();
    }

    /// <summary>
    /// The completed action runs after the answer is stored, so it may read the new lists and
    /// ranks. On an error it does not run.
    /// </summary>
    void RequestLeaderBoard(Action completed)
    {
        listDataLeaderBoardSv = [];
        ServerAPINetwork.SendRequest(
            new MagicianCircusGetLeaderboardRequest(),
            (response, _) =>
            {
                UIManager.HideLoading();
                TakeLeaderBoard(response);
                completed();
            },
            (_, _) => UIManager.HideLoading()
        );
    }

    void TakeLeaderBoard(MagicianCircusGetLeaderboardResponse response)
    {
        // A null list becomes an empty one, so the tabs can count it without a check.
        listDataLeaderBoardSv = response.data is { Count: > 0 } all ? all : [];
        listDataLeaderBoardClan = response.dataClan is { Count: > 0 } clan ? clan : [];
        (myrankSv, myrankClan) = (response.myRank, response.myClanRank);
        (myData, myClanData) = (response.myData, response.clanMember);
    }

    /// <summary>Shows a board as the server answered it.</summary>
    public void ShowLeaderBoard(MagicianCircusGetLeaderboardResponse response)
    {
        TakeLeaderBoard(response);
        pnlLeaderBoard.SetActive(true);
        ShowTab();
    }

    /// <summary>
    /// The list view is told just the number of rows, so listDataLeaderBoard must be replaced
    /// first: its update callbacks index into it.
    /// </summary>
    void ReloadLeaderBoard(List<CacheLeaderboardEntry>? entries)
    {
        listDataLeaderBoard = entries ?? [];
        pnlLeaderBoard.SetActive(true);
        pnlLeaderBoardEmpty.SetActive(listDataLeaderBoard.Count == 0);
        mvcSriaScrollLeaderBoard.UpdateCellData(listDataLeaderBoard.Count);
    }

    /// <summary>
    /// Handles two events of the list view: a new cell gets its tap handler once, and a cell whose
    /// content changes is filled for its index. Other names and payloads of another shape are
    /// ignored.
    /// </summary>
    void OnNotificationLeaderBoard(string name, object[] data)
    {
        if (name == "sria_listview_leaderboard@createcell" && data is [_, MVCSriaHolder created, ..])
            created.root.GetComponent<Button>()?.Clicked.Add(created.OnSelected);
        else if (
            name == "sria_listview_leaderboard@updateContent"
            && data is [_, MVCSriaHolder shown, int index]
            && shown.root.GetComponent<UILeaderboardComp>() is { } row
        )
            OnLeaderBoardItemUpdateContent(row, index);
    }

    /// <summary>
    /// The tap action is given anew with each fill, so a cell used for another index opens the
    /// battle of the entry it now shows.
    /// </summary>
    void OnLeaderBoardItemUpdateContent(UILeaderboardComp row, int index)
    {
        var entry = listDataLeaderBoard[index];
        var log = LogOf(entry);
        row.LoadMagicTrickLeaderBoard(entry, index, () => ShowStatistics(log, entry));
    }

    void OnLoadMyRank()
    {
        if (Player is not { } player)
            return;
        var clanTab = currentLeaderBoard == LeaderBoardType.CLAN;
        var entry = clanTab ? (myClanData ??= new()) : (myData ??= new());
        // On the general tab the entry is overwritten with the player's current profile; a ranked
        // clan entry is shown as the server sent it.
        if (!clanTab)
            Own(entry, player);
        // The own row opens the player's own best battle, on either tab.
        var log = string.IsNullOrEmpty(entry.Custom) || myData is null ? null : LogOf(myData);
        var rank = clanTab ? myrankClan : myrankSv;
        // An unranked player gets a blank entry with just the profile filled in, so no score from
        // the answer is shown.
        if (rank < 0)
            entry = Own(new(), player);
        itemMyRank.LoadMagicTrickLeaderBoard(
            entry,
            (int)Math.Min(rank, int.MaxValue),
            () => ShowStatistics(log, entry)
        );
    }

    /// <summary>
    /// Writes into the entry it is given and returns that same object, so a stored entry passed in
    /// is changed as well.
    /// </summary>
    static CacheLeaderboardEntry Own(CacheLeaderboardEntry entry, ClientDataPlayer player)
    {
        var statistics = player.Statistic;
        entry.DisplayName = player.Profile.DisplayName;
        entry.PlayFabId = player.PlayerId;
        entry.Avatar = statistics.Avatar;
        entry.Level = statistics.Level;
        entry.Server = statistics.Server;
        entry.PowerCampaign = statistics.PowerCampaign;
        entry.Frame = statistics.Frame;
        return entry;
    }

    /// <summary>A board entry's battle: a pair of damage and log text, whose log is a battle log's own text.</summary>
    public static PFBattleLogInfo? LogOf(CacheLeaderboardEntry entry)
    {
        if (string.IsNullOrEmpty(entry.Custom))
            return null;
        try
        {
            // The log is JSON held as text inside JSON, so it is read in two steps. With
            // {"Value":""} or no Value at all the result is null, as it is for text that does not
            // parse.
            return JObject.Parse(entry.Custom)["Value"]?.ToString() is { Length: > 0 } text
                ? Json.Read<PFBattleLogInfo>(text)
                : null;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The name, avatar and frame are copied from the board entry onto the log before it opens. A
    /// null log makes the tap do nothing.
    /// </summary>
    static void ShowStatistics(PFBattleLogInfo? log, CacheLeaderboardEntry entry)
    {
        if (log is null)
            return;
        (log.friendDisplayName, log.avatar, log.frame) = (entry.DisplayName, entry.Avatar, entry.Frame);
        OpenStatistics(log);
    }

    static void OpenStatistics(PFBattleLogInfo log) =>
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param { gameMode = GameMode.MAGICIAN_TRICK, battleLog = log }
        );

    public void OnClickedShowBattleLog() => LoadBattleLog();

    void LoadBattleLog()
    {
        // Old rows go before the request is sent, so an answer does not add its rows beneath them.
        contentBattleLog.Clear();
        ServerAPINetwork.SendRequest(
            new MagicianCircusGetBattleLogRequest(),
            (response, player) =>
            {
                UIManager.HideLoading();
                pnlBattleLog.SetActive(true);
                foreach (var (damage, text) in response.data ?? [])
                {
                    // A battle without its log has nothing to show.
                    if (string.IsNullOrEmpty(text) || Json.Read<PFBattleLogInfo>(text) is not { } log)
                        continue;
                    (log.avatar, log.frame) = (player.Statistic.Avatar, player.Statistic.Frame);
                    // The fighter here is the player, so the name and picture come from the player
                    // data that arrives with the answer.
                    log.friendDisplayName = player.Profile.DisplayName;
                    contentBattleLog
                        .Add()
                        .LoadUI(log, (long)damage, button => button.Clicked.Set(() => OpenStatistics(log)));
                }
            },
            (_, _) => UIManager.HideLoading()
        );
    }

    public void OnClickedShowRewardClan() => LoadInfoClan();

    /// <summary>
    /// The panel opens at once with the prize cell hidden and no rows; the answer fills in the
    /// rest.
    /// </summary>
    void LoadInfoClan()
    {
        pnlRewardClan.SetActive(true);
        itemRewardClan.SceneObject.SetActive(false);
        contentTopReward.Clear();
        RequestLeaderBoard(() =>
        {
            var rows = GameConfigManager.ConfigRewardClanMagicianTrick.Records;
            myClanData ??= new();
            myClanInfo.SceneObject.SetActive(true);
            // The stored rank is one below the shown rank, hence the minus one. If the last row
            // ends at rank 50, a stored 49 is rank 50 and is shown, while 50 hides the clan's row.
            // This relies on the last record having the highest eRank.
            if (rows.Count == 0 || myrankClan < 0 || myrankClan > rows[^1].eRank - 1)
                myClanInfo.SceneObject.SetActive(false);
            else
                myClanInfo.LoadMagicTrickLeaderBoard(myClanData, (int)myrankClan);
            var rank = myrankClan + 1;
            foreach (var row in rows)
            {
                // Uses the rank counted from one: a stored 3 is rank 4, which falls in a row for 4
                // to 10. An unranked clan's -1 becomes 0, below a table that starts at rank 1, so
                // the prize cell stays hidden.
                if (row.sRank <= rank && rank <= row.eRank && ItemGrid.MakeItemDetail("GE", row.gem) is { } gems)
                {
                    itemRewardClan.SceneObject.SetActive(true);
                    itemRewardClan.SetupItem(gems);
                }
                contentTopReward.Add().Show(row);
            }
        });
    }
}
