using static Ombrelis.Features.Matrix.UIMatrixStageRequirementComp;

namespace Ombrelis.Features.Matrix;

/// <summary>What opens a sealed stage: the campaign reaching its door, and most of the stage before it explored.</summary>
public sealed class UIMatrixStageRequirement : View
{
    const float Unlocks = 0.6f;

    UIMatrixStageRequirementComp rowA = null!;
    UIMatrixStageRequirementComp rowB = null!;

    public void ShowUI(ConfigMatrixGameModeRecord row)
    {
        SceneObject.SetActive(true);
        var player = GameManager.PlayerMe;
        rowA.LoadRequirement(RequirementType.UNLOCK_AT, row);
        // The lock lifts at the stage itself; the tick waits for the one after it.
        rowA.SetHighlight((player?.Statistic.Stage ?? 0) > row.unlockAt);
        // The first stage has none before it, so it waits for the campaign alone.
        var before = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(row.stage - 1);
        rowB.SceneObject.SetActive(before is not null);
        if (before is null)
            return;
        rowB.LoadRequirement(RequirementType.PROGRESSION, row);
        rowB.SetHighlight((player?.Data.KeyMatrix.matrix.GetStageProgression(before) ?? 0) >= Unlocks);
    }

    public void HideUI() => SceneObject.SetActive(false);

    /// <summary>What a tap beside the panel, or its close button, does: the stage list puts it away.</summary>
    public Action? OnReset;

    void Reset() => (OnReset ?? HideUI)();

    protected override Node Layout() =>
        Ui.Stack(
            Skin.Backdrop(Reset),
            Skin.Dialog(
                "UI_NOTICE",
                Reset,
                Skin.Paper(Skin.Body("UI_MATRIX_LOCKED"), Ui.View(out rowA), Ui.View(out rowB))
            )
        );
}
