namespace Ombrelis.Features.PvE;

/// <summary>The raid boss screen.</summary>
[Unbuilt]
public sealed partial class STRaidBoss
{
    /// <summary>An enemy's HP and mana when the previous team's fight ended.</summary>
    public sealed class CacheEnemyStatisticRaidBoss
    {
        public int idx;
        public float hp;
        public int mp;
    }
}

// What the battle flow needs of the tower and arena trial screens before they have them.
public sealed partial class PopupTowerRace
{
    public sealed partial class Param
    {
        [Unbuilt]
        public bool showTowerUI;
    }
}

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
