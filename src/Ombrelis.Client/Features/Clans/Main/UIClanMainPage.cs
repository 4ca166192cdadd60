/*
 * Fills the page from the cached clan and player data and answers its taps. OnEnable subscribes to
 * the clan's pushes, then either fetches the clan first or goes straight to Setup, which redraws
 * everything. React sends each later push to the smallest refresh that covers it. Requests answer
 * through callbacks that may arrive after the page is gone, so they check for a null response and
 * a living page before touching its nodes. Clan and Player are read afresh at each use and can be
 * null at any of them.
 */
using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>
/// The clan's own page: its badge, level and notice, the day's check-in, and the way to everything else the clan does.
/// It follows the clan's pushes while shown.
/// </summary>
public sealed partial class UIClanMainPage : View
{
    /// <summary>
    /// OnEnable and OnDisable both walk this array, so a name added here is also released. A name
    /// without its own case in React falls to the default there, which refreshes the application
    /// dot.
    /// </summary>
    static readonly string[] Followed =
    [
        MessageType.OnClanReceiveExpPointMessage,
        MessageType.OnClanNewPlayerJoined,
        MessageType.OnClanChangedSetting,
        MessageType.OnClanPlayerMeChangedRole,
        MessageType.OnClanPlayerMeBeKicked,
        MessageType.OnClanPlayerLeft,
        MessageType.OnClanPlayerBeKicked,
        MessageType.OnClanReceiveNewApplicant,
        MessageType.OnClanRemoveApplicant,
        MessageType.OnClanAcceptApplicant,
    ];

    /// <summary>
    /// Set by a relogin, even while the page is hidden, and used up by the next OnEnable, which
    /// then fetches the clan although one is cached.
    /// </summary>
    bool flagUserReconnected;
    string strTooltipClanExp = "";

    /// <summary>The clan tab's search, shown in place of this page once the player is out of the clan.</summary>
    public SceneObject? pnlSearchClanUI;

    static ClientDataPlayer? Player => GameManager.PlayerMe;
    static MasterClan? Clan => ClientClanManager.myClan;

