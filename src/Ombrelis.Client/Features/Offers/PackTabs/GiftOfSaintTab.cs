/*
 * Fills the description, reward grid and collect button on each enabling, from the config row and
 * the player's gift state, and tells the server of an unseen gift. Collecting sends a claim, whose
 * success hides the button and broadcasts the receipt. Layout has to bind the three fields before
 * OnEnable writes to them.
 */
namespace Ombrelis.Features.Offers;

/// <summary>The gift of saint: the server activates it for the player, who then collects it once.</summary>
public sealed class GiftOfSaintTab : View
{
    ItemGrid RewardView = null!;
    Text txtDescription = null!;
    SceneObject btnCollect = null!;

    protected override void OnEnable()
    {
        if (GameManager.PlayerMe is not { } player)
            return;
        var row = GameConfigManager.ConfigIAPPack.GetGiftOfSaintConfig();
        var price = row is null ? "" : PurchaseManager.GetStringPrice(row.productId, row.price);
        txtDescription.Value = Localization.Format("UI_GIFT_OF_SAINT_DES", price);
        var gift = player.Data.KeyBigOffer.giftOfSaint;
        btnCollect.SetActive(gift.IsActive() && !gift.IsClaimed());
        // Without a row the grid gets an empty pack, just as the price falls back to an empty
        // string.
        RewardView.giftPack = row?.ConvertToGiftPack() ?? new();
        if (gift.canActive && !gift.seem)
            ServerAPINetwork.SendMessage(new SeeEventMessage(SeeEventMessage.GIFT_OF_SAINT));
    }

    public void OnButtonCollect() =>
        PopupFirstPurchase.RequestClaimReward(
            ClaimBigOfferRequest.TYPE_GIFT_OF_SAINT,
            (success, _) =>
            {
                // A failed claim leaves the button up, so the player can tap again.
                if (!success)
                    return;
                btnCollect.SetActive(false);
                MessageBus.Send(MessageType.OnReceiveGiftOfSaint);
            }
        );

    protected override Node Layout() =>
        Skin.Paper(
            Skin.Heading("UI_GIFT_OF_SAINT"),
            Skin.Body(out txtDescription),
            Skin.Items(out RewardView, columns: 3),
            Skin.PrimaryButton("btn_collect_gift_of_saint", "UI_COLLECT", OnButtonCollect).Bind(out btnCollect)
        );
}
