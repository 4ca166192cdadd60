namespace Ombrelis.Features.HeroManagement;

// Speed, pause, and the way out of the trial.
public sealed partial class TestHeroManager
{
    // With the fixed-step clock the speed lives in its rate (the frame rate the player allows, times the speed), so
    // the time scale stays at 1 whatever the speed.
    static bool SpeedByStepRate => Timer.IsInstanceValid && Timer.Instance.useCustomFixedUpdate;

    static float SpeedScale(bool x2, bool x3) =>
        x2 ? 2f
        : x3 ? 3f
        : 1f;

    public void OnClickedSpeedX2()
    {
        if (Battle is not { } battle)
            return;
        battle.usingSpeedX2 = !battle.usingSpeedX2;
        ApplySpeed(battle, btnX2_fx, btnX2_test_fx);
    }

    public void OnClickedSpeedX3()
    {
        if (Battle is not { } battle)
            return;
        battle.usingSpeedX3 = !battle.usingSpeedX3;
        ApplySpeed(battle, btnX3_fx, btnX3_test_fx);
    }

    // A replay being watched keeps the normal speed, whatever the flags say.
    void ApplySpeed(GameManager battle, SceneObject? glow, SceneObject? testGlow)
    {
        if (ReplayManager.Instance.OrNull() is { IsPlayBack: true })
        {
            glow.OrNull()?.SetActive(false);
            testGlow.OrNull()?.SetActive(false);
            Time.Scale = 1f;
            return;
        }
        setGameSpeed(battle.usingSpeedX2, battle.usingSpeedX3);
    }

    /// <summary>Plays the trial at a speed, x2 before x3, lights both screens' buttons and remembers the choice.</summary>
    public void setGameSpeed(bool x2, bool x3)
    {
        btnX2_fx.OrNull()?.SetActive(x2);
        btnX2_test_fx.OrNull()?.SetActive(x2);
        btnX3_fx.OrNull()?.SetActive(x3);
        btnX3_test_fx.OrNull()?.SetActive(x3);
        if (SpeedByStepRate)
            Timer.SetTimeUpdate(FrameRateSettings.MaxTargetFrameRate * SpeedScale(x2, x3));
        else
            Time.Scale = SpeedScale(x2, x3);
        Preferences.Set(MainGameUI.SpeedX2Key, x2 ? 1 : 0);
        Preferences.Set(MainGameUI.SpeedX3Key, x3 ? 1 : 0);
    }

    public void OnTestHeroPause()
    {
        if (Battle is not { isEndGame: false } battle)
            return;
        battle.paused = true;
        Time.Scale = 0f;
        pausePanel.SetActive(true);
    }

    /// <summary>Resumes at the chosen speed, counted once: with the fixed-step clock its rate already carries it.</summary>
    public void OnTestHeroResume()
    {
        if (Battle is { } battle)
        {
            battle.paused = false;
            Time.Scale = SpeedByStepRate ? 1f : SpeedScale(battle.usingSpeedX2, battle.usingSpeedX3);
        }
        pausePanel.SetActive(false);
    }

    /// <summary>The back key during a trial leaves it.</summary>
    public void OnEscapePressed() => OnClickedExit(false);

    /// <summary>Leaves the trial for the screen it came from, or starts it again with the same hero and skin.</summary>
    public void OnClickedExit(bool isReloadTestHero)
    {
        pausePanel.SetActive(false);
        isInTestingMode = false;
        SwitchSynergies(on: true);
        StopAllRoutines();
        isTestingHero = false;
        ResetTestHeroData();
        Time.Scale = 1f;
        if (Battle is { } battle)
        {
            // A trial left from its pause panel takes its pause along: the next battle's pause would otherwise resume.
            battle.paused = false;
            battle.battleResult = BattleResult.NONE;
            if (!isReloadTestHero)
                battle.ShowUICanvasByGamePhase(GamePhase.NONE);
            battle.ResetGame(false);
        }
        skillInfoPanel.RectTransform.KillTweens();
        skillInfoPanel.RectTransform.AnchoredPosition = originSkillInfoPanelPos;
        isPanelMoving = false;
        battleTabRaycaster?.Interactable = true;
        MenuUISlideButtons?.SetActive(true);
        mainHud?.SetActive(true);
        testHeroHud.SetActive(false);
        listHeroOnBeginBattle.Clear();
        if (popupHeroInfoParam is not { comp: { } card } param)
            return;
        if (isReloadTestHero)
        {
            InitTestHero(param, skinId, isTestingSkin);
            return;
        }
        ReturnTo(card, param);
    }

    void ReturnTo(HeroTierComp card, PopupHeroInfo.Param param)
    {
        var tabs = Menu?.tabController;
        switch (card.source)
        {
            case HeroTierComp.Source.HeroesTab or HeroTierComp.Source.Portrait:
                tabs?.OnChangeTabClick(MenuSlideButtonController.TAB_HEROES);
                MessageBus.Send(MessageType.OnFinishTestHero, this, param);
                if (
                    isTestingSkin
                    && UIDialogManager.Instance.OrNull()?.GetDialogShownByDialogName(UIDialogName.PopupHeroInfo)
                        is PopupHeroInfo details
                )
                    details.pnl_arrow.SetActive(false);
                break;
            case HeroTierComp.Source.Merchant_skin:
                // The merchant previews a skin on a hero shown as not the player's, as it was before the trial.
                card.isOwned = false;
                UIManager.ShowDialog(
                    UIDialogName.PopupHeroInfo,
                    new PopupHeroInfo.Param
                    {
                        comp = card,
                        player = GameManager.PlayerMe,
                        callBackOnShow = () =>
                            UIDialogManager
                                .Instance.OrNull()
                                ?.GetDialogShownByDialogName(UIDialogName.PopupHeroInfo)
                                ?.SceneObject.SetAsLastSibling(),
                    }
                );
                break;
            default:
                tabs?.OnChangeTabClick(MenuSlideButtonController.TAB_CAMPAIGN);
                ResumeIdleBattle();
                break;
        }
    }

    // Back on the campaign page without a change of tab, nothing else would bring the idle heroes back.
    static void ResumeIdleBattle()
    {
        MessageBus.Send(MessageType.OnEnableUIBattleTab);
        IdleBattleManager.Instance?.ResumeIdle();
    }
}
