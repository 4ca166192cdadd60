/*
 * Lays out one prize group as a card: the group's name takes the width its chance leaves, above a
 * five-column grid of 130 by 130 cells that SetData fills through listItemRW.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class GachaGridItemContentReward
{
    Text txtContext = null!;
    Text txtPercent = null!;
    RowList<ItemDetailsComp> listItemRW = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Text(out txtContext, Lettering.Label).Align(Anchor.Left).Width(0f).Grow(),
                        Ui.Text(out txtPercent, Lettering.Label)
                    )
                    .Height(56f),
                Ui.Grid(5).Cells(130f, 130f).Gap(20f, 20f).Rows(out listItemRW, Skin.Item(out _, 130f))
            )
            .Gap(8f)
            .Padding(16f)
            .Background(Plates.Card);
}
