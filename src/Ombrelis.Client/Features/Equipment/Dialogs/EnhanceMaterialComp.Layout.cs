/*
 * Lays out one square material cell whose tap takes a unit, with a gear view and a token view in
 * the same place, of which Refresh shows one, and a minus button in the corner that gives a unit
 * back.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class EnhanceMaterialComp
{
    public const float Side = GearComp.Side;

    static readonly TextStyle quantityStyle = Lettering.Small with { Size = 32f, Alignment = Anchor.Right };
    static readonly PlateStyle chosen = new(Palette.Gold with { A = 0.28f }) { Radius = 26f };

    public Text txtQuantity = null!;
    public SceneObject btnRemove = null!;
    GearComp gearComp = null!;
    ItemDetailsComp token = null!;
    /// <summary>
    /// Tint over the whole cell, hidden until RenderQuantity finds at least one unit chosen.
    /// </summary>
    SceneObject selected = null!;

    protected override Node Layout() =>
        Ui.Plate(
                Plates.Clear,
                Ui.View(out gearComp),
                Skin.Item(out token, Side).PassThrough(),
                Ui.Plate(chosen).PassThrough().Bind(out selected).Hidden(),
                Ui.Text(out txtQuantity, quantityStyle).Height(44f).Dock(Edge.Bottom, new(8f, 0f, 12f, 4f)),
                Skin.IconButton("btn_remove", "minus", OnDecreaseClick, Plates.Red)
                    .Size(72f)
                    .At(Anchor.TopRight, 14f, 14f)
                    .Bind(out btnRemove)
            )
            .Size(Side)
            .OnClick(OnIncreaseClick);
}
