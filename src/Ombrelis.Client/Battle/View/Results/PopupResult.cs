namespace Ombrelis.Battle;

/// <summary>
/// The end of every battle: victory or defeat, the rewards, the mode's panel, the most valuable hero, and the way on.
/// One dialog serves every battle, so each showing sets again whatever an earlier one changed.
/// </summary>
public sealed partial class PopupResult : UIDialog
{
    Param param = new();
    public QuestLineModel DailyQuests = new();
    public QuestLineModel WeeklyQuests = new();
    public QuestLineModel ProcessQuests = new();
    public MainTabsController? tabsController;
    Vector3 initVectoryIconPos;
    Vector3 initVictoryClanBossIconPos;

    public static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    static GameManager? Battle => GameManager.instance.OrNull();

    static ConfigCampaignChapter Stages => GameConfigManager.configCampaignChapter;

    const string VictoryArt = "img_victory_text";
    const string DefeatArt = "img_defeat_text";

    static Sprite? Art(string name) => SpriteResource.Instance.OrNull()?.GetSprite(name);

    public override void Init()
    {
        base.Init();
        completedQuests = questItems.GetComponent<UICompletedQuest>()!;
        tabsController = Scenes.Find<MainTabsController>() ?? MainTabsController.instance;
        img_txt_result_vic.Sprite = Art(VictoryArt);
        img_txt_result_def.Sprite = Art(DefeatArt);
        initVectoryIconPos = Victory_Icon.Transform.LocalPosition;
        initVictoryClanBossIconPos = VictoryIconClanBoss.Transform.LocalPosition;
        toggleAutoFight.Changed.Set(OnToggleAutoFightValueChanged);
    }

    public override void Shown()
    {
        base.Shown();
        param = Parameter as Param ?? new();
        ReadQuests();
        completedQuests.LoadData(DailyQuests, WeeklyQuests, ProcessQuests, param.gameMode);
        pnlClanBossQuests.LoadData(DailyQuests, WeeklyQuests, ProcessQuests, param.gameMode);
        RestoreIcons();
        pnlMVP.SceneObject.SiblingIndex = pnlMVP.SceneObject.Parent!.Children.Count - 1;
        txt_result_info.SetActive(false);
        btnProgress1.SetActive(false);
        // Only a battle still held in memory can be watched again; a replay just watched can be watched once more.
        btnReplay.SetActive(PopupBattleStatistics.HasReplayInMemory);
        CheckShowButtonFindNewOpp();
        Setup();
        ClearFinishedGroupStage();
    }

    public override void Hidden()
    {
        base.Hidden();
        StopAutoFight();
    }

