/*
 * Builds the dialog's node tree: a row with the two counters, a scrolling list of applications,
 * and the buttons that refuse or accept them all. Layout fills the fields through out parameters,
 * and the dialog's drawing methods write to them later.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanApplication
{
    /// <summary>
    /// These fields hold null until Layout has run, so nothing may draw before then.
    /// </summary>
    Text txtNumMember = null!;
    Text txtJoinRequest = null!;
    RowList<UIClanApplicationComp> pnlApplication = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_CLAN_APPLICATIONS",
                CloseDialog,
                Ui.Row(
                        Skin.Caption(out txtNumMember),
                        Ui.Spacer(),
                        Skin.Icon("bookmark", 44f),
                        Skin.Caption(out txtJoinRequest)
                    )
                    .Gap(12f),
                Ui.Stack(Ui.Scroll(Ui.Column().Gap(12f).Rows(out pnlApplication, Ui.View<UIClanApplicationComp>())))
                    .Height(980f)
                    .Background(Plates.Well)
                    .Padding(14f),
                Skin.Buttons(
                    Skin.SecondaryButton("btn_ignore_all", "UI_IGNORE_ALL", OnIgnoreAllClicked).Grow(),
                    Skin.PrimaryButton("btn_accept_all", "UI_ACCEPT_ALL", OnAcceptAllClicked).Grow()
                )
            )
            .Name("PopupClanApplication");
}
