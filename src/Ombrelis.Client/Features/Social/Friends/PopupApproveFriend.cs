/*
 * Runs the friend-request dialog: _currentSubTab says which tab is open, and Refresh redraws the
 * counters, the list's place and the rows for it. Opening the popup, changing the tab, a finished
 * friend download and an answered request all lead to Refresh. The lists come from
 * PFFriendManager, whose cached FriendInfos is edited here once an answer has succeeded, so that
 * the redraw needs no new download. Rows get this popup as their parent and report their own
 * answers through OnApproveFriendRequests and OnRejectFriendRequests.
 */
using System.Globalization;

namespace Ombrelis.Features.Social;

/// <summary>Requests to answer, a search for players, the blocked players and suggestions, each a tab.</summary>
public sealed partial class PopupApproveFriend : UIDialog
{
    public enum SubTab
    {
        REQUESTS = 0,
        SEARCH = 1,
        BLOCKED = 2,
        SUGGEST = 3,
    }

    /// <summary>
    /// The cap on friends, also shown as the second number of the request counter.
    /// PopupApproveFriendComp holds its own copy, so change both together.
    /// </summary>
    const int MostFriends = 30;

    /// <summary>
    /// Shared by accept-all and ignore-all, so neither can start while the other waits for its
    /// reply. Each row has a separate lock.
    /// </summary>
    readonly PreventSendMultiRequests _lockRequest = new();
    /// <summary>
    /// Must agree with the toggle that Layout turns on, because OnChangedTab ignores a change to
    /// the tab already open.
    /// </summary>
    SubTab _currentSubTab = SubTab.REQUESTS;

    public SubTab CurrentSubTab => _currentSubTab;

    public override void Init()
    {
        base.Init();
        callbackWhenClose += OnClose;
        callbackWhenShown += OnShown;
        var stamps = UINotificationManager.Stamps;
        // The mark is set from the stamp before the stamp becomes 1, so it shows on the first
        // opening and stays off in later ones.
        notiSuggest.SetActive(stamps.suggestFriend == 0);
        if (stamps.suggestFriend == 0)
        {
            stamps.suggestFriend = 1;
            PFDataManager.UpdateNotices();
        }
        // Puts the clear and search buttons in their empty-field state before the player types
        // anything.
        OnSearchTextChanged("");
    }

    void OnShown()
    {
        MessageBus.Subscribe(MessageType.OnDownloadFriendCompleted, OnDownloadFriendCompleted, immediate: true);
        Refresh();
    }

    /// <summary>The friend screens behind redraw from the list as this popup leaves it.</summary>
    void OnClose()
    {
        // Unsubscribing comes before the send; otherwise this popup would handle its own message,
        // redraw while closing and send the friend count again.
        MessageBus.Unsubscribe(MessageType.OnDownloadFriendCompleted, OnDownloadFriendCompleted);
        MessageBus.Send(MessageType.OnDownloadFriendCompleted);
    }

    void OnDownloadFriendCompleted()
    {
        // Refresh on the search tab empties the field and the results, so a download that ends in
        // the middle of a search must not trigger it.
        if (_currentSubTab != SubTab.SEARCH)
            Refresh();
        PFFriendManager.UpdateFriendNumToServer(null);
    }

    public void OnChangedTab(string tabName)
    {
        var tab = tabName switch
        {
            "SEARCH" => SubTab.SEARCH,
            "BLOCKED" => SubTab.BLOCKED,
            "SUGGEST" => SubTab.SUGGEST,
            _ => SubTab.REQUESTS,
        };
        if (tab == _currentSubTab)
            return;
        _currentSubTab = tab;
        Refresh();
    }

    /// <summary>The list takes the geometry of the tab's own rectangle.</summary>
    public void SetScrollViewPos(RectTransform rect)
    {
        // These four values place the list only relative to its parent, so rect must be a sibling
        // of scrollView. The pivot is not copied.
        scrollView.AnchorMin = rect.AnchorMin;
        scrollView.AnchorMax = rect.AnchorMax;
        scrollView.AnchoredPosition = rect.AnchoredPosition;
        scrollView.SizeDelta = rect.SizeDelta;
    }

