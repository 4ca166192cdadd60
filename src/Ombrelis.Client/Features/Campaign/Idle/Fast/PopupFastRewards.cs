/*
 * Shows how many fast claims are left today and what the next one costs, and sends the claim. The
 * player's CurrentIndex drives it all: it counts the uses taken and also picks the price row for
 * the next one. Refresh derives the display from it, and OnClaimButtonClick checks again before
 * locking and sending. The lock made in Init is held until the server answers, and Shown releases
 * it on each opening.
 */
using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>Takes a block of idle rewards at once, a few times a day, each use at the price the table gives it.</summary>
public sealed partial class PopupFastRewards : UIDialog
{
    const string PreventedLine = "Sending multiple request is prevented";

    // A second tap while the claim is under way is an ordinary tap.
    static PopupFastRewards() => Log.AllowOnOrdinaryPaths(PreventedLine);

    const int DefaultMinutes = 120;

    PreventSendMultiRequests preventer = null!;
    int _remainUse;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    /// <summary>
    /// A missing player or record reads as a fresh FastReward, so callers need no null check.
    /// </summary>
    static FastReward model => Player?.Data.KeyReward.FastReward ?? new();

    public override void Init()
    {
        base.Init();
        preventer = new();
    }

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        preventer.Unlock();
        Refresh();
    }

    public void Refresh()
    {
        // A VIP level that allows 3 uses with CurrentIndex 1 leaves 2; the floor of zero covers an
        // index beyond the allowance.
        _remainUse = Math.Max(0, FindTotalUseToDay(Player?.Statistic.VipLevel ?? 0) - model.CurrentIndex);
        txt_remainingUses.Value = Localization.Format("UI_FAST_REWARD_USE_REMAINING", _remainUse);
        Cooldown.Init(UtcTime.Now, UtcTime.Tomorrow, pLocalizeId: "UI_FAST_REWARD_REFRESH_IN");
        var offer = GameConfigManager.ConfigFastReward.GetConfigById(model.CurrentIndex);
        // A price below 1 means free. With no uses left or no price row, both flags are false and
        // the button reads as on cooldown.
        var priced = offer is not null && _remainUse > 0 && offer.gemPrice >= 1;
        var free = offer is not null && _remainUse > 0 && offer.gemPrice < 1;
        TextPrice.SceneObject.SetActive(priced);
        ImageHE.SetActive(priced);
        TextClaimCoolDown.SceneObject.SetActive(!priced);
        if (priced)
            TextPrice.Value = offer!.gemPrice.ToString("N0", CultureInfo.InvariantCulture);
        else
            TextClaimCoolDown.Value = Localization.Get(free ? "UI_CLAIM" : "UI_ON_COOLDOWN");
        txtForwardMinutes.Value = Localization.Format("UI_MINUTES", offer?.consumeMinutes ?? DefaultMinutes);
        if (Player is { } player)
            GameUtils.CheckActiveAds(player, AdsPlacement.Fast_Reward, btnFree, iconAds);
        else
        {
            btnFree.SetActive(false);
            iconAds.SetActive(false);
        }
    }

    /// <summary>
    /// A level without a VIP row allows no uses.
    /// </summary>
    public static int FindTotalUseToDay(int vipLevel) =>
        GameConfigManager.ConfigVip.GetConfigRecordByLevel(vipLevel)?.fastRewardCount ?? 0;

    public static MyCurrency PullMyCurrency() => Player?.Currency ?? new();

    public void OnClaimButtonClick()
    {
        // Checked first, so that a second tap cannot send the same index and price again while a
        // claim is pending.
        if (preventer.IsLocked())
        {
            Log.Error(PreventedLine);
            return;
        }
        // Refresh changes the button's wording but does not disable it, so a tap can arrive with
        // nothing left.
        if (_remainUse < 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_ON_COOLDOWN"));
            return;
        }
        // With uses left but no price row the use cannot be priced, so it is treated as spent.
        if (GameConfigManager.ConfigFastReward.GetConfigById(model.CurrentIndex) is not { } offer)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_ON_COOLDOWN"));
            return;
        }
        if (!PullMyCurrency().RequireGem(offer.gemPrice))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_ENOUGH_GEM"));
            return;
        }
        SfxManager.Instance.Play2D("SFX_Menu_BtnCollect_Tap");
        preventer.Lock();
        // The callback ignores its arguments, because the lock must be released after failure as
        // well as success.
        RequestClaimFastReward(
            model.CurrentIndex,
            offer.gemPrice,
            (_, _) =>
            {
                preventer.Unlock();
                Refresh();
            }
        );
    }

    public void RequestClaimFastReward(int dailyIndex, int gemCost, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new ClaimFastRewardRequest(dailyIndex, gemCost),
            (response, player) =>
            {
                // The callback comes first, so the lock is released and the display updated before
                // the reward popup opens.
                callback(true, player);
                Refresh();
                PopupReward.Show(response.reward);
                MessageBus.Send(MessageType.OnClaimFastReward);
                // Free uses spend nothing and are not reported as spending.
                if (gemCost > 0)
                    GameAnalytic.SpendVirtualCurrency("fast_reward", gemCost, "ge", "fast_reward");
            },
            (_, _) =>
            {
                // Unlocks and refreshes through the callback, then closes the dialog without a
                // reward.
                callback(false, null);
                CloseDialog();
            }
        );

    public void OnClickedFreeAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Fast_Reward,
            (success, response) =>
            {
                if (!success || response is null)
                    return;
                // Only the popup waits half a second; the refresh below runs at once. A failed or
                // empty answer changes nothing.
                After(0.5f, () => PopupReward.Show(response.giftPack));
                Refresh();
            }
        );

    public void CloseClick() => CloseDialog();
}
