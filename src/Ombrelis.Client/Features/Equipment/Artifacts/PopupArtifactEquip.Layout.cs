/*
 * Lays out two captioned lists in one scroll: the artifacts the player can put on a hero, and
 * below them those not yet unlocked. Shown fills both lists and decides which sections stay
 * visible.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupArtifactEquip
{
    RowList<ArtifactRecordComp> availableArtifactContent = null!;
    RowList<ArtifactRecordComp> lockArtifactContent = null!;
    /// <summary>
    /// Each section binds its caption together with its rows, so that hiding an empty list hides
    /// the caption too. Switching off the rows alone would leave a caption over nothing.
    /// </summary>
    SceneObject availableSection = null!;
    SceneObject lockSection = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_ARTIFACT_EQUIP",
            CloseDialog,
            Skin.Well(
                Ui.Scroll(
                        Ui.Column(
                                Ui.Column(
                                        Skin.Caption("UI_ARTIFACTS_OWNED").Tint(Palette.Muted),
                                        Ui.Column().Gap(14f).Rows(out availableArtifactContent)
                                    )
                                    .Gap(12f)
                                    .Bind(out availableSection),
                                Ui.Column(
                                        Skin.Caption("UI_ARTIFACTS_TO_FIND").Tint(Palette.Muted),
                                        Ui.Column().Gap(14f).Rows(out lockArtifactContent)
                                    )
                                    .Gap(12f)
                                    .Bind(out lockSection)
                            )
                            .Gap(24f)
                            .Padding(12f)
                    )
                    // Ends halfway through a row, which shows there are more.
                    .Height(1025f)
            )
        );
}
