/*
 * Builds the friend-request dialog: a row of four tabs, a line of counters and a body in which one
 * list serves all the tabs. Layout fills the fields through out and Bind, so the other methods can
 * use them only after it has run. Each tab handler passes a fixed name to OnChangedTab, which
 * picks the tab and redraws. RequestPos, SearchPos and BlockPos are empty rectangles that only
 * mark places; SetScrollViewPos copies one of them onto scrollView.
 */
namespace Ombrelis.Features.Social;

public sealed partial class PopupApproveFriend
{
    /// <summary>
    /// One list for the rows of all four tabs; it is filled from player profiles or, for
    /// suggestions, from leaderboard entries.
    /// </summary>
    RowList<PopupApproveFriendComp> contents = null!;
    Text txtFriendStatus = null!;
    Text txtRequestStatus = null!;
    Text txtBlockedStatus = null!;
    /// <summary>
    /// Refresh shows it when the requests or the blocked list are empty, and hides it for a search
    /// or for suggestions.
    /// </summary>
    SceneObject nothingHere = null!;
    SceneObject btnClearSearch = null!;
    /// <summary>
    /// Can be pressed only while the search field holds text; OnSearchTextChanged keeps it so.
    /// </summary>
    Button btnSearch = null!;
    TextInput inputSearch = null!;
    SceneObject notiSuggest = null!;
    SceneObject searchBar = null!;
    SceneObject requestButtons = null!;
    RectTransform scrollView = null!;
    RectTransform RequestPos = null!;
    RectTransform SearchPos = null!;
    RectTransform BlockPos = null!;

    // The list's room: below the search bar, above the request buttons, or all of it.
    const float BodyHeight = 1180f;
    /// <summary>
    /// The search bar is 124 high, so 140 leaves a gap of 16 under it and 1180 - 140 = 1040 for the
    /// list.
    /// </summary>
    const float SearchRoom = 140f;
    /// <summary>
    /// Kept free at the bottom for the two answer buttons, which leaves the list 1180 - 170 = 1010
    /// on the requests tab.
    /// </summary>
    const float ButtonsRoom = 170f;

    /// <summary>
    /// The three marker rectangles and scrollView must stay children of the same stack, because
    /// copied anchors and offsets give the same place only under the same parent. The starting
    /// state is that of the requests tab: its toggle is on, the search bar is hidden and scrollView
    /// has the same stretch as RequestPos.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
                "UI_ADD_FRIEND",
                CloseDialog,
                Skin.TabRow(
                    Skin.TabToggle("tab_requests", "UI_TAB_REQUESTS", true, OnRequestsTab, out _, out _),
                    Skin.TabToggle("tab_search", "UI_TAB_SEARCH", false, OnSearchTab, out _, out _),
                    Skin.TabToggle("tab_blocked", "UI_TAB_BLOCKED", false, OnBlockedTab, out _, out _),
                    Skin.TabToggle("tab_suggest", "UI_TAB_SUGGEST", false, OnSuggestTab, out _, out notiSuggest)
                ),
                Ui.Row(
                        Skin.Caption(out txtFriendStatus),
                        Ui.Spacer(),
                        Skin.Caption(out txtRequestStatus),
                        Skin.Caption(out txtBlockedStatus)
                    )
                    .Gap(16f),
                Ui.Stack(
                        Ui.Stack()
                            .Stretch(new(0f, 0f, 0f, ButtonsRoom))
                            .PassThrough()
                            .Name("RequestPos")
                            .Bind(out RequestPos),
                        Ui.Stack()
                            .Stretch(new(0f, SearchRoom, 0f, 0f))
                            .PassThrough()
                            .Name("SearchPos")
                            .Bind(out SearchPos),
                        Ui.Stack().Stretch(0f).PassThrough().Name("BlockPos").Bind(out BlockPos),
                        Ui.Row(
                                Ui.Stack(
                                        Skin.Input(out inputSearch, "UI_SEARCH_HINT", limit: 24)
                                            .OnEdit(OnSearchTextChanged),
                                        Skin.IconButton("btn_clear_search", "close", OnClearSearch)
                                            .At(Anchor.Right, -10f, 0f)
                                            .Bind(out btnClearSearch)
                                    )
                                    .Grow(),
                                Skin.Button("btn_search", Plates.Blue, OnSearch, Skin.Icon("search", 64f))
                                    .Size(124f)
                                    .Bind(out btnSearch)
                            )
                            .Gap(16f)
                            .Height(124f)
                            .Dock(Edge.Top)
                            .Bind(out searchBar)
                            .Hidden(),
                        Ui.Stack(
                                Ui.Scroll(Ui.Column().Gap(14f).Rows(out contents, Ui.View<PopupApproveFriendComp>())),
                                Ui.Stack(
                                        Skin.Icon("sprout", 160f),
                                        Skin.Caption("UI_NOTHING_HERE").At(Anchor.Bottom, 0f, 40f)
                                    )
                                    .Size(700f, 320f)
                                    .Bind(out nothingHere)
                            )
                            .Stretch(new(0f, 0f, 0f, ButtonsRoom))
                            .Background(Plates.Well)
                            .Padding(16f)
                            .Name("scrollView")
                            .Bind(out scrollView),
                        Skin.Buttons(
                                Skin.SecondaryButton("btn_ignore_all", "UI_IGNORE_ALL", OnButtonIgnoreAllClick),
                                Skin.PrimaryButton("btn_accept_all", "UI_ACCEPT_ALL", OnButtonAcceptAllClick)
                            )
                            .At(Anchor.Bottom, 0f, 0f)
                            .Bind(out requestButtons)
                    )
                    .Height(BodyHeight)
            )
            .Name("PopupApproveFriend");

    // Method groups, not closures, so that the copy of the layout calls its own dialog.
    void OnRequestsTab() => OnChangedTab("REQUESTS");

    /// <summary>
    /// The name must match a case of the switch in OnChangedTab, since an unknown one opens the
    /// requests tab.
    /// </summary>
    void OnSearchTab() => OnChangedTab("SEARCH");

    void OnBlockedTab() => OnChangedTab("BLOCKED");

    void OnSuggestTab() => OnChangedTab("SUGGEST");
}
