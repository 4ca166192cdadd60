/*
 * Builds the plans panel and binds the nodes that Setup in the class's other half fills and
 * switches. The buy buttons and the subscriber's dates with the manage button are two
 * alternatives: Setup shows one set and hides the other by the player's term. The three button
 * arrays share one index with _subscriptionID.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class SubscriptionTabComp
{
    /// <summary>
    /// Setup fills it with one row per benefit record, and OnDisable empties it again.
    /// </summary>
    RowList<SubscriptionSlotComp> SlotContent = null!;
    SceneObject FooterContent = null!;
    SceneObject SubscribedTs = null!;
    Text ExpiresDate = null!;
    Text RenewDate = null!;
    SceneObject ManageSubs = null!;
    SceneObject btnRestorePurchase = null!;
    /// <summary>
    /// These arrays must exist before Layout runs, since Buy binds straight into their elements.
    /// Their length has to match _subscriptionID: Setup writes a label and a price for each id
    /// there.
    /// </summary>
    readonly Button[] ButtonPurchaseSubscription = new Button[3];
    readonly Text[] ButtonLabels = new Text[3];
    readonly Text[] ButtonPrices = new Text[3];

    protected override Node Layout() =>
        Ui.Column(
                Ui.Column().Gap(6f).Rows(out SlotContent),
                Ui.Row(Buy(0), Buy(1), Buy(2)).Gap(14f).Height(140f).Bind(out FooterContent),
                Ui.Column(
                        Ui.Row(
                                Skin.Label("UI_SUBSCRIBED_UNTIL").Tint(Palette.Good),
                                Ui.Text(out ExpiresDate, Lettering.Label).Tint(Palette.Good)
                            )
                            .Gap(10f)
                            .Hug(),
                        Ui.Row(Skin.Caption("UI_RENEWS_ON"), Ui.Text(out RenewDate, Lettering.Caption)).Gap(10f).Hug()
                    )
                    .Gap(6f)
                    .Bind(out SubscribedTs)
                    .Hidden(),
                Skin.SecondaryButton("btn_manage_subscription", "UI_SUBSCRIPTION_MANAGE", OnClickedCancelSubsButton)
                    .Bind(out ManageSubs)
                    .Hidden(),
                Ui.Row(
                        StartupArt.Link("UI_TERMS", StartupArt.ReadTerms),
                        StartupArt.Link("UI_PRIVACY", StartupArt.ReadPrivacy),
                        StartupArt
                            .Link("UI_RESTORE_PURCHASES", OnClickedRestorePurchase)
                            .Bind(out btnRestorePurchase)
                            .Hidden(!GameUtils.IsIos())
                    )
                    .Gap(30f)
            )
            .Gap(12f)
            .Padding(18f)
            .Background(Plates.Card);

    /// <summary>
    /// The index is a parameter, so each click handler keeps its own: Buy(1) binds element 1 of all
    /// three arrays and its click buys _subscriptionID[1].
    /// </summary>
    Node Buy(int index) =>
        Skin.Button(
                $"btn_subscribe_{index}",
                Plates.Green,
                () => OnClickedPurchase(index),
                Ui.Column(
                    Ui.Text(out ButtonLabels[index], Lettering.Small).FontSize(24f),
                    Ui.Text(out ButtonPrices[index], Lettering.Label)
                )
            )
            .Bind(out ButtonPurchaseSubscription[index])
            .Width(296f);
}
