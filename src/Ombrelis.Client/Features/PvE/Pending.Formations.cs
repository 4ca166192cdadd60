namespace Ombrelis.Features.PvE;

/// <summary>Follows which of a trail floor's quests the battle fulfils.</summary>
public static partial class TSQuestValidation
{
    [Unbuilt]
    public static List<int> questCompleted => [];
}
