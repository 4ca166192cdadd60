using System.Globalization;

namespace Ombrelis.Battle;

// Speed, pause, the countdown, retry and exit.
public sealed partial class MainGameUI
{
    public const string SpeedX2Key = "X2Speed";
    public const string SpeedX3Key = "X3Speed";

    const int TicksPerSecond = 60;

    bool SpeedX2 => Battle?.usingSpeedX2 == true;
    bool SpeedX3 => Battle?.usingSpeedX3 == true;

    // With the fixed-step clock the speed lives in its rate, so the time scale stays at 1 whatever the speed.
    static bool SpeedByStepRate => Timer.IsInstanceValid && Timer.Instance.useCustomFixedUpdate;

    static bool Watching => ReplayManager.Instance.OrNull() is { IsPlayBack: true };

    /// <summary>The time scale that plays the battle at its chosen speed. A replay is paced by the time scale alone.</summary>
    float RunningScale => SpeedByStepRate && !Watching ? 1f : SpeedScale(SpeedX2, SpeedX3);

    static float SpeedScale(bool x2, bool x3) =>
        x3 ? 3f
        : x2 ? 2f
        : 1f;

    public void OnClickedSpeedX2()
    {
        if (Battle is not { } battle || battle.gamePhase == GamePhase.END)
            return;
        battle.usingSpeedX3 = false;
        battle.usingSpeedX2 = !battle.usingSpeedX2;
        SetSpeed(battle.usingSpeedX2, false);
    }

    public void OnClickedSpeedX3()
    {
        if (Battle is not { } battle || battle.gamePhase == GamePhase.END)
            return;
        battle.usingSpeedX2 = false;
        battle.usingSpeedX3 = !battle.usingSpeedX3;
        SetSpeed(false, battle.usingSpeedX3);
    }

    /// <summary>Plays the battle at a speed and remembers it. A replay being watched keeps its own speed.</summary>
    public void SetSpeed(bool x2, bool x3)
    {
        if (ReplayManager.Instance.OrNull() is { IsPlayBack: true })
        {
            ShowSpeedHighlights(false, false);
            return;
        }
        ShowSpeedHighlights(x2, x3);
        if (SpeedByStepRate)
            Timer.SetTimeUpdate(TicksPerSecond * SpeedScale(x2, x3));
        else if (Battle is not { paused: true })
            Time.Scale = SpeedScale(x2, x3);
        Preferences.Set(SpeedX2Key, x2 ? 1 : 0);
        Preferences.Set(SpeedX3Key, x3 ? 1 : 0);
    }

    /// <summary>
    /// A replay plays at the last speed the player chose, on the time scale whichever clock the battle ran on. The
    /// fixed-step clock goes back to its plain rate first, or a rate left from the fight would count the speed twice.
    /// </summary>
    void PlayReplayAtChosenSpeed()
    {
        if (SpeedByStepRate)
            Timer.SetTimeUpdate(TicksPerSecond);
        var (x2, x3) = (Preferences.GetInt(SpeedX2Key) == 1, Preferences.GetInt(SpeedX3Key) == 1);
        if (x2 || x3)
            Time.Scale = SpeedScale(x2, x3);
    }

    void ShowSpeedHighlights(bool x2, bool x3)
    {
        btnX2_fx.SetActive(x2);
        btnX3_fx.SetActive(x3);
    }

    /// <summary>Pauses a running battle, or resumes a paused one.</summary>
    public void OnClickedPause()
    {
        if (Battle is not { } battle || battle.isEndGame)
            return;
        battle.paused = !battle.paused;
        Time.Scale = battle.paused ? 0f : RunningScale;
        ShowPaused(battle.paused);
    }

    void ShowPaused(bool paused) => pnlPaused.SetActive(paused);

    /// <summary>Resumes at the battle's speed, once, whichever clock carries that speed.</summary>
    public void OnClickedContinue()
    {
        Battle?.paused = false;
        Time.Scale = RunningScale;
        ShowPaused(false);
    }

    /// <summary>
    /// Once the player is past the first stages, which are fought through without a pause, a battle pauses when the
    /// game loses the focus; one already paused stays paused.
    /// </summary>
    protected override void OnFocusChanged(bool focused)
    {
        if (
            focused
            || PlayerStage < StageWithControls
            || Battle is not { gamePhase: GamePhase.PREPARE or GamePhase.BATTLE } battle
        )
            return;
        // A hero trial pauses behind its own panel, whose way out also ends the trial.
        if (TestHeroManager.instance is { isTestingHero: true } trial)
            trial.OnTestHeroPause();
        else if (!battle.paused)
            OnClickedPause();
    }

