/*
 * Lays out one applicant's row: the picture, the name above a line with level and waiting time,
 * and the two buttons that send the ignore or accept message. LoadUI writes to the fields bound
 * here.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanApplicationComp
{
    AvatarComp avatarComp = null!;
    Text txtName = null!;
    Text txtLevel = null!;
    /// <summary>
    /// Written once by LoadUI and not counted on afterwards: a wait of 3725 seconds stays at
    /// 01:02:05 until the row is loaded again.
    /// </summary>
    Text txtTime = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out avatarComp).Size(140f),
                Ui.Column(
                        Ui.Text(out txtName, Lettering.Label).Align(Anchor.Left).Verbatim(),
                        Ui.Row(
                                Ui.Text(out txtLevel, Lettering.Small),
                                Skin.Icon("hourglass", 36f),
                                Ui.Text(out txtTime, Lettering.Small)
                            )
                            .Gap(10f)
                    )
                    .Gap(8f)
                    .Grow(),
                Skin.IconButton("btn_ignore", "close", OnIgnoreClicked, Plates.Blue),
                Skin.IconButton("btn_accept", "check", OnAcceptClicked)
            )
            .Gap(16f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name("UIClanApplicationComp");
}
