/*
 * Takes the player out of the battle result dialog. A tap beside the buttons runs
 * OnClickBackGround, which closes the dialog, stops the recording and restores the mode's screen,
 * unless BackToCampaign or BackToRaid has scheduled the next step of a stage fought in groups. The
 * suggestion buttons pass through Suggest and GoToTab, which switch the menu tab before running an
 * action that closes the dialog. The statistics buttons open their dialog without closing this
 * one. Decisions rest on param, while lineups, logs and the recording come from Battle, the data
 * cache and ReplayManager.
 */
namespace Ombrelis.Battle;

// Closing the dialog, and the places it leads to: the mode's screen, the statistics, the replay, the suggestions.
public sealed partial class PopupResult
{
    /// <summary>
    /// At exactly this stage, CheckShowPopupRateGame calls ResetPlayerprefs before it asks whether
    /// the popup may open.
    /// </summary>
    const int FirstRateStage = 102;

    /// <summary>Checks the rewards for new heroes, leaves the battle, then offers the dungeon's runes and the rating.</summary>
    public override void CloseDialog()
    {
        itemGrid.OrNull()?.CheckRewardHeroes();
        base.CloseDialog();
        Battle?.ResetGame(false);
        // Both checks take the mode and the result from param, not from the battle that was just
        // reset.
        CheckAndShowPopupChooseRune();
        CheckShowPopupRateGame();
    }

    public override void OnEscapePress() => OnClickBackGround();

    /// <summary>
    /// The dungeon screen comes back after any result; the rune choice follows it only for a win
    /// that has a rune list. A null list skips the choice, an empty one does not.
    /// </summary>
    public void CheckAndShowPopupChooseRune()
    {
        if (param.gameMode != GameMode.DUNGEON)
            return;
        UIManager.ShowDialog(UIDialogName.PopupDungeon);
        if (param.result == BattleResult.WIN && param.listRunes is { } runes)
            UIManager.ShowDialog(
                UIDialogName.PopupChooseRune,
                new PopupChooseRune.Param { runesId = runes, gameMode = GameMode.DUNGEON }
            );
    }

    public void CheckShowPopupRateGame()
    {
        if (Player is not { } player)
            return;
        // Comes before the result is looked at, so a loss at this stage resets too, and before
        // CanOpenPopupRate is asked.
        if (player.Statistic.Stage == FirstRateStage)
            PopupRateGame.ResetPlayerprefs();
        if (param.result == BattleResult.LOSE || !PopupRateGame.CanOpenPopupRate())
            return;
        // IndexOf gives -1 for a stage missing from chaptersToCheck, so the popup needs both the
        // campaign mode and a listed stage.
        if (
            param.gameMode == GameMode.CAMPAIGN
            && Array.IndexOf(RateGameDefine.chaptersToCheck, player.Statistic.Stage) >= 0
        )
            UIManager.ShowDialog(
                UIDialogName.PopupRateGame,
                new PopupRateGame.PopupRateGameParams { CanShowRateBox = true }
            );
    }

    /// <summary>A tap beside the buttons: the dialog closes and the mode's own screen comes back.</summary>
    public void OnClickBackGround()
    {
        CloseDialog();
        ReplayManager.Instance.OrNull()?.StopRecord();
        switch (param.gameMode)
        {
            // These guards act as well as test. True means the method has arranged the next screen
            // itself and nothing below may run; false leaves the switch and goes on with the
            // common path.
            case GameMode.CAMPAIGN when BackToCampaign():
                return;
            case GameMode.RAID_BOSS when BackToRaid():
                return;
        }
        ReopenModeScreen();
        if (!MainMenuUI.IsInstanceValid)
            return;
        // MATRIX leaves the menu content as it is, though the game content is still switched off
        // below.
        if (param.gameMode != GameMode.MATRIX)
            MainMenuUI.Instance.ActiveMenuUIContent = true;
        MainMenuUI.Instance.ActiveMainGameUIContent = false;
    }

    /// <summary>True when the stage goes on group by group, which leads back to the team setup and nowhere else.</summary>
    bool BackToCampaign()
    {
        if (Battle is not { } battle)
            return false;
        // Both the stage just fought and the current one must be group stages. A player who has
        // moved from a group stage to an ordinary one takes the normal return below.
        if (IsGroupStage(param.oldStage) && IsGroupStage(param.currentStage))
        {
            battle.isReplay = false;
            battle.ResetGame(false);
            // Taken before the timer starts, so the callback does not look up SetupParam later,
            // when it may be another object.
            var setup = SetupParam.Copy();
            CloseAfter(GroupStageReopenDelay, () => OpenSetup(setup));
            return true;
        }
        battle.heroesManager?.ClearAll();
        battle.listEnemyBattle.Clear();
        battle.listPlayerCampaignMode.Clear();
        // The campaign lineup was emptied just above and is read only after this call; a loop
        // placed before it would find nothing to clone into listPlayerBattle.
        battle.SaveListFormationPlayerData(GameMode.CAMPAIGN, 0, false, TowerRace.Normal);
        foreach (var (slot, hero) in battle.listPlayerCampaignMode)
            battle.listPlayerBattle[slot] = hero.Clone();
        MessageBus.Send(MessageType.OnClosePopupSetupTeam, this, SetupParam.gameMode);
        return false;
    }

