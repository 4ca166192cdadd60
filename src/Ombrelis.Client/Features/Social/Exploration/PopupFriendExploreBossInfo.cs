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
    int _hideHeroModelStack;

    public override void Shown()
    {
        base.Shown();
        _hideHeroModelStack = 0;
        if (GameManager.PlayerMe is null)
            return;
        isSetupSuccess = false;
        MessageBus.Subscribe(MessageType.OnShowHideHeroModel, OnShowHideHeroModel, immediate: true);
        param = Parameter as PopupFriendExploreBossInfoParam ?? param;
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe(MessageType.OnShowHideHeroModel, OnShowHideHeroModel);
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
        imgBoss.Sprite = boss is null ? null : HeroScreens.HeroFigure.Of(boss);
        imgBoss.SetActive(imgBoss.Sprite is not null && _hideHeroModelStack == 0);
        ClanLook.LoadBossSkills([skillUltimate, skill1, skill2], id, isBoss: false);
        // The hero row's name is a key; the player reads the hero's name in their language.
        txtBossName.Value = GameConfigManager.configHero.GetConfigRecordByCatalogId(boss?.catalogId) is { } hero
            ? HeroScreens.HeroTexts.Name(hero)
            : "";
        isSetupSuccess = true;
    }

    /// <summary>Gold, clan coins and each kind the boss may drop, without amounts.</summary>
    void LoadRewards(int bossId)
    {
        GiftPack shown = new();
        shown.IncGold(0);
        shown.IncClanCoin(0);
        if (GameConfigManager.ConfigFriendExploreBossItemRate.GetConfigById(bossId) is { } drops)
            foreach (var item in drops.ListItemIdAbbr)
                shown.AddCurrencyOrItem(item, 0);
        else
            Log.Error("No drop row for the exploration boss " + bossId);
        pnlReward.giftPack = shown;
    }

    /// <summary>A panel over the figure hides it while open; the figure shows again once every panel has closed.</summary>
    void OnShowHideHeroModel(BusMessage message)
    {
        if (message.Data is not bool show)
            return;
        _hideHeroModelStack += show ? -1 : 1;
        imgBoss.SetActive(_hideHeroModelStack == 0 && imgBoss.Sprite is not null);
    }

    public void OnShowHidePnlInfo(bool show)
    {
        pnlInfo.SetActive(show);
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, !show);
    }

    void OnInfoClicked() => OnShowHidePnlInfo(!pnlInfo.ActiveSelf);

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
        // The hall may have been opened from the friend list, which would stand over the board.
        UIManager.HideDialog(UIDialogName.PopupFriends);
    }
}
