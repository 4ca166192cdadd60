/*
 * Draws what it already holds as soon as it is shown, then asks for the ids of the player's
 * characters and downloads the profile of each one but the current. The answers are counted, and
 * the last one hides the loading sign and draws again. _allPlayers feeds the recommended list and
 * the group lists alike, and is kept between showings as a short cache. newServer decides how many
 * group buttons there are and which row is marked as newest. A tapped row goes through OnClick,
 * which asks for confirmation before SwitchServerComp makes the move.
 */
using System.Globalization;

namespace Ombrelis.App;

/// <summary>Lists the servers and the player's character on each, and moves the player to another.</summary>
public sealed class PopupChangeServer : UIDialog
{
    const int GroupSize = 10;
    /// <summary>
    /// Showing the dialog again within this time reuses the downloaded characters, if their number
    /// still matches.
    /// </summary>
    const int CacheSeconds = 60;

    /// <summary>
    /// Empty until the first download starts, then the current character followed by the others as
    /// they answer. Recommended reorders it by level.
    /// </summary>
    readonly List<ServerItemComp.BriefPlayer> _allPlayers = [];
    ServerItemComp CurrentServer = null!;
    RowList<ServerItemComp> RecommendServerContents = null!;
    RowList<Button> contentListGroupServer = null!;
    /// <summary>
    /// The other characters' ids. The player's own is left out, since Me builds that entry from
    /// local data.
    /// </summary>
    readonly HashSet<string> _gettingDataPlayers = [];
    SwitchServerComp SwitchServerComp = null!;

    /// <summary>The recommended tab: the first group button, which is on each time the dialog shows.</summary>
    public Toggle TabRecommend { get; private set; } = null!;

    int newServer = 1;
    /// <summary>
    /// How many profiles were asked for, and below it how many have answered, failures included.
    /// The download is over when the two are equal.
    /// </summary>
    int _numOfPlayers;
    int _numOfDownloaded;
    /// <summary>
    /// Taken when a download starts, not when it ends.
    /// </summary>
    long _lastDownloadProfileAt;

    static GameServerSuggestion Servers => GameServerSuggestion.Instance;
    static ClientDataPlayer Player => ServerAPINetwork.GetPlayerMe()!;
    /// <summary>
    /// Built anew at each read, so it carries the name and statistics the local player has at that
    /// moment.
    /// </summary>
    static ServerItemComp.BriefPlayer Me => new(Player.Profile.DisplayName, Player.Statistic);