    public void Refresh()
    {
        txtBlockedStatus.SetActive(_currentSubTab == SubTab.BLOCKED);
        searchBar.SetActive(_currentSubTab == SubTab.SEARCH);
        requestButtons.SetActive(_currentSubTab == SubTab.REQUESTS);
        switch (_currentSubTab)
        {
            case SubTab.REQUESTS:
                // Read once, so that the rows, the counter and the empty notice agree on the same
                // list.
                var requests = Profiles(PFFriendManager.GetFriendResponseList());
                SetScrollViewPos(RequestPos);
                RenderFriendViews(requests);
                txtFriendStatus.SetActive(true);
                RenderFriendCount();
                RenderRequestCount(requests.Count);
                nothingHere.SetActive(requests.Count == 0);
                break;
            case SubTab.SEARCH:
                SetScrollViewPos(SearchPos);
                RenderFriendViews([]);
                txtFriendStatus.SetActive(true);
                RenderFriendCount();
                inputSearch.Value = "";
                nothingHere.SetActive(false);
                break;
            case SubTab.BLOCKED:
                var blocked = Profiles(PFFriendManager.GetBlockedList());
                SetScrollViewPos(BlockPos);
                RenderFriendViews(blocked);
                txtFriendStatus.SetActive(false);
                RenderBlockedCount(blocked.Count);
                nothingHere.SetActive(blocked.Count == 0);
                break;
            case SubTab.SUGGEST:
                notiSuggest.SetActive(false);
                PFFriendManager.GetListFriendSuggest(suggestions =>
                {
                    // The reply may come after the player has moved to another tab, whose rows it
                    // would then overwrite. Until it comes, the previous tab's rows stay in place.
                    if (_currentSubTab != SubTab.SUGGEST)
                        return;
                    SetScrollViewPos(SearchPos);
                    RenderSuggestFriendViews(suggestions);
                    txtFriendStatus.SetActive(true);
                    RenderFriendCount();
                    nothingHere.SetActive(false);
                });
                break;
        }
    }

    /// <summary>
    /// An entry without a profile still gets a row, built from its id alone, so the counts match
    /// the entries and the player can still be answered or unblocked.
    /// </summary>
    static List<PlayerProfileModel> Profiles(List<FriendInfo> entries) =>
        [.. entries.Select(entry => entry.Profile ?? new() { PlayerId = entry.FriendPlayFabId })];

    public void RenderFriendViews(List<PlayerProfileModel> profiles) =>
        contents.Show(profiles, (row, profile) => row.Render(profile, this, _currentSubTab));

    public void RenderSuggestFriendViews(List<CacheLeaderboardEntry> entries) =>
        contents.Show(entries, (row, entry) => row.Render(entry, this));

    /// <summary>
    /// The clamp keeps the text within the cap: 31 friends are shown as 30.
    /// </summary>
    public void RenderFriendCount() =>
        txtFriendStatus.Value = Counted(
            "UI_FRIEND_LIST_COUNT",
            Math.Clamp(PFFriendManager.GetFriendList().Count, 0, MostFriends),
            MostFriends
        );

    public void RenderRequestCount(int count) =>
        txtRequestStatus.Value = Counted("UI_FRIEND_REQUEST_LIST_COUNT", count, MostFriends);

    public void RenderBlockedCount(int count) => txtBlockedStatus.Value = Counted("UI_BLOCK_LIST_COUNT", count, 0);

    /// <summary>
    /// Fills the placeholders by plain replacement: a text "{0}/{1}" with 12 and 30 becomes
    /// "12/30".
    /// </summary>
    static string Counted(string key, int count, int most) =>
        Localization
            .Get(key)
            .Replace("{0}", count.ToString(CultureInfo.InvariantCulture))
            .Replace("{1}", most.ToString(CultureInfo.InvariantCulture));

