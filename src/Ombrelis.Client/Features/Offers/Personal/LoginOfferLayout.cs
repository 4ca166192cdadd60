namespace Ombrelis.Features.Offers;

/// <summary>What both screens of the login offer show: the title, the pack, the time it has left and the price.</summary>
static class LoginOfferLayout
{
    public static Node Build(
        out Text title,
        out Text price,
        out ItemGrid content,
        out CountTimerComp expiry,
        Action onPurchase
    ) =>
        Ui.Column(
                Ui.Stack(
                        Skin.Rays().Size(420f).Float().Alpha(0.4f),
                        Ui.Text(out title, Lettering.Title with { Size = 64f })
                    )
                    .Height(200f),
                Skin.Paper(Skin.Items(out content, columns: 4, size: 160f)).Padding(24f),
                Ui.Stack(Skin.Countdown(out expiry)).Height(70f),
                Skin.Button("btn_login_offer_buy", Plates.Green, onPurchase, Skin.Label(out price)).Size(420f, 130f)
            )
            .Gap(14f);
}
