/*
 * Drives the clan war screen from the clan record held by ClientClanManager. Init makes sure the
 * war has towers and publishes the move panel, then Shown subscribes to the clan messages and
 * calls Setup, which repaints the whole screen for the current phase. Setup runs again on each war
 * update, so it has to bear being repeated on an open dialog. It hands uiTowerInfo to the tower
 * tiles, and a click on a tile opens that panel with the tile's bases. On a preparation day Setup
 * can also start a chain: request the war result, show it, and at a season's start go on to the
 * hall of fame when the player taps.
 */
namespace Ombrelis.Features.Clans;

/// <summary>
/// The clan war: the day's phase and how long it lasts, the player's tickets, both clans, and their towers (the
/// opponent's on a battle day). A tower opens its panel of bases. On a preparation day the last round's result shows
/// once a run, and at the start of a season the hall of fame of the one that ended.
/// </summary>
public sealed partial class PopupClanWar : UIDialog
{
    const string NoClanLine = "My Clan not found";

    // A war screen reopened after the player left the clan closes with this line.
    static PopupClanWar() => Log.AllowOnOrdinaryPaths(NoClanLine);

    /// <summary>
    /// Towers are keyed 1 to 6, while the tile lists count from 0, so tower 1 is drawn on tile 0.
    /// </summary>
    const int TowerCount = 6;
    /// <summary>
    /// When a member is kicked, a clan left with 12 keeps the screen open and one left with 11
    /// closes it.
    /// </summary>
    const int LeastMembers = 12;

    /// <summary>
    /// Static so that a base row, which holds no reference to this dialog, can open the move panel.
    /// Init sets it, and the row reads it through OrNull since the panel may be gone by then.
    /// </summary>
    public static UIClanWarSetupMoveTeam? UISetupMoveTeam;
    /// <summary>
    /// Static, so it outlives the dialog. It is set as the request goes out, not when the reply
    /// comes, so a war update arriving in between does not ask twice.
    /// </summary>
    static bool isShownResult;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// The player's own war record, with their tickets and result, as opposed to the clan's war in
    /// ClientClanManager.myClan.
    /// </summary>
    static PlayerClanWar? PlayerClanWarData => Player?.Data.KeyClan.clanWar;

    public override void Init()
    {
        base.Init();
        // Set ahead of the clan check, so the panel is published even when the player has no clan.
        UISetupMoveTeam = uiSetupMoveTeam;
        if (ClientClanManager.myClan is not { } clan)
            return;
        // A record read with no war at all gets an empty one.
        clan.clanWar ??= new();
        EnsureTowers(clan.clanWar);
    }

