using System.Globalization;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Battle;

/// <summary>Runs a battle from formation to result.</summary>
public sealed partial class GameManager : Component
{
    const int FirstStage = 101;
    const int BattleSeconds = 90;

    /// <summary>The battle controller of the scene.</summary>
    public static GameManager? instance { get; private set; }

    public ChessBoardHexagon? chessBoard;

    /// <summary>Made on the first frame.</summary>
    public ChessManager heroesManager = null!;

    public PlayerRuneManager? playerRuneManager;
    public Camera? mainCamera;
    public GameMode gameMode = GameMode.CAMPAIGN;
    public TowerRace towerRace;
    GamePhase _gamePhase = GamePhase.NONE;

    /// <summary><see cref="DoUpdate"/> is hooked onto the clock.</summary>
    public bool IsAddedUpdated { get; private set; }

    public bool IsAutoFight { get; set; }

    /// <summary>
    /// Set where nothing will ever paint this battle (a judge's or a runner's fight, a tool's unpaced one): what only
    /// shows (the bars, the status icons' looks, the floating numbers) is then left undone. The rules never read it.
    /// </summary>
    public bool Undrawn { get; set; }

    /// <summary>Whether the battle being fought is one that nothing paints.</summary>
    public static bool FoughtUndrawn => instance is { Undrawn: true };
    public BattleResult battleResult = BattleResult.NONE;
    public bool isReplay { get; set; }
    public BattleResult ReplayResult { get; set; }
    public int battleTeam;
    public int countWinTeam;
    public int intCountdown;
    public int timeBattle { get; set; }
    public string StrTimeBattleTeam { get; set; } = "";
    public string StrRoundResult { get; set; } = "";
    public int LastPlayerTP { get; set; }
    public bool isEndGame { get; set; }
    public bool usingSpeedX2 { get; set; }
    public bool usingSpeedX3 { get; set; }
    public bool paused { get; set; }
    public bool IsCooldown { get; set; }
    public float timeCooldownDelta;

    /// <summary>On a development server the countdown stands still.</summary>
    public bool CheatIgnoreTime { get; set; }

    public int OldStage { get; set; }
    public int NextStage { get; set; }
    public HeroPathNode[] enemyPathNodes = [];
    public HeroPathNode[] playerPathNodes = [];
    public HeroPathNode[] playerTestHeroPathNodes = [];
    public float speedMoveToFormation = 3f;
    public ConfigCampaignChapterRecord? confCampaign { get; set; }
    public ConfigTowerRecord? confTower;

    /// <summary>Built once a battle.</summary>
    public PFBattleLogInfo? LastBattleLog { get; set; }

    public List<PFBattleLogInfo> lastTeamBattleLog = [];

    /// <summary>The sync check of each team battle of a tournament or colosseum match fought so far, by team.</summary>
    public Dictionary<int, BattleSync> teamBattleSyncs = [];
    public List<long> tournamentBattleId = [];

    /// <summary>The seed the server drew for each team battle of a tournament or colosseum match, by team.</summary>
    public List<long> teamBattleSeeds = [];
    public BattleResult lastBattleResult = BattleResult.NONE;
    public long clanWarBattleId;
    public long clanLegionWarBattleId;
    public Dictionary<int, Dictionary<int, BattleHeroInfo>> LastTeamPlayerStatus = [];
    public Dictionary<int, Dictionary<int, BattleHeroInfo>> LastteamEnemyStatus = [];

    /// <summary>The pending steps of the prepare phase, which a reset, retry or next team cancels.</summary>
    public List<IDisposable> disposables { get; } = [];

    public List<PFBattleLogInfo> lastTeamCampaignLog = [];
    bool isSubscribedMessage;

    /// <summary>A replay is watched from the other side, so the bars swap colours.</summary>
    public bool isspecialBarHP { get; set; }

    readonly InvisibleMaterials _InvisibleAssasin = new();

