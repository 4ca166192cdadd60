/*
 * Sets a place number beside a clan's card, at a fixed width so that the cards line up between
 * rows.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarBoardRow
{
    Text txtRank = null!;
    UIClanWarInfoComp clan = null!;

    protected override Node Layout() =>
        Ui.Row(Ui.Text(out txtRank, Lettering.Heading).Width(110f), Ui.View(out clan).Grow())
            .Gap(10f)
            .Name("UIClanWarBoardRow");
}
