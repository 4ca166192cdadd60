/*
 * Shows one leaderboard, taken from memory when a list is kept there and fetched otherwise. Setup
 * picks the layout and the board, then GetBoardsAndSetup chooses the path: a kept list goes to
 * SetupBoard, the arena goes through FetchArena, and other boards go through GetCacheLeaderboard
 * to SetupBoardCache. Both ends fill the rows first and the player's own row last. The fields
 * param, lbName, isTowerRace, isTournament and classic are set by Setup and steer everything after
 * it, including the callbacks that arrive later.
 */
using System.Globalization;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Features.PvP;

/// <summary>
/// The players of the player's server ranked on one board, at most 50, with the player's own row below. Opened from the
/// hall of fame it also offers that board's milestone rewards.
/// </summary>
public sealed partial class PopupLeaderboard : UIDialog
{
    public enum Source
    {
        /// <summary>
        /// Opened from the hall of fame: the rewards button is shown and its red dot kept up to
        /// date.
        /// </summary>
        HOF = 0,
        Others = 1,
    }

    /// <summary>
    /// Without a source the board opens with no rewards button.
    /// </summary>
    public readonly record struct Param(LeaderboardType type, Source source = Source.Others);

    /// <summary>What the menu's ranking button shows, for it names no board.</summary>
    public static readonly Param Default = new(LeaderboardType.CAMPAIGN, Source.Others);

    /// <summary>
    /// Not counted down here; it is handed to the listeners of the shown and hidden messages.
    /// </summary>
    public int timeBeforeResetCaches = 600;
    /// <summary>
    /// Limits both the arena request and the rows drawn from any list.
    /// </summary>
    public int limitLeaderboardItem = 50;

    Param param;
    /// <summary>
    /// Statistic name without the server. It chooses the arm in LoadRow and OwnStanding and is
    /// passed on to the rows.
    /// </summary>
    string lbName = "";
    bool isTowerRace;
    bool isTournament;
    /// <summary>
    /// The four properties below read this on each access, so it must be set before the first
    /// widget is touched.
    /// </summary>
    bool classic;

