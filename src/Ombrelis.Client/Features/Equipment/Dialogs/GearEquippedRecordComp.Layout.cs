namespace Ombrelis.Features.Equipment;

public sealed partial class GearEquippedRecordComp
{
    public GearComp gearComp = null!;
    public ItemDetailsComp heroOwnerComp = null!;
    public SceneObject labelEquipBy = null!;
    public SceneObject btnChange = null!;
    public SceneObject btnEquip = null!;
    Text txtName = null!;
    Text txtRarity = null!;
    Text txtPower = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out gearComp),
                Ui.Column(
                        Skin.Label(out txtName).Align(Anchor.Left),
                        Skin.Small(out txtRarity).Align(Anchor.Left),
                        Ui.Row(Skin.Icon("power", 40f), Skin.Small(out txtPower)).Gap(8f).Align(Anchor.Left)
                    )
                    .Gap(4f)
                    .Grow(),
                Ui.Column(
                        Skin.Small(out _).Bind(out labelEquipBy).Set<Text>(text => text.Term = "UI_GEAR_WORN_BY"),
                        Skin.Item(out heroOwnerComp, 120f)
                    )
                    .Gap(2f),
                Ui.Stack(
                        Skin.Button("btn_equip", Plates.Blue, OnButtonEquipClick, Skin.Label("UI_EQUIP")).Bind(out btnEquip),
                        Skin.Button("btn_change", Plates.Green, OnButtonChangeClick, Skin.Label("UI_TAKE")).Bind(out btnChange)
                    )
                    .Width(230f)
            )
            .Gap(20f)
            .Padding(16f)
            .Background(Plates.Card);
}