    /// <summary>
    /// Each subscription here has its match in Hidden; add or remove them in pairs, or a hidden
    /// dialog goes on answering messages.
    /// </summary>
    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(MessageType.OnClanPlayerMeBeKicked, OnClanPlayerMeBeKicked, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanPlayerBeKicked, OnClanPlayerBeKicked, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanWarUpdate, OnClanWarUpdate, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanWarChatReceived, OnReceiveClanMessageFromServer, immediate: true);
        Setup();
    }

    public override void Hidden()
    {
        MessageBus.Unsubscribe(MessageType.OnClanPlayerMeBeKicked, OnClanPlayerMeBeKicked);
        MessageBus.Unsubscribe(MessageType.OnClanPlayerBeKicked, OnClanPlayerBeKicked);
        MessageBus.Unsubscribe(MessageType.OnClanWarUpdate, OnClanWarUpdate);
        MessageBus.Unsubscribe(MessageType.OnClanWarChatReceived, OnReceiveClanMessageFromServer);
        uiSetupMoveTeam.Hide();
        uiTowerInfo.Hide();
        base.Hidden();
    }

    /// <summary>Back to the fortress tab, with the clan screen open over it.</summary>
    public override void CloseDialog()
    {
        base.CloseDialog();
        UIRemote.Show(UIDirection.TAB_FORTRESS, UIDirection.CLAN);
    }

    /// <summary>
    /// Fills a null or empty dictionary with towers 1 to 6, each with its own empty list. One that
    /// holds any tower is left untouched, so bases already read are kept.
    /// </summary>
    static void EnsureTowers(ClanWar war)
    {
        if (war.listTowerDefenseStatus is { Count: > 0 })
            return;
        war.listTowerDefenseStatus = Enumerable
            .Range(1, TowerCount)
            .ToDictionary(tower => tower, _ => new List<ClanTowerDefenseBasePlayer>());
    }

    /// <summary>
    /// Both phase panels are switched off before the switch turns one on, so a repaint after the
    /// phase has changed does not leave the earlier panel showing.
    /// </summary>
    void Setup()
    {
        if (ClientClanManager.myClan is not { } clan)
        {
            // Reached when the screen comes back after a war battle during which the player left the clan.
            Log.Error(NoClanLine);
            this.CloseDialogOnceShown();
            return;
        }
        // A war replaced since creation may come without towers; the tiles would still show the old war's bases.
        EnsureTowers(clan.clanWar);
        txtNumTicket.Value = $"{PlayerClanWarData?.warTicker ?? 0}";
        clanPlayer.LoadUI(clan.sharedInfo, clan.clanWar);
        pnlPreparePhase.SetActive(false);
        pnlBattlePhase.SetActive(false);
        var phase = ConfigClanWar.GetCurrentPhase();
        var battle = phase == ClanWarPhase.BATTLE;
        opponentGO.SetActive(battle);
        clanOpponent.SetActive(battle);
        switch (phase)
        {
            case ClanWarPhase.WAITING_PERIOD or ClanWarPhase.PREPARE:
                txtTimePhase.Init(
                    UtcTime.Now,
                    UtcTime.Tomorrow,
                    null,
                    phase == ClanWarPhase.PREPARE ? "UI_CLAN_WAR_BATTLE_IN" : "UI_CLAN_WAR_BEGIN_IN"
                );
                pnlPreparePhase.SetActive(true);
                // The count is taken before the reset below, and the tiles further down are loaded
                // after it, so moving the reset changes what one or the other shows. The 30 is
                // part of the text, not worked out from the towers.
                txtBuildingStatus.Value =
                    $"{Localization.Get("UI_BUILDING_STATUS")}: {clan.clanWar.CountMemberAssigned()}/30";
                clan.clanWar.ResetTowerDefenseBase();
                break;
            case ClanWarPhase.BATTLE:
                txtTimePhase.Init(UtcTime.Now, UtcTime.Tomorrow, null, "UI_CLAN_WAR_END_IN");
                pnlBattlePhase.SetActive(true);
                clanOpponent.LoadUI(ClientClanManager.clanOpponentData);
                SetupClanOpponentOnBattle();
                break;
        }
        var war = clan.clanWar;
        foreach (var (tower, bases) in war.listTowerDefenseStatus!)
        {
            // A tower whose number has no tile is skipped rather than failing.
            if (pnlPlayerTowers.ElementAtOrDefault(tower - 1) is { } tile)
                tile.LoadUI(
                    uiTowerInfo,
                    bases,
                    tower,
                    war.CountDefenseBaseAlive(tower),
                    war.CountMemberAssignedInTower(tower),
                    false
                );
        }
        if (phase != ClanWarPhase.PREPARE || isShownResult)
            return;
        // Needs a result on both records, the player's no later than the clan's: stamps of the
        // same day pass, while a player's result one day newer than the clan's does not.
        if (
            PlayerClanWarData?.warResult is { } mine
            && war.warResult is { } clanResult
            && mine.dtUpdate <= clanResult.dtUpdate
        )
        {
            isShownResult = true;
            LoadWarResult();
            clanResult.dtUpdate = UtcTime.Now.Date.AddDays(1);
        }
    }

    /// <summary>
    /// Draws the opponent's towers as Setup draws the clan's, with the last argument true so that
    /// the tiles and the panel treat them as the opponent's. Without opponent data the tiles are
    /// left as they were.
    /// </summary>
    void SetupClanOpponentOnBattle()
    {
        if (ClientClanManager.clanOpponentData?.clanWar is not { } theirs)
            return;
        EnsureTowers(theirs);
        foreach (var (tower, bases) in theirs.listTowerDefenseStatus!)
        {
            if (pnlOpponentTowers.ElementAtOrDefault(tower - 1) is { } tile)
                tile.LoadUI(
                    uiTowerInfo,
                    bases,
                    tower,
                    theirs.CountDefenseBaseAlive(tower),
                    theirs.CountMemberAssignedInTower(tower),
                    true
                );
        }
    }

    /// <summary>
    /// The reply itself is ignored: the result is read from the clan record once the callback runs.
    /// </summary>
    void LoadWarResult() => ClientClanManager.RequestUpdateWarResult(_ => OnResponseUpdateWarResult());

    void OnResponseUpdateWarResult()
    {
        // The dialog may have been destroyed, or the clan left, while the request was on its way.
        if (!this.IsAlive() || ClientClanManager.myClan?.clanWar.warResult is not { } result)
            return;
        txtConquestPoint.Value = $"+{result.playerData?.conquestPoint ?? 0}";
        txtClanLeaguePromote.SceneObject.SetActive(result.newLeagueId > 0);
        if (result.newLeagueId > 0)
            txtClanLeaguePromote.Value = Localization.Format(
                "UI_CLAN_PROMOTE_TO_LEAGUE",
                Localization.Get($"UI_LEAGUE_{result.newLeagueId}")
            );
        winResult.SetActive(result.result == BattleResult.WIN);
        loseResult.SetActive(result.result == BattleResult.LOSE);
        drawResult.SetActive(result.result == BattleResult.NONE);
        pnlClanWarResult.SetActive(true);
        // The plain tap, which just hides the result. The season case below sets a longer one in
        // its place.
        btnTapToExit.Clicked.Set(HideResult);
        // A season is four week sessions, and its end is announced in the first session of the
        // next. Session 5 gives (5 - 1) % 4 = 0 and season 1, session 9 gives season 2, and
        // session 6 leaves a remainder of 1 and stops. Session 1 would pass the remainder test
        // with season 0, hence the lower bound of 5.
        if (result.weekSession < 5 || (result.weekSession - 1) % 4 != 0)
            return;
        if (
            PFDataManager.notices is not { } notices
            || notices.tickClanWarHOF >= DateTimeOffset.Now.ToUnixTimeSeconds()
        )
            return;
        // Counted from local midnight, so the announcement is held back for 13 to 14 days from
        // now. It is saved as the result shows, before the player taps.
        notices.tickClanWarHOF = new DateTimeOffset(DateTime.Now.Date.AddDays(14)).ToUnixTimeSeconds();
        PFDataManager.UpdateNotices();
        var season = (result.weekSession - 1) / 4;
        btnTapToExit.Clicked.Set(() =>
        {
            HideResult();
            ClientClanManager.RequestGetHallOfFame(response =>
            {
                if (response is not null)
                    OnResponseGetHallOfFame(response, season);
            });
        });
    }

    void HideResult() => pnlClanWarResult.SetActive(false);

    /// <summary>
    /// The season is the key into the reply's data; a season that is missing or has an empty list
    /// shows nothing.
    /// </summary>
    void OnResponseGetHallOfFame(ClanWarGetHallOfFameResponse resp, int season)
    {
        if (!this.IsAlive() || resp.data?.GetValueOrDefault(season) is not { Count: > 0 } list)
            return;
        hallOfFame.LoadUI(list, season);
        pnlHallOfFameAnnoucement.SetActive(true);
    }

    void OnClanWarUpdate(BusMessage message)
    {
        Setup();
        // With no base held on a preparation day, the heroes remembered as deployed are forgotten.
        // A player without a clan also ends up here, since the lookup then gives null.
        if (
            ConfigClanWar.GetCurrentPhase() == ClanWarPhase.PREPARE
            && ClientClanManager.myClan?.clanWar.GetOwnTowerDefenseBaseByMemberId(Player?.PlayerId) is null
        )
            GameManager.instance.OrNull()?.listPlayerClanWarDeploy = [];
    }

    void OnClanPlayerMeBeKicked(BusMessage message) => CloseDialog();

    void OnClanPlayerBeKicked(BusMessage message)
    {
        // The clan's count, since the list may hold only the player until the members are fetched.
        if ((ClientClanManager.myClan?.sharedInfo.CountMember ?? 0) < LeastMembers)
            CloseDialog();
    }

    // The war chat shows its own lines.
    void OnReceiveClanMessageFromServer(BusMessage message) { }

    void OnClickedLeaderboard() => uiLeaderboard.Show();

    void OnClickedLeagues() => uiLeagues.Show();

    void OnClickedWarLog() => uiWarLog.Show();

    void OnClickedChat() => pnlChat.Show();

    void OnClickedExchange() => UIManager.ShowDialog(UIDialogName.PopupClanWarExchangeItem);
}
