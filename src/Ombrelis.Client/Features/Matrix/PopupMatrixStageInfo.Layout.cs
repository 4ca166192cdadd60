namespace Ombrelis.Features.Matrix;

public sealed partial class PopupMatrixStageInfo
{
    RowList<UIMatrixStageComp> stageContent = null!;
    UIMatrixStageSelection stageSelection = null!;
    SceneObject stageRequirement = null!;
    UIMatrixRemainingReward remaining = null!;
    Text txtRequirementA = null!;
    Text txtRequirementB = null!;
    SceneObject tickA = null!;
    SceneObject tickB = null!;
    SceneObject rowB = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_MATRIX_TITLE",
                    CloseDialog,
                    Ui.Column(
                            Skin.Well(
                                    Ui.Scroll(Ui.Column().Gap(14f).Rows(out stageContent, Ui.View<UIMatrixStageComp>()))
                                )
                                .Grow(),
                            Selection(),
                            Requirement()
                        )
                        .Gap(Skin.Gap)
                ),
                Remaining()
            )
            .Name("PopupMatrixStageInfo");

    Node Selection() => Ui.View(out stageSelection).Hidden();

    Node Requirement() =>
        Skin.Paper(
                Skin.Body("UI_MATRIX_LOCKED"),
                Ui.Row(Skin.Icon("check", 60f).Bind(out tickA), Ui.Text(out txtRequirementA, Lettering.Body).Grow())
                    .Gap(16f),
                Ui.Row(Skin.Icon("check", 60f).Bind(out tickB), Ui.Text(out txtRequirementB, Lettering.Body).Grow())
                    .Gap(16f)
                    .Bind(out rowB)
            )
            .Bind(out stageRequirement)
            .Hidden();

    Node Remaining() => Ui.View(out remaining).Hidden();
}
