namespace Ombrelis.Features.PvE;

// What the battle flow needs of the trail screens before they have them.
/// <summary>Follows which of a trail floor's quests the battle fulfils.</summary>
public static partial class TSQuestValidation
{
    [Unbuilt]
    public static List<int> questCompleted => [];
}
