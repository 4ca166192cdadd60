namespace Ombrelis.Features.Clans;

public sealed partial class UIClanWarLog
{
    SceneObject pnlMemberStatus = null!;
    SceneObject pnlWarLog = null!;
    SceneObject warlogEmpty = null!;
    RowList<UIClanWarLogMemberStatusComp> contentMemberStatus = null!;
    RowList<UIClanWarLogComp> contentWarLog = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_CLAN_WAR_LOG",
                Hide,
                Skin.Tabs(OnChangeToggle, "UI_CLAN_WAR_MEMBERS", "UI_CLAN_WAR_ATTACKS"),
                Ui.Stack(
                        Ui.Scroll(
                                Ui.Column()
                                    .Gap(10f)
                                    .Rows(out contentMemberStatus, Ui.View<UIClanWarLogMemberStatusComp>())
                            )
                            .Bind(out pnlMemberStatus),
                        Ui.Scroll(Ui.Column().Gap(10f).Rows(out contentWarLog, Ui.View<UIClanWarLogComp>()))
                            .Bind(out pnlWarLog)
                            .Hidden(),
                        Skin.Caption("UI_EMPTY_BATTLE_LOG").Bind(out warlogEmpty).Hidden()
                    )
                    .Height(1100f)
                    .Background(Plates.Well)
                    .Padding(12f)
            )
            .Name("UIClanWarLog");
}
