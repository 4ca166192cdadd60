/*
 * Builds one store cell as a card of fixed size: the shared goods picture, a stock row that starts
 * hidden, and the shared price tag. Layout fills the fields through out parameters and Bind, so
 * LoadUI, which writes into them, can only run once the tree is built.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class UIStoreItemComp
{
    public const float Width = 236f;
    public const float Height = 300f;

    ItemDetailsComp img_item = null!;
    Image img_currency = null!;
    Image imgRace = null!;
    Text txt_sale_off = null!;
    Text txt_price = null!;
    Text txt_limited = null!;
    /// <summary>
    /// The card itself is this button, while the picture inside has a button of its own; both lead
    /// to OnItemClick, and both are switched off once the good is bought.
    /// </summary>
    Button btnTapPurchase = null!;
    SceneObject sale_off = null!;
    SceneObject purchasedGO = null!;
    SceneObject Price = null!;
    SceneObject pnlItemLimited = null!;
    SceneObject imgNotif = null!;

    protected override Node Layout() =>
        Ui.Column(
                StoreCellParts.Goods(
                    176f,
                    out img_item,
                    out imgRace,
                    out purchasedGO,
                    out txt_sale_off,
                    out sale_off,
                    out imgNotif
                ),
                Ui.Row(Ui.Text(out txt_limited, Lettering.Small).Tint(Palette.Muted)).Bind(out pnlItemLimited).Hidden(),
                StoreCellParts.PriceTag(out img_currency, out txt_price).Bind(out Price)
            )
            .Gap(10f)
            .Padding(12f, 16f)
            .Align(Anchor.Center)
            .Background(Plates.Card)
            .Size(Width, Height)
            .Name("store_cell")
            .OnClick(OnItemClick)
            .Bind(out btnTapPurchase);
}