    public override void Shown()
    {
        base.Shown();
        Servers.GetAllServerInfo();
        // Needed before LoadGroupServers, which works out the number of buttons from it.
        newServer = Servers.GetNewUserServer();
        RecommendedTab().IsOn = true;
        LoadGroupServers();
        RequestGetAllAccounts(
            (found, accounts) =>
            {
                if (found)
                    GetAllAccountsData(accounts);
                else
                    Render();
            }
        );
        // Does not wait for the ids: the home server and whatever characters are cached appear
        // while the request runs.
        Render();
    }

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_SERVERS",
                CloseDialog,
                Skin.Caption("UI_CURRENT_SERVER"),
                Ui.View(out CurrentServer),
                Ui.ScrollSideways(
                        Ui.Row()
                            .Gap(14f)
                            .Rows(
                                out contentListGroupServer,
                                Ui.Plate(Plates.Card, Ui.Text("", Lettering.Small))
                                    .Padding(30f, 0f)
                                    .Height(96f)
                                    .With<Button>()
                            )
                    )
                    .Height(100f),
                Skin.List(out RecommendServerContents).Height(720f)
            )
            .With(out SwitchServerComp);

    /// <summary>
    /// One recommended button, then one for each ten servers, rounded up. With newServer at 23, (23
    /// + 9) / 10 gives 3 groups, so 4 buttons: recommended, S1 - S10, S11 - S20 and S21 - S30. The
    /// last label names the full ten even when fewer exist.
    /// </summary>
    void LoadGroupServers() =>
        contentListGroupServer.Show(
            Enumerable.Range(0, 1 + (newServer + GroupSize - 1) / GroupSize),
            (button, group) =>
            {
                button.GetComponentInChildren<Text>()!.Value =
                    group == 0
                        ? Localization.Get("UI_RECOMMENDED_SERVER")
                        : string.Format(
                            CultureInfo.InvariantCulture,
                            "S{0} - S{1}",
                            GroupSize * (group - 1) + 1,
                            GroupSize * group
                        );
                button.Clicked.Set(() => ShowGroup(group));
                // Group 0 starts as the selected one; ShowGroup applies the same rule to the
                // tapped button.
                button.SetGrayScale(group == 0 ? null : SpriteResource.Instance.UIGrayScale);
            }
        );

    /// <summary>The toggle on the first group button, made with that button the first time the dialog shows.</summary>
    Toggle RecommendedTab()
    {
        if (TabRecommend is null)
        {
            // This runs before LoadGroupServers has filled the row, so on the first showing there
            // may be no button yet and one is added.
            var first = contentListGroupServer.Count > 0 ? contentListGroupServer[0] : contentListGroupServer.Add();
            TabRecommend = first.SceneObject.GetComponent<Toggle>() ?? first.SceneObject.AddComponent<Toggle>();
        }
        return TabRecommend;
    }

    /// <summary>The ids of the player's characters on every server; false and none when they cannot be had.</summary>
    public static void RequestGetAllAccounts(Action<bool, List<string>?> callback) =>
        PFClientHelper.RequestGetAllAccounts(accounts => callback(accounts is not null, accounts));

    void GetAllAccountsData(List<string>? accounts)
    {
        // The count must match as well as the age. With three ids, the player's own among them, a
        // full download leaves three entries; one failed profile leaves two, so the next showing
        // downloads again even within the minute. Null accounts never count as fresh.
        var isFresh =
            UtcTime.CurrentSeconds - _lastDownloadProfileAt < CacheSeconds && _allPlayers.Count == accounts?.Count;
        if (accounts is null)
            return;
        if (isFresh)
        {
            Render();
            return;
        }
        _lastDownloadProfileAt = UtcTime.CurrentSeconds;
        _allPlayers.Clear();
        // The current character needs no download, and adding it here keeps the total comparable
        // with the number of ids.
        _allPlayers.Add(Me);
        _gettingDataPlayers.Clear();
        _gettingDataPlayers.UnionWith(accounts.Except([Player.PlayerId]));
        (_numOfPlayers, _numOfDownloaded) = (_gettingDataPlayers.Count, 0);
        // With no other characters no answer would ever arrive to finish the count, so the lists
        // are drawn here and the loading sign is not shown.
        if (_numOfPlayers == 0)
        {
            Render();
            return;
        }
        // Taken down by OnGetAllAccountDataCompleted. Both counters are already set, so an answer
        // that arrives during the loop is counted correctly.
        UIManager.ShowLoading();
        foreach (var id in _gettingDataPlayers)
            DownloadProfileOfPlayer(id);
    }

    /// <summary>The characters join the list in the order their profiles answer; the lists are drawn once all have.</summary>
    void DownloadProfileOfPlayer(string id) =>
        PFClientHelper.GetCharacter(
            id,
            character =>
            {
                // A failure must be counted too, or the total would never be reached and the
                // loading sign would stay.
                if (character is null)
                    OnDownloadProfileFail();
                else
                    OnDownloadProfileSuccess(character);
            }
        );

    void OnDownloadProfileSuccess(GetPlayerCombinedInfoResultPayload character)
    {
        var statistics = new PFStatistic();
        statistics.ImportFromPlayFab(character.PlayerStatistics);
        _allPlayers.Add(new(character.PlayerProfile?.DisplayName, statistics));
        CountDownloaded();
    }

    void OnDownloadProfileFail() => CountDownloaded();

    void CountDownloaded()
    {
        // Counts first, then compares: with three profiles asked for, the third answer completes
        // the download, whatever the order or outcome.
        if (++_numOfDownloaded == _numOfPlayers)
            OnGetAllAccountDataCompleted();
    }

    void OnGetAllAccountDataCompleted()
    {
        UIManager.HideLoading();
        Render();
    }

    /// <summary>The current server's row and the recommended list.</summary>
    void Render()
    {
        RenderCurrentServer();
        RenderRecommendServers();
    }

    /// <param name="group">0 is the recommended list; each one after it holds ten servers.</param>
    void ShowGroup(int group)
    {
        // Button numbers are one ahead of the groups, as 0 is the recommended list. With newServer
        // at 23, button 2 becomes group 1 and lists servers 11 to 20, while button 3 becomes group
        // 2 and lists the remaining 23 % 10 = 3, servers 21 to 23.
        if (group == 0)
            Render();
        else
            RenderServerByGroup(group - 1);
        foreach (var (index, button) in contentListGroupServer.Shown.Index())
            button.SetGrayScale(index == group ? null : SpriteResource.Instance.UIGrayScale);
    }

    void RenderCurrentServer()
    {
        var home = Servers.FindServerInfo(ServerAPINetwork.HomeServer);
        // Without info for the home server its row is hidden, not left with old contents.
        CurrentServer.SetActive(home is not null);
        if (home is null)
            return;
        CurrentServer.OnClickEvent = OnClick;
        CurrentServer.Refresh(home, home.server == newServer, Me);
    }

    void RenderRecommendServers()
    {
        // The suggestion may have moved while the characters were being fetched.
        newServer = Servers.GetNewUserServer();
        Servers.GetAllServerInfo();
        ShowServers(Recommended());
    }

    /// <param name="group">From 0, ten servers each.</param>
    void RenderServerByGroup(int group) =>
        ShowServers(
            Enumerable
                .Range(GroupSize * group + 1, group < newServer / GroupSize ? GroupSize : newServer % GroupSize)
                .Select(server =>
                    (
                        new TitleServerInfo { server = server, name = GameServerSuggestion.ServerName(server) },
                        CharacterOn(server)
                    )
                )
        );

    /// <summary>
    /// Looks up the info for each number and drops the servers that have none, so a listed
    /// character may get no row.
    /// </summary>
    void ShowServers(IEnumerable<(int server, ServerItemComp.BriefPlayer? character)> listed) =>
        ShowServers(
            from row in listed
            let info = Servers.FindServerInfo(row.server)
            where info is not null
            select (info, row.character)
        );

    /// <summary>
    /// Both kinds of list end here, so their rows share the same tap handler and the same mark for
    /// the newest server.
    /// </summary>
    void ShowServers(IEnumerable<(TitleServerInfo info, ServerItemComp.BriefPlayer? character)> listed) =>
        RecommendServerContents.Show(
            listed,
            (row, shown) =>
            {
                row.OnClickEvent = OnClick;
                row.Refresh(shown.info, shown.info.server == newServer, shown.character);
            }
        );

    /// <summary>Offers the move to a server; a character made before servers merged is found under its old number.</summary>
    public void OnClick(TitleServerInfo server, ServerItemComp.BriefPlayer? character)
    {
        // Refused before the question is asked, so the player is not asked to confirm a move that
        // will not happen.
        if (server.isMaintenance)
        {
            UIManager.Instance.AddFloatingText("UI_SERVER_MAINTENANCE");
            return;
        }
        // A character on server 12 with OldServer 7 leads to 7. With OldServer 0, or no character
        // at all, the tapped server's own number is used.
        var destination = character?.Statistic.OldServer is > 0 and var original ? original : server.server;
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_SWITCH_TO_SERVER"),
            Localization.Get("UI_NOTICE"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                {
                    // Init must come first, as SwitchAccount reads the server number that it
                    // stores.
                    SwitchServerComp.Init(destination);
                    SwitchServerComp.SwitchAccount();
                }
                return true;
            }
        );
    }

    /// <summary>
    /// Each of the player's other characters, highest first, even two that merged servers left on one; then the newest
    /// server if none of them is there.
    /// </summary>
    IEnumerable<(int server, ServerItemComp.BriefPlayer? character)> Recommended()
    {
        // Sorted in place, so that a group's row also shows the strongest of the characters on its server.
        List<ServerItemComp.BriefPlayer> strongestFirst =
        [
            .. _allPlayers.OrderByDescending(each => each.Statistic.Level),
        ];
        // The sorted list is a finished copy by now, so clearing the source does not empty it. As
        // this is an iterator, the reordering happens when ShowServers goes through the rows, not
        // when Recommended is called.
        _allPlayers.Clear();
        _allPlayers.AddRange(strongestFirst);
        foreach (var each in _allPlayers)
        {
            // Characters on the home server are skipped, as that server has its own row above the
            // list.
            if (each.Statistic.Server != ServerAPINetwork.HomeServer)
                yield return (each.Statistic.Server, each);
        }
        // The check covers the home server as well: a player who already lives on the newest
        // server gets no extra row for it.
        if (!_allPlayers.Exists(each => each.Statistic.Server == newServer))
            yield return (newServer, null);
    }

    /// <summary>
    /// Takes the first match, which is the highest level once Recommended has sorted the list; null
    /// when the player has no character there.
    /// </summary>
    ServerItemComp.BriefPlayer? CharacterOn(int server) => _allPlayers.Find(each => each.Statistic.Server == server);
}
