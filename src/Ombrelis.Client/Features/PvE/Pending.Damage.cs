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
