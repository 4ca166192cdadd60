/*
 * Builds the strengthening dialog: the piece, its stat preview, the stone needed and the button.
 * Several parts start hidden, and SetupInfoStrengthen and SetUpGearAttribute switch them by tier.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupGearStrengthen
{
    GearComp curGearView = null!;
    Image img_stone = null!;
    Text txt_stone_remaining = null!;
    Button btn_strengthen = null!;
    SceneObject go_material_slot = null!;
    /// <summary>
    /// Takes turns with tf_gearMaxStat: below tier 4 the stat rows show, from tier 4 on the text
    /// for a finished piece. The bonus title and all three row lists sit inside it and vanish with
    /// it.
    /// </summary>
    SceneObject tf_curGearStat = null!;
    /// <summary>
    /// The preview is split into three lists so that each can be filled or emptied alone. The tier
    /// 3 bonus rows are empty for a piece below tier 2, while the level row still follows them.
    /// </summary>
    RowList<GearStatLine> statRows = null!;
    RowList<GearStatLine> bonusRows = null!;
    RowList<GearStatLine> levelRow = null!;
    SceneObject tf_gearMaxStat = null!;
    /// <summary>
    /// The second set of rays, lit when the wearer gets a race bonus from the piece.
    /// </summary>
    SceneObject tf_fxRaceBonus = null!;
    SceneObject bonusTitle = null!;
    Image bonusHero = null!;
    SceneObject txt_max_tier = null!;

    /// <summary>
    /// The stone slot and the button leave at the top tier, when txt_max_tier takes their place.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
            "UI_GEAR_STRENGTHEN",
            CloseDialog,
            Ui.Stack(
                    Skin.Rays().Size(340f).At(Anchor.Center),
                    Skin.Rays().Size(340f).At(Anchor.Center).Tint(Palette.Good).Bind(out tf_fxRaceBonus).Hidden(),
                    Ui.View(out curGearView)
                )
                .Size(GearComp.Side + 40f),
            Skin.Paper(
                Ui.Column(
                        Ui.Column().Gap(4f).Rows(out statRows),
                        Ui.Row(
                                Skin.Label("UI_GEAR_TIER_BONUS").Tint(Palette.PaperText),
                                Ui.Plate(Plates.Well.Round(), Ui.Image(out bonusHero).Stretch(6f)).Size(72f)
                            )
                            .Gap(16f)
                            .Align(Anchor.Left)
                            .Bind(out bonusTitle)
                            .Hidden(),
                        Ui.Column().Gap(4f).Rows(out bonusRows),
                        Ui.Column().Gap(4f).Rows(out levelRow)
                    )
                    .Gap(6f)
                    .Bind(out tf_curGearStat),
                Skin.Body("UI_GEAR_STRENGTHEN_MAX_DESC").Bind(out tf_gearMaxStat).Hidden()
            ),
            Ui.Row(
                    Ui.Plate(Plates.Well, Ui.Image(out img_stone).Stretch(10f)).Size(120f),
                    Skin.Label(out txt_stone_remaining)
                )
                .Gap(20f)
                .Bind(out go_material_slot),
            Skin.Heading("UI_MAX_TIER").Tint(Palette.Gold).Bind(out txt_max_tier).Hidden(),
            Skin.PrimaryButton("btn_strengthen", "UI_STRENGTHEN", OnButtonStrengthenClicked, out btn_strengthen)
        );
}
