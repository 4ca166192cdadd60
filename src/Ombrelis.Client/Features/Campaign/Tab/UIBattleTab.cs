/*
 * Handles the campaign page's life and its buttons. Enabling the page turns on the canvas and
 * cameras, resumes the idle battle and starts the dialog checks; disabling it stops the cameras
 * and the idle battle. The battle button opens the team setup on an ordinary stage, but on the
 * step between chapters it asks the server for the next chapter, and OnNextChapter applies the
 * answer. The other buttons mostly open one dialog, some only while the team setup is closed.
 */
using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>
/// The campaign's page of the menu, over the field where the idle battle plays: the stage's play button, the idle
/// chest and sign, and the ways into the world map, the fast and chapter rewards.
/// </summary>
public sealed partial class UIBattleTab : View, IMainTabBehavior
{
    const string SubTabSound = "SFX_Menu_SubTab_Tap_1";

    Camera? mainCamera;
    /// <summary>
    /// The first enabling skips OnEnableUIBattleTab, so its listeners hear only of returns to the
    /// page.
    /// </summary>
    bool firstEnableUI = true;

    public CanvasGroup? canvasGroup { get; private set; }

    static int CurrentStage => GameManager.GetCurrentStageId();

    /// <summary>
    /// Built anew on each read, so the stage is the current one at the moment of the click.
    /// </summary>
    static PopupSetupTeamParam CampaignSetup =>
        new() { gameMode = GameMode.CAMPAIGN, gameModeBattleId = CurrentStage.ToString(CultureInfo.InvariantCulture) };

    /// <summary>"Next chapter" on the step between chapters, "Battle" on any other stage.</summary>
    public void SetTextStageNode(int stage)
    {
        // A stage without a config row leaves the label as it was.
        if (GameConfigManager.configCampaignChapter.GetConfigById(stage) is not { } row)
            return;
        txtBattle.Value = Localization.Get(row.IsInterstitialStage ? "UI_NEXT_CHAPTER" : "UI_BATTLE");
    }

