/*
 * Sells the item of a store slot from within the item dialog. SetupPurchase reads param and fills
 * the price, quantity and hero suggestions, so param must be set first. Purchase refuses a player
 * who can't pay, takes the send lock and picks the request for the store; Buy sends it, then shows
 * the reward, hides the dialog and tells the listeners. The price on the button and the one
 * reported after buying both come from PriceOf, so a change there reaches both.
 */
namespace Ombrelis.Features.Items;

public sealed partial class PopupItemInfo
{
    static readonly Color affordable = Color.Rgb(0xfff2c5);
    static readonly Color tooDear = Color.Rgb(0xf2433f);

    /// <summary>
    /// Filled by SetupPurchase for an enhance stone and read when the help button is clicked.
    /// </summary>
    List<ItemInstance> listHerosEnable = [];

    /// <summary>The slot's item, for a store that sells here; nothing for any other store.</summary>
    internal static string? PurchaseItemId(Param slot) =>
        slot.shopType switch
        {
            StoreType.DUNGEON => slot.dungeonData?.itemId,
            StoreType.DAILY_DEAL
            or StoreType.BARRACK
            or StoreType.TOURNAMENT
            or StoreType.CHALLENGER
            or StoreType.CLAN
            or StoreType.ARENA => slot.itemData?.itemId,
            _ => null,
        };

    /// <summary>
    /// Two ranges, tiers 1 to 2 and 3 to 4, tested by the numeric order of ItemRewardType. A member
    /// placed inside either range would count as a stone too.
    /// </summary>
    bool IsEnhanceStone =>
        param.itemRewardType
            is (>= ItemRewardType.ENHANCE_STONE_T1_K_W and <= ItemRewardType.ENHANCE_STONE_T2_A_R)
                or (>= ItemRewardType.ENHANCE_STONE_T3_K_W and <= ItemRewardType.ENHANCE_STONE_T4_A_R);

    public void OnSuggestHeroClick()
    {
        if (listHerosEnable.Count == 0)
            return;
        // The heroes are loaded before the panel is shown, so it doesn't appear with an earlier
        // list.
        suggestedHero.LoadHeroesByList(listHerosEnable);
        suggestedHero.SetActive(true);
    }

    /// <summary>The price a store writes for the slot; none for a store that sells nothing here.</summary>
    static (int Amount, Sprite? Currency)? PriceOf(Param slot) =>
        slot switch
        {
            { shopType: StoreType.DUNGEON, dungeonData: { } ware } => (
                StorePrices.Sale(StoreType.DUNGEON, ware.cost, ware.saleOff),
                Sprites.GetIconCurrency(ware.currency == "GE" ? CurrencyType.GEM : CurrencyType.GOLD)
            ),
            { shopType: StoreType.DAILY_DEAL, itemData: { } ware } => DailyDealPrice(ware),
            { shopType: StoreType.CHALLENGER or StoreType.CLAN, itemData: { } ware } => (
                StorePrices.Sale(slot.shopType, ware.specificCost, ware.saleOff),
                Sprites.GetIconByStoreType(slot.shopType)
            ),
            { shopType: StoreType.BARRACK or StoreType.TOURNAMENT or StoreType.ARENA, itemData: { } ware } => (
                ware.specificCost,
                Sprites.GetIconByStoreType(slot.shopType)
            ),
            _ => null,
        };

    /// <summary>
    /// Gold first, then gems, then hero essence: the currency the server takes, at the price it charges, as the
    /// store's cell shows it.
    /// </summary>
    internal static (int, Sprite?) DailyDealPrice(PFStoreItemData ware)
    {
        // The first cost of at least 1 wins. A ware with gold 0 and gems 50 costs 50 gems; with
        // gold 100 and gems 50 it costs 100 gold and the gems are ignored. With neither,
        // specificCost is used without a check, even when it is 0.
        var (picture, price) =
            ware.goldCost >= 1 ? ("icon_gold", ware.goldCost)
            : ware.gemCost >= 1 ? ("icon_gem", ware.gemCost)
            : ("ico_hero_essence", ware.specificCost);
        return (StorePrices.Sale(StoreType.DAILY_DEAL, price, ware.saleOff), Sprites.GetSpriteAtlasMenu(picture));
    }

