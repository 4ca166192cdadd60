/*
 * Ties the game's messages to the dots they may change. SubscribeMessages runs from OnStart,
 * before the first full check, so a change after that point reaches its dots. Most handlers only
 * name notice types, which CheckShowNotice walks in the order given, asking each registered dot to
 * check itself again; what happened is not passed on. Two handlers differ:
 * OnReceiveSyncDataMessage reads its message first, and OnSpendMoneyChanged hangs on the player's
 * statistic instead of the bus. The static using is what lets the types stand without their enum
 * name.
 */
using static Ombrelis.App.NoticeType;

namespace Ombrelis.App;

public sealed partial class UINotificationManager
{
    /// <summary>The messages that may change a dot. A dot that gathers others' news comes after the dots it gathers.</summary>
    void SubscribeMessages()
    {
        MessageBus.Subscribe(MessageType.OnClaimedGiftPack, OnClaimedGiftPack);
        MessageBus.Subscribe(MessageType.OnUsedItemConsumable, OnUsedItemConsumable);
        MessageBus.Subscribe(MessageType.OnBackAfterSummoned, OnBackAfterSummoned);
        MessageBus.Subscribe(MessageType.OnAscendedHero, OnAscendedHero);
        MessageBus.Subscribe(MessageType.OnQuestChange, OnQuestChange);
        // The messages that share OnUpdateEventNotice touch the EVENT dot alone. The two lunar
        // messages below have handlers of their own because each must also re-check a dot of its
        // own.
        MessageBus.Subscribe(MessageType.OnQuestBootCampChange, OnUpdateEventNotice);
        MessageBus.Subscribe(MessageType.OnClaimRewardInEventTab, OnUpdateEventNotice);
        MessageBus.Subscribe(MessageType.OnClaimNewComerLoginSuccess, OnUpdateEventNotice);
        MessageBus.Subscribe(MessageType.OnReadEventX2AFK, OnUpdateEventNotice);
        MessageBus.Subscribe(MessageType.OnReadEventX2Bounty, OnUpdateEventNotice);
        MessageBus.Subscribe(MessageType.OnReadEventX2Clan, OnUpdateEventNotice);
        MessageBus.Subscribe(MessageType.OnUpdateWorldBossReward, OnUpdateEventNotice);
        MessageBus.Subscribe(MessageType.OnReadEventLunar, OnReadEventLunar);
        MessageBus.Subscribe(MessageType.OnChallengeLunarBoss, OnChallengeLunarBoss);
        MessageBus.Subscribe(MessageType.OnClaimStoryRewardSuccess, OnClaimStoryRewardSuccess);
        MessageBus.Subscribe(MessageType.OnClaimedGladiatorCoinSuccess, OnUpdateCountrysideNoti);
        MessageBus.Subscribe(MessageType.OnCompletedNodeDungeon, OnUpdateCountrysideNoti);
        MessageBus.Subscribe(MessageType.OnReadArenaBattleLog, OnUpdateCountrysideNoti);
        MessageBus.Subscribe(MessageType.OnGetNewsTitle, OnMailTitleUpdate);
        MessageBus.Subscribe(MessageType.OnReadMail, OnMailTitleUpdate);
        MessageBus.Subscribe(MessageType.OnGetNewMail, OnMailTitleUpdate);
        MessageBus.Subscribe(MessageType.OnUpdateUndefunedMails, OnMailTitleUpdate);
        MessageBus.Subscribe(MessageType.OnHallOfFameUpdate, OnHallOfFameUpdate);
        MessageBus.Subscribe(MessageType.OnLeaderboardCacheUpdate, OnHallOfFameUpdate);
        MessageBus.Subscribe(MessageType.OnClaimedHallOfFameReward, OnHallOfFameUpdate);
        MessageBus.Subscribe(MessageType.OnDownloadFriendCompleted, OnDownloadFriendCompleted);
        MessageBus.Subscribe(MessageType.OnKeyFriendChanged, OnKeyFriendChanged);
        MessageBus.Subscribe(MessageType.OnMercenaryChanged, OnMercenaryChanged);
        MessageBus.Subscribe(MessageType.BuySlotByBlessingSuccess, BuySlotByBlessingSuccess);
        MessageBus.Subscribe(MessageType.OnClanCheckedInSuccess, OnClanCheckedInSuccess);
        MessageBus.Subscribe(MessageType.OnClanReceiveNewGift, OnClanReceiveNewGift);
        MessageBus.Subscribe(MessageType.OnClaimReferralReward, OnClaimReferralReward);
        MessageBus.Subscribe(MessageType.OnReceiveFFUpdateMessage, OnReceiveFFUpdateMessage);
        // This name comes from the matrix game's own message list but travels on the same bus.
        MessageBus.Subscribe(QUV.MatrixGame.GameMatrixMessageType.OnMarkAsReadMatrixStage, OnMarkAsReadMatrixStage);
        MessageBus.Subscribe(MessageType.OnUpdateGrandTournamentTitle, OnUpdateGrandTournamentTitle);
        // A placed bet re-checks the same two dots as a new tournament title, so it needs no
        // handler of its own.
        MessageBus.Subscribe(MessageType.OnBetGrandTournamentSuccess, OnUpdateGrandTournamentTitle);
        MessageBus.Subscribe(MessageType.OnReceiveSyncDataMessage, OnReceiveSyncDataMessage);
        MessageBus.Subscribe(MessageType.OnCancelDeleteAccount, OnCancelDeleteAccount);
        MessageBus.Subscribe(MessageType.OnClaimFastReward, OnClaimFastReward);
        MessageBus.Subscribe(MessageType.OnElderTreeRankUp, OnElderTreeRankUp);
        MessageBus.Subscribe(MessageType.OnClaimedBattlePassReward, OnClaimedBattlePassReward);
        MessageBus.Subscribe(MessageType.OnHeroUnionUpdate, OnHeroUnionUpdate);
        MessageBus.Subscribe(MessageType.OnShowPopupTowerRace, OnShowPopupTowerRace);
        MessageBus.Subscribe(MessageType.OnUpdateBountyNoti, OnUpdateBountyNoti);
        MessageBus.Subscribe(MessageType.OnCollectBountySuccess, OnUpdateBountyNoti);
        MessageBus.Subscribe(MessageType.OnClaimQuestGloria, OnClaimQuestGloria);
        // The message and its handler carry different names here, so a search for one will not
        // find the other.
        MessageBus.Subscribe(MessageType.OnClaimedVipRewardSuccess, OnClaimedVipPurchaseSuccess);
        MessageBus.Subscribe(MessageType.OnUseQuickClanBoss, OnUseQuickClanBoss);
        MessageBus.Subscribe(MessageType.OnClaimedSummonUnlimited, OnClaimedSummonUnlimited);
        MessageBus.Subscribe(MessageType.ClaimRedemptionCodeSuccess, ClaimRedemptionCodeSuccess);
    }

