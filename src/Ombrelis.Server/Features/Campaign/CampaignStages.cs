using System.Runtime.CompilerServices;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The fights of the campaign. A completion names no stage, so the stage comes from the begin before it, and one
/// begin pays at most once.
/// </summary>
[Handlers]
static class CampaignStages
{
    [PacedBegin]
    static CampaignStageBeginResponse Begin(Player player, CampaignStageBeginRequest request)
    {
        Refuse.Unless(request.playerStage == player.Stage, CAMPAIGN_STAGE_INVALID);
        var stage = StageOf(player);
        Refuse.If(stage.IsInterstitialStage, STAGE_INTERSTITIAL_INVALID);
        var fight = player.Private.Get<CampaignFight>();
        if (fight.groupsStage != stage.id)
            (fight.groupsStage, fight.groupsWon) = (stage.id, 0);
        fight.stage = stage.id;
        var judged = FightOf(player, stage, fight.groupsWon);
        return JudgedFights.Answer(player, judged, new CampaignStageBeginResponse(request));
    }

    /// <summary>The fight the server judges: the team as it holds it against the stage, or against the group to beat next.</summary>
    static FightToJudge FightOf(Player player, ConfigCampaignChapterRecord stage, int group) =>
        new FightToJudge
        {
            mode = GameMode.CAMPAIGN,
            attack = DefendingTeams.AsAttacker(player, TeamOf(player, stage, group)),
            stage = stage.id,
            enemies = stage.IsSpecialStage ? stage.listEnemyIdGroupStage.ElementAtOrDefault(group) : null,
            stuckDays = UtcTime.FindDiffDays(player.Blocks.Activity.campaignActivity.dtTimeReachStage, UtcTime.Now),
        }.WithMercenaries(player, SlotsOf(player, stage, group));

    static Dictionary<int, string>? SlotsOf(Player player, ConfigCampaignChapterRecord stage, int group) =>
        stage.IsSpecialStage
            ? player.Blocks.Formation.camp.lt?.GetValueOrDefault(group)?.teamCampaign
            : player.Blocks.Formation.camp.l;

    /// <summary>The campaign team, or for a stage fought group by group the team saved for the group.</summary>
    static PlayerBattleDataResult TeamOf(Player player, ConfigCampaignChapterRecord stage, int group)
    {
        var camp = player.Blocks.Formation.camp;
        if (!stage.IsSpecialStage)
            return DefendingTeams.BattleDataOf(player, GameMode.CAMPAIGN);
        var team = camp.lt?.GetValueOrDefault(group);
        return DefendingTeams.TeamDataOf(
            player,
            team?.teamCampaign ?? [],
            team?.petformation,
            camp.awakenSkillSelected
        );
    }

    static CampaignStageTeamResultResponse TeamResult(Player player, CampaignStageTeamResultRequest request)
    {
        var fight = player.Private.Get<CampaignFight>();
        Refuse.If(fight.stage == 0, BATTLE_SESSION_IS_NULL);
        Refuse.Unless(fight.stage == player.Stage, CAMPAIGN_STAGE_INVALID);
        var stage = StageOf(player);
        Refuse.Unless(stage.IsSpecialStage, CAMPAIGN_END_INVALID);
        var settled = JudgedFights.Close(
            player,
            GameMode.CAMPAIGN,
            BATTLE_SESSION_IS_NULL,
            request.result,
            request.sync
        );
        fight.stage = 0;
        if (settled.Won)
            fight.groupsWon = Math.Min(fight.groupsWon + 1, stage.listEnemyIdGroupStage.Count - 1);
        return new(request);
    }

    static CampaignStageCompletedResponse Complete(Player player, CampaignStageCompletedRequest request)
    {
        var (fight, stage) = Fought(player);
        var settled = JudgedFights.Close(
            player,
            GameMode.CAMPAIGN,
            BATTLE_SESSION_IS_NULL,
            request.result,
            request.sync,
            request.playerStatistics
        );
        var won = settled.Won;
        Refuse.If(
            won && stage.IsSpecialStage && fight.groupsWon < stage.listEnemyIdGroupStage.Count - 1,
            CAMPAIGN_END_INVALID
        );
        if (!won)
            return new(request) { battleResult = BattleResult.LOSE, newStage = stage.id };

        var next = ConfigTables.configCampaignChapter.GetNextStageFromCurrentId(stage.id);
        Refuse.If(next is null || next.id == stage.id, FINAL_STAGE_ALREADY);
        FriendBattles.Keep(player, FriendBattles.Campaign, stage.id, settled);
        player.Statistics[STAT_STAGE] = next!.id;
        fight.groupsWon = 0;
        if (next.IsInterstitialStage)
            CountChapter(player, stage.GetChapter);
        var reward = RewardOf(stage);
        EventDrops.AddTo(player, reward, EventDrops.Source.CampaignWin);
        return new(request)
        {
            battleResult = BattleResult.WIN,
            giftPack = player.Grant(reward),
            newStage = next.id,
            countPlayerServer = PlayersPast(player, stage.id),
        };
    }

