namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// The hero trial: any hero of the roster, or one of its skins, fights at the top level beside a small team on the
/// campaign map. The dead come back and the battle never ends by itself; the test screen gives the ultimate, the skill
/// texts, the signature switch, speed, pause and the way back to the screen the player came from. Nothing is sent to
/// the server and no player data changes.
/// </summary>
public sealed partial class TestHeroManager : View
{
    /// <summary>The corner cells where a fallen enemy comes back, group by group, each in search order.</summary>
    public static readonly Vector2Int[] gridCorner0 = [new(0, 6), new(1, 6), new(0, 5), new(0, 4)];

    // The left-edge cell (0, 5) belongs to this right-hand group as the trial was tuned.
    public static readonly Vector2Int[] gridCorner1 = [new(5, 5), new(0, 5), new(3, 6), new(4, 4)];
    public static readonly Vector2Int[] gridCorner2 = [new(3, 0), new(4, 0), new(5, 1), new(4, 2)];
    public static readonly Vector2Int[] gridCorner3 = [new(0, 0), new(0, 1), new(0, 2), new(1, 0)];

    public const string TestingSignatureKey = "TH_IsTestingSignature";

    public static TestHeroManager? instance { get; private set; }

    /// <summary>Whether a trial is on, for code that may run without the menu.</summary>
    public static bool IsTesting => instance.OrNull() is { isTestingHero: true };

    public bool isTestingHero;
    public PopupHeroInfo.Param? popupHeroInfoParam;
    public List<SceneObject> mercenaryHeroes = [];
    public TestHeroCharacter? currentHeroCharacter;
    public THSetupState setupState = new();
    public bool isTestingSignature;
    public bool isLockingSignature = true;
    public int playerSignatureLevel = -1;
    public List<AIController> listHeroOnBeginBattle = [];

    // The developer entry's teams.
    public int level = THSetupState.TrialLevel;
    public int tier = THSetupState.TrialTier;
    public int division = THSetupState.TrialDivision;
    public int levelStrengthen;

    /// <summary>Taken over by each setup state as its own factor on the damage the player's side receives.</summary>
    public float enemyDamageMultiplier = 1f;

    /// <summary>The factor on all damage that the enemy side receives.</summary>
    public float playerDamageMultiplier = 1f;

    // Settings of the developer entry.
    public bool isTestingMode;
    public bool isUsingCustomTeam;
    public int testingHeroId = 1;
    public bool isInTestingMode;
    public bool isTestingPlayerSignatureTM;
    public bool isEnableAllySkill;
    public bool isEnableRaceClass = true;
    public List<int> testingModeAlliesId = [];
    public List<int> testingModeEnemiesId = [];

    public int skinId;
    public bool isTestingSkin;
    public ConfigHeroSkinRecord? currentHeroSkinRecord;
    public List<Vector2Int[]> listCorners = [];
    public int oldCornerIndex;

    /// <summary>Raised with the new unit and the one it replaces whenever an enemy comes back.</summary>
    public Action<TestHeroCharacter, TestHeroCharacter>? OnRespawnHero;

    // Kept until the next entry replaces it: the returning screens reopen the hero dialog on it.
    HeroTierComp? copiedCard;

    static GameManager? Battle => GameManager.instance.OrNull();

    /// <summary>The campaign page's touch input, off while the trial's units walk in.</summary>
    static CanvasGroup? battleTabRaycaster => Menu?.tabController.tabs[MenuSlideButtonController.TAB_CAMPAIGN];

    static SceneObject? MenuUISlideButtons => Menu?.tabButtons.SceneObject;

    /// <summary>The battle screen's own top bar, which the trial's screen stands in for.</summary>
    static SceneObject? mainHud => MainGameUI.Instance?.mainHUD;

    static MainMenuUI? Menu => MainMenuUI.IsInstanceValid ? MainMenuUI.Instance : null;

    protected override void OnCreate()
    {
        instance = instance.OrNull() ?? this;
        MessageBus.Subscribe(MessageType.OnBattleTestHeroPhase, OnBattleTestHeroPhase);
        listCorners = [gridCorner0, gridCorner1, gridCorner2, gridCorner3];
        mercenaryHeroes = [];
        skill1.Tapped = _ => OnUltimateSkillClicked();
        skill2.Tapped = _ => OnPassiveSkillClicked();
        signatureToggle.Changed.Add(OnSignatureToggleChanged);
        hideSkillInfo.Changed.Add(OnHideSkillInfoToggleChanged);
    }

