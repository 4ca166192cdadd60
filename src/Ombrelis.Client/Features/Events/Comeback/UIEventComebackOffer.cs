/*
 * Shows the comeback price beside the old one and sends the player on to the merchant. ShowOffer
 * sets the texts and the button's look from the bought flag in the player's data; OnClickedProceed
 * either says the offer is already bought or opens the merchant's monthly offer. No purchase is
 * made here, so ShowOffer has to run again before a new one shows.
 */
namespace Ombrelis.Features.Events;

/// <summary>The monthly card at a returning player's price, sold once; the merchant's monthly offer sells it.</summary>
public sealed class UIEventComebackOffer : View
{
    Text txtPrice = null!;
    Text txtOldPrice = null!;
    Text txtProceed = null!;

    /// <summary>The proceed button's own face, grey once the offer is bought.</summary>
    Graphic imgProceed = null!;

    /// <summary>
    /// Read from the player's data at each use; without that data it is false, so the offer reads
    /// as open.
    /// </summary>
    static bool Bought => ServerAPINetwork.GetPlayerMe()?.Data.KeyReward.ComebackLoginReward.boughtOfferPack == true;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Card(
                    Ui.Column(
                            Ui.Stack(Skin.Rays().Size(420f), Skin.Icon("treasure", 260f)).Size(420f),
                            Ui.Row(
                                    Ui.Text(out txtOldPrice, Lettering.Label).Tint(Palette.Muted).Verbatim(),
                                    Skin.Icon("next", 48f),
                                    Ui.Text(out txtPrice, Lettering.Heading).Tint(Palette.Gold).Verbatim()
                                )
                                .Gap(24f)
                        )
                        .Gap(24f)
                ),
                Skin.Button("btn_comeback_proceed", Plates.Green, OnClickedProceed, Skin.Label(out txtProceed))
                    .Bind(out imgProceed)
                    .Height(130f)
                    .Width(520f)
            )
            .Gap(30f)
            .Name("UIEventComebackOffer");

    public void ShowOffer()
    {
        (txtPrice.Value, txtOldPrice.Value) = ("$0.99", "$4.99");
        var bought = Bought;
        txtProceed.Value = Localization.Get(bought ? "UI_ALREADY_PURCHASED" : "UI_PROCEED");
        // OnClickedProceed checks Bought for itself and does not rely on this face, which may be
        // out of date if the purchase came after the last ShowOffer.
        imgProceed.Grey = bought;
    }

    public void OnClickedProceed()
    {
        if (Bought)
            UIManager.Instance.AddFloatingText(Localization.Get("UI_ALREADY_PURCHASED"));
        else
            UIRemote.Show(UIDirection.MERCHANT_MONTHLY_OFFER);
    }
}
