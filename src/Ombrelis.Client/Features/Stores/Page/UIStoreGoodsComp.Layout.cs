namespace Ombrelis.Features.Stores;

public abstract partial class UIStoreGoodsComp
{
    public const float Width = 228f;
    public const float Height = 296f;

    protected ItemDetailsComp img_item = null!;
    protected Image img_currency = null!;
    protected Image raceIcon = null!;
    protected Text txt_price = null!;
    protected Text txt_sale_off = null!;
    protected Button btnTapPurchase = null!;
    protected SceneObject purchasedGO = null!;
    protected SceneObject Price = null!;
    protected SceneObject sale_off = null!;
    protected SceneObject Notify = null!;

    protected Text txt_quantity => img_item.txt_num;

    protected override Node Layout() =>
        Ui.Column(
                StoreCellParts.Goods(
                    172f,
                    out img_item,
                    out raceIcon,
                    out purchasedGO,
                    out txt_sale_off,
                    out sale_off,
                    out Notify
                ),
                StoreCellParts.PriceTag(out img_currency, out txt_price).Bind(out Price)
            )
            .Gap(12f)
            .Padding(12f, 18f)
            .Align(Anchor.Center)
            .Background(Plates.Card)
            .Size(Width, Height)
            .Name("page_goods")
            .OnClick(OnItemClick)
            .Bind(out btnTapPurchase);
}
