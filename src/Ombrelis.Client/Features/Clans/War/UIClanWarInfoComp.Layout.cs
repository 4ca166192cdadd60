namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarInfoComp
{
    Image imgBadge = null!;
    Text txtName = null!;
    Text txtLevel = null!;
    Text txtPoint = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Image(out imgBadge).Size(110f),
                Ui.Column(
                        Ui.Text(out txtName, Lettering.Label).Verbatim().Align(Anchor.Left),
                        Ui.Text(out txtLevel, Lettering.Small).Align(Anchor.Left),
                        Ui.Row(Skin.Icon("crown", 40f), Ui.Text(out txtPoint, Lettering.Small)).Gap(6f)
                    )
                    .Gap(2f)
                    .Grow()
            )
            .Gap(12f)
            .Padding(12f)
            .Background(Plates.Card)
            .Name("UIClanWarInfoComp");
}
