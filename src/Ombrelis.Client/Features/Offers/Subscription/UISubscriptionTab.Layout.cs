/*
 * Lays out the status card and, below it, the plans panel. OnEnable switches the panel off, and
 * the plans button or the OnShowSubscriptionShop message switches it on through OnClicked.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class UISubscriptionTab
{
    /// <summary>
    /// LoadUI writes the end day here while the term runs, otherwise the inactive text.
    /// </summary>
    Text txtStatus = null!;
    SubscriptionTabComp pnlSubscription = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Image(SpriteResource.Instance.GetIconCurrency(CurrencyType.GEM, noFrame: true)).Size(90f),
                        Ui.Column(Ui.Text(out txtStatus, Lettering.Label)).Gap(4f).Width(0f).Grow(),
                        Skin.SecondaryButton("btn_subscription_info", "UI_SUBSCRIPTION_DETAILS", OnDetailsClicked)
                            .Width(200f),
                        Skin.SecondaryButton("btn_subscription_plans", "UI_SUBSCRIPTION_PLANS", OnClicked).Width(200f)
                    )
                    .Gap(16f)
                    .Padding(18f)
                    .Height(130f)
                    .Background(Plates.Card),
                Ui.View(out pnlSubscription)
            )
            .Gap(12f);
}