    /// <summary>
    /// Returns true when a special stage has scheduled its next step, which ends OnClickBackGround.
    /// An ordinary raid reopens the raid dialog and returns false; so does a missing battle,
    /// without opening anything.
    /// </summary>
    bool BackToRaid()
    {
        if (Battle is not { } battle)
            return false;
        var raid = GameConfigManager.ConfigRaidBoss.GetConfigById(param.floor);
        if (raid is { IsSpecialStage: true })
        {
            battle.isReplay = false;
            battle.ResetGame(true);
            var setup = SetupParam.Copy();
            // Waits one step of unscaled time, 1/60 s at 60 steps per second. OnClickBackGround
            // has already closed the dialog, so CloseAfter, which would close it again, is not
            // used.
            AfterUnscaled(1f / Time.StepsPerSecond, () => NextRaidGroup(battle, raid, setup));
            return true;
        }
        battle.listEnemyBattle.Clear();
        battle.SaveListFormationPlayerData(GameMode.RAID_BOSS, 0, false, TowerRace.Normal);
        foreach (var (slot, hero) in battle.listPlayerRaidBossMode)
            battle.listPlayerBattle[slot] = hero.Clone();
        UIManager.ShowDialog(UIDialogName.PopupRaidBoss);
        return false;
    }

    /// <summary>
    /// The raid is over only when each group has an entry and all entries are true. With three
    /// groups, three true entries lead to the raid dialog; two true entries, or one false, reopen
    /// the team setup.
    /// </summary>
    static void NextRaidGroup(GameManager battle, ConfigRaidBossRecord raid, PopupSetupTeamParam setup)
    {
        var passed = setup.groupStagePassed;
        if (
            passed is { Count: > 0 }
            && passed.Count == raid.listEnemyIdGroupStage.Count
            && passed.Values.All(done => done)
        )
        {
            battle.listEnemyBattle.Clear();
            UIManager.ShowDialog(UIDialogName.PopupRaidBoss);
            return;
        }
        OpenSetup(setup);
    }

    /// <summary>
    /// A mode missing from the switch opens nothing here. RAID_BOSS and DUNGEON are left out
    /// because BackToRaid and CheckAndShowPopupChooseRune have already opened their dialogs.
    /// </summary>
    void ReopenModeScreen()
    {
        switch (param.gameMode)
        {
            case GameMode.HIDDEN_CHALLENGE:
                UIManager.ShowDialog(UIDialogName.PopupHiddenChallenge);
                break;
            case GameMode.GODS_TRIAL:
                UIManager.ShowDialog(UIDialogName.PopupGodsTrial);
                break;
            case GameMode.WORLD_BOSS:
                UIManager.ShowDialog(UIDialogName.PopupEventWorldBossInfo);
                break;
            case GameMode.SEVEN_LORDS:
                UIManager.ShowDialog(UIDialogName.PopupSevenLords);
                break;
            case GameMode.FRIENDLY_BATTLE:
                UIManager.ShowDialog(UIDialogName.PopupFriends);
                break;
            case GameMode.FRIENDLY_CLAN_BATTLE:
                UIClanMemberComp.ReturnFrom(null);
                break;
            case GameMode.LEGION_WAR:
                UIManager.ShowDialog(UIDialogName.PopupClanLegionWar);
                break;
        }
    }

    /// <summary>
    /// The mode's screen is restored first, and the search request follows half a second later in
    /// unscaled time.
    /// </summary>
    public void OnClickedFindNewOpp()
    {
        OnClickBackGround();
        Delay.CallUnscaled(FindOpponentDelay, () => MessageBus.Send(MessageType.OnReceiveRequestFindNewOpp));
    }

    public void OnClickStatistic()
    {
        var mode = param.gameMode;
        var battle = Battle;
        PopupBattleStatistics.Param shown = new() { gameMode = mode };
        if (mode == GameMode.CAMPAIGN && IsGroupStage(param.oldStage))
        {
            // Each group has its own cached log, picked by prevTeam. Without a cache or an entry,
            // the dialog opens with a null log.
            shown.battleLog = UICachedDataManager
                .Instance.OrNull()
                ?.cachedListCampaignTeamBattle.GetValueOrDefault(param.prevTeam);
            shown.oldStage = param.oldStage;
        }
        else if (battle is not null)
        {
            shown.battleLog = battle.GetBattleLogInfo(param.result);
            switch (mode)
            {
                case GameMode.MAGICIAN_TRICK:
                    // The log is marked as won whatever param.result says.
                    shown.battleLog.isPlayerWin = true;
                    break;
                case GameMode.RAID_BOSS:
                    shown.hideReplay = true;
                    break;
                case GameMode.CLAN_WAR:
                    shown.isPlayerAtk = true;
                    shown.playerName = Player?.Profile.DisplayName;
                    shown.enemyName = battle.LastBattleLog?.opponentName;
                    break;
            }
        }
        UIManager.ShowDialog(UIDialogName.PopupBattleStatistics, shown);
    }

