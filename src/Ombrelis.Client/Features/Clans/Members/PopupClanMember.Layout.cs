namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanMember
{
    RowList<UIClanMemberComp> pnlMembers = null!;
    UIClanMemberComp myplayer = null!;
    Text txtNumMember = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_CLAN_MEMBERS",
                CloseDialog,
                Skin.Caption(out txtNumMember),
                Ui.Scroll(Ui.Column().Gap(12f).Rows(out pnlMembers, Ui.View<UIClanMemberComp>()))
                    .Height(1080f)
                    .Background(Plates.Well)
                    .Padding(14f),
                Ui.View(out myplayer).Name("myplayer")
            )
            .Name("PopupClanMember");
}
