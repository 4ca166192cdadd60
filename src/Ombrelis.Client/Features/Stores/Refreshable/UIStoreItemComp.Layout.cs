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
    Button btnTapPurchase = null!;
    SceneObject sale_off = null!;
    SceneObject purchasedGO = null!;
    SceneObject Price = null!;
    SceneObject pnlItemLimited = null!;
    SceneObject imgNotif = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Skin.Item(out img_item, 176f),
                        Ui.Image(out imgRace).Size(60f).At(Anchor.BottomLeft, 8f, 8f).PassThrough().Hidden(),
                        Ui.Plate(Plates.Shade with { Radius = 24f })
                            .PassThrough()
                            .Add(Skin.Icon("check", 96f))
                            .Bind(out purchasedGO)
                            .Hidden(),
                        Ui.Stack(Ui.Plate(Plates.Red with { Radius = 20f }), Ui.Text(out txt_sale_off, Lettering.Small))
                            .Size(116f, 74f)
                            .At(Anchor.TopLeft, -14f, 14f)
                            .PassThrough()
                            .Bind(out sale_off)
                            .Hidden(),
                        Ui.Plate(Plates.Red.Round())
                            .Size(44f)
                            .At(Anchor.TopRight, 6f, 6f)
                            .PassThrough()
                            .Bind(out imgNotif)
                            .Hidden()
                    )
                    .Size(176f),
                Ui.Row(Ui.Text(out txt_limited, Lettering.Small).Tint(Palette.Muted)).Bind(out pnlItemLimited).Hidden(),
                Ui.Row(Ui.Image(out img_currency).Size(52f), Ui.Text(out txt_price, Lettering.Label).FontSize(38f))
                    .Gap(8f)
                    .Padding(new(10f, 4f, 22f, 4f))
                    .Background(Plates.Groove)
                    .Hug()
                    .Bind(out Price)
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
