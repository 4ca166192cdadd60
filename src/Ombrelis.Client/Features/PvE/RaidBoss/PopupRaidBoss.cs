using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The raid: its floors with their progress, the chosen floor's bosses, attempts, reward steps and challenge, and the
/// raid's board.
/// </summary>
public sealed partial class PopupRaidBoss : UIDialog
{
    /// <summary>The player's latest floor, the last one in their records.</summary>
    public static int playerFloor = 1;

    /// <summary>The active floors in table order, then one placeholder for the floors still to come.</summary>
    public static List<ConfigRaidBossRecord> listRaidBoss = [];

    const string FloorNotification = "raidbossfloor";
    const string BoardNotification = "raidbossboard";

    public int indexItem = -1;
    public List<CacheLeaderboardEntry> listDataLeaderBoard = [];
    public List<CacheLeaderboardEntry> listDataLeaderBoardSv = [];
    public long myrankSv = -1;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Init()
    {
        base.Init();
        footer.currentPopup = this;
    }

    /// <summary>The first frame of the dialog's life opens on the list of floors.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        floorContent.SetActive(true);
        UIBossInfo.SceneObject.SetActive(false);
        InitList();
        Reload();
    }

    public override void Shown()
    {
        base.Shown();
        floorList.OnNotificationSriaScrollView += OnFloorNotification;
        boardList.OnNotificationSriaScrollView += OnBoardNotification;
        if (indexItem == -1)
            InitList();
        Reload();
        if (indexItem != -1 && UIBossInfo.SceneObject.ActiveSelf && indexItem < listRaidBoss.Count)
            UIBossInfo.LoadUI(listRaidBoss[indexItem]);
    }

    public override void Hidden()
    {
        base.Hidden();
        floorList.OnNotificationSriaScrollView -= OnFloorNotification;
        boardList.OnNotificationSriaScrollView -= OnBoardNotification;
    }

    public void InitList()
    {
        var floors = Player?.Data.KeyGameMode.RaidBoss.floorsData;
        playerFloor = floors is { Count: > 0 } ? floors.Keys.Last() : 1;
        listRaidBoss = [.. GameConfigManager.ConfigRaidBoss.Records.Where(row => row.isActive), new() { id = 0 }];
        indexItem = Math.Max(listRaidBoss.FindIndex(row => row.id == playerFloor), 0);
        pnlLeaderBoard.SetActive(false);
        pnlEmptyLeaderBoard.SetActive(true);
    }

    public void Reload()
    {
        if (listRaidBoss.Count == 0 || !floorList.SceneObject.ActiveInHierarchy)
            return;
        floorList.UpdateCellData(listRaidBoss.Count, rescroll: false);
    }

    /// <summary>Each floor row is filled, and its click bound, as it comes into sight.</summary>
    void OnFloorNotification(string name, object[] data)
    {
        if (
            name == floorList.UpdateContentEvent
            && data is [_, MVCSriaHolder cell, int index]
            && cell.root.OrNull()?.GetComponent<UIRaidBossFloorComp>() is { } row
            && index >= 0
            && index < listRaidBoss.Count
        )
        {
            var floor = listRaidBoss[index];
            row.LoadUI(floor, () => OnClickedFloor(index, floor));
        }
    }

    void OnBoardNotification(string name, object[] data)
    {
        if (
            name == boardList.UpdateContentEvent
            && data is [_, MVCSriaHolder cell, int index]
            && cell.root.OrNull()?.GetComponent<UILeaderboardComp>() is { } row
            && index >= 0
            && index < listDataLeaderBoard.Count
        )
            row.LoadRaidBossLeaderBoard(listDataLeaderBoard[index], index + 1);
    }

    void OnClickedFloor(int index, ConfigRaidBossRecord floor)
    {
        if (!IsReached(floor))
            return;
        floorContent.SetActive(false);
        indexItem = index;
        UIBossInfo.LoadUI(floor);
    }

    /// <summary>Whether the player's campaign has reached the floor's stage; says which stage when not.</summary>
    public static bool IsReached(ConfigRaidBossRecord floor)
    {
        var needed = StageOf(floor);
        if ((Player?.Statistic.Stage ?? 0) >= needed)
            return true;
        UIManager.ShowMessage(Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", floor.stage.Replace('_', '-')));
        return false;
    }

    /// <summary>The floor's stage as a stage id: "3_10" is 310; anything else 0.</summary>
    public static int StageOf(ConfigRaidBossRecord floor) =>
        int.TryParse(floor.stage.Replace("_", ""), NumberStyles.None, CultureInfo.InvariantCulture, out var stage)
            ? stage
            : 0;

    /// <summary>
    /// Back from a floor's panel to the list of floors. The rows are drawn again: a claim or a battle since they were
    /// drawn has moved the floor's progress and its red dot.
    /// </summary>
    public void OnClickedBackToFloors()
    {
        UIBossInfo.SceneObject.SetActive(false);
        floorContent.SetActive(true);
        Reload();
    }

    public void OnClickedShowLeaderBoard()
    {
        UIManager.ShowLoading();
        listDataLeaderBoardSv.Clear();
        ServerAPINetwork.SendRequest(
            new RaidBossGetLeaderBoardRequest(),
            (response, _) => OnLoadLeaderBoardData(response),
            (_, _) => UIManager.HideLoading()
        );
        floorContent.SetActive(false);
    }

    public void OnLoadLeaderBoardData(RaidBossGetLeaderBoardResponse response)
    {
        UIManager.HideLoading();
        pnlLeaderBoard.SetActive(true);
        if (response.data is not { Count: > 0 } entries)
            return;
        (listDataLeaderBoardSv, myrankSv) = (entries, response.myRank);
        ReloadLeaderBoard(entries);
        OnLoadMyRank();
    }

    public void ReloadLeaderBoard(List<CacheLeaderboardEntry> entries)
    {
        listDataLeaderBoard = entries;
        pnlLeaderBoard.SetActive(true);
        pnlEmptyLeaderBoard.SetActive(entries.Count == 0);
        boardList.UpdateCellData(entries.Count, rescroll: false);
    }

    public void OnLoadMyRank()
    {
        if (Player is not { } me)
            return;
        itemMyRank.LoadRaidBossLeaderBoard(
            new CacheLeaderboardEntry
            {
                DisplayName = me.Profile.DisplayName,
                PlayFabId = me.PlayerId,
                Avatar = me.Statistic.Avatar,
                Level = me.Statistic.Level,
                Server = ServerAPINetwork.HomeServer,
                PowerCampaign = me.Statistic.PowerCampaign,
                Frame = me.Statistic.Frame,
                avatarUrl = me.Profile.Avatar,
                StatValue = me.Data.KeyGameMode.RaidBoss.GetTotalScore(),
            },
            (int)myrankSv
        );
    }

    public void OnClickedHideLeaderBoard()
    {
        pnlLeaderBoard.SetActive(false);
        floorContent.SetActive(true);
    }
}
