/*
 * Orders quests by their config row, the player's stage and their progress, and sends the requests
 * that claim a quest or open a chest. There are two orders: Sort2 returns a new list and drops
 * quests without a config row, while Sort rearranges the given list through Compare. Both requests
 * report to their callback first and show rewards afterwards; a failure is logged and reported as
 * false with no player.
 */
namespace Ombrelis.Features.Quests;

// The orders and the requests that the quest screen shares with the boot camp and the campaign's level panel.
public sealed partial class PopupQuest
{
    /// <summary>
    /// Returns null for a null quest and for an id the config does not know. RemoveNullQuests
    /// relies on this to find the quests to drop.
    /// </summary>
    static ConfigQuestRecord? RowOf(Quest? quest) =>
        quest is null ? null : GameConfigManager.ConfigQuest.GetConfigById(quest.Id);

    /// <summary>
    /// The required stage itself counts: a quest that requires stage 10 is open at stage 10.
    /// </summary>
    static bool Unlocked(ConfigQuestRecord row, int stage) => stage >= row.StageRequire;

    /// <summary>
    /// Reaching the need is enough, so 5 of 5 can be claimed, but not a second time.
    /// </summary>
    static bool Claimable(Quest quest, ConfigQuestRecord row) => !quest.IsClaimed && quest.Done >= row.need;

    /// <summary>Unclaimed, enabled, open, claimable first, in that weight; equal quests keep their order.</summary>
    public static List<Quest> Sort2(List<Quest> quests, int curStage) =>
        [
            .. RemoveNullQuests([.. quests])
                .OrderByDescending(quest => !quest.IsClaimed)
                .ThenByDescending(quest => RowOf(quest)!.isDisable == 0)
                .ThenByDescending(quest => Unlocked(RowOf(quest)!, curStage))
                .ThenByDescending(quest => Claimable(quest, RowOf(quest)!))
                .ThenByDescending(quest => !quest.IsClaimed),
        ];

    /// <summary>
    /// Works on the list in place. List.Sort does not keep the order of equal items, so Compare
    /// ends with the id as a tie-break for open quests.
    /// </summary>
    public static void Sort(List<Quest> quests, int curStage) => quests.Sort((a, b) => Compare(a, b, curStage));

    /// <summary>
    /// A negative result puts a first. The tests run by weight: open before locked, claimable
    /// before unfinished, unclaimed before claimed. At stage 10, with a requiring 12 and b
    /// requiring 8, only b is open and the result is 1, so b comes first.
    /// </summary>
    static int Compare(Quest a, Quest b, int stage)
    {
        if (RowOf(a) is not { } ca || RowOf(b) is not { } cb)
            return -1;
        var (openA, openB) = (Unlocked(ca, stage), Unlocked(cb, stage));
        if (openB && !openA)
            return 1;
        if (!openB && openA)
            return -1;
        // Weighs a claimable quest against an unfinished one. A claimed quest at 5 of 5 is not
        // unfinished, so it falls through to the claimed test below, which puts it behind.
        if (Claimable(b, cb) && a.Done < ca.need)
            return 1;
        if (b.Done < cb.need && Claimable(a, ca))
            return -1;
        if (!b.IsClaimed && a.IsClaimed)
            return 1;
        if (b.IsClaimed && !a.IsClaimed)
            return -1;
        // Among locked quests the one that opens sooner comes first: requirements of 20 and 30
        // give -10.
        if (!openA && !openB)
            return ca.StageRequire - cb.StageRequire;
        return a.Id - b.Id;
    }

    /// <summary>
    /// Changes the list it is given and returns that same list. Sort2 therefore passes a copy, so
    /// its caller's list stays whole.
    /// </summary>
    public static List<Quest> RemoveNullQuests(List<Quest> quests)
    {
        quests.RemoveAll(quest => RowOf(quest) is null);
        return quests;
    }

    /// <summary>
    /// Daily and weekly claims show no reward popup here and are just recorded. Any other quest
    /// line opens the popup and also records an achievement and a main quest.
    /// </summary>
    public static void RequestClaimReward(string questLine, int questId, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new QuestClaimRewardRequest(questLine, questId),
            (response, player) =>
            {
                // Called before the popup opens, so the caller can redraw with the updated player
                // first.
                callback(true, player);
                var daily = questLine == QuestLineName.DAILY;
                var weekly = questLine == QuestLineName.WEEKLY;
                if (!daily && !weekly)
                {
                    UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
                    GameAnalytic.UnlockAchievement(questId);
                    GameAnalytic.MainQuest(questId);
                }
                GameAnalytic.QuestComplete(questId, response.reward, questLine);
                if (daily)
                    GameAnalytic.DailyQuest(response.reward?.ToStringItemsReward() ?? "");
                if (weekly)
                    GameAnalytic.WeeklyQuest(response.reward?.ToStringItemsReward() ?? "");
            },
            (_, code) =>
            {
                Debugger.Write(
                    "Receive error RequestClaimReward, error=" + Debugger.FindConstName<NetAPIErrorCode>(code)
                );
                callback(false, null);
            }
        );

    /// <summary>
    /// Unlike a claim, a chest shows its reward popup whatever the quest line is, and records
    /// nothing with the analytics.
    /// </summary>
    public static void RequestOpenChest(string questLine, int chestIndex, Action<bool, ClientDataPlayer?> callback) =>
        ServerAPINetwork.SendRequest(
            new QuestOpenChestRequest(questLine, chestIndex),
            (response, player) =>
            {
                callback(true, player);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
            },
            (_, code) =>
            {
                Debugger.Write(
                    "Receive error RequestOpenChest, error=" + Debugger.FindConstName<NetAPIErrorCode>(code)
                );
                callback(false, null);
            }
        );
}
