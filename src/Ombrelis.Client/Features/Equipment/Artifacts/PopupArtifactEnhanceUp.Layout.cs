/*
 * Lays out the result of an enhancement: the old artifact, an arrow and the new one slightly
 * larger on rays, with a sheet below for the rows that SetUpArtifactAttribute fills.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupArtifactEnhanceUp
{
    /// <summary>
    /// Both portraits are built with new because they take constructor arguments.
    /// </summary>
    ArtifactComp OldArtifactComp = null!;
    ArtifactComp NewArtifactComp = null!;
    RowList<ArtifactStatRow> rows = null!;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Row(
                    Ui.View(OldArtifactComp = new ArtifactComp(false, 180f)),
                    Ui.Image(Skin.Glyph("next")).Size(72f).Tint(Palette.Gold),
                    Ui.Stack(
                            Skin.Rays().Size(300f).At(Anchor.Center).Tint(Palette.Gold),
                            Ui.View(NewArtifactComp = new ArtifactComp(false, 200f))
                        )
                        .Size(240f)
                )
                .Gap(40f),
            Skin.Paper(Ui.Column().Gap(4f).Rows(out rows))
        );
}
