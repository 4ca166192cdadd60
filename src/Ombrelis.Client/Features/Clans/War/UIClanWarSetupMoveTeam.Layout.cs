/*
 * Keeps the card of the team being moved fixed at the top, over a scrolling list with one block
 * for each tower, whose cells are the bases it can move to or swap with.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarSetupMoveTeam
{
    UIPlayerInfoComp playerInfoComp = null!;
    RowList<UIClanWarMoveTeamTowerBlock> contentTowerPlayer = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                Hide,
                Ui.View(out playerInfoComp).Background(Plates.Card).Padding(8f),
                Ui.Stack(Ui.Scroll(Ui.Column().Gap(18f).Rows(out contentTowerPlayer)))
                    .Height(1000f)
                    .Background(Plates.Well)
                    .Padding(14f)
            )
            .Name("UIClanWarSetupMoveTeam");
}
