/*
 * Fills and opens the reward overlays of the current map. Star rewards are rebuilt each time their
 * list opens, while the pet panel goes through BuildPetPanel, which is also the callback its rows
 * and purchases call to refresh it. The methods that need a map read the record set by Display and
 * stop when it is null.
 */
namespace Ombrelis.Features.PvE;

// The map's star rewards, and the pet event's rearing rewards, rearing pack and bundles.
public sealed partial class PopupHiddenChallenge
{
    public void OnClickedShowRewards()
    {
        if (record is not { } map)
            return;
        popupListReward.SetActive(true);
        var lower = 0;
        var first = true;
        // Each row needs the tier before it, so lower and first are carried from one callback to
        // the next. Tiers 10, 20 and 30 get lower bounds 0, 10 and 20; this depends on the keys
        // being visited in rising order.
        contentListReward.Show(
            map.ListReward.Keys,
            (row, need) =>
            {
                row.SetupStarReward(map, need, lower, first);
                (lower, first) = (need, false);
            }
        );
    }

    public void OnCloseRewards()
    {
        popupListReward.SetActive(false);
        // Claims made in the list may have used up the last open reward, so the dot is worked out
        // again on closing.
        if (record is { } map)
            notiReward.SetActive(PopupHiddenChallengeList.IsRewardNotice(map));
    }

    public void OnClickedEventBundle()
    {
        pnl_reward_bundles.SetActive(true);
        ShowRearingTab(true);
        pnl_rearing.SetActive(false);
        BuildPetPanel();
    }

    /// <summary>
    /// Sets the lists and tabs together. The toggles are set without notifying, so this does not
    /// call back into the tab handlers that call it.
    /// </summary>
    void ShowRearingTab(bool rearing)
    {
        pnl_reward.SetActive(rearing);
        pnl_bundles.SetActive(!rearing);
        tabRearing.SetWithoutNotify(rearing);
        tabBundles.SetWithoutNotify(!rearing);
    }

    void BuildPetPanel()
    {
        if (ConfigEvent.GetEvent(GameEventType.NewPet) is { } evt)
            ExpiredTime.Init(null, UtcTime.ParseOrMin(evt.expiredAt), null, "UI_END_IN");
        if (GameConfigManager.ConfigEventNewPet.GetConfig() is not { } pet || record is not { } map)
            return;
        var cleared = Progress.GetStageMap(map.id);
        pnl_content_reward.Show(
            pet.questList.Keys,
            (row, need) => row.SetupRearingReward(pet, need, cleared, OpenRearingPack, BuildPetPanel)
        );
        pnl_content_bundles.Show(
            pet.bundleList,
            (row, entry, i) => row.SetupBundle(i, entry.Key, entry.Value, cleared, BuildPetPanel)
        );
        GiftPack pack = new();
        foreach (var (id, quantity) in pet.ListedItems())
            pack.AddItem(id, quantity);
        itemPackRearing.giftPack = pack;
        // The pack is stored as a product id and a price split by a semicolon, as in "id;price"; a
        // missing price becomes empty text.
        var product = pet.iappack.Split(';');
        txtBuyRearing.Value = PurchaseManager.GetStringPrice(product[0], product.ElementAtOrDefault(1) ?? "");
        var bought = Player?.Data.KeyEvent.eventNewPet.isBuyRearing == true;
        btn_buy_rearing.SetActive(!bought);
        txt_noti_already_purchase.SetActive(bought);
    }

    void OpenRearingPack() => pnl_rearing.SetActive(true);

    /// <summary>Has the server deliver the rearing pack; the store's recovery of a pending purchase comes here too.</summary>
    public static void SendRequestBuyIAPPack(EventNewPetBuyPackRequest request, Action onDelivered) =>
        PetEventPacks.SendRequestBuyIAPPack(request, onDelivered);

    public void OnClickedBuyRearing()
    {
        // Without a config the id is empty, and PetEventPacks.Buy returns at once for an empty id.
        var product = GameConfigManager.ConfigEventNewPet.GetConfig()?.iappack.Split(';')[0] ?? "";
        PetEventPacks.Buy(product, BuildPetPanel);
    }

    void OnTabRearing(bool on)
    {
        // The tab being left reports false; only the one switched on may change the lists.
        if (on)
            ShowRearingTab(true);
    }

    void OnTabBundles(bool on)
    {
        if (on)
            ShowRearingTab(false);
    }
}
