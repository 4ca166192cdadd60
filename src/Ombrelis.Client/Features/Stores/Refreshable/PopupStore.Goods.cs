/*
 * Fills the store page from the player's data. LoadStore redraws it in one pass: the two list
 * getters turn the shop block's slots into PFStoreItemData, which become rows, and helpers then
 * set the clock, the hint and the coin panel. Ordinary goods are marked as bought by a bit mask in
 * Statistic, limited ones by counters on the good itself. The helpers read the store from
 * GetStoreTypeActive and not from LoadStore's argument, so a caller must pass the active store.
 */
using System.Globalization;

namespace Ombrelis.Features.Stores;

public sealed partial class PopupStore
{
    /// <summary>Draws the store anew: its rows of goods, its clocks, its coin and its hint.</summary>
    public void LoadStore(StoreType store)
    {
        // Each redraw closes the refresh dialog; a paid refresh relies on this, since
        // OnClickedConfirmRefresh does not hide it.
        pnlRefresh.SetActive(false);
        txtFreeRefreshLeft.Value = "";
        if (Player?.Data.KeyEvent.eventDailyFreeReset is { isActive: true } freeReset)
        {
            // A store without a free-reset key counts as 0 left, which keeps the line blank. With
            // 2 left of 3 a day it reads "Free: 2/3".
            var left = StorePrices.FreeKeyOf(GetStoreTypeActive()) is { } key ? freeReset.GetResetActiveStore(key) : 0;
            if (left >= 1)
                txtFreeRefreshLeft.Value = string.Format(
                    CultureInfo.InvariantCulture,
                    "Free: {0}/{1}",
                    left,
                    freeReset.activeDaily
                );
        }
        // Set before the check for empty goods, so that an empty store still shows when it
        // restocks.
        SetTimeRefresh();

        var goods = GetListItemDataByStore(store);
        if (goods.Count == 0)
        {
            content.Clear();
            return;
        }
        var limited = GetListItemLimitedByStore(store);
        var hasLimited = limited is { Count: > 0 };
        content.Clear();
        if (hasLimited)
        {
            var row = content.Add();
            row.SetBackground(limited: true);
            // Limited goods all go into one row, hence the count as last argument. Their bought
            // state comes from the good's own counters, because the mask's bits number the slots
            // of the ordinary list.
            row.Fill(
                store,
                limited!,
                0,
                (_, good) => good.purchasedLimited || good.numPurchasedLimited >= good.numLimited,
                limited!.Count
            );
        }
        pnlLimitedRefresh.SetActive(hasLimited);
        txtLimitedRefreshIn.Init(UtcTime.Now, UtcTime.Tomorrow, null, "UI_LIMITED_REFRESH_IN");
        // Steps by a row's worth of cells: with four cells, ten goods give rows starting at 0, 4
        // and 8.
        for (var first = 0; first < goods.Count; first += UIStoreRow.Cells)
        {
            var row = content.Add();
            row.SetBackground(limited: false);
            row.Fill(store, goods, first, (index, _) => CheckPurchaseItem(store, index));
        }
        ShowHintStage();
        ShowPnlCoin();
        // The flags are compared with false, so a missing player gives null and hides the caption.
        // ShowsAds applies to both stores because of the brackets.
        txtFreeRefreshAds.SetActive(
            (
                store == StoreType.DAILY_DEAL && Player?.Data.KeyReward.AdsReward.refreshedDailyStore == false
                || store == StoreType.CLAN && Player?.Data.KeyReward.AdsReward.refreshedClanStore == false
            ) && DVFirebaseAPI.ShowsAds
        );
    }

