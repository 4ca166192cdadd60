/*
 * Builds one offer as a row of fixed height: the icon, then a column with title, reward cells and
 * limit text, then the buy area. The out and Bind calls fill the fields while Layout runs, so
 * LoadUI can write to them only afterwards. In the buy area the button and the sold-out plate
 * share one stack, and LoadUI shows one or the other.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class CustomPackOfferComp
{
    /// <summary>
    /// Shared by the fixed first cell and the three cells beside it, so they stay equal; their row
    /// is 8 higher, 108 in all.
    /// </summary>
    const float CellSide = 100f;

    Image imgPackIcon = null!;
    Text txtTitle = null!;
    Text txtPrice = null!;
    Text txtLimit = null!;
    /// <summary>
    /// Hidden from the start, until LoadUI finds fewer than one purchase left.
    /// </summary>
    SceneObject txtSoldout = null!;
    SceneObject itemContent = null!;
    SceneObject btnPurchaseGO = null!;
    ItemDetailsComp customItemDefault = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(Ui.Image(out imgPackIcon).Size(150f)).Size(160f, 160f),
                Ui.Column(
                        Ui.Text(out txtTitle, Lettering.Label).Align(Anchor.Left).Height(50f),
                        Ui.Row(
                                Skin.Item(out customItemDefault, CellSide),
                                Skin.ItemCells(3, CellSide).Bind(out itemContent)
                            )
                            .Gap(10f)
                            .Height(CellSide + 8f),
                        Ui.Text(out txtLimit, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left)
                    )
                    .Gap(6f)
                    .Width(0f)
                    .Grow(),
                Ui.Stack(
                        Ui.Stack(Ui.Text(out txtPrice, Lettering.Label).FontSize(30f).Width(190f))
                            .Name("btn_custom_offer_buy")
                            .Background(Plates.Green with { Radius = 22f })
                            .OnClick(OnClickedPurchase)
                            .Bind(out btnPurchaseGO),
                        Ui.Plate(Plates.Well with { Radius = 22f }, Skin.Label("UI_SOLD_OUT"))
                            .Bind(out txtSoldout)
                            .Hidden()
                    )
                    .Size(220f, 100f)
            )
            .Name("CustomPackOfferComp")
            .Gap(14f)
            .Padding(16f)
            .Background(Plates.Card)
            .Height(230f);
}
