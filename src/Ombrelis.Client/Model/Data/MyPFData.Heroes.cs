/*
 * Keeps the player's score and review marks for heroes and finds the trial heroes still open to
 * the player. The setters go through EnsureRating, which creates the hero's cached rating when
 * needed, while the questions go through RatingsOf and create nothing. The trial checks start from
 * GetTrialHeroInfoNotOwned, and the notification then consults the notices.
 */
namespace Ombrelis.Model;

public sealed partial class MyPFData
{
    public void SetScoreHeroFlag(int heroId, int score, DateTime canScoreAt)
    {
        var rating = EnsureRating(heroId);
        (rating.score, rating.canScoreAt) = (score, canScoreAt);
    }

    /// <summary>
    /// The stored time ends the wait, so a hero scored earlier counts as not scored once canScoreAt
    /// has passed.
    /// </summary>
    public bool DidScoreHero(int heroId) => RatingsOf(heroId).Any(rating => rating.canScoreAt > UtcTime.Now);

    public void SetReviewHeroFlag(int heroId) => EnsureRating(heroId).canReviewAt = UtcTime.Tomorrow;

    public bool DidReviewHero(int heroId) => RatingsOf(heroId).Any(rating => rating.canReviewAt > UtcTime.Now);

    public int GetMyScoreForHero(int heroId) => RatingsOf(heroId).FirstOrDefault()?.score ?? 0;

    public List<TrialHeroInfo> GetTrialHeroInfoNotOwned() =>
        KeyArenaTrial.TrialHero.trialHeroes.FindAll(trial =>
            trial.endAt >= UtcTime.Now && !KeyActivity.trialHeroesOwned.HasTrialHero(trial.heroId)
        );

    public bool HasTrialHero() => GetTrialHeroInfoNotOwned().Count > 0;

    /// <summary>A trial that the player has looked at stays quiet until the time stamped in the notices.</summary>
    public bool HasNotiTrialHero()
    {
        foreach (var trial in GetTrialHeroInfoNotOwned())
        {
            // Without notices there is no record of a look, so any open trial notifies.
            if (PFDataManager.notices is not { } notices)
                return true;
            notices.tickTrialHero ??= [];
            if (
                !notices.tickTrialHero.TryGetValue(trial.heroId, out var quietUntil)
                || quietUntil < UtcTime.CurrentSeconds
            )
                return true;
        }
        return false;
    }

    IEnumerable<RateHeroCache> RatingsOf(int heroId) =>
        KeyActivity.rateHero?.rateCache.Where(rating => rating.heroId == heroId) ?? [];

    /// <summary>
    /// With no rateHero block the new rating is returned but stored nowhere, so later reads do not
    /// find it.
    /// </summary>
    RateHeroCache EnsureRating(int heroId)
    {
        if (RatingsOf(heroId).FirstOrDefault() is { } known)
            return known;

        RateHeroCache rating = new() { heroId = heroId };
        KeyActivity.rateHero?.rateCache.Add(rating);
        return rating;
    }
}
