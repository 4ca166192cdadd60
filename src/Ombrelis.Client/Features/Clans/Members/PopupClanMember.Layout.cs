/*
 * Lays out the member count, a scrolling well of member rows and, beneath it, the player's own
 * row, which stays hidden until LoadData finds the player in the list.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanMember
{
    RowList<UIClanMemberComp> pnlMembers = null!;
    UIClanMemberComp myplayer = null!;
    Text txtNumMember = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                onClose: null,
                Skin.Caption(out txtNumMember),
                Skin.Well(Ui.Scroll(Ui.Column().Gap(12f).Rows(out pnlMembers, Ui.View<UIClanMemberComp>())).Grow())
                    .Height(1080f),
                Ui.View(out myplayer).Name("myplayer").Hidden()
            )
            .Name("PopupClanMember");
}
