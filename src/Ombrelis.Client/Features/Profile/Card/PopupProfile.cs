/*
 * Shows a player's card as a dialog and lets the signed-in player change their own. Shown reads
 * the Param, Setup settles whose card it is and fills the header, stats, campaign team and pet,
 * then UpdateTabs passes the player on to the tab views and picks the starting panel. The fields
 * _param, _player and _type carry that result to the click handlers, so Setup has to run before
 * code that asks IsMine. Init hands the tab views their shared objects and edit callbacks, and
 * Hidden undoes the subscriptions made in Shown.
 */
using System.Globalization;

namespace Ombrelis.Features.Profile;

/// <summary>A player's card: the logged-in player's own, with their settings, or anyone else's.</summary>
public sealed partial class PopupProfile : UIDialog
{
    const string NewPlayerName = "New Player";
    const int VersionTapsToReveal = 10;

    readonly PreventSendMultiRequests _sendLock = new();
    Param _param;
    ClientDataPlayer? _player;
    Type _type;
    int _versionClickCount;

    /// <summary>
    /// Looked up at each use rather than stored, so it follows GameManager and can be null.
    /// </summary>
    static ClientDataPlayer? Me => GameManager.PlayerMe;

    bool IsMine => _type == Type.Me;

    /// <summary>
    /// The tab views hold no link back to this dialog; they get the shared scene objects and the
    /// edit callbacks here, and must have them before Setup or a button press uses them.
    /// </summary>
    public override void Init()
    {
        base.Init();
        InfoTab.TransPlayerInfo = TransPlayerInfo;
        InfoTab.currentTowerGO = currentTowerGO;
        InfoTab.currentRankGO = currentRankGO;
        InfoTab.OnEditFrame = OnChangeAvatarClick;
        InfoTab.OnEditName = OnChangeNameClick;
        InfoTab.OnEditHeroes = OnChangePrimeHeroesClick;
        ArenaTab.TransPlayerInfo = TournamentTab.TransPlayerInfo = SettingTab.TransPlayerInfo = TransPlayerInfo;
        // A request sent waits on the other player; its button only says so.
        sentRequest.Interactable = false;
    }

    public override void Shown()
    {
        base.Shown();
        // Opened without a Param, the dialog falls back to a null Player, which Setup turns into
        // the own card, with the info and settings tabs. StartupTab then keeps its default, Info.
        _param = Parameter is Param given ? given : new() { ActiveTabs = [Tab.Info, Tab.Setting] };
        // Sets _type and _player, which the name subscription and UpdateTabs below depend on.
        Setup(_param.Player);
        // With no one signed in the own card opens empty, and there is no name to follow.
        if (IsMine && Me is { } me)
            me.Profile.OnDisplayNameChange += OnChangeNameSuccess;
        SettingTab.Shown();
        UpdateTabs();
        UpdateClanUI();
        MessageBus.Subscribe(MessageType.OnMainMenuChangeUserAvatar, OnAvatarChanged);
        MessageBus.Subscribe(MessageType.OnMainMenuChangeUserFrame, OnFrameChanged);
        MessageBus.Subscribe(MessageType.ClaimRedemptionCodeSuccess, HideSettingNotice);
        notiTabSetting.SetActive(UINotificationManager.CheckNotiClaimRedemptionCode());
    }

    public override void Hidden()
    {
        base.Hidden();
        // Removing a handler that was not added does nothing, so another player's card needs no
        // check here.
        Me?.Profile.OnDisplayNameChange -= OnChangeNameSuccess;
        MessageBus.Unsubscribe(MessageType.OnMainMenuChangeUserAvatar, OnAvatarChanged);
        MessageBus.Unsubscribe(MessageType.OnMainMenuChangeUserFrame, OnFrameChanged);
        MessageBus.Unsubscribe(MessageType.ClaimRedemptionCodeSuccess, HideSettingNotice);
        // Left open, the clan panel would take the first CloseDialog of the next showing.
        pnlClanManager.SetActive(false);
    }

    /// <summary>The back key closes the clan panel first, and the card only once that is shut.</summary>
    public override void CloseDialog()
    {
        if (pnlClanManager.ActiveSelf)
        {
            pnlClanManager.SetActive(false);
            return;
        }
        base.CloseDialog();
    }