    void OnCooldown(BusMessage message)
    {
        if (message.Data is int seconds)
            SetTimeCooldown(seconds);
    }

    /// <summary>Minutes, a spaced colon and two-figure seconds; hidden once the time is out.</summary>
    public void SetTimeCooldown(int seconds)
    {
        txtCountdown.Value = CountdownText(seconds);
        txtCountdown.SetActive(seconds > 0);
    }

    public static string CountdownText(int seconds)
    {
        var rest = seconds % 60;
        var twoFigures =
            rest <= 9 ? "0" + rest.ToString(CultureInfo.InvariantCulture) : rest.ToString(CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, "{0} : {1}", seconds / 60, twoFigures);
    }

    public void OnClickedRetry()
    {
        if (Battle is not { } battle || battle.gamePhase == GamePhase.END)
            return;
        OnClickedContinue();
        SetTimeCooldown(90);
        CleanParticle();
        Time.Scale = 1f;
        MessageBus.Send(MessageType.OnRetryGame);
    }

    public void OnClickedExit()
    {
        if (Battle is not { } battle || battle.gamePhase == GamePhase.END)
            return;
        var groupStage =
            Setup.gameMode == GameMode.CAMPAIGN
            && GameConfigManager.configCampaignChapter.GetConfigById(PlayerStage) is { IsSpecialStage: true };
        if (!groupStage)
            LeaveBattle(battle);
        else if (CachedTeamBattles is not { Count: > 0 })
            LeaveGroupStage(battle);
        else
            AskToLeaveGroupStage(battle);
        listRune.Clear();
        btn_runeBuff.SetActive(false);
        battle.ChangeMusicWhenExit(battle.gameMode);
    }

    static Dictionary<int, PFBattleLogInfo>? CachedTeamBattles =>
        UICachedDataManager.Instance.OrNull()?.cachedListCampaignTeamBattle;

    void LeaveBattle(GameManager battle)
    {
        OnClickedContinue();
        Time.Scale = 1f;
        battle.battleResult = BattleResult.NONE;
        battle.ShowUICanvasByGamePhase(GamePhase.NONE);
        var (mode, replay) = (battle.gameMode, battle.isReplay);
        battle.ResetGame(false);
        switch (mode)
        {
            case GameMode.FRIENDLY_BATTLE:
                UIRemote.Show(UIDirection.TAB_FRIEND);
                break;
            case GameMode.FRIENDLY_CLAN_BATTLE:
                UIRemote.Show(UIDirection.TAB_CLAN);
                break;
            case GameMode.WORLD_BOSS when replay:
                UIManager.ShowDialog(UIDialogName.PopupEventWorldBossInfo);
                break;
        }
    }

    void LeaveGroupStage(GameManager battle, bool changeMusic = false)
    {
        OnClickedContinue();
        Time.Scale = 1f;
        battle.heroesManager.ClearAll();
        battle.listEnemyBattle.Clear();
        battle.battleResult = BattleResult.NONE;
        battle.ShowUICanvasByGamePhase(GamePhase.NONE);
        if (changeMusic)
            battle.ChangeMusicWhenExit(battle.gameMode);
        battle.ResetGame(false);
        battle.listPlayerCampaignMode.Clear();
        battle.SaveListFormationPlayerData(GameMode.CAMPAIGN, 0, false, TowerRace.Normal);
        battle.SaveListTeamFormationCampaign();
        battle.listPlayerBattle = battle.listPlayerCampaignMode;
        MessageBus.Send(MessageType.OnClosePopupSetupTeam, this, Setup.gameMode);
    }

    void AskToLeaveGroupStage(GameManager battle) =>
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_LEAVE_CAMPAIN_GROUP_STAGE"),
            "",
            answer =>
            {
                if (answer != MessageBox.DialogResult.Yes)
                    return true;
                UICachedDataManager.Instance.OrNull()?.cachedListCampaignTeamBattle = [];
                GiveBackMercenaryUse();
                LeaveGroupStage(battle, changeMusic: true);
                return true;
            }
        );

    void GiveBackMercenaryUse()
    {
        if (!Setup.hasMercenery || Player?.Data.KeyFriend.rentMercenaries is not { } rented)
            return;
        if (rented.GetUseCount(GameMode.CAMPAIGN, TowerRace.Normal) > 0 && rented.useCount is [_, ..])
            rented.useCount[0]--;
    }
}
