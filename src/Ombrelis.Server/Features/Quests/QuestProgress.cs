using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// Moves quests on from what the server's own handlers let the player do; nothing the client says about itself
/// counts.
/// </summary>
[Handlers]
static class QuestProgress
{
    [Follows]
    static void BeganStage(Player player, CampaignStageBeginRequest request, CampaignStageBeginResponse response) =>
        Count(player, QuestActionID.StartCampaign, 1);

    [Follows]
    static void FoughtStage(
        Player player,
        CampaignStageCompletedRequest request,
        CampaignStageCompletedResponse response
    )
    {
        if (response.battleResult == BattleResult.WIN)
            Count(player, QuestActionID.WinCampaign, 1);
    }

    [Follows]
    static void CollectedIdle(Player player, CollectIdleRewardRequest request, CollectIdleRewardResponse response) =>
        Count(player, QuestActionID.CollectAfkReward, 1);

    [Follows]
    static void TookFastReward(Player player, ClaimFastRewardRequest request, ClaimFastRewardResponse response) =>
        Count(player, QuestActionID.UseFastReward, 1);

    [Follows]
    static void WatchedFastReward(
        Player player,
        ClaimAdsFastRewardRequest request,
        ClaimAdsFastRewardResponse response
    ) => Count(player, QuestActionID.UseFastReward, 1);

    [Follows]
    static void LevelledHero(Player player, HeroLevelUpRequest request, HeroLevelUpResponse response) =>
        Count(player, QuestActionID.LevelUpHero, request.uptoLevel - request.currentLevel);

    [Follows]
    static void AscendedHero(Player player, HeroAscendRequest request, HeroAscendResponse response) =>
        Count(player, QuestActionID.AscendHero, 1);

    [Follows]
    static void EnhancedGear(Player player, HeroEnhanceGearRequest request, HeroEnhanceGearResponse response) =>
        Count(player, QuestActionID.EnhanceGear, 1);

    [Follows]
    static void UsedItem(Player player, UseItemConsumableRequest request, UseItemConsumableResponse response)
    {
        if (request.itemType == ItemConsumableType.CHEST)
            Count(player, QuestActionID.OpenChest, request.quantity);
    }

    [Follows]
    static void ChoseFromChest(Player player, UseItemChoiceChestRequest request, UseItemChoiceChestResponse response) =>
        Count(player, QuestActionID.OpenChest, 1);

    [Follows]
    static void Summoned(Player player, SummonHeroRequest request, SummonHeroResponse response)
    {
        var heroes = response.listHeroId ?? [];
        var record = player.Private.Get<Recruits>();
        record.heroes += heroes.Count;
        record.epicOrBetter += heroes.Count(id =>
            ConfigTables.configHero.GetConfigRecordById(id)?.GetHeroRarity >= ItemRarity.Epic
        );
        Count(player, QuestActionID.RecruitHero, heroes.Count);
    }

    [On(Moment.Login)]
    static void Recount(Player player) => Count(player, QuestActionID.None, 0);

    /// <summary>Adds to the quests of the action in every line, and sets the lifetime counters afresh.</summary>
    public static void Count(Player player, QuestActionID action, int times)
    {
        if (times < 0)
            return;
        LostTreasureBoard.Count(player, action, times);
        foreach (var (_, line) in QuestBook.CountingLines(player))
        foreach (var quest in line.quests)
        {
            if (quest is null || quest.IsClaimed || ConfigTables.ConfigQuest.GetConfigById(quest.Id) is not { } row)
                continue;
            if (row.Action == QuestActionID.Achievement)
                quest.Done = Standing(player, row.AchievementID, quest.Done);
            else if (row.Action == action && times > 0)
                quest.Done = (int)Math.Min((long)quest.Done + times, int.MaxValue);
        }
    }

    /// <summary>Hands out the quest that follows a claimed one, already counting what the player has reached.</summary>
    public static void Follow(Player player, QuestLineModel line, Quest claimed, int nextId)
    {
        if (ConfigTables.ConfigQuest.GetConfigById(nextId) is not { } next)
            return;
        var fresh = Quest.Make(next.id);
        if (next.Action == QuestActionID.Achievement)
            fresh.Done = Standing(player, next.AchievementID, 0);
        line.quests[line.quests.IndexOf(claimed)] = fresh;
    }

    static int Standing(Player player, AchievementID achievement, int done) =>
        achievement switch
        {
            // A stage counts once it has been won, and stages run in id order.
            AchievementID.CompleteStage => CampaignStageBefore(player.Stage),
            // Chapters run from 1 in the hundreds of a stage's id; being in chapter n means n - 1 are behind.
            AchievementID.CompleteChapter => Math.Max(player.Stage / 100 - 1, 0),
            AchievementID.AccountLevel => player.Level,
            AchievementID.RecruitHero => player.Private.Get<Recruits>().heroes,
            AchievementID.RecruitEpicAboveHero => player.Private.Get<Recruits>().epicOrBetter,
            AchievementID.MaxHeroLevel => player
                .Inventory.OfClass(CLASS_HERO)
                .Select(PFHero.GetLevel)
                .DefaultIfEmpty(0)
                .Max(),
            _ => done,
        };

    static int CampaignStageBefore(int stage) =>
        ConfigTables.configCampaignChapter.Records.LastOrDefault(row => row.id < stage && !row.IsInterstitialStage)?.id
        ?? 0;
}

/// <summary>How many heroes the player has summoned, for the quests that count them over a lifetime.</summary>
sealed class Recruits
{
    public int heroes;
    public int epicOrBetter;
}
