/*
 * Shows one clan gift and claims a share of it. LoadUI keeps the gift and its configuration, fills
 * the row from them and decides between button, tick and neither. A click is first checked on the
 * client, then sent to the server; the response updates the row, the gift and the player's list of
 * received gifts, and tells the rest of the client through MessageBus. One request at a time is
 * let through by lockRequest.
 */
using System.Globalization;

namespace Ombrelis.Features.Clans;

/// <summary>One gift: who bought what, the shares left, and the claim.</summary>
public sealed partial class UIClanGiftComp : View
{
    ClanGift? gift;
    /// <summary>
    /// Null when no record matches the gift's pack; the row then falls back to 0 gems and 0
    /// configured shares.
    /// </summary>
    ConfigClanGiftRecord? conf;
    /// <summary>
    /// True from the sending of a claim until its response, error or time-out. Each of the three
    /// must clear it, or the button would stay dead for this row.
    /// </summary>
    bool lockRequest;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    /// <summary>
    /// The caller decides received and mine, as the gift itself does not say who is looking at it.
    /// All parts are set anew on each call, so a row can be loaded with another gift.
    /// </summary>
    public void LoadUI(ClanGift shown, bool received, bool mine)
    {
        gift = shown;
        conf = GameConfigManager.ConfigClanGift.GetConfigByPack(shown.packId);
        var shop = GameConfigManager.ConfigGemShop.GetConfigRecordById(shown.packId);
        var buyer = shown.playerBought;
        txtLevel.Value = $"{buyer?.level ?? 1}";
        txtGemReward.Value = $"{conf?.gemReward ?? 0}";
        txtGiftRemain.Value = Localization.Format("UI_GIFT_LEFT", (conf?.candidate ?? 0) - shown.numClaimed);
        txtPlayerPurchase.Value = Localization.Format("UI_PLAYER_SENT_CLAN_A_GIFT", buyer?.displayName ?? "");
        txtProductPurchase.Value = PurchaseText(shop);
        // The row hides itself when the gift runs out, without waiting for the list to be built
        // again.
        txtExpired.Init(UtcTime.Now, shown.timeExpired, () => SetActive(false), "UI_DISAPPEAR_AFTER");
        // The buyer's picture and frame only: drawn for nobody, a tap on it opens no profile.
        avatarComp.RenderUserAvatar(buyer?.avatar ?? 1, true, buyer?.frame ?? 0);
        imgGift.Sprite = SpriteResource.Instance.GetSprite(conf?.icon);
        btnReceive.SetActive(!mine && !received);
        // The grey look follows maxClaimed alone; the click handler checks it again and answers
        // with a text.
        btnReceiveButton.SetImageMaterial(interact: !shown.maxClaimed, SpriteResource.Instance.UIGrayScale);
        imgTick.SetActive(!mine && received);
    }

    /// <summary>What the buyer bought and for how much; a text that is missing counts as nothing.</summary>
    public static string PurchaseText(ConfigGemShopRecord? shop) =>
        string.Format(
            CultureInfo.InvariantCulture,
            Localization.Find("UI_IAP_HAS_BEEN_PURCHASED") ?? "",
            Localization.Find(shop?.displayName ?? "") ?? "",
            shop?.price ?? ""
        );

    void OnClickedReceive()
    {
        // Does nothing while a claim is under way, before LoadUI has set a gift, or without player
        // data.
        if (lockRequest || gift is not { } shown || Player is not { } player)
            return;
        if (shown.maxClaimed)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_OUT_OF_STOCK"));
            return;
        }
        var activity = player.Data.KeyClan.activity;
        // The player's own limit, apart from the gift's shares: at MaxClanGiftReward claims
        // nothing more is sent.
        if (activity.numClaimedGift >= GameFormula.MaxClanGiftReward)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_UNABLE_RECEIVE_MORE_GIFT"));
            return;
        }
        // Read before the request, so that the count announced later does not depend on whether
        // the activity changes in the meantime.
        var claimed = activity.numClaimedGift;
        lockRequest = true;
        ServerAPINetwork.SendRequest(
            new ClaimClanGiftRequest(shown.id),
            (response, _) =>
            {
                // Cleared first, so that a failure in the steps below cannot leave the row locked.
                lockRequest = false;
                PopupReward.Show(response.reward);
                btnReceive.SetActive(false);
                imgTick.SetActive(true);
                // The server's count replaces the local one, as other members may have claimed
                // meanwhile: with 10 shares and a response of 4, the text below shows 6 left.
                shown.numClaimed = response.numClaimed;
                txtGiftRemain.Value = Localization.Format("UI_GIFT_LEFT", (conf?.candidate ?? 0) - shown.numClaimed);
                // PopupClanGift writes this number into its caption: 4 claims before the request
                // are announced as 5.
                MessageBus.Send(MessageType.OnPlayerMeClaimedClanGift, this, claimed + 1);
                // Creates the list if there is none and adds the id only once, so that the next
                // Setup of PopupClanGift draws this gift with a tick and sorts it after those
                // still open.
                if (!(activity.giftReceived ??= []).Contains(shown.id))
                    activity.giftReceived.Add(shown.id);
            },
            (_, error) =>
            {
                lockRequest = false;
                Log.Error($"Claim clan gift error: {error}");
            },
            onTimeOut: () => lockRequest = false
        );
    }
}