    /// <summary>
    /// This subscription lasts from creation to destruction, unlike those in Followed, so a relogin
    /// that happens while the page is disabled is still noted.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        MessageBus.Subscribe(MessageType.OnReLoginSuccessful, OnReLoginSuccessful, immediate: true);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnReLoginSuccessful, OnReLoginSuccessful);
        base.OnDestroy();
    }

    void OnReLoginSuccessful() => flagUserReconnected = true;

    /// <summary>
    /// Has three outcomes. A cached clan with no relogin is set up at once; a stored clan id
    /// without a cached clan, or a relogin, fetches first; with neither clan nor id, Setup closes
    /// the clan popup.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var name in Followed)
            MessageBus.Subscribe(name, React, immediate: true);
        resetTime = SecondsToTomorrow();
        var storedId = Player?.Data.KeyClan.info.id;
        if ((Clan is null && !string.IsNullOrEmpty(storedId)) || flagUserReconnected)
        {
            // Cleared before the request goes out, so one relogin leads to one fetch.
            flagUserReconnected = false;
            ClientClanManager.RequestGetClanInfo(
                storedId ?? "",
                response =>
                {
                    // The player may have left the page while the request ran; then the next
                    // OnEnable does the setup instead.
                    if (response is not null && this.IsAlive() && SceneObject.ActiveInHierarchy)
                        Setup();
                }
            );
            return;
        }
        Setup();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var name in Followed)
            MessageBus.Unsubscribe(name, React);
    }

    /// <summary>
    /// Seconds left until the next UTC day, taken down by one on each tick of updateResetTime. The
    /// starting 86400 is a full day, and OnEnable replaces it before it is shown.
    /// </summary>
    int resetTime = 86400;
    /// <summary>
    /// The running one-second tick, kept so that it can be cancelled before another starts.
    /// </summary>
    Delay? updateResetTime;

    Text txtCheckIn => btnCheckIn.GetComponentInChildren<Text>()!;

    /// <summary>
    /// Without a cached clan there is nothing to refresh, but a kick still passes, since the page
    /// must give way to the search even if the clan is already gone from the cache.
    /// </summary>
    void React(BusMessage message)
    {
        if (Clan is null && message.Name != MessageType.OnClanPlayerMeBeKicked)
            return;
        switch (message.Name)
        {
            case MessageType.OnClanReceiveExpPointMessage:
                // A payload of another type becomes null here; ShowLevel then uses the cached
                // points and no level-up popup opens.
                var pushed = message.Data as ClanExpPointMessageServer;
                ShowLevel(pushed?.exp);
                if (pushed is { levelUp: true })
                    UIManager.ShowDialog(
                        UIDialogName.PopupLevelUp,
                        new PopupLevelUp.Param { type = PopupLevelUp.LevelUpType.Clan }
                    );
                break;
            case MessageType.OnClanChangedSetting:
                UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAN_CHANGED_SETTING"));
                Setup();
                break;
            case MessageType.OnClanPlayerMeChangedRole:
                ShowOfficerButtons();
                break;
            case MessageType.OnClanPlayerMeBeKicked:
                UIManager.ShowMessage(Localization.Get("UI_YOU_HAD_BEEN_KICKED"));
                ShowSearchInstead();
                MessageBus.Send(MessageType.OnClanLeaveSuccess);
                break;
            case MessageType.OnClanNewPlayerJoined or MessageType.OnClanPlayerLeft or MessageType.OnClanPlayerBeKicked:
                UpdateNumClanMember();
                break;
            // The three applicant messages land here: received, removed and accepted.
            default:
                ShowApplicationDots();
                break;
        }
    }

    /// <summary>
    /// Redraws the whole page from the cache and can be run again at any time. Without a clan it
    /// closes the surrounding popup and leaves the nodes as they were.
    /// </summary>
    void Setup()
    {
        if (Clan is not { } clan)
        {
            UIManager.HideDialog(UIDialogName.PopupClan);
            return;
        }
        var info = clan.sharedInfo;
        pnlManage.SetActive(false);
        imgBadge.Sprite = ClanLook.Badge(info.badge);
        txtClanName.Value = info.name ?? "";
        txtClanQuote.Value = info.notice ?? "";
        ShowLevel();
        UpdateNumClanMember();
        ShowOfficerButtons();
        // With no player the comparison is null == 0, which is false, so the button is greyed out
        // as if the check-in were done.
        SetButtonCheckInActive(Player?.Data.KeyClan.activity.checkIn == 0);
        ShowClanWarStatus(clan);
        ShowLegionWarStatus(clan);
    }

    /// <param name="exp">The points a push announced, which the tooltip weighs in place of the cached ones.</param>
    void ShowLevel(long? exp = null)
    {
        if (Clan?.sharedInfo is not { } info)
            return;
        var row = ClanLook.LevelRow(info.level);
        txtLevel.Value = $"{Localization.Get("UI_CLAN_LEVEL")} {info.level}";
        txtClanAP.Value = GameUtils.MinimizeValue(info.expPoint);
        // With cumXP 1000 and 250 points the bar stands at 0.25, and 1200 points are clamped to 1.
        // A row whose cumXP is zero shows a full bar, which also avoids dividing by zero.
        sliderExp.NormalizedValue = row.cumXP > 0 ? Math.Clamp((float)info.expPoint / row.cumXP, 0f, 1f) : 1f;
        txtClanExp.Value = info.expPoint < row.cumXP ? $"{info.expPoint}/{row.cumXP}" : Localization.Get("UI_MAX");
        strTooltipClanExp = Localization.Get(
            (exp ?? info.expPoint) > row.cumXP ? "UI_TOOLTIP_CLAN_EXP_MAX" : "UI_TOOLTIP_CLAN_EXP"
        );
    }

    void OnClickedShowTooltipClanAP()
    {
        if (Clan?.sharedInfo is not { } info)
            return;
        // Takes the finished text rather than a key, and must be set before OnClick so that the
        // tooltip opens with the current numbers.
        tooltipClanPoint.localizeKey = Localization.Format(
            "UI_TOOLTIP_CLAN_POINT",
            info.pointHunting,
            ClanLook.LevelRow(info.level).maxActivityPoint
        );
        tooltipClanPoint.OnClick();
    }

    void OnClickedShowTooltipClanExp()
    {
        tooltipClanExp.localizeKey = strTooltipClanExp;
        tooltipClanExp.OnClick();
    }

    /// <summary>
    /// Takes the limit from the level's row, giving for instance 12/30 after the label when that
    /// row's maxMember is 30.
    /// </summary>
    void UpdateNumClanMember()
    {
        if (Clan?.sharedInfo is { } info)
            txtMember.Value = string.Format(
                CultureInfo.InvariantCulture,
                "{0} : {1}/{2}",
                Localization.Get("UI_MEMBER"),
                info.CountMember,
                ClanLook.LevelRow(info.level).maxMember
            );
    }

    /// <summary>
    /// Run by Setup and again when the player's role changes, so a promotion or demotion shows
    /// without reopening the page.
    /// </summary>
    void ShowOfficerButtons()
    {
        var officer = ClientClanManager.CanManageClanSetting();
        btnClanSetting.SetActive(officer);
        btnApplication.SetActive(officer);
    }

    /// <summary>
    /// Without a clan the count is null, and null &gt; 0 is false, so the dot goes out.
    /// </summary>
    void ShowApplicationDots() => notiApplication.SetActive(Clan?.applications.Count > 0);

    /// <summary>Ready to check in, or greyed out with the time to the next day.</summary>
    void SetButtonCheckInActive(bool value)
    {
        btnCheckIn.Interactable = value;
        notiCheckIn.SetActive(value);
        // Setup has no calls of its own for the application and boss dots; it relies on this
        // method to refresh both.
        ShowApplicationDots();
        notiBossHunting.SetActive(UINotificationManager.CheckClanBossHunting());
        btnCheckIn.SetImageMaterial(value, SpriteResource.Instance.UIGrayScale);
        // Has to come before both branches: a ready button must not have its label overwritten by
        // an old tick, and two ticks at once would count down twice as fast.
        updateResetTime?.Cancel();
        if (value)
        {
            txtCheckIn.Value = Localization.Get("UI_CLAN_CHECK_IN");
            return;
        }
        // The clock holds at zero past midnight; the button opens again when the page next sets up.
        resetTime = SecondsToTomorrow();
        // Written at once because the first tick comes a second later.
        txtCheckIn.Value = GameUtils.GetStringTimeByTotalSeconds_Chinese(resetTime);
        updateResetTime = Delay.Repeat(1f, 1f, UpdateResetTime, this, Pace.Frame);
    }

    /// <summary>
    /// The cast drops the fraction, so 1.6 seconds before midnight gives 1.
    /// </summary>
    static int SecondsToTomorrow() => (int)(UtcTime.Tomorrow - UtcTime.Now).TotalSeconds;

    /// <summary>Out of the clan: the tab's search in place of this page.</summary>
    void ShowSearchInstead()
    {
        pnlSearchClanUI?.SetActive(true);
        SceneObject.SetActive(false);
    }

    void UpdateResetTime()
    {
        resetTime--;
        txtCheckIn.Value = GameUtils.GetStringTimeByTotalSeconds_Chinese(resetTime);
    }

    /// <summary>
    /// The cached checkIn value refuses a second tap without asking the server.
    /// </summary>
    void OnCheckInClicked()
    {
        if (Player is not { } player)
            return;
        if (player.Data.KeyClan.activity.checkIn != 0)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAN_CHECKED_IN_ALREADY"));
            return;
        }
        ClientClanManager.RequestCheckIn(response =>
        {
            if (response is null)
                return;
            // Marked in the cache once the server has agreed, so a later Setup keeps the button
            // greyed out. This and the reward popup happen even if the page has gone; just the
            // button needs it alive.
            player.Data.KeyClan.activity.checkIn = 1;
            PopupReward.Show(response.giftPack);
            if (this.IsAlive())
                SetButtonCheckInActive(false);
        });
    }

    void OnCheckRewardCheckInClicked() => UIManager.ShowDialog(UIDialogName.PopupClanCheckIn);

    /// <summary>A tap on the badge shows the clan's level-up as a new level would.</summary>
    void OnSimulateLevelUpClicked() =>
        UIManager.ShowDialog(
            UIDialogName.PopupLevelUp,
            new PopupLevelUp.Param { type = PopupLevelUp.LevelUpType.Clan }
        );

    void OnManageClicked() => pnlManage.SetActive(!pnlManage.ActiveSelf);

    void OnLeaveClanclicked()
    {
        if (ClientClanManager.MemberMeInfo is not { } me)
            return;
        // A master must not leave others behind, but one who is the last member passes, since 1 >
        // 1 is false.
        if (me.role == ClanRoleType.MASTER && Clan?.sharedInfo.CountMember > 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_MASTER_CANT_LEAVE_CLAN"));
            return;
        }
        pnlManage.SetActive(false);
        UIManager.ShowMessage(
            Localization.Get("UI_LEAVE_CLAN_NOTICE"),
            Localization.Get("UI_LEAVE_CLAN_CONFIRM"),
            MessageBox.Buttons.OKCancel,
            result =>
            {
                if (result == MessageBox.DialogResult.Ok)
                    ClientClanManager.RequestLeaveClan(response =>
                    {
                        if (response is null)
                            return;
                        UIManager.Instance.AddFloatingText(
                            Localization.Get("UI_LEAVE_CLAN_SUCCESS"),
                            Vector2.Zero,
                            FloatingType.OK
                        );
                        // The leave has already succeeded by now, so the toast and the message go
                        // out regardless; a destroyed page merely skips the switch to the search.
                        if (this.IsAlive())
                            ShowSearchInstead();
                        MessageBus.Send(MessageType.OnClanLeaveSuccess);
                    });
                return true;
            }
        );
    }

    void OnClanMemberClicked() =>
        OpenFromManage(
            UIDialogName.PopupClanMember,
            new PopupClanMember.Param { clanId = Player?.Data.KeyClan.info.id ?? "" }
        );

    void OnClanApplicationClicked() => OpenFromManage(UIDialogName.PopupClanApplication, null);

    void OnClanSettingClicked() => OpenFromManage(UIDialogName.PopupClanSettings, null);

    void OnClanLogClicked() =>
        OpenFromManage(
            UIDialogName.PopupClanLog,
            new PopupClanLog.Param { logs = ClientClanManager.GetListActivityLogs() }
        );

    void OnClanGiftClicked() => UIManager.ShowDialog(UIDialogName.PopupClanGift);

    /// <summary>
    /// Opens the hunt first, then puts out the dot and stamps the notice if the dot was lit.
    /// </summary>
    void OnClickedClanHunting()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanHunting);
        if (!notiBossHunting.ActiveSelf)
            return;
        notiBossHunting.SetActive(false);
        // The stamp is in seconds since the Unix epoch. A tap at 15:00 moves it to the coming
        // midnight, so another tap that evening finds it still ahead and saves nothing.
        if (
            PFDataManager.notices is not { } notices
            || UtcTime.Now <= DateTime.UnixEpoch.AddSeconds(notices.tickClanBossKoL)
        )
            return;
        notices.tickClanBossKoL = UtcTime.ConvertToUnixTimestamp(UtcTime.Tomorrow);
        PFDataManager.UpdateNotices();
    }

    /// <summary>
    /// A missing player is treated like a locked feature and gets the lock notice.
    /// </summary>
    void OnClickedClanRealm()
    {
        if (Player is { } player && ConfigFeatureUnlock.IsUnlocked(GameFeature.TwistedRealm, player.Statistic.Stage, 0))
        {
            UIManager.ShowDialog(UIDialogName.PopupClanRealm);
            UIManager.HideDialog(UIDialogName.PopupClan);
        }
        else
            FeatureUnlockComponent.ShowFeatureLock(GameFeature.TwistedRealm);
    }

    void OnLegionWarClicked()
    {
        if (ClientClanManager.myClan is null)
        {
            Log.Error("My Clan Null");
            return;
        }
        OpenLegionWar();
    }

    /// <summary>
    /// Says nothing when no season is known. The ERROR check comes before the phase checks, so
    /// maintenance wins over an open registration. After that NONE gets a waiting notice, Register
    /// opens the registration popup, and any other phase opens the board.
    /// </summary>
    static void OpenLegionWar()
    {
        var phase = ClientClanManager.myClan?.legionWar?.legionSession?.phase;
        if (phase is null)
            return;
        if (phase.battlePhase == ClanLegionWarBattlePhase.ERROR)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_LEGION_WAR_MANTAINANCE"));
            return;
        }
        if (phase.currentPhase == ClanLegionWarPhase.NONE)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_LEGION_WAR_WAITING_TO_NEXT_SESSION"));
            return;
        }
        UIManager.HideDialog(UIDialogName.PopupClan);
        UIManager.ShowDialog(
            phase.currentPhase == ClanLegionWarPhase.Register
                ? UIDialogName.PopupLegionWarRegister
                : UIDialogName.PopupClanLegionWarBoard
        );
    }

    void OnLeaderboardClicked() => GetComponentInParent<UIClanTab>()?.OnClickMyClanLeaderboard();

    /// <summary>
    /// Closes the bubble before opening the dialog, so it is not still open when the player
    /// returns. The member and log tiles use it too, as they can be tapped while the bubble is
    /// open.
    /// </summary>
    void OpenFromManage(UIDialogName dialog, object? param)
    {
        pnlManage.SetActive(false);
        UIManager.ShowDialog(dialog, param);
    }
}
