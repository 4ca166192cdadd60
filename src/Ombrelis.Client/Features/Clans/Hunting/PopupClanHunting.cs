namespace Ombrelis.Features.Clans;

/// <summary>
/// The clan's bosses: the King of Light, fought a few times a day, and the Queen of Darkness, fought while an officer's
/// hunt runs. It shows the attempts left, what a fight may bring and the best damage of the day.
/// </summary>
public sealed partial class PopupClanHunting : UIDialog
{
    ClanBossType curBossType = ClanBossType.KING_OF_LIGHT;
    bool isSetupSuccess;
    EventID? effectingEvent;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();
    static MasterClan? Clan => ClientClanManager.myClan;

    bool IsKing => curBossType == ClanBossType.KING_OF_LIGHT;

    public override void Shown()
    {
        base.Shown();
        if (Player is not { } player)
            return;
        isSetupSuccess = false;
        if (!player.IsJoinedClan)
            CloseDialog();
        var halloween =
            HalloweenRunning && ConfigEvent.IsEventPlayerActive(GameEventType.Halloween, player.Statistic.Stage, 0);
        btnEvent.SetActive(halloween);
        effectingEvent = halloween ? EventID.Halloween : null;
        MessageBus.Subscribe(MessageType.OnClanPlayerMeBeKicked, OnKicked, immediate: true);
        MessageBus.Subscribe(MessageType.OnClanReceiveStartHuntingMessage, SetActiveUIComponents, immediate: true);
        MessageBus.Subscribe(MessageType.OnReceiveSyncDataMessage, SetActiveUIComponents, immediate: true);
        if (Clan is { } clan)
        {
            Setup();
            // Who dealt the most today, as the server knows it now.
            ClientClanManager.RequestFetchMembers(
                clan.sharedInfo.id ?? "",
                _ =>
                {
                    if (this.IsAlive() && isSetupSuccess)
                        LoadHighestDamageDealer();
                }
            );
            return;
        }
        ClientClanManager.RequestGetClanInfo(
            player.Data.KeyClan.info.id ?? "",
            response =>
            {
                if (!this.IsAlive())
                    return;
                if (response is null)
                    CloseDialog();
                else
                    Setup();
            }
        );
    }

    public override void Hidden()
    {
        base.Hidden();
        pnlEvent.HideUI();
        MessageBus.Unsubscribe(MessageType.OnClanPlayerMeBeKicked, OnKicked);
        MessageBus.Unsubscribe(MessageType.OnClanReceiveStartHuntingMessage, SetActiveUIComponents);
        MessageBus.Unsubscribe(MessageType.OnReceiveSyncDataMessage, SetActiveUIComponents);
    }

    void OnKicked()
    {
        UIManager.ShowMessage(Localization.Get("UI_YOU_HAD_BEEN_KICKED"));
        CloseDialog();
    }

    void Setup()
    {
        var boss = GameConfigManager.configHero.GetConfigRecordById((int)curBossType);
        imgBoss.Sprite = boss is null ? null : HeroScreens.HeroFigure.Of(boss);
        imgBoss.SetActive(imgBoss.Sprite is not null);
        txtBossName.Value = Localization.Get(IsKing ? "UI_KING_OF_LIGHT" : "UI_QUEEN_OF_DARKNESS");
        txtSwitch.Value = Localization.Get(IsKing ? "UI_QUEEN_OF_DARKNESS" : "UI_KING_OF_LIGHT");
        ClanLook.LoadBossSkills([skillUltimate, skill1, skill2], (int)curBossType, isBoss: false);
        SetActiveUIComponents();
        LoadHighestDamageDealer();
        LoadRewards();
        isSetupSuccess = true;
    }

    int Limit => Player?.GetClanBossCountLimit() ?? 2;

    int FoughtToday =>
        Player?.Data.KeyClan.activity is { } activity ? (IsKing ? activity.dailyBossKOL : activity.dailyBossQOD) : 0;

    bool HuntRunning => Clan is { } clan && UtcTime.Now < clan.sharedInfo.timeSessionBossQoD;

