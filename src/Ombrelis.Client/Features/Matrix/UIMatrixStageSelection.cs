/*
 * Shows one stage's progress and chests, and starts or finishes an adventure in it. ShowUI stores
 * the stage in conf and redraws from the player's matrix data; the button handlers act on that
 * stored stage. Begin and finish go through MatrixGameManager and react only when an answer comes
 * back. The host may set the title, the remaining-reward panel and the two callbacks, each of
 * which may be left null.
 */
using System.Globalization;
using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// One stage's panel: how much of it is explored, its chests, and the buttons to begin, go on or leave it. The stage list
/// shows it under the cards; an event shows it as its own dialog and says what happens around it.
/// </summary>
public sealed class UIMatrixStageSelection : View
{
    const float StageBarWidth = 268f;

    /// <summary>
    /// The stage last passed to ShowUI. Hiding the panel does not clear it.
    /// </summary>
    public ConfigMatrixGameModeRecord? conf;

    /// <summary>Set by the event dialog: its answer to a stage entered, and to a stage left.</summary>
    public Action<MatrixInitStageResponse>? OnBegun;
    /// <summary>
    /// When set, it takes the place of hiding the panel, so the host must close or redraw it
    /// itself.
    /// </summary>
    public Action? OnFinished;

    /// <summary>The remaining rewards' panel, which its host lays over the whole dialog.</summary>
    public UIMatrixRemainingReward? uiRemainingReward;

    /// <summary>The title over the panel, which its host owns.</summary>
    public Text? txtTitle;

    Text txtStageName = null!;
    Text txtStageInfo = null!;
    Text txtStageProgress = null!;
    Text txtProgressWood = null!;
    Text txtProgressGold = null!;
    Text txtButtonBeginStage = null!;
    Image imgStage = null!;
    Slider imgFillStageProgress = null!;
    Slider imgFillWoodProgress = null!;
    Slider imgFillGoldProgress = null!;
    SceneObject btnFinishStage = null!;
    SceneObject goFx = null!;

    static MatrixMode? Matrix => GameManager.PlayerMe?.Data.KeyMatrix.matrix;

    public void ShowUI(ConfigMatrixGameModeRecord row)
    {
        conf = row;
        // Without matrix data nothing is drawn, and the panel keeps its earlier visibility.
        if (Matrix is not { } matrix)
            return;
        if (txtTitle is not null)
            txtTitle.Value = Localization.Get(row.title);
        txtStageName.Value = Localization.Get(row.title);
        txtStageInfo.Value = Localization.Get(row.desc);
        var (woods, golds) = (row.GetTotalWoodChest(), row.GetTotalGoldChest());
        // Progress and chest counts are asked for only when the player has a record of this stage;
        // otherwise they are all 0.
        var started = matrix.stages?.ContainsKey(row.stage) == true;
        var progress = started ? matrix.GetStageProgression(row) : 0;
        // Here 0 stands for wood and 1 for gold, whereas OnClickedShowRewardRemaining takes
        // EMatrixTile numbers. The two must not be mixed.
        var (wood, gold) = started
            ? (matrix.GetCountChestClaimed(row, 0), matrix.GetCountChestClaimed(row, 1))
            : (0, 0);
        txtStageProgress.Value = string.Create(CultureInfo.InvariantCulture, $"{progress * 100f}%");
        txtProgressWood.Value = string.Create(CultureInfo.InvariantCulture, $"{wood}/{woods}");
        txtProgressGold.Value = string.Create(CultureInfo.InvariantCulture, $"{gold}/{golds}");
        imgStage.Sprite = SpriteResource.Instance.GetSprite(row.icon);
        imgFillStageProgress.Value = progress;
        // A stage without chests of a kind has none left to find, so its bar stands full.
        imgFillWoodProgress.Value = woods == 0 ? 1 : (float)wood / woods;
        // The cast makes this a fraction: 3 of 12 gives 0.25, where whole-number division would
        // give 0. The test for zero also avoids 0 divided by 0, which is not a number.
        imgFillGoldProgress.Value = golds == 0 ? 1 : (float)gold / golds;
        // True only for the stage under way, which is the one that can be finished; it also lights
        // the rays behind the picture.
        var inProgress = matrix.currentStageFloor.stage == row.stage;
        btnFinishStage.SetActive(inProgress);
        // Continue needs some progress here and any stage under way, not only this one. With
        // progress 0.4 it reads Continue while stage 3 is current, and Start when the current
        // stage is 0.
        txtButtonBeginStage.Value = Localization.Get(
            progress > 0 && matrix.currentStageFloor.stage > 0 ? "UI_CONTINUE_ADVENTURE" : "UI_START"
        );
        SceneObject.SetActive(true);
        // Closes a reward list left from an earlier stage, which would not fit the one now shown.
        uiRemainingReward?.HideUI();
        goFx.SetActive(inProgress);
    }