    /// <summary>The looks of the assassins made see-through for their leap, until the fight starts.</summary>
    public InvisibleMaterials InvisibleAssasin => _InvisibleAssasin;

    public float DurationAssasinJump = 3f;
    public float HeightAssasinJump = 0.5f;
    public List<int> ExceptionAssassinID = [];

    /// <summary>Opacity a dead body loses a second while it fades.</summary>
    public float FadeSpeed = 2f;

    /// <summary>Assassin jumps started in this prepare phase.</summary>
    public int Amount;

    public float FactorDelayTime;
    public BossUpStatInit bossUpStat = new();

    /// <summary>Height over the normalised time of the assassins' leap.</summary>
    public static readonly HeightCurve movingCurve = new((0f, 0f, 0f, 5f), (0.5f, 1f, 0f, 0f), (1f, 0f, -5f, 0f));

    /// <summary>The player's pet item per team; empty for none.</summary>
    public List<string> myPetList = [];

    public List<string> myPetListCache = [];
    public List<BattlePetData> opponentPetList = [];
    public List<int> awakenSkillIDList = [];
    public List<BattlePetData> myPetListReplay = [];

    /// <summary>The enemy side of the running battle, by slot.</summary>
    public Dictionary<int, HeroBoardInfo> listEnemyBattle = [];

    /// <summary>The player's side of the running battle, by slot.</summary>
    public Dictionary<int, HeroBoardInfo> listPlayerBattle = [];

    public Dictionary<int, HeroBoardInfo> listPlayerCampaignMode = [];
    public Dictionary<int, HeroBoardInfo> listPlayerTowerMode = [];
    public Dictionary<int, HeroBoardInfo> listPlayerTowerBeast = [];
    public Dictionary<int, HeroBoardInfo> listPlayerTowerElf = [];
    public Dictionary<int, HeroBoardInfo> listPlayerTowerGoblin = [];
    public Dictionary<int, HeroBoardInfo> listPlayerTowerHuman = [];
    public Dictionary<int, HeroBoardInfo> listPlayerTowerUndead = [];
    public Dictionary<int, HeroBoardInfo> listPlayerTowerGod = [];
    public Dictionary<int, HeroBoardInfo> listPlayerTowerDemon = [];
    public Dictionary<int, HeroBoardInfo> listPlayerTeamHiddenChallenge = [];
    public Dictionary<int, HeroBoardInfo> listPlayerTeamGodsTrial = [];
    public Dictionary<int, HeroBoardInfo> listPlayerRaidBossMode = [];
    public Dictionary<int, HeroBoardInfo> listPlayerArenaAtk = [];
    public Dictionary<int, HeroBoardInfo> listPlayerArenaDef = [];
    public Dictionary<int, HeroBoardInfo> listPlayerArenaSevenAtk = [];
    public Dictionary<int, HeroBoardInfo> listPlayerArenaSevenDef = [];
    public Dictionary<int, HeroBoardInfo> listPlayerDungeon = [];
    public Dictionary<int, Dictionary<int, HeroBoardInfo>> listPlayerSubFormation = [];
    public Dictionary<int, HeroBoardInfo> listPlayerMagicTrick = [];
    public Dictionary<int, HeroBoardInfo> listPlayerFriendAttack = [];
    public List<Dictionary<int, HeroBoardInfo>> listPlayerTeamTournamentAtk =
    [
        [],
        [],
        [],
    ];
    public List<Dictionary<int, HeroBoardInfo>> listPlayerTeamTournamentDef =
    [
        [],
        [],
        [],
    ];
    public List<Dictionary<int, BattleHeroInfo>> listOpponentTeamTournament = [];
    public List<BattlePetData> listPetOpponentTeamTournament = [];
    public List<int> awakenSkillIDListOpponent = [];
    public Dictionary<int, HeroBoardInfo> listPlayerClanBossKOL = [];
    public Dictionary<int, HeroBoardInfo> listPlayerClanBossQOD = [];
    public Dictionary<int, HeroBoardInfo> listPlayerClanBossRealm = [];
    public Dictionary<int, HeroBoardInfo> listPlayerEvtLostSigil = [];
    public Dictionary<int, HeroBoardInfo> listPlayerArenaTrial = [];
    public Dictionary<int, HeroBoardInfo> listPlayerMatrix = [];
    public List<Dictionary<int, HeroBoardInfo>> listPlayerTeamGrandTournament =
    [
        [],
        [],
        [],
    ];
    public Dictionary<int, Dictionary<int, HeroBoardInfo>> listPlayerTeamCampaignBattle = [];
    public Dictionary<int, Dictionary<int, HeroBoardInfo>> listPlayerTeamCampaignMode = [];
    public Dictionary<int, Dictionary<int, HeroBoardInfo>> listPlayerTeamRaidBossBattle = [];
    public Dictionary<int, HeroBoardInfo> listPlayerClanWarBattle = [];
    public Dictionary<int, HeroBoardInfo> listPlayerClanWarDeploy = [];
    public Dictionary<int, HeroBoardInfo> listPlayerFriendExplore = [];
    public Dictionary<int, HeroBoardInfo> listPlayerWorldBoss = [];
    public Dictionary<int, HeroBoardInfo> listPlayerSevenLords = [];
    public Dictionary<int, string> listPlayerPet = [];
    public Dictionary<int, string> listEnemyPet = [];
    public PopupTournament.TournamentPlayerData? lastTournamentOpp;
    public string opponentName { get; set; } = "";
    public List<Dictionary<int, HeroBoardInfo>> listPlayerTeamColosseumAtk =
    [
        [],
        [],
        [],
        [],
        [],
    ];
    public List<Dictionary<int, HeroBoardInfo>> listPlayerTeamColosseumDef =
    [
        [],
        [],
        [],
        [],
        [],
    ];
    public List<Dictionary<int, BattleHeroInfo>> listOpponentTeamColosseum = [];
    public List<BattlePetData> listPetOpponentTeamColosseum = [];
    public Dictionary<int, HeroBoardInfo> listPlayerLegionWar = [];
    public PopupSetupTeam? popupSetupTeam;
    public INetData? lastBattleResponse;
    public int trialAscensionJustCompletedFloor;
    public int arenaTrialJustCompletedFloor;
    public List<int> listRacesEvtLostSigil = [];
    public BattleResult _cacheCurrentBattleResult;

