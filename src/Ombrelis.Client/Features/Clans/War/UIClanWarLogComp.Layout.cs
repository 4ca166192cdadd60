/*
 * Stacks the two fighters' cards over a line with the time and a statistics button. The upper card
 * holds the clan's own member whether they attacked or defended, and the button does nothing until
 * a log with a battle is loaded.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarLogComp
{
    UIPlayerInfoComp playerComp = null!;
    UIPlayerInfoComp opponentComp = null!;
    Text txtTimeLog = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.View(out playerComp),
                Ui.View(out opponentComp),
                Ui.Row(
                        Ui.Text(out txtTimeLog, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left).Grow(),
                        Skin.IconButton("btn_war_log_statistics", "stat_damage", OnClickedShowLog)
                    )
                    .Gap(12f)
            )
            .Gap(8f)
            .Padding(12f)
            .Background(Plates.Well)
            .Name("UIClanWarLogComp");
}
