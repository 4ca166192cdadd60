/*
 * Shows two lists built from the same row type: suggested players drawn from poolData, and a panel
 * over them with friends long away. ShowFriends starts both, pulling the friend list first when
 * none is held and asking for suggestions when the pool is empty. While the tab is enabled, bus
 * messages about requests, removals and blocks update the rows already shown through the Reactions
 * table. Add-all works through a queue of the shown rows, and closing the away panel tells the
 * server that it was seen.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>
/// The comeback friend tab: how many friends the player has, the friends away for more than three days (shown by
/// itself until the player closes it once), and up to ten players suggested as new friends.
/// </summary>
public sealed class UIEventComebackFriend : View
{
    /// <summary>
    /// Three days: 3 * 86,400 seconds.
    /// </summary>
    public const long AwaySeconds = 259_200;
    public const int MostRows = 10;
    Text txtFriendNum = null!;
    RowList<UIComebackFriendComp> pnlContent = null!;
    SceneObject pnlInactive = null!;
    RowList<UIComebackFriendComp> pnlInactiveContent = null!;

    public List<CacheLeaderboardEntry> poolData = [];

    /// <summary>
    /// Pairs each message with what it does to the tab, given the player id the message carries.
    /// OnEnable, OnDisable and React all work from this table, so a new message needs just an entry
    /// here. Unfriending touches the away list alone, the one that holds friends; a block hides the
    /// player in both.
    /// </summary>
    static readonly (string Name, Action<UIEventComebackFriend, string?> React)[] Reactions =
    [
        (EventComebackMessage.OnSendFriendRequest, (tab, id) => tab.RefreshSentText(id)),
        (EventComebackMessage.OnApproveFriendRequest, (tab, id) => tab.RefreshSentText(id)),
        (EventComebackMessage.OnUnfriendRequest, (tab, id) => Hide(tab.pnlInactiveContent, id)),
        (
            EventComebackMessage.OnBlockFriendRequest,
            (tab, id) =>
            {
                Hide(tab.pnlInactiveContent, id);
                Hide(tab.pnlContent, id);
            }
        ),
    ];

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Skin.Label(out txtFriendNum),
                        Ui.Scroll(Ui.Column().Gap(12f).Rows(out pnlContent, Ui.View<UIComebackFriendComp>())).Grow(),
                        Ui.Row(
                                Skin.Button(
                                        "btn_comeback_friend_refresh",
                                        Plates.Blue,
                                        OnClickedRefreshed,
                                        Ui.Row(Skin.Icon("refresh", 52f), Skin.Label("UI_REFRESH")).Gap(10f)
                                    )
                                    .Width(340f),
                                Skin.PrimaryButton("btn_comeback_add_all", "UI_ADD_ALL", OnClickedAddAll).Width(340f)
                            )
                            .Gap(30f)
                    )
                    .Gap(18f),
                Ui.Stack(
                        Ui.Plate(Plates.Shade),
                        Skin.Paper(
                                Ui.Scroll(
                                        Ui.Column()
                                            .Gap(12f)
                                            .Rows(out pnlInactiveContent, Ui.View<UIComebackFriendComp>())
                                    )
                                    .Height(700f),
                                Skin.SecondaryButton(
                                    "btn_comeback_inactive_close",
                                    "UI_CLOSE",
                                    OnHidePanelInActiveFriends
                                )
                            )
                            .Padding(24f)
                    )
                    .Bind(out pnlInactive)
                    .Hidden()
            )
            .Name("UIEventComebackFriend");

    static ComebackLoginReward? Track => ServerAPINetwork.GetPlayerMe()?.Data.KeyReward.ComebackLoginReward;

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var (name, _) in Reactions)
            MessageBus.Subscribe(name, React);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var (name, _) in Reactions)
            MessageBus.Unsubscribe(name, React);
    }

    /// <summary>
    /// For a name outside the table Array.Find gives an entry whose React is null, so this relies
    /// on the tab subscribing to the table's names alone. Data that is not a string reaches the
    /// reaction as a null id.
    /// </summary>
    void React(BusMessage message) =>
        Array.Find(Reactions, each => each.Name == message.Name).React(this, message.Data as string);

    public void ShowFriends()
    {
        ShowCount();
        // The away panel needs the friend list, so with none held it waits for the pull, which
        // also corrects the count shown above. The suggestions below do not wait for it.
        if (!PFFriendManager.HasFriends)
            PFFriendManager.PullFriendInfos(
                force: true,
                showLoading: false,
                () =>
                {
                    if (!this.IsAlive())
                        return;
                    ShowCount();
                    OpenInactiveOnce();
                }
            );
        else
            OpenInactiveOnce();
        // A pool from an earlier visit is drawn from again at random, without another request.
        if (poolData.Count > 0)
        {
            RenderListFriendSuggest();
            return;
        }
        poolData = [];
        GetListSuggestedPlayers(entries =>
        {
            if (!this.IsAlive())
                return;
            poolData = entries;
            RenderListFriendSuggest();
        });
    }

    void ShowCount() =>
        txtFriendNum.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0}: {1}/30",
            Localization.Get("UI_FRIENDS"),
            PFFriendManager.GetFriendList().Count
        );

    void OpenInactiveOnce()
    {
        // Missing player data counts as not viewed. The panel opens at each ShowFriends until the
        // flag in the player's data is true, provided some friend is away.
        if (Track?.viewedListFriendInactive != true && HasFriendsInactive(AwaySeconds))
            ShowInactiveFriends();
    }

    /// <summary>A friend is away when "status" (0 while online) saw them more than that many seconds ago.</summary>
    public static bool IsAway(FriendInfo friend, long seconds)
    {
        var status = PFStatistic.GetValueFromStatisticModel(friend.Profile?.Statistics, "status");
        // The statistic is held less SHIFT_TIME, so that is added back before comparing with the
        // clock. The limit is strict: with 259,200 seconds, a friend seen exactly three days ago
        // is not away, and one second more makes him so.
        return status != 0 && UtcTime.CurrentSeconds - (status + (long)UtcTime.SHIFT_TIME) > seconds;
    }

    public static bool HasFriendsInactive(long seconds) =>
        PFFriendManager.GetFriendList().Exists(friend => IsAway(friend, seconds));

    public void ShowInactiveFriends()
    {
        pnlInactive.SetActive(true);
        // RemoveAll works on a copy, so the list handed out by PFFriendManager keeps its friends.
        var away = GenerateFriendInfoList(PFFriendManager.GetFriendList());
        away.RemoveAll(friend => !IsAway(friend, AwaySeconds));
        pnlInactiveContent.Show(away, (row, friend) => row.LoadData(friend));
    }

    public static List<FriendInfo> GenerateFriendInfoList(List<FriendInfo> friends) => [.. friends];

    /// <summary>The friend screen's own suggestions: players with room for a friend, nearest the player's stage.</summary>
    public static void GetListSuggestedPlayers(Action<List<CacheLeaderboardEntry>> callback) =>
        PFFriendManager.GetListFriendSuggest(entries => callback([.. entries]));

    public void RenderListFriendSuggest()
    {
        // The draw comes before the filter, so if three of the ten drawn are filtered out, seven
        // rows show. The filter runs at each draw because poolData is kept while friendships,
        // blocks and requests change.
        var picked = poolData
            .GetRandomElements(MostRows)
            .Where(entry =>
                !PFFriendManager.IsFriend(entry.PlayFabId)
                && !PFFriendManager.IsBlocked(entry.PlayFabId)
                && !PFFriendManager.CanApproveFriendRequest(entry.PlayFabId)
            )
            .ToList();
        pnlContent.Show(picked, (row, entry) => row.LoadData(entry));
    }

    public void OnHidePanelInActiveFriends()
    {
        pnlInactive.SetActive(false);
        MarkAsSeenInactiveFriends();
    }

    public static void MarkAsSeenInactiveFriends() =>
        ServerAPINetwork.SendRequest(
            new MarkAsSeenListInactiveFriendRequest(),
            (_, _) => { },
            (_, code) => ServerErrorHandler.HandleError(code)
        );

    public void OnClickedRefreshed() => RenderListFriendSuggest();

    /// <summary>
    /// Asks every suggested player shown, one after another: the connection refuses a second friend request while the
    /// one before it is unanswered. A request that times out never answers, so the next goes once its time is up. The
    /// notice shows once the last request has gone out.
    /// </summary>
    public void OnClickedAddAll()
    {
        // The ids are copied before the first request, since a refresh may give a row another
        // player while the queue is still running. Rows switched off by Hide are left out.
        var asked = new Queue<(UIComebackFriendComp Row, string Id)>(
            pnlContent
                .Shown.Where(row => row.SceneObject.ActiveSelf)
                .Select(row => (row, row.PlayerId ?? ""))
                .Where(each => each.Item2.Length > 0)
        );
        var noticed = false;
        AskNext();

        void AskNext()
        {
            while (asked.TryDequeue(out var next))
            {
                // Whichever comes first, the answer or the time-out, moves on; the other then does nothing.
                var done = false;
                // The flag is declared inside the loop, so each request has its own, and a late
                // answer to one request cannot move the queue on a second time.
                void Done()
                {
                    if (done)
                        return;
                    done = true;
                    AskNext();
                }
                // False means that player was already asked, so the loop tries the next at once.
                // True ends this call, and Done takes up the queue again later.
                if (next.Row.SendFriendRequest(next.Id, Done))
                {
                    Delay.CallUnscaled(PFFriendManager.AddFriendTimeOut, Done);
                    // Players already asked will be skipped, so they do not hold back the notice.
                    // With A, B and C queued and B already asked, A goes out silently because C is
                    // left; C then goes out and the notice shows. C's own Done finds the queue
                    // empty and calls Notice again, which noticed stops.
                    if (!asked.Any(later => !PFFriendManager.IsSentFriendRequest(later.Id)))
                        Notice();
                    return;
                }
            }
            Notice();
        }

        void Notice()
        {
            if (noticed)
                return;
            noticed = true;
            UIManager.Instance.AddFloatingText(Localization.Get("UI_REQUEST_SENT"), Vector2.Zero, FloatingType.OK);
        }
    }

    /// <summary>
    /// The row looks up its own sent state, so sending and approving can share this path.
    /// </summary>
    void RefreshSentText(string? playerId)
    {
        foreach (var row in pnlContent.Shown)
            if (row.PlayerId == playerId)
                row.RefreshAddText();
    }

    /// <summary>
    /// Rows are switched off and stay among those shown, which is why add-all checks ActiveSelf.
    /// </summary>
    static void Hide(RowList<UIComebackFriendComp> rows, string? playerId)
    {
        foreach (var row in rows.Shown)
            if (row.PlayerId == playerId)
                row.SceneObject.SetActive(false);
    }
}
