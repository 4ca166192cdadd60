/*
 * Keeps the battle layer in step with the fight by listening to bus messages: Create subscribes
 * the pairs in Listeners and OnDestroy removes them. The phase handlers switch panels and buttons
 * on or off, and ShowBattleLayer and PlaceSynergyRows are shared by the prepare phase and the
 * replay start. Synergies are reloaded either at once, under the team setup, or through After,
 * once the handler has returned. Handlers read the running battle through Battle, which may be
 * null, so they return early or fall back to a default. The rune button depends on listRune, which
 * OnEndBattle empties.
 */
using System.Globalization;

namespace Ombrelis.Battle;

/// <summary>
/// The layer over the board while a battle is prepared, fought and ended: countdown, speed, pause, bars, boss panels,
/// pets and both sides' synergies. It decides nothing of the battle; it follows the flow's messages and the taps.
/// </summary>
public sealed partial class MainGameUI : ManualSingletonMono<MainGameUI>
{
    /// <summary>
    /// The comparison is strict: a player at stage 105 still gets no pause, retry or exit button in
    /// the prepare phase, and one at 106 gets all three.
    /// </summary>
    const int StageWithControls = 105;
    const float SynergyReloadDelay = 0.01f;
    const float ReplaySynergyDelay = 3f;

    /// <summary>The rune ids of the enemy's rune buffs in this battle; the team setup replaces them.</summary>
    public List<int> listRune = [];

    public GameManager? gameManager;

    readonly int hashTrigger = Animator.Hash("Trigger");
    BossCharacter? bossChar;
    int goldReward;
    int numEnemy;
    int countEnemyDied;
    int countItemRewarded;
    List<CollectParticleController> listPaticles = [];
    ConfigLunarBossRewardRecord? cachedConfig;
    ConfigClanBossRewardRecord? cachedConf;
    ConfigWorldBossRewardRecord? worldBossConfig;

    public static Camera? CameraMain => GlobalData.mainCamera;

    public ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    /// <summary>
    /// Looked up again on each read: a kept manager that is gone turns to null through OrNull, the
    /// current instance takes its place, and the result is stored back in gameManager. Reading it
    /// therefore writes the field, and null means no battle manager exists now.
    /// </summary>
    GameManager? Battle => gameManager = gameManager.OrNull() ?? GameManager.instance.OrNull();

    static PopupSetupTeamParam Setup => PopupSetupTeam.param ?? new();

    /// <summary>
    /// Without a player record the stage comes from the game manager, so the button rule in
    /// OnPreparePhase has a number to compare either way.
    /// </summary>
    int PlayerStage => Player?.Statistic.Stage ?? GameManager.GetCurrentStageId();

    (string Message, Action<BusMessage> Listener)[] Listeners =>
        field ??= [
            (MessageType.OnPreparePhase, _ => OnPreparePhase()),
            (MessageType.OnBattlePhase, _ => OnBattlePhase()),
            (MessageType.OnEndBattle, _ => OnEndBattle()),
            (MessageType.OnCooldown, OnCooldown),
            (MessageType.OnShowPopupSetupTeam, _ => OnShowPopupSetupTeam()),
            (MessageType.OnClosePopupSetupTeam, _ => OnClosePopupSetupTeam()),
            (MessageType.OnHeroDied, OnHeroDied),
            (MessageType.OnStartReplay, _ => OnStartReplay()),
            (MessageType.OnStartBattleDungeon, OnStartBattleDungeon),
            (MessageType.OnPrepareTestHeroPhase, _ => OnPrepareTestHeroPhase()),
            (MessageType.OnBattleTestHeroPhase, _ => OnBattleTestHeroPhase()),
            (MessageType.OnReplayGame, OnReplayGame),
            (MessageType.OnHeroTapUp, ShowHeroStats),
            (MessageType.OnClickedChoosePet, OnClickedChoosePet),
        ];

    public override void Create()
    {
        base.Create();
        // The base call may leave this instance dead; returning here keeps a dead screen from
        // subscribing and answering messages alongside the live one.
        if (!this.IsAlive())
            return;
        gameManager ??= Scenes.Find<GameManager>();
        foreach (var (message, listener) in Listeners)
            MessageBus.Subscribe(message, listener, immediate: true);
        listPaticles = [];
    }

    protected override void OnDestroy()
    {
        // Listeners is built once and kept, so these are the very delegates that Create
        // subscribed. A message added to that table is subscribed and removed without touching
        // either loop.
        foreach (var (message, listener) in Listeners)
            MessageBus.Unsubscribe(message, listener);
        base.OnDestroy();
    }

