/*
 * Lays out the three stages of picking a hero as three columns: the grid of heroes with the equip
 * button, the question about replacing an artifact already worn, and the stats that rose. Only the
 * grid is visible at first; the code behind switches the columns as the player goes on.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupArtifactHeroList
{
    SceneObject HeroListParentTs = null!;
    RowList<HeroPickRow> TsContent = null!;
    /// <summary>
    /// Opens below the grid, which stays visible, so the player can still pick another hero before
    /// confirming.
    /// </summary>
    SceneObject PopupConfirmChange = null!;
    ArtifactComp OldAtifactComp = null!;
    ArtifactComp NewArtifactComp = null!;
    HeroTierComp HeroTierCompChange = null!;
    /// <summary>
    /// Replaces the other two columns after the server has accepted.
    /// </summary>
    SceneObject PopupStatChange = null!;
    /// <summary>
    /// More than a picture: Baseline reads the hero's level, tier, division and strengthening back
    /// from it.
    /// </summary>
    HeroTierComp HeroShowStat = null!;
    RowList<ArtifactStatRow> TsHeroStatContent = null!;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Column(
                    Skin.Well(
                        Ui.Scroll(Ui.Grid(4).Cells(170f, 170f).Gap(14f, 14f).Padding(12f).Rows(out TsContent))
                            .Height(760f)
                    ),
                    Skin.PrimaryButton("btn_equip", "UI_EQUIP", OnEquipArtifact)
                )
                .Gap(20f)
                .Bind(out HeroListParentTs),
            Ui.Column(
                    Skin.Heading("UI_ARTIFACT_REPLACE"),
                    Ui.Row(
                            Ui.View(out HeroTierCompChange).Size(170f),
                            Ui.View(OldAtifactComp = new ArtifactComp(false, 150f)),
                            Ui.Image(Skin.Glyph("next")).Size(60f).Tint(Palette.Gold),
                            Ui.View(NewArtifactComp = new ArtifactComp(false, 150f))
                        )
                        .Gap(24f),
                    Skin.PrimaryButton("btn_replace", "UI_CONFIRM", OnConfirmChangeArtifact)
                )
                .Gap(20f)
                .Bind(out PopupConfirmChange)
                .Hidden(),
            Ui.Column(
                    Ui.View(out HeroShowStat).Size(200f),
                    Skin.Caption("UI_ARTIFACT_STATS_RISEN").Tint(Palette.Muted),
                    Skin.Paper(Ui.Column().Gap(4f).Rows(out TsHeroStatContent))
                )
                .Gap(16f)
                .Bind(out PopupStatChange)
                .Hidden()
        );
}
