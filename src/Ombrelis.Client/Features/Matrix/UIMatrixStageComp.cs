/*
 * Draws one stage card and keeps its lock, progress and red dot in step with the player's data.
 * LoadUI fills a real stage and LoadUIEmpty the closing "coming soon" card; both set conf and
 * stageLocked, which the message handlers and the tap then read. While enabled, the card listens
 * for campaign progress, a finished adventure and stages marked as read. The two lock flags
 * remember the last drawing, so that an opening lock can be animated on the next one.
 */
using System.Globalization;

namespace Ombrelis.Features.Matrix;

/// <summary>One stage of the vault on the list: its name and picture, how much of it is done, a lock or a red dot.</summary>
public sealed class UIMatrixStageComp : View
{
    /// <summary>
    /// The share of the stage before that must be explored, from 0 to 1. UIMatrixStageRequirement
    /// holds the same value and UIMatrixStageRequirementComp states it as 60 percent, so all three
    /// must change together.
    /// </summary>
    const float Unlocks = 0.6f;
    const float BarWidth = 220f;

    Text txtStageName = null!;
    Text txtComingSoon = null!;
    Text txtRewardProgress = null!;
    Image imgStage = null!;
    Slider imgFillRewardProgress = null!;
    SceneObject pnlRewardProgress = null!;
    SceneObject imgNoti = null!;
    SceneObject imgStageLocked = null!;
    Animator animator = null!;

    /// <summary>The card's animator states: sealed, open, opening, and the stage being explored.</summary>
    readonly AnimatorName hashLock = "PopupMatrix_Stage_Lock";
    readonly AnimatorName hashUnlock = "PopupMatrix_Stage_Unlock";
    readonly AnimatorName hashLockToProgress = "PopupMatrix_Stage_LockToProgress";
    readonly AnimatorName hashProgress = "PopupMatrix_Stage_Progress";

    /// <summary>
    /// Gets the stage and whether it is locked; the stage is null for the "coming soon" card.
    /// </summary>
    public Action<ConfigMatrixGameModeRecord?, bool>? OnSelect;
    public ConfigMatrixGameModeRecord? conf;
    public bool stageLocked = true;
    /// <summary>
    /// The lock as it stood at the last LoadUI, compared with the new one to tell whether it has
    /// just opened.
    /// </summary>
    public bool prevStageLocked = true;

    /// <summary>Set once the campaign reaches the stage's door, so that the next drawing shows the lock giving way.</summary>
    public bool flagPlayChangingState;

    static MatrixMode? Matrix => GameManager.PlayerMe?.Data.KeyMatrix.matrix;

    public void LoadUI(ConfigMatrixGameModeRecord row)
    {
        conf = row;
        SceneObject.Name = "stage_" + row.stage.ToString(CultureInfo.InvariantCulture);
        txtStageName.Value = Localization.Get(row.title);
        txtComingSoon.SceneObject.SetActive(false);
        imgStage.Sprite = SpriteResource.Instance.GetSprite(row.icon);
        stageLocked = IsLocked(row);
        // A stage the player has no record of counts as 0 without asking for its progression.
        var progress = Matrix?.stages?.ContainsKey(row.stage) == true ? Matrix.GetStageProgression(row) : 0;
        // The motions go from general to special, and a later Play takes over from an earlier one:
        // first locked or open, then the opening lock, then the stage under way. Keep this order,
        // or the stage being explored would look merely open.
        animator.Play(stageLocked ? hashLock : hashUnlock);
        // Needs both the flag and a real change: a card last drawn locked and now open plays the
        // opening, while one that stays locked does not.
        if (flagPlayChangingState && prevStageLocked != stageLocked)
            animator.Play(hashLockToProgress);
        if (Matrix?.currentStageFloor.stage == row.stage)
            animator.Play(hashProgress);
        pnlRewardProgress.SetActive(!stageLocked);
        // The invariant culture keeps the decimal point the same in every language: 0.125 reads
        // 12.5%.
        txtRewardProgress.Value = string.Create(CultureInfo.InvariantCulture, $"{progress * 100f}%");
        imgFillRewardProgress.Value = progress;
        // Must come after the comparison above, or the change would never be seen.
        prevStageLocked = stageLocked;
        CheckShowNotice();
    }

    /// <summary>Locked by the campaign below its stage; a stage not begun also waits for most of the one before.</summary>
    public static bool IsLocked(ConfigMatrixGameModeRecord row)
    {
        // With no player the campaign counts as stage 0.
        var campaign = GameManager.PlayerMe?.Statistic.Stage ?? 0;
        if (campaign < row.unlockAt)
            return true;
        // A stage already begun stays open whatever the one before it shows, and stages below 2
        // have none before them to wait for.
        if (Matrix?.stages?.ContainsKey(row.stage) == true || row.stage < 2)
            return false;
        // Suppose stage 3 is not begun: with stage 2 at 0.5 it stays locked, with 0.75 it opens.
        // It also stays locked when stage 2 has no config, or when there is no matrix data, since
        // progress then counts as 0.
        var before = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(row.stage - 1);
        return before is null || (Matrix?.GetStageProgression(before) ?? 0) < Unlocks;
    }

