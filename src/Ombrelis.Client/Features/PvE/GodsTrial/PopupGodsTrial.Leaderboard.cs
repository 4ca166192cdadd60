/*
 * Fetches a trial's two boards in one request, shows the one whose tab is on, and opens another
 * player's record when a row is tapped. OnClickedShowLeaderBoard stores both lists and ranks, so
 * changing tabs needs no further request. ReloadLeaderBoard shows a list and remembers it in
 * listDataLeaderBoard, and OnClickedBoardRow uses the tapped place as an index into that same
 * list. The requests and the points shown depend on currentConfigGodsTrialRecord, which has to be
 * set before the board opens.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

// A trial's board, on the player's server or over all, and another player's record of the trial.
public sealed partial class PopupGodsTrial
{
    public List<CacheLeaderboardEntry> listDataLeaderBoardSv = [];
    public List<CacheLeaderboardEntry> listDataLeaderBoardGb = [];
    /// <summary>
    /// Stays -1 until a response brings a rank; used for the player's own row only when the player
    /// is not found in the loaded list.
    /// </summary>
    public long myrankSv = -1;
    public long myrankGb = -1;
    public List<CacheLeaderboardEntry> listDataLeaderBoard = [];

    /// <summary>
    /// The detail fields carry the tapped entry's name and avatar over to the response, which is
    /// read only for the trial record and the clan name.
    /// </summary>
    string detailName = "";
    int detailAvatar;
    int detailFrame;
    string? detailAvatarUrl;

    public void OnClickedShowLeaderBoard()
    {
        UIManager.ShowLoading();
        // Set without notifying, since OnChangeTabLeaderBoard would otherwise run before the new
        // lists have arrived.
        togLeaderBoardSv.SetWithoutNotify(true);
        togLeaderBoardGb.SetWithoutNotify(false);
        (listDataLeaderBoardSv, listDataLeaderBoardGb) = ([], []);
        ServerAPINetwork.SendRequest(
            new GodsTrialGetLeaderBoardRequest(currentConfigGodsTrialRecord.GodsTrialType),
            (response, _) =>
            {
                UIManager.HideLoading();
                pnlLeaderBoard.SetActive(true);
                if (response.dataSv is not [_, ..] server)
                    return;
                (listDataLeaderBoardSv, listDataLeaderBoardGb) = (server, response.dataGb ?? []);
                (myrankSv, myrankGb) = (response.myrankSv, response.myrankGb);
                ReloadLeaderBoard(listDataLeaderBoardSv);
                OnLoadMyRank();
            }
        );
    }

    void ReloadLeaderBoard(List<CacheLeaderboardEntry> board)
    {
        // Has to be the very list handed to the rows, or a tapped place would point at another
        // player's entry.
        listDataLeaderBoard = board;
        pnlLeaderBoard.SetActive(true);
        pnlLeaderBoardEmpty.SetActive(board.Count == 0);
        boardRows.Show(board, (row, entry, i) => row.Show(entry, i, OnClickedBoardRow));
    }

    public void OnChangeTabLeaderBoard()
    {
        if (togLeaderBoardSv.IsOn)
            ReloadLeaderBoard(listDataLeaderBoardSv);
        else if (togLeaderBoardGb.IsOn)
            ReloadLeaderBoard(listDataLeaderBoardGb);
        OnLoadMyRank();
    }

    void OnLoadMyRank()
    {
        if (Player is not { } player)
            return;
        CacheLeaderboardEntry own = new()
        {
            DisplayName = player.Profile.DisplayName,
            PlayFabId = player.PlayerId,
            Avatar = player.Statistic.Avatar,
            Level = player.Statistic.Level,
            Server = player.Statistic.Server,
            PowerCampaign = player.Statistic.PowerCampaign,
            Frame = player.Statistic.Frame,
            avatarUrl = player.Profile.Avatar,
            StatValue = BestPointsOf(currentConfigGodsTrialRecord.GodsTrialType),
        };
        var global = togLeaderBoardGb.IsOn;
        var board = global ? listDataLeaderBoardGb : listDataLeaderBoardSv;
        // Ids from the global board are lowered before the comparison and those from the server
        // board are not: an entry "AB12" matches the player id "ab12" on the global board only.
        var place = board.FindIndex(entry =>
            (global ? entry.PlayFabId?.ToLowerInvariant() : entry.PlayFabId) == player.PlayerId
        );
        if (place >= 0)
            itemMyRank.LoadGodsTrialLeaderBoard(board[place], place);
        else
            itemMyRank.LoadGodsTrialLeaderBoard(own, (int)(global ? myrankGb : myrankSv));
    }

    void OnClickedBoardRow(int place)
    {
        // A place outside the list gives null here and the tap is ignored.
        if (listDataLeaderBoard.ElementAtOrDefault(place) is not { } entry)
            return;
        (detailName, detailAvatar, detailFrame, detailAvatarUrl) = (
            entry.DisplayName ?? "",
            entry.Avatar,
            entry.Frame,
            entry.avatarUrl
        );
        UIManager.ShowLoading();
        ServerAPINetwork.SendRequest(
            new GodsTrialGetOtherPlayerInfoRequest(currentConfigGodsTrialRecord.GodsTrialType, entry.PlayFabId),
            (response, _) =>
            {
                UIManager.HideLoading();
                if (response.godsTrialData is not { } record)
                    return;
                pnlPlayerDetail.SetActive(true);
                LoadPlayerDetail(record, response.clanName ?? "");
            }
        );
    }

    void LoadPlayerDetail(GodsTrialData record, string clanName)
    {
        txtPlayerDetailName.Value = detailName;
        avatarCompPlayerDetail.RenderUserAvatar(detailAvatar, true, detailFrame, urlCustomAvatar: detailAvatarUrl);
        txtPlayerDetailClanName.Value = $"{Localization.Get("UI_CLAN")}: {clanName}";
        txtPlayerDetailPoint.Value = string.Create(
            CultureInfo.InvariantCulture,
            $"{Localization.Get("UI_POINT")}: {record.CurrentPoint}"
        );
        // Day and month come without leading zeros, so 5 March 2024 reads 5/3/24 whatever the
        // device's culture.
        txtPlayerDetailDate.Value =
            $"{Localization.Get("UI_COMPLETED")}: {record.lastCompletedDate.ToString("d/M/yy", CultureInfo.InvariantCulture)}";
        // Joins the rune lists of all teams, so a rune chosen for two teams gets two cards; OfType
        // drops names that have no rune in the configuration.
        List<ConfigRuneRecord> runes =
        [
            .. record
                .ListSkillSelected.Values.SelectMany(names => names)
                .Select(GameConfigManager.configRune.GetConfigByName)
                .OfType<ConfigRuneRecord>(),
        ];
        contentRunePlayerDetail.Show(
            runes,
            (card, rune) =>
            {
                card.LoadUIOnListview(rune, currentConfigGodsTrialRecord.TrialSkills.GetValueOrDefault(rune.itemName));
                card.SelectedFrame = true;
                card.btnSelect.SetActive(true);
                card.btnSelect.GetComponent<Button>()!.Clicked.Set(() => OnClickedBuff(rune));
            }
        );
    }
}
