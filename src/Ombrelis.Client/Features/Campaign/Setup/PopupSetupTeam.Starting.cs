using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Features.Campaign;

// Telling the server that a battle begins, then handing over to the battle.
public sealed partial class PopupSetupTeam
{
    const int PetPanelStage = 900;

    /// <summary>Stores the mode's battle formation, blocks touches and sends the mode's begin request.</summary>
    public void StartGame()
    {
        if (GameManager.instance.OrNull() is { } battle && param is { } setup)
        {
            battle.isReplay = false;
            battle.gameMode = setup.gameMode;
            battle.towerRace = setup.towerRace;
            battle.SaveListPlayerBattleByGameMode(setup);
        }
        imgBlockRaycast.BlocksPointer = true;
        OnStartBattle(OnBattleBegun);
    }

    /// <summary>Every begin reports once; a begin that failed, timed out or has no request frees the screen.</summary>
    void OnBattleBegun(bool success)
    {
        if (!success)
        {
            imgBlockRaycast.BlocksPointer = false;
            flagStartBattle = false;
            GameManager.instance.OrNull()?.gamePhase = GamePhase.NONE;
            currentState = lastState;
            return;
        }
        if (GameManager.instance.OrNull() is not { } battle)
            return;
        var mode = battle.gameMode;
        if (mode == GameMode.CAMPAIGN)
            IdleBattleManager.Instance.OrNull()?.UpdateListIdleFromSetupTeam();
        battle.gamePhase = GamePhase.NONE;
        SeedFromServer();
        battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        battle.ShowUICanvasByGamePhase(GamePhase.PREPARE);
        uISetupHero.Hide();
        if (MainMenuUI.IsInstanceValid)
            MainMenuUI.Instance.ActiveMainGameUIContent = true;
        ChessBoard?.ActiveFormationRenderer(false);
        PlayAnimation(CloseAnim);
        MainGameUI.Instance.OrNull()?.ActivePnlPet(false);
        AfterUnscaled(MotionSeconds, () => CloseAfterStart(mode));
    }

    void CloseAfterStart(GameMode mode)
    {
        base.CloseDialog();
        if (GameManager.GetCurrentStageId() >= PetPanelStage || mode == GameMode.ARENA)
            MainGameUI.Instance.OrNull()?.ActivePnlPet(true);
    }

    /// <summary>Sends the begin request of the mode; the callback hears exactly once.</summary>
    public void OnStartBattle(Action<bool> onStartCallback)
    {
        SfxManager.Instance.OrNull()?.Play2D("SFX_Menu_BtnBattle_Tap");
        var mode = GameManager.instance.OrNull()?.gameMode ?? param?.gameMode ?? GameMode.NONE;
        switch (mode)
        {
            case GameMode.CAMPAIGN:
                RequestStartCampaign(onStartCallback);
                break;
            case GameMode.TOWER:
                RequestStartTower(onStartCallback);
                break;
            case GameMode.FRIENDLY_BATTLE or GameMode.FRIENDLY_CLAN_BATTLE:
                RequestStartFriendlyBattle(onStartCallback);
                break;
            default:
                StartOtherMode(mode, onStartCallback);
                break;
        }
    }

    public void RequestStartCampaign(Action<bool> onStartCallback)
    {
        var stage = GameManager.GetCurrentStageId();
        Begin(
            new CampaignStageBeginRequest(stage),
            onStartCallback,
            _ =>
            {
                GameAnalytic.CampaignStart(stage, Preferences.GetInt("retryCampaign") > 0);
                GameAnalytic.LevelStart(stage, "Campaign");
            },
            autoShowError: false
        );
    }

    public void RequestStartTower(Action<bool> onStartCallback)
    {
        var race = param?.towerRace ?? TowerRace.Normal;
        var level = Player?.Statistic.GetTowerLevelByRace(race) ?? 0;
        Begin(
            new TowerBeginRequest(race, level),
            onStartCallback,
            _ =>
            {
                if (race != TowerRace.Normal)
                    return;
                GameAnalytic.TowerStart(level, Preferences.GetInt("retryTower"), race);
                GameAnalytic.LevelStart(level, "Tower");
            }
        );
    }

    public void RequestStartFriendlyBattle(Action<bool> onStartCallback)
    {
        GameManager.ServedAwakening = null;
        EnterPrepare();
        onStartCallback(true);
    }

    /// <summary>The mode's interface for the coming battle, where the begin does not leave it to the screen.</summary>
    static void EnterPrepare()
    {
        if (GameManager.instance.OrNull() is not { } battle)
            return;
        SeedFromServer();
        battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        battle.ShowUICanvasByGamePhase(GamePhase.PREPARE);
    }

