/*
 * Numbers the countable actions by position, from None at 0 to OpenChest at 23; a member put
 * anywhere but last changes the number of those that follow it.
 */
namespace Ombrelis.Model;

/// <summary>What a quest counts.</summary>
public enum QuestActionID
{
    None,
    EnhanceGear,
    LevelUpHero,
    CollectAfkReward,
    StartCampaign,
    SendFriendPoint,
    UseFastReward,
    RecruitHero,
    StartTownMadness,
    StartGuildBoss,
    StartArena,
    CompleteFirstFloorChallenge,
    CompleteThirdFloorChallenge,
    BuyItemInCollector,
    BuyItemInDailyDeal,
    VictoryArena,
    BuyItemInGuildStore,
    CompleteBountyHunter,
    Achievement,
    WinCampaign,
    WinTownMadness,
    StartClanHunt,
    AscendHero,
    OpenChest,
}
