/*
 * Lays out one row of the equip list: the gear cell, its texts, the wearer and a button. The equip
 * and change buttons share one stack because Setup shows just one of them, depending on whether
 * the piece has a wearer. Their click handlers both end in the dialog's request to change the worn
 * piece.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class GearEquippedRecordComp
{
    public GearComp gearComp = null!;
    public HeroTierComp heroOwnerComp = null!;
    /// <summary>
    /// Holds the whole wearer column, caption and hero view, so hiding it for an unworn piece takes
    /// both away.
    /// </summary>
    public SceneObject labelEquipBy = null!;
    public SceneObject btnChange = null!;
    public SceneObject btnEquip = null!;
    /// <summary>
    /// This text and the two below sit outside the gear cell, so Setup assigns them to gearComp
    /// before calling its Show; keep that order when adding another.
    /// </summary>
    Text txtName = null!;
    Text txtRarity = null!;
    Text txtPower = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out gearComp),
                Ui.Column(
                        Ui.Text(
                            out txtName,
                            Lettering.Label with
                            {
                                Size = 36f,
                                MinScale = 0.6f,
                                Alignment = Anchor.Left,
                                LineHeight = 1f,
                            }
                        ),
                        Skin.Small(out txtRarity).Align(Anchor.Left),
                        Ui.Row(Skin.Icon("flash", 40f), Skin.Small(out txtPower)).Gap(8f).Align(Anchor.Left)
                    )
                    .Gap(4f)
                    .Width(250f),
                Ui.Spacer(),
                Ui.Column(
                        Ui.Term("UI_GEAR_WORN_BY", Lettering.Small with { Size = 28f }),
                        Ui.View(out heroOwnerComp).Size(110f)
                    )
                    .Gap(0f)
                    .Width(130f)
                    .Bind(out labelEquipBy),
                Ui.Stack(
                        Skin.Button("btn_equip", Plates.Blue, OnButtonEquipClick, Skin.Label("UI_EQUIP"))
                            .MinSize(0f)
                            .Bind(out btnEquip),
                        Skin.Button("btn_change", Plates.Green, OnButtonChangeClick, Skin.Label("UI_TAKE"))
                            .MinSize(0f)
                            .Bind(out btnChange)
                    )
                    .Width(170f)
            )
            .Gap(14f)
            .Padding(14f)
            .Background(Plates.Card);
}