    // The widgets of the layout in use: the classic one for the arena and the tournament, the hall's for the rest.
    Text txt_title => classic ? txt_title_old : txt_title_HOF;
    UILeaderboardComp me => classic ? me_old : me_HOF;
    SceneObject main_content => classic ? main_content_old : main_content_hof;
    RowList<UILeaderboardComp> content_list => classic ? content_list_old : content_list_hof;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        // A missing parameter, or one of another type, opens the campaign board.
        param = Parameter is Param given ? given : Default;
        Setup();
        MessageBus.Subscribe(MessageType.OnClaimedHallOfFameReward, OnClaimedHallOfFameReward);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnClaimedHallOfFameReward, OnClaimedHallOfFameReward);
    }

    public void Setup()
    {
        (isTowerRace, isTournament) = (false, false);
        // Has to come first: it sets classic, and the txt_title used below depends on it.
        SetupTypeOfLeaderboard(param.type);
        var board = Boards.Of(param.type);
        lbName = board.Name;
        txt_title.Value = Localization.Get(board.Title);
        isTournament = param.type == LeaderboardType.TOURNAMENT;
        // Relies on the enum's order. Any type placed between TOWER_BEAST and TOWER_DEMON counts
        // as a tower race.
        isTowerRace = param.type is >= LeaderboardType.TOWER_BEAST and <= LeaderboardType.TOWER_DEMON;
        GetBoardsAndSetup(param.type);
        // The list may still be loading when this is sent, since the fetches answer later.
        MessageBus.Send(MessageType.OnLeaderboardShowned, this, timeBeforeResetCaches);
    }

    void SetupTypeOfLeaderboard(LeaderboardType type)
    {
        btn_reward_HOF.SetActive(param.source == Source.HOF);
        if (param.source == Source.HOF)
            CheckShowNotice(type);
        classic = type is LeaderboardType.ARENA or LeaderboardType.TOURNAMENT;
        BG.SetActive(classic);
        BG_HOF.SetActive(!classic);
        // From the list up to its column, then to the stack around it, so the title and own row
        // are switched along with the list.
        main_content_old.Parent!.Parent!.SetActive(classic);
        main_content_hof.Parent!.Parent!.SetActive(!classic);
    }

    void GetBoardsAndSetup(LeaderboardType type)
    {
        // A kept list with at least one entry is shown straight away, with no request and no
        // loading overlay.
        if (PFDataManager.GetLeaderboard(type) is { Count: > 0 } kept)
        {
            SetupBoard(kept);
            return;
        }
        // List and empty notice stay out of sight during the fetch; the callbacks have to hide the
        // loading overlay again on success and on failure.
        main_content.SetActive(false);
        pnlEmpty.SetActive(false);
        UIManager.ShowLoading();
        if (type == LeaderboardType.ARENA)
        {
            FetchArena();
            return;
        }
        GetCacheLeaderboard(
            Boards.Of(type).Cache,
            () =>
            {
                // Runs after a failed request too, and then shows whatever the cache still holds
                // for this type.
                main_content.SetActive(true);
                UIManager.HideLoading();
                SetupBoardCache(PFDataManager.GetLeaderboardCache(type));
            }
        );
    }

    void FetchArena()
    {
        // The statistics asked for in ProfileConstraints are where SetupBoard finds each player's
        // avatar, level, frame and arena power.
        GetLeaderboardRequest request = new()
        {
            StatisticName = PFStatistic.GetKeyStatisticLeaderboardByServer(
                STAT_LADDER_POINT,
                ServerAPINetwork.HomeServer
            ),
            StartPosition = 0,
            MaxResultsCount = limitLeaderboardItem,
            ProfileConstraints = new() { ShowDisplayName = true, ShowStatistics = true },
        };
        PlayFabClientAPI.Call(
            BackendRoutes.GetLeaderboard,
            request,
            result =>
            {
                main_content.SetActive(true);
                pnlEmpty.SetActive(false);
                UIManager.HideLoading();
                if (result.Leaderboard is { Count: > 0 } entries)
                {
                    PFDataManager.SetLeaderboard(LeaderboardType.ARENA, entries);
                    // Reads the list back from where it was just stored, and falls back on the raw
                    // answer if nothing comes back.
                    SetupBoard(PFDataManager.GetLeaderboard(LeaderboardType.ARENA) ?? entries);
                    return;
                }
                main_content.SetActive(false);
                pnlEmpty.SetActive(true);
            },
            error =>
            {
                // The list was hidden before the request and stays hidden after an error.
                UIManager.HideLoading();
                Log.Error(error.GenerateErrorReport());
            }
        );
    }

    /// <summary>Fetches one of the server's cached boards, and keeps its first place for the hall of fame.</summary>
    void GetCacheLeaderboard(CacheDataType cacheType, Action then)
    {
        // With no board name there is nothing to request, yet the callback must still run, because
        // it hides the loading overlay.
        if (Boards.NameOfCache(cacheType) is not { } name)
        {
            then();
            return;
        }
        // Used twice: to find the list in the answer and to store its first place.
        var key = PFStatistic.GetKeyStatisticLeaderboardByServer(name, ServerAPINetwork.HomeServer);
        ServerAPINetwork.SendRequest(
            new GetLeaderboardCacheRequest((int)cacheType, top1: false),
            (response, _) =>
            {
                if (response.data?.GetValueOrDefault(key) is { Count: > 0 } list)
                {
                    PFDataManager.SetLeaderboardCache(cacheType, list);
                    // The first entry is taken as the first place, so the list must arrive best
                    // first. HallOfFameBoards.FirstOf finds it only if KeyOf produces this same
                    // key.
                    PFDataManager.HallOfFameData[key] = PFDataManager.AsBackendEntry(list[0]);
                    // Sent after both stores, so listeners already find the new list and first
                    // place.
                    MessageBus.Send(MessageType.OnLeaderboardCacheUpdate);
                }
                then();
            },
            (_, error) =>
            {
                Log.Error(
                    $"Receive error GetDataCacheResponse, error={Debugger.FindConstName<NetAPIErrorCode>(error)}"
                );
                then();
            }
        );
    }

    void SetupBoard(List<PlayerLeaderboardEntry> entries)
    {
        var shown = entries.Take(limitLeaderboardItem).ToList();
        content_list.Show(
            shown,
            (row, entry, index) =>
            {
                // Null when the entry has no profile.
                var statistics = entry.Profile?.Statistics;
                // Which picture each player shows, written as an error that headless runs allow on this path.
                OrdinaryErrors.Write(entry.DisplayName + ": urlAvatar: " + entry.Profile?.AvatarUrl);
                row.LoadData(
                    entry.PlayFabId ?? "",
                    null,
                    PFStatistic.GetValueFromStatisticModel(statistics, STAT_AVATAR),
                    PFStatistic.GetValueFromStatisticModel(statistics, STAT_LEVEL),
                    NameOf(entry.DisplayName),
                    PFStatistic.GetValueFromStatisticModel(statistics, STAT_POWER_ARENA),
                    Number(entry.StatValue),
                    Number(index + 1),
                    lbName,
                    LeaderboardType.ARENA,
                    PFStatistic.GetValueFromStatisticModel(statistics, STAT_FRAME),
                    "",
                    entry.Profile?.AvatarUrl ?? ""
                );
            }
        );
        // Without a player the own row is left as it is.
        if (Player is not { } player)
            return;
        var own = player.Statistic;
        // Comes from the player's own data rather than the list, so it is filled even when the
        // player is not among the rows. ArenaRank counts from 0, hence the 1 added to it.
        me.LoadData(
            player.PlayerId,
            null,
            own.Avatar,
            own.Level,
            NameOf(player.Profile.DisplayName),
            own.PowerArena,
            Number(own.LadderPoint),
            Number(PFDataManager.ArenaRank + 1),
            lbName,
            param.type,
            own.Frame,
            "",
            player.Profile.Avatar ?? ""
        );
    }

    public void SetupBoardCache(List<CacheLeaderboardEntry>? entries)
    {
        main_content.SetActive(true);
        // With null or no entries the rows and the achievement update are skipped, but the own row
        // below is still filled.
        if (entries is { Count: > 0 })
        {
            content_list.Show(entries.Take(limitLeaderboardItem), (row, entry, index) => LoadRow(row, entry, index));
            PFDataManager.UpdateLeaderboardAchivement(param.type, entries);
        }
        if (Player is not { } player)
            return;
        // Searches the whole list, not just the rows shown, so a player at index 72 reads place 73
        // though only 50 rows are drawn. No list counts as not found.
        var index = entries?.FindIndex(entry => entry.PlayFabId == player.PlayerId) ?? -1;
        var place = index < 0 ? "N/A" : Number(index + 1);
        var (progress, power) = OwnStanding(player.Statistic);
        // The tournament's place comes from the points, not from the list: 400 points are place 1,
        // 248 are place 153, and exactly 247 reads N/A.
        if (isTournament)
            place = player.Statistic.TournamentPoint == 247 ? "N/A" : Number(401 - player.Statistic.TournamentPoint);
        LoadOwn(player, progress, place, power);
    }

    void LoadRow(UILeaderboardComp row, CacheLeaderboardEntry entry, int index)
    {
        var value = entry.StatValue;
        // Tournament rows also take their place from the points, held between 0 and 400, so two
        // entries with equal points show the same place. Boards without a power of their own reuse
        // the ranked value as power.
        var (place, progress, power) = lbName switch
        {
            STAT_STAGE => (Number(index + 1), Stage((int)value), entry.PowerCampaign),
            STAT_TOWER_LEVEL => (Number(index + 1), Number(value), entry.PowerTower),
            STAT_TOURNAMENT_POINT => (Number(Math.Clamp(401 - value, 0, 400)), Number(value), entry.PowerTournament),
            _ => (Number(index + 1), Number(value), value),
        };
        LoadEntry(
            row,
            isTournament,
            new(
                entry.PlayFabId ?? "",
                entry.Avatar,
                entry.Level,
                NameOf(entry.DisplayName),
                entry.Frame,
                entry.avatarUrl ?? ""
            ),
            power,
            progress,
            place,
            isMe: false
        );
    }

    (string Progress, long Power) OwnStanding(MyStatistic own) =>
        lbName switch
        {
            STAT_STAGE => (Stage(own.Stage), own.PowerCampaign),
            STAT_TOWER_LEVEL => (Number(own.TowerLevel), own.PowerTower),
            STAT_TOURNAMENT_POINT => (Number(own.TournamentPoint), own.PowerTournament),
            _ when isTowerRace => (Number(Boards.OwnValue(own, lbName)), 0),
            _ => (Number(Boards.OwnValue(own, lbName)), Boards.OwnValue(own, lbName)),
        };

    void LoadOwn(ClientDataPlayer player, string progress, string place, long power)
    {
        var own = player.Statistic;
        // Picks the same row shape as the entries above: whole for the classic boards, the others
        // by isTowerRace.
        LoadEntry(
            me,
            param.type is LeaderboardType.ARENA or LeaderboardType.TOURNAMENT,
            new(
                player.PlayerId,
                own.Avatar,
                own.Level,
                NameOf(player.Profile.DisplayName),
                own.Frame,
                player.Profile.Avatar ?? ""
            ),
            power,
            progress,
            place,
            isMe: true
        );
    }

    /// <summary>
    /// Lets LoadEntry treat a cached entry and the local player alike. Both callers replace a
    /// missing avatar address with an empty string first.
    /// </summary>
    readonly record struct Entrant(string Id, int Avatar, int Level, string Name, int Frame, string AvatarUrl);

    /// <summary>
    /// Fills a row by the board's kind: a whole row with its power, a tower race's climb, or a hall-of-fame entry.
    /// </summary>
    void LoadEntry(UILeaderboardComp row, bool whole, Entrant who, long power, string progress, string place, bool isMe)
    {
        // The order matters: whole wins over isTowerRace. Power is used only by the whole row and
        // isMe only by the hall-of-fame row.
        if (whole)
            row.LoadData(
                who.Id,
                null,
                who.Avatar,
                who.Level,
                who.Name,
                power,
                progress,
                place,
                lbName,
                param.type,
                who.Frame,
                "",
                who.AvatarUrl
            );
        else if (isTowerRace)
            row.LoadDataTowerRace(
                who.Id,
                null,
                who.Avatar,
                who.Level,
                who.Name,
                progress,
                place,
                lbName,
                who.Frame,
                who.AvatarUrl
            );
        else
            row.LoadDataHOF(
                who.Id,
                null,
                who.Avatar,
                who.Level,
                who.Name,
                progress,
                place,
                isMe,
                lbName,
                who.Frame,
                who.AvatarUrl
            );
    }

    /// <summary>Whether a milestone of this board can be collected; the red dot on the rewards says so.</summary>
    public bool CheckShowNotice(LeaderboardType type)
    {
        // False for boards the hall of fame does not honour, for an unknown first place and for a
        // board without milestones, so the dot goes dark in those cases.
        var can = HallOfFameBoards.CanCollect(type);
        notiObject.SetActive(can);
        return can;
    }

    void OnClaimedHallOfFameReward()
    {
        // Opened from elsewhere the rewards button is hidden, so there is no dot to refresh.
        if (param.source == Source.HOF)
            CheckShowNotice(param.type);
    }

    public void OnRewardClicked()
    {
        leaderboardProgress.SceneObject.SetActive(true);
        leaderboardProgress.Init(param.type, false);
    }

    public void OnExitClick()
    {
        // Sent before closing, while the dialog it passes along is still open.
        MessageBus.Send(MessageType.OnLeaderboardHidden, this, timeBeforeResetCaches);
        CloseDialog();
    }

    /// <summary>
    /// Null and empty names both become the default nickname.
    /// </summary>
    static string NameOf(string? name) => string.IsNullOrEmpty(name) ? GameConst.PREFIX_DEFAULT_NICK_NAME : name;

    /// <summary>
    /// The invariant culture keeps the digits and sign the same in every system language.
    /// </summary>
    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A stage value as chapter, dash and two-digit stage: 1203 is 12-03.</summary>
    public static string Stage(int value) =>
        string.Format(CultureInfo.InvariantCulture, "{0}-{1:00}", value / 100, value % 100);
}