    void OnPreparePhase()
    {
        ActiveUIPet(true);
        ShowBattleLayer();
        UIManager.Instance.OrNull()?.tooltipPopup.OrNull()?.HidePopup();
        btnPause.SetInteractWithImageMaterial(true, null);
        var controls = PlayerStage > StageWithControls;
        btnPause.SetActive(controls);
        btnRetry.SetActive(controls);
        btnExit.SetActive(controls);
        btnX2.SetActive(true);
        btnX2.Interactable = true;
        btnX2_fx.SetActive(Battle?.usingSpeedX2 == true);
        roundPanel.SetActive(false);
        pnlClanBoss.SetActive(false);
        pnlBossUI.SetActive(false);
        PrepareMode();
        ResetUIText();
        SetupBossUI();
        // Runs after this handler has returned, so the synergies are read once the rest of the
        // preparation here is done.
        After(SynergyReloadDelay, ReloadSynergies);
    }

    void ShowBattleLayer()
    {
        UIContent.SetActive(true);
        mainHUD.SetActive(true);
        synergyRows.SetActive(true);
        PlaceSynergyRows(underTeamSetup: false);
    }

    /// <summary>
    /// The same two rows serve both the fight and the team setup, and a position stays until the
    /// next call. A handler that brings the rows back after the setup must call this, or they stay
    /// where the popup needed them.
    /// </summary>
    void PlaceSynergyRows(bool underTeamSetup)
    {
        enemySynergyRow.RectTransform.AnchoredPosition = underTeamSetup ? EnemyRowInSetup : EnemyRowInFight;
        playerSynergyRow.RectTransform.AnchoredPosition = underTeamSetup ? PlayerRowInSetup : PlayerRowInFight;
    }

    void OnBattlePhase()
    {
        // With no manager there are no units to give bars to, so speed, bars and boss hooks are
        // all skipped.
        if (Battle is not { } battle)
            return;
        SetSpeed(battle.usingSpeedX2, battle.usingSpeedX3);
        // The board list can hold units that are already gone; OrNull drops them before a bar is
        // made.
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
            if (unit.OrNull() is { } hero)
                CreateHPBar(hero);
        HookBoss(battle.gameMode);
    }

    void OnEndBattle()
    {
        // Leaves the pause first, while the battle's speed flags still matter, so the paused panel
        // does not outlive the battle.
        if (pnlPaused.ActiveSelf)
            OnClickedContinue();
        btnPause.Interactable = false;
        btnX2.Interactable = false;
        // An empty list also makes OnClickRuneBuff do nothing and ActiveRuneBuff(true) keep the
        // button hidden until runes are filled in again.
        listRune.Clear();
        btn_runeBuff.SetActive(false);
        ShowSpeedHighlights(Battle?.usingSpeedX2 == true, Battle?.usingSpeedX3 == true);
        // Comes last so that time ends at normal speed whatever the calls above did to it. The
        // highlights still show the speed the player chose, since they follow the manager's flags
        // and not the time scale.
        Time.Scale = 1f;
    }

    void OnShowPopupSetupTeam()
    {
        // The layer stays on although the HUD, pets and rune button go, because the synergy rows
        // live in it and are shown with the popup. ShowBattleLayer brings the HUD back at the next
        // prepare phase or replay.
        UIContent.SetActive(true);
        mainHUD.SetActive(false);
        pnlPet.SetActive(false);
        btn_runeBuff.SetActive(false);
        PlaceSynergyRows(underTeamSetup: true);
        ReloadSynergies();
    }

    void OnClosePopupSetupTeam() => UIContent.SetActive(false);

    // Enemies' deaths are counted for the gold pick-up effect, which nothing shows during a fight.
    void OnHeroDied(BusMessage message)
    {
        // Any other payload, null included, fails the pattern and is not counted. ResetUIText sets
        // the count back to zero.
        if (message.Data is SceneObject { Tag: "Enemy" })
            countEnemyDied++;
    }

    void OnStartReplay()
    {
        ActiveUIPet(true);
        ShowBattleLayer();
        // A replay offers exit and pause at any stage, unlike the prepare phase, which hides them
        // up to StageWithControls.
        btnExit.SetActive(true);
        btnPause.SetActive(true);
        btnX2.SetActive(true);
        (btnPause.Interactable, btnX2.Interactable) = (true, true);
        PlayReplayAtChosenSpeed();
        // With no manager the mode is null, matches none of these and leaves the panel hidden.
        pnlClanBoss.SetActive(
            Battle?.gameMode
                is GameMode.CLAN_BOSS_KOL
                    or GameMode.CLAN_BOSS_QOD
                    or GameMode.LUNAR_BOSS
                    or GameMode.FRIEND_BOSS
                    or GameMode.WORLD_BOSS
                    or GameMode.CLAN_BOSS_REALM
                    or GameMode.MAGICIAN_TRICK
        );
        After(ReplaySynergyDelay, ReloadSynergies);
    }

