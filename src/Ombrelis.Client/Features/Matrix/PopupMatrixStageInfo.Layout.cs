namespace Ombrelis.Features.Matrix;

public sealed partial class PopupMatrixStageInfo
{
    RowList<UIMatrixStageComp> stageContent = null!;
    SceneObject stageSelection = null!;
    SceneObject stageRequirement = null!;
    SceneObject remaining = null!;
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
    Text txtRequirementA = null!;
    Text txtRequirementB = null!;
    SceneObject tickA = null!;
    SceneObject tickB = null!;
    SceneObject rowB = null!;
    ItemGrid itemGrid = null!;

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

    Node Selection() =>
        Skin.Paper(
                Ui.Row(
                        Ui.Image(out imgStage).Size(180f),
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
                    Skin.DangerButton("btn_finish", "UI_MATRIX_FINISH", OnClickedFinishAdventure)
                        .Bind(out btnFinishStage),
                    Skin.PrimaryButton("btn_begin", "UI_START", OnClickedBeginAdventure).Bind(out txtButtonBeginStage)
                )
            )
            .Bind(out stageSelection)
            .Hidden();

    Node Progress(string term, out Slider bar, out Text amount, int? chest) =>
        Ui.Row(
                Ui.Term(term, Lettering.Body).Width(300f),
                Ui.Stack(Skin.Bar(out bar, Plates.Gold)).Grow(),
                Ui.Text(out amount, Lettering.Body).Width(120f),
                chest is { } kind
                    ? Skin.IconButton($"btn_chest_{kind}", "treasure", () => OnClickedShowRewardRemaining(kind))
                    : Ui.Space(96f)
            )
            .Gap(16f);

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

    Node Remaining() =>
        Ui.Stack(
                Skin.Backdrop(() => remaining.SetActive(false)),
                Skin.Dialog("UI_MATRIX_REMAINING", () => remaining.SetActive(false), Skin.Items(out itemGrid))
            )
            .Bind(out remaining)
            .Hidden();
}
