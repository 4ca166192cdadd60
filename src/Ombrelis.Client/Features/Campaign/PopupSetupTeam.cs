namespace Ombrelis.Features.Campaign;

/// <summary>Where the player lines up a team before a battle.</summary>
public sealed partial class PopupSetupTeam
{
    [Unbuilt]
    public static Param? param => null;

    /// <summary>The battle to prepare for.</summary>
    [Unbuilt]
    public sealed partial class Param
    {
        public ConfigRaidBossRecord? configRaidBoss;
        public bool isDungeonMysteryBoss;
        public List<BattleHeroInfo>? listEnemies;
    }
}
