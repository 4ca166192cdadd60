namespace Ombrelis.Features.Offers;

public sealed partial class SkinOfferTab
{
    RowList<SkinOfferTabComp> pnlContent = null!;

    protected override Node Layout() => Ui.Scroll(Ui.Column().Gap(20f).Padding(6f).Rows(out pnlContent));
}
