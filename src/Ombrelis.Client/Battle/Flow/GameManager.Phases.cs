using System.Globalization;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Battle;

// The phase machine, the battle tick with its countdown, and the end of a battle.
public sealed partial class GameManager
{
    const int SecondsBeforeBossHp = 20;

    /// <summary>Hooks the tick onto the clock in BATTLE and off it in every other phase.</summary>
    public GamePhase gamePhase
    {
        get => _gamePhase;
        set
        {
            if (value == _gamePhase)
                return;
            _gamePhase = value;
            // A battle under way, the hero trial's too, is read as it stands.
            if (value == GamePhase.BATTLE)
                ForgetEndState();
            if (!Timer.IsInstanceValid)
                return;
            if (value == GamePhase.BATTLE && !IsAddedUpdated)
            {
                Timer.Instance.UpdateAction += DoUpdate;
                IsAddedUpdated = true;
            }
            else if (value != GamePhase.BATTLE && IsAddedUpdated)
            {
                IsAddedUpdated = false;
                Timer.Instance.UpdateAction -= DoUpdate;
            }
        }
    }

    /// <summary>The one way to start or end a phase. The result is stored even when the phase stays.</summary>
    public void ChangeGamePhase(GamePhase phase, BattleResult result)
    {
        var old = gamePhase;
        gamePhase = phase;
        battleResult = result;
        if (old == phase)
            return;
        switch (phase)
        {
            case GamePhase.BATTLE:
                MessageBus.Send("OnBattlePhase");
                break;
            case GamePhase.PREPARE:
                MessageBus.Send("OnPreparePhase");
                break;
            case GamePhase.END:
                TakeEndState();
                MessageBus.Send("OnEndBattle", this, result);
                ReportToRunner();
                break;
        }
    }

    void ReportToRunner()
    {
        if (!SceneName.IsServerScene)
            return;
        // A runner's battle that ran out of time goes to the side with more units standing. The server's judge fights
        // with no runner, as the player's client does, and a battle of its that runs out of time is lost.
        if (intCountdown < 1 && ServerBattle.instance.OrNull() is not null)
            battleResult =
                CountAlive(isPlayer: false) >= CountAlive(isPlayer: true) ? BattleResult.LOSE : BattleResult.WIN;
        ServerBattle.instance.OrNull()?.OnEndBattle(battleResult);
    }

    int CountAlive(bool isPlayer)
    {
        var count = 0;
        foreach (var unit in heroesManager.listHeroOnBoard)
            if (unit.OrNull() is { Character.IsDied: false } alive && alive.IsPlayer == isPlayer)
                count++;
        return count;
    }

    /// <summary>The battle tick: the units act, then the countdown moves.</summary>
    public void DoUpdate(float deltaTime)
    {
        if (isEndGame)
            return;
        if (gamePhase == GamePhase.BATTLE && ReplayManager.Instance.OrNull() is not { IsPlayBack: true })
            heroesManager.UpdateOnBattlePhase(deltaTime);
        if (!IsCooldown)
            return;
        timeCooldownDelta += deltaTime;
        // Sixty steps of a sixtieth add up to a hair under one in floats; half a step of slack keeps a second 60 ticks.
        if (timeCooldownDelta + deltaTime * 0.5f >= Timer.FixedTimeSecond)
            CountDownOneSecond();
        if (intCountdown > 0)
            return;
        IsCooldown = false;
        if (gamePhase == GamePhase.BATTLE)
            ChangeGamePhase(GamePhase.END, BattleResult.LOSE);
    }

    void CountDownOneSecond()
    {
        timeCooldownDelta = 0f;
        intCountdown--;
        if (timeBattle - intCountdown == SecondsBeforeBossHp)
            MessageBus.Send("OnGetHpBossAfter20Sec", this, 0);
        if (
            NetApiConfig.HasInstance
            && NetApiConfig.Instance.serverType == NetApiConfig.ServerType.DEV
            && CheatIgnoreTime
        )
            intCountdown++;
        MessageBus.Send("OnCooldown", this, intCountdown);
    }

    void OnBattlePhase(BusMessage message)
    {
        if (Heroes.IsAllEnemmiesDied())
        {
            ChangeGamePhase(GamePhase.END, BattleResult.WIN);
            return;
        }
        foreach (var unit in heroesManager.listHeroOnBoard)
            if (unit.OrNull() is { characterBTBaked: null } hero)
                hero.characterBTBaked = hero.SceneObject.AddComponent<CharacterBehaviour>();
        MessageBus.Send("OnBattlePhaseInitialized");
        IsCooldown = true;
    }

    void OnEndBattle(BusMessage message)
    {
        isspecialBarHP = false;
        var result = message.Data is BattleResult sent and not BattleResult.NONE ? sent : BattleResult.LOSE;
        if (isReplay)
            result = ReplayResult;
        if (gameMode is GameMode.CLAN_BOSS_KOL or GameMode.CLAN_BOSS_QOD or GameMode.CLAN_BOSS_REALM)
            result = BattleResult.WIN;
        IsCooldown = false;
        isEndGame = true;
        ChangeMusic(gameMode);
        foreach (var unit in heroesManager.listHeroOnBoard)
            StrikeEndPose(unit, result);
        CCharacterManager.Instance.OrNull()?.Clear();
        SignatureManager.Instance.OrNull()?.EndBattle();
        if (ReplayManager.IsInstanceValid && !EndRecording(result))
            return;
        // A runner's battle reports to its tool server alone, never as the player's, even where one is signed in.
        if (ServerAPINetwork.HasInstance && !SceneName.IsServerScene)
            CheckNetworkAndSendBattleCompleted(result);
        if (result == BattleResult.WIN)
            DropMercenariesAfterWin();
    }

