namespace Ombrelis.Server.Features;

/// <summary>
/// How far the week's players have come, against which a victory is measured. Every launch asks for it: each player is
/// looked at, not opened, since opening every one settled and saved them all behind the launch's login.
/// </summary>
[Handlers]
static class ChapterCensus
{
    [TitleData(PFTitleDataKey.KEY_SEGMENT_COMPLETED_CAMPAIGN)]
    static PFSegmentPlayerCompletedCampaign Count(Realm realm)
    {
        List<int> chapters =
        [
            .. from player in Account.AllIds(realm.Db).Select(realm.Peek)
            where player.Account.LastLogin > UtcTime.Now.AddDays(-7)
            select player.Statistics[PFConstants.STAT_STAGE] / 100,
        ];
        var completed = chapters.SelectMany(current => Enumerable.Range(1, current - 1)).CountBy(chapter => chapter);
        return new() { allPlayerActive7Days = chapters.Count, playersCompletedChapter = new(completed) };
    }
}
