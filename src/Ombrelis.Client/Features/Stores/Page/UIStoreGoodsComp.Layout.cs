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
                Ui.Stack(
                        Skin.Item(out img_item, 172f),
                        Ui.Image(out raceIcon).Size(58f).At(Anchor.BottomLeft, 6f, 6f).PassThrough().Hidden(),
                        Ui.Plate(Plates.Shade with { Radius = 24f })
                            .PassThrough()
                            .Add(Skin.Icon("check", 92f))
                            .Bind(out purchasedGO)
                            .Hidden(),
                        Ui.Stack(Ui.Plate(Plates.Red with { Radius = 20f }), Ui.Text(out txt_sale_off, Lettering.Small))
                            .Size(112f, 72f)
                            .At(Anchor.TopLeft, -14f, 14f)
                            .PassThrough()
                            .Bind(out sale_off)
                            .Hidden(),
                        Ui.Plate(Plates.Red.Round())
                            .Size(44f)
                            .At(Anchor.TopRight, 6f, 6f)
                            .PassThrough()
                            .Bind(out Notify)
                            .Hidden()
                    )
                    .Size(172f),
                Ui.Row(Ui.Image(out img_currency).Size(50f), Ui.Text(out txt_price, Lettering.Label).FontSize(36f))
                    .Gap(8f)
                    .Padding(new(10f, 4f, 22f, 4f))
                    .Background(Plates.Groove)
                    .Hug()
                    .Bind(out Price)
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
