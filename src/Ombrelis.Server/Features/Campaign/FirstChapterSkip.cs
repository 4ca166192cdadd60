using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// A player who opens a second account on another server may leave the first chapter behind once, taking what its
/// stages pay. The first account of a person plays it, as a newcomer must.
/// </summary>
[Handlers]
static class FirstChapterSkip
{
    const int FirstStage = 101;

    static CampaignSkipFirstChapterResponse Skip(Player player, CampaignSkipFirstChapterRequest request)
    {
        Refuse.If(player.Account.MasterId == player.Id, CAMPAIGN_SKIP_CHAPTER_INVALID);
        Refuse.Unless(player.Stage == FirstStage, CAMPAIGN_SKIP_CHAPTER_INVALID);
        var chapter = ConfigTables
            .configCampaignChapter.GetAllStageInChapter(FirstStage)
            .OfType<ConfigCampaignChapterRecord>()
            .ToList();
        var last = chapter.MaxBy(stage => stage.id)!;
        var next = ConfigTables.configCampaignChapter.GetNextStageFromCurrentId(last.id);
        Refuse.If(next is null || next.id == last.id, CAMPAIGN_SKIP_CHAPTER_INVALID);

        GiftPack reward = new();
        foreach (var stage in chapter.Where(stage => !stage.IsInterstitialStage).OrderBy(stage => stage.id))
            CampaignStages.RewardOf(stage, reward);
        player.Statistics[STAT_STAGE] = next!.id;
        CampaignStages.CountChapter(player, FirstStage / 100);
        return new(request) { giftPack = player.Grant(reward) };
    }
}
