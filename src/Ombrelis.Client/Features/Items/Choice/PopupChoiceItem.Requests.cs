/*
 * Sends the chest dialog's requests, for opening chests and for buying them, and handles the
 * answers. The use button and the single cells both go through OpenChest. A purchase passes the
 * price check, takes the lock and goes through Buy, whose two callbacks release the lock. Success
 * shows the reward and tells the rest of the game over the message bus; failure goes to
 * ServerErrorHandler.
 */
namespace Ombrelis.Features.Items;

public sealed partial class PopupChoiceItem
{
    static readonly Color affordable = Color.White;
    static readonly Color tooDear = Color.Rgb(0xff0000);

    /// <summary>Opens as many chests as the player spread over the races or cakes.</summary>
    public void OnClickedUse()
    {
        if (AmountChoice < 1)
            return;
        // Stepping a race back down leaves an entry of 0, which must not go into the request.
        CleanItemChoices();
        OpenChest(new UseItemChoiceChestRequest(ChestId, "", new(itemChoices)));
    }

    /// <summary>Opens one chest for one of its entries. The cells call it.</summary>
    internal void OpenChest(UseItemChoiceChestRequest request, Action? afterwards = null) =>
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                UIManager.HideDialog(dialogName);
                // Carries the whole key, such as "ITEM_SIGIL-4", where the use button's request
                // names only the chest, "ITEM_SIGIL".
                MessageBus.Send(MessageType.OnUseItemChoiceChestSuccess, this, param.itemId);
                afterwards?.Invoke();
            },
            ServerErrorHandler.HandleError
        );

    public void SetupButtonPurchase()
    {
        // These are the stores that OnClickedPurchase has a case for, so a new store must be added
        // in both places.
        var sold =
            param.storeType
            is StoreType.DAILY_DEAL
                or StoreType.TOURNAMENT
                or StoreType.CHALLENGER
                or StoreType.DUNGEON
                or StoreType.ARENA;
        btnPurchase.SetActive(sold);
        if (!sold)
            return;
        imgCurrency.Sprite = Sprites.GetIconCurrency(param.currencyType);
        txtPrice.Value = $"{param.price}";
        // Red only when CanPay is plainly false; null, where the server decides, keeps the normal
        // colour.
        txtPrice.Color = CanPay() != false ? affordable : tooDear;
    }

    public void OnClickedPurchase()
    {
        // Hero essence is left for the store to refuse, as the other stores' prices are.
        if (param.currencyType != CurrencyType.HERO_ESSENCE && CanPay() == false)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        // Drops further clicks while a purchase is still waiting for its answer.
        if (_lockSendReq.IsLocked())
            return;
        // Released in Buy's callbacks, so each case below has to send its request through Buy.
        _lockSendReq.Lock();
        GameAnalytic.StoreItemPurchased(param.storeType.ToString().ToLowerInvariant(), EmblemChest, param.price);
        var index = param.idxItemInStore;
        switch (param.storeType)
        {
            case StoreType.DAILY_DEAL:
                Buy(
                    new BuyShopDailyDealRequest(index, param.isLimited),
                    r => r.giftPack,
                    MessageType.OnPurchasedItemDailyDealSuccess
                );
                break;
            case StoreType.TOURNAMENT:
                Buy(new BuyShopTournamentRequest(index), r => r.giftPack, MessageType.OnPurchasedItemTournamentSuccess);
                break;
            case StoreType.CHALLENGER:
                Buy(new BuyShopChallengerRequest(index), r => r.giftPack, MessageType.OnPurchasedItemChallengerSuccess);
                break;
            case StoreType.DUNGEON:
                // The dungeon store sends only its own message and not the one common to the
                // stores.
                Buy(
                    new DungeonBuyItemRequest(index),
                    r => r.giftPack,
                    MessageType.OnPurchasedItemDungeonStoreSuccess,
                    everyStore: false
                );
                break;
            case StoreType.ARENA:
                // The arena has no message of its own, so only the common one is sent.
                Buy(new BuyShopArenaRequest(index), r => r.giftPack, null);
                break;
        }
    }

    /// <summary>Whether the player can pay, where it is checked before asking; null where the server decides.</summary>
    bool? CanPay()
    {
        // With no player loaded there is no balance to compare, so the answer is left open.
        if (Player is not { } player)
            return null;
        var price = param.price;
        // A balance equal to the price is enough for the two coins compared here: 50 coins pay a
        // price of 50, and 49 don't. Currencies not listed give null and are sent to the server
        // unchecked.
        return param.currencyType switch
        {
            CurrencyType.GEM => player.Currency.RequireGem(price),
            CurrencyType.HERO_ESSENCE => player.Currency.RequireHeroEssence(price),
            CurrencyType.ARENA_COIN => player.Currency.RequireArenaCoin(price),
            CurrencyType.GLADIATOR_COIN => player.Currency.GladiatorCoin >= price,
            CurrencyType.CHALLENGER_COIN => player.Currency.ChallengerCoin >= price,
            _ => null,
        };
    }

    void Buy<TResponse>(
        INetRequest<TResponse> request,
        Func<TResponse, GiftPack?> gift,
        string? storeMessage,
        bool everyStore = true
    )
        where TResponse : INetData, INetResponse =>
        ServerAPINetwork.SendRequest(
            request,
            (response, _) =>
            {
                // Unlocked before anything else, so that a failure in the steps below can't leave
                // purchases blocked.
                _lockSendReq.Unlock();
                PopupReward.Show(gift(response));
                if (storeMessage is not null)
                    MessageBus.Send(storeMessage, this, param.idxItemInStore);
                if (everyStore)
                    MessageBus.Send(MessageType.OnPurchasedItemStoreSuccess);
                CloseDialog();
            },
            (response, code) =>
            {
                // The dialog stays open after a refusal, so the button must work again.
                _lockSendReq.Unlock();
                ServerErrorHandler.HandleError(response, code);
            }
        );
}