    void Setup(ClientDataPlayer? player)
    {
        // A missing player and one with the own id both become the Me object itself, so the later
        // comparisons with Me hold even when a separately fetched copy of the own profile was
        // passed in.
        if (player is null || player.PlayerId == Me?.PlayerId)
            player = Me;
        _player = player;
        if (player is null)
        {
            // With no player at all the card still counts as the own one, and the rendering below
            // is skipped because it reads the player's data.
            Log.Info("Display null player profile");
            _type = Type.Me;
            return;
        }

        // Must be settled before the render calls, since RenderPlayerInfo and the buttons branch
        // on IsMine. Friend and Stranger both make IsMine false.
        _type =
            player == Me ? Type.Me
            : PFFriendManager.IsFriend(player.PlayerId) ? Type.Friend
            : Type.Stranger;
        btnReport.SetActive(!IsMine);
        RenderPlayerInfo(player);
        GroupLevelVipInfo.SetActive(IsMine);
        if (IsMine)
            RenderLevelAndVip(player);
        RenderStats(player);
        RenderFormation(player, player.Data.KeyFormation.camp.l, primeHeroes, OnClickPrimeHero);
        RenderFriendButtons(!IsMine);
        TextVersion.SceneObject.SetActive(IsMine);
        if (IsMine)
            TextVersion.Value = $"{Localization.Get("UI_VERSION")} {AppInfo.Version}.{ServerAccess.BuildVersion}";
        RenderPetFormation(player, player.Data.KeyFormation.camp.petformation);
    }

    void UpdateTabs()
    {
        // Puts the toggles in a known state without raising the change handler; the real starting
        // tab is chosen at the end.
        ToggleInfo.SetWithoutNotify(true);
        // Headers are turned off first and then only the listed tabs turned on, so none stays
        // visible from an earlier showing. A null ActiveTabs leaves them off.
        foreach (
            var header in (ReadOnlySpan<SceneObject>)
                [infoTabHeader, settingTabHeader, formationArenaTabHeader, formationTournamentTabHeader]
        )
            header.SetActive(false);
        foreach (var tab in _param.ActiveTabs ?? [])
        {
            switch (tab)
            {
                case Tab.Info:
                    infoTabHeader.SetActive(true);
                    InfoTab.Setup(_player, IsMine);
                    break;
                case Tab.Setting:
                    settingTabHeader.SetActive(true);
                    break;
                case Tab.Formation_Arena:
                    formationArenaTabHeader.SetActive(true);
                    ArenaTab.Setup(_player);
                    break;
                case Tab.Formation_Tournament:
                    // The header is hidden only for a grand tournament whose season is still
                    // running: isGrandTournament true and isEndSeason false. The tab is filled in
                    // either case.
                    formationTournamentTabHeader.SetActive(!_param.isGrandTournament || _param.isEndSeason);
                    TournamentTab.Setup(_player, _param.isGrandTournament);
                    break;
            }
        }
        var start = _param.StartupTab switch
        {
            Tab.Setting => ToggleSetting,
            Tab.Formation_Arena => ToggleFormatArena,
            Tab.Formation_Tournament => ToggleFormatTournament,
            _ => ToggleInfo,
        };
        start.IsOn = true;
        // Called directly so that the right panel shows even if the toggle was already on, as
        // ToggleInfo is by now, and setting it again changes nothing.
        ShowPanel(_param.StartupTab);
    }

    /// <summary>
    /// Sets all four panels on each call, so exactly the one matching the tab is visible whatever
    /// was shown before.
    /// </summary>
    void ShowPanel(Tab tab)
    {
        InfoTab.SceneObject.SetActive(tab == Tab.Info);
        SettingTab.SceneObject.SetActive(tab == Tab.Setting);
        ArenaTab.SceneObject.SetActive(tab == Tab.Formation_Arena);
        TournamentTab.SceneObject.SetActive(tab == Tab.Formation_Tournament);
        // The player's block goes with whichever panel is shown, the settings too.
        TransPlayerInfo.SetActive(true);
    }

    void RenderPlayerInfo(ClientDataPlayer player)
    {
        var statistic = player.Statistic;
        avatarComp.RenderUserAvatar(
            statistic.Avatar,
            frameIsOn: true,
            statistic.Frame,
            playerServer: 1,
            urlCustomAvatar: player.Profile.Avatar
        );
        TextPlayerName.Value = NameOf(player);
        // A server number below 1 is shown as 1.
        txtServer.Value = $"{Localization.Get("UI_SERVER")}: {Math.Max(1, statistic.Server)}";
        TextPlayerId.Value = Localization.Format("UI_PROFILE_ID", player.PlayerId);
        btnCopyId.SetActive(true);
        // The clan name is read from a different property for the own player than for others,
        // which is why _type has to be set first.
        var clan = IsMine ? player.MyClanName : player.OtherClanName;
        TextClanName.Value = Localization.Format("UI_PROFILE_CLAN", clan ?? "");
        vipBtn.SetActive(IsMine);
    }