    /// <summary>
    /// Builds new goods from the slots at each call. ConvertAll keeps the slot order, which must
    /// stay so, as CheckPurchaseItem finds a good's bit by its index. A missing player, a null list
    /// or an unlisted store gives an empty list.
    /// </summary>
    public List<PFStoreItemData> GetListItemDataByStore(StoreType store)
    {
        if (Player is not { } player)
            return [];
        var shop = player.Data.KeyShop;
        return store switch
        {
            StoreType.DAILY_DEAL => (shop.dailyDeal.l ?? []).ConvertAll(Deal),
            StoreType.BARRACK => (shop.barrack.l ?? []).ConvertAll(slot =>
                Plain(slot.itemId, slot.quantity, slot.heroCoinRequired)
            ),
            StoreType.TOURNAMENT => (shop.tournament.data ?? []).ConvertAll(slot =>
                Plain(slot.itemId, slot.quantity, slot.gladiatorCoinRequired)
            ),
            StoreType.CHALLENGER => (shop.challenger.data ?? []).ConvertAll(slot =>
            {
                // Plain sets no discount, so the challenger's is added here.
                var good = Plain(slot.itemId, slot.quantity, slot.challengerCoinRequired);
                good.saleOff = slot.saleOff;
                return good;
            }),
            StoreType.CLAN => (shop.clan.data ?? []).ConvertAll(slot => Clan(slot, withLimits: false)),
            StoreType.ARENA => (shop.arena.data ?? []).ConvertAll(slot =>
                Plain(slot.itemId, slot.quantity, slot.arenaCoinRequired)
            ),
            _ => [],
        };
    }

    /// <summary>
    /// Only the daily deal and the clan store have limited goods; the others give null.
    /// </summary>
    public List<PFStoreItemData>? GetListItemLimitedByStore(StoreType store)
    {
        var shop = Player?.Data.KeyShop;
        List<PFStoreItemData>? limited = store switch
        {
            StoreType.DAILY_DEAL => shop?.dailyDeal.listLimited?.ConvertAll(slot =>
            {
                var good = Deal(slot);
                (good.numLimited, good.numPurchasedLimited, good.purchasedLimited) = (
                    slot.numLimited,
                    slot.numPurchasedLimited,
                    slot.purchasedLimited
                );
                return good;
            }),
            StoreType.CLAN => shop?.clan.listLimited?.ConvertAll(slot => Clan(slot, withLimits: true)),
            _ => null,
        };
        // An empty list is turned into null, so a result that is not null holds at least one good.
        return limited is { Count: > 0 } ? limited : null;
    }

    static PFStoreItemData Deal(PFShopDailyDealData slot) =>
        new()
        {
            itemId = slot.itemId,
            gemCost = slot.gemCost,
            goldCost = slot.goldCost,
            quantity = slot.quantity,
            saleOff = slot.saleOff,
            GuaranteeRaceBonus = slot.GuaranteeRaceBonus,
        };

    /// <summary>
    /// The limit counters are copied only for the limited list; ordinary clan goods leave them
    /// unset and are judged by the mask.
    /// </summary>
    static PFStoreItemData Clan(PFShopClanData slot, bool withLimits)
    {
        var good = Plain(slot.itemId, slot.quantity, slot.clanCoinRequired);
        (good.gearRaceBonus, good.saleOff) = (slot.gearRaceBonus, slot.saleOff);
        if (withLimits)
            (good.numLimited, good.numPurchasedLimited, good.purchasedLimited) = (
                slot.numLimited,
                slot.numPurchasedLimited,
                slot.purchasedLimited
            );
        return good;
    }

    /// <summary>
    /// The price goes into specificCost whatever the coin; the caller chooses which coin field of
    /// the slot to pass.
    /// </summary>
    static PFStoreItemData Plain(string itemId, int quantity, int coins) =>
        new()
        {
            itemId = itemId,
            quantity = quantity,
            specificCost = coins,
        };

    /// <summary>Bit (index mod 32) of the store's mask of slots bought since its last restock.</summary>
    public bool CheckPurchaseItem(StoreType store, int index)
    {
        // Without player data each slot counts as bought.
        if (Player is not { } player)
            return true;
        var statistic = player.Statistic;
        var mask = store switch
        {
            StoreType.DAILY_DEAL => statistic.DailyDeal,
            StoreType.BARRACK => statistic.Barrack,
            StoreType.CLAN => statistic.ClanStore,
            StoreType.CHALLENGER => statistic.ChallengerStore,
            StoreType.TOURNAMENT => statistic.TournamentStore,
            StoreType.ARENA => statistic.ArenaStore,
            _ => 0,
        };
        // A mask of 5 (binary 101) marks slots 0 and 2 as bought and slot 1 as not. Index 32 wraps
        // to bit 0. The test is against zero, not for a positive value, because bit 31 makes an
        // int negative.
        return (mask & (1 << (index & 31))) != 0;
    }