    /// <summary>
    /// A type with no registered dot is skipped by CheckShowNotice, so a handler may name dots that
    /// the present layout lacks.
    /// </summary>
    void OnClaimedGiftPack() => CheckShowNotice(BAG, HEROES, TAVERN, MAIL, HEROES_TAB);

    void OnUsedItemConsumable() => CheckShowNotice(BAG, HEROES, HEROES_TAB);

    void OnBackAfterSummoned() => CheckShowNotice(BAG, HEROES, TAVERN, HEROES_TAB, FORTRESS);

    void OnAscendedHero() => CheckShowNotice(HEROES, QUEST, HEROES_TAB, FORTRESS);

    void OnQuestChange() => CheckShowNotice(QUEST);

    /// <summary>
    /// Seven messages end here. A new event message belongs here only if no dot besides EVENT
    /// depends on it.
    /// </summary>
    void OnUpdateEventNotice() => CheckShowNotice(EVENT);

    void OnReadEventLunar() => CheckShowNotice(EVENT, LUNAR);

    void OnChallengeLunarBoss() => CheckShowNotice(EVENT, LUNAR_BOSS);

    void OnClaimStoryRewardSuccess() => CheckShowNotice(HEROES, HEROES_TAB);

    /// <summary>
    /// Shared by coin claims, dungeon nodes and the arena log, so Arena is looked at after each of
    /// them, even when only the dungeon changed.
    /// </summary>
    void OnUpdateCountrysideNoti() => CheckShowNotice(COUNTRYSIDE, Arena);