    static void StrikeEndPose(AIController? unit, BattleResult result)
    {
        if (unit.OrNull() is not { Character: { } character } hero)
            return;
        if (character.IsDied)
            character.ForceDeadAnimation();
        else
            StrikeLivingPose(hero, result);
        hero.UnSubcribe();
        character.ForceIgnoreAllDamage();
    }

    static void StrikeLivingPose(AIController hero, BattleResult result)
    {
        var character = hero.LiveCharacter;
        character.ResetNegativeCC();
        character.RemoveVFXOnObject();
        if ((hero.IsPlayer && result == BattleResult.WIN) || (!hero.IsPlayer && result == BattleResult.LOSE))
            hero.OnVictory();
        else if (hero.IsPlayer)
            character.ForceDeadAnimation();
    }

    /// <summary>Ends a recording, or, after a playback, shows its result. Tells whether the battle goes on to be reported.</summary>
    bool EndRecording(BattleResult result)
    {
        var recorder = ReplayManager.Instance;
        if (recorder.IsRecording)
        {
            Delay.Call(0.5f, () => StopRecording(recorder, result));
            return true;
        }
        Time.Scale = 1f;
        Abilities?.ClearAll();
        After(0.5f, () => ShowPlayedBackResult(result));
        foreach (var unit in heroesManager.listHeroOnBoard)
            if (unit.OrNull() is { SceneObject.ActiveInHierarchy: true, Character: { IsDied: true } dead })
                dead.PlayDeadAnimationIfNotYet();
        return false;
    }

    static void StopRecording(ReplayManager recorder, BattleResult result)
    {
        if (!recorder.IsAlive())
            return;
        recorder.StopRecord();
        recorder.EndReplay(result);
        if (recorder.saveFileReplay)
            recorder.SaveReplayToLocal();
    }

    void ShowPlayedBackResult(BattleResult result)
    {
        if (gameMode == GameMode.GRAND_TOURNAMENT)
        {
            if (MainMenuUI.IsInstanceValid)
                (MainMenuUI.Instance.ActiveMenuUIContent, MainMenuUI.Instance.ActiveMainGameUIContent) = (true, false);
            ResetGame(false);
            return;
        }
        Abilities?.ClearAll();
        UIManager.ShowDialog(
            UIDialogName.PopupResult,
            new PopupResult.Param
            {
                result = result,
                gameMode = gameMode,
                oldStage = OldStage,
                currentStage = NextStage,
            }
        );
    }

    void DropMercenariesAfterWin()
    {
        if (PopupSetupTeam.param is not { gameMode: GameMode.CAMPAIGN or GameMode.TOWER } setup)
            return;
        var formation = GetListFormationByGameMode(setup);
        foreach (var slot in formation.Keys.ToList())
            if (GameShareUtils.IsMercenary(formation[slot].instanceId))
                formation.Remove(slot);
        After(1f, () => IdleBattleManager.Instance.OrNull()?.RemoveAllMercenariesInCampaign(true));
    }

    /// <summary>The menu in NONE, the battle's interface in every other phase.</summary>
    public void ShowUICanvasByGamePhase(GamePhase phase)
    {
        if (!MainMenuUI.IsInstanceValid)
            return;
        var isMenu = phase == GamePhase.NONE;
        MainMenuUI.Instance.ActiveMenuUIContent = isMenu && IsCurrentGameModeActiveMenuUI();
        MainMenuUI.Instance.ActiveMainGameUIContent = !isMenu;
    }

    public bool IsCurrentGameModeActiveMenuUI() => gameMode != GameMode.MATRIX;

    public void ChangeMusic(GameMode mode)
    {
        var theme = mode switch
        {
            GameMode.MATRIX => "theme_matrix",
            GameMode.DUNGEON => "theme_dungeon",
            GameMode.TOWER => "theme_tower",
            _ => null,
        };
        if (theme is null)
            ArenaManager.ChangeMusic(confCampaign);
        else if (AudioCassette.Instance.OrNull() is { } player)
            player.ChangeMusicFade(theme, 0.5f);
    }

    public void ChangeMusicBasedOnGameMode(GameMode mode) => ChangeMusic(mode);

    public void ChangeMusicWhenExit(GameMode mode) => ChangeMusic(mode);

    public void PauseGame(bool pause)
    {
        Log.Debug(string.Format(CultureInfo.InvariantCulture, "pausegame : {0}, isEndGame:{1}", pause, isEndGame));
        if (isEndGame && IsFreePhase)
        {
            paused = false;
            Time.Scale = 1f;
            return;
        }
        paused = pause;
        Time.Scale = pause ? 0f : 1f;
    }

    /// <summary>Leaves the battle at once, when the server has lost its session.</summary>
    public void ForceGotoMainMenu()
    {
        Time.Scale = 1f;
        battleResult = BattleResult.NONE;
        ShowUICanvasByGamePhase(GamePhase.NONE);
        ResetGame(false);
    }
}