    /// <summary>
    /// An account still carrying the stock name gets a translated one; the comparison is exact, so
    /// another spelling is shown as stored.
    /// </summary>
    static string NameOf(ClientDataPlayer player) =>
        player.Profile.DisplayName == NewPlayerName ? Localization.Get("UI_NEW_PLAYER") : player.Profile.DisplayName;

    void RenderLevelAndVip(ClientDataPlayer player)
    {
        var (level, exp) = (player.Statistic.Level, player.Statistic.Exp);
        var levels = GameConfigManager.configAccountLevel;
        TextPlayerLevel.Value = $"{Localization.Get("UI_LEVEL")}: {level}";
        SliderLevel.Value = levels.GetFillExpPercent(level, exp);
        // Progress is counted within the level, from the previous level's cumXP to this one's.
        // With 400 and 600 as those totals, 450 exp shows 50/200, and 350 exp is raised to 400 and
        // shows 0/200. Level 1 starts from 0, and a missing config row counts as 0.
        var previous = level > 1 ? levels.GetConfigByLevel(level - 1)?.cumXP ?? 0 : 0;
        var current = levels.GetConfigByLevel(level)?.cumXP ?? 0;
        TextPlayerLevelProgress.Value = $"{Math.Max(exp, previous) - previous}/{current - previous}";

        var vip = player.Statistic.VipLevel;
        vipLevel.Value = $"{Localization.Get("UI_VIP")}: {vip}";
        SliderVip.Value = 0.5f;
        // A config row for the next VIP level means there is still something to gain; without one
        // the bar is full and the text says so.
        if (GameConfigManager.ConfigVip.GetConfigRecordByLevel(vip + 1) is { } next)
        {
            // VipExp is a running total, so the current level's cumXP is taken off. With 350
            // VipExp, a cumXP of 300 and a next deltaXP of 200, the text is 50/200 and the bar
            // 0.25.
            var gained =
                player.Statistic.VipExp - (GameConfigManager.ConfigVip.GetConfigRecordByLevel(vip)?.cumXP ?? 0);
            // The cast keeps the fraction, and a deltaXP of zero or less gives a full bar instead
            // of a division by zero.
            SliderVip.Value = next.deltaXP > 0 ? (float)gained / next.deltaXP : 1f;
            TextVipLevelProgress.Value = $"{gained}/{next.deltaXP}";
        }
        else
        {
            SliderVip.Value = 1f;
            TextVipLevelProgress.Value = Localization.Get("UI_MAX");
        }
        VipNotify.SetActive(player.Statistic.HasClaimableVipReward());
    }

    void RenderStats(ClientDataPlayer player)
    {
        var statistic = player.Statistic;
        // Chapter and stage are packed in one number: 1203 shows as 12-3.
        txtCurrentChapter.Value = $"{statistic.Stage / 100}-{statistic.Stage % 100}";
        txtCurrentTower.Value = statistic.TowerLevel.ToString(CultureInfo.InvariantCulture);
        txtTotalPowerRating.Value = GameUtils.MinimizeValue(statistic.PowerCampaign, showNumberOne: false);
        // Ranks start at 1, so anything lower is shown as a dash.
        txtArenaHightestRank.Value =
            statistic.PeakArenaRank < 1 ? "-" : statistic.PeakArenaRank.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Fills one cell per slot of a team; cells of slots without a hero stay empty.</summary>
    void RenderFormation(
        ClientDataPlayer player,
        Dictionary<int, string>? slots,
        IReadOnlyList<HeroTierComp> cells,
        Action<HeroTierComp> onClick
    )
    {
        // Cells are reused between players, so each is cleared first, its click handler included;
        // otherwise a skipped slot would keep the previous player's hero.
        foreach (var cell in cells)
        {
            cell.Empty = true;
            cell.Hero = null;
            cell.OnClick = _ => { };
            cell.IsTrialHero = false;
        }
        foreach (var (slot, instanceId) in slots ?? [])
        {
            // The dictionary key is the cell index. With five cells, slot 5 is skipped, as is a
            // hero id not found in the player's inventory; neither is logged.
            if (slot < 0 || slot >= cells.Count || player.Inventory.FindFromInstanceId(instanceId) is not { } hero)
                continue;
            // A hero that is owned but has no config row is logged and its cell left empty, while
            // the other slots still load.
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is null)
            {
                Log.Error("Fatal Error. Cannot find hero with id = " + hero.ItemId);
                continue;
            }
            var cell = cells[slot];
            cell.source = HeroTierComp.Source.Profile;
            cell.OnClick = onClick;
            cell.PlayerOwnThisHero = player;
            cell.IsTrialHero = hero.ItemClass == PFConstants.CLASS_HERO_TRIAL;
            cell.LoadUI(hero, isGetTrueLevel: true, changeItemName: false, false);
            cell.Empty = false;
            // Compares with the Me object, which works because Setup has already swapped the own
            // player for it.
            cell.IsMyHero = player == Me;
        }
    }

