namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarResultComp
{
    UIClanWarInfoComp playerComp = null!;
    UIClanWarInfoComp opponentComp = null!;
    Text txtBattleResult = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Text(out txtBattleResult, Lettering.Heading),
                Ui.Row(Ui.View(out playerComp).Grow(), Ui.View(out opponentComp).Grow()).Gap(10f)
            )
            .Gap(6f)
            .Padding(10f)
            .Background(Plates.Well)
            .Name("UIClanWarResultComp");
}
