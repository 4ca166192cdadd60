namespace Ombrelis.Features.PvE;

/// <summary>The trail ascension's texts, in the player's language.</summary>
public static class TrailAscensionTexts
{
    /// <summary>What a floor of this month asks for one of its rewards; empty when it asks nothing.</summary>
    public static string GetStringQuestCondition(this ConfigTrailAscension table, int floor, int typeReward) =>
        table.DescribeQuestCondition(floor, typeReward, Localization.Find);
}
