/*
 * Runs the trail dialog: it draws the floors, scrolls between them and swaps the tower for
 * whichever view is opened over it. Shown subscribes to the two scroll messages and calls Setup,
 * which rebuilds the rows from the month's table and the player's trail; Hidden drops the
 * subscriptions. The static field shown lets floor rows and other code reach the dialog through
 * static methods. Scroll requests, from arrows or messages, meet in ScrollTo, where
 * isPlayAnimScroll admits one glide at a time. Views that cover the tower switch floorList off,
 * and leaving them must switch it on again.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The month's trail: twenty floors climbed from the bottom, each with its enemies and three chests, the final chest on
/// top, the time left in the month, and the views laid over the tower: a floor's battle, the rewards, help between
/// friends and the month's board.
/// </summary>
public sealed partial class PopupTrailAscension : UIDialog
{
    public const int Floors = 20;
    /// <summary>
    /// Floor 20 lies at 19 / 20 = 0.95 on the scroll, under this limit, so the chest arrow still
    /// shows there and goes only near the very top.
    /// </summary>
    const float ChestArrowBelow = 0.965f;
    /// <summary>
    /// Equals one floor's step, 1 / 20. It sets both when the down arrow appears and when a
    /// downward glide counts as arrived.
    /// </summary>
    const float NearFloor = 0.05f;

    /// <summary>Two frames.</summary>
    const float GlideEvery = 2f / 60f;

    /// <summary>
    /// The dialog last initialised or shown. Hidden does not clear it, so the static methods can
    /// still act on a hidden dialog; while it is null they do nothing.
    /// </summary>
    static PopupTrailAscension? shown;

    /// <summary>
    /// True from the start of a glide until GlideStep reports arrival, the one place that clears
    /// it. A path that stops the repeat without clearing it would block later scrolls.
    /// </summary>
    bool isPlayAnimScroll;
    Delay? moveNaviObserver;
    /// <summary>
    /// Lets only the first Setup jump to the current floor; later ones keep the place the player
    /// scrolled to.
    /// </summary>
    bool firstScroll = true;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>The player's trail of this month.</summary>
    public static TrailAscensionInfo PlayerTSInfo => Player?.Data.KeyTrailAscension.info ?? new();

    /// <summary>The row of the current month, or an empty one when the table has none.</summary>
    public static ConfigTrailAscensionRecord Month =>
        GameConfigManager.ConfigTrailAscension.Records.FirstOrDefault(row => row.month == UtcTime.Now.Month) ?? new();

    public override void Init()
    {
        base.Init();
        shown = this;
        // ShowChest hides the tower, and this callback is how it comes back when the chest view is
        // left.
        uiChest.onLeave = () => SetActiveFloorContent(true);
    }

    public override void Shown()
    {
        base.Shown();
        shown = this;
        // Paired with Unsubscribe in Hidden, so the scroll messages reach the dialog only between
        // the two.
        Subscribe();
        Setup();
    }

    public override void Hidden()
    {
        Unsubscribe();
        uiHelp.SceneObject.SetActive(false);
        base.Hidden();
    }

    void Subscribe()
    {
        MessageBus.Subscribe(MessageType.OnTrailAscensionMoveToFloor, OnTrailAscensionMoveToFloor, immediate: true);
        MessageBus.Subscribe(MessageType.OnTrailAscensionMoveToReward, OnTrailAscensionMoveToReward, immediate: true);
    }

    void Unsubscribe()
    {
        MessageBus.Unsubscribe(MessageType.OnTrailAscensionMoveToFloor, OnTrailAscensionMoveToFloor);
        MessageBus.Unsubscribe(MessageType.OnTrailAscensionMoveToReward, OnTrailAscensionMoveToReward);
    }

    public void Setup()
    {
        var month = Month;
        var info = PlayerTSInfo;
        timeEnd.Init(UtcTime.Now, info.timeEnd, null, "UI_END_IN");
        var battle = GameManager.instance.OrNull();
        // The closing null stands for the final chest, giving the table's floors plus one row.
        List<AscensionEnemyInfo?> rows = [.. month.listFloorEnemies, null];
        floorContent.Show(
            rows,
            (row, enemyInfo) =>
            {
                row.IsChestReward = enemyInfo is null;
                if (enemyInfo is not null)
                {
                    var rewardInfo = month.listFloorRewards.Find(each => each.floor == enemyInfo.floor) ?? new();
                    // The completed floor is consumed here: its row is loaded as just unlocked
                    // once, then the number is reset to 0 so the next Setup draws it as an
                    // ordinary floor.
                    var justUnlocked = battle?.trialAscensionJustCompletedFloor == enemyInfo.floor;
                    row.LoadUI(this, info, rewardInfo, enemyInfo, justUnlocked);
                    if (justUnlocked && battle is not null)
                        battle.trialAscensionJustCompletedFloor = 0;
                }
                else
                    row.LoadChest(this, info);
                // Moving each row to the front reverses the list: floors 1, 2, 3 and the chest end
                // up as chest, 3, 2, 1 from the top. This relies on the table listing floors in
                // ascending order.
                row.SceneObject.SetAsFirstSibling();
            }
        );
        floorList.SetActive(true);
        if (firstScroll)
        {
            scrollRect.NormalizedPosition = new(0f, ScrollOf(info.currentFloorUnlocked));
            firstScroll = false;
        }
        notiHelp.SetActive(info.listHelpRequest is { Count: > 0 });
        // The tower was switched on a few lines above, so a battle view that is still open has to
        // switch it off again.
        if (pnlBattleInfo.SceneObject.ActiveSelf)
            floorList.SetActive(false);
    }

    /// <summary>A floor's place on the scroll: floor 1 at the bottom, the chest at the top.</summary>
    public static float ScrollOf(int floor) => Math.Clamp((floor - 1) / (float)Floors, 0f, 1f);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var position = scrollRect.NormalizedPosition.Y;
        naviMoveToChest.SetActive(position < ChestArrowBelow);
        // With floor 5 current, its place is 0.2 and the arrow appears above 0.25. Below the
        // current floor the difference is negative and the arrow stays hidden.
        naviMoveDown.SetActive(position - ScrollOf(PlayerTSInfo.currentFloorUnlocked) > NearFloor);
    }

    public static void SetActiveFloorContent(bool active) => shown?.floorList.SetActive(active);

    public void OnSetActiveFloorContent(bool active) => SetActiveFloorContent(active);

    /// <summary>Shows what a chest holds and what opens it.</summary>
    public static void ShowItemRewardCondition(string itemId, int quantity, string condition)
    {
        if (shown is not { } dialog)
            return;
        dialog.txtCondition.Value = condition;
        dialog.itemRewardCondition.SetupItem(ItemGrid.MakeItemDetail(itemId, quantity));
        dialog.pnlItemToolCondition.SetActive(true);
    }

    void HideCondition() => pnlItemToolCondition.SetActive(false);

    public void ShowBattleInfo(TrailAscensionInfo info, AscensionRewardInfo rewards, AscensionEnemyInfo enemies)
    {
        pnlBattleInfo.LoadUI(info, rewards, enemies);
        pnlBattleInfo.SceneObject.SetActive(true);
        floorList.SetActive(false);
    }

    public void ShowChest()
    {
        // Activating the chest view is left to its LoadUI; this method itself only takes the tower
        // away.
        uiChest.LoadUI();
        floorList.SetActive(false);
    }

    public void OnClickReward()
    {
        uiListReward.SceneObject.SetActive(true);
        uiListReward.Refresh();
        floorList.SetActive(false);
    }

    public void OnClickedShowHelpPopup()
    {
        uiHelp.SceneObject.SetActive(true);
        uiHelp.Refresh();
        floorList.SetActive(false);
    }

    public void OnClickedMoveToAscensionChest() => ScrollTo(1f, toChest: true);

    public void OnClickedMoveToFloor() => ScrollTo(ScrollOf(PlayerTSInfo.currentFloorUnlocked), toChest: false);

    void OnTrailAscensionMoveToReward(BusMessage message) => OnClickedMoveToAscensionChest();

    void OnTrailAscensionMoveToFloor(BusMessage message)
    {
        // A message whose data is not an int is ignored.
        if (message.Data is int floor)
            ScrollTo(ScrollOf(floor), toChest: false);
    }

    /// <summary>
    /// Glides a quarter of the way every second frame; one glide at a time. It runs on a repeat the dialog owns, which
    /// goes on while the dialog is hidden, so that a glide cut short by leaving never holds back the next one.
    /// </summary>
    void ScrollTo(float target, bool toChest)
    {
        // A request made during a glide is dropped, not queued, so the running glide keeps its
        // target.
        if (isPlayAnimScroll)
            return;
        isPlayAnimScroll = true;
        // The first step is taken at once. If it already arrives, no repeat is started and there
        // is nothing to cancel.
        if (GlideStep(target, toChest))
            return;
        moveNaviObserver = Delay.Repeat(
            GlideEvery,
            GlideEvery,
            () =>
            {
                if (GlideStep(target, toChest))
                    moveNaviObserver?.Cancel();
            },
            this,
            Pace.Frame
        );
    }

    /// <summary>Moves one step of a glide; true once the glide has arrived and ended.</summary>
    bool GlideStep(float target, bool toChest)
    {
        var position = scrollRect.NormalizedPosition.Y;
        // Each step covers a quarter of what is left, which alone would never quite arrive, hence
        // the thresholds. Towards the chest from 0 the positions run 0.25, 0.4375 and on until
        // 0.99 is reached. Otherwise the glide only runs downwards: from 1 to 0.2 it passes 0.8
        // and 0.65, while a target above the position, or within 0.05 below it, fails the test
        // straight away.
        if (toChest ? position < 0.99f : position - target > NearFloor)
        {
            scrollRect.NormalizedPosition = new(0f, position + (target - position) / 4f);
            return false;
        }
        // Closes the remaining gap exactly, or makes the whole move in one jump when the test
        // above failed on the first step.
        scrollRect.NormalizedPosition = new(0f, target);
        if (!toChest)
            naviMoveDown.SetActive(false);
        isPlayAnimScroll = false;
        return true;
    }

    /// <summary>Asks every friend for help on the current floor, for gems the server takes.</summary>
    public void OnClickedHelp()
    {
        // Kept in a local so that the success handler adds the floor to the same trail object the
        // checks read, even if the player's data is replaced meanwhile.
        var info = PlayerTSInfo;
        var floor = info.currentFloorUnlocked;
        // The checks run in order and only the first that fails is reported: too few gems, then
        // help already asked for this floor, then floors above 10 before nextTimeOpenFullFloor.
        // Floor 10 itself passes the last one at any time.
        if ((Player?.Currency.Gem ?? 0) < GameFormula.GemCostHelpTrailAscension)
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_ENOUGH_GEM"));
        else if (info.listSentHelp?.Contains(floor) == true)
            UIManager.Instance.AddFloatingText(Localization.Get("UI_SENT_HELP_ALREADY"));
        else if (floor > 10 && UtcTime.Now < info.nextTimeOpenFullFloor)
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_UNLOCK_FLOOR"));
        else
            ServerAPINetwork.SendRequest(
                new TrailAscensionSendHelpRequest(floor),
                (_, _) =>
                {
                    (info.listSentHelp ??= []).Add(floor);
                    // The floor has just been added to listSentHelp, so a second request for it is
                    // refused locally without asking the server.
                    UIManager.Instance.AddFloatingText(
                        Localization.Get("UI_SENT_HELP_SUCCESS"),
                        Vector2.Zero,
                        FloatingType.OK
                    );
                    pnlHelpRequest.SetActive(false);
                    GameAnalytic.AscensionTrialSendHelp(floor, Player?.Statistic.Stage ?? 0);
                },
                (_, code) => Log.Info("Asking for help on the trail failed: " + code)
            );
    }

    public void OnClickedLeaderboard()
    {
        // Old rows go before the request is sent, so a slow or failed answer leaves none of them
        // behind.
        leaderboardContent.Clear();
        var now = UtcTime.Now;
        // Month and year come from a single reading of the clock, so they cannot straddle a new
        // year. The month has no leading zero: March gives TRIAL_ASCENSION_3_ followed by the
        // year.
        var name = string.Format(CultureInfo.InvariantCulture, "TRIAL_ASCENSION_{0}_{1}", now.Month, now.Year);
        ServerAPINetwork.SendRequest(
            new GetLeaderboardAPIRequest(name, 100, 0),
            (response, _) => ShowBoard(response.data ?? []),
            (_, code) => Log.Info("The trail's board failed: " + code)
        );
    }

    void ShowBoard(List<CacheLeaderboardEntry> entries)
    {
        // An empty board opens nothing and the tower stays as it is; the same holds if the
        // player's data has gone by the time the answer arrives.
        if (entries.Count == 0 || Player is not { } me)
            return;
        // Shown before its rows are drawn, so that their avatars are made and can ask for the players' own pictures.
        pnlLeaderboard.SetActive(true);
        floorList.SetActive(false);
        // Counted from the player's local trail and used in both of the player's lines, so the two
        // agree even where the board's value lags behind.
        var chests = PlayerTSInfo.GetAllCountChestUnlocked().ToString(CultureInfo.InvariantCulture);
        var place = 0;
        CacheLeaderboardEntry? mine = null;
        var position = 0;
        leaderboardContent.Show(
            entries,
            (row, entry) =>
            {
                // Raised before use, so places start at 1. They follow the order of the entries as
                // received; nothing is sorted here.
                position++;
                var own = entry.PlayFabId == me.PlayerId;
                if (own)
                    (mine, place) = (entry, position);
                row.LoadData(
                    entry.PlayFabId ?? "",
                    GameConfigManager.configHero.GetConfigRecordById(entry.Avatar),
                    entry.Avatar,
                    entry.Level,
                    entry.DisplayName ?? "",
                    entry.PowerCampaign,
                    entry.StatValue.ToString(CultureInfo.InvariantCulture),
                    position.ToString(CultureInfo.InvariantCulture),
                    "",
                    LeaderboardType.CAMPAIGN,
                    entry.Frame,
                    own ? chests : entry.StatValue.ToString(CultureInfo.InvariantCulture),
                    entry.avatarUrl ?? ""
                );
            }
        );
        // Must come after Show, whose row callback fills mine and place. A player missing from the
        // received entries gets a score of 0 and the place N/A, but still the local chest count.
        leaderboardMe.LoadData(
            me.PlayerId,
            GameConfigManager.configHero.GetConfigRecordById(me.Statistic.Avatar),
            me.Statistic.Avatar,
            me.Statistic.Level,
            me.Profile.DisplayName ?? "",
            me.Statistic.PowerCampaign,
            mine?.StatValue.ToString(CultureInfo.InvariantCulture) ?? "0",
            mine is null ? "N/A" : place.ToString(CultureInfo.InvariantCulture),
            "",
            LeaderboardType.CAMPAIGN,
            me.Statistic.Frame,
            chests,
            me.Profile.Avatar ?? ""
        );
    }

    /// <summary>The page's one back button leaves the view laid over the tower before the trail.</summary>
    void OnClickedBack()
    {
        // One press closes one view, the first found active in this order, and the dialog itself
        // closes only when none is. A new overlay needs its own branch here, or back would leave
        // the trail while it is open.
        if (uiChest.SceneObject.ActiveSelf)
            uiChest.OnClickedBack();
        else if (pnlBattleInfo.SceneObject.ActiveSelf)
            pnlBattleInfo.OnClickedBack();
        else if (uiHelp.SceneObject.ActiveSelf)
            uiHelp.OnClickedBack();
        else if (uiListReward.SceneObject.ActiveSelf)
            uiListReward.OnClickedBack();
        else if (pnlLeaderboard.ActiveSelf)
            OnClickedHideLeaderboard();
        else
            CloseDialog();
    }

    void OnClickedHideLeaderboard()
    {
        pnlLeaderboard.SetActive(false);
        floorList.SetActive(true);
    }
}