    protected override void OnStart() => originSkillInfoPanelPos = skillInfoPanel.RectTransform.AnchoredPosition;

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnBattleTestHeroPhase, OnBattleTestHeroPhase);
        if (instance == this)
            instance = null;
    }

    /// <summary>Tries the hero of the details dialog, in the given skin (0 for its own look).</summary>
    public void InitTestHero(PopupHeroInfo.Param param, int skinId, bool isTestingSkin) =>
        Enter(param, skinId, isTestingSkin, ChooseSetupState);

    /// <summary>Tries the hero against a lone enemy that stands still, for its effects to be watched.</summary>
    public void InitTestHeroVFXs(PopupHeroInfo.Param param, int skinId, bool isTestingSkin) =>
        Enter(param, skinId, isTestingSkin, _ => new THVFXsSetupState());

    void Enter(PopupHeroInfo.Param param, int skinId, bool isTestingSkin, Func<int, THSetupState> chooseState)
    {
        if (Battle is not { } battle || param.comp?.config is not { } row)
            return;
        (this.skinId, this.isTestingSkin) = (skinId, isTestingSkin);
        currentHeroSkinRecord = GameConfigManager.configHeroSkin.GetConfigRecordById(skinId);
        AbilityManager.Instance.OrNull()?.SpawnObjectManager.InitGridList();
        pausePanel.SetActive(false);
        isInTestingMode = false;
        SwitchSynergies(on: false);
        mercenaryHeroes.Clear();
        isTestingHero = true;
        popupHeroInfoParam = CopyParam(param);
        ClearBoard(battle);
        UIDialogManager.Instance.OrNull()?.HideAllActiveDialogs();
        if (Menu is { } menu)
        {
            menu.tabController.OnChangeTabClick(MenuSlideButtonController.TAB_CAMPAIGN);
            menu.tabController.ActiveTab(MenuSlideButtonController.TAB_HEROES, false);
        }
        IdleBattleManager.StopIdle();
        ArenaManager.LoadMapByCampaignStage(GameManager.GetCurrentStageId(), changeMusic: true);
        HideMenu(withTopBar: true);
        setupState = chooseState(row.id);
        ShowSignature(row);
        Start(battle, setupState, row.id, isTestingSignature);
    }

    /// <summary>The developer's trial, with teams from the settings when <see cref="isUsingCustomTeam"/> is set.</summary>
    public void InitTestHeroTestingMode()
    {
        if (Battle is not { } battle)
            return;
        isInTestingMode = true;
        SwitchSynergies(on: isEnableRaceClass);
        mercenaryHeroes.Clear();
        isTestingHero = true;
        ClearBoard(battle);
        UIManager.HideDialog(UIDialogName.PopupHeroInfo);
        Menu?.tabController.OnChangeTabClick(MenuSlideButtonController.TAB_CAMPAIGN);
        IdleBattleManager.StopIdle();
        HideMenu(withTopBar: false);
        setupState = testingHeroId switch
        {
            70 => new THSonataSetupState(),
            8 => new THZakSetupState(),
            _ => new THSetupState(),
        };
        Start(battle, setupState, testingHeroId, isTestingPlayerSignatureTM, isUsingCustomTeam ? CustomTeams() : null);
    }

    void Start(GameManager battle, THSetupState state, int heroId, bool signature, TestHeroParam? teams = null)
    {
        state.Init(heroId, signature);
        currentHeroCharacter = battle.StartTestHeroPhase(teams ?? state.GetTestHeroParam());
        state._Owner = currentHeroCharacter;
        if (currentHeroCharacter is { } tried)
            SetupPlayerTestHero(tried);
    }

    /// <summary>The trial's own state for the tried hero; heroes without one get the plain trial.</summary>
    public static THSetupState ChooseSetupState(int heroId) =>
        heroId switch
        {
            6 => new THLynnSetupState(),
            10 => new THNeptuneSetupState(),
            13 => new THBalerionSetupState(),
            15 => new THKhaSetupState(),
            19 => new THDingerSetupState(),
            51 or 83 => new THAresSetupState(),
            61 => new THWukongSetupState(),
            63 => new THAkylaSetupState(),
            70 => new THSonataSetupState(),
            71 or 81 => new THKeepySetupState(),
            72 => new THDiggySetupState(),
            76 => new THLeHySetupState(),
            89 => new THSunSetupState(),
            92 => new THForySetupState(),
            93 => new THTheraAwakenSetupState(),
            _ => new THSetupState(),
        };

    TestHeroParam CustomTeams()
    {
        TestHeroData Custom(int heroId, int slot) =>
            new()
            {
                heroId = heroId,
                formationId = slot,
                level = level,
                tier = tier,
                division = division,
                levelStrengthen = levelStrengthen,
            };
        var allySlots = Enumerable.Range(0, int.MaxValue).Where(slot => slot != THSetupState.TriedSlot);
        return new()
        {
            playerHero = Custom(testingHeroId, THSetupState.TriedSlot),
            supportHeroes = [.. testingModeAlliesId.Where(id => id != 0).Zip(allySlots, Custom)],
            enemyHeroes = [.. testingModeEnemiesId.Where(id => id != 0).Select(Custom)],
        };
    }

    static void SwitchSynergies(bool on) => RaceClassBuffGiver.Instance.OrNull()?.IsDisable = !on;

    /// <summary>A card of the trial's own, so that the lists the player leaves may rebuild theirs meanwhile.</summary>
    PopupHeroInfo.Param CopyParam(PopupHeroInfo.Param param)
    {
        var source = param.comp!;
        if (!ReferenceEquals(copiedCard, source))
            copiedCard.OrNull()?.SceneObject.Destroy();
        var card = Ui.View<HeroTierComp>().BuildDetached().GetComponent<HeroTierComp>()!;
        card.isVariable = true;
        (card.source, card.config, card.level, card.tier, card.division) = (
            source.source,
            source.config,
            source.level,
            source.tier,
            source.division
        );
        (card.levelStrengthen, card.Hero, card.heroId) = (source.levelStrengthen, source.Hero, source.heroId);
        if (ServerAPINetwork.GetPlayerMe() is { } me && source.config is { } row)
            card.Shard = me.Inventory.FindFromItemId(row.GetHeroShardId).FirstOrDefault();
        copiedCard = card;
        return new()
        {
            comp = card,
            type = param.type,
            player = param.player,
            isRentMercenary = param.isRentMercenary,
        };
    }

    /// <summary>The idle battle's units leave the board; hired heroes are only set aside.</summary>
    void ClearBoard(GameManager battle)
    {
        battle.gameMode = GameMode.TEST_HERO;
        var units = battle.heroesManager;
        units.DestroyUnitsByGameTag(GameTag.Enemy);
        units.listHeroOnBoard.RemoveAll(unit => unit.OrNull() is null);
        for (var index = units.listHeroOnBoard.Count - 1; index >= 0; index--)
        {
            var unit = units.listHeroOnBoard[index];
            if (unit.SceneObject.Tag != GameTag.Player)
                continue;
            units.listHeroOnBoard.RemoveAt(index);
            if (unit.GetComponent<IdleHeroBehaviour>() is { IsMercenary: true })
            {
                mercenaryHeroes.Add(unit.SceneObject);
                continue;
            }
            unit.hudController.OrNull()?.SceneObject.DestroyNow();
            BattlePool.TakeBackFrom(unit.SceneObject);
            unit.SceneObject.DestroyNow();
        }
    }

    void HideMenu(bool withTopBar)
    {
        battleTabRaycaster?.Interactable = false;
        MenuUISlideButtons?.SetActive(false);
        Menu?.ActiveMenuUIContent = false;
        if (withTopBar && TopInfoComp.IsInstanceValid)
            TopInfoComp.Instance.SetActiveLeftRightUI(false);
        skillInfoPanel.SetActive(false);
        skillButtonsPanel.SetActive(false);
        mainHud?.SetActive(false);
        testHeroHud.SetActive(true);
    }
}
