/*
 * Keeps the signpost's text and visibility in step with the game by listening on MessageBus from
 * creation to destruction. One group of messages hides the sign and others show it again, except
 * that a reset or a closed team popup for matrix mode leaves it as it is. The text is worked out
 * from the current stage id at start, and again on other resets, chapter changes and a change of
 * language.
 */
using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>The signpost beside the idle battle that names the stage; a tap shows the chapter's reward.</summary>
public sealed partial class IdleSignInfo : TutorialPlaceHolder, ITouchThrough
{
    bool ITouchThrough.TouchesThrough => raycastThroughUI;

    /// <summary>
    /// OnBeginChangeNextChapter is handled in Listeners instead, because the text must change as
    /// well as the sign being hidden.
    /// </summary>
    static readonly string[] hidingMessages =
    [
        MessageType.OnPreparePhase,
        MessageType.OnPrepareTestHeroPhase,
        MessageType.OnShowPopupSetupTeam,
        MessageType.OnStartReplay,
        MessageType.OnSetupMatrixGameSuccess,
    ];

    public FxParticlePlayer? fxParticle;

    (string Name, Action<BusMessage> Handle)[]? listeners;

    /// <summary>
    /// Does nothing once the sign is destroyed, so a late message cannot touch a dead scene object.
    /// </summary>
    public void CheckSetActive(bool active)
    {
        if (this.IsAlive())
            SceneObject.SetActive(active);
    }

    /// <summary>"Stage" over chapter and stage, or the way on to the next chapter.</summary>
    public void SetTextStageNode()
    {
        var stage = GameManager.GetCurrentStageId();
        // A stage with no config row leaves the previous text standing.
        if (GameConfigManager.configCampaignChapter.GetConfigById(stage) is not { } row)
            return;
        // The id holds the chapter in its hundreds and the stage in the rest: 1205 is written as
        // 12-5.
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

    /// <summary>What the sign listens to, beside the messages that hide it.</summary>
    (string Name, Action<BusMessage> Handle)[] Listeners =>
        listeners ??= [
            (MessageType.OnCloseMatrixGameSuccess, _ => Show()),
            (MessageType.OnResetGame, OnResetGame),
            (MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam),
            (MessageType.OnClosePopupCollectIdle, _ => PlayParticles()),
            (MessageType.OnBeginChangeNextChapter, _ => OnBeginChangeNextChapter()),
            (MessageType.OnCompletedChangeNextChapter, _ => OnCompletedChangeNextChapter()),
            (MessageType.OnChangeLanguage, _ => SetTextStageNode()),
        ];

    public void Subscribe()
    {
        foreach (var name in hidingMessages)
            MessageBus.Subscribe(name, Hide);
        foreach (var (name, handle) in Listeners)
            MessageBus.Subscribe(name, handle);
    }

    /// <summary>
    /// Must mirror Subscribe. Listeners is cached, so the handlers passed here are the same
    /// delegates that were registered.
    /// </summary>
    public void Unsubscribe()
    {
        foreach (var name in hidingMessages)
            MessageBus.Unsubscribe(name, Hide);
        foreach (var (name, handle) in Listeners)
            MessageBus.Unsubscribe(name, handle);
    }

    public void OnTouched()
    {
        if (BoardTouch.Reaches(this))
            UIManager.ShowDialog(UIDialogName.PopupChapterReward);
    }

    /// <summary>
    /// Tied to the sign's lifetime and not to its visibility: a hidden sign must still hear the
    /// message that shows it again.
    /// </summary>
    protected override void OnCreate() => Subscribe();

    protected override void OnStart() => SetTextStageNode();

    protected override void OnDestroy() => Unsubscribe();

    void Hide() => CheckSetActive(false);

    void Show() => CheckSetActive(true);

    void PlayParticles() => fxParticle.OrNull()?.Play();

    void OnResetGame(BusMessage message)
    {
        // The mode comes wrapped in a ResetParam here; a message with other data, or none, counts
        // as not matrix.
        if (message.Data is GameManager.ResetParam { gameMode: GameMode.MATRIX })
            return;
        Show();
        SetTextStageNode();
    }

    void OnClosePopupSetupTeam(BusMessage message)
    {
        // Here the data is the bare mode, and null data also shows the sign.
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