    /// <summary>The caller waiting for the reward of the rewarded video on show.</summary>
    public static Action<bool, AdsRewardResponse?>? currentCallbackAds;

    public ushort replayObjectId;
    public int lastCountdown;

    public bool IsPreparePhase => gamePhase == GamePhase.PREPARE;
    public bool IsBattlePhase => gamePhase == GamePhase.BATTLE;
    public bool IsFreePhase => gamePhase is GamePhase.NONE or GamePhase.END;

    /// <summary>Whole seconds of battle gone.</summary>
    public int TimeElapsed => timeBattle - intCountdown;

    /// <summary>Absent before the login: code that may run then asks <see cref="ServerAPINetwork.GetPlayerMe"/>.</summary>
    public static ClientDataPlayer PlayerMe => ServerAPINetwork.GetPlayerMe()!;

    /// <summary>
    /// For the server's own fight, in which nobody is signed in: the player's campaign stage at the begin, which the
    /// battle's rules read as the client reads the player's; 0 for none.
    /// </summary>
    public static int GivenStage;

    public static int GetCurrentStageId() =>
        ServerAPINetwork.GetPlayerMe()?.Statistic.Stage ?? (GivenStage > 0 ? GivenStage : FirstStage);

    protected override void OnCreate()
    {
        instance = this;
        chessBoard ??= Scenes.Find<ChessBoardHexagon>();
        if (chessBoard is null)
            Log.Error("Fatal Error: Missing Reference ChessBoard in scene");
        playerRuneManager ??= Scenes.Find<PlayerRuneManager>();
        if (playerRuneManager is null)
            Log.Error("Missing PlayerRuneManager in scene");
        mainCamera = Camera.Main;
        Debuff._Debuff = new();
        if (chessBoard is not null)
            BoardSet._Board = chessBoard;
        Subscribe();
        ReadSpeedPreferences();
    }

