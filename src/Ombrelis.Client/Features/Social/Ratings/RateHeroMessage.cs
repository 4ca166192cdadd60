namespace Ombrelis.Features.Social;

/// <summary>What the rating dialog and its panels tell each other.</summary>
public static class RateHeroMessage
{
    public const string OnHeroScoreSelect = "OnHeroScoreSelect";
    public const string OnHeroReviewComplete = "OnHeroReviewComplete";
    public const string OnHeroScoreComplete = "OnHeroScoreComplete";
    public const string OnCloseRateHero = "OnCloseRateHero";
}
