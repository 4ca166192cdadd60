/*
 * Builds one day's card, a date line above a gapped column of entry rows, and binds both to the
 * fields that LoadUI fills.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanLogComp
{
    Text txtDateTime = null!;
    RowList<UIClanLogItemComp> pnlLogItem = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Text(out txtDateTime, Lettering.Label).Align(Anchor.Left),
                Ui.Column().Gap(8f).Rows(out pnlLogItem, Ui.View<UIClanLogItemComp>())
            )
            .Gap(10f)
            .Padding(20f)
            .Background(Plates.Card)
            .Name("UIClanLogComp");
}
