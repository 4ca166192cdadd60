/*
 * Holds what the buttons of the gear info dialog do. Change, enhance, strengthen and reset pass
 * the piece from _param on to another dialog, while remove and purchase send a request themselves
 * under one shared lock. SetupPrice must run before a purchase: it works out the price, the
 * currency and whether the player can pay, and OnClickedPurchaseItem and OnBuyItemSuccess rely on
 * those values. Each purchase goes through Buy, which frees the lock on success and on error
 * alike.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class PopupGearInfo
{
    /// <summary>
    /// Opens over this dialog without closing it; the OnEquippedGearChange message sent after a
    /// successful change closes it. Without a config row the slot falls back to Weapon.
    /// </summary>
    public void OnButtonChangeClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupGearEquip,
            new PopupGearEquip.Param
            {
                curGear = _param.gear,
                curHero = _param.heroOwner,
                GearType = Row?.GearType ?? GearType.Weapon,
            }
        );

    public void OnButtonEnhanceClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupGearEnhance,
            new PopupGearEnhance.Param
            {
                gear = _param.gear,
                heroOwner = _param.heroOwner,
                listMaterial = EnhanceMaterials(GameManager.PlayerMe, _param.gear),
            }
        );

    /// <summary>Tokens by their priority, then the free gear from the least valuable up.</summary>
    public static List<ItemInstance> EnhanceMaterials(ClientDataPlayer player, ItemInstance? gear)
    {
        // A token without a config row counts as priority 0. OrderBy is stable, so tokens of equal
        // priority keep their inventory order.
        List<ItemInstance> tokens =
        [
            .. player
                .Inventory.FindFromItemClass(PFConstants.CLASS_ENHANCE_TOKEN)
                .OrderBy(token =>
                    GameConfigManager.ConfigMiscItem.GetConfigByCatalog(token.ItemId ?? "")?.priority ?? 0
                ),
        ];
        var spares = player.GetFreeGears();
        // Sorting and then reversing gives the opposite of the order in which PopupGearEquip lists
        // its pieces, as both use CompareGear.
        spares.Sort(HeroHelper.CompareGear);
        spares.Reverse();
        // The piece being enhanced is dropped so that it cannot be offered as material for itself.
        // With a null gear there is no id to match, and the spares stay as they are.
        return [.. tokens, .. spares.Where(spare => spare.ItemInstanceId != gear?.ItemInstanceId)];
    }

    public void OpenGearStengthen()
    {
        // Unlike change, enhance and reset, this closes the info dialog before the next one opens.
        // This class does not clear _param on closing, so its values can still be passed on below.
        CloseDialog();
        UIManager.ShowDialog(
            UIDialogName.PopupGearStrengthen,
            new PopupGearStrengthen.Param
            {
                curGear = _param.gear,
                curHero = _param.heroOwner,
                GearType = Row?.GearType ?? GearType.Weapon,
            }
        );
    }

    public void OnResetGearClicked() =>
        UIManager.ShowDialog(
            UIDialogName.PopupGearResetRace,
            new PopupGearResetRace.Param { gearInstance = _param.gear }
        );

    /// <summary>
    /// Works from the config row, so it also serves a piece known only by configGear. Without a row
    /// there is nothing to look up and the tap does nothing. The heroes are loaded before the panel
    /// is shown.
    /// </summary>
    public void OnSuggestHeroClick()
    {
        if (Row is not { } row)
            return;
        suggestedHero.LoadHeroes(row);
        suggestedHero.SceneObject.SetActive(true);
    }

    public void OnButtonRemoveClick()
    {
        // Removing needs both a wearer and a piece; if either is missing the tap is dropped before
        // the lock is taken.
        if (_lockSendReq.IsLocked() || _param is not { heroOwner: { } owner, gear: { } gear })
            return;
        _lockSendReq.Lock();
        RequestRemoveEquipGear(
            owner,
            [gear.ItemInstanceId],
            done =>
            {
                // Freed whether or not the removal succeeded, so after an error the dialog stays
                // open and the player can try again.
                _lockSendReq.Unlock();
                if (done)
                    CloseDialog();
            }
        );
        var (defense, attack, health) = GearStats.Worth(gear, owner);
        MessageBus.Send(MessageType.OnHeroStatsChange, null, new StatsChange(-defense, -attack, -(int)health));
    }

    /// <summary>
    /// Calls done with true on success and false on error, so a caller can free its lock there. On
    /// success the change message goes out before done, and on error the code's name is written to
    /// the debugger.
    /// </summary>
    public static void RequestRemoveEquipGear(ItemInstance hero, List<string> gearIds, Action<bool> done) =>
        ServerAPINetwork.SendRequest(
            new HeroRemoveGearRequest(hero.ItemInstanceId, gearIds),
            (_, _) =>
            {
                MessageBus.Send(MessageType.OnEquippedGearChange);
                done(true);
            },
            (_, code) =>
            {
                Debugger.Write(Debugger.FindConstName<NetAPIErrorCode>(code));
                done(false);
            }
        );

    /// <summary>
    /// Picks the offer by store type and fills the price tag. A dungeon item is priced in gems when
    /// its currency is GEM and in gold otherwise. In a daily deal a gold cost is tried first, so an
    /// item with both costs is sold for gold. The sale is taken off before the comparison, and an
    /// exact amount is enough: a price of 500 with 500 gold passes as 500 &gt;= 500.
    /// </summary>
    void SetupPrice()
    {
        // Cleared first, so that an earlier item's currency does not remain when no offer matches.
        _paidIn = null;
        var player = GameManager.PlayerMe;
        var currency = player.Currency;
        (CurrencyType? Currency, int Price, bool Enough, bool Compact) offer = _param.storeType switch
        {
            StoreType.DUNGEON when _param.dungeonData is { } node => node.currency == PFConstants.GEM
                ? (
                    CurrencyType.GEM,
                    StorePrices.Sale(StoreType.DUNGEON, node.cost, node.saleOff),
                    currency.Gem >= StorePrices.Sale(StoreType.DUNGEON, node.cost, node.saleOff),
                    false
                )
                : (
                    CurrencyType.GOLD,
                    StorePrices.Sale(StoreType.DUNGEON, node.cost, node.saleOff),
                    currency.Gold >= StorePrices.Sale(StoreType.DUNGEON, node.cost, node.saleOff),
                    false
                ),
            StoreType.CLAN when _param.itemData is { } item => (
                CurrencyType.CLAN_COIN,
                StorePrices.Sale(StoreType.CLAN, item.specificCost, item.saleOff),
                currency.ClanCoin >= StorePrices.Sale(StoreType.CLAN, item.specificCost, item.saleOff),
                false
            ),
            StoreType.DAILY_DEAL when _param.itemData is { goldCost: > 0 } item => (
                CurrencyType.GOLD,
                StorePrices.Sale(StoreType.DAILY_DEAL, item.goldCost, item.saleOff),
                currency.Gold >= StorePrices.Sale(StoreType.DAILY_DEAL, item.goldCost, item.saleOff),
                true
            ),
            StoreType.DAILY_DEAL when _param.itemData is { gemCost: > 0 } item => (
                CurrencyType.GEM,
                StorePrices.Sale(StoreType.DAILY_DEAL, item.gemCost, item.saleOff),
                currency.Gem >= StorePrices.Sale(StoreType.DAILY_DEAL, item.gemCost, item.saleOff),
                false
            ),
            _ => (null, 0, false, false),
        };
        // No offer matched the store type and its data. The price panel stays hidden, as
        // SetupButtons left it.
        if (offer.Currency is not { } paidIn)
            return;
        pnlPrice.SetActive(true);
        imgCurrency.Sprite = SpriteResource.Instance.GetIconCurrency(paidIn, noFrame: true);
        (_price, _paidIn) = (offer.Price, paidIn);
        // Only daily deals paid in gold use the shortened number; the other offers print the price
        // in full.
        var text = offer.Compact ? GameUtils.MinimizeValue(offer.Price) : $"{offer.Price}";
        txtPrice.Value = $"<color={(offer.Enough ? Enough : Short)}>{text}</color>";
        // OnClickedPurchaseItem reads this instead of comparing the price with the balance again.
        _param.isValidResource = offer.Enough;
    }

    public void OnClickedPurchaseItem()
    {
        if (_lockSendReq.IsLocked())
            return;
        if (!_param.isValidResource)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        _lockSendReq.Lock();
        SfxManager.Instance.Play2D("SFX_Menu_BtnPurchase_Tap");
        switch (_param.storeType)
        {
            case StoreType.DUNGEON:
                Buy(new DungeonBuyItemRequest(_param.idx), response => response.giftPack);
                break;
            case StoreType.CLAN:
                Buy(new BuyShopClanRequest(_param.idx, _param.isLimited), response => response.giftPack);
                break;
            case StoreType.DAILY_DEAL:
                Buy(new BuyShopDailyDealRequest(_param.idx, _param.isLimited), response => response.giftPack);
                break;
            // No request goes out for other store types, so no callback would free the lock.
            // Without the unlock here, later purchase and remove taps would be ignored.
            default:
                _lockSendReq.Unlock();
                break;
        }
    }

    /// <summary>
    /// Lets the three stores share one path: packOf takes the gift pack out of each response type.
    /// Both callbacks free the lock before doing anything else, so a failure in the later steps
    /// cannot leave the buttons blocked.
    /// </summary>
    void Buy<TResponse>(INetRequest<TResponse> request, Func<TResponse, GiftPack?> packOf)
        where TResponse : INetData, INetResponse =>
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                _lockSendReq.Unlock();
                OnBuyItemSuccess(packOf(response));
            },
            (_, code) =>
            {
                _lockSendReq.Unlock();
                ServerErrorHandler.HandleError(code);
            }
        );

    /// <summary>
    /// A null pack skips only the reward popup; the dialog still closes and the purchase is still
    /// announced and logged.
    /// </summary>
    void OnBuyItemSuccess(GiftPack? pack)
    {
        if (pack is not null)
            PopupReward.Show(pack);
        UIManager.HideDialog(dialogName);
        var message = _param.storeType switch
        {
            StoreType.DUNGEON => "OnPurchasedItemDungeonStoreSuccess",
            StoreType.CLAN => "OnPurchasedItemClanStoreSuccess",
            _ => "OnPurchasedItemDailyDealSuccess",
        };
        // The store's own message carries the index of the bought item, while the general one
        // after it carries no data.
        MessageBus.Send(message, null, _param.idx);
        MessageBus.Send("OnPurchasedItemStoreSuccess");
        GameAnalytic.StoreItemPurchased(
            _param.storeType.ToString().ToLowerInvariant(),
            _param.gear?.ItemId?.ToLowerInvariant(),
            _price
        );
        // Gems and gold spent on gear are followed as the game's other spends are; clan coins are not.
        var code = _paidIn switch
        {
            CurrencyType.GEM => "ge",
            CurrencyType.GOLD => "go",
            _ => null,
        };
        if (code is not null)
            GameAnalytic.SpendVirtualCurrency(_param.gear?.ItemId, _price, code, "buy_item_shop");
    }
}
