using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarResultComp
{
    UILeaderboardComp playerComp = null!;
    UILeaderboardComp opponentComp = null!;
    Text txtBattleResult = null!;

    protected override Node Layout() =>
        Ui.Column(Ui.Text(out txtBattleResult, Lettering.Heading), Ui.View(out playerComp), Ui.View(out opponentComp))
            .Gap(6f)
            .Padding(10f)
            .Background(Plates.Well)
            .Name("UIClanWarResultComp");
}