    public void OnButtonAcceptAllClick()
    {
        if (_lockRequest.IsLocked())
            return;
        var requests = PFFriendManager.GetFriendResponseList();
        if (requests.Count == 0)
        {
            UIManager.Instance.AddFloatingText("UI_NO_FRIEND_REQUEST");
            return;
        }
        // The free places left. With 27 friends and 5 requests it is 3, so the first three are
        // accepted and two remain; above the cap it goes negative, which the check below also
        // catches.
        var maxApprove = MostFriends - PFFriendManager.GetFriendList().Count;
        if (maxApprove <= 0)
        {
            UIManager.Instance.AddFloatingText("UI_YOUR_FRIEND_LIST_IS_FULL");
            return;
        }
        List<string> ids = [.. requests.Take(maxApprove).Select(entry => entry.FriendPlayFabId)];
        _lockRequest.Lock();
        // The second list carries one answer for each id, in the same order; true accepts and
        // false rejects.
        PFFriendManager.RequestApproveFriends(
            ids,
            [.. ids.Select(_ => true)],
            (succeeded, _) =>
            {
                if (!succeeded)
                    return;
                _lockRequest.Unlock();
                OnApproveFriendRequests(ids);
            }
        );
    }

    /// <summary>
    /// Takes all the requests at once, with no look at free places, since a rejection uses none.
    /// </summary>
    public void OnButtonIgnoreAllClick()
    {
        if (_lockRequest.IsLocked())
            return;
        List<string> ids = [.. PFFriendManager.GetFriendResponseList().Select(entry => entry.FriendPlayFabId)];
        if (ids.Count == 0)
        {
            UIManager.Instance.AddFloatingText("UI_NO_FRIEND_REQUEST");
            return;
        }
        _lockRequest.Lock();
        PFFriendManager.RequestApproveFriends(
            ids,
            [.. ids.Select(_ => false)],
            (succeeded, _) =>
            {
                if (!succeeded)
                    return;
                _lockRequest.Unlock();
                OnRejectFriendRequests(ids);
            }
        );
    }

    /// <summary>
    /// Call it only after the server has accepted the ids: it changes the cached entries alone and
    /// sends nothing.
    /// </summary>
    public void OnApproveFriendRequests(List<string> ids)
    {
        foreach (var entry in PFFriendManager.FriendInfos ?? [])
        {
            // Missing tags give null and an absent tag gives -1, and neither passes the >= 0 test.
            // A match rewrites the tag in place: ["RESPONSE"] becomes ["FRIEND"], with at = 0.
            if (
                ids.Contains(entry.FriendPlayFabId)
                && entry.Tags?.IndexOf(nameof(FriendStatus.RESPONSE)) is >= 0 and var at
            )
                entry.Tags[at] = nameof(FriendStatus.FRIEND);
        }
        Refresh();
    }

    public void OnRejectFriendRequests(List<string> ids)
    {
        // Drops the whole entry, not just its tag, so the player leaves the cached list entirely.
        PFFriendManager.FriendInfos?.RemoveAll(entry => ids.Contains(entry.FriendPlayFabId));
        Refresh();
    }

    void OnSearchTextChanged(string text)
    {
        btnClearSearch.SetActive(text.Length > 0);
        btnSearch.Interactable = text.Length > 0;
    }

    void OnClearSearch()
    {
        inputSearch.Value = "";
        RenderFriendViews([]);
    }

    void OnSearch()
    {
        if (string.IsNullOrEmpty(inputSearch.Value))
            return;
        RenderFriendViews([]);
        // Brings the typed text to one form: "ab12 " is sent as "AB12". Trim does not count the
        // zero-width space as white space, so it needs its own Replace.
        var wanted = inputSearch.Value.ToUpperInvariant().Trim().Replace("\u200B", "", StringComparison.Ordinal);
        UIManager.ShowLoading();
        PFFriendManager.SearchFriend(
            wanted,
            profile =>
            {
                // Comes first, so the loading cover goes away whether or not a player was found.
                UIManager.HideLoading();
                if (profile is not null)
                {
                    RenderFriendViews([profile]);
                    return;
                }
                Debugger.Write("Search: NOT FOUND");
                UIManager.Instance.AddFloatingText("UI_SEARCH_NOT_FOUND");
                RenderFriendViews([]);
            }
        );
    }
}
