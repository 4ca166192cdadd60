/*
 * Offers a lapsed subscriber two choices, each ending in the dialog closing. UISubscriptionTab
 * opens it from AskToRenew, and renewing answers that tab by message instead of by a direct call.
 */
namespace Ombrelis.Features.Offers;

/// <summary>Asks a player whose subscription has ended whether to take it again.</summary>
public sealed class PopupSubscriptionRenew : UIDialog
{
    public void OnRenewClick()
    {
        // UISubscriptionTab listens for this while enabled and reveals its plans panel.
        MessageBus.Send(MessageType.OnShowSubscriptionShop, this);
        CloseDialog();
    }

    public void OnCancelClick() => CloseDialog();

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Skin.Paper(Skin.Body("UI_SUBSCRIPTION_RENEW_DESC")),
            Skin.Buttons(
                Skin.SecondaryButton("btn_renew_later", "UI_NOT_NOW", OnCancelClick),
                Skin.PrimaryButton("btn_renew", "UI_SUBSCRIPTION_RENEW_NOW", OnRenewClick)
            )
        );
}