    static CampaignNextChapterResponse NextChapter(Player player, CampaignNextChapterRequest request)
    {
        var stage = StageOf(player);
        Refuse.Unless(stage.IsInterstitialStage, STAGE_INTERSTITIAL_INVALID);
        var next = ConfigTables.configCampaignChapter.GetNextStageFromCurrentId(stage.id);
        Refuse.If(next is null || next.id == stage.id, FINAL_STAGE_ALREADY);
        player.Statistics[STAT_STAGE] = next!.id;
        return new(request) { newStage = next.id };
    }

    /// <summary>The begun fight, which this report uses up.</summary>
    static (CampaignFight Fight, ConfigCampaignChapterRecord Stage) Fought(Player player)
    {
        var fight = player.Private.Get<CampaignFight>();
        Refuse.If(fight.stage == 0, BATTLE_SESSION_IS_NULL);
        Refuse.Unless(fight.stage == player.Stage, CAMPAIGN_STAGE_INVALID);
        fight.stage = 0;
        return (fight, StageOf(player));
    }

    static ConfigCampaignChapterRecord StageOf(Player player) =>
        ConfigTables.configCampaignChapter.GetConfigById(player.Stage) ?? throw new Refusal(CONF_STAGE_NOT_FOUND);

    /// <summary>What winning the stage pays, added to <paramref name="pack"/> when one is given.</summary>
    internal static GiftPack RewardOf(ConfigCampaignChapterRecord stage, GiftPack? pack = null)
    {
        pack ??= new();
        pack.IncGold(stage.goldReward);
        pack.IncHeroExp(stage.heroExpReward);
        pack.IncAccountExp(stage.playerExpReward);
        pack.IncHeroEssence(stage.heroEssence);
        foreach (var (type, id) in stage.GetListItemReward())
        {
            if (type == ItemRewardType.GEAR && ConfigTables.configGear.GetGearByID(id) is { } gear)
                pack.AddItemUnstack(gear.unstackCatalogId, 1);
            else if (type == ItemRewardType.HERO && ConfigTables.configHero.GetConfigRecordById(id) is { } hero)
                pack.AddItemUnstack(hero.catalogId, 1);
        }
        if (stage.commonScrollReward > 0)
            pack.AddItem(ItemRewardType.HERO_SCROLL_COMMON, stage.commonScrollReward);
        if (stage.specialScrollReward > 0)
            pack.AddItem(ItemRewardType.HERO_SCROLL_SPECIAL, stage.specialScrollReward);
        return pack;
    }

    /// <summary>A won last stage completes its chapter, which the chapter quests of the progress line count.</summary>
    internal static void CountChapter(Player player, int chapter)
    {
        foreach (var quest in player.Blocks.Activity.progress?.quests ?? [])
        {
            if (ConfigTables.ConfigQuest.GetConfigById(quest.Id)?.AchievementID == AchievementID.CompleteChapter)
                quest.Done = Math.Max(quest.Done, chapter);
        }
    }

    /// <summary>
    /// How many players stand past the stage, every server's: counted on the stage counters' own index, without opening
    /// anyone, and kept for the minute, so that a win costs the same however many accounts the realm holds.
    /// </summary>
    static int PlayersPast(Player player, int stage)
    {
        var realm = player.Realm;
        var minute = UtcTime.Now.Ticks / TimeSpan.TicksPerMinute;
        return realm
            .Server.RealmMemory.Recall(
                $"players-past/{stage}",
                minute,
                () =>
                {
                    var boards = realm.Leaderboards;
                    var names = boards.PerServer(server =>
                        PFStatistic.GetKeyStatisticLeaderboardByServer(STAT_STAGE, server)
                    );
                    return new StrongBox<int>(boards.HoldingAtLeast(new Board(names), stage + 1));
                }
            )
            .Value;
    }
}

/// <summary>The campaign fight that the player has begun and not yet reported.</summary>
sealed class CampaignFight
{
    public int stage;

    /// <summary>The stage fought group by group, and how many of its groups have fallen.</summary>
    public int groupsStage;

    public int groupsWon;
}