    void OnPrepareTestHeroPhase()
    {
        UIContent.SetActive(true);
        synergyRows.SetActive(true);
        PlaceSynergyRows(underTeamSetup: false);
        UIManager.Instance.OrNull()?.tooltipPopup.OrNull()?.HidePopup();
        btnPause.SetInteractWithImageMaterial(true, null);
        roundPanel.SetActive(false);
        pnlClanBoss.SetActive(false);
        pnlBossUI.SetActive(false);
        ResetUIText();
        After(SynergyReloadDelay, ReloadSynergies);
        ActiveUIPet(true);
    }

    void OnBattleTestHeroPhase()
    {
        if (Battle is not { } battle)
            return;
        // A hero test only gets its health bars here; the speed and boss steps of OnBattlePhase
        // are left out.
        foreach (var unit in battle.heroesManager.listHeroOnBoard)
            if (unit.OrNull() is { } hero)
                CreateHPBar(hero);
    }

    void OnReplayGame(BusMessage message)
    {
        // The payload must be a GameMode value itself; null or another type counts as a mode
        // without rounds and hides the panel.
        var shown = message.Data is GameMode.TOURNAMENT or GameMode.GRAND_TOURNAMENT or GameMode.COLOSSEUM;
        roundPanel.SetActive(shown);
        if (shown)
            txtRound.Value = RoundText();
    }

    /// <summary>
    /// The team index counts from zero, so battleTeam 1 reads as round 2; without a manager it
    /// reads as round 1.
    /// </summary>
    string RoundText() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1}",
            Localization.Get("UI_ROUND"),
            (Battle?.battleTeam ?? 0) + 1
        );

    /// <summary>Resets the countdown, the boss panel's figures and the pick-up counters.</summary>
    public void ResetUIText()
    {
        // Switched on for each reset because an earlier MAGICIAN_TRICK battle may have hidden the
        // chest and its number; the check further down hides them again for that mode.
        animBossChest.SceneObject.SetActive(true);
        txtNumBossChest.SetActive(true);
        (countEnemyDied, countItemRewarded) = (0, 0);
        txtNumBossChest.Value = "0";
        txtCountdown.Value = "1 : 30";
        txtNumBossPowerRate.Value = "1";
        // Only the starting text, with nothing dealt yet. A missing manager falls to the last
        // case, as do modes not named here.
        txtClanBossTotalDamage.Value = Battle?.gameMode switch
        {
            GameMode.LUNAR_BOSS or GameMode.WORLD_BOSS => "0/20%",
            GameMode.MAGICIAN_TRICK => "0/1000000",
            _ => "0/5000",
        };
        if (Battle?.gameMode == GameMode.MAGICIAN_TRICK)
        {
            animBossChest.SceneObject.SetActive(false);
            txtNumBossChest.SetActive(false);
        }
        sliderDealDamage.Value = 0f;
    }

    /// <summary>Fades the whole layer in.</summary>
    public void ShowCanvas()
    {
        // Set to zero first so the fade starts from invisible even when the layer was already
        // showing.
        layerGroup.Alpha = 0f;
        layerGroup.TweenAlpha(1f, 0.3f);
    }

    /// <summary>Shows a word on how battles go; a tap on the word puts it away.</summary>
    public void ActiveHelpDeskUI() => helpDeskPanel.SetActive(true);

    // A tapped unit's figures are shown by the unit itself, so the screen only hears the tap.
    void ShowHeroStats(BusMessage message) { }

    /// <summary>A tap on the board outside any unit.</summary>
    public void PlayerClickOnSpace() => MessageBus.Send(MessageType.OnUserClickOnSpace);

    /// <summary>The enemy's rune buffs of this battle.</summary>
    public void OnClickRuneBuff()
    {
        if (listRune.Count == 0)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupRune,
            new PopupRune.Param
            {
                runesId = listRune,
                gameMode = Battle?.gameMode ?? GameMode.NONE,
                type = PopupRune.Type.Info,
            }
        );
    }

    /// <summary>
    /// Asking to show is refused while listRune is empty, so fill the list before calling this.
    /// </summary>
    public void ActiveRuneBuff(bool active) => btn_runeBuff.SetActive(active && listRune.Count > 0);

    void ReloadSynergies()
    {
        LoadRaceActiveUI(enemyRaceActiveContent, EnemyTag);
        LoadRaceActiveUI(playerRaceActiveContent, PlayerTag);
        LoadClassActiveUI(enemyClassActiveContent, EnemyTag);
        LoadClassActiveUI(playerClassActiveContent, PlayerTag);
    }
}
