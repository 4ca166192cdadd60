namespace Ombrelis.Features.Clans;

/// <summary>
/// The legion war's match: both clans, the player's attack left, how long the step lasts, and the three towers of each
/// side (the opponent's while the fight is on). While the stage sets up the master rearranges the ten and saves it
/// here; a finished match shows its result once; the log lists the clan's attacks in the match.
/// </summary>
public sealed partial class PopupClanLegionWar : UIDialog
{
    const string NoClanLine = "My Clan not found";

    // A war screen reopened after the player left the clan closes with this line.
    static PopupClanLegionWar() => Log.AllowOnOrdinaryPaths(NoClanLine);

    const int LeastMembers = 12;
    const int Registered = 10;

    public static UIClanWarSetupMoveTeam? UISetupMoveTeam;

    ClanWarPhase currentPhase = ClanWarPhase.PREPARE;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Init()
    {
        base.Init();
        UISetupMoveTeam = uiSetupMoveTeam;
    }

    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe(MessageType.OnClanPlayerMeBeKicked, OnClanPlayerMeBeKicked, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanPlayerBeKicked, OnClanPlayerBeKicked, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanLegionWarUpdateData, OnClanLegionWarUpdate, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanWarChatReceived, OnReceiveClanMessageFromServer, immediate: true);
        MessageBus.Subscribe(
            MessageType.OnLegionWarUpdateTowerFormation,
            OnLegionWarUpdateTowerFormation,
            immediate: true
        );
        Setup();
    }

    public override void Hidden()
    {
        MessageBus.Unsubscribe(MessageType.OnClanPlayerMeBeKicked, OnClanPlayerMeBeKicked);
        MessageBus.Unsubscribe(MessageType.OnClanPlayerBeKicked, OnClanPlayerBeKicked);
        MessageBus.Unsubscribe(MessageType.OnClanLegionWarUpdateData, OnClanLegionWarUpdate);
        MessageBus.Unsubscribe(MessageType.OnClanWarChatReceived, OnReceiveClanMessageFromServer);
        MessageBus.Unsubscribe(MessageType.OnLegionWarUpdateTowerFormation, OnLegionWarUpdateTowerFormation);
        uiSetupMoveTeam.Hide();
        uiTowerInfo.Hide();
        base.Hidden();
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupClanLegionWarBoard);
    }

    /// <summary>The screen's phase from the step: setting up prepares, a fight with an opponent is a battle.</summary>
    public static ClanWarPhase PhaseOf(ClanLegionWarBattlePhase step, bool hasOpponent) =>
        step switch
        {
            ClanLegionWarBattlePhase.Setup => ClanWarPhase.PREPARE,
            ClanLegionWarBattlePhase.Start when hasOpponent => ClanWarPhase.BATTLE,
            _ => ClanWarPhase.WAITING_PERIOD,
        };

    public void Setup()
    {
        if (ClientClanManager.myClan is not { } clan)
        {
            // Reached when the screen comes back after a war battle during which the player left the clan.
            Log.Error(NoClanLine);
            this.CloseDialogOnceShown();
            return;
        }
        btnSaveTower.SetActive(false);
        var war = clan.legionWar ?? new();
        txtNumTicket.Value = $"{war.GetChangeAttackPlayer(Player?.PlayerId)}";
        UpdateClanPlayerInfo();
        var phase = war.legionSession?.phase;
        currentPhase = PhaseOf(phase?.battlePhase ?? ClanLegionWarBattlePhase.NONE, war.clanOpponent is not null);
        pnlPreparePhase.SetActive(false);
        pnlBattlePhase.SetActive(false);
        var battle = currentPhase == ClanWarPhase.BATTLE;
        clanOpponentInfo.SetActive(battle);
        txtTimePhase.Init(
            UtcTime.Now,
            phase?.dtUpdatePhase,
            CallSyncData,
            ClientClanManager.GetKeyLocalizeCountDownPhase(phase)
        );
        if (battle)
        {
            UpdateClanOpponentInfo();
            SetupClanOpponentOnBattle();
            pnlBattlePhase.SetActive(true);
        }
        else
        {
            var placed = (war.listTowerDefenseStatus ?? []).Values.Sum(ids => ids.Count);
            txtBuildingStatus.Value = $"{Localization.Get("UI_BUILDING_STATUS")}: {placed}/{Registered}";
            pnlPreparePhase.SetActive(true);
            war.ResetDataNextPhase();
        }
        uiTowerInfo.IsLegionWar = true;
        foreach (var (tower, _) in war.listTowerDefenseStatus ?? [])
        {
            if (pnlPlayerTowers.ElementAtOrDefault(tower) is { } tile)
                tile.LoadUILegion(
                    uiTowerInfo,
                    war.ListPlayerDefInTower(tower),
                    tower,
                    war.CountDefenseBaseAlive(tower),
                    war.CountMemberAssignedInTower(tower),
                    false,
                    currentPhase
                );
        }
        if (ClientClanManager.ClanBattleEndData is not null && phase?.battlePhase == ClanLegionWarBattlePhase.End)
            LoadWarResult();
        MessageBus.Send(MessageType.OnClanWarUpdate);
    }

    /// <summary>A share of a whole, or nothing when there is no whole.</summary>
    public static float Ratio(int part, int whole) => whole > 0 ? (float)part / whole : 0f;

    void UpdateClanPlayerInfo()
    {
        if (ClientClanManager.myClan is not { } clan)
            return;
        var war = clan.legionWar ?? new();
        var (alive, assigned) = (war.CountTowerBaseAlive(), war.CountMemberAssigned());
        clanPlayerInfo.LoadUI(
            clan.sharedInfo.badge,
            clan.sharedInfo.name,
            clan.sharedInfo.level,
            alive,
            assigned,
            war.matchPoint,
            war.CountTotalTicket()
        );
    }

    void UpdateClanOpponentInfo()
    {
        if (ClientClanManager.myClan?.legionWar?.clanOpponent is not { } other)
            return;
        clanOpponentInfo.LoadUI(
            other.badge,
            other.name,
            other.level,
            other.CountTowerBaseAlive(),
            other.CountMemberAssigned(),
            other.matchPoint,
            other.CountTotalTicket()
        );
    }

    void SetupClanOpponentOnBattle()
    {
        if (ClientClanManager.myClan?.legionWar?.clanOpponent is not { } other)
            return;
        foreach (var (tower, ids) in other.listTowerDefenseStatus ?? [])
        {
            if (pnlOpponentTowers.ElementAtOrDefault(tower) is not { } tile)
                continue;
            List<ClanTowerLegionBasePlayerDef?> bases = [];
            var (assigned, alive) = (0, 0);
            foreach (var id in ids)
            {
                if (string.IsNullOrEmpty(id))
                    continue;
                assigned++;
                if (other.listPlayer?.Find(entry => entry.IsHeldBy(id)) is not { } defence)
                    continue;
                if (defence.status == ClanTowerStatus.ALIVE)
                    alive++;
                bases.Add(defence);
            }
            tile.LoadUILegion(uiTowerInfo, bases, tower, alive, assigned, true, currentPhase);
        }
    }

    void LoadWarResult()
    {
        if (ClientClanManager.ClanBattleEndData is not { } ended || ClientClanManager.myClan is not { } clan)
            return;
        pnlClanWarResult.SetActive(true);
        var ownIsA = clan.sharedInfo.id == ended.clanA?.id;
        var mine = ownIsA ? ended.clanA : ended.clanB;
        txtConquestPoint.Value = $"+{mine?.conquestPoint ?? 0}";
        var (win, lose) = ownIsA ? (BattleResult.WIN, BattleResult.LOSE) : (BattleResult.LOSE, BattleResult.WIN);
        winResult.SetActive(ended.result == win);
        loseResult.SetActive(ended.result == lose);
    }

    void OnClickedClosePnlResultBattle()
    {
        pnlClanWarResult.SetActive(false);
        ClientClanManager.ClanBattleEndData = null;
        ClientClanManager.KeyBattleEndData = "";
    }

    /// <summary>
    /// The step is over: ask again a moment later, and later still while the server names an end gone by. Every answer
    /// refreshes the screen, shown or not, so that the cached war moves on to its next step and the tower panels hear.
    /// </summary>
    void CallSyncData() =>
        Delay.CallUnscaled(
            LegionResync.Wait,
            () =>
                ClientClanManager.RequestGetDataLegionWar(response =>
                {
                    if (response is not null)
                        Setup();
                }),
            this
        );

    void OnLegionWarUpdateTowerFormation(BusMessage message) => btnSaveTower.SetActive(true);

    /// <summary>
    /// The arrangement goes to the server when exactly ten of its seats hold a name seen only once; a name seated
    /// twice counts for neither seat. The server checks who the names are.
    /// </summary>
    public static bool IsValidArrangement(ClanLegionWar war)
    {
        var seats = (war.listTowerDefenseStatus ?? []).Values.SelectMany(ids => ids).ToList();
        return seats.Count > 0 && seats.GroupBy(id => id).Count(same => same.Count() == 1) == Registered;
    }

    void OnClickedSaveSetupLegionWar()
    {
        if (ClientClanManager.myClan?.legionWar is not { } war)
            return;
        if (!IsValidArrangement(war))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_LEGION_WAR_SETUP_TOWER_FAILD"));
            return;
        }
        ServerAPINetwork.SendRequest(
            new MasterSetupTowerDefenseLegionWarRequest(war.listTowerDefenseStatus),
            (_, _) => Setup(),
            (_, error) => ServerErrorHandler.HandleError(error)
        );
    }

    void OnClickedShowLog()
    {
        var towers = ClientClanManager.myClan?.legionWar?.listTowerDefenseStatus ?? [];
        var logs = ClientClanManager.ClanCurrentBattleData?.GetListClanWarLog(towers, BattleResult.NONE) ?? [];
        pnl_Log.LoadUILogLegionWar(logs);
    }

    void OnClickedExit()
    {
        if (!btnSaveTower.ActiveSelf)
        {
            CloseDialog();
            return;
        }
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_CONFIRM_EXIT_SETUP_LEGION_WAR"),
            Localization.Get("UI_NOTICE"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    CloseDialog();
                return true;
            }
        );
    }

    void OnClanLegionWarUpdate(BusMessage message) => Setup();

    void OnClanPlayerMeBeKicked(BusMessage message) => CloseDialog();

    void OnClanPlayerBeKicked(BusMessage message)
    {
        // The clan's count, since the list may hold only the player until the members are fetched.
        if ((ClientClanManager.myClan?.sharedInfo.CountMember ?? 0) < LeastMembers)
            CloseDialog();
    }

    // The legion war has no chat of its own.
    void OnReceiveClanMessageFromServer(BusMessage message) { }
}
