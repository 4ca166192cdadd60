/*
 * Lays out the result dialog: the old piece, an arrow and the new piece side by side, above the
 * rows of stats. Shown fills the views and rows, and both the OK and the close button simply close
 * the dialog.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupGearStrengthenUp
{
    GearComp oldGearView = null!;
    GearComp curGearView = null!;
    RowList<GearStatLine> rows = null!;
    /// <summary>
    /// Starts hidden behind the same condition as in the strengthening dialog: SetUpGearAttribute
    /// lights it when the wearer gets a race bonus from the new piece.
    /// </summary>
    SceneObject tf_fxRaceBonus = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_GEAR_STRENGTHEN_UP",
            CloseDialog,
            Ui.Row(
                    Ui.View(out oldGearView),
                    Ui.Image(Skin.Glyph("next")).Size(72f).Tint(Palette.Gold),
                    Ui.Stack(
                            Skin.Rays().Size(320f).At(Anchor.Center).Tint(Palette.Gold),
                            Skin.Rays()
                                .Size(320f)
                                .At(Anchor.Center)
                                .Tint(Palette.Good)
                                .Bind(out tf_fxRaceBonus)
                                .Hidden(),
                            Ui.View(out curGearView)
                        )
                        .Size(GearComp.Side)
                )
                .Gap(40f),
            Skin.Paper(Ui.Column().Gap(4f).Rows(out rows)),
            Skin.PrimaryButton("btn_ok", "UI_OK", CloseDialog)
        );
}
