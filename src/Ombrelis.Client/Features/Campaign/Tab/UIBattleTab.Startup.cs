/*
 * Connects the page to the message bus and runs the chain of dialogs that greets the player.
 * CheckShowStartupDialogs starts a routine that calls CheckShowDialogs each second; a check does
 * nothing while a battle or another dialog is up, and closes the chain once no login dialog is
 * left to show. The chain's flag and lists are shared by all running checks. The bus handlers
 * show, hide or refresh the page as battles are prepared, reset and retried.
 */
namespace Ombrelis.Features.Campaign;

// What the page listens to, and the dialogs it shows one at a time once the menu has loaded.
public sealed partial class UIBattleTab
{
    /// <summary>
    /// The first stage that gets dialogs: 105 is still below it, 106 is not.
    /// </summary>
    const int FirstStageWithDialogs = 106;
    const int ChestAppearsAt = 105;

    // The chain's progress lives with this page, for as long as the page does.
    sealed class Chain
    {
        /// <summary>
        /// True while the chain is open. Turning it false ends the routines and keeps later calls
        /// from starting new ones.
        /// </summary>
        public bool flagCheckShowDialog = true;
        /// <summary>
        /// Keeps the daily login dialog from opening again while its reward is still unclaimed.
        /// </summary>
        public List<UIDialogName> listShownPopup = [];
        public List<ConfigEventLoginRecord> listEventShown = [];
    }

    readonly Chain chain = new();

