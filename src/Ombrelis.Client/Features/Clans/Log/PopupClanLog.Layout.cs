/*
 * Builds the clan log dialog, a scrolling column with one UIClanLogComp for each group that Setup
 * shows.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanLog
{
    RowList<UIClanLogComp> pnlContent = null!;
    /// <summary>
    /// The column that holds the groups; RebuildView switches it off and on to force a fresh
    /// layout.
    /// </summary>
    internal SceneObject contentPanel = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_CLAN_LOG",
                CloseDialog,
                Ui.Stack(
                        Ui.Scroll(
                            Ui.Column().Gap(16f).Rows(out pnlContent, Ui.View<UIClanLogComp>()).Bind(out contentPanel)
                        )
                    )
                    .Height(1160f)
                    .Background(Plates.Well)
                    .Padding(16f)
            )
            .Name("PopupClanLog");
}