    void RenderPetFormation(ClientDataPlayer player, string? petInstanceId)
    {
        // Emptied first so that each early way out leaves no pet from the last card. An unset or
        // unowned pet passes silently; an owned one without a config row is logged.
        uIPetComp.SetEmpty();
        if (string.IsNullOrEmpty(petInstanceId) || player.Inventory.FindFromInstanceId(petInstanceId) is not { } pet)
            return;
        if (GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(pet.ItemId) is { } row)
            uIPetComp.LoadUI(row);
        else
            Log.Error("Fatal Error. Cannot find pet with id = " + pet.ItemId);
    }

    void OnClickPrimeHero(HeroTierComp cell) =>
        UIManager.ShowDialog(
            UIDialogName.PopupHeroInfo,
            new PopupHeroInfo.Param
            {
                comp = cell,
                player = _player,
                type = PopupHeroInfo.Type.Info,
            }
        );

    void OnTabChosen(Tab tab) => ShowPanel(tab);

    void OnChangeNameSuccess(string name) => TextPlayerName.Value = name;

    /// <summary>
    /// The message brings only the new avatar, so the frame is read from the signed-in player. Data
    /// that is not an int counts as 0.
    /// </summary>
    void OnAvatarChanged(BusMessage message) =>
        avatarComp.RenderUserAvatar(
            message.Data is int avatar ? avatar : 0,
            frameIsOn: true,
            Me?.Statistic.Frame ?? 0,
            playerServer: 1,
            urlCustomAvatar: _player?.Profile.Avatar
        );

    /// <summary>
    /// The mirror case: the frame comes from the message and the avatar from the signed-in player.
    /// </summary>
    void OnFrameChanged(BusMessage message) =>
        avatarComp.RenderUserAvatar(
            Me?.Statistic.Avatar ?? 0,
            frameIsOn: true,
            message.Data is int frame ? frame : 0,
            playerServer: 1
        );

    void HideSettingNotice() => notiTabSetting.SetActive(false);

    /// <summary>
    /// Tests IsMine itself, so it does nothing on another player's card whatever calls it.
    /// </summary>
    public void OnChangeNameClick()
    {
        if (IsMine)
            UIManager.ShowDialog(UIDialogName.PopupChangeName, new PopupChangeName.Param(UIDialogName.PopupProfile));
    }

    public void OnChangeAvatarClick()
    {
        if (IsMine)
            UIManager.ShowDialog(UIDialogName.PopupChangeAvatar);
    }

    public void OnChangePrimeHeroesClick()
    {
        if (IsMine)
            UIManager.Instance.AddFloatingText("UI_FEATURE_UNDER_DEVELOPMENT");
    }

    public void OnVipClick()
    {
        UIRemote.Show(UIDirection.TAB_MERCHANT, UIDirection.TAB_MERCHANT_VIP);
    }

    public void OnClickCopyPlayerId()
    {
        if (_player is null)
            return;
        _player.PlayerId.CopyToClipboard();
        UIManager.Instance.AddFloatingText($"{Localization.Get("UI_PROFILE_ID_COPY")}: {_player.PlayerId}");
    }

    public void OnVersionClick()
    {
        // The count goes up before the test, so taps one to nine show nothing, and the tenth and
        // each later one show the build version.
        if (++_versionClickCount >= VersionTapsToReveal)
            UIManager.Instance.AddFloatingText(ServerAPINetwork.netApiConfig.GetBuildVersion());
    }

    public void OnClickedSendReportPlayer()
    {
        // There must be another player on the card: the own card and an empty one send nothing.
        if (IsMine || _player is null)
            return;
        if (string.IsNullOrEmpty(txtReport.Value))
        {
            UIManager.Instance.AddFloatingText("UI_EMPTY");
            return;
        }
        OrdinaryErrors.Write("Send report to server: " + txtReport.Value);
        // The text box is cleared on success and on failure alike, so a failed report has to be
        // typed again; the error is only logged, by its constant's name.
        ServerAPINetwork.SendRequest(
            new SendReportPlayerRequest(_player.PlayerId, txtReport.Value),
            (_, _) => txtReport.Value = "",
            (_, error) =>
            {
                Log.Debug(Debugger.FindConstName<NetAPIErrorCode>(error));
                txtReport.Value = "";
            }
        );
    }
}