    bool IsLimitedDailyBossFight() => FoughtToday >= Limit;

    void SetActiveUIComponents()
    {
        if (Player is not { } player || Clan is not { } clan)
            return;
        var info = clan.sharedInfo;
        var mayFight = !IsLimitedDailyBossFight() && (IsKing || HuntRunning);
        btnChallenge.SetActive(IsKing || HuntRunning);
        btnStartHunting.SetActive(!IsKing && !HuntRunning);
        pnlHuntingPointQoD.SetActive(!IsKing && !HuntRunning);
        txtHuntingPointQoD.Value = $"{info.pointHunting}/{GameFormula.PointClanHuntingRequired}";
        txtHuntingPointQoD.Color =
            info.pointHunting >= GameFormula.PointClanHuntingRequired ? Color.White : Palette.Bad;
        if (IsKing)
            expiredTime.Init(UtcTime.Now, UtcTime.Tomorrow, null, "UI_EXPIRE_IN");
        else if (HuntRunning)
            expiredTime.Init(UtcTime.Now, info.timeSessionBossQoD, SetActiveUIComponents, "UI_EXPIRE_IN");
        expiredTime.SetActive(IsKing || HuntRunning);
        notiBossQOD.SetActive(
            IsKing
                && (
                    (
                        info.pointHunting >= GameFormula.PointClanHuntingRequired
                        && ClientClanManager.CanManageClanSetting()
                    ) || (HuntRunning && player.Data.KeyClan.activity.dailyBossQOD < Limit)
                )
        );
        btnChallengeButton.Interactable = mayFight;
        btnQuickBattle.SetActive(
            mayFight && player.Statistic.VipLevel > 5 && player.Statistic.GetClanBossHighestDamage(curBossType) > 0
        );
        txtAttemptRemaining.SetActive(mayFight);
        txtAttemptRemaining.Value = Localization.Format("UI_ATTEMPT_REMAINING", Limit - FoughtToday, Limit);
        LoadQuickPlayPreviousInfo();
    }

    /// <summary>A quick battle is fought at the best damage ever dealt to the boss, and pays its milestone's chest.</summary>
    void LoadQuickPlayPreviousInfo()
    {
        var best = Player?.Statistic.GetClanBossHighestDamage(curBossType) ?? 0;
        var left = Limit - FoughtToday;
        txtQuickDamage.Value = $"{Localization.Get("UI_BEST_DAMAGE")}: {GameUtils.MinimizeValue(best)}";
        txtPreviousReward.Value = GameConfigManager.configClanBossReward.GetConfigByDamage(best) is { } tier
            ? Localization.Format("UI_CLAN_BOSS_QUICK_REWARD", tier.itemChest, left)
            : "0";
        txtQuickBattle.Value = $"{Localization.Get("UI_QUICK_BATTLE")} x{left}";
    }

    void OnShowHidePnlQickBattle(bool show) => pnlQuickBattle.SetActive(show);

    void LoadHighestDamageDealer()
    {
        var today = Player?.Data.KeyClan.activity.GetDailyHighestDamage(curBossType) ?? 0;
        pnlMain.SetActive(today > 0);
        pnlNotYet.SetActive(today < 1);
        if (today < 1 || Clan?.GetMemberWithHighestDamage(curBossType) is not { } best)
            return;
        var damage = best.playFabId == Player?.PlayerId ? today : best.GetHighestDamageByBossType(curBossType);
        avatarComp.RenderUserAvatar(
            best.avatar,
            true,
            best.frame,
            best.playFabId,
            best.server,
            PopupProfile.Tab.Info,
            best.avatarUrl
        );
        txtBestName.Value = $"{best.displayName}  {Localization.Format("UI_LEVEL_SHORT", best.level)}";
        txtHighestDamage.Value = $"{Localization.Get("UI_DAMAGE")}: {GameUtils.MinimizeValue(damage)}";
        GiftPack milestone = new();
        if (GameConfigManager.configClanBossReward.GetConfigByDamage(damage) is { } tier)
        {
            milestone.IncGold(tier.goldMileStone);
            milestone.IncClanCoin(tier.clanCoinPerDay);
        }
        pnlRewardHighestDamage.giftPack = milestone;
    }