    /// <summary>
    /// Sends one begin request. Its callback hears exactly once: true after a success, false after an error of any
    /// kind or a time-out, which also give the phase back to the menu.
    /// </summary>
    void Begin<TResponse>(
        INetRequest<TResponse> request,
        Action<bool> onStartCallback,
        Action<TResponse>? onSuccess = null,
        bool autoShowError = true,
        bool commonErrorHandler = true,
        Action<TResponse>? afterReport = null
    )
        where TResponse : INetData, INetResponse
    {
        var settled = false;
        ForgetServed();
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                TakeServed(response);
                onSuccess?.Invoke(response);
                Settle(true);
                afterReport?.Invoke(response);
            },
            (response, code) => Fail(() => ServerErrorHandler.HandleError(response, code)),
            // An error that the facade keeps from the error callback must still free the screen, and be told.
            (response, _) => Fail(() => ServerErrorHandler.HandleError(ErrorOf(response))),
            onTimeOut: () =>
            {
                UIManager.HideLoading();
                Fail(null);
            },
            autoShowError: autoShowError
        );

        // The phase is the menu's again before the error is told, since an error may lead back to the menu.
        void Fail(Action? tellError)
        {
            if (settled)
                return;
            GameManager.instance.OrNull()?.gamePhase = GamePhase.NONE;
            if (commonErrorHandler)
                tellError?.Invoke();
            Settle(false);
        }

        void Settle(bool success)
        {
            if (settled)
                return;
            settled = true;
            onStartCallback(success);
        }
    }

    /// <summary>What an earlier begin answered reaches no later battle, though that begin's battle never prepared.</summary>
    static void ForgetServed()
    {
        serverSeed = 0;
        (servedLineUp, servedHeroes, servedStates) = (null, null, null);
        (GameManager.ServedLineUp, GameManager.ServedStates, GameManager.ServedEnemies) = (null, null, null);
        KaiserEventBoss.Served = null;
        GameManager.ServedSecondLineUp = null;
        GameManager.ServedAwakening = null;
    }

    /// <summary>Keeps what a begin answered for the battle it begins: seed, sides, boss and awakened hero.</summary>
    static void TakeServed(INetData response)
    {
        serverSeed = SeedOf(response);
        if (response is IServedEnemies { enemies: { } enemies })
            GameManager.ServedEnemies = enemies;
        if (response is IServedBoss { bossGrowth: { } growth })
            KaiserEventBoss.Served = growth;
        if (response is RaidBossFloorBeginResponse { secondLineUp: { } second })
            GameManager.ServedSecondLineUp = LineUpOf(Json.Read<PlayerBattleDataResult>(second));
        if (response is IServedBegin served)
        {
            servedStates = served.states;
            servedHeroes = served.heroes;
            servedLineUp = served.lineUp is { } lineUp ? Json.Read<PlayerBattleDataResult>(lineUp) : null;
        }
        // A battle between players is fought with the awakened hero the server fights it with.
        if (AwakeningOf(response) is { } awakening && param is { } setup)
        {
            setup.awakenSkillUsed = awakening >= 1 ? awakening : -1;
            GameManager.ServedAwakening = (setup.gameMode, awakening);
        }
        // The aura's phase is the begin's for the whole battle, however the client's clock turns meanwhile.
        TranquiPhase.Given = response is WorldBossStartBattleResponse boss ? boss.bossPhase : null;
    }

    // A battle the server judges is fought from the seed it drew, as its own fight of the battle is.
    static long serverSeed;

    // The team as the server holds it for the fight, which the battle fields in place of the board's where they part.
    static PlayerBattleDataResult? servedLineUp;

    // The heroes as the judge fields them, where the mode fields them bare (a trial, a hidden challenge).
    static List<BattleHeroInfo>? servedHeroes;

    static List<BattleHeroInfo>? servedStates;

    static int? AwakeningOf(INetData response) =>
        response switch
        {
            ArenaBeginResponse arena => arena.awakening,
            ArenaSevenBeginResponse seven => seven.awakening,
            ClanWarBattleBeginResponse war => war.awakening,
            MemberBattleLegionWarBeginResponse legion => legion.awakening,
            // A match of team battles fights its first team first; each later one takes its own as it comes on.
            TournamentBeginResponse { awakenings: [var first, ..] } => first,
            _ => null,
        };

    static long SeedOf(INetData response) =>
        response switch
        {
            IServedBegin served => served.seed,
            MagicianCircusStartBattleResponse circus => circus.seed,
            ArenaBeginResponse arena => arena.seed,
            ArenaSevenBeginResponse seven => seven.seed,
            EventCakeBeginResponse cake => cake.seed,
            LostSigilBeginResponse sigils => sigils.seed,
            _ => 0,
        };

    /// <summary>
    /// The draws start from the server's seed with both sides on the board, just before the first prepare, and the
    /// answered side is handed to the battle. A mode's begin that enters the prepare itself comes here before the
    /// battle's start does: what the first hands over stays for the prepare to take.
    /// </summary>
    static void SeedFromServer()
    {
        if ((servedHeroes ?? LineUpOf(servedLineUp)) is { } heroes)
            GameManager.ServedLineUp = heroes;
        if (servedStates is { } states)
            GameManager.ServedStates = states;
        (servedLineUp, servedHeroes, servedStates) = (null, null, null);
        if (serverSeed == 0)
            return;
        RandomStream.Rules.Seed(serverSeed);
        RandomStream.Looks.Seed(serverSeed);
        serverSeed = 0;
    }

    static List<BattleHeroInfo>? LineUpOf(PlayerBattleDataResult? team) =>
        team is null
            ? null
            :
            [
                .. new RivalTeams(team, ownTiers: true).AsOne().listHeroes?.Values
                    ?? Enumerable.Empty<BattleHeroInfo>(),
            ];

    static int ErrorOf(INetData response) => (response.Header as ResponseHeader)?.Error ?? 0;
}
