namespace Ombrelis.Features.Social;

/// <summary>One boss that exploration turned up: its look, skills, what it may drop, the time it stays, and the fight.</summary>
public sealed partial class PopupFriendExploreBossInfo : UIDialog
{
    public sealed class PopupFriendExploreBossInfoParam
    {
        public BossChallenge bossInfo = new();
    }

    /// <summary>The boss screen opened last; the battle reads it when the fight ends.</summary>
    public static PopupFriendExploreBossInfoParam? param;

    bool isSetupSuccess;

    /// <summary>The boss in the well, one model of each for the screen's life, hidden while a panel covers it.</summary>
    readonly ClanBossStage stage = new();

    public override void Shown()
    {
        base.Shown();
        stage.Reset();
        if (GameManager.PlayerMe is null)
            return;
        isSetupSuccess = false;
        MessageBus.Subscribe(MessageType.OnShowHideHeroModel, stage.OnShowHideHeroModel, immediate: true);
        param = Parameter as PopupFriendExploreBossInfoParam ?? param;
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnShowHideHeroModel, stage.OnShowHideHeroModel);
    }

    void Setup()
    {
        if (param?.bossInfo is not { } info)
            return;
        var id = info.bossId;
        var boss = GameConfigManager.configBoss.GetConfigRecordById(id);
        txtAttemptRemaining.Value = Localization.Format("UI_ATTEMPT_REMAINING", 1, 1);
        pnlDecorDisappear.SetActive(true);
        expiredTime.Init(UtcTime.Now, info.expiredAt, () => pnlDecorDisappear.SetActive(false), "UI_EXPIRE_IN");
        LoadRewards(id);
        // The boss stands silent, on the interface's layer, where its own placement data puts it.
        if (boss is not null)
            stage.LoadModel(
                id,
                boss.prefab,
                boss,
                modelHolder,
                swipeHero,
                greet: false,
                layer: PopupClanHunting.InterfaceLayer,
                placedWhereItSays: true
            );
        ClanLook.LoadBossSkills([skillUltimate, skill1, skill2], id, isBoss: false);
        txtBossName.Value = GameConfigManager.configHero.GetConfigRecordByCatalogId(boss?.catalogId)?.name ?? "";
        bossTierInfoComp.SetActive(boss is not null);
        if (boss is not null)
            bossTierInfoComp.LoadTier(boss);
        isSetupSuccess = true;
    }

    /// <summary>Gold, clan coins and each kind the boss may drop, without amounts.</summary>
    void LoadRewards(int bossId)
    {
        List<ItemGrid.ItemDetail> cells = [];
        PopupClanHunting.AddCell(cells, ItemGrid.MakeItemDetail(PFConstants.GOLD, 0, false), PFConstants.GOLD);
        PopupClanHunting.AddCell(
            cells,
            ItemGrid.MakeItemDetail(PFConstants.CLAN_COIN, 0, false),
            PFConstants.CLAN_COIN
        );
        if (GameConfigManager.ConfigFriendExploreBossItemRate.GetConfigById(bossId) is { } drops)
            foreach (var item in drops.ListItemIdAbbr)
                PopupClanHunting.AddCell(cells, ItemGrid.MakeItemDetail(item, 0), item);
        else
            Log.Error("No drop row for the exploration boss " + bossId);
        pnlReward.itemDetails = cells;
    }

    public void OnShowHidePnlInfo(bool show)
    {
        pnlInfo.SetActive(show);
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, !show);
    }

    void OnInfoClicked() => OnShowHidePnlInfo(!pnlInfo.ActiveSelf);

    public void OnShowHidePnlRewardInfo(bool show)
    {
        pnlRewardInfo.SetActive(show);
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, !show);
    }

    void OnRewardInfoClicked() => OnShowHidePnlRewardInfo(!pnlRewardInfo.ActiveSelf);

    public void OnClickedChallengeBoss()
    {
        if (!isSetupSuccess || param?.bossInfo is not { } info)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam { gameMode = GameMode.FRIEND_BOSS, bossId = info.bossId }
        );
        CloseDialog();
        UIManager.HideDialog(UIDialogName.PopupFriendExploreBossList);
        UIManager.HideDialog(UIDialogName.PopupMercenary);
        // The boss may have been reached from the friend list, which would otherwise stand over the battle.
        UIManager.HideDialog(UIDialogName.PopupFriends);
    }
}
