namespace Ombrelis.Features.Offers;

public sealed partial class PopupSubscription
{
    SceneObject sumaryPopup = null!;
    SceneObject mainPopup = null!;
    AvatarComp userAvt = null!;
    RowList<SubscriptionSlotComp> dailyReward = null!;
    RowList<SubscriptionSlotComp> exclusiveReward = null!;
    Text sumary = null!;
    Text oneMonthPrice = null!;
    Text threeMonthPrice = null!;
    Text sixMonthPrice = null!;
    Text freeTrialText = null!;
    SceneObject btnFreeTrial = null!;
    SceneObject btn1Month = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            "UI_SUBSCRIPTION",
            CloseDialog,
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
                        Skin.Well(Ui.Column().Gap(6f).Rows(out exclusiveReward)),
                        Ui.Row(
                                Skin.PrimaryButton("btn_sub_trial", "UI_SUBSCRIPTION_FREE_TRIAL", OnFreeTrialClick)
                                    .Bind(out btnFreeTrial)
                                    .Width(300f),
                                Ui.Text(out freeTrialText, Lettering.Caption).Width(0f).Grow()
                            )
                            .Gap(20f),
                        Ui.Row(
                                Plan("btn_sub_1m", "UI_SUBSCRIPTION_ONE_MONTH", out oneMonthPrice, OnOneMonthSubClick)
                                    .Bind(out btn1Month),
                                Plan(
                                    "btn_sub_3m",
                                    "UI_SUBSCRIPTION_THREE_MONTHS",
                                    out threeMonthPrice,
                                    OnThreeMonthSubClick
                                ),
                                Plan("btn_sub_6m", "UI_SUBSCRIPTION_SIX_MONTHS", out sixMonthPrice, OnSixMonthSubClick)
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
                Ui.Column(
                        Skin.Label("UI_SUBSCRIPTION_RECEIVING"),
                        Ui.Text(out sumary, Lettering.Label).Tint(Palette.Good),
                        Skin.Well(Ui.Column().Gap(6f).Rows(out dailyReward))
                    )
                    .Gap(16f)
                    .Bind(out sumaryPopup)
                    .Hidden()
            )
        );

    static Node Plan(string name, string term, out Text price, Action onClick) =>
        Skin.Button(
                name,
                Plates.Green,
                onClick,
                Ui.Column(Ui.Term(term, Lettering.Small).FontSize(26f), Ui.Text(out price, Lettering.Label))
            )
            .Width(268f);
}
