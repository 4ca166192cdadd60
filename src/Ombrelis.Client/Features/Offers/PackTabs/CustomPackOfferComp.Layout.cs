namespace Ombrelis.Features.Offers;

public sealed partial class CustomPackOfferComp
{
    const float CellSide = 120f;

    Image imgPackIcon = null!;
    Text txtTitle = null!;
    Text txtPrice = null!;
    Text txtLimit = null!;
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
                                Skin.ItemCells(4, CellSide).Bind(out itemContent)
                            )
                            .Gap(10f)
                            .Height(CellSide + 8f),
                        Ui.Text(out txtLimit, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left)
                    )
                    .Gap(6f)
                    .Width(0f)
                    .Grow(),
                Ui.Stack(
                        Skin.Button(
                                "btn_custom_offer_buy",
                                Plates.Green,
                                OnClickedPurchase,
                                Ui.Text(out txtPrice, Lettering.Label).FontSize(32f)
                            )
                            .Bind(out btnPurchaseGO),
                        Ui.Plate(Plates.Well with { Radius = 22f }, Skin.Label("UI_SOLD_OUT"))
                            .Bind(out txtSoldout)
                            .Hidden()
                    )
                    .Size(230f, 100f)
            )
            .Name("CustomPackOfferComp")
            .Gap(14f)
            .Padding(16f)
            .Background(Plates.Card)
            .Height(230f);
}
