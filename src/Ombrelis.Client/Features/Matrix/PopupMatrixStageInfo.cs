using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// The vault's stages, each a card with its lock or its progress. An open stage shows its panel: how much is done,
/// its chests, and the buttons to begin, go on or finish; a locked one tells what opens it.
/// </summary>
public sealed partial class PopupMatrixStageInfo : UIDialog
{
    const int LastNormalStage = 999;

    static ClientDataPlayer? Player => GameManager.PlayerMe;
    static MatrixMode? Matrix => Player?.Data.KeyMatrix.matrix;

    public override void Init()
    {
        base.Init();
        stageSelection.uiRemainingReward = remaining;
        stageSelection.txtTitle = txtTitle;
        stageRequirement.OnReset = ResetUI;
    }

    public override void Shown()
    {
        base.Shown();
        if (Matrix is not { } matrix)
            return;
        matrix.stages ??= [];
        stageRequirement.HideUI();
        var rows = GameConfigManager.ConfigMatrixGameMode.Records.Where(row => row.stage <= LastNormalStage).ToList();
        stageContent.Show(
            rows.Append(null),
            (card, row) =>
            {
                card.OnSelect = row is null ? OnSelectEmptyStage : OnSelectStage;
                if (row is null)
                {
                    card.ResetState();
                    card.LoadUIEmpty();
                }
                else
                    card.LoadUI(row);
            }
        );
    }

    public void OnSelectStage(ConfigMatrixGameModeRecord? row, bool locked)
    {
        if (row is null)
            return;
        if (locked)
        {
            stageRequirement.ShowUI(row);
            return;
        }
        stageSelection.ShowUI(row);
        if (row.stage <= LastNormalStage)
            MarkAsRead(row.stage, () => MessageBus.Send(GameMatrixMessageType.OnMarkAsReadMatrixStage));
    }

    public void OnSelectEmptyStage(ConfigMatrixGameModeRecord? row, bool locked) =>
        UIManager.Instance.AddFloatingText(Localization.Get("UI_MATRIX_UPCOMING_ADVENTURE"));

    public void MarkAsRead(int stage, Action callback)
    {
        if (Matrix?.notifiedStages is [_, ..] seen && seen.Contains(stage))
            return;
        ServerAPINetwork.SendRequest(
            new MatrixMarkAsReadRequest(stage),
            (_, _) => callback(),
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void ResetUI() => stageRequirement.HideUI();

    public override void Hidden()
    {
        base.Hidden();
        stageSelection.HideUI();
        // The stage's name stood in the title while its panel was up.
        txtTitle.Term = Title;
    }
}