    protected override void OnStart() => StartRoutine(FirstFrame());

    protected override void OnDestroy()
    {
        Unsubscribe();
        if (instance == this)
            instance = null;
    }

    IEnumerable<Wait> FirstFrame()
    {
        if (ReplayManager.IsInstanceValid)
        {
            ReplayManager.Instance.Init();
            ReplayManager.Instance.RegisterReplayObject(this);
            if (ReplayManager.Instance.IsRecording)
                ReplayManager.Instance.StopRecord();
        }
        Device.KeepsScreenOn = true;
        InitialSetup();
        yield return Wait.Seconds(0.15f);
        InitPlayerFormation();
        confCampaign = GameConfigManager.configCampaignChapter.GetConfigById(GetCurrentStageId());
    }

    /// <summary>Sets up the board, the unit manager and the countdown.</summary>
    public void InitialSetup()
    {
        if (chessBoard is not null)
        {
            chessBoard.InitOnStart(this);
            chessBoard.Subscribe();
        }
        heroesManager = new ChessManager(this);
        heroesManager.InitializedOnStart();
        Heroes._Heroes = heroesManager;
        (intCountdown, timeBattle) = (BattleSeconds, BattleSeconds);
    }

    void ReadSpeedPreferences()
    {
        var x2 = Preferences.GetInt("X2Speed") == 1;
        var x3 = Preferences.GetInt("X3Speed") == 1;
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        var (stage, vip) = (player.Statistic.Stage, player.Statistic.VipLevel);
        GameAnalytic.UserStageProperty(stage.ToString(CultureInfo.InvariantCulture));
        usingSpeedX2 = x2 && ConfigFeatureUnlock.IsUnlocked(GameFeature.X2Speed, stage, vip);
        usingSpeedX3 = x3 && ConfigFeatureUnlock.IsUnlocked(GameFeature.X3Speed, stage, 0);
    }

    /// <summary>Registers the message listeners, once.</summary>
    public void Subscribe()
    {
        if (isSubscribedMessage)
            return;
        isSubscribedMessage = true;
        foreach (var (name, listener) in Listeners)
            MessageBus.Subscribe(name, listener, immediate: true);
    }

    public void Unsubscribe()
    {
        isSubscribedMessage = false;
        foreach (var (name, listener) in Listeners)
            MessageBus.Unsubscribe(name, listener);
        chessBoard.OrNull()?.UnSubscribe();
        heroesManager?.Unsubscribe();
    }

    (string, Action<BusMessage>)[] Listeners =>
        field ??= [
            ("OnBattlePhase", OnBattlePhase),
            ("OnPreparePhase", OnPreparePhase),
            ("OnEndBattle", OnEndBattle),
            ("OnRetryGame", OnRetryGame),
            ("OnClickedChooseHero", OnClickedChooseHero),
            ("OnClickedChoosePet", OnClickedChoosePet),
            ("OnSelectSubFormation", OnSelectSubFormation),
            ("OnHeroLevelUpSuccess", OnHeroLevelUpSuccess),
            ("OnHeroResetSuccess", OnHeroResetSuccess),
            ("OnCancelSetupTeam", OnCancelSetupTeam),
            ("OnLevelStrengthenSuccess", OnLevelStrengthenSuccess),
            ("OnClearHeroFormation", OnClearHeroFormation),
            ("OnBattleTestHeroPhase", OnBattleTestHeroPhase),
            ("OnAdRewardedEvent", OnAdsRewardSuccess),
        ];

    /// <summary>The paths units walk to their formation cells.</summary>
    public sealed class HeroPathNode
    {
        public int index;
        public SceneObject[] paths = [];
    }
}