    /// <summary>
    /// The team is a zero-based index into the cached logs: with three logs, 0 to 2 open the
    /// statistics, while -1 and 3 do nothing.
    /// </summary>
    public void OnClickStatisticTeamBattle(int team)
    {
        var logs = UICachedDataManager.Instance.OrNull()?.cachedListBattleLogInfo;
        if (logs is null || logs.Count <= team || team < 0)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param
            {
                gameMode = param.gameMode,
                battleLog = logs[team],
                battleTeam = team,
            }
        );
    }

    /// <summary>
    /// Here the logs are keyed by team. The number must be below the count of entries and also be a
    /// key, otherwise the tap does nothing.
    /// </summary>
    public void OnClickStatisticTeamCampaignBattle(int team)
    {
        var logs = UICachedDataManager.Instance.OrNull()?.cachedListCampaignTeamBattle;
        if (logs is not { Count: > 0 } || team >= logs.Count || !logs.TryGetValue(team, out var log))
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupBattleStatistics,
            new PopupBattleStatistics.Param
            {
                gameMode = param.gameMode,
                battleLog = log,
                battleTeam = team,
            }
        );
    }

    /// <summary>Plays the battle just fought again, from its recording.</summary>
    public void OnClickedReplay()
    {
        ReplayManager.Instance.OrNull()?.BeginPlayBack();
        Battle?.ReplayGame(param.result);
        // Hidden rather than closed: CloseDialog would reset the battle that ReplayGame has just
        // been asked to replay, and might open the rune or rating popups.
        UIManager.HideDialog(UIDialogName.PopupResult);
    }

    /// <summary>
    /// By the time this action runs, GoToTab has set the battle's mode to NONE. CloseDialog goes by
    /// param.gameMode, so a lost dungeon battle still brings up PopupDungeon.
    /// </summary>
    public void OnAdjustFormationClicked() =>
        Suggest(
            FormationTab,
            () =>
            {
                MessageBus.Send(MessageType.OnMoveToFormationTab);
                CloseDialog();
            }
        );

    public void OnEnhanceGearClicked() =>
        Suggest(
            FormationTab,
            () =>
            {
                MessageBus.Send(MessageType.OnMoveToHeroesTab);
                CloseDialog();
            }
        );

    /// <summary>
    /// Uses the same tab and message as OnEnhanceGearClicked, but closes the dialog before the
    /// message goes out.
    /// </summary>
    public void OnUpgradeClicked() =>
        Suggest(
            FormationTab,
            () =>
            {
                CloseDialog();
                MessageBus.Send(MessageType.OnMoveToHeroesTab);
            }
        );

    /// <summary>
    /// The lock is checked before Suggest, so a locked portal shows its notice, asks for no
    /// confirmation and leaves this dialog open.
    /// </summary>
    public void OnSummonClicked()
    {
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.SummonPortal, GameManager.GetCurrentStageId(), 0))
        {
            FeatureUnlockComponent.ShowFeatureLock(GameFeature.SummonPortal);
            return;
        }
        Suggest(
            SummonTab,
            () =>
            {
                CloseDialog();
                UIManager.ShowDialog(UIDialogName.PopupTavern);
            }
        );
    }

    /// <summary>Leaves for a tab of the menu; in a stage fought group by group, only once the player agrees.</summary>
    void Suggest(int tab, Action then)
    {
        // The question appears only if groupStagePassed holds at least one entry; with a null or
        // empty one the player leaves at once.
        if (IsGroupStage(GameManager.GetCurrentStageId()) && SetupParam.groupStagePassed is { Count: > 0 })
        {
            UIManager.ShowConfirmMessage(
                Localization.Get("UI_LEAVE_CAMPAIN_GROUP_STAGE"),
                "",
                answer =>
                {
                    if (answer != MessageBox.DialogResult.Yes)
                        return true;
                    // Agreeing to leave drops the logs of the groups fought so far. Any answer but
                    // Yes keeps them and changes no tab.
                    if (UICachedDataManager.Instance.OrNull() is { cachedListCampaignTeamBattle.Count: > 0 } cache)
                        cache.cachedListCampaignTeamBattle = [];
                    GoToTab(tab, then);
                    return true;
                }
            );
            return;
        }
        GoToTab(tab, then);
    }

    /// <summary>
    /// The action comes last, once the tab has changed, and it still runs when there is no menu or
    /// tabs controller.
    /// </summary>
    void GoToTab(int tab, Action then)
    {
        Battle?.gameMode = GameMode.NONE;
        if (MainMenuUI.IsInstanceValid)
            (MainMenuUI.Instance.ActiveMenuUIContent, MainMenuUI.Instance.ActiveMainGameUIContent) = (true, false);
        tabsController = Scenes.Find<MainTabsController>() ?? MainTabsController.instance;
        tabsController?.OnChangeTabClick(tab);
        tabsController?.slideButtonController.SetActive(true);
        then();
    }
}
