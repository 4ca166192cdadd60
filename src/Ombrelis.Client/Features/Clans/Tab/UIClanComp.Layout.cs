namespace Ombrelis.Features.Clans;

public sealed partial class UIClanComp
{
    Image imgAvatarClan = null!;
    Text txtRank = null!;
    Text txtClanName = null!;
    Text txtLvl = null!;
    Text txtNumOccupied = null!;
    Text txtAP = null!;

    protected override Node Layout() =>
        Ui.Row(
                Skin.Label(out txtRank).Width(70f),
                Ui.Image(out imgAvatarClan).Size(130f),
                Ui.Column(
                        Ui.Text(out txtClanName, Lettering.Label).Align(Anchor.Left).Verbatim(),
                        Ui.Row(
                                Ui.Text(out txtLvl, Lettering.Small),
                                Skin.Icon("formation", 40f),
                                Ui.Text(out txtNumOccupied, Lettering.Small)
                            )
                            .Gap(12f)
                    )
                    .Gap(8f)
                    .Grow(),
                Ui.Column(Skin.Icon("trophy", 56f), Ui.Text(out txtAP, Lettering.Small)).Gap(4f)
            )
            .Gap(18f)
            .Padding(18f)
            .Background(Plates.Card)
            .OnClick(OnClicked)
            .Name("UIClanComp");
}
