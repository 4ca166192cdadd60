/*
 * Builds the dungeon offer's page as one column: the pack's picture over rays, the reward cells,
 * the countdown and the buy button. Layout binds each control to a field, and Render and LoadUI
 * then write the offer into those fields, so they can only run once Layout has. A tap on the
 * button goes to OnClickedPurchase.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupOffersShopDungeonView
{
    const float CellSide = 170f;

    Image imgPackIcon = null!;
    Text txtTitle = null!;
    /// <summary>
    /// Shows the store price only when every reward has an item id; with even one slot unpicked
    /// LoadUI writes UI_CUSTOMIZE here instead.
    /// </summary>
    Text txtPrice = null!;
    CountTimerComp TextExpireTime = null!;
    SceneObject itemContent = null!;
    SceneObject btnPurchaseGO = null!;
    ItemDetailsComp customItemDefault = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Skin.Rays().Size(440f).Float().Alpha(0.4f),
                        Ui.Column(
                                Ui.Image(out imgPackIcon).Size(190f),
                                Ui.Text(out txtTitle, Lettering.Title with { Size = 58f }).Hidden()
                            )
                            .Gap(4f)
                    )
                    .Height(280f),
                Skin.Paper(
                        Ui.Row(
                                Skin.Item(out customItemDefault, CellSide),
                                Skin.ItemCells(3, CellSide).Bind(out itemContent)
                            )
                            .Gap(14f)
                            .Align(Anchor.Center)
                    )
                    .Padding(24f),
                Ui.Stack(Skin.Countdown(out TextExpireTime)).Height(70f),
                Ui.Stack(
                        Skin.Button("btn_dungeon_offer_buy", Plates.Green, OnClickedPurchase, Skin.Label(out txtPrice))
                            .Size(460f, 130f)
                            .Bind(out btnPurchaseGO)
                    )
                    .Height(130f)
            )
            .Name("PopupOffersShopDungeonView")
            .Gap(14f);
}
