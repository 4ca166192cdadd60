namespace Ombrelis.Features.Campaign;

// What the boss buffs read of the fight being prepared.
public sealed partial class PopupSetupTeam
{
    public sealed partial class Param
    {
        /// <summary>The team of the current fight.</summary>
        [Unbuilt]
        public int team;

        /// <summary>Each enemy's HP and mana at the end of the previous team's raid fight.</summary>
        [Unbuilt]
        public List<STRaidBoss.CacheEnemyStatisticRaidBoss>? cacheEnemyStatistics;
    }
}
