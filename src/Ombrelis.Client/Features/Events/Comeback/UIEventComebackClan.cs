/*
 * Decides whether to suggest clans and draws a random handful of them. ShowClans is the way in:
 * its first call loads the player's clan and members, then Setup weighs that clan and the player's
 * comeback record to choose between rows and the empty notice. DoRender asks the server for
 * suggestions when poolClans holds none, and otherwise draws again from that pool. When
 * OnJoinClanSuccess arrives on the message bus, the tab tells the server and runs ShowClans again.
 */
namespace Ombrelis.Features.Events;

/// <summary>
/// Clans for a returning player whose clan has gone quiet, or who has none: up to ten of those the server suggests, in
/// a new order at each refresh. Once the player joins one, the tab has nothing more to suggest.
/// </summary>
public sealed class UIEventComebackClan : View
{
    public const int MostRows = 10;

    RowList<UIComebackClanComp> pnlContent = null!;
    Text txtInfo = null!;
    SceneObject pnlInfoEmpty = null!;
    SceneObject btnRefresh = null!;

    public List<ClanSuggestData>? poolClans;
    /// <summary>
    /// True until the first ShowClans, which clears it before its request goes out. Later calls
    /// therefore go straight to Setup with the clan data already held, even if that first request
    /// failed.
    /// </summary>
    public bool flagPullClanData = true;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    protected override Node Layout() =>
        Ui.Column(
                Skin.Caption(out txtInfo),
                Ui.Stack(
                        Ui.Scroll(Ui.Column().Gap(14f).Rows(out pnlContent, Ui.View<UIComebackClanComp>())),
                        Ui.Column(Skin.Icon("formation", 200f), Skin.Body("UI_COMEBACK_CLAN_FINE"))
                            .Gap(20f)
                            .Bind(out pnlInfoEmpty)
                            .Hidden()
                    )
                    .Grow(),
                Skin.Button(
                        "btn_comeback_clan_refresh",
                        Plates.Blue,
                        OnClickedRefresh,
                        Ui.Row(Skin.Icon("refresh", 52f), Skin.Label("UI_REFRESH")).Gap(10f)
                    )
                    .Width(360f)
                    .Bind(out btnRefresh)
            )
            .Gap(20f)
            .Name("UIEventComebackClan");

    protected override void OnEnable()
    {
        base.OnEnable();
        // Heard while the tab is enabled; OnDisable removes the same handler, so that enabling the
        // tab again does not leave it subscribed twice.
        MessageBus.Subscribe(MessageType.OnJoinClanSuccess, OnJoinClanSuccess);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MessageBus.Unsubscribe(MessageType.OnJoinClanSuccess, OnJoinClanSuccess);
    }

    public void ShowClans()
    {
        if (!flagPullClanData)
        {
            Setup();
            return;
        }
        flagPullClanData = false;
        if (Player?.Data.KeyClan.info.id is not { Length: > 0 } clanId)
        {
            // Nobody to ask after: a player without a clan goes straight to the suggestions.
            Setup();
            return;
        }
        UIManager.ShowLoading();
        ClientClanManager.RequestGetClanInfo(
            clanId,
            info =>
            {
                if (info is null || !this.IsAlive())
                {
                    UIManager.HideLoading();
                    return;
                }
                // Setup judges the clan by its members, so it waits for this second request. Both
                // callbacks check that the tab is still alive, since it may be gone by the time
                // the server answers.
                ClientClanManager.RequestFetchMembers(
                    clanId,
                    members =>
                    {
                        // A members request that failed has shown its error: the tab stays as it was.
                        if (members is not null && this.IsAlive())
                            Setup();
                        UIManager.HideLoading();
                    }
                );
                UIManager.HideLoading();
            }
        );
    }

    public void Setup()
    {
        var joined = Player?.Data.KeyReward.ComebackLoginReward.joinedNewClan == true;
        // Both must hold: the clan is not active and no new clan was joined. A player without a
        // clan meets the first, as IsClanActive is false for null, and missing player data counts
        // as not joined.
        var suggest = !IsClanActive() && !joined;
        txtInfo.Value = suggest ? Localization.Get("UI_JOIN_CLAN_DESC") : "";
        pnlInfoEmpty.SetActive(!suggest);
        btnRefresh.SetActive(suggest);
        if (suggest)
            DoRender();
        else
            pnlContent.Show(Array.Empty<ClanSuggestData>(), (_, _) => { });
    }

    /// <summary>
    /// A clan is alive while fewer of its members have been away for two days than two thirds of them, rounded down, by
    /// their last sign-in; no clan is not an active one.
    /// </summary>
    public static bool IsClanActive() => IsClanActive(ClientClanManager.myClan, UtcTime.CurrentSeconds);

    public static bool IsClanActive(MasterClan? clan, long now) =>
        clan is not null
        && clan.members.Count - clan.NumMemberNotCheckedIn(now, ClanQuiet.AwayAfterSeconds)
            < 2 * clan.members.Count / 3;

    public void DoRender()
    {
        // A pool that holds clans serves each refresh without a new request; a null or empty one
        // is asked for again.
        if (poolClans is { Count: > 0 })
        {
            RenderListClansSuggest();
            return;
        }
        UIManager.ShowLoading();
        GetListClanSuggest(
            ClanLook.LanguageCode,
            clans =>
            {
                UIManager.HideLoading();
                if (!this.IsAlive())
                    return;
                poolClans = clans;
                if (clans is not { Count: > 0 })
                {
                    pnlContent.Show(Array.Empty<ClanSuggestData>(), (_, _) => { });
                    return;
                }
                RenderListClansSuggest();
            }
        );
    }

    public static void GetListClanSuggest(string lang, Action<List<ClanSuggestData>?> callback) =>
        ServerAPINetwork.SendRequest(
            new GetListClanSuggestRequest(lang),
            (response, _) => callback(response.listClans),
            (_, code) => ServerErrorHandler.HandleError(code)
        );

    public void RenderListClansSuggest()
    {
        var own = ClientClanManager.myClan?.sharedInfo.id;
        // Each clan gets one random key, which shuffles the pool. Ten are taken before the
        // player's own clan is dropped, so a pool of 25 may give nine rows. For a player without a
        // clan, own is null, and entries with no info drop out because null equals null.
        var picked = (poolClans ?? [])
            .OrderBy(_ => Random.Shared.Next())
            .Take(MostRows)
            .Where(clan => clan.info?.id != own)
            .ToList();
        pnlContent.Show(picked, (row, clan) => row.LoadData(clan));
    }

    public void OnClickedRefresh() => DoRender();

    void OnJoinClanSuccess()
    {
        UIManager.ShowLoading();
        // The tab is not redrawn until the server has answered that the join is recorded;
        // ShowClans then leads to Setup, which reads joinedNewClan afresh.
        ServerAPINetwork.SendRequest(
            new MarkAsJoinedNewClanRequest(),
            (_, _) =>
            {
                UIManager.HideLoading();
                if (this.IsAlive())
                    ShowClans();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }
}
