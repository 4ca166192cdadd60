namespace Ombrelis.Features.Offers;

public sealed partial class PopupOffersShopDungeonView
{
    const float CellSide = 170f;

    Image imgPackIcon = null!;
    Text txtTitle = null!;
    Text txtPrice = null!;
    CountTimerComp TextExpireTime = null!;
    SceneObject itemContent = null!;
    SceneObject btnPurchaseGO = null!;
    SceneObject txtSoldout = null!;
    ItemDetailsComp customItemDefault = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Skin.Rays().Size(440f).Float().Alpha(0.4f),
                        Ui.Column(
                                Ui.Image(out imgPackIcon).Size(190f),
                                Skin.Caption("UI_DUNGEON_OFFER_FOUND"),
                                Ui.Text(out txtTitle, Lettering.Title with { Size = 58f })
                            )
                            .Gap(4f)
                    )
                    .Height(360f),
                Skin.Paper(
                        Ui.Row(
                                Skin.Item(out customItemDefault, CellSide),
                                Skin.ItemCells(3, CellSide).Bind(out itemContent)
                            )
                            .Gap(14f)
                            .Align(Anchor.Center)
                    )
                    .Padding(24f),
                Ui.Term("UI_DUNGEON_OFFER_PICK", Lettering.Small).Tint(Palette.Muted),
                Ui.Stack(Skin.Countdown(out TextExpireTime)).Height(70f),
                Ui.Stack(
                        Skin.Button("btn_dungeon_offer_buy", Plates.Green, OnClickedPurchase, Skin.Label(out txtPrice))
                            .Size(460f, 130f)
                            .Bind(out btnPurchaseGO),
                        Ui.Plate(Plates.Well with { Radius = 22f }, Skin.Label("UI_SOLD_OUT"))
                            .Size(460f, 130f)
                            .Bind(out txtSoldout)
                            .Hidden()
                    )
                    .Height(130f)
            )
            .Name("PopupOffersShopDungeonView")
            .Gap(14f);
}
