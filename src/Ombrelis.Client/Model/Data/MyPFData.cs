/*
 * Applies each server receipt to the player's data and tells the rest of the client what changed.
 * Sync first lets the base class update the blocks, then walks the changed entities: each raises
 * its event from ListenersOf, then sends its message from MessageOf. Personal offers and the elder
 * tree get an extra step. ServerRewards and NewPersonalOffer collect items across receipts until
 * their reader removes them.
 */
using static Share.PlayFabShare.Models.SyncEntityName;

namespace Ombrelis.Model;

/// <summary>The player's data blocks, with the notices of their changes and the questions that light the red dots.</summary>
public sealed partial class MyPFData : PFData
{
    /// <summary>Pushed by the server. The menu shows and removes them.</summary>
    public List<GiftPack> ServerRewards { get; } = [];

    /// <summary>Newly appeared. The menu shows and removes them.</summary>
    public List<ShopPersonalOffer> NewPersonalOffer { get; } = [];

    /// <summary>
    /// Raised after the base class has taken in the whole receipt, so a handler can read the
    /// current blocks. A receipt with several entities of one group, such as two boot camps, raises
    /// the event once for each.
    /// </summary>
    public event Action? OnNewComerLoginRewardChanged,
        OnBootCampInfoChanged,
        OnBootCampChanged,
        OnSpecialDealsChanged,
        OnFirstPurchaseOfferChanged,
        OnGiftOfSaintOfferChanged,
        OnBattlePassChanged,
        OnPersonalOfferChanged;

    /// <summary>Carries the tree's JSON.</summary>
    public event Action<string>? OnChangedValueElderTree;

    /// <summary>The personal offers as they stood before the latest receipt.</summary>
    ShopPersonalOffers? _lastPersonalOffers;

    public override void Sync(SyncPlayerDataReceipt receipt)
    {
        // Must come before base.Sync. Taken afterwards, it would be the new offers compared with
        // themselves, and none would ever count as new.
        _lastPersonalOffers = KeyShop.personalOffers;
        base.Sync(receipt);
        foreach (var (entity, json) in receipt.JsonEntities ?? [])
        {
            // Handlers for a personal offer change run before QueueNewOffers, so NewPersonalOffer
            // does not yet hold this receipt's additions when they are called.
            ListenersOf(entity)?.Invoke();
            if (MessageOf(entity) is { } message)
                MessageBus.Send(message);
            if (entity == SHOP_PERSONAL_OFFER)
                QueueNewOffers();
            else if (entity == ELDER_TREE)
                OnChangedValueElderTree?.Invoke(json);
        }
        // Added last, so handlers called in the loop do not see these rewards yet.
        ServerRewards.AddRange(receipt.ServerRewards ?? []);
    }

    /// <summary>
    /// The ranges depend on the numeric order of the entity constants: one numbered between two
    /// ends joins that group. Null means that no message is sent.
    /// </summary>
    static string? MessageOf(int entity) =>
        entity switch
        {
            >= SHOP_DAILY_OFFER and <= SHOP_MONTHLY_OFFER => MessageType.OnShopDataChange,
            >= DAILY_QUEST and <= PROGRESS_QUEST => MessageType.OnQuestChange,
            >= BOOT_CAMP_1 and <= BOOT_CAMP_5 => MessageType.OnQuestBootCampChange,
            UNDEFINED_MAILS => MessageType.OnUpdateUndefunedMails,
            FRIEND_REWARD => MessageType.OnKeyFriendChanged,
            >= FRIEND_RENT_MERCENARIES and <= FRIEND_LOAN_APPLICANTS => MessageType.OnMercenaryChanged,
            FRIEND_EXPLORE => MessageType.OnUpdateFriendExploreQuest,
            BIG_OFFER_FIRST_PURCHASE => MessageType.OnClaimFirstPurchaseChanged,
            BIG_OFFER_GIFT_OF_SAINT or BIG_OFFER_MIRACLE_GIFT => MessageType.OnGiftOfSaintChange,
            >= BATTLE_PASS_HEROIC and <= BATTLE_PASS_GLORIUS => MessageType.OnShopDataChange,
            EVENT_OFFER => MessageType.OnEventOfferChanged,
            _ => null,
        };

    /// <summary>
    /// Gives null both for an entity without an event and for an event without subscribers, hence
    /// the conditional call in Sync.
    /// </summary>
    Action? ListenersOf(int entity) =>
        entity switch
        {
            NEWCOMER_LOGIN_REWARD => OnNewComerLoginRewardChanged,
            >= SHOP_DAILY_OFFER and <= SHOP_MONTHLY_OFFER => OnSpecialDealsChanged,
            SHOP_PERSONAL_OFFER or SHOP_CUSTOM_OFFER_DUNGEON or SHOP_LOGIN_OFFER => OnPersonalOfferChanged,
            >= BOOT_CAMP_1 and <= BOOT_CAMP_5 => OnBootCampChanged,
            BOOT_CAMP_INFO => OnBootCampInfoChanged,
            BIG_OFFER_FIRST_PURCHASE => OnFirstPurchaseOfferChanged,
            BIG_OFFER_GIFT_OF_SAINT or BIG_OFFER_MIRACLE_GIFT => OnGiftOfSaintOfferChanged,
            >= BATTLE_PASS_HEROIC and <= BATTLE_PASS_GLORIUS => OnBattlePassChanged,
            _ => null,
        };

    void QueueNewOffers()
    {
        // Before any offers are known there is nothing to compare with, so the first ones to
        // arrive are not queued as new.
        if (_lastPersonalOffers?.offers is not { } before)
            return;
        // Offers are matched by shopId, and only when their number has grown. Going from shops 1
        // and 2 to shops 1, 2 and 5 queues the offer of shop 5.
        var offers = KeyShop.personalOffers.offers;
        if (offers.Count > before.Count)
            NewPersonalOffer.AddRange(offers.Where(offer => !before.Exists(old => old.shopId == offer.shopId)));
    }
}
