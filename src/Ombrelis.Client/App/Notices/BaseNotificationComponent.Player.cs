/*
 * Holds the rules for the player's own places: quests, bag, mail, friends, clan and profile. Each
 * is true as soon as one source has something to claim, read or answer. The social and profile
 * dots are sums of narrower rules, so a change to the friend, clan or VIP rule shows in them too.
 */
using static global::ItemConsumableType;
using static Ombrelis.App.UINotificationManager;

namespace Ombrelis.App;

public partial class BaseNotificationComponent
{
    /// <summary>
    /// Held shards of one kind light the bag from 60 on; kinds are not added together.
    /// </summary>
    const int ShardsPerHero = 60;
    /// <summary>
    /// At this many friends, waiting requests no longer light the dot.
    /// </summary>
    const int MostFriends = 30;
    /// <summary>
    /// Three days in seconds, the unit IsDeletionNear compares in.
    /// </summary>
    const int DeletionWarningSeconds = 3 * UtcTime.SECOND_IN_DAY;

    static readonly ItemConsumableType[] shards =
    [
        RARE_SHARD,
        EPIC_SHARD,
        SUPER_EPIC_SHARD,
        SHARD_CHEST_AWAKEN,
        LEGENDARY_SHARD,
    ];

    /// <summary>
    /// Unlike the shards, one of these is enough to light the bag. A new card has to be listed here
    /// to count.
    /// </summary>
    static readonly ItemConsumableType[] cards =
    [
        HERO_EPIC_CARD,
        HERO_LEGENDARY_CARD,
        HERO_CHOICE_RARE_CARD,
        HERO_CHOICE_EPIC_CARD,
        HERO_CHOICE_LEGENDARY_CARD,
        CHEST_FORTUNE,
        RARE_BEAST_CARD,
        RARE_ELF_CARD,
        RARE_HUMAN_CARD,
        RARE_GOBLIN_CARD,
        RARE_UNDEAD_CARD,
        EPIC_BEAST_CARD,
        EPIC_ELF_CARD,
        EPIC_HUMAN_CARD,
        EPIC_GOBLIN_CARD,
        EPIC_UNDEAD_CARD,
        EPIC_GOD_CARD,
        EPIC_DEMON_CARD,
    ];

    protected virtual bool CheckNotiQuest() =>
        IsContainsClaimableQuestReward(Data.KeyActivity.daily, "daily", player.Statistic.Stage)
        || IsContainsClaimableQuestReward(Data.KeyActivity.weekly, "weekly", player.Statistic.Stage)
        || IsContainsClaimableQuestReward(Data.KeyActivity.progress, "progress", player.Statistic.Stage);

    protected virtual bool CheckNotiBag() =>
        shards.Any(shard => Inventory.NumItemConsumableType(shard) >= ShardsPerHero)
        || cards.Any(card => Inventory.NumItemConsumableType(card) > 0)
        || Inventory.FindFromItemClass("ItemChoiceChest").Any(chest => chest.ItemId != "ITEM_EMBLEM");

    /// <summary>
    /// A null list counts as no mail. An entry with status 0 is news, and an undefined mail counts
    /// only if it carries numbers or items.
    /// </summary>
    protected virtual bool CheckNotiMail() =>
        Inventory.FindFromItemClass("GiftBox").Any()
        || PFDataManager.newsRead?.Exists(news => news.status == 0) == true
        || PFDataManager.inboxes?.Exists(mail => mail.status == 0) == true
        || Data.KeyUndefinedMailBox.UndefinedMails.Mails.Exists(mail =>
            mail.PrimitiveInts?.Count > 0 || mail.Items?.Count > 0
        )
        || CheckNotiMailCommunity();

    /// <summary>
    /// A letter is news until its id is among the saved ones. With no saved list, each available
    /// letter counts.
    /// </summary>
    protected virtual bool CheckNotiMailCommunity() =>
        GameConfigManager
            .ConfigEventCommunity.GetListAvailable()
            .Exists(letter =>
                Data.KeyReward.MailCommunityReward.mails?.Exists(read => read.mailId == letter.id) != true
            );

    protected virtual bool CheckNotiSocial() =>
        HasFriendNews() || player.IsJoinedClan && CheckNotiClan() || Stamps.suggestFriend == 0;

    protected virtual bool CheckFriend() => HasFriendNews();

    protected virtual bool CheckReferralReward() => Data.HasClaimableReferralReward();

    /// <summary>
    /// The clan membership test covers only the check-in, because &amp;&amp; binds tighter than ||.
    /// </summary>
    protected virtual bool CheckNotiClan() =>
        player.IsJoinedClan && Data.KeyClan.activity.checkIn == 0 || CheckClanBossHunting();

    protected virtual bool CheckNotiClanBoss() => CheckClanBossHunting();

    protected virtual bool CheckNotiVip() =>
        player.Statistic.HasClaimableVipReward() || IsDeletionNear() || CheckVipPack();

    protected virtual bool CheckNoticeAccountDelete() => IsDeletionNear();

    /// <summary>
    /// A time of zero or less lights nothing. Otherwise the dot is on when the deletion is less
    /// than three days away or its time has passed: at second 1,000,000 that means a time below
    /// 1,259,200.
    /// </summary>
    static bool IsDeletionNear() =>
        player.Statistic.TimeDeleteAccount is > 0 and var deleteAt
        && deleteAt < UtcTime.CurrentSeconds + DeletionWarningSeconds;

    static bool HasFriendNews() =>
        Data.CanSendOrCanReceiveFriendGift(PFFriendManager.GetFriendList())
        || PFFriendManager.GetFriendResponseList().Count > 0 && PFFriendManager.GetFriendList().Count < MostFriends
        || Data.HasNotifyInMercenaryTab()
        || Data.HasClaimableReferralReward();

    bool CheckNotiProfile() => CheckNotiVip() || CheckNotiClaimRedemptionCode();
}