    void LoadRewards()
    {
        GiftPack shown = new();
        // The hunt drops the harvest festival's pumpkins while the festival runs.
        if (HalloweenRunning)
            shown.AddItem(ItemRewardType.PUMPKIN, 1);
        shown.IncGold(1);
        shown.IncClanCoin(1);
        var drops = IsKing ? GameConfigManager.configClanBossItemRateKOL : GameConfigManager.configClanBossItemRateQOD;
        foreach (var item in drops.GetListItemRewardByStage(Player?.Statistic.Stage ?? 0))
            shown.AddItem(item, 1);
        pnlReward.giftPack = shown;
        var best = Player?.Statistic.GetClanBossHighestDamage(curBossType) ?? 0;
        txtPreviousDamage.Value = $"{Localization.Get("UI_BEST_DAMAGE")}: {GameUtils.MinimizeValue(best)}";
    }

    void OnClickedChallengeBoss()
    {
        if (!isSetupSuccess)
            return;
        if (IsLimitedDailyBossFight() || (!IsKing && !HuntRunning))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAN_BOSS_EXHAUSTED"));
            return;
        }
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new Campaign.PopupSetupTeam.Param { gameMode = IsKing ? GameMode.CLAN_BOSS_KOL : GameMode.CLAN_BOSS_QOD }
        );
        CloseDialog();
    }

    void OnClickedQuickBattle()
    {
        if (!isSetupSuccess || Player is not { } player)
            return;
        if (player.Statistic.VipLevel <= 5)
        {
            UIManager.Instance.AddFloatingText(Localization.Format("UI_VIP_REQUIRED", 6));
            return;
        }
        if (IsLimitedDailyBossFight())
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAN_BOSS_LIMITED"));
            return;
        }
        ClientClanManager.RequestBossFightBegin(
            curBossType,
            true,
            response =>
            {
                if (response is null)
                    return;
                if (this.IsAlive())
                {
                    pnlQuickBattle.SetActive(false);
                    SetActiveUIComponents();
                }
                PopupReward.Show(response.giftPack);
            }
        );
    }

    void OnClickedStartHuntingQoD()
    {
        if (!isSetupSuccess || Clan is not { } clan)
            return;
        if (clan.sharedInfo.pointHunting < GameFormula.PointClanHuntingRequired)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_HUNTING_POINT_NOT_ENOUGH"));
            return;
        }
        if (!ClientClanManager.CanManageClanSetting())
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_YOU_ARE_NOT_AUTHORIZED_TO_DO_THIS"));
            return;
        }
        ClientClanManager.RequestStartHuntingQoD(
            curBossType,
            response =>
            {
                if (response is null || !this.IsAlive())
                    return;
                clan.sharedInfo.timeSessionBossQoD = UtcTime.Now.AddDays(1);
                SetActiveUIComponents();
            }
        );
    }

    void OnClickedBattleLog()
    {
        if (!isSetupSuccess)
            return;
        var boss = curBossType;
        ClientClanManager.RequestGetBattleLog(
            IsKing ? 0 : 1,
            response =>
            {
                if (response is not null)
                    UIManager.ShowDialog(
                        UIDialogName.PopupClanHuntingLog,
                        new PopupClanHuntingLog.Param(response.battleLogs ?? [], boss)
                    );
            }
        );
    }

    void OnClickedChangeBoss()
    {
        curBossType = IsKing ? ClanBossType.QUEEN_OF_DARKNESS : ClanBossType.KING_OF_LIGHT;
        notiBossQOD.SetActive(false);
        Setup();
    }

    static bool HalloweenRunning =>
        ConfigEvent.IsEventActive(GameEventType.Halloween) && !ConfigEvent.IsEventConcluded(GameEventType.Halloween);

    void OnClickedEvent()
    {
        if (effectingEvent is not { } shown)
            return;
        pnlEvent.LoadUI(shown);
        pnlEvent.ShowUI();
    }

    void OnBackClicked()
    {
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupClan);
    }
}
