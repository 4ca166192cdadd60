/*
 * Picks the hero to honour after a battle and works out how the campaign player ranks among active
 * players. ShowMVP gets an id from MvpHeroId, which compares several logs through BestOf or reads
 * the last battle's log, and then schedules RevealMvp to swap the victory icons for the MVP panel.
 * ShowRankingLine is separate: it prints the percentage from RankingShare, or leaves the text
 * alone when there is none.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// The most valuable hero of a victory, and how the campaign player compares with the others.
public sealed partial class PopupResult
{
    const float MvpDelay = 2f;
    const float IconSlideSeconds = 0.75f;
    const float IconSlideX = -400f;
    const int FirstRankedStage = 200;
    const int LastRankedStage = 3199;

    /// <summary>
    /// An id of 0 stands for no MVP: the avatar is hidden and no reveal is scheduled.
    /// </summary>
    void ShowMVP()
    {
        var heroId = MvpHeroId();
        imgAvatarMVP.SetActive(heroId > 0);
        if (heroId == 0)
            return;
        var hero = GameConfigManager.configHero.GetConfigRecordById(heroId);
        imgAvatarMVP.Sprite = SpriteResource.Instance.OrNull()?.GetHeroSprite(hero);
        After(MvpDelay, RevealMvp);
    }

    void RevealMvp()
    {
        SlideAway(Victory_Icon, victoryIconGroup);
        SlideAway(VictoryIconClanBoss, clanBossIconGroup);
        pnlMVP.SetActive(true);
        // The panel takes the tournament panel's place among its siblings only once the icons have
        // finished sliding.
        if (param.gameMode == GameMode.TOURNAMENT)
            After(IconSlideSeconds, () => pnlMVP.SceneObject.SiblingIndex = pnl_tournament.SceneObject.SiblingIndex);
    }

    static void SlideAway(SceneObject icon, CanvasGroup group)
    {
        var rect = icon.GetComponent<RectTransform>()!;
        rect.TweenLocalPosition(rect.LocalPosition with { X = IconSlideX }, IconSlideSeconds);
        group.TweenAlpha(0f, IconSlideSeconds);
    }

    /// <summary>
    /// Logs are copied from the cache only while param has none, so later calls compare the same
    /// battles. A tournament whose panel is inactive falls through to the last battle's log.
    /// </summary>
    int MvpHeroId()
    {
        if (param.gameMode == GameMode.TOURNAMENT && pnl_tournament.SceneObject.ActiveSelf)
        {
            if (param.tournamentLogs is not { Count: > 0 })
                param.tournamentLogs = [.. UICachedDataManager.Instance.OrNull()?.cachedListBattleLogInfo ?? []];
            return BestOf(param.tournamentLogs);
        }
        if (param.gameMode == GameMode.CAMPAIGN && IsGroupStage(param.oldStage))
        {
            if (param.teamCampaignLogs is not { Count: > 0 })
                param.teamCampaignLogs = new(UICachedDataManager.Instance.OrNull()?.cachedListCampaignTeamBattle ?? []);
            return BestOf(param.teamCampaignLogs.Values);
        }
        return Battle?.LastBattleLog is { } log && Mvp(log) is { } best ? best.hero.heroId : 0;
    }

    static (BattleStatisticsHeroData hero, float score, float rating)? Mvp(PFBattleLogInfo log) =>
        GameFormula.GetMVPHeroData(log.playerStatistics, log.opponentStatistics);

    /// <summary>
    /// The hero of the battle, won or lost, whose best hero scores strictly highest; the first of equals. Battles with
    /// no statistics on either side are passed over.
    /// </summary>
    public static int BestOf(IEnumerable<PFBattleLogInfo> logs)
    {
        // Starting from 0 means a score must be above 0 to count. Scores of 40, 55 and 55 give the
        // second battle's hero; no logs give 0.
        var (best, hero) = (0f, 0);
        foreach (var log in logs)
            if (Mvp(log) is { } mvp && mvp.score > best)
                (best, hero) = (mvp.score, mvp.hero.heroId);
        return hero;
    }

    void ShowRankingLine()
    {
        if (
            RankingShare(param.oldStage, GameManager.GetCurrentStageId(), PFDataManager.segmentPlayersCompletedChapter)
            is not { } share
        )
            return;
        txt_result_info.Value = Localization.Format(
            "UI_YOU_ARE_BETTER_THAN_PLAYERS",
            share.ToString(CultureInfo.InvariantCulture)
        );
        txt_result_info.SetActive(true);
    }

    /// <summary>
    /// The share of the week's active players that the player has passed, rounded to hundredths; none outside the
    /// ranked stages or while either chapter's count is missing.
    /// </summary>
    public static float? RankingShare(int oldStage, int stage, PFSegmentPlayerCompletedCampaign? segment)
    {
        // Past stage 200, only each fourth stage of a chapter qualifies: 304 and 308 pass, 300 and
        // 306 do not.
        if (oldStage <= FirstRankedStage || oldStage % 100 < 4 || oldStage % 100 % 4 != 0)
            return null;
        if (segment is not { allPlayerActive7Days: >= 1 } || stage is < FirstRankedStage or > LastRankedStage)
            return null;
        // Stage 320 belongs to chapter 3, so the counts of chapters 2 and 3 are both needed.
        var chapter = stage / 100;
        if (!segment.playersCompletedChapter.TryGetValue(chapter - 1, out var before))
            return null;
        if (!segment.playersCompletedChapter.TryGetValue(chapter, out var current))
            return null;
        float b = before,
            c = current,
            all = segment.allPlayerActive7Days;
        // At stage 320 with b = 500, c = 200 and all = 1000: 20 / 80 * 200 = 50, then 1 - 450 /
        // 1000 = 0.55, shown as 55.
        var d = 1f - (b - stage % 100 / 80f * c) / all;
        // Negative shares become 0 and the top is held at 99.99, so 100 is never shown.
        var p = d < 0f ? 0f : MathF.Min(d, 0.9999f) * 100f;
        return MathF.Round(p, 2, MidpointRounding.ToEven);
    }
}
