/*
 * Builds the dialog for choosing a slot's gear: a card with the worn piece above a scrolling list
 * of candidates. Layout fills the fields through out and Bind, so none of them may be used before
 * it has run. Setup then fills the views and decides which of the two empty-state labels is shown.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupGearEquip
{
    GearComp curGearView = null!;
    Text curGearName = null!;
    Text curGearRarity = null!;
    /// <summary>
    /// Lies in the same stack as curGearView, so Setup turns it on only when no piece is worn.
    /// </summary>
    SceneObject labelNoWearingGear = null!;
    /// <summary>
    /// Shares its stack with the scrolling list; Setup turns it on when no piece came through the
    /// filters.
    /// </summary>
    SceneObject labelNoGear = null!;
    RowList<GearEquippedRecordComp> allGearsView = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_GEAR_EQUIP",
            CloseDialog,
            Ui.Row(
                    Ui.Stack(
                            Ui.Plate(Plates.Well).Size(GearComp.Side),
                            Ui.View(out curGearView),
                            Skin.Small(out _).Bind(out labelNoWearingGear)
                        )
                        .Size(GearComp.Side),
                    Ui.Column(
                            Skin.Caption("UI_GEAR_WORN_NOW").Tint(Palette.Muted).Align(Anchor.Left),
                            Skin.Heading(out curGearName).Align(Anchor.Left),
                            Skin.Small(out curGearRarity).Align(Anchor.Left)
                        )
                        .Gap(6f)
                        .Grow()
                )
                .Gap(28f)
                .Padding(24f)
                .Background(Plates.Card),
            Skin.Caption("UI_GEAR_CHOOSE").Tint(Palette.Muted),
            Skin.Well(
                Ui.Stack(
                    Ui.Scroll(Ui.Column().Gap(14f).Rows(out allGearsView)).Height(900f),
                    Skin.Caption("UI_GEAR_NONE_FITS").Tint(Palette.Muted).Stretch(60f).Bind(out labelNoGear)
                )
            )
        );
}
