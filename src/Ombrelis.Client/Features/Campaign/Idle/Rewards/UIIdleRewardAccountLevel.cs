/*
 * Shows the reward of the account-level quest the player is working on and claims it. UpdateInfo
 * finds that quest in the player's progress line, keeps it with its config row in two fields, and
 * fills the text and the item grid. CheckClaimQuestReward works from those fields, so UpdateInfo
 * must have run before it and must run again for the next quest to appear.
 */
namespace Ombrelis.Features.Campaign;

/// <summary>The next reward for the account's level, from the progress quests.</summary>
public sealed partial class UIIdleRewardAccountLevel : View
{
    readonly PreventSendMultiRequests _lockSendReq = new();
    QuestLineModel? _mockupProcessQuests;
    ConfigQuestRecord? configQuest;
    Quest? accountLevelQuest;

    public void UpdateInfo()
    {
        TextAccountLevel.SceneObject.SetActive(true);
        ItemsLevel.SetActive(true);
        TextMaxRewardLevel.SetActive(false);
        // A missing player or progress line is treated as an empty list below, which ends in the
        // max-level text.
        _mockupProcessQuests = ServerAPINetwork.GetPlayerMe()?.Data.KeyActivity.progress;
        (accountLevelQuest, configQuest) = (null, null);
        foreach (var quest in _mockupProcessQuests?.quests ?? [])
        {
            if (
                GameConfigManager.ConfigQuest.GetConfigById(quest.Id) is
                { AchievementID: AchievementID.AccountLevel } row
            )
            {
                (accountLevelQuest, configQuest) = (quest, row);
                // The first match in the list's order is kept, so that order decides which quest
                // is shown.
                break;
            }
        }
        if (configQuest is null)
        {
            TextAccountLevel.SceneObject.SetActive(false);
            ItemsLevel.SetActive(false);
            TextMaxRewardLevel.SetActive(true);
            return;
        }
        TextAccountLevel.Value = $"{Localization.Get("UI_ACCOUNT_LEVEL")}: {configQuest.need}";
        // A fresh pack on each refresh keeps the amounts of an earlier quest from adding up.
        GiftPack reward = new();
        reward.IncGem(configQuest.gainGem);
        reward.IncGold(configQuest.gainGold);
        reward.IncVipExp(configQuest.gainVipPoint);
        reward.IncHeroExp(configQuest.gainHeroEXP);
        reward.IncHeroEssence(configQuest.gainHeroEssence);
        itemGrid.giftPack = reward;
    }

    /// <summary>Claims the level's reward from its quest, once the quest is done and not yet claimed.</summary>
    public void CheckClaimQuestReward()
    {
        if (_lockSendReq.IsLocked())
            return;
        _lockSendReq.Lock();
        if (configQuest is null || accountLevelQuest is null)
            return;
        // With a need of 20, a Done of 19 stops here and 20 goes on.
        if (accountLevelQuest.Done < configQuest.need || accountLevelQuest.IsClaimed)
            return;
        // Taken before the request, so the analytics report the pack that was claimed even if
        // UpdateInfo fills the grid anew before the answer comes.
        var shown = itemGrid.giftPack;
        PopupQuest.RequestClaimReward(
            configQuest.line,
            accountLevelQuest.Id,
            (success, _) =>
            {
                _lockSendReq.Unlock();
                if (success)
                    GameAnalytic.EarnVirtualCurrency(
                        shown?.PrimitiveInts,
                        "claim_quest_reward",
                        GameManager.PlayerMe?.Statistic.Stage ?? 0
                    );
            }
        );
    }
}
