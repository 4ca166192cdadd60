/*
 * Drives the using side of the item dialog: choosing how many to spend, previewing the gain and
 * sending the request. SetupUse runs while the dialog is being set up and ends in SelectAmount,
 * which the step buttons call again. OnClickedAction leads to Use, which sends amountUse through
 * the shared Send, and OnUsed handles the answer. The amount, the stock and the preview are worked
 * out from param.
 */
namespace Ombrelis.Features.Items;

public sealed partial class PopupItemInfo
{
    const int MostUsable = 99_999;

    /// <summary>
    /// Kept between 1 and Stock by SelectAmount, or at 0 when Stock is 0. The preview, the hero
    /// slot check and the request read it.
    /// </summary>
    int amountUse;

    ItemConsumableType Consumable => param.itemConsumableType;
    /// <summary>
    /// Worked out anew on reading, so it follows the clamp that SetupUse writes into
    /// param.amountOwned.
    /// </summary>
    int Stock => Consumable.UsesIn(param.amountOwned);

    public void OnClickedSelectAmount(int step) => SelectAmount(amountUse + step);

    void SetupUse()
    {
        // The clamped count is written back, so the quantity text, Stock and the later analytics
        // agree: 0 becomes 1, and 150,000 becomes 99,999.
        param.amountOwned = Math.Clamp(param.amountOwned, 1, MostUsable);
        txtQuantity.Value = Quantity(param.amountOwned);
        txtButton.Term = Consumable.IsCombined ? "UI_COMBINE" : "UI_USE";
        mainBtn.Interactable = Stock > 0;
        decor_select.SetActive(!Consumable.IsChoice);
        amount_select.SetActive(!Consumable.IsChoice);
        amount_holder.SetActive(Consumable.HasGain);
        amountGO.SetActive(!Consumable.IsLargeIdleChest);
        groupAmountAfkChest.SetActive(Consumable.IsLargeIdleChest);
        // Starts at the most that can be used. It must follow the clamp above, because Stock is
        // derived from the owned count.
        SelectAmount(Stock);
    }

    void SelectAmount(int wanted)
    {
        // The stock is applied last, so it wins over the minimum of 1. With a stock of 5, stepping
        // up from 5 stays at 5 and stepping down from 1 stays at 1; with a stock of 0 the result
        // is 0.
        amountUse = Math.Min(Math.Max(wanted, 1), Stock);
        txtAmountSelect.Value = $"<color=#fff394>{amountUse}</color>/{Stock}";
        if (Consumable.IsLargeIdleChest)
        {
            ShowGain(txtGainGold, imgGold, CurrencyType.GOLD);
            ShowGain(txtGainHeroExp, imgHeroExp, CurrencyType.HERO_EXP);
            ShowGain(txtGainHeroEss, imgHeroEss, CurrencyType.HERO_ESSENCE);
        }
        else
        {
            // ShowGain puts in the bare icon, and the branches below may replace it, so it has to
            // run first.
            ShowGain(txtGain, imgCurrencyToUse, Consumable.Currency);
            // Hero experience and essence show their bare icons, a hero's shards the little hero, and every other
            // chest its currency's framed one.
            if (Consumable == ItemConsumableType.HERO_SHARD)
                imgCurrencyToUse.Sprite = Sprites.GetSpriteAtlasMenu("icon_hero_mini");
            else if (Consumable.Currency is not (CurrencyType.HERO_EXP or CurrencyType.HERO_ESSENCE))
                imgCurrencyToUse.Sprite = Sprites.GetIconCurrency(Consumable.Currency, noFrame: false);
        }
    }

    void ShowGain(Text amount, Image icon, CurrencyType currency)
    {
        var stage = GameManager.GetCurrentStageId();
        amount.Value = GameUtils.MinimizeValue(Consumable.GainOf(currency, stage) * amountUse, showNumberOne: false);
        icon.Sprite = Sprites.GetIconCurrency(currency, noFrame: true);
    }

    void Use(ClientDataPlayer player)
    {
        SfxManager.Instance.Play2D("SFX_Menu_BtnCollect_Tap");
        if (Consumable.IsHeroChoiceCard)
        {
            // The card's distance from the rare card is added to Rare: the rare card gives 0 and
            // so Rare, the next enum value gives the rarity after it. Both enums must keep the
            // same order without gaps.
            var rarity = ItemRarity.Rare + (Consumable - ItemConsumableType.HERO_CHOICE_RARE_CARD);
            UIManager.ShowDialog(UIDialogName.PopupChoiceCard, new PopupChoiceCard.Param { rarity = rarity });
            UIManager.HideDialog(dialogName);
            return;
        }
        // A tap while an earlier request is still waiting for its answer is dropped.
        if (lockSendReq.IsLocked())
            return;
        lockSendReq.Lock();
        if (Consumable.SummonsHeroes && !CheckCanSummon(player))
            return;

        // Both values are fixed before sending, since the answer comes later and param is replaced
        // whenever the dialog is shown.
        var (request, owned) = (
            new UseItemConsumableRequest(Consumable, amountUse, param.idxRace, ItemId),
            param.amountOwned
        );
        Send(request, response => OnUsed(request, owned, response.giftPack));
    }

    /// <summary>Tells the player what stands in the way, if anything does.</summary>
    bool CheckCanSummon(ClientDataPlayer player)
    {
        if (!ConfigFeatureUnlock.IsUnlocked(GameFeature.SummonPortal, player.Statistic.Stage, curVip: 0))
        {
            UIManager.ShowMessage(
                GameConfigManager.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.SummonPortal)) is { } row
                    ? Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", GameUtils.GetStageName(row.stage))
                    : "Complete Chapter 1 to unlock"
            );
            return false;
        }
        // Counts one new hero for each use. With 100 slots and 97 heroes, 3 uses pass and 4 open
        // the notice.
        if (player.Data.KeyShop.shopHeroSlot.currentHeroSlot >= player.Inventory.CountHero() + amountUse)
            return true;
        UIManager.ShowDialog(UIDialogName.PopupNoticeBuyHeroSlot);
        return false;
    }

    /// <summary>
    /// Runs after Send has released the lock. The dialog closes even for an empty gift, but then no
    /// reward, message or analytics follows.
    /// </summary>
    void OnUsed(UseItemConsumableRequest request, int owned, GiftPack? gift)
    {
        UIManager.HideDialog(dialogName);
        if (gift is null || gift.IsEmpty())
            return;
        PopupReward.Show(gift);
        MessageBus.Send(MessageType.OnUsedItemConsumable);
        GameAnalytic.ResourceChange(Lower(request.itemType), owned - request.quantity, owned);
        GameAnalytic.EarnVirtualCurrency(
            gift.PrimitiveInts,
            "use_item_consumable",
            GameManager.PlayerMe?.Statistic.Stage ?? 0
        );
        // A missing item list makes the count null, which fails the pattern just as 0 does.
        if (gift.Items?.Count(id => id.Contains(ItemIds.Hero)) is > 0 and var heroes)
        {
            GameAnalytic.SummonCount(heroes);
            MessageBus.Send(MessageType.OnUpdateInventory);
        }
    }
}
