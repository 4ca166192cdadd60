/*
 * Prepares a team for a battle by handing control to one state object per game mode. Shown copies
 * the opener's parameters into the static param, resets the panels to a common baseline, then lets
 * UpdateState enter the mode's state, which adjusts that baseline before EnterBoard fills the
 * board and the ratings. Back, Escape and closing go through currentState, so their effect depends
 * on the mode. CloseDialog lets the state start the closing before the dialog itself closes, and
 * Hidden releases what the visit switched on. The states read and write the flags and currentState
 * directly.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>
/// Where the player lines up a team before every battle. What differs between the modes is left to one state per
/// mode; the screen keeps the shared plumbing: its parameters, the pets, the awakened skill, the formation save and
/// the hand-over to the battle.
/// </summary>
public sealed partial class PopupSetupTeam : UIDialog
{
    const float AutoBattleSeconds = 0.25f;
    const float BackSeconds = 0.1f;
    /// <summary>
    /// Must stay below CloseSeconds in STBaseState (0.35), or the screen is hidden before its fade
    /// ends.
    /// </summary>
    const float MotionSeconds = 0.3f;

    /// <summary>The most recently shown setup; until the next one, it also describes the battle in progress.</summary>
    public static PopupSetupTeamParam? param;

    /// <summary>
    /// These hashes serve as keys here: PlayAnimation compares its argument with them and tweens
    /// the canvas alpha.
    /// </summary>
    public readonly int OpenAnim = Animator.Hash("PopupSetupTeam_Open");
    public readonly int CloseAnim = Animator.Hash("PopupSetupTeam_Close");

    /// <summary>
    /// The states are created once with the popup and entered again on later visits, so whatever a
    /// state keeps in its own fields survives until its EnterState resets it.
    /// </summary>
    public readonly STCampaignState campaignState = new();
    public readonly STSubFormationState subformationState = new();
    public readonly STTowerState towerState = new();
    public readonly STArenaState arenaState = new();
    public readonly STArenaSevenState arenaSevenState = new();
    public readonly STTournamentState tournamentState = new();
    public readonly STColosseumState colosseumState = new();
    public readonly STDungeonState dungeonState = new();
    public readonly STClanBossState clanBossState = new();
    public readonly STLostSigilState lostSigilState = new();
    public readonly STEventCakeState cakeState = new();
    public readonly STMatrixState matrixGame = new();
    public readonly STFriendlyBattleState friendFightState = new();
    public readonly STTrailAscensionState trailAscension = new();
    public readonly STLunarBossState lunarBoss = new();
    public readonly STClanWarState clanWar = new();
    public readonly STWorldBossState worldBoss = new();
    public readonly STArenaTrialState arenaTrial = new();
    public readonly STHiddenChallengeState hiddenChallenge = new();
    public readonly STGodsTrialState godsTrial = new();
    public readonly STRaidBoss raidBoss = new();
    public readonly STSevenLordsState sevenLordsState = new();
    public readonly STMagicianTrick magicianTrick = new();
    public readonly STLegionWar legionWar = new();

    /// <summary>
    /// Null until the first MoveToState; during a close or a battle start it holds an
    /// STClosingState instead of the mode's state.
    /// </summary>
    public STBaseState? currentState;
    /// <summary>
    /// The mode's state at the moment Battle was pressed, kept because the closing state then takes
    /// its place in currentState.
    /// </summary>
    public STBaseState? lastState;

    /// <summary>The formation changed since it was last saved.</summary>
    public bool flagChangedTeam;

    /// <summary>
    /// Set once Battle is pressed with a team that is not empty, and cleared on the next Shown;
    /// while it is set, the formation cannot be cleared.
    /// </summary>
    public bool flagStartBattle;
    /// <summary>
    /// A fraction, not a percentage: the challenge states add (int)(totalRunePower * rating) to the
    /// enemy's rating, so 0.25 turns 1000 into 1250.
    /// </summary>
    public float totalRunePower;
    public PreventSendMultiRequests? _preventer;
    ChessBoardHexagon? chessBoard;

    public ChessBoardHexagon? ChessBoard
    {
        get
        {
            // The cached board is reused while it is alive and looked up again once it has been
            // destroyed. With no board in the scene, the result is null and an error is logged on
            // each access, so callers use the null-conditional operator.
            if (chessBoard.IsAlive())
                return chessBoard;
            chessBoard = Scenes.Find<ChessBoardHexagon>();
            if (chessBoard is null)
                Log.Error("Missing ChessBoard in scene");
            return chessBoard;
        }
    }

    public ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Init()
    {
        base.Init();
        // The list keeps the player's synergy rows, which the screen shows beside the power rating.
        (uISetupHero.raceActiveContent, uISetupHero.classActiveContent) = (playerRaceContent, playerClassContent);
        // The hero list, not the saved teams, is what the switch shows while it is off.
        OnToggeFormationChanged(toggleFormation.IsOn);
        // Paired with Unsubscribe in OnDestroy rather than in Hidden, so the subscriptions last
        // while the screen is hidden.
        Subscribe();
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }

    public override void Shown()
    {
        if (TopInfoComp.IsInstanceValid)
            TopInfoComp.Instance.SetActiveLeftRightUI(false);
        btnResetFormation.SetActive(true);
        toggleGroupTeam.SetActive(true);
        base.Shown();
        uISetupHero.SetActive(true);
        _preventer ??= new();
        // Escape and saving a spare team are refused while this lock holds, which covers the
        // moment the screen is being set up.
        _preventer.Lock();
        flagStartBattle = false;
        imgBlockRaycast.BlocksPointer = false;
        ShowMainCamera();
        // The copy is shallow: assigning a field leaves the opener's object alone, but lists and
        // dictionaries are still shared with it. A missing parameter, or one of another type,
        // gives a fresh setup with GameMode.NONE.
        param = (Parameter as PopupSetupTeamParam ?? new()).Copy();
        PrepareFormationTab();
        flagChangedTeam = false;
        btnBack.SetInteractWithImageMaterial(true, null);
        MessageBus.Send(MessageType.OnShowPopupSetupTeam, this, param.gameMode);
        HideMenu();
        ChessBoard?.ActiveFormationRenderer(true);
        ChessBoard?.UpdateFormationHighLight(false);
        PlayAnimation(OpenAnim);
        // Has to come before UpdateState: the states change these defaults as they enter, as the
        // arena does with btnSave, and a later reset would undo that.
        ResetPanels();
        ActivePnlUsedPet(IsPetUnlocked());
        if (GameManager.instance.OrNull() is { } battle)
            battle.popupSetupTeam = this;
        // EnterBoard works on currentState, so the state has to be entered first.
        UpdateState();
        EnterBoard();
        // Assigned after the state has entered and the board is filled, so those steps should take
        // the mode from param.
        if (GameManager.instance.OrNull() is { } manager)
            manager.gameMode = param.gameMode;
        SetupPet();
        InitAwakenOnShow();
        // An auto fight presses Battle by itself after a quarter of a second, in the campaign and
        // the tower; in other modes the player still has to press.
        if (
            GameManager.instance.OrNull() is { IsAutoFight: true }
            && param.gameMode is GameMode.CAMPAIGN or GameMode.TOWER
        )
            After(AutoBattleSeconds, OnClickedBattle);
    }

    /// <summary>
    /// Needs param to be set. It switches the spare team toggle off on each show and hides it for
    /// GameMode.NONE; a state that hides it for its own mode does so later, in EnterState.
    /// </summary>
    void PrepareFormationTab()
    {
        formationTab.gameMode = param!.gameMode;
        formationTab.isDefTeam = param.isDefTeam;
        formationTab.InvokeOnEnable = () => CheckShowSaveFormatonIndicator(2);
        toggleFormation.IsOn = false;
        toggleFormation.SceneObject.SetActive(param.gameMode != GameMode.NONE);
    }

    // A mode's screen may have switched the board's camera off along with its object.
    static void ShowMainCamera()
    {
        if (GlobalData.mainCamera.OrNull() is not { } camera)
            return;
        camera.Enabled = true;
        camera.SceneObject.SetActive(true);
    }

    /// <summary>
    /// STBaseState.OnCloseDialog sets ActiveMenuUIContent back to true, except after the matrix.
    /// </summary>
    static void HideMenu()
    {
        if (!MainMenuUI.IsInstanceValid)
            return;
        MainMenuUI.Instance.HideMenuUIForBattle();
        MainMenuUI.Instance.ActiveMenuUIContent = false;
    }

    void ResetPanels()
    {
        btnBack.SetActive(true);
        btnFight.SetActive(true);
        btnSave.SetActive(false);
        btnNextTeam.SetActive(false);
        btnClanDeploy.SetActive(false);
        if (!btnResetFormation.Interactable)
            btnResetFormation.SetInteractWithImageMaterial(true, null);
        foreach (
            var panel in new SceneObject[]
            {
                pnlInfo,
                pnlTeams,
                objWinAllBattles,
                img_dungeon_enhaced,
                img_dungeon_enhaced_enemy,
            }
        )
            panel.SetActive(false);
        txtRunesPowerUp.SetActive(false);
        txtRunesEnemyPowerUp.SetActive(false);
        pnlSigilReward.SetActive(param!.gameMode == GameMode.EVENT_LOST_SIGIL);
        pnl_rune_active.SetActive(false);
        pnl_rune_active.GetComponent<RectTransform>()?.RebuildLayout();
        pnl_rune_active.SetActive(param.gameMode is GameMode.DUNGEON or GameMode.MATRIX);
        pnlConfirmClearHeroes.SetActive(false);
        txtEnemyPowerRating.Value = "0";
        ShowAsChapterGate(false);
    }

    /// <summary>
    /// The stage in the config row is inclusive: with a row at stage 40, stage 39 is still locked
    /// and stage 40 is unlocked. Without a row the pet stays locked.
    /// </summary>
    bool IsPetUnlocked() =>
        GameConfigManager.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.Pet)) is { } row
        && GameManager.GetCurrentStageId() >= row.stage;

    void EnterBoard()
    {
        if (currentState is not { } state)
            return;
        state.UpdateHudPos();
        state.UpdatePlayerPowerRating();
        state.UpdateEnemyPowerRating();
        state.SetupChessBoard();
    }

    public override void Hidden()
    {
        base.Hidden();
        // The callback captures this popup, so it is dropped until the next Shown sets it again.
        formationTab.InvokeOnEnable = null;
        // Some states, such as the arena's, disable Escape on entering; without this reset it
        // would stay disabled after the setup.
        UIManager.Instance.OrNull()?.IsDisableEscape = false;
        GameManager.instance.OrNull()?.IsAutoFight = false;
    }

    public override void CloseDialog()
    {
        // The state goes first because its OnCloseDialog starts the fade, clears the board and
        // puts an STClosingState in its own place.
        currentState?.OnCloseDialog();
        base.CloseDialog();
    }

    public override void OnEscapePress()
    {
        // Escape counts as Back only while Back itself can be pressed, no battle phase is running
        // and no request lock holds; a preventer not yet created counts as unlocked.
        if (!btnBack.Interactable || !IsPhaseNone || _preventer?.IsLocked() == true)
            return;
        currentState?.HandleOnClickedBack();
    }

    static bool IsPhaseNone => (GameManager.instance.OrNull()?.gamePhase ?? GamePhase.NONE) == GamePhase.NONE;

    /// <summary>Moves to the state of the mode being set up.</summary>
    public void UpdateState()
    {
        var mode = param?.gameMode ?? GameMode.NONE;
        MoveToState(StateOf(mode));
        // The arena shows the pet panel whatever IsPetUnlocked answered, since in Shown this runs
        // after that check.
        if (mode == GameMode.ARENA)
            ActivePnlUsedPet(true);
    }

    /// <summary>The state that the mode returns to; modes whose own state is not here edit like a spare team.</summary>
    public STBaseState StateOf(GameMode mode) =>
        mode switch
        {
            GameMode.CAMPAIGN => campaignState,
            GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.FRIEND_BOSS or GameMode.CLAN_BOSS_REALM =>
                clanBossState,
            GameMode.CLAN_WAR => clanWar,
            GameMode.LEGION_WAR => legionWar,
            GameMode.ARENA => arenaState,
            GameMode.ARENA_SEVEN_HEROES => arenaSevenState,
            GameMode.TOWER => towerState,
            GameMode.SEVEN_LORDS => sevenLordsState,
            GameMode.DUNGEON => dungeonState,
            GameMode.RAID_BOSS => raidBoss,
            GameMode.WORLD_BOSS => worldBoss,
            GameMode.ARENA_TRIAL => arenaTrial,
            GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT => tournamentState,
            GameMode.COLOSSEUM => colosseumState,
            GameMode.GODS_TRIAL => godsTrial,
            GameMode.MATRIX => matrixGame,
            GameMode.HIDDEN_CHALLENGE => hiddenChallenge,
            GameMode.EVENT_LOST_SIGIL => lostSigilState,
            GameMode.EVENT_CAKE => cakeState,
            GameMode.FRIENDLY_BATTLE or GameMode.FRIENDLY_CLAN_BATTLE => friendFightState,
            GameMode.LUNAR_BOSS => lunarBoss,
            GameMode.MAGICIAN_TRICK => magicianTrick,
            GameMode.TRAIL_ASCENSION => trailAscension,
            _ => subformationState,
        };

    public void MoveToState(STBaseState state)
    {
        // Assigned before EnterState, so code reached from there already sees the new state. The
        // old state gets no call on leaving, and lastState is left to the caller.
        currentState = state;
        state.EnterState(this);
    }

    public void ActivePnlUsedPet(bool active) => pnlUsedPet.SetActive(active);

    /// <summary>Marks a formation that is one of the saved spare teams, once the screen has caught up.</summary>
    /// <remarks>The check outlives hiding, so that a change that reaches the screen while hidden is marked too.</remarks>
    public void CheckShowSaveFormatonIndicator(int delayFrame)
    {
        // A negative delay counts as zero and checks at once; a delay of 2 waits two times
        // Time.Step, in unscaled time, so a paused or sped-up game does not change it.
        var frames = Math.Max(delayFrame, 0);
        if (frames == 0)
            ShowSaveIndicator();
        else
            AfterUnscaled(frames * Time.Step, ShowSaveIndicator);
    }

    /// <summary>
    /// Here -2 is the formation tab's answer for a team that is already saved, the same value
    /// OnClickedSaveCurrentFormation reports as a duplicate.
    /// </summary>
    void ShowSaveIndicator() => imgSaveFormationIndicator.SetActive(formationTab.CanSaveNewSubFormation() == -2);

    /// <summary>The open and close motions of the screen.</summary>
    public void PlayAnimation(int state)
    {
        // Stops a motion still running, so that an opening and a closing never pull the alpha in
        // opposite directions. Opening restarts from 0, while closing fades from the alpha reached
        // so far.
        this.KillTweens();
        if (state == OpenAnim)
        {
            CanvasAlpha = 0f;
            Tween.To(this, () => CanvasAlpha, alpha => CanvasAlpha = alpha, 1f, MotionSeconds);
        }
        else if (state == CloseAnim)
            Tween.To(this, () => CanvasAlpha, alpha => CanvasAlpha = alpha, 0f, MotionSeconds);
    }
}
