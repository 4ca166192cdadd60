namespace Ombrelis.Features.Offers;

public sealed partial class SkinOfferTab
{
    RowList<SkinOfferTabComp> pnlContent = null!;

    protected override Node Layout() =>
        Ui.Scroll(Ui.Column().Gap(20f).Padding(6f).Rows(out pnlContent)).Peeks(Pitch, 6f);

    /// <summary>An offer's card and the gap below it.</summary>
    const float Pitch = 746f + 20f;
}
