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

// What the battle flow needs of the formation screen and the idle battle before they have it.
public sealed partial class PopupSetupTeam
{
    public sealed partial class Param
    {
        [Unbuilt]
        public GameMode gameMode = GameMode.NONE;

        /// <summary>The player's awakened hero for this battle; below 1 while not settled.</summary>
        [Unbuilt]
        public int awakenSkillUsed = -1;

        [Unbuilt]
        public bool isDefTeam;

        [Unbuilt]
        public TowerRace towerRace;

        [Unbuilt]
        public string arenaTrialHeroCatalogId = "";

        [Unbuilt]
        public int opponentAvatar;

        [Unbuilt]
        public int opponentFrame;

        /// <summary>The bosses that survived the raid's previous team battle.</summary>
        [Unbuilt]
        public List<AIController>? cacheBoss;

        [Unbuilt]
        public Param Copy() => (Param)MemberwiseClone();
    }
}

// What the formations and the battle results read of the formation screen before it has it.
public sealed partial class PopupSetupTeam
{
    public sealed partial class Param
    {
        /// <summary>A spare team is being edited.</summary>
        [Unbuilt]
        public bool subFormation;

        [Unbuilt]
        public int idxSubFormation;

        /// <summary>The tournament's teams are being edited outside a tournament.</summary>
        [Unbuilt]
        public bool setupTournamentFormation;

        /// <summary>The clan war's deployed team is being edited.</summary>
        [Unbuilt]
        public bool isDeployTeam;

        [Unbuilt]
        public List<BattleHeroInfo>? listHeroesDeploy;

        /// <summary>The groups of a stage fought group by group that the player has beaten.</summary>
        [Unbuilt]
        public Dictionary<int, bool>? groupStagePassed;

        [Unbuilt]
        public bool hasMercenery;

        [Unbuilt]
        public int clanTower;

        [Unbuilt]
        public int clanDefBase;

        /// <summary>The raid boss floor being fought.</summary>
        [Unbuilt]
        public int raidBossId;

        [Unbuilt]
        public int floorArenaTrial;

        [Unbuilt]
        public int floorTrailAscension;

        /// <summary>The player helped on the trail; empty when playing for oneself.</summary>
        [Unbuilt]
        public string playerIdToHelp = "";

        /// <summary>The hidden challenge's stage, counted from 1.</summary>
        [Unbuilt]
        public int mapStage;

        [Unbuilt]
        public string mapCatalog = "";

        /// <summary>The player's heroes of the battle.</summary>
        [Unbuilt]
        public List<BattleHeroInfo>? listPlayers;

        [Unbuilt]
        public ConfigGodsTrialRecord? curConfigGodsTrialRecord;

        [Unbuilt]
        public ConfigGodsTrialChallenge? curConfigGodsTrialChallenge;
    }

    [Unbuilt]
    public void ReloadSelectedPed() { }
}

// What the elder tree and engraves read of the fight being prepared.
public sealed partial class PopupSetupTeam
{
    public sealed partial class Param
    {
        [Unbuilt]
        public string opponentId = "";
    }
}
