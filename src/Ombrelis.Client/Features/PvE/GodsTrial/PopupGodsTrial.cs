/*
 * Runs the popup from the list of trials to a chosen one, and keeps the rules for starting,
 * switching and leaving. A tap goes through OnClickedTrial, which checks the stage, to LoadSetup,
 * which opens the floors if that trial is running, asks before leaving a different one, or opens
 * the setup. Leaving is a request with the type None, sent by SendLeave, and the local formation
 * is cleared once it succeeds. The panels share currentConfigGodsTrialRecord, so it is set before
 * they are filled, and the static IsBattleState carries over to the next Shown whether to return
 * to the floors.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The gods' trials: the list of trials, the choice of one, leaving the one that runs, the story of the running trial
/// and a rune's card. The setup, the floors and the board lie over the list.
/// </summary>
public sealed partial class PopupGodsTrial : UIDialog
{
    /// <summary>The trial shown; a trial of type None until one is tapped.</summary>
    public ConfigGodsTrialRecord currentConfigGodsTrialRecord = new();

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static GameModeGodsTrial? Block => Player?.Data.KeyGameMode.GodsTrial;

    static int Stage => Player?.Statistic.Stage ?? 0;

    public override void Shown()
    {
        base.Shown();
        // Paired with the Unsubscribe in Hidden, so the popup reacts to the event only while it is
        // shown.
        MessageBus.Subscribe("OnCloseSubPopupEvent", OnCloseSubPopupEvent, immediate: true);
        pnlLeaderBoard.SetActive(false);
        pnlLeaderBoardEmpty.SetActive(true);
        // The flag is static but the trial belongs to this instance, so a popup with no trial
        // chosen drops the flag and starts at the list.
        IsBattleState = IsBattleState && currentConfigGodsTrialRecord.GodsTrialType != GodsTrialType.None;
        ReloadTrials();
        if (IsBattleState)
        {
            // Only refills the floors; returning here leaves the setup and floors panels as
            // visible as they were before the battle.
            SetupPnlChallenge();
            return;
        }
        pnlSetup.SetActive(false);
        pnlChallenge.SetActive(false);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe("OnCloseSubPopupEvent", OnCloseSubPopupEvent);
    }

    void OnCloseSubPopupEvent(BusMessage _) => CloseDialog();

    void ReloadTrials() =>
        trials.Show(
            GameConfigManager.ConfigGodsTrial.GetListGodsTrialActive(),
            (row, trial, i) =>
                row.LoadData(
                    trial,
                    BestPointsOf(trial.GodsTrialType).ToString(CultureInfo.InvariantCulture),
                    () => OnClickedTrial(trial)
                )
        );

    /// <summary>
    /// Gives 0 when there is no player, no trial data or no record of this type.
    /// </summary>
    static int BestPointsOf(GodsTrialType type) => Block?.GodsTrialDict.GetValueOrDefault(type)?.CurrentPoint ?? 0;

    /// <summary>
    /// The out value is never null, so callers can read its type whatever the result.
    /// </summary>
    static bool IsRunning(out GodsTrialData running)
    {
        running = Block?.CurrentTrial ?? new();
        return running.godsTrialType != GodsTrialType.None;
    }

    /// <summary>The stage a locked trial waits for: "12-5", or the chapter before for a chapter's first stage.</summary>
    public static string StageText(int unlockAt)
    {
        // The number holds the chapter in its hundreds and the stage in the rest: 1205 gives
        // "12-5", while 1200 has no stage and gives "11".
        var (chapter, stage) = (unlockAt / 100, unlockAt % 100);
        return stage >= 1
            ? string.Create(CultureInfo.InvariantCulture, $"{chapter}-{stage}")
            : (chapter - 1).ToString(CultureInfo.InvariantCulture);
    }

    public void OnClickedTrial(ConfigGodsTrialRecord trial)
    {
        // The stage equal to unlockAt already opens the trial.
        if (Stage < trial.unlockAt)
        {
            UIManager.ShowDialog(
                UIDialogName.PopupFeatureLocked,
                new PopupFeatureLocked.Param
                {
                    text = Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", StageText(trial.unlockAt)),
                }
            );
            return;
        }
        currentConfigGodsTrialRecord = trial;
        LoadSetup(trial);
    }

    void LoadSetup(ConfigGodsTrialRecord trial)
    {
        pnlDecorDanger.SetActive(false);
        // Both titles are set before the branches because OpenSetup does not set them, and it may
        // run only later, after the player agrees to switch.
        txtSetupTitle.Value = Localization.Get(trial.title);
        txtLeaderBoardTitle.Value = Localization.Get(trial.title);
        if (IsRunning(out var running) && running.godsTrialType == trial.GodsTrialType)
        {
            pnlChallenge.SetActive(true);
            SetupPnlChallenge();
        }
        else if (IsRunning(out running))
            AskToSwitch(running, trial);
        else
            OpenSetup(trial);
        // Undoes what LoadSetupWithBlocked switched off, since the same panel and buttons serve
        // the choice of runes. It runs for every branch, so a setup opened after the switch
        // question is usable too.
        btnStartCHallenge.Interactable = true;
        btnClearAllRune.SetActive(true);
        btnLeaderBoard.SetActive(true);
        IsShowBlockedSetup = false;
    }

    void OpenSetup(ConfigGodsTrialRecord trial)
    {
        pnlSetup.SetActive(true);
        // Comes before LoadSkillConfg, which draws the line of chosen points on the scale of these
        // tiers.
        ReloadListRewards(trial.GodsTrialType);
        LoadSkillConfg();
    }

    void AskToSwitch(GodsTrialData running, ConfigGodsTrialRecord trial)
    {
        var message = "";
        if (ConfigGodsTrial.GetGodsTrial(running.godsTrialType) is { } runningRow)
        {
            var text = Localization.Get("UI_GODS_TRIAL_TYPE_CURRENT");
            var title = Localization.Get(runningRow.title);
            // A translation may or may not have a place for the title: "Running {0}" takes it
            // there, while plain "Running" becomes "Running: " followed by the title.
            message = text.Contains("{0}", StringComparison.Ordinal)
                ? string.Format(CultureInfo.InvariantCulture, text, title)
                : string.Format(CultureInfo.InvariantCulture, "{0}: {1}", text, title);
        }
        Confirm(
            message,
            () =>
                SendLeave(
                    () =>
                    {
                        // Runs only after the server has let the old trial go; if the request
                        // fails, the setup does not open and the formation is kept.
                        OpenSetup(trial);
                        ClearFormation();
                    },
                    null,
                    null
                )
        );
    }

    static void Confirm(string message, Action onYes) =>
        UIManager.ShowMessage(
            message,
            Localization.Get("UI_NOTICE"),
            MessageBox.Buttons.YesNo,
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    onYes();
                return true;
            }
        );

    /// <summary>
    /// Errors go to the common handler before onError, while a timeout reaches only onTimeOut; a
    /// null callback for errors means nothing further happens.
    /// </summary>
    static void SendLeave(Action onSuccess, Action? onError, Action? onTimeOut) =>
        ServerAPINetwork.SendRequest(
            new GodsTrialSelectedRequest(GodsTrialType.None, []),
            (_, _) => onSuccess(),
            (_, code) =>
            {
                ServerErrorHandler.HandleError(code);
                onError?.Invoke();
            },
            onTimeOut: onTimeOut
        );

    /// <summary>Leaves the running trial after asking; its panels close before the answer comes.</summary>
    public void OnResetCurrentGodstrial() =>
        Confirm(
            Localization.Get("UI_CONFIRM_EXIT_CURRENT_CHALLENGE"),
            () =>
            {
                SendLeave(ClearFormation, null, null);
                CloseTrialPanels();
            }
        );

    /// <summary>
    /// Calls onDone after success, error or timeout alike, so the caller can go on in each case;
    /// the formation is cleared only on success, and before onDone runs.
    /// </summary>
    public void OnResetWithoutConfirm(Action onDone)
    {
        SendLeave(
            () =>
            {
                ClearFormation();
                onDone();
            },
            onDone,
            onDone
        );
        CloseTrialPanels();
    }

    void CloseTrialPanels()
    {
        pnlSetup.SetActive(false);
        pnlChallenge.SetActive(false);
        pnlLeaderBoard.SetActive(false);
        pnlLeaderBoardEmpty.SetActive(true);
        popupGodsTrialDescComp.Hide();
        // Makes the next Shown start at the list and not at the floors.
        IsBattleState = false;
    }

    /// <summary>Forgets the trial's formation everywhere it is kept.</summary>
    public static void ClearFormation()
    {
        if (GameManager.instance.OrNull() is { } battle)
        {
            // The lists are emptied in place and not replaced, so code that holds the same list
            // sees it empty as well.
            battle.listPlayerTeamGodsTrial.Clear();
            battle.heroesManager.OrNull()?.listHeroOnBoard.Clear();
            battle.heroesManager.OrNull()?.listUnitOnBoard.Clear();
        }
        Block?.listHeroes.Clear();
        PopupSetupTeam.param?.listPlayers?.Clear();
        PopupSetupTeam.param?.listEnemies?.Clear();
    }

    /// <summary>Gives the running trial's floors to the floors panel.</summary>
    public void SetupPnlChallenge()
    {
        // With no trial tapped yet, the running one is looked up from the player's data; if it has
        // no configuration row, the current record stays.
        if (currentConfigGodsTrialRecord.GodsTrialType == GodsTrialType.None && IsRunning(out var running))
            currentConfigGodsTrialRecord =
                ConfigGodsTrial.GetGodsTrial(running.godsTrialType) ?? currentConfigGodsTrialRecord;
        floors.Setup(currentConfigGodsTrialRecord);
        // From here on, showing the popup again returns to the floors, until CloseTrialPanels
        // resets the flag.
        IsBattleState = true;
    }

    public void OnClickedBack()
    {
        UIRemote.Show(UIDirection.TAB_COUNTRYSIDE);
        CloseDialog();
    }

    public override void OnEscapePress()
    {
        // One press closes one layer, the topmost first. The setup goes through
        // OnSetupClickedBack, so its read-only view leads back to the floors, and with no panel
        // open the popup itself closes.
        if (popupGodsTrialDescComp.SceneObject.ActiveSelf)
            popupGodsTrialDescComp.Hide();
        else if (pnlLeaderBoard.ActiveSelf)
            pnlLeaderBoard.SetActive(false);
        else if (pnlChallenge.ActiveSelf)
            pnlChallenge.SetActive(false);
        else if (pnlSetup.ActiveSelf)
            OnSetupClickedBack();
        else
            OnClickedBack();
    }

    /// <summary>A rune's card, to read only.</summary>
    public void OnClickedBuff(ConfigRuneRecord rune)
    {
        RuneCardOverlay.Show(popRune, popRuneHolder, rune);
    }

    public void OnClickedStory() => popupGodsTrialDescComp.Show();

    void ClosePopRune() => popRuneHolder.SetActive(false);
}
