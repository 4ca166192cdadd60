/*
 * Sets the outcome as a heading over two clan rows, the player's clan first, both constructed here
 * so that they have the clan look from the start.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarResultComp
{
    UILeaderboardComp playerComp = null!;
    UILeaderboardComp opponentComp = null!;
    Text txtBattleResult = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Text(out txtBattleResult, Lettering.Heading),
                Ui.View(playerComp = new UILeaderboardComp { look = RowLook.Clan }),
                Ui.View(opponentComp = new UILeaderboardComp { look = RowLook.Clan })
            )
            .Gap(6f)
            .Padding(10f)
            .Background(Plates.Well)
            .Name("UIClanWarResultComp");
}