    void ReadQuests()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        var activity = player.Data.KeyActivity;
        (DailyQuests, WeeklyQuests, ProcessQuests) = (
            activity.daily ?? new(),
            activity.weekly ?? new(),
            activity.progress ?? new()
        );
    }

    void RestoreIcons()
    {
        Victory_Icon.Transform.LocalPosition = initVectoryIconPos;
        VictoryIconClanBoss.Transform.LocalPosition = initVictoryClanBossIconPos;
        victoryIconGroup.Alpha = 1f;
        clanBossIconGroup.Alpha = 1f;
    }

    // A stage fought group by group keeps its groups' logs only while it goes on.
    void ClearFinishedGroupStage()
    {
        var old = Stages.GetConfigById(param.oldStage);
        var current = Stages.GetConfigById(GameManager.GetCurrentStageId());
        if (old is null || current is null || old.IsSpecialStage || current.IsSpecialStage)
            return;
        if (UICachedDataManager.Instance.OrNull() is { cachedListCampaignTeamBattle.Count: > 0 } cache)
            cache.cachedListCampaignTeamBattle = [];
    }

    static void SetActive(bool active, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var shown in objects)
            shown.SetActive(active);
    }

    static bool IsGroupStage(int stage) => Stages.GetConfigById(stage) is { IsSpecialStage: true };

    void Setup()
    {
        // The tournament's hourly points belong to its own results alone.
        pnl_gladiCoin_gain.SetActive(false);
        if (param.result == BattleResult.LOSE)
            SetupDefeat();
        else if (param.result == BattleResult.WIN && !SetupVictory())
            return;
        HandleProgressButton();
        Log.Guard(SetupAutoFight);
    }

    void SetupDefeat()
    {
        toggleAutoFight.IsOn = false;
        Battle?.IsAutoFight = false;
        triggerAutoFight = false;
        pnlMainContent.SetActive(true);
        SetActive(false, pnl_tournament.SceneObject, arenaInfo, pnlClanBoss, pnlLostSigil);
        SfxManager.Instance.OrNull()?.Play2D("SFX_Battle_Defeat");
        ShowArt(victory: false);
        scrollItems.SetActive(false);
        advices.SetActive(true);
        btn_stat_win.SetActive(false);
        btn_stat_lose.SetActive(true);
        pnlMVP.SetActive(false);
        pnlTrailAscension.SetActive(false);
        pnlClanWar.SetActive(false);
        CheckShowButtonFriendBattleLog();
        if (param.gameMode is GameMode.ARENA or GameMode.ARENA_SEVEN_HEROES)
        {
            advices.SetActive(false);
            questItems.SetActive(true);
        }
        SetupModePanel();
    }

    /// <summary>The panel of the modes that show one whatever the result; false for any other mode.</summary>
    bool SetupModePanel()
    {
        switch (param.gameMode)
        {
            case GameMode.ARENA or GameMode.ARENA_SEVEN_HEROES:
                SetupArenaResult();
                return true;
            case GameMode.TOURNAMENT:
                SetupTournamentResult();
                return true;
            case GameMode.FRIENDLY_BATTLE or GameMode.FRIENDLY_CLAN_BATTLE:
                SetupFriendlyBattleResult();
                return true;
            case GameMode.EVENT_LOST_SIGIL:
                SetupLostSigilResult();
                return true;
            case GameMode.CLAN_WAR:
                SetupClanWar();
                return true;
            default:
                return false;
        }
    }

    /// <summary>False when a stage fought group by group goes on, which shows nothing further.</summary>
    bool SetupVictory()
    {
        SfxManager.Instance.OrNull()?.Play2D("SFX_Battle_Victory");
        pnlMainContent.SetActive(true);
        ShowArt(victory: true);
        pnl_tournament.SetActive(false);
        pnlClanBoss.SetActive(false);
        scrollItems.SetActive(true);
        if (param.giftPack is null)
            foreach (var cell in itemGrid.SceneObject.Children)
                cell.SetActive(false);
        itemGrid.giftPack = param.giftPack;
        advices.SetActive(false);
        txt_result_info.SetActive(false);
        if (param.gameMode == GameMode.CAMPAIGN)
        {
            arenaInfo.SetActive(false);
            if (IsGroupStage(param.oldStage) && IsGroupStage(GameManager.GetCurrentStageId()))
            {
                ContinueGroupStage();
                return false;
            }
            ShowRankingLine();
        }
        btn_stat_win.SetActive(true);
        btn_stat_lose.SetActive(false);
        pnlMVP.SetActive(false);
        SetupCompleteStage();
        return true;
    }

    void ContinueGroupStage()
    {
        if (PopupSetupTeam.param is { hasMercenery: true })
            Player?.Data.KeyFriend.rentMercenaries.IncreaseUseCount(GameMode.CAMPAIGN, TowerRace.Normal, 1);
        btnProgress.SetActive(false);
        btn_stat_win.SetActive(true);
        btn_stat_lose.SetActive(false);
        pnlMVP.SetActive(false);
        // The next group follows from the team setup, so auto fight has nothing to start.
        toggleAutoFight.SetActive(false);
        autoFightRow.SetActive(false);
        toggleAutoFight.IsOn = false;
    }

    void ShowArt(bool victory)
    {
        img_bg_victory.SetActive(victory);
        Victory_Icon.SetActive(victory);
        img_bg_defeat.SetActive(!victory);
        Defeat_Icon.SetActive(!victory);
        img_txt_result_vic.SetActive(victory);
        img_txt_result_def.SetActive(!victory);
        if (victory)
            img_txt_result_vic.Sprite = Art(VictoryArt);
        else
            img_txt_result_def.Sprite = Art(DefeatArt);
        txt_tap_continue.Color = victory ? fontMat_victory : fontMat_defeat;
    }

    void SetupCompleteStage()
    {
        if (Player is null)
            return;
        pnlMainContent.SetActive(true);
        SetActive(false, pnlClanBoss, pnlLostSigil, pnlTrailAscension, pnlClanWar, arenaInfo);
        questItems.SetActive(true);
        switch (param.gameMode)
        {
            case GameMode.CAMPAIGN:
                scrollItems.SetActive(true);
                SetupTeamCampaignResult();
                break;
            case GameMode.TOWER
            or GameMode.ARENA_TRIAL
            or GameMode.HIDDEN_CHALLENGE
            or GameMode.GODS_TRIAL
            or GameMode.RAID_BOSS:
                scrollItems.SetActive(true);
                break;
            case GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.FRIEND_BOSS or GameMode.CLAN_BOSS_REALM:
                SetupClanMode();
                break;
            case GameMode.TRAIL_ASCENSION:
                SetupTrailAscensionResult();
                break;
            case GameMode.LUNAR_BOSS or GameMode.WORLD_BOSS:
                SetupEventBoss();
                break;
            default:
                SetupModePanel();
                break;
        }
        ShowMVP();
    }

    /// <summary>Shown after a defeat: the friends' battles of the same stage or floor, from the mid game on.</summary>
    void CheckShowButtonFriendBattleLog() =>
        btnFriendBattleLog.SetActive(
            param.gameMode switch
            {
                GameMode.CAMPAIGN => (Player?.Statistic.Stage ?? 0) >= 500,
                GameMode.TOWER => (Player?.Statistic.TowerLevel ?? 0) >= 81,
                _ => false,
            }
        );

    /// <summary>
    /// Shown after a challenge whose event dialog matches opponents, so the player can go straight to the next one;
    /// after a replay of one too, since the event dialog comes back all the same.
    /// </summary>
    void CheckShowButtonFindNewOpp() =>
        btnFindNewOpp.SetActive(param.gameMode is GameMode.EVENT_LOST_SIGIL or GameMode.EVENT_CAKE);

    /// <summary>A test of the layout: shows a bonus of gems and gold beside the rewards.</summary>
    public void OnStimulateBonusGiftClick()
    {
        GiftPack bonus = new();
        bonus.IncGem(100);
        bonus.IncGold(100);
        itemGrid.AddRewards(bonus, isBonus: true);
    }
}