    /// <summary>
    /// Leaves conf null and stageLocked true, which keeps the message handlers from lighting a dot
    /// or playing the open motion on this card.
    /// </summary>
    public void LoadUIEmpty()
    {
        SceneObject.Name = "stage_coming_soon";
        conf = null;
        stageLocked = true;
        pnlRewardProgress.SetActive(false);
        txtComingSoon.SceneObject.SetActive(true);
        txtStageName.Value = "";
        imgStage.Sprite = SpriteResource.Instance.GetMatrixTileSprite(EMatrixTile.UNKNOWN);
        animator.Play(hashLock);
        imgNoti.SetActive(false);
    }

    /// <summary>
    /// Lights the dot on an open stage not yet notified. Without matrix data the comparison with
    /// false fails, so the dot stays off.
    /// </summary>
    public void CheckShowNotice()
    {
        var shown = !stageLocked && conf is not null && Matrix?.IsStageNotified(conf.stage) == false;
        imgNoti.SetActive(shown);
        // Makes the listening cards check their dots again. Their handler must not call this
        // method, or a dot that stays lit would send the message over and over.
        if (shown)
            MessageBus.Send(QUV.MatrixGame.GameMatrixMessageType.OnMarkAsReadMatrixStage);
    }

    /// <summary>
    /// Subscriptions last only while the card is enabled; one added here needs its match in
    /// OnDisable.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Subscribe(MessageType.OnCompletedCampaignStage, OnCompletedCampaignStage);
        MessageBus.Subscribe(QUV.MatrixGame.GameMatrixMessageType.OnMatrixDoneAdventuring, OnDoneAdventuring);
        MessageBus.Subscribe(QUV.MatrixGame.GameMatrixMessageType.OnMarkAsReadMatrixStage, OnMarkAsRead);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MessageBus.Unsubscribe(MessageType.OnCompletedCampaignStage, OnCompletedCampaignStage);
        MessageBus.Unsubscribe(QUV.MatrixGame.GameMatrixMessageType.OnMatrixDoneAdventuring, OnDoneAdventuring);
        MessageBus.Unsubscribe(QUV.MatrixGame.GameMatrixMessageType.OnMarkAsReadMatrixStage, OnMarkAsRead);
    }

    /// <summary>
    /// Only notes that the campaign has come far enough; the lock itself is worked out at the next
    /// LoadUI.
    /// </summary>
    void OnCompletedCampaignStage(BusMessage _)
    {
        if (conf is not null && (GameManager.PlayerMe?.Statistic.Stage ?? 0) >= conf.unlockAt)
            flagPlayChangingState = true;
    }

    /// <summary>A stage left is no longer the one being explored.</summary>
    void OnDoneAdventuring(BusMessage _)
    {
        if (!stageLocked)
            animator.Play(hashUnlock);
    }

    /// <summary>A stage marked as seen, here or on another card, puts its red dot out.</summary>
    void OnMarkAsRead(BusMessage _)
    {
        // A dot that is off stays off, so this message can put dots out but not light them.
        if (!imgNoti.ActiveSelf)
            return;
        imgNoti.SetActive(!stageLocked && conf is not null && Matrix?.IsStageNotified(conf.stage) == false);
    }

    /// <summary>
    /// Puts both flags at locked, as on a new card; the stage list calls it before LoadUIEmpty,
    /// which leaves prevStageLocked alone.
    /// </summary>
    public void ResetState() => (prevStageLocked, stageLocked) = (true, true);

    /// <summary>
    /// Passes the lock as last drawn, not worked out anew, so the answer to a tap fits what the
    /// card shows.
    /// </summary>
    public void OnClickedSelect() => OnSelect?.Invoke(conf, stageLocked);

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Image(out imgStage).Size(170f).Name("picture"),
                        Skin.Icon("lock", 90f).Name("lock").Bind(out imgStageLocked).Hidden(),
                        Skin.RedDot(out imgNoti).At(Anchor.TopRight, 0f, 0f)
                    )
                    .Size(180f)
                    .Name("emblem"),
                Ui.Column(
                        Ui.Text(out txtStageName, Lettering.Label),
                        Ui.Term("UI_MATRIX_UPCOMING_ADVENTURE", Lettering.Small).Bind(out txtComingSoon).Hidden(),
                        Ui.Row(
                                Ui.Stack(Skin.Bar(out imgFillRewardProgress, Plates.Gold)).Width(BarWidth),
                                Ui.Text(out txtRewardProgress, Lettering.Small)
                            )
                            .Gap(16f)
                            .Bind(out pnlRewardProgress),
                        Skin.Caption("UI_MATRIX_IN_PROGRESS").Name("progress").Hidden()
                    )
                    .Gap(10f)
                    .Grow()
                    .Name("info")
            )
            .With(out animator, graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Motions/MatrixStage"))
            .Background(Plates.Card)
            .Padding(Skin.Gap)
            .Gap(Skin.Gap)
            .OnClick(OnClickedSelect);
}
