/*
 * Builds one cell of the skin shop: banner, discount badge and countdown pill on top, then the
 * skin's face, name and old price, then the preview and purchase buttons. Layout only binds the
 * parts; LoadConfig fills them and decides which are seen. The badge and the pill start hidden, so
 * a cell shows no promotion until an active offer is found. Both buttons lead to handlers that
 * work on the row last loaded.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class SkinOfferTabComp
{
    Text txtPromotionEndsIn = null!;
    /// <summary>
    /// Its words are fixed by the layout; HandleNoticeHaveHero only shows or hides it, depending on
    /// whether the player owns the skin's hero.
    /// </summary>
    Text txtStatus = null!;
    /// <summary>
    /// The purchase button's caption, so the price to pay is read on the button itself.
    /// </summary>
    Text txtCurrentPrice = null!;
    Text txtOldPrice = null!;
    /// <summary>
    /// The price together with the line struck through it; hiding txtOldPrice alone would leave the
    /// red line standing.
    /// </summary>
    SceneObject pnlOldPrice = null!;
    Text txtDiscount = null!;
    Text txtName = null!;
    Image imgBanner = null!;
    SceneObject pnlDiscount = null!;
    /// <summary>
    /// Switched along with its text, since an emptied text would still leave the hourglass and the
    /// background in view.
    /// </summary>
    SceneObject pnlPromotionEndsIn = null!;
    ItemDetailsComp itemDetail = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Image(out imgBanner).Size(960f, 420f),
                        Ui.Stack(Ui.Text(out txtDiscount, Lettering.Label).FontSize(40f))
                            .Background(Plates.Red with { Radius = 24f })
                            .Size(150f, 70f)
                            .At(Anchor.TopLeft, 20f, 20f)
                            .Bind(out pnlDiscount)
                            .Hidden(),
                        // The pill holds the text; set as the text's own background, it covered the text.
                        Ui.Row(
                                Skin.Icon("hourglass", 44f),
                                Ui.Text(out txtPromotionEndsIn, Lettering.Label).FontSize(32f)
                            )
                            .Gap(10f)
                            .Padding(new(16f, 6f, 24f, 6f))
                            .Background(Plates.Groove)
                            .Hug()
                            .At(Anchor.BottomLeft, 20f, 20f)
                            .Bind(out pnlPromotionEndsIn)
                            .Hidden()
                    )
                    .Height(420f),
                Ui.Row(
                        Skin.Item(out itemDetail, 130f),
                        Ui.Column(
                                Ui.Text(out txtName, Lettering.Label).Align(Anchor.Left),
                                Ui.Term("UI_SKIN_LACKS_HERO", Lettering.Small)
                                    .Tint(Palette.Bad)
                                    .Align(Anchor.Left)
                                    .Bind(out txtStatus)
                            )
                            .Gap(6f)
                            .Width(0f)
                            .Grow(),
                        SkinPrices
                            .Struck(Ui.Text(out txtOldPrice, Lettering.Small).Tint(Palette.Muted))
                            .Bind(out pnlOldPrice)
                    )
                    .Gap(20f),
                Ui.Row(
                        Skin.SecondaryButton("btn_skin_preview", "UI_SKIN_PREVIEW", OnClickedShowSkin),
                        Skin.Button(
                            "btn_skin_buy",
                            Plates.Green,
                            OnClickedPurchase,
                            Ui.Text(out txtCurrentPrice, Lettering.Label).FontSize(38f)
                        )
                    )
                    .Gap(30f)
                    .Align(Anchor.Center)
            )
            .Gap(16f)
            .Padding(20f)
            .Background(Plates.Card)
            .Name("SkinOfferTabComp");
}
