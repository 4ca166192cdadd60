namespace Ombrelis.Features.Offers;

/// <summary>
/// The reward of the first real-money purchase: collected once the server has unlocked it, and until then a way to
/// the merchant's gems. Its claim serves the three gifts of the merchant too.
/// </summary>
public sealed partial class PopupFirstPurchase : UIDialog
{
    const string HeroItem = "hero_";

    public override void Shown()
    {
        base.Shown();
        var active = GameManager.PlayerMe?.Data.KeyBigOffer.firstPurchase.IsActive() == true;
        btnCollect.SetActive(active);
        btnVisitStore.SetActive(!active);
        RewardView.giftPack = GameConfigManager.ConfigFirstPurchase.GiftReward;
        Glow.SetActive(RewardView.giftPack.Items?.Any(id => id.Contains(HeroItem, StringComparison.Ordinal)) == true);
    }

    public void OnButtonCollect() =>
        RequestClaimReward(
            ClaimBigOfferRequest.TYPE_FIRST_PURCHASE,
            (success, _) =>
            {
                if (success)
                    CloseDialog();
            }
        );

    public void OnButtonVisitStore()
    {
        SfxManager.Instance.Play2D("SFX_Menu_Btn_Tap");
        CloseDialog();
        UIManager.ShowDialog(UIDialogName.PopupMerchant, UIDirection.MERCHANT_GEM_DEAL);
    }

    /// <summary>Claims one of the four offers that come once; the top bar then asks again whether its button stays.</summary>
    public static void RequestClaimReward(int offer, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new ClaimBigOfferRequest(offer),
            (response, player) =>
            {
                Log.Info("NET: ClaimBigOfferRequest SUCCESS");
                callback(true, player);
                PopupGem.ShowReward(response.reward);
                MessageBus.Send(MessageType.OnBoughtFirstPurchase);
            },
            (_, error) =>
            {
                Log.Info($"Receive error RequestClaimReward, error={error}");
                callback(false, null);
            }
        );
}
