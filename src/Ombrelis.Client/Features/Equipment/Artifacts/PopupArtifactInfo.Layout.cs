/*
 * Builds the node tree of the artifact dialog and fills the fields that SetUpData writes to. They
 * stay null until the out arguments, the Bind call and the ArtifactComp assignment in Layout have
 * run, so Layout must come before the dialog is filled. Stats and effects are row lists, so their
 * number can differ from artifact to artifact.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupArtifactInfo
{
    ArtifactComp ArtifactComp = null!;
    Text TxtArtifactName = null!;
    RowList<Text> TsArtifactAttribute = null!;
    RowList<ArtifactEffectDetailComp> ArtifactDetail = null!;
    /// <summary>
    /// Bound to the whole button row, so one SetActive call shows or hides remove, change and
    /// enhance together.
    /// </summary>
    SceneObject FooterTs = null!;
    SceneObject IconNoti = null!;

    // Three buttons of the usual width would spill past the dialog's sides.
    const float FooterButtonWidth = 260f;

    protected override Node Layout() =>
        Skin.Dialog(
            out TxtArtifactName,
            CloseDialog,
            Ui.Stack(Skin.Rays().Size(380f).At(Anchor.Center), Ui.View(ArtifactComp = new ArtifactComp(false, 260f)))
                .Size(320f),
            Skin.Paper(
                Ui.Column()
                    .Gap(4f)
                    .Rows(out TsArtifactAttribute, Ui.Text(out Text _, Lettering.Body with { Size = 34f })),
                Ui.Column().Gap(10f).Rows(out ArtifactDetail)
            ),
            Skin.Buttons(
                    Skin.Button("btn_remove", Plates.Red, OnRemoveArtifact, Skin.Label("UI_REMOVE"))
                        .MinSize(FooterButtonWidth),
                    Skin.Button("btn_change", Plates.Blue, OnChangeArtifact, Skin.Label("UI_CHANGE"))
                        .MinSize(FooterButtonWidth),
                    Skin.Button(
                            "btn_enhance",
                            Plates.Gold,
                            OnShowPopupArtifactEnhance,
                            Skin.Label("UI_ENHANCE"),
                            Skin.RedDot(out IconNoti).At(Anchor.TopRight, 4f, 4f)
                        )
                        .MinSize(FooterButtonWidth)
                )
                .Bind(out FooterTs)
        );
}
