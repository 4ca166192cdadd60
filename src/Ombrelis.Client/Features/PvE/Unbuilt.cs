namespace Ombrelis.Features.PvE;

// What the battle flow needs of the tower and arena trial screens before they have them.
public sealed partial class PopupArenaTrial
{
    public sealed partial class Param
    {
        [Unbuilt]
        public string heroCatalogId = "";
    }
}

/// <summary>Follows which of a trail floor's quests the battle fulfils.</summary>
public static partial class TSQuestValidation
{
    [Unbuilt]
    public static List<int> questCompleted => [];
}
