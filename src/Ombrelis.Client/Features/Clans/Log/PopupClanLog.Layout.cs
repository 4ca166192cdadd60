namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanLog
{
    RowList<UIClanLogComp> pnlContent = null!;
    SceneObject txtEmpty = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_CLAN_LOG",
                CloseDialog,
                Ui.Stack(
                        Ui.Scroll(Ui.Column().Gap(16f).Rows(out pnlContent, Ui.View<UIClanLogComp>())),
                        Skin.Caption("UI_CLAN_LOG_EMPTY").Bind(out txtEmpty).Hidden()
                    )
                    .Height(1160f)
                    .Background(Plates.Well)
                    .Padding(16f)
            )
            .Name("PopupClanLog");
}
