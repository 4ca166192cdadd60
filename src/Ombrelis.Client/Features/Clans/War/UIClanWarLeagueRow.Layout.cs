/*
 * Lays a league out as one line: the name takes the width left over, while the points and the
 * ratio have fixed widths, which keeps their columns aligned from row to row.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarLeagueRow
{
    Text txtLeague = null!;
    Text txtCP = null!;
    Text txtRewardRatio = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txtLeague, Lettering.Label).Name("txt_League").Align(Anchor.Left).Grow(),
                Ui.Row(Skin.Icon("crown", 48f), Ui.Text(out txtCP, Lettering.Label).Name("txt_CP")).Gap(8f).Width(260f),
                Ui.Text(out txtRewardRatio, Lettering.Label).Name("txt_rewardRatio").Width(140f)
            )
            .Gap(16f)
            .Padding(20f, 14f)
            .Background(Plates.Card)
            .Name("UIClanWarLeagueRow");
}