    void OnMailTitleUpdate() => CheckShowNotice(MAIL);

    void OnHallOfFameUpdate() => CheckShowNotice(HALL_OF_FAME, FORTRESS);

    void OnDownloadFriendCompleted() => CheckShowNotice(FRIEND, SOCIAL);

    void OnKeyFriendChanged() => CheckShowNotice(FRIEND, SOCIAL);

    void OnMercenaryChanged() => CheckShowNotice(FRIEND, SOCIAL);

    void BuySlotByBlessingSuccess() => CheckShowNotice(UNION_BLESSING);

    void OnClanCheckedInSuccess() => CheckShowNotice(CLAN, SOCIAL);

    void OnClanReceiveNewGift() => CheckShowNotice(CLAN, SOCIAL);

    /// <summary>
    /// Goes through CheckNoticeFriendReferral, which also covers SOCIAL and FRIEND, so the list of
    /// types for a referral is kept in one place.
    /// </summary>
    void OnClaimReferralReward() => CheckNoticeFriendReferral();

    void OnReceiveFFUpdateMessage() => CheckNoticeFriendReferral();

    void OnMarkAsReadMatrixStage() => CheckShowNotice(COUNTRYSIDE, MATRIX);

    void OnUpdateGrandTournamentTitle() => CheckShowNotice(COUNTRYSIDE, GRAND_TOURNAMENT);

    void OnCancelDeleteAccount() => CheckShowNotice(VIP, ACCOUNT_DELETE);

    void OnClaimFastReward() => CheckShowNotice(FAST_REWARD);

    void OnElderTreeRankUp() => CheckShowNotice(ELDER_TREE, LIBRARY, FORTRESS);

    void OnClaimedBattlePassReward() => CheckShowNotice(MERCHANT);

    void OnHeroUnionUpdate() => CheckShowNotice(HERO_UNION, LIBRARY, FORTRESS);

    void OnShowPopupTowerRace() => CheckShowNotice(TOWER, COUNTRYSIDE);

    /// <summary>
    /// Runs both on a bounty update and after a bounty is collected, since collecting can take away
    /// the very reward that lit the dot.
    /// </summary>
    void OnUpdateBountyNoti() => CheckShowNotice(BOUNTY_HUNTER, COUNTRYSIDE);

    void OnClaimQuestGloria() => CheckShowNotice(EVENT_GLORIA);

    void OnClaimedVipPurchaseSuccess() => CheckShowNotice(MERCHANT, VIP);

    void OnUseQuickClanBoss() => CheckShowNotice(FORTRESS, CLAN);

    void OnClaimedSummonUnlimited() => CheckShowNotice(EVENT_SUMMON_UNLIMITED);

    void ClaimRedemptionCodeSuccess() => CheckShowNotice(PROFILE);

    void OnReceiveSyncDataMessage(BusMessage message)
    {
        // Only a sequence of ints that contains UNDEFINED_MAILS re-checks the mail dot. Null data,
        // data of another type or a sync of other entities passes without effect.
        if (message.Data is IEnumerable<int> synced && synced.Contains(SyncEntityName.UNDEFINED_MAILS))
            CheckNoticesMail();
    }

    /// <summary>
    /// FollowPlayer attaches this to the statistic of the followed player and detaches it when
    /// another takes over; OnDestroy detaches it too. The amount is not used, but the parameter
    /// must stay to match the event.
    /// </summary>
    void OnSpendMoneyChanged(int spent) => CheckShowNotice(FIRST_PURCHASE);
}