    void SetupPurchase()
    {
        // Only a stone asks for heroes; any other ware leaves the last suggestion as it stood.
        if (IsEnhanceStone && param.itemData is { } stone)
        {
            // Without a player the list is empty, which hides both the button and its red dot
            // below.
            listHerosEnable = ServerAPINetwork.GetPlayerMe() is { } player
                ? GameUtils.FindSuggestionHeroesWithEnhanceStone(player, stone.itemId)
                : [];
            helpButton.SetActive(listHerosEnable.Count > 0);
            imgNotifySuggestionHeroes.SetActive(listHerosEnable.Count > 0);
        }
        // A purchase's button shows only the price.
        txtButton.Value = "";

        // Stays 0 when PriceOf finds no price, and the view is then reported with that 0.
        var amount = 0;
        // An unknown store leaves the price as it stood.
        if (PriceOf(param) is { } price)
        {
            (amount, imgPrice.Sprite) = price;
            // MinimizePrice changes just the text of a daily deal; amount keeps the full number
            // for the report below. Other stores show the plain digits.
            txtPrice.Value = param.shopType == StoreType.DAILY_DEAL ? GameUtils.MinimizePrice(amount) : $"{amount}";
        }
        // The colour follows the same flag that Purchase checks, so a price in the tooDear colour
        // is one whose purchase is refused. The caller works the flag out; it isn't compared with
        // the price here.
        txtPrice.Color = param.isValidResource ? affordable : tooDear;
        // A quantity of 0 or 1 shows nothing; from 2 on it is written out.
        txtQuantity.Value = param.shop_quantity >= 2 ? Quantity(param.shop_quantity) : "";
        GameAnalytic.StoreItemViewed(Lower(param.shopType), Lower(param.itemConsumableType), amount);
    }

    void Purchase()
    {
        // Tested before the lock is taken, so a refusal doesn't block a later attempt.
        if (!param.isValidResource)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        if (lockSendReq.IsLocked())
            return;
        // Locked before the request goes out, so a second tap can't buy the slot twice while the
        // first is under way.
        lockSendReq.Lock();
        SfxManager.Instance.Play2D("SFX_Menu_BtnPurchase_Tap");

        // The slot index goes into every request below, but isLimited matters to the daily deal
        // and clan stores alone.
        var (idx, isLimited) = (param.idx, param.isLimited);
        switch (param.shopType)
        {
            case StoreType.DAILY_DEAL:
                Buy(
                    new BuyShopDailyDealRequest(idx, isLimited),
                    r => r.giftPack,
                    MessageType.OnPurchasedItemDailyDealSuccess
                );
                break;
            case StoreType.BARRACK:
                Buy(new BuyShopBarrackRequest(idx), r => r.giftPack, MessageType.OnPurchasedItemBarrackSuccess);
                break;
            case StoreType.TOURNAMENT:
                Buy(new BuyShopTournamentRequest(idx), r => r.giftPack, MessageType.OnPurchasedItemTournamentSuccess);
                break;
            case StoreType.CHALLENGER:
                Buy(new BuyShopChallengerRequest(idx), r => r.giftPack, MessageType.OnPurchasedItemChallengerSuccess);
                break;
            case StoreType.CLAN:
                Buy(
                    new BuyShopClanRequest(idx, isLimited),
                    r => r.giftPack,
                    MessageType.OnPurchasedItemClanStoreSuccess
                );
                break;
            case StoreType.DUNGEON:
                Buy(new DungeonBuyItemRequest(idx), r => r.giftPack, MessageType.OnPurchasedItemDungeonStoreSuccess);
                break;
            case StoreType.ARENA:
                Buy(new BuyShopArenaRequest(idx), r => r.giftPack, MessageType.OnPurchasedItemClanStoreSuccess);
                break;
        }
    }

    /// <summary>
    /// The response types differ from store to store, so giftOf tells how to get the pack out of
    /// each. Param is a struct, so the slot kept for the callback is a copy that a later change of
    /// the field doesn't touch.
    /// </summary>
    void Buy<TResponse>(INetRequest<TResponse> request, Func<TResponse, GiftPack?> giftOf, string storeMessage)
        where TResponse : INetData, INetResponse
    {
        // The dialog may show something else by the time the answer comes.
        var (slot, itemName) = (param, ItemId.ToLowerInvariant());
        Send(
            request,
            response =>
            {
                PopupReward.Show(giftOf(response));
                UIManager.HideDialog(dialogName);
                // The store's own message carries the slot index, so a listener can tell which
                // slot was bought. The general one after it is the same for all stores and carries
                // no slot.
                MessageBus.Send(storeMessage, this, slot.idx);
                MessageBus.Send(MessageType.OnPurchasedItemStoreSuccess);
                // The price is worked out again from the kept slot, not from the dialog's current
                // param; no price is reported as 0.
                GameAnalytic.StoreItemPurchased(Lower(slot.shopType), itemName, PriceOf(slot)?.Amount ?? 0);
            }
        );
    }
}