    public void CheckShowStartupDialogs()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        // Each call while the chain is open starts one more check every second, and all of them end with the chain.
        if (chain.flagCheckShowDialog)
            StartRoutine(CheckEverySecond());
        // Outside the condition above, so chat gets its chance to start even after the chain has
        // closed.
        After(0.5f, () => StartChat(player));
    }

    public void CheckShowDialogs()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        var (listShownPopup, listEventShown) = (chain.listShownPopup, chain.listEventShown);
        if (!chain.flagCheckShowDialog)
            return;
        // Returning here leaves the chain open, so the next check tries again. A missing
        // GameManager counts as no battle.
        if (
            (GameManager.instance.OrNull()?.gamePhase ?? GamePhase.NONE) != GamePhase.NONE
            || UIManager.Instance.IsAnyDialogShown
            || player.Statistic.Stage < FirstStageWithDialogs
        )
            return;
        // The return leaves the later dialogs to a check that finds this one closed.
        if (player.Data.HasClaimableDailyLoginReward() && !listShownPopup.Contains(UIDialogName.PopupDailyLogin))
        {
            UIManager.ShowDialog(UIDialogName.PopupDailyLogin);
            listShownPopup.Add(UIDialogName.PopupDailyLogin);
            return;
        }
        if (
            ConfigFeatureUnlock.IsUnlocked(GameFeature.TrialHero, player.Statistic.Stage, 0)
            && player.Data.HasNotiTrialHero()
        )
            UIManager.ShowDialog(
                UIDialogName.PopupTrialHero,
                new PopupTrialHeroParam { trialHero = player.Data.GetTrialHeroInfoNotOwned(), callbacks = null }
            );
        foreach (var row in GameConfigManager.ConfigEventLogin.Records)
        {
            if (listEventShown.Contains(row) || !row.IsActive)
                continue;
            if (player.Data.KeyReward.GetLoginModelByType(row.EventLoginType) is not LoginAutoClaimModel model)
                continue;
            // The last reward is left out: with seven rewards, index 5 still opens the dialog and
            // index 6 does not. The claim time must also have passed.
            if (UtcTime.Now > model.CanClaimAt && model.CurrentDayIndex < row.Rewards.Count - 1)
            {
                UIManager.ShowDialog(UIDialogName.PopupEventLogin, row);
                listEventShown.Add(row);
                return;
            }
        }
        // Reached only when neither the daily login nor an event login was shown in this check.
        chain.flagCheckShowDialog = false;
    }

    IEnumerable<Wait> CheckEverySecond()
    {
        // The wait comes before the check, so the first check runs a second after the start. When
        // one routine closes the chain, another still waiting makes one last call, which returns
        // at the flag.
        while (chain.flagCheckShowDialog)
        {
            yield return Wait.Seconds(1f);
            CheckShowDialogs();
        }
    }

    static void StartChat(ClientDataPlayer player)
    {
        // IsStarted keeps chat from starting twice, since this is called each time the page is
        // enabled or reset.
        if (!ServerAPINetwork.HasInstance || !ServerChatNetwork.IsInstanceValid || ServerChatNetwork.Instance.IsStarted)
            return;
        ServerChatNetwork.Instance.StartService(
            player.PlayerId,
            ServerAPINetwork.Instance.PlayFabToken ?? "",
            GameServerSuggestion.Instance.Servers
        );
    }

    /// <summary>
    /// Called from OnStart and undone in OnDestroy, so a disabled page still hears its messages. A
    /// subscription added here needs its match in UnSubscribe, or the bus keeps calling a destroyed
    /// page.
    /// </summary>
    void Subscribe()
    {
        MessageBus.Subscribe(MessageType.OnCompletedCampaignStage, OnCompletedCampaignStage);
        MessageBus.Subscribe(MessageType.OnShowPopupSetupTeam, OnShowPopupSetupTeam);
        MessageBus.Subscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
        // The end of a chapter change opens the same dialog as the chapter shortcut.
        MessageBus.Subscribe(MessageType.OnCompletedChangeNextChapter, OnClickedChapterReward);
        MessageBus.Subscribe(MessageType.OnOpenClosePopupInBattleTab, OnOpenClosePopupInBattleTab);
        MessageBus.Subscribe(MessageType.OnPreparePhase, OnPreparePhase);
        MessageBus.Subscribe(MessageType.OnResetGame, OnResetGame);
        MessageBus.Subscribe(MessageType.OnRetryGame, OnRetryGame);
    }

    void UnSubscribe()
    {
        MessageBus.Unsubscribe(MessageType.OnCompletedCampaignStage, OnCompletedCampaignStage);
        MessageBus.Unsubscribe(MessageType.OnShowPopupSetupTeam, OnShowPopupSetupTeam);
        MessageBus.Unsubscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
        MessageBus.Unsubscribe(MessageType.OnCompletedChangeNextChapter, OnClickedChapterReward);
        MessageBus.Unsubscribe(MessageType.OnOpenClosePopupInBattleTab, OnOpenClosePopupInBattleTab);
        MessageBus.Unsubscribe(MessageType.OnPreparePhase, OnPreparePhase);
        MessageBus.Unsubscribe(MessageType.OnResetGame, OnResetGame);
        MessageBus.Unsubscribe(MessageType.OnRetryGame, OnRetryGame);
    }

    void OnCompletedCampaignStage(BusMessage message)
    {
        // Matches only the number 105 itself; another stage, null or another type is ignored.
        if (message.Data is not ChestAppearsAt)
            return;
        idleChest.SceneObject.SetActive(true);
        // The chest's children and the coin pile's children are switched on separately, because
        // activating a parent does not change a child's own setting.
        foreach (var child in idleChest.SceneObject.Children)
            child.SetActive(true);
        foreach (var stage in idleChest.coin_stage.SceneObject.Children)
            stage.SetActive(true);
    }

    // The team setup covers the page; its play button comes back when the setup closes.
    void OnShowPopupSetupTeam() { }

    void OnClosePopupSetupTeam() => btnStartBattle.SceneObject.SetActive(true);

    void OnOpenClosePopupInBattleTab(BusMessage message)
    {
        // The message must carry a pair of dialog and flag; anything else is ignored.
        if (message.Data is not (UIDialogName dialog, bool open))
            return;
        if (open)
            UIManager.ShowDialog(dialog);
        else
            UIManager.HideDialog(dialog);
    }

    /// <summary>
    /// Only drawing stops: the page stays active and subscribed, so a reset or retry can bring it
    /// back.
    /// </summary>
    void OnPreparePhase() => canvas.OrNull()?.Enabled = false;

    /// <summary>
    /// Does more than a retry: the label is set anew for the current stage and the startup dialogs
    /// are looked at again.
    /// </summary>
    void OnResetGame()
    {
        canvas.OrNull()?.Enabled = true;
        SetTextStageNode(CurrentStage);
        CheckShowStartupDialogs();
    }

    void OnRetryGame() => canvas.OrNull()?.Enabled = true;
}
