using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>The signpost beside the idle battle that names the stage; a tap shows the chapter's reward.</summary>
public sealed partial class IdleSignInfo : View
{
    static readonly string[] hidingMessages =
    [
        MessageType.OnPreparePhase,
        MessageType.OnPrepareTestHeroPhase,
        MessageType.OnShowPopupSetupTeam,
        MessageType.OnStartReplay,
        MessageType.OnSetupMatrixGameSuccess,
    ];

    /// <summary>Lets a tap through when a widget lies over the sign.</summary>
    public bool raycastThroughUI;

    public FxParticlePlayer? fxParticle;

    public void CheckSetActive(bool active)
    {
        if (this.IsAlive())
            SceneObject.SetActive(active);
    }

    /// <summary>"Stage" over chapter and stage, or the way on to the next chapter.</summary>
    public void SetTextStageNode()
    {
        var stage = GameManager.GetCurrentStageId();
        if (GameConfigManager.configCampaignChapter.GetConfigById(stage) is not { } row)
            return;
        txtChapterInfo.Value = row.IsInterstitialStage
            ? Localization.Get("UI_NEXT_CHAPTER")
            : string.Format(
                CultureInfo.InvariantCulture,
                "{0}\n{1}-{2}",
                Localization.Get("UI_STAGE"),
                stage / 100,
                stage % 100
            );
    }

    public void Subscribe()
    {
        foreach (var name in hidingMessages)
            MessageBus.Subscribe(name, Hide);
        MessageBus.Subscribe(MessageType.OnCloseMatrixGameSuccess, Show);
        MessageBus.Subscribe(MessageType.OnResetGame, OnResetGame);
        MessageBus.Subscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
        MessageBus.Subscribe(MessageType.OnClosePopupCollectIdle, PlayParticles);
        MessageBus.Subscribe(MessageType.OnBeginChangeNextChapter, OnBeginChangeNextChapter);
        MessageBus.Subscribe(MessageType.OnCompletedChangeNextChapter, OnCompletedChangeNextChapter);
        MessageBus.Subscribe(MessageType.OnChangeLanguage, SetTextStageNode);
    }

    public void Unsubscribe()
    {
        foreach (var name in hidingMessages)
            MessageBus.Unsubscribe(name, Hide);
        MessageBus.Unsubscribe(MessageType.OnCloseMatrixGameSuccess, Show);
        MessageBus.Unsubscribe(MessageType.OnResetGame, OnResetGame);
        MessageBus.Unsubscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
        MessageBus.Unsubscribe(MessageType.OnClosePopupCollectIdle, PlayParticles);
        MessageBus.Unsubscribe(MessageType.OnBeginChangeNextChapter, OnBeginChangeNextChapter);
        MessageBus.Unsubscribe(MessageType.OnCompletedChangeNextChapter, OnCompletedChangeNextChapter);
        MessageBus.Unsubscribe(MessageType.OnChangeLanguage, SetTextStageNode);
    }

    public void OnTouched() => UIManager.ShowDialog(UIDialogName.PopupChapterReward);

    protected override void OnCreate() => Subscribe();

    protected override void OnStart() => SetTextStageNode();

    protected override void OnDestroy() => Unsubscribe();

    void Hide() => CheckSetActive(false);

    void Show() => CheckSetActive(true);

    void PlayParticles() => fxParticle.OrNull()?.Play();

    void OnResetGame(BusMessage message)
    {
        if (message.Data is GameManager.ResetParam { gameMode: GameMode.MATRIX })
            return;
        Show();
        SetTextStageNode();
    }

    void OnClosePopupSetupTeam(BusMessage message)
    {
        if (message.Data is not GameMode.MATRIX)
            Show();
    }

    void OnBeginChangeNextChapter()
    {
        SetTextStageNode();
        Hide();
    }

    void OnCompletedChangeNextChapter()
    {
        SetTextStageNode();
        Show();
    }
}
