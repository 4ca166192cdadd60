/*
 * Lays out the change dialog: the artifact's record on top, and below it a scrolled column that
 * stays empty until Shown gives it one row per wearer.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupArtifactChange
{
    ArtifactRecordComp ArtifactComp = null!;
    RowList<ArtifactWearerRow> HeroListContent = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_ARTIFACT_CHANGE",
            CloseDialog,
            Ui.View(out ArtifactComp),
            Skin.Caption("UI_ARTIFACT_CHANGE_DESC").Tint(Palette.Muted),
            Skin.Well(Ui.Scroll(Ui.Column().Gap(12f).Padding(10f).Rows(out HeroListContent)).Height(900f))
        );
}