    /// <summary>
    /// The coin stores restock at the time held in their shop block. The daily deal, and any store
    /// while the player is missing, count down to UtcTime.Tomorrow.
    /// </summary>
    public void SetTimeRefresh()
    {
        var shop = Player?.Data.KeyShop;
        var target = GetStoreTypeActive() switch
        {
            StoreType.BARRACK when shop is not null => shop.barrack.timeNextRefresh,
            StoreType.CLAN when shop is not null => shop.clan.timeNextRefresh,
            StoreType.CHALLENGER when shop is not null => shop.challenger.timeNextRefresh,
            StoreType.TOURNAMENT when shop is not null => shop.tournament.timeNextRefresh,
            StoreType.ARENA when shop is not null => shop.arena.timeNextRefresh,
            _ => UtcTime.Tomorrow,
        };
        txtRefreshIn.Init(UtcTime.Now, target, null, "UI_REFRESH_IN");
    }

    /// <summary>
    /// Shows at most one coin panel; the daily deal shows none, as its goods cost gems or gold.
    /// </summary>
    public void ShowPnlCoin()
    {
        var store = GetStoreTypeActive();
        pnlHeroCoin.SetActive(store == StoreType.BARRACK);
        pnlGladiatorCoin.SetActive(store == StoreType.TOURNAMENT);
        pnlChallengerCoin.SetActive(store == StoreType.CHALLENGER);
        pnlClanCoin.SetActive(store == StoreType.CLAN);
        pnlArenaCoin.SetActive(store == StoreType.ARENA);
    }

    /// <summary>For the daily deal and the clan store, the stage at which better goods come in; otherwise the general hint.</summary>
    public void ShowHintStage()
    {
        var store = GetStoreTypeActive();
        var stage = Player?.Statistic.Stage ?? 0;
        int? next = store switch
        {
            StoreType.CLAN when GameConfigManager.configClanStore.Records.Count > 0 => GameConfigManager
                .configClanStore.GetConfigByNextCurrentStage(stage)
                .stage,
            StoreType.DAILY_DEAL when GameConfigManager.configDailyDeal.Records.Count > 0 => GameConfigManager
                .configDailyDeal.GetConfigByNextCurrentStage(stage)
                .stage,
            _ => null,
        };
        // Falls back to the general hint when there is no config for the store or when the stage
        // found lies behind the player's. A stage equal to the player's is still shown.
        if (next is not { } nextStage || nextStage < stage)
        {
            ShowMessageNotiItems();
            return;
        }
        notify_message.SetActive(false);
        var words = Localization.Get("UI_STORE_MESSAGE_ITEM");
        // The last two digits follow the dash: 1205 becomes "12-05" and 305 becomes "3-05".
        var at = string.Format(CultureInfo.InvariantCulture, "{0:##-##}", nextStage);
        // A translation without a "{0}" placeholder gets the stage appended after a space.
        txt_message.Value = words.Contains("{0}") ? words.Replace("{0}", at) : $"{words} {at}";
    }

    /// <summary>
    /// Shows the goods bag beside the general text; ShowHintStage hides it again.
    /// </summary>
    public void ShowMessageNotiItems()
    {
        notify_message.SetActive(true);
        txt_message.Value = "        " + Localization.Get("UI_STORE_MESSAGE");
    }

    /// <summary>
    /// Alternates the two hints. The flag starts true, so the first tap replaces the stage hint
    /// drawn by LoadStore with the general one.
    /// </summary>
    public void OnClickedCharacterShop()
    {
        if (isShowHintMessage)
            ShowMessageNotiItems();
        else
            ShowHintStage();
        isShowHintMessage = !isShowHintMessage;
    }
}
