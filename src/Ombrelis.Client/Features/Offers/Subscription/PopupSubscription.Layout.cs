/*
 * Lays out the subscription dialog: the player's avatar and a heading above two panels that share
 * one place. Shown hides both panels, then opens the plans or the daily summary according to its
 * parameter. The plan buttons and the free trial end in BuyVip, which closes the dialog and sends
 * the player to the merchant's subscription panel, so nothing is bought here. The links below open
 * web pages or restore purchases.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupSubscription
{
    /// <summary>
    /// Stacked over mainPopup, so the two must not be active together; it starts hidden, and Shown
    /// then picks one.
    /// </summary>
    SceneObject sumaryPopup = null!;
    SceneObject mainPopup = null!;
    /// <summary>
    /// Filled by SetupAvt at each showing, and left as it is when there is no player.
    /// </summary>
    AvatarComp userAvt = null!;
    SceneObject btnFreeTrial = null!;
    SceneObject btn1Month = null!;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Row(
                    Ui.View(out userAvt).Size(150f),
                    Ui.Column(Skin.Heading("UI_SUBSCRIPTION_TITLE"), Skin.Caption("UI_SUBSCRIPTION_DESC"))
                        .Gap(8f)
                        .Width(0f)
                        .Grow()
                )
                .Gap(24f)
                .Height(190f),
            Ui.Stack(
                Ui.Column(
                        Skin.Well(Skin.Body("UI_SUBSCRIPTION_EXCLUSIVE")),
                        Ui.Row(
                                Skin.PrimaryButton("btn_sub_trial", "UI_SUBSCRIPTION_FREE_TRIAL", OnFreeTrialClick)
                                    .Bind(out btnFreeTrial)
                                    .Width(300f),
                                Skin.Caption("UI_SUBSCRIPTION_FREE_TRIAL_TEXT").Width(0f).Grow()
                            )
                            .Gap(20f),
                        Ui.Row(
                                Plan("btn_sub_1m", "UI_SUBSCRIPTION_ONE_MONTH", OnOneMonthSubClick).Bind(out btn1Month),
                                Plan("btn_sub_3m", "UI_SUBSCRIPTION_THREE_MONTHS", OnThreeMonthSubClick),
                                Plan("btn_sub_6m", "UI_SUBSCRIPTION_SIX_MONTHS", OnSixMonthSubClick)
                            )
                            .Gap(16f)
                            .Height(140f),
                        Ui.Row(
                                StartupArt.Link("UI_PRIVACY", OnPolicyClick),
                                StartupArt.Link("UI_TERMS", OnTermsClick),
                                StartupArt.Link("UI_RESTORE_PURCHASES", OnRestorePurchaseClick)
                            )
                            .Gap(30f)
                    )
                    .Gap(16f)
                    .Bind(out mainPopup),
                Ui.Column(Skin.Label("UI_SUBSCRIPTION_RECEIVING"), Skin.Well(Skin.Body("UI_SUBSCRIPTION_DAILY")))
                    .Gap(16f)
                    .Bind(out sumaryPopup)
                    .Hidden()
            )
        );

    /// <summary>
    /// Three plans at 268 with two gaps of 16 make a row 836 wide, so another plan or a wider
    /// button changes that sum. The node is returned so that the caller can still bind it.
    /// </summary>
    static Node Plan(string name, string term, Action onClick) =>
        Skin.Button(name, Plates.Green, onClick, Ui.Term(term, Lettering.Label)).Width(268f);
}
