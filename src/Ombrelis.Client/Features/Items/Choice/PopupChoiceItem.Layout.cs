/*
 * Builds the one tree that all modes of the chest dialog share: picture, scrolling grid, unlock
 * line, chosen total and the two buttons. Shown and the methods it calls then show or hide the
 * parts that a mode needs. The grid starts with a single cell, which CellAt copies as more are
 * wanted.
 */
namespace Ombrelis.Features.Items;

public sealed partial class PopupChoiceItem
{
    /// <summary>
    /// Seven races thus take rows of three, three and one.
    /// </summary>
    const int Columns = 3;

    Image imgChest = null!;
    SceneObject itemContent = null!;
    /// <summary>
    /// Shown together with btnUse, in ChoiceAmount mode only.
    /// </summary>
    SceneObject pnlAmountChoice = null!;
    Text txtAmountChoice = null!;
    Text txtUnlockAt = null!;
    Button btnUse = null!;
    Button btnPurchase = null!;
    Image imgCurrency = null!;
    Text txtPrice = null!;

    /// <summary>
    /// The list's greatest height is set here for full-size cells; FitCells sets it again once it
    /// knows whether short ones will do.
    /// </summary>
    protected override Node Layout() =>
        Skin.Dialog(
            "UI_ITEM_CHOICE_CHEST",
            CloseDialog,
            Ui.Stack(Skin.Rays().Size(420f).At(Anchor.Center), Ui.Image(out imgChest).Size(230f).At(Anchor.Center))
                .Height(250f),
            Skin.Well(
                Ui.Scroll(
                        Ui.Grid(Columns, Ui.View<UIChoiceItemComp>())
                            .Cells(UIChoiceItemComp.Width, UIChoiceItemComp.Height)
                            .Gap(24f, 24f)
                            .Padding(8f, 20f)
                            .Align(Anchor.Top)
                            .Set<GridLayout>(layout => layout.AlignsEachRow = true)
                            .Bind(out itemContent)
                    )
                    .MaxSize(height: ListHeight(UIChoiceItemComp.Height))
            ),
            Skin.Caption(out txtUnlockAt).Tint(Palette.Bad),
            Ui.Row(Skin.Label("UI_CHOICE_CHEST_CHOSEN"), Skin.Heading(out txtAmountChoice).Tint(Palette.Gold))
                .Gap(16f)
                .Bind(out pnlAmountChoice),
            Skin.PrimaryButton("btn_use", "UI_OPEN", OnClickedUse, out btnUse),
            Skin.Button(
                    "btn_purchase",
                    Plates.Gold,
                    OnClickedPurchase,
                    Skin.Label("UI_BUY"),
                    Ui.Image(out imgCurrency).Size(72f),
                    Skin.Label(out txtPrice)
                )
                .Bind(out btnPurchase)
        );
}
