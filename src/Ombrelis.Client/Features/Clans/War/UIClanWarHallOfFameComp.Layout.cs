/*
 * Stacks a past season's heading over its clans, in leaderboard rows given the clan look; LoadUI
 * fills both and numbers the rows from 1 in the order of the list it receives.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarHallOfFameComp
{
    Text txtSeason = null!;
    RowList<UILeaderboardComp> content = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Text(out txtSeason, Lettering.Heading),
                Ui.Column().Gap(8f).Rows(out content, Ui.View(new UILeaderboardComp { look = RowLook.Clan }))
            )
            .Gap(8f)
            .Padding(10f)
            .Background(Plates.Well)
            .Name("UIClanWarHallOfFameComp");
}