    public void HideUI() => SceneObject.SetActive(false);

    /// <summary>
    /// Looks up the current stage at the time of the tap, as it may have changed since ShowUI.
    /// </summary>
    public void OnClickedBeginAdventure()
    {
        if (conf is not { } row || Matrix is not { } matrix)
            return;
        var current = matrix.currentStageFloor.stage;
        // Below 1 means no stage is under way. With stage 5 shown, a current stage of 0 or 5
        // begins at once, while 3 asks the player first.
        if (current < 1 || current == row.stage)
        {
            Begin(row);
            return;
        }
        UIManager.ShowMessage(
            Localization.Format("UI_MATRIX_EXPLORING", ""),
            Localization.Get("UI_NOTICE"),
            MessageBox.Buttons.YesNo,
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    Begin(row);
                return true;
            }
        );
    }

    /// <summary>
    /// Passes no callback when the host set none. Otherwise the wrapper drops a null response, so
    /// OnBegun is always given a real one.
    /// </summary>
    void Begin(ConfigMatrixGameModeRecord row) =>
        MatrixGameManager.SendRequestInitMatrix(
            row,
            OnBegun is null
                ? null
                : response =>
                {
                    if (response is not null)
                        OnBegun(response);
                }
        );

    public void OnClickedFinishAdventure()
    {
        if (conf is not { } row)
            return;
        MatrixGameManager.SendRequestFinishMatrix(
            row,
            response =>
            {
                // No response leaves the panel open and sends no message, so the player can try
                // again.
                if (response is null)
                    return;
                // Sent before the panel closes or the host reacts, so that the stage cards stop
                // showing the stage as being explored.
                MessageBus.Send(GameMatrixMessageType.OnMatrixDoneAdventuring);
                if (OnFinished is not null)
                    OnFinished();
                else
                    HideUI();
            }
        );
    }

    /// <summary>
    /// Expects WOOD_CHEST or GOLD_CHEST as a number; the reward panel ignores other kinds. Does
    /// nothing before a stage is shown or without a reward panel.
    /// </summary>
    public void OnClickedShowRewardRemaining(int chestKind)
    {
        if (conf is { } row)
            uiRemainingReward?.ShowUI(row, chestKind);
    }

    protected override Node Layout() =>
        Skin.Paper(
            Ui.Row(
                    Ui.Stack(Skin.Rays().Size(230f).Bind(out goFx).Hidden(), Ui.Image(out imgStage).Size(180f))
                        .Size(190f),
                    Ui.Column(
                            Ui.Text(out txtStageName, Lettering.PaperHeading),
                            Ui.Text(out txtStageInfo, Lettering.Body)
                        )
                        .Gap(8f)
                        .Grow()
                )
                .Gap(Skin.Gap),
            Progress("UI_MATRIX_PROGRESS", out imgFillStageProgress, out txtStageProgress, null),
            Progress("UI_WOOD_CHEST", out imgFillWoodProgress, out txtProgressWood, (int)EMatrixTile.WOOD_CHEST),
            Progress("UI_GOLD_CHEST", out imgFillGoldProgress, out txtProgressGold, (int)EMatrixTile.GOLD_CHEST),
            Skin.Buttons(
                Skin.DangerButton("btn_finish", "UI_MATRIX_FINISH", OnClickedFinishAdventure).Bind(out btnFinishStage),
                Skin.PrimaryButton("btn_begin", "UI_START", OnClickedBeginAdventure).Bind(out txtButtonBeginStage)
            )
        );

    /// <summary>
    /// Builds one row of label, bar and amount, handing the bar and text back for ShowUI to fill.
    /// With a chest kind it ends in a button that lists that kind's remaining rewards; with null, a
    /// space takes the button's place.
    /// </summary>
    Node Progress(string term, out Slider bar, out Text amount, int? chest) =>
        Ui.Row(
                Ui.Term(term, Lettering.Body).Width(300f),
                Ui.Stack(Skin.Bar(out bar, Plates.Gold)).Width(StageBarWidth).Grow(),
                Ui.Text(out amount, Lettering.Body).Width(120f),
                chest is { } kind
                    ? Skin.IconButton($"btn_chest_{kind}", "treasure", () => OnClickedShowRewardRemaining(kind))
                    : Ui.Space(96f)
            )
            .Gap(16f);
}