    public bool IsPopupSetupTeamActive() => UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSetupTeam);

    public void OnTabEnable()
    {
        canvas.OrNull()?.Enabled = true;
        mainCamera.OrNull()?.Enabled = true;
        IdleBattleManager.Instance?.ResumeIdle();
        CheckShowStartupDialogs();
        if (!firstEnableUI)
            MessageBus.Send(MessageType.OnEnableUIBattleTab);
        firstEnableUI = false;
        UINotificationManager.instance.OrNull()?.CheckShowNotice(NoticeType.BATTLE_PASS);
        // The field holds the camera found in OnCreate, while GlobalData holds the present one;
        // switching both covers a camera replaced in between.
        GlobalData.mainCamera.OrNull()?.Enabled = true;
        MessageBus.Send(MessageType.OnShowUIBattleTab);
    }

    public void OnTabDisable()
    {
        mainCamera.OrNull()?.Enabled = false;
        IdleBattleManager.StopIdle();
        GlobalData.mainCamera.OrNull()?.Enabled = false;
    }

    /// <summary>
    /// Calls through ITabBehavior change nothing; cameras and idle battle follow OnTabEnable and
    /// OnTabDisable instead.
    /// </summary>
    void ITabBehavior.SetActive(bool active) { }

    public void OnPlayClick()
    {
        // The battle's loaded config goes before the one looked up by stage. If both are missing,
        // the test below still opens the team setup.
        var playing =
            GameManager.instance.OrNull()?.confCampaign
            ?? GameConfigManager.configCampaignChapter.GetConfigById(CurrentStage);
        if (playing is not { IsInterstitialStage: true })
        {
            UIManager.ShowDialog(UIDialogName.PopupSetupTeam, CampaignSetup);
            return;
        }
        // Taken before the request, because OnNextChapter overwrites the player's stage and still
        // has to report the finished one.
        var curStage = CurrentStage;
        ServerAPINetwork.SendRequest(
            new CampaignNextChapterRequest(),
            (response, player) => OnNextChapter(response.newStage, curStage, player),
            (response, error) => ServerErrorHandler.HandleError(response, error)
        );
    }

    public void OnClickedSetupTeam() => UIManager.ShowDialog(UIDialogName.PopupSetupTeam, CampaignSetup);

    public void OnHOFClick() => UIManager.ShowDialog(UIDialogName.PopupHallOfFame);

    /// <summary>A developer's look at the result dialog, filled with its sample data.</summary>
    public void OnClickedResult() => UIManager.ShowDialog(UIDialogName.PopupResult, useMockup: true);

    public void OnClickedIdleReward() => PopupCollectIdleReward.SendCollectRequest(true);

    public void OnBagClick() => OpenGuarded(UIDialogName.PopupBag);

    public void OnClickedEvent()
    {
        SfxManager.Instance.Play2D(SubTabSound);
        UIManager.ShowDialog(UIDialogName.PopupEvents);
        MessageBus.Send(MessageType.OnOpenEventTab);
    }

    public void OnMailClick() => OpenGuarded(UIDialogName.PopupMail);

    public void OnClickedQuest() => OpenGuarded(UIDialogName.PopupQuest);

    public void OnClickedMerchant() => OpenGuarded(UIDialogName.PopupMerchantNew);

    public void OnClickedBattlePass() => OpenGuarded(UIDialogName.PopupBattlePass);

    public void OnClickedNodeInfo()
    {
        SfxManager.Instance.Play2D("SFX_Menu_IcoCurrency_Tap");
        UIManager.ShowDialog(
            UIDialogName.PopupNodeInfo,
            new PopupNodeInfo.Param { conf = GameConfigManager.configCampaignChapter.GetConfigById(CurrentStage) }
        );
    }

    public void OnFastRewardsClick()
    {
        // Sounds for a locked feature too, where the lock notice opens in place of the rewards.
        SfxManager.Instance.Play2D("SFX_Menu_BtnFastReward_Tap");
        if (ConfigFeatureUnlock.IsUnlocked(GameFeature.FastReward, CurrentStage, 0))
            UIManager.ShowDialog(UIDialogName.PopupFastRewards);
        else
            FeatureUnlockComponent.ShowFeatureLock(GameFeature.FastReward);
    }

    public void OnClickedWorldMap()
    {
        SfxManager.Instance.Play2D(SubTabSound);
        UIManager.ShowDialog(UIDialogName.PopupWorldMap);
    }

    public void OnClickedChapterReward() => UIManager.ShowDialog(UIDialogName.PopupChapterReward);

    protected override void OnCreate()
    {
        mainCamera = GlobalData.mainCamera;
        // The group may sit on the page itself or on its parent; without either it stays null.
        canvasGroup = GetComponent<CanvasGroup>() ?? SceneObject.Parent?.GetComponent<CanvasGroup>();
    }

    protected override void OnStart()
    {
        CampaignWorld.Build(this);
        GameAnalytic.LoadMenuSceneSuccess();
        SetTextStageNode(CurrentStage);
        Subscribe();
        UIRemote.InitTabs();
    }

    protected override void OnEnable() => OnTabEnable();

    protected override void OnDisable() => OnTabDisable();

    protected override void OnDestroy() => UnSubscribe();

    /// <summary>
    /// While the team setup is active the tap is dropped whole, with neither sound nor dialog.
    /// </summary>
    void OpenGuarded(UIDialogName dialog)
    {
        if (IsPopupSetupTeamActive())
            return;
        SfxManager.Instance.Play2D(SubTabSound);
        UIManager.ShowDialog(dialog);
    }

    void OnNextChapter(int newStage, int curStage, ClientDataPlayer player)
    {
        // Locked before the change is announced, so that another press cannot ask for a further
        // chapter meanwhile.
        btnStartBattle.Interactable = false;
        // Carries the new stage along, since the player's own stage is changed only on the next
        // line.
        MessageBus.Send(MessageType.OnBeginChangeNextChapter, this, newStage);
        player.Statistic.Stage = newStage;
        GameManager.instance.OrNull()?.confCampaign = GameConfigManager.configCampaignChapter.GetConfigById(newStage);
        // The step between chapters has no battle, so its start and its win are reported together,
        // under the old stage.
        GameAnalytic.CampaignStart(curStage, retry: false);
        GameAnalytic.CampaignEnd(curStage, BattleResult.WIN, player, 0, 0, "");
        // Whole-number division takes the chapter from the stage id: 305 gives 3.
        GameAnalytic.CompleteChapter(curStage / 100);
    }
}
