/*
 * Lays out the store dialog: a text, a two-column grid of goods and two buttons. Shown fills the
 * text and the grid and shows one button of the two; the leave button starts hidden, as it needs a
 * chosen node.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupChoiceItemStore
{
    RowList<UIStoreDungeonComp> itemContent = null!;
    Text txtDesc = null!;
    SceneObject btnAdvance = null!;
    SceneObject btnAbandon = null!;

    protected override Node Layout() =>
        Skin.Untitled(
                onClose: null,
                Skin.Paper(Skin.Body(out txtDesc)),
                Ui.Grid(2).Gap(16f).Rows(out itemContent, Ui.View<UIStoreDungeonComp>()),
                Skin.PrimaryButton("btn_advance", "UI_ADVANCE", OnClickedAdvance).Bind(out btnAdvance),
                Skin.SecondaryButton("btn_abandon", "UI_DUNGEON_STORE_LEAVE", OnClickedAbandon)
                    .Bind(out btnAbandon)
                    .Hidden()
            )
            .Name("PopupChoiceItemStore");
}
