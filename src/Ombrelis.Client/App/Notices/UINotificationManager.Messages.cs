using static Ombrelis.App.NoticeType;

namespace Ombrelis.App;

public sealed partial class UINotificationManager
{
    /// <summary>
    /// The dots that each message may change. A dot that gathers others' news (the fortress, the wilds, the profile)
    /// comes after the dots it gathers.
    /// </summary>
    static readonly Dictionary<string, NoticeType[]> affectedBy = new()
    {
        [MessageType.OnClaimedGiftPack] = [BAG, HEROES, TAVERN, MAIL, HEROES_TAB],
        [MessageType.OnUsedItemConsumable] = [BAG, HEROES, HEROES_TAB],
        [MessageType.OnBackAfterSummoned] = [BAG, HEROES, TAVERN, HEROES_TAB, FORTRESS],
        [MessageType.OnAscendedHero] = [HEROES, QUEST, HEROES_TAB, FORTRESS],
        [MessageType.OnQuestChange] = [QUEST],
        [MessageType.OnQuestBootCampChange] = [EVENT],
        [MessageType.OnClaimRewardInEventTab] = [EVENT],
        [MessageType.OnClaimNewComerLoginSuccess] = [EVENT],
        [MessageType.OnReadEventX2AFK] = [EVENT],
        [MessageType.OnReadEventX2Bounty] = [EVENT],
        [MessageType.OnReadEventX2Clan] = [EVENT],
        // The other two stamps of the bonus events, or their dot would stay lit after they were read.
        [MessageType.OnReadEventDailyDungeon] = [EVENT],
        [MessageType.OnReadEventFreeDailyReset] = [EVENT],
        [MessageType.OnUpdateWorldBossReward] = [EVENT],
        [MessageType.OnReadEventLunar] = [EVENT, LUNAR],
        [MessageType.OnChallengeLunarBoss] = [EVENT, LUNAR_BOSS],
        [MessageType.OnClaimStoryRewardSuccess] = [HEROES, HEROES_TAB],
        [MessageType.OnClaimedGladiatorCoinSuccess] = [COUNTRYSIDE, Arena],
        [MessageType.OnCompletedNodeDungeon] = [DUNGEON, COUNTRYSIDE, Arena],
        [MessageType.OnReadArenaBattleLog] = [COUNTRYSIDE, Arena],
        [MessageType.OnGetNewsTitle] = [MAIL],
        [MessageType.OnReadMail] = [MAIL],
        [MessageType.OnGetNewMail] = [MAIL],
        [MessageType.OnUpdateUndefunedMails] = [MAIL],
        [MessageType.OnHallOfFameUpdate] = [HALL_OF_FAME, FORTRESS],
        [MessageType.OnLeaderboardCacheUpdate] = [HALL_OF_FAME, FORTRESS],
        [MessageType.OnClaimedHallOfFameReward] = [HALL_OF_FAME, FORTRESS],
        [MessageType.OnDownloadFriendCompleted] = [FRIEND, SOCIAL],
        [MessageType.OnKeyFriendChanged] = [FRIEND, SOCIAL],
        [MessageType.OnMercenaryChanged] = [FRIEND, SOCIAL],
        [MessageType.BuySlotByBlessingSuccess] = [UNION_BLESSING, FORTRESS],
        [MessageType.OnClanCheckedInSuccess] = [CLAN, SOCIAL],
        [MessageType.OnClanReceiveNewGift] = [CLAN, SOCIAL],
        [MessageType.OnClaimReferralReward] = [SOCIAL, FRIEND, FRIEND_REFERRAL],
        [MessageType.OnReceiveFFUpdateMessage] = [SOCIAL, FRIEND, FRIEND_REFERRAL],
        [MessageType.OnMarkAsReadMatrixStage] = [COUNTRYSIDE, MATRIX],
        [MessageType.OnUpdateGrandTournamentTitle] = [COUNTRYSIDE, GRAND_TOURNAMENT],
        [MessageType.OnBetGrandTournamentSuccess] = [COUNTRYSIDE, GRAND_TOURNAMENT],
        [MessageType.OnCancelDeleteAccount] = [VIP, ACCOUNT_DELETE, PROFILE],
        [MessageType.OnClaimFastReward] = [FAST_REWARD],
        [MessageType.OnElderTreeRankUp] = [ELDER_TREE, LIBRARY, FORTRESS],
        [MessageType.OnClaimedBattlePassReward] = [MERCHANT],
        [MessageType.OnHeroUnionUpdate] = [HERO_UNION, LIBRARY, FORTRESS],
        [MessageType.OnShowPopupTowerRace] = [TOWER, COUNTRYSIDE],
        [MessageType.OnUpdateBountyNoti] = [BOUNTY_HUNTER, COUNTRYSIDE],
        [MessageType.OnCollectBountySuccess] = [BOUNTY_HUNTER, COUNTRYSIDE],
        [MessageType.OnClaimQuestGloria] = [EVENT_GLORIA],
        [MessageType.OnClaimedVipRewardSuccess] = [MERCHANT, VIP, PROFILE],
        [MessageType.OnUseQuickClanBoss] = [FORTRESS, CLAN, SOCIAL],
        [MessageType.OnClaimedSummonUnlimited] = [EVENT_SUMMON_UNLIMITED],
        [MessageType.ClaimRedemptionCodeSuccess] = [PROFILE],
    };
}
