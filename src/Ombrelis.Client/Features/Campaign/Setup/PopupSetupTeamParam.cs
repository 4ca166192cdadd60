namespace Ombrelis.Features.Campaign;

/// <summary>
/// The battle to prepare for: its mode and, for the mode, the opponent, stage, floor, boss or tile. It also
/// describes the battle in progress until the next setup is shown.
/// </summary>
public sealed partial class PopupSetupTeamParam
{
    public GameMode gameMode = GameMode.NONE;

    /// <summary>The formation being edited defends (arena, tournament, colosseum).</summary>
    public bool isDefTeam;

    public string gameModeBattleId = "";

    /// <summary>A spare team is being edited.</summary>
    public bool subFormation;

    public int idxSubFormation;

    /// <summary>The opponent's player id; "bot" marks a generated one.</summary>
    public string opponentId = "";

    public string opponentName = "";
    public int opponentLevel;
    public int opponentAvatar;
    public int opponentRank;
    public int opponentLadderPoint;
    public int opponentFrame;
    public bool isRevenge;

    /// <summary>The arena battle that a revenge answers.</summary>
    public long battleId;

    public string opponentAvatarUrl = "";
    public PlayerBattleDataInfo? opponentBattleData;

    /// <summary>The tournament's teams are being edited outside a tournament.</summary>
    public bool setupTournamentFormation;

    /// <summary>The team of the current fight, and the index into the per-team pets and awakened skills.</summary>
    public int team;

    public int opponentTournamentPoint;
    public int opponentColosseumPoint;
    public List<Dictionary<int, BattleHeroInfo>>? opponentTeam;
    public List<int>? opponentSkillAwakens;
    public List<BattlePetData>? opponentPetTeam;
    public int opponentStrengthenBlessing;

    /// <summary>The hidden challenge's stage, counted from 1.</summary>
    public int mapStage;

    public string mapCatalog = "";
    public long enemyPowerRate;
    public long playerPowerRate;

    /// <summary>The raid boss floor being fought.</summary>
    public int raidBossId;

    public ConfigRaidBossRecord? configRaidBoss;
    public List<long>? battleIdRb;

    /// <summary>The bosses that survived the raid's previous team battle.</summary>
    public List<AIController>? cacheBoss;

    /// <summary>Each enemy's HP and mana at the end of the previous team's raid fight.</summary>
    public List<STRaidBoss.CacheEnemyStatisticRaidBoss>? cacheEnemyStatistics;

    public ConfigGodsTrialRecord? curConfigGodsTrialRecord;
    public ConfigGodsTrialChallenge? curConfigGodsTrialChallenge;

    /// <summary>The player's heroes of the battle, when the opener fixes them.</summary>
    public List<BattleHeroInfo>? listPlayers;

    public List<BattleHeroInfo>? listEnemies;
    public bool isDungeonMysteryBoss;
    public int tileIndex;
    public int floorTrailAscension;

    /// <summary>The player helped on the trail; empty when playing for oneself.</summary>
    public string playerIdToHelp = "";

    public int floorArenaTrial;
    public string arenaTrialHeroCatalogId = "";
    public TowerRace towerRace;

    /// <summary>The groups of a stage fought group by group that the player has beaten.</summary>
    public Dictionary<int, bool>? groupStagePassed;

    /// <summary>The formation holds a rented hero.</summary>
    public bool hasMercenery;

    public int clanTower;
    public int clanDefBase;

    /// <summary>The clan war's deployed team is being edited.</summary>
    public bool isDeployTeam;

    public List<BattleHeroInfo>? listHeroesDeploy;

    /// <summary>The player's awakened hero for this battle; -1 for none.</summary>
    public int awakenSkillUsed = -1;

    /// <summary>The friend exploration's boss.</summary>
    public int bossId;

    public PopupSetupTeamParam Copy() => (PopupSetupTeamParam)MemberwiseClone();
}
