/*
 * Lays out a pack's row as picture and amount, goods with a note, then price, with a sold-out
 * plate stacked over them.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class ItemGachaPack
{
    /// <summary>
    /// Layout assigns these fields, so SetData and SetPack can only run after it.
    /// </summary>
    Image imgPack = null!;
    Text txtNumPack = null!;
    Text txtNote = null!;
    Text txtPrice = null!;
    ItemGrid itemGrid = null!;
    SceneObject lockBG = null!;

    /// <summary>
    /// The plate starts hidden and lets taps through, so a covered row still calls OnTap; whether
    /// anything happens depends on Tapped.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        Ui.Column(Ui.Image(out imgPack).Size(130f), Ui.Text(out txtNumPack, Lettering.Label))
                            .Width(150f),
                        ExtendPacks.Goods(out itemGrid, 110f, out txtNote),
                        ExtendPacks.Price(out txtPrice, 200f)
                    )
                    .Gap(16f)
                    .Padding(16f),
                Ui.Plate(Plates.Shade with { Radius = 24f }, Skin.Label("UI_SOLD_OUT"))
                    .Bind(out lockBG)
                    .PassThrough()
                    .Hidden()
            )
            .Name("ItemGachaPack")
            .Background(Plates.Card)
            .Height(220f)
            .OnClick(OnTap);
}
