/*
 * Lays out the battle log dialog as a scrolling list of rows with a caption stacked on it, both
 * filled by Shown.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanHuntingLog
{
    RowList<UIClanHuntingLogComp> rows = null!;
    /// <summary>
    /// Starts hidden; Shown turns it on when the list has no entries.
    /// </summary>
    SceneObject txtEmpty = null!;

    protected override Node Layout() =>
        Skin.Dialog(
                "UI_CLAN_BATTLE_LOG",
                CloseDialog,
                Ui.Stack(
                        Ui.Scroll(Ui.Column().Gap(12f).Rows(out rows, Ui.View<UIClanHuntingLogComp>())),
                        Skin.Caption("UI_EMPTY_BATTLE_LOG").Bind(out txtEmpty).Hidden()
                    )
                    .Height(1100f)
                    .Background(Plates.Well)
                    .Padding(14f)
            )
            .Name("PopupClanHuntingLog");
}
